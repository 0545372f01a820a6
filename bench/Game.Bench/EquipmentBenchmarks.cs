using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Game.Core.Wallet;
using Game.Gear;
using Game.Gear.Equipment;
using Game.Platform;
using Game.StartUp;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Bench;

/// <summary>
/// The equipment model on the shipped charts, with the progress consumers subscribed as the boot subscribes them:
/// the details panel's upgrade (the check it runs, then the buy) and a grade-wide fusion.
/// </summary>
[MemoryDiagnoser]
public class EquipmentBenchmarks
{
    private const int UpgradesPerIteration = 400;
    private EquipmentManager _gear = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProgressSubscriptions.Subscribe(GameContext.Begin().Events);
        _gear = BenchPaths.ShippedEquipment();
        _gear.Init(JsonNode.Parse("""{"EWeapon":1,"EArmor":1,"EAcc":0}"""));
    }

    // Each iteration climbs the same 400 levels from level 1, so every upgrade walks a like stretch of prices.
    [IterationSetup(Target = nameof(CheckThenUpgradeNext))]
    public void StartAtLevelOne()
    {
        _gear.Init(JsonNode.Parse("""{"EWeapon":1,"EArmor":1,"EAcc":0,"EInfos":[[0,1,1,0,0]]}"""));
        LevelGrowth.Get.EarnReinforceStone(1_000_000_000);
    }

    /// <summary>The panel's check of the equipped weapon, then one level bought at its offer.</summary>
    [Benchmark(OperationsPerInvoke = UpgradesPerIteration)]
    [InvocationCount(1)]
    public void CheckThenUpgradeNext()
    {
        for (var i = 0; i < UpgradesPerIteration; i++)
        {
            _gear.Upgradable(EquipmentType.Weapon, EquipmentName.Normal2, out _, out _, out _);
            _gear.UpgradeNext(EquipmentType.Weapon, EquipmentName.Normal2);
        }
    }

    /// <summary>64 copies of the first weapon earned, then the normal grade fused: 16, then 4, then 1 made along the grade.</summary>
    [Benchmark]
    public void EarnThenFuseTheGrade()
    {
        _gear.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal1, 64);
        _gear.FusionAll(EquipmentType.Weapon, Grade.Normal);
    }
}
