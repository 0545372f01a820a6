using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Growth.Guide;
using Game.Platform;

namespace Game.Gear.Skills;

// The battle slot of the skill presets as the caster drives it: the icon, the cool-down fill and seconds, and the
// press that casts, with the grade outline, the awakening pips and the marks of a locked or empty slot.
public sealed partial class SkillPresetUI : Component
{
    internal int _index;
    internal Button? _button;
    internal Image? _icon;
    internal Image? _cooldown;
    internal Text? _seconds;
    internal Image? _lock;
    internal Image? _outline;
    internal GameObject? _empty;
    internal GameObject? _newSlot;
    internal List<GameObject> _awakens = [];
    private SkillType _type = SkillType.Locked;
    private int _shownTenths = -1;
    private readonly Dictionary<string, string> _secondTexts = [];

    /// <summary>The skill the slot shows.</summary>
    public SkillType Type => _type;

    /// <summary>Whether the slot takes presses.</summary>
    public bool Pressable => _button?.Interactable ?? false;

    /// <summary>
    /// Shows a slot: the lock mark, the empty and new-slot marks, or the skill's icon in its grade's outline with
    /// its awakening pips and the button on.
    /// </summary>
    public void ChangeSkill(SkillType type)
    {
        _type = type;
        var isSkill = (int)type > (int)SkillType.None;
        if (_lock is not null) _lock.Enabled = type == SkillType.Locked;
        _empty?.SetActive(type == SkillType.None);
        _newSlot?.SetActive(type == SkillType.None);
        var awakened = isSkill ? SkillGrowth.Get().GetAwakenLevel(type) : 0;
        for (var i = 0; i < _awakens.Count; i++) _awakens[i].SetActive(i < awakened);
        if (_outline is not null)
        {
            _outline.Enabled = isSkill;
            _outline.Color = isSkill ? SkillSlotLook.Outline(SkillGrowth.Get().GetGrade(type)) : Color.Clear;
        }
        if (_icon is not null)
        {
            _icon.Enabled = isSkill;
            if (isSkill && ActiveSkillManager.Get.GetSprite(type) is { } sprite) _icon.Sprite = sprite;
        }
        if (_cooldown is not null) _cooldown.FillAmount = 0;
        ShowSeconds(0);
        if (_button is not null) _button.Interactable = isSkill;
    }

    /// <summary>Sets whether the slot takes presses, the cool-down fill and the seconds left; a skill neither ready nor cooling is greyed.</summary>
    public void UpdateUI(bool enable, double remain, float amount)
    {
        if (_button is not null) _button.Interactable = enable;
        if (_cooldown is not null) _cooldown.FillAmount = 1 - amount;
        ShowSeconds(remain);
        if (_icon is not null) _icon.Color = enable || remain > 0 ? Color.White : SkillSlotLook.Unavailable;
    }

    // The seconds change every frame while cooling; the text is rebuilt only when its tenth changes.
    private void ShowSeconds(double remain)
    {
        var tenths = remain > 0 ? (int)Math.Round(remain * 10) + 1 : 0;
        if (_seconds is null || tenths == _shownTenths) return;
        _shownTenths = tenths;
        _seconds.Value = remain > 0 ? SecondsText(remain) : "";
    }

    // Every cool-down counts down through the same tenths, so each text is made once per slot and shown again.
    private string SecondsText(double remain)
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        Span<char> digits = stackalloc char[32];
        if (!remain.TryFormat(digits, out var length, "f1", invariant)) return remain.ToString("f1", invariant);
        var shown = _secondTexts.GetAlternateLookup<ReadOnlySpan<char>>();
        if (shown.TryGetValue(digits[..length], out var text)) return text;
        text = new string(digits[..length]);
        _secondTexts[text] = text;
        return text;
    }

    /// <summary>The press: casts the slot's skill.</summary>
    public void ActivateSkill()
    {
        ActiveSkillManager.Get.UseSkill(_index);
        GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.ActivateSkill));
    }

    /// <inheritdoc />
    protected override void Awake() => _button?.OnClick.AddListener(ActivateSkill);
}
