using Game.Core.Values;

namespace Game.Dungeons;

// One record per chart row; row i of a chart is level i. Rows are made by the chart loaders and never change.
public sealed partial class DungeonInfoManager
{
    /// <summary>A magic dungeon level.</summary>
    /// <param name="_targetDamage">Total damage that completes the level.</param>
    /// <param name="_reward">Magic stones paid.</param>
    public sealed record MagicDungeonInfo(Stat _targetDamage, ulong _reward);

    /// <summary>A wave-of-evil level.</summary>
    public sealed record WaveOfEvilInfo(Stat normalAP, Stat normalHP, Stat epicAP, Stat epicHP, ulong reward1, ulong reward2, int goal);

    /// <summary>A gold dungeon level: goblin health and the gold paid.</summary>
    public sealed record GoldDungeonInfo(Stat hp, Stat reward);

    /// <summary>A reinforce dungeon level: enemy health and the reinforce stones paid.</summary>
    public sealed record ReinforceDungeonInfo(Stat hp, ulong reward);

    /// <summary>An evolution dungeon level.</summary>
    public sealed record EvolutionDungeonInfo(Stat ap, Stat hp, Stat crystalHp, ulong reward);

    /// <summary>A tier dungeon level: the boss and the all-damage and health bonus in percent its clear grants.</summary>
    public sealed record TierDungeonInfo(Stat ap, Stat hp, double xAp, double xHp);

    /// <summary>An ability dungeon level.</summary>
    public sealed record AbilityDungeonInfo(Stat ap, Stat hp, Stat crystalHp, ulong reward);

    /// <summary>An abyss dungeon level: wave enemies, the boss, skill pieces and gems paid.</summary>
    public sealed record AbyssDungeonInfo(Stat ap, Stat hp, Stat bossAp, Stat bossHp, ulong reward1, ulong reward2);
}
