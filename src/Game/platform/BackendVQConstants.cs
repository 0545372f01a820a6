namespace Game.Platform;

/// <summary>Constants shared by the game's backend layer: the per-player tables and their row ids.</summary>
public static partial class BackendVQConstants
{
    /// <summary>The ten per-player tables; a table's name on the backend is the member's name.</summary>
    public enum TableName
    {
        /// <summary>Attendance, exit time, reset times, shop stock counters, spending-ladder claims.</summary>
        Store = 0,
        /// <summary>The skill grid, presets, selected preset and unlocked slots.</summary>
        SkillData = 1,
        /// <summary>Level, experience, gold, stones, the wallet, stage progress and counters.</summary>
        Remains = 2,
        /// <summary>Basic, magic and dash stat levels and summon levels.</summary>
        Growth = 3,
        /// <summary>Extended stats, evolution, training and costumes.</summary>
        Growth2 = 4,
        /// <summary>Equipped items and the item grid.</summary>
        Equipment = 5,
        /// <summary>Dungeon levels, scores, records and tries.</summary>
        Dungeon = 6,
        /// <summary>The unlock array and the ad-buff state.</summary>
        ContentLock = 7,
        /// <summary>Pass ownership, claimed-reward masks, achievements, hot-deal mask.</summary>
        BattlePass = 8,
        /// <summary>The five ability presets and the selected one.</summary>
        Ability = 9,
    }
}
