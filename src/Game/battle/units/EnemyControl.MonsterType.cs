namespace Game.Battle.Units;

public partial class EnemyControl
{
    /// <summary>The kind of an enemy: it selects the stage's health, attack and kill rewards.</summary>
    public enum MonsterType
    {
        /// <summary>No kind: zero values from the stage.</summary>
        None = 0,
        /// <summary>The ordinary field enemy.</summary>
        EnemyNormal = 1,
        /// <summary>The elite field enemy.</summary>
        EnemyEpic = 2,
        /// <summary>The stage boss: boss damage factor, boss bar, time limit and stage clear.</summary>
        EnemyBoss = 3,
        /// <summary>An enemy of a dungeon, which sets its own values.</summary>
        DungeonMonster = 4,
    }
}
