using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Dungeons;

// The eight level charts. A chart that breaks a rule keeps the table held before it.
public sealed partial class DungeonInfoManager
{
    /// <summary>Kills of one wave run are packed under the level in the score, so a goal must stay below this.</summary>
    public const int WaveScoreStep = 100000;

    private MagicDungeonInfo[] _mdRewardList = [];
    private WaveOfEvilInfo[] _waveOfEvilInfoList = [];
    private GoldDungeonInfo[] _golddungeonInfoList = [];
    private ReinforceDungeonInfo[] _reinforceInfoList = [];
    private TierDungeonInfo[] _tierInfoList = [];
    private AbyssDungeonInfo[] _abyssInfoList = [];
    private AbilityDungeonInfo[] _abilityInfoList = [];
    private EvolutionDungeonInfo[] _evolutionInfoList = [];

    /// <summary>Takes the magic chart; the targets must rise strictly from row to row.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadMagicDungeonChart(ChartRows rows)
    {
        var list = Read(rows, row => new MagicDungeonInfo(row.GetStat("bossHP"), Reward(row, "reward")));
        for (var i = 1; i < list.Length; i++)
            if (list[i]._targetDamage <= list[i - 1]._targetDamage)
                throw rows[i].Error("bossHP", $"expected more than row {i - 1}'s {list[i - 1]._targetDamage}");
        _mdRewardList = list;
    }

    /// <summary>Takes the wave-of-evil chart; every goal must be 0 to 99999.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadWaveOfEvilChart(ChartRows rows) => _waveOfEvilInfoList = Read(rows, row =>
    {
        var goal = row.GetInt("goal");
        if (goal is < 0 or >= WaveScoreStep) throw row.Error("goal", $"expected 0 to {WaveScoreStep - 1}, got {goal}");
        return new WaveOfEvilInfo(row.GetStat("normalAP"), row.GetStat("normalHP"), row.GetStat("epicAP"), row.GetStat("epicHP"),
            Reward(row, "reward1"), Reward(row, "reward2"), goal);
    });

    /// <summary>Takes the gold chart.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadGoldDungeonChart(ChartRows rows) =>
        _golddungeonInfoList = Read(rows, row => new GoldDungeonInfo(row.GetStat("normalHP"), row.GetStat("reward")));

    /// <summary>Takes the reinforce chart.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadReinforceDungeonChart(ChartRows rows) =>
        _reinforceInfoList = Read(rows, row => new ReinforceDungeonInfo(row.GetStat("normalHP"), Reward(row, "reward")));

    /// <summary>Takes the tier chart; row 0 (nothing cleared) must grant no bonus.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadTierDungeonChart(ChartRows rows)
    {
        var list = Read(rows, row => new TierDungeonInfo(row.GetStat("bossAP"), row.GetStat("bossHP"), row.GetDouble("xDmg"), row.GetDouble("xHp")));
        if (list[0].xAp != 0) throw rows[0].Error("xDmg", $"expected 0 before any clear, got {list[0].xAp}");
        if (list[0].xHp != 0) throw rows[0].Error("xHp", $"expected 0 before any clear, got {list[0].xHp}");
        _tierInfoList = list;
    }

    /// <summary>Takes the abyss chart; its "epic" columns are the boss.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadAbyssDungeonChart(ChartRows rows) => _abyssInfoList = Read(rows, row =>
        new AbyssDungeonInfo(row.GetStat("normalAP"), row.GetStat("normalHP"), row.GetStat("epicAP"), row.GetStat("epicHP"),
            Reward(row, "reward1"), Reward(row, "reward2")));

    /// <summary>Takes the ability chart.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadAbilityDungeonChart(ChartRows rows) => _abilityInfoList = Read(rows, row =>
        new AbilityDungeonInfo(row.GetStat("normalAP"), row.GetStat("normalHP"), row.GetStat("crystalHP"), Reward(row, "reward")));

    /// <summary>Takes the evolution chart.</summary>
    /// <exception cref="ChartFormatException">A rule is broken or a cell does not read.</exception>
    public void LoadEvolutionDungeonChart(ChartRows rows) => _evolutionInfoList = Read(rows, row =>
        new EvolutionDungeonInfo(row.GetStat("normalAP"), row.GetStat("normalHP"), row.GetStat("crystalHP"), Reward(row, "reward")));

    // Level 1 is the first played, so a chart needs row 0 and at least one level.
    private static T[] Read<T>(ChartRows rows, Func<ChartRow, T> read)
    {
        if (rows.Count < 2) throw new ChartFormatException(rows.Chart, rows.Count, null, $"expected at least 2 rows, got {rows.Count}");
        var list = new T[rows.Count];
        for (var i = 0; i < list.Length; i++) list[i] = read(rows[i]);
        return list;
    }

    private static ulong Reward(ChartRow row, string column)
    {
        var text = row.GetText(column);
        try
        {
            return Stat.StringToUlong(text);
        }
        catch (FormatException error)
        {
            throw row.Error(column, $"expected an amount, got \"{text}\"", error);
        }
    }
}
