using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Data;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Gear.Skills.UI;

/// <summary>
/// The skill screen of the main menu's third toggle: the five presets with the six slots of the one being edited,
/// the active and passive skill cells, and the selected skill's details with its equip, level and dismantle buttons.
/// </summary>
public sealed partial class SkillScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "스킬";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(150, 110, 255), "스");

    private readonly List<SkillCell> _cells = [];
    private readonly List<Text> _slots = [];
    private readonly List<GameObject> _hands = [];
    private readonly List<Toggle> _presets = [];
    private GameObject? _chooser;
    private GameObject? _details;
    private Text? _detailName;
    private Text? _detailLevel;
    private DimmedButton? _equip;
    private DimmedButton? _unequip;
    private DimmedButton? _upgrade;
    private DimmedButton? _dismantle;
    private GrowthUpdater? _updater;

    /// <summary>The preset editing.</summary>
    public SkillPresetEditor Editor { get; } = new();

    /// <summary>The cell whose skill the details show; null while closed.</summary>
    public SkillCell? Shown { get; private set; }

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Skill,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

    /// <summary>Edits preset <paramref name="index"/> and redraws its slots.</summary>
    public void SelectPreset(int index)
    {
        Editor.Select(index);
        _presets[index].SetIsOnWithoutNotify(true);
        Redraw();
    }

    /// <summary>Shows <paramref name="cell"/>'s skill in the details; null closes them.</summary>
    public void Show(SkillCell? cell)
    {
        if (cell is null && Shown is not null && Shown._toggle?.IsOn == true) return;
        Shown = cell;
        _details?.SetActive(cell is not null);
        RefreshDetails();
    }

    /// <summary>Fills the details from the shown cell and the model's checks.</summary>
    public void RefreshDetails()
    {
        if (Shown is not { } cell) return;
        var skills = SkillGrowth.Get();
        var level = cell.Data.level;
        var active = SkillGrowth.ActiveColumns.Contains(cell._type);
        var held = Editor.Holds(cell._type);
        _detailName?.Value = SkillNames.Of(cell._type);
        _detailLevel?.Value = level > 0 ? "Lv." + level.ToString(System.Globalization.CultureInfo.InvariantCulture) : "미보유";
        _equip?.Enabled = level > 0 && active && !held;
        _unequip?.Enabled = level > 0 && active && held;
        skills.Upgradable(cell._type, out var next, out _, out _, out _);
        _upgrade?.Enabled = level > 0 && skills.NeedUpgrade(cell._type) && next;
        _dismantle?.Enabled = level > 0 && skills.Dismentlable(cell._type, out _, out _, out _);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_presets.Count > 0) SelectPreset(ActiveSkillManager.Get.SelectedPreset);
    }

    // The slots, the chooser's hands and the held marks, all from the preset being edited.
    private void Redraw()
    {
        var slots = Editor.Slots;
        for (var i = 0; i < _slots.Count; i++)
            _slots[i].Value = slots[i] switch { SkillType.Locked => "잠김", SkillType.None => "비어 있음", var skill => SkillNames.Of(skill) };
        _chooser?.SetActive(Editor.Waiting != SkillType.None);
        for (var i = 0; i < _hands.Count; i++) _hands[i].SetActive(slots[i] != SkillType.Locked);
        foreach (var cell in _cells) cell._held?.SetActive(Editor.Holds(cell._type));
        RefreshDetails();
    }

    private void Equip() => Act(cell => Editor.Put(cell._type), save: false);

    private void Unequip() => Act(cell => Editor.Remove(cell._type), save: false);

    private void Upgrade() => Act(cell => SkillGrowth.Get().UpgradeNext(cell._type), save: true);

    private void Dismantle() => Act(cell => SkillGrowth.Get().DismentleAll(cell._type), save: true);

    private void ClickHand(int slot)
    {
        Editor.ClickHand(slot);
        Redraw();
    }

    // Equipping is recorded by the caster with the preset keys; the other actions ask for a save.
    private void Act(Action<SkillCell> act, bool save)
    {
        if (Shown is not { } cell) return;
        act(cell);
        Redraw();
        if (save) _updater?.OnValueChanged(false);
    }
}
