using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Core.Charts;
using Game.Core.Values;
using Game.Dungeons;
using Game.Platform;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Bench;

/// <summary>
/// The magic dummy's per-hit reads on a 1,000-row magic chart: the level to play, and the search for the row a
/// total damage has reached, from the first row (the worst case) and from the row just below (a hit that passes
/// one target).
/// </summary>
[MemoryDiagnoser]
public class DungeonLevelBenchmarks
{
    private const int Rows = 1000;
    private DungeonInfoManager _dungeons = null!;
    private Stat _nearTop, _passesOne;

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        _ = new HeadlessHost();
        _dungeons = DungeonInfoManager.Get();
        var json = new StringBuilder("[");
        for (var i = 0; i < Rows; i++)
            json.Append(i == 0 ? "" : ",").Append(CultureInfo.InvariantCulture, $$"""{"bossHP":"{{i * 1000}}","reward":"{{i}}"}""");
        _dungeons.LoadMagicDungeonChart(ChartRows.Parse("MagicDungeon", json.Append(']').ToString()));
        _nearTop = new Stat((Rows - 2) * 1000.0 + 1);
        _passesOne = new Stat(500 * 1000.0 + 1);
    }

    /// <summary>The level to play.</summary>
    [Benchmark]
    public int GetLevel() => _dungeons.GetLevel(DungeonType.MagicDungeon);

    /// <summary>A damage near the last row searched from row 1.</summary>
    [Benchmark]
    public int TargetFromFirstRow() => _dungeons.MagicDungeonTargetDamage(1, _nearTop, out _);

    /// <summary>A hit that passes one target, searched from the row it was on.</summary>
    [Benchmark]
    public int TargetPassingOne() => _dungeons.MagicDungeonTargetDamage(500, _passesOne, out _);
}
