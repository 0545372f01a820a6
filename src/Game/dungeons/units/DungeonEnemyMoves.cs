using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;

namespace Game.Dungeons.Units;

/// <summary>
/// What the dungeon modes' enemies do alike, with health and attack of the level rather than the stage: the birth
/// into the loop, the halt, the strike within the reach box and the way out of the loop.
/// </summary>
internal static class DungeonEnemyMoves
{
    /// <summary>The unit enters play and the physics pass.</summary>
    public static void Birth(EnemyControl unit, Stat hp)
    {
        unit._status = UnitControl.Status.Alive;
        if (unit._rigid is not null) unit._rigid.Simulated = true;
        if (unit._collider is not null) unit._collider.Enabled = true;
        var at = unit.Transform.Position;
        unit._position = new Vector2(at.X, at.Y);
        unit._attackDelay = 0;
        unit._anim?.SetFloat(UnitControl.ATTACKSPEED, unit._attackSpeedMultiplier);
        unit.SoulFrom(hp);
        UnitUpdater.Get.AddEnemy(unit);
    }

    /// <summary>
    /// Stands a unit that may not move now or has nobody to go for; true when it is halted this step. A slide already
    /// under way (a knock-back) carries on; only a unit left without a target loses its speed.
    /// </summary>
    public static bool Halted(EnemyControl unit, [NotNullWhen(false)] PlayerBasicControl? target)
    {
        if ((unit._status & UnitControl.Status.Immovable) == 0 && target is not null) return false;
        unit._anim?.SetFloat(UnitControl.MOVINGSPEED, 0);
        if (unit._rigid is not null)
        {
            if (target is null) unit._rigid.Velocity = Vector2.Zero;
            unit._rigid.IsKinematic = true;
        }
        return true;
    }

    /// <summary>The hit on the hero within the reach box: the level's attack, no soul damage, the combo step's knock-back.</summary>
    public static void Strike(EnemyControl unit, Stat ap)
    {
        var target = EnemyControl.CommonTarget;
        if (target is null) return;
        var d = target._position - unit._position;
        unit._moveTo = d;
        if (MathF.Abs(d.Y) > unit._attackRangeMaxY || MathF.Abs(d.X) > unit._attackRangeMaxX) return;
        var step = unit._attackCombo[unit._comboIndex];
        if (target.TakeDamage(new Damage(DamageType.Normal, ap), false, step.haveKnockback, step.knockbackPower * d)) unit._comboIndex = 0;
    }

    /// <summary>Leaves the physics pass, if the loop still exists.</summary>
    public static void Leave(EnemyControl unit) => GameContext.Current.TryRegistered<UnitUpdater>()?.RemoveEnemy(unit);
}
