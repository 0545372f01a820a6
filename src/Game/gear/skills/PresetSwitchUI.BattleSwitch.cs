using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Growth.Guide;
using Game.Platform;

namespace Game.Gear.Skills;

// The preset switch bar as the caster drives it: five buttons, the one in use marked, greyed while the switch
// cools down.
public sealed partial class PresetSwitchUI : Component
{
    internal Button[] _buttons = [];
    internal Image?[] _fills = [];
    internal Text?[] _texts = [];
    /// <summary>The faces' colours: entry 0 for the preset in use, 1 for the others.</summary>
    internal Color[] _faceColors = [Color.White, Color.White];
    /// <summary>The number texts' colours: entry 0 for the preset in use, 1 for the others.</summary>
    internal Color[] _textColors = [Color.White, Color.White];

    // The buttons' own disabled tint, taken before the first drawing changes the one in use.
    private Color? _disabledTint;

    /// <summary>The preset in use as the switch last drew it.</summary>
    public int InUse { get; private set; }

    /// <summary>On every button but the selected one: the cool-down fill and whether it takes presses.</summary>
    public void UpdateCooltime(bool enable, float amount)
    {
        var selected = ActiveSkillManager.Get.SelectedPreset;
        for (var i = 0; i < _buttons.Length; i++)
        {
            _buttons[i].Interactable = enable && i != selected;
            if (i < _fills.Length && _fills[i] is { } fill) fill.FillAmount = i == selected ? 0 : amount;
        }
    }

    /// <summary>A preset button was pressed: the new one is marked, every button greys, then the caster switches.</summary>
    public void SwitchPreset(int index)
    {
        Draw(index, othersFill: 1, othersEnabled: false);
        ActiveSkillManager.Get.SwitchPreset(index);
        if (index == 0) GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.SelectSkillPreset1));
        if (index == 1) GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.SelectSkillPreset2));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            var index = i;
            _buttons[i].OnClick.AddListener(() => SwitchPreset(index));
        }
    }

    // The first frame draws the preset battle casts from, every other one ready to be chosen.
    /// <inheritdoc />
    protected override void Start() => Draw(ActiveSkillManager.Get.SelectedPreset, othersFill: 0, othersEnabled: true);

    private void Draw(int inUse, float othersFill, bool othersEnabled)
    {
        InUse = inUse;
        _disabledTint ??= _buttons.Length > 0 ? _buttons[0].DisabledColor : default;
        for (var i = 0; i < _buttons.Length; i++)
        {
            var mine = i == inUse ? 0 : 1;
            if (_buttons[i].TargetGraphic is { } face) face.Color = _faceColors[mine];
            if (i < _texts.Length && _texts[i] is { } text) text.Color = _textColors[mine];
            if (i < _fills.Length && _fills[i] is { } fill) fill.FillAmount = i == inUse ? 0 : othersFill;
            _buttons[i].Interactable = othersEnabled && i != inUse;
            // The preset in use takes no press but is drawn as chosen, not with the faded look of a disabled one.
            _buttons[i].DisabledColor = i == inUse ? _buttons[i].NormalColor : _disabledTint.Value;
        }
    }
}
