using System.Text.Json.Nodes;
using Backend.Client;
using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Tests.Fixtures;

namespace Game.Tests.Gear.Equipment;

/// <summary>
/// The equipment model on small charts (<see cref="EquipmentCharts.LoadSmall"/>) in a run with the progress
/// consumers journalling what they hear and the fake store, after the saved row <paramref name="row"/> was applied.
/// </summary>
internal sealed class EquipmentWorld(string row = EquipmentWorld.NewPlayer, int items = 8, params int[] limits)
{
    /// <summary>A new player's row: no saved items, everything equipped at the first item.</summary>
    public const string NewPlayer = """{"EWeapon":0,"EArmor":0,"EAcc":0}""";

    public TestWorld World { get; } = TestWorld.Create().WithProgress().WithJournal().WithFakeBackend().Build();

    public EquipmentManager Model { get; } = Start(row, items, limits);

    public Statistics Sheet => Statistics.Get;

    public List<string> Journal => World.Journal;

    /// <summary>Sets the reinforce-stone balance.</summary>
    public void Stones(ulong balance)
    {
        var level = LevelGrowth.Get;
        level.ConsumeReinforceStone(level.ReinforceStone);
        level.EarnReinforceStone(balance);
    }

    /// <summary>Whether the next save takes the whole Equipment row; the mark is used up by the look.</summary>
    public bool TakesWholeRow()
    {
        World.BackendHost.EquipmentRow = new ColumnSet().Set("whole", 1);
        World.Client.Writes.Clear();
        World.Store.Save();
        return World.Client.Writes.SelectMany(entries => entries).Any(e => e.Table == "Equipment" && e.Columns.Contains("whole"));
    }

    /// <summary>The saved entry [type, name, level, awakenLevel, amount] of one item in the whole row.</summary>
    public string Saved(EquipmentManager.EquipmentType type, EquipmentManager.EquipmentName name) =>
        Model.GetEquipmentParams()[EquipmentManager.InfosColumn]!.AsArray()
            .Single(e => (int)e![0]! == (int)type && (int)e[1]! == (int)name)!.ToJsonString();

    private static EquipmentManager Start(string row, int items, int[] limits)
    {
        var model = EquipmentCharts.LoadSmall(EquipmentManager.Get(), items, limits);
        model.Init(JsonNode.Parse(row));
        return model;
    }
}
