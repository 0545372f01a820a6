using Game.Core.Charts;

namespace Game.Offers;

/// <summary>
/// The pass's authored thresholds and gem rewards, shipped as data/authored/PassData.json: five steps for each of
/// the four tracks, each with the gems of a free and a paid level and 31 progress entries (entry 0 opens the step,
/// entries 1 to 30 are the thresholds of levels 1 to 30).
/// </summary>
public sealed partial class PassData
{
    /// <summary>The name of the authored list.</summary>
    public const string ListName = "PassData";

    /// <summary>Levels in a step.</summary>
    public const int Levels = 30;

    /// <summary>A step of the level or summon pass.</summary>
    /// <param name="freeReward">Gems of each claimed free level.</param>
    /// <param name="payReward">Gems of each claimed paid level.</param>
    /// <param name="progress">31 entries: the opening value, then the thresholds of levels 1 to 30.</param>
    public readonly record struct Data(ulong freeReward, ulong payReward, int[] progress);

    /// <summary>A step of the kill pass, with 64-bit thresholds.</summary>
    /// <param name="freeReward">Gems of each claimed free level.</param>
    /// <param name="payReward">Gems of each claimed paid level.</param>
    /// <param name="progress">31 entries: the opening value, then the thresholds of levels 1 to 30.</param>
    public readonly record struct KillData(ulong freeReward, ulong payReward, long[] progress);

    /// <summary>A stage-pass entry: the stage key where a level's bar starts and the key that reaches it.</summary>
    public readonly record struct TwoInt(int offset, int target);

    /// <summary>A step of the stage pass.</summary>
    /// <param name="freeReward">Gems of each claimed free level.</param>
    /// <param name="payReward">Gems of each claimed paid level.</param>
    /// <param name="progress">31 entries: entry 0's offset opens the step; entry j reaches level j.</param>
    public readonly record struct StageData(ulong freeReward, ulong payReward, TwoInt[] progress);

    /// <summary>Reads the shipped list.</summary>
    public PassData() : this(AuthoredData.Read(ListName))
    {
    }

    /// <summary>Reads and checks <paramref name="rows"/>.</summary>
    /// <exception cref="ChartFormatException">An entry breaks the rules; the message names list, entry and field.</exception>
    public PassData(ChartRows rows) => (stages, levels, kills, sommons) = Read(rows);

    /// <summary>The stage pass's five steps.</summary>
    public StageData[] stages { get; }

    /// <summary>The level pass's five steps.</summary>
    public Data[] levels { get; }

    /// <summary>The kill pass's five steps.</summary>
    public KillData[] kills { get; }

    /// <summary>The summon pass's five steps.</summary>
    public Data[] sommons { get; }

    /// <summary>The free and paid gems of one step.</summary>
    public (ulong Free, ulong Pay) Rewards(BattlepassPopupUI.BattlepassType type, int step) => type switch
    {
        BattlepassPopupUI.BattlepassType.Stage => (stages[step].freeReward, stages[step].payReward),
        BattlepassPopupUI.BattlepassType.Level => (levels[step].freeReward, levels[step].payReward),
        BattlepassPopupUI.BattlepassType.Kill => (kills[step].freeReward, kills[step].payReward),
        _ => (sommons[step].freeReward, sommons[step].payReward),
    };
}
