using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Growth.Guide;
using Game.Platform;

namespace Game.Gear.Skills;

// The preset switch bar as the caster drives it: five buttons, greyed while the switch cools down.
public sealed partial class PresetSwitchUI : Component
{
    internal Button[] _buttons = [];
    internal Image?[] _fills = [];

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

    /// <summary>A preset button was pressed: every button greys, then the caster switches.</summary>
    public void SwitchPreset(int index)
    {
        foreach (var button in _buttons) button.Interactable = false;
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
}
