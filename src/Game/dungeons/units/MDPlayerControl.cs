using System.Numerics;
using Game.Core.Values;

namespace Game.Dungeons.Units;

/// <summary>
/// The hero of the magic dungeon: its health plays no part. The dummy's pushes only move it, and the time-out's
/// hit of 1 ends the run by felling it.
/// </summary>
public sealed class MDPlayerControl : DungeonPlayerControl
{
    /// <inheritdoc />
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        if ((_status & Status.IgnoreKnockback) == 0 && haveKnockback)
        {
            _status |= Status.Hitting;
            if (_rigid is not null) _rigid.Velocity = knockbackPower;
            SetBool(ISLEFT, true);
            SetTrigger(HIT);
            SetTrigger(BIGHIT);
        }
        if (damage.dmg._value == 0) return false;
        DyingUnit();
        return true;
    }
}
