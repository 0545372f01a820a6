using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;

namespace Game.Bench;

/// <summary>
/// What a kill's pay adds once the stat tracks follow the wallet: its gold re-checks the five gold tracks and tells
/// their rows, a boss's gems the nine gem tracks.
/// </summary>
[MemoryDiagnoser]
public class StatTrackBenchmarks
{
    private readonly Stat _killGold = new(5);
    private int _told;

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        _ = new HeadlessHost();
        StatTrackRows.Load(() => _told++);
    }

    /// <summary>A normal enemy's gold.</summary>
    [Benchmark]
    public Stat KillGold() => LevelGrowth.Get.EarnGold(_killGold);

    /// <summary>A stage boss's gems.</summary>
    [Benchmark]
    public ulong BossGems()
    {
        Remains.Get.EarnGem(30);
        return Remains.Get.Gem;
    }
}
