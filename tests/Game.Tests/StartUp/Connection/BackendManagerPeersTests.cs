/*
 * Follows an earned item from the equipment model into the player's saved row. The test never
 * hands the item to the store itself: SyncSave has to collect it through the connection manager,
 * and the row is then read back from the backend.
 */
using System.Text.Json.Nodes;
using Game.Gear.Equipment;
using static Game.Platform.BackendVQConstants;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.StartUp.Connection;

/// <summary>What the player-data store takes from the running game through the connection manager.</summary>
public sealed class BackendManagerPeersTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void An_earned_item_reaches_the_saved_equipment_row()
    {
        _scene.LoadPlayerRows();
        var store = _scene.Manager.UserDataSaveLoader!;
        var equipment = Game.Tests.Fixtures.EquipmentCharts.LoadShipped(EquipmentManager.Get());
        equipment.Init(JsonNode.Parse("""{"EWeapon":5,"EArmor":2147483647,"EAcc":2147483647,"EInfos":[[0,5,12,1,3]]}"""));

        equipment.EarnEquipment(EquipmentType.Armor, EquipmentName.Normal1, 2);
        store.SyncSave();
        _scene.Settle();
        // Reads the rows from the backend again, so LoadData below shows what was stored.
        store.CheckInitDatas(_ => { });
        _scene.Settle();

        var row = store.LoadData(TableName.Equipment)!;
        Assert.Equal(5, row["EWeapon"]!.GetValue<int>());
        var infos = row["EInfos"]!.AsArray().Select(entry => entry!.ToJsonString()).ToList();
        Assert.Contains("[0,5,12,1,3]", infos);
        // The earned armor is type 1, item 0, at level 1 with an amount of 2. Contains is used
        // because the row may list other items too.
        Assert.Contains("[1,0,1,0,2]", infos);
    }
}
