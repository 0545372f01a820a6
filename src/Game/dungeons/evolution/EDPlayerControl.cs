using System.Numerics;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Units;

namespace Game.Dungeons.Evolution;

/// <summary>
/// The hero of the evolution dungeon: kills heal it and restore mana and pay nothing else; a guard coming nearer
/// than the push distance throws it back away from the crystal. Its birth starts the countdown; its fall fails the run.
/// </summary>
public sealed class EDPlayerControl : DungeonPlayerControl
{
    /// <summary>The run (scene).</summary>
    public EDSpawner? _spawner;
    /// <summary>The crystal (scene).</summary>
    public EDCrystalControl? _crystal;
    /// <summary>A guard nearer than this pushes the hero (scene); 0 switches the push off.</summary>
    public float _pushedDist;
    /// <summary>The speed a push gives the hero (scene).</summary>
    public float _pushPower;

    /// <summary>The give-up control's way out.</summary>
    public void GiveUp() => DyingUnit();

    /// <inheritdoc />
    protected override void ConfigureKills(KillRewards rule)
    {
        base.ConfigureKills(rule);
        rule.Heals = true;
        rule.RestoresMana = true;
    }

    /// <inheritdoc />
    protected override void OnBirth() => _spawner?.StartDungeon();

    /// <summary>The field hero's status step, then the push-back by the nearest guard unless the hero is dashing.</summary>
    public override bool UpdateStatus()
    {
        if (!base.UpdateStatus()) return false;
        if ((_status & Status.Dashing) == Status.Dashing) return true;
        var guard = UnitUpdater.Get.ClosestEnemyExceptCrystal(_position, out var distance);
        if (guard is not null && distance < _pushedDist)
        {
            var from = _crystal is null ? Vector2.Zero : _position - _crystal._position;
            Knockback(Direction(from) * _pushPower);
        }
        return true;
    }

    /// <summary>The push: the target is dropped and the hero is thrown until its hit animation ends.</summary>
    public void Knockback(Vector2 knockbackPower)
    {
        _attackTarget = null;
        SetTrigger(BIGHIT);
        _status |= Status.Hitting;
        if (_rigid is not null) _rigid.Velocity = knockbackPower;
    }

    /// <summary>Here the reach is a distance, not the field's box.</summary>
    protected internal override bool OutOfReach(Vector2 d) => d.Length() > _attackRangeX;

    /// <inheritdoc />
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var killed = base.TakeDamage(damage, takeSoulDmg, haveKnockback, knockbackPower);
        if (killed) _spawner?.Fail();
        return killed;
    }
}
