using System.Numerics;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Units;
using Game.Platform;

namespace Game.Dungeons.Wave;

/// <summary>
/// An enemy of the wave of evil: a field enemy whose health and attack are the wave level's for its kind, pooled
/// by the wave spawner rather than the field's.
/// </summary>
public sealed class WEEnemyControl : EnemyControl
{
    /// <summary>The pools it goes back to (template).</summary>
    internal WaveSpawner? _spawner;
    private Stat _initHp = new(0d, 1);
    private Damage _damage = new(DamageType.Normal, new Stat(0d, 1));

    /// <summary>The health it was born with.</summary>
    public Stat InitHp => _initHp;

    /// <inheritdoc />
    public override void Birth()
    {
        this.Wake();
        DungeonInfoManager.Get().GetWaveApAndHp(_type, out var ap, out var hp);
        _initHp = hp;
        _damage = _damage with { dmg = ap };
        _currentHp.Get = hp;
        ChangeSoulDamage();
        _anim?.SetFloat(ATTACKSPEED, _attackSpeedMultiplier);
        UnitUpdater.Get.AddEnemy(this);
    }

    /// <summary>The soul values of the wave health in place of the stage's.</summary>
    public override void ChangeSoulDamage() => this.SoulFrom(_initHp);

    /// <summary>The wave level's hit on the hero while it is within reach; the push is not normalised.</summary>
    public override void Attack()
    {
        var target = CommonTarget;
        if (target is null) return;
        var d = target._position - _position;
        _moveTo = d;
        if (MathF.Abs(d.Y) > _attackRangeMaxY || MathF.Abs(d.X) > _attackRangeMaxX) return;
        var step = _attackCombo[_comboIndex];
        if (target.TakeDamage(_damage, false, step.haveKnockback, d * step.knockbackPower)) _comboIndex = 0;
    }

    /// <summary>Falls at the end of a cleared run; it goes back to its pool when its die animation ends.</summary>
    public void ClearWave() => DyingUnit();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        GameContext.Current.TryRegistered<UnitUpdater>()?.RemoveEnemy(this);
        _spawner?.Standby(this);
    }
}
