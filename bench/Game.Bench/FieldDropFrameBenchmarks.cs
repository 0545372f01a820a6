using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Gear.Equipment;
using Game.Platform;
using Game.StartUp;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Bench;

/// <summary>
/// The field frame of <see cref="FieldFrameBenchmarks"/> with 200 enemies, the real equipment model on the shipped
/// charts and the progress consumers subscribed; with <see cref="Drops"/> every frame also earns a timed drop as
/// the hero pays it (the item into the model, its event to the consumers), far more often than play ever does.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public class FieldDropFrameBenchmarks
{
    private const int Enemies = 200;
    private HeadlessHost _host = null!;
    private EquipmentManager _gear = null!;
    private int _frame;

    /// <summary>Whether each frame earns a drop.</summary>
    [Params(false, true)]
    public bool Drops { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        ProgressSubscriptions.Subscribe(GameContext.Begin().Events);
        GameRandom.UseSeed(1);
        _gear = BenchPaths.ShippedEquipment();
        _gear.Init(JsonNode.Parse("""{"EWeapon":0,"EArmor":0,"EAcc":0}"""));
        _host = FieldFrameBenchmarks.StartCrowdedField(Enemies);
        _host.World.Time.RenderFrameInterval = int.MaxValue;
    }

    /// <summary>One frame at 60 frames per second, with a drop of the stage's item first when asked.</summary>
    [Benchmark]
    public void Frame()
    {
        if (Drops)
        {
            var type = (_frame++ & 1) == 0 ? EquipmentType.Weapon : EquipmentType.Armor;
            var item = StagePlanner.Get()!.GetEquipReward;
            _gear.EarnEquipment(type, item, 1);
            GameContext.Current.Events.Raise(new EquipmentDropped(type, item, 1));
        }
        _host.Step();
    }
}
