using System.Numerics;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;

namespace Game.Dungeons.Units;

/// <summary>What the dungeon modes' enemies share: soul values from their own health, and a birth that reads no stage chart.</summary>
public static class DungeonEnemies
{
    /// <summary>The soul floor and soul hit of <paramref name="enemy"/> from <paramref name="initHp"/> rather than the stage's health.</summary>
    public static void SoulFrom(this EnemyControl enemy, Stat initHp)
    {
        var sheet = Statistics.Get;
        enemy._soulMax = initHp * (1 - sheet.FinalSoulDashMax);
        enemy._soulDmg = initHp * sheet.FinalSoulDashDmg;
    }

    /// <summary>The common steps of a dungeon enemy's birth: alive, body and collider on, position cached, attackable at once.</summary>
    public static void Wake(this EnemyControl enemy)
    {
        enemy._status = UnitControl.Status.Alive;
        if (enemy._rigid is not null) enemy._rigid.Simulated = true;
        if (enemy._collider is not null) enemy._collider.Enabled = true;
        var at = (enemy._transform ?? enemy.Transform).Position;
        enemy._position = new Vector2(at.X, at.Y);
        enemy._attackDelay = 0;
    }
}
