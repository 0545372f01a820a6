using Engine.Core;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Gear.Skills;

namespace Game.Battle.Skills;

/// <summary>
/// A timed self-buff: while on, it writes its skill's value into the stat sheet's active-skill input of its kind,
/// and puts it back to 0 when it ends, when the hero dies, or when every skill is switched off.
/// </summary>
public sealed class ActiveBurffSkill : Component
{
    internal Transform? _tr;
    private PlayerBasicControl? _target;
    internal SkillType _type;
    internal double _duration = 10;
    internal int _sfxNumber;
    private double _aliveTime;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _target = SkillTargets.PlaceOnHero(GameObject, _tr ?? Transform);
        if (_target is null) return;
        _aliveTime = Time.TimeAsDouble + _duration;
        Apply(SkillGrowth.Get().GrowValue(_type));
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _target = null;
        Apply(0);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var hero = _target;
        if (hero is not null) SkillTargets.Place(_tr ?? Transform, hero.Position);
        if (hero is null || !IsAlive(hero) || !hero.Alive || _aliveTime < Time.TimeAsDouble) GameObject.SetActive(false);
    }

    // Each input belongs to one buff kind, so a buff never overwrites another's.
    private void Apply(double value)
    {
        var sheet = Statistics.Get;
        switch (_type)
        {
            case SkillType.IronWill: sheet.XIgnoreDmg_Active = value; break;
            case SkillType.Berserker: sheet.XDamage_Active = value; break;
            case SkillType.HolyShield: sheet.XReduceDmg_Active = value; break;
            case SkillType.QuickBoots:
                sheet.AddMovingSpeed_Active = value;
                sheet.AddAttackSpeed_Active = value;
                break;
        }
    }
}
