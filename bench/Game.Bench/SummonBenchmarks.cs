using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Game.Battle.Skills;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Summon;
using Game.Platform;
using Game.StartUp;
using Game.StartUp.Charts;

namespace Game.Bench;

/// <summary>
/// Gem summons of 35 and 360 draws on the shipped charts, with the progress consumers subscribed as the boot
/// subscribes them: the rolls, the grants, the price, the experience and the reports. The result lists have grown
/// to their largest in the set-up, so a draw allocates nothing of its own.
/// </summary>
[MemoryDiagnoser]
public class SummonBenchmarks
{
    private static readonly Action<IReadOnlyList<EquipmentManager.EquipmentName>> SeeItems = _ => { };
    private static readonly Action<IReadOnlyList<SkillType>> SeeSkills = _ => { };
    private static readonly int[] Positions = [29, 30, 31, 32, 33, 34, 35, 54, 55, 61];
    private SommonManager _summons = null!;

    /// <summary>Draws a summon makes.</summary>
    [Params(35, 360)]
    public int Draws { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        ProgressSubscriptions.Subscribe(GameContext.Begin().Events);
        GameRandom.UseSeed(5);
        var charts = Path.Combine(FindRoot(), "data", "charts");
        var order = JsonDocument.Parse(File.ReadAllText(Path.Combine(charts, "ChartLoadLists.json"))).RootElement;
        foreach (var position in Positions)
        {
            var name = order[position].GetProperty("chartname").GetString()!;
            using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(charts, name + ".json")));
            ChartLoader.LoadChart(position, rows.RootElement, name);
        }
        Remains.Get.EarnGem(Remains.Cap);
        _summons = SommonManager.Get();
        _summons.SommonUsingRuby(EquipmentManager.EquipmentType.Weapon, 360, SeeItems);
        _summons.SommonSkillUsingRuby(360, SeeSkills);
    }

    /// <summary>A weapon summon for gems.</summary>
    [Benchmark]
    public bool WeaponGems() => _summons.SommonUsingRuby(EquipmentManager.EquipmentType.Weapon, Draws, SeeItems);

    /// <summary>A skill summon for gems.</summary>
    [Benchmark]
    public bool SkillGems() => _summons.SommonSkillUsingRuby(Draws, SeeSkills);

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Game.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Game.slnx) was not found");
    }
}
