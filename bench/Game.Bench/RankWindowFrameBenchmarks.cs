using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Community;
using Game.Community.Ranks;
using Game.Community.UI;
using Game.Platform;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with the leaderboard window open over it and a full board of 100 rows shown.
/// </summary>
[MemoryDiagnoser]
public class RankWindowFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        FieldBenchWorld.FixClock();
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas), RankWindow.Create(canvas)]);
        FieldBenchWorld.LoadField(_host);
        var board = new RankTab();
        for (var i = 0; i < RankTab.MaxEntries; i++)
        {
            board.ranklists.Add(new RankItem
            {
                nickname = "용사" + i.ToString("D3", CultureInfo.InvariantCulture),
                score = (30000 - i * 97).ToString(CultureInfo.InvariantCulture) + ".5",
                rank = (i + 1).ToString(CultureInfo.InvariantCulture),
            });
        }
        RankManager.Current.ranks[BackendVQConstants.DAILY_RANK_UUID[BackendVQConstants.RANK_NAME[0]]] = board;
        windows.GetWindow(BackendWIndows.Rank);
        var window = (RankWindow)windows.FindWindow(BackendWIndows.Rank)!;
        _host.RunUntil(() => window.rankObjects[^1].GameObject.ActiveSelf, 1200, "the full board to show");
        _host.Step(60);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
