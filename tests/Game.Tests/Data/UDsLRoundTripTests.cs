/*
 * Runs the store through BackendUserDataClient against a local backend instead of a fake client.
 * Each StartRun acts as one start of the game, with a new context and a new store over the same
 * backend, so saved values can reach the next run only through the database. Within a run the
 * order is InitDatas to create rows, CheckInitDatas to load them, then changes and saves.
 */
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Data;

/// <summary>What the game records reaches the local backend's database and comes back at the next start.</summary>
public sealed class UDsLRoundTripTests : IDisposable
{
    private readonly LocalBackendFixture _backend = new();
    private readonly FakeBackendHost _host = new();

    public void Dispose() => _backend.Dispose();

    private UDsL StartRun()
    {
        // The context must begin before Register, which installs the store for the run that has
        // just begun.
        GameContext.Begin();
        var store = new UDsL(new BackendUserDataClient(_backend.Client), _host, _host);
        UDsL.Register(store);
        return store;
    }

    [Fact]
    public void Recorded_changes_written_by_both_saves_are_read_back_equal_at_the_next_start()
    {
        var outcomes = new List<bool>();
        var store = StartRun();
        store.InitDatas(outcomes.Add);
        store.CheckInitDatas(outcomes.Add);

        // These calls reach the store through the game's own objects, so the test covers their
        // recording as well as AddParamData.
        Remains.Get!.EarnGem(123);
        LevelGrowth.Get!.EarnGold(new Stat(1.5e12));
        store.AddParamData(TableName.Growth, "B1", 7);
        store.AddParamData(TableName.SkillData, "SInfos", new[] { 1, 2, 3 });
        store.SyncSave();
        // Recorded after the synchronous save, so MStone can only arrive through the queued one.
        Remains.Get.EarnMagicStone(9);
        store.AsyncSave();
        // The queued save has to finish before the next run reads, or "9" could be missing from
        // its rows.
        _backend.Settle();

        var next = StartRun();
        next.CheckInitDatas(outcomes.Add);

        // One true each for the creation, the first load and the second run's load.
        Assert.Equal([true, true, true], outcomes);
        Assert.Empty(_host.Popups);
        var remains = next.LoadData(TableName.Remains)!;
        Assert.Equal("123", remains["Gem"]!.GetValue<string>());
        Assert.Equal("9", remains["MStone"]!.GetValue<string>());
        // Gold keeps its two-part form, with 1.5e12 written out in full and a unit of 1.
        Assert.Equal("""{"_unit":1,"_value":1500000000000}""", remains["Gold"]!.ToJsonString());
        Assert.Equal(1, remains["Lv"]!.GetValue<int>());
        Assert.Equal(7, next.LoadData(TableName.Growth)!["B1"]!.GetValue<int>());
        Assert.Equal("[1,2,3]", next.LoadData(TableName.SkillData)!["SInfos"]!.ToJsonString());
        Assert.Equal("[0,0,0,0,0,0,0]", next.LoadData(TableName.Store)!["newAtd"]!.ToJsonString());
        Assert.All(UDsL.TableOrder, table => Assert.False(string.IsNullOrEmpty(TABLE_INDATE[table])));
    }

    [Fact]
    public void A_second_creation_of_the_rows_keeps_the_first()
    {
        var outcomes = new List<bool>();
        var store = StartRun();
        store.InitDatas(outcomes.Add);
        store.CheckInitDatas(outcomes.Add);
        Remains.Get!.EarnGem(5);
        store.SyncSave();

        // A repeated creation reports success although the rows exist, and the Gem of "5" read
        // afterwards shows that they were not overwritten.
        StartRun().InitDatas(outcomes.Add);
        var next = StartRun();
        next.CheckInitDatas(outcomes.Add);

        Assert.Equal([true, true, true, true], outcomes);
        Assert.Empty(_host.Popups);
        Assert.Equal("5", next.LoadData(TableName.Remains)!["Gem"]!.GetValue<string>());
    }
}
