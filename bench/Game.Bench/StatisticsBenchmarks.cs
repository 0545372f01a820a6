using BenchmarkDotNet.Attributes;
using Game.Core.Charts;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;

namespace Game.Bench;

/// <summary>
/// The stat sheet on its two paths: every hit rolls one damage (spread, critical and super draws and a table read),
/// and a full recompute runs once after start-up and bounds what a single input write can cost.
/// </summary>
[MemoryDiagnoser]
public class StatisticsBenchmarks
{
    private Statistics _sheet = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        GameRandom.UseSeed(42);
        _sheet = Statistics.Get!;
        _sheet.LevelData = new LevelGrowth.ChartData { level = 120, hp = new Stat(3.4e9), ap = new Stat(7.7e7) };
        // A mid-game sheet: crits often enough that all three draws run, and several multipliers in play.
        _sheet.CritChance_Stat1 = 45;
        _sheet.AddSuperChance_Stat2 = 20;
        _sheet.XDamage_Sp = 350;
        _sheet.XMagicStat_Vocal = 25;
        _sheet.AddCritDmg_Stat1 = 180;
        _sheet.XHp_Stat2 = 90;
        _sheet.AddRecovery_Stat2 = 1.5;
        _sheet.UpdateAll();
    }

    /// <summary>One rolled hit, as the hero asks for every attack.</summary>
    [Benchmark]
    public Damage GetDamage() => _sheet.GetDamage(isDash: false);

    /// <summary>Every recompute step once, the 30 damage-table entries included.</summary>
    [Benchmark]
    public Stat FullRecompute()
    {
        _sheet.UpdateAll();
        return _sheet.FinalCombatPower;
    }
}
