/*
 * Checks the three flags that mark a whole table for saving. _host plays the owner that hands over
 * each row, the flags only request it, and SyncSave collects the flagged rows into one
 * transaction.
 */
using Backend.Client;
using Game.Data;
using Game.Tests.Fixtures;

namespace Game.Tests.Data;

/// <summary>The three whole-table flags take their rows from the owners the store is given, never by name.</summary>
public sealed class UDsLWholeRowTests
{
    private readonly FakeUserDataClient _client = new();
    private readonly FakeBackendHost _host = new();
    private readonly UDsL _store;

    public UDsLWholeRowTests() => _store = TestWorld.Create().WithFakeBackend(_client, _host).Build().Store;

    [Fact]
    public void Each_flag_sends_its_owners_row_in_table_order_and_clears()
    {
        _host.AbilityRow = new ColumnSet().Set("A6", 2);
        _host.EquipmentRow = new ColumnSet().Set("EWeapon", 3);
        _host.SkillRow = new ColumnSet().Set("SInfos", "[]");
        // The flags are raised in the reverse of the expected order, so a match proves that the
        // table order decides.
        _store.ReadyToSave_Ability(true);
        _store.ReadyToSave_Equipment(true);
        _store.ReadToSave_Skill(true);

        _store.SyncSave();
        // Finds the flags cleared and sends nothing, which the single write below confirms.
        _store.SyncSave();

        var write = Assert.Single(_client.Writes);
        Assert.Equal(["SkillData {\"SInfos\":\"[]\"}", "Equipment {\"EWeapon\":3}", "Ability {\"A6\":2}"],
            write.Select(e => $"{e.Table} {e.Columns.ToJsonObject().ToJsonString()}"));
    }
}
