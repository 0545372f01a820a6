using Engine.Core;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Skills;
using Game.Platform;

namespace Game.Battle.Skills;

/// <summary>
/// The hero's active skills in battle: five presets of six slots, one cool-down record per skill, the mana, the
/// global delay between casts, automatic casting and the preset switch with its cool-down. One component for the
/// whole run, kept across scene loads.
/// </summary>
public sealed partial class ActiveSkillManager : Component, ISubscriber<ulong>
{
    /// <summary>Presets a player keeps.</summary>
    public const int PresetCount = 5;
    /// <summary>Slots of a preset.</summary>
    public const int SlotCount = 6;

    internal int _unlockedSlot;
    internal int _selectedPreset;
    internal double _switchDelay = 10;
    internal double _firstDelay = 3;
    internal double _activateDelay = 1;
    internal bool _autoActivate;
    internal double _manaUpdateDelay = 1;
    private readonly HiddenDouble _remainMana = new(0);
    internal List<SkillIcon> _skillIconList = [];
    internal SkillPresetUI?[] _selectedPresetUI = new SkillPresetUI?[SlotCount];
    internal PresetSwitchUI? _switchUI;
    private readonly List<SkillInfo> _allSkillList = [];
    private readonly List<SkillType[]> _presets = [];
    private readonly Dictionary<SkillType, SkillInfo> _allSkills = [];
    private readonly List<ISubscriber<RemainMana>> _mpSubscribers = [];
    private bool _switchable = true;
    private double _switchableTime;
    private double _activatableTime;
    private bool _isEnabled;
    private double _manaUpdateTime;
    private bool _manaUpdated;

    /// <summary>A caster with every slot of every preset locked.</summary>
    public ActiveSkillManager()
    {
        for (var p = 0; p < PresetCount; p++) _presets.Add(Enumerable.Repeat(SkillType.Locked, SlotCount).ToArray());
    }

    /// <summary>The live caster, kept across scene loads.</summary>
    /// <exception cref="InvalidOperationException">None was made, or the app is quitting.</exception>
    public static ActiveSkillManager Get => GameContext.Current.Registered<ActiveSkillManager>();

    /// <summary>Raised when automatic casting is switched, so the player options can store it.</summary>
    public event Action<bool>? AutoActivateChanged;

    /// <summary>Whether casting and regeneration run.</summary>
    public bool IsEnabled => _isEnabled;

    /// <summary>Whether automatic casting is on.</summary>
    public bool AutoActivate => _autoActivate;

    /// <summary>The selected preset, 0 to 4.</summary>
    public int SelectedPreset => _selectedPreset;

    /// <summary>The number of unlocked slots, 0 to 6.</summary>
    public int UnlockCount => _unlockedSlot;

    /// <summary>The current mana.</summary>
    public double Mana => _remainMana.Get;

    /// <summary>The cast record of a skill, or null.</summary>
    public SkillInfo? Info(SkillType type) => _allSkills.GetValueOrDefault(type);

    /// <summary>The icon of the first icon entry of that type, or null.</summary>
    public Engine.Rendering.Sprite? GetSprite(SkillType type) => _skillIconList.Find(icon => icon.type == type)?.sprite;

    /// <summary>Switches automatic casting; a real change is passed on to the player options.</summary>
    public void ChangeAutoActivate(bool isOn)
    {
        if (isOn == _autoActivate) return;
        _autoActivate = isOn;
        AutoActivateChanged?.Invoke(isOn);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!GameContext.Current.IsQuitting) return;
        foreach (var info in _allSkillList) info.StopListening();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!GameContext.Current.Unregister(this)) return;
        foreach (var info in _allSkillList) info.StopListening();
        LevelGrowth.Get.Unsubscribe(this);
    }
}
