using Engine.Core;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Gear.Skills;

namespace Game.Battle.Skills;

/// <summary>The heal: the hero gets back a share of its maximum health at once, the skill's raw power in percent.</summary>
public sealed class HealingBreath : Component
{
    internal Transform? _tr;
    private PlayerBasicControl? _target;
    internal double _duration = 3;
    internal int _sfxNumber;
    private double _aliveTime;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _target = SkillTargets.PlaceOnHero(GameObject, _tr ?? Transform);
        if (_target is null) return;
        var max = Statistics.Get.FinalMaxHealth;
        _target.Recovery(max * (SkillGrowth.Get().GetPower(SkillType.HealingBreath) * 0.01));
        _aliveTime = Time.TimeAsDouble + _duration;
    }

    /// <inheritdoc />
    protected override void OnDisable() => _target = null;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (SkillTargets.Hero is { } hero) SkillTargets.Place(_tr ?? Transform, hero.Position);
        if (_aliveTime < Time.TimeAsDouble) GameObject.SetActive(false);
    }
}
