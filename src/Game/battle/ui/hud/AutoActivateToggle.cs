using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Growth.Guide;
using Game.Platform;

namespace Game.Battle.UI.Hud;

/// <summary>The auto-skill toggle: it switches the caster's automatic casting and spins its ring while on.</summary>
public sealed class AutoActivateToggle : Component
{
    internal Toggle? _auto;
    internal Transform? _autoCircle;
    internal float _rotSpeed = 6;
    private bool _listening;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _auto?.SetIsOnWithoutNotify(ActiveSkillManager.Get.AutoActivate);
        if (_listening || _auto is null) return;
        _auto.OnValueChanged.AddListener(IsOn);
        _listening = true;
    }

    /// <summary>The toggle changed: automatic casting follows, and a real change is stored.</summary>
    public void IsOn(bool isOn) => ActiveSkillManager.Get.ChangeAutoActivate(isOn);

    /// <summary>Counts the auto-skill guide step.</summary>
    public void GuideSkill() => GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.OnAutoSkill));

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (_auto?.IsOn == true && _autoCircle is not null) _autoCircle.LocalRotation -= _rotSpeed;
    }
}
