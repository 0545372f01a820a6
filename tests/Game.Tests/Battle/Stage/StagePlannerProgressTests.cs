/*
 * Checks the two inputs of StagePlanner: the stage chart, and the saved "stage" cell of nine
 * numbers. The chart tests load JSON into a planner and look at its highest stage key, one stage's
 * rewards or the error for a bad cell. The round trip plays two clears, saves through a signed-in
 * store, then reads the cell back with a second store and a second world over the same backend.
 * SignIn builds those stores.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Battle.Stage;
using Game.Core.Charts;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Battle.Stage;

/// <summary>The stage chart as read, and the stage progress as saved and read back at the next start.</summary>
public sealed class StagePlannerProgressTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has its own backend, and
    /// both stores of the round trip share it.
    /// </summary>
    private readonly LocalBackendFixture _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void The_shipped_chart_reads_as_three_grades_of_seven_mains_of_twenty_subs()
    {
        var world = new StagePlannerWorld();
        world.LoadChart(File.ReadAllText(ChartFile("MainStage.json")));

        // 30720 is the key of stage 3-7-20: 3 × 10000 + 7 × 100 + 20.
        Assert.Equal(30720UL, world.Planner.MaximumStage);
        world.Planner.GetStageReward(new StageNumber(1, 1, 1), out var recommand, out var exp, out _, out _,
            out var item, out var collectible, out _, out _, out _, out var gems);
        Assert.Equal(new Stat(488), recommand);
        Assert.Equal(4UL, exp);
        Assert.Equal(Game.Gear.Equipment.EquipmentManager.EquipmentName.Normal1, item);
        Assert.Equal(Game.Growth.Collection.CollectManager.CollectName.Condition, collectible);
        Assert.Equal(30UL, gems);
    }

    /// <summary>
    /// The bad cells are a negative health, an unknown equipment name, a number where a name
    /// belongs and a stage part of zero. The "3" matters because a plain enum parse accepts numeric
    /// text.
    /// </summary>
    [Theory]
    [InlineData("eMobHp", "\"-5\"", "eMobHp")]
    [InlineData("getEquip", "\"Sword9\"", "getEquip")]
    [InlineData("getEquip", "\"3\"", "getEquip")]
    [InlineData("stageSub", "\"0\"", "stageSub")]
    public void A_bad_cell_names_its_row_and_column_and_keeps_the_chart_held_before(string column, string cell, string named)
    {
        var world = new StagePlannerWorld(grades: 1, mains: 1, subs: 2);
        // Row 0 is the all-zero row that precedes the stages, so index 4 is the fourth stage,
        // 1-2-1.
        var rows = JsonNode.Parse(StagePlannerWorld.Chart(1, 2, 3))!.AsArray();
        rows[4]![column] = JsonNode.Parse(cell);

        var error = Assert.Throws<ChartFormatException>(() => world.LoadChart(rows.ToJsonString()));

        Assert.Equal(4, error.Row);
        Assert.Equal(named, error.Column);
        // 10102 is the end of the two-stage chart loaded first; the rejected chart would have
        // given 10203.
        Assert.Equal(10102UL, world.Planner.MaximumStage);
    }

    [Fact]
    public void Saved_progress_reads_back_at_the_next_start_the_last_stage_s_first_clear_included()
    {
        var host = new FakeBackendHost();
        // With two stages the first clear moves on to 1-1-2, and the second is a clear of the last
        // stage.
        var world = new StagePlannerWorld(grades: 1, mains: 1, subs: 2);
        var store = SignIn(host, create: true);
        world.Planner.Init(StagePlanner.StageData.Read(store.LoadData(TableName.Remains)?["stage"]), 0);
        world.Planner.StageClear();
        world.Planner.ReadyForNextScene();
        world.SettleChange();
        // No ReadyForNextScene follows, so this last clear reaches the save only if StageClear
        // records it itself.
        world.Planner.StageClear();
        // The day's record goes to the leaderboard through the request queue; let it land before the save.
        _backend.Settle();
        store.SyncSave();

        var restored = new StagePlannerWorld(grades: 1, mains: 1, subs: 2);
        var saved = StagePlanner.StageData.Read(SignIn(host, create: false).LoadData(TableName.Remains)!["stage"]);
        restored.Planner.Init(saved, 0);

        Assert.Empty(host.Popups);
        // Cleared equals current here because the last stage stays current after its clear.
        Assert.Equal(new StageNumber(1, 1, 2), restored.Planner.ClearNumber);
        Assert.Equal(new StageNumber(1, 1, 2), restored.Planner.CurrentNumber);
        Assert.Equal(new StageNumber(1, 1, 2), restored.Planner.MaxNumber);
    }

    /// <summary>
    /// The cells are one number short, a text in the ninth place, an object instead of an array,
    /// and a string whose text is not JSON.
    /// </summary>
    [Theory]
    [InlineData("[1,1,0,1,1,1,1,1]")]
    [InlineData("[1,1,0,1,1,1,1,1,\"x\"]")]
    [InlineData("{\"grade\":1}")]
    [InlineData("\"not json\"")]
    public void A_saved_stage_cell_that_does_not_read_is_an_error_not_a_reset(string cell) =>
        Assert.Throws<FormatException>(() => StagePlanner.StageData.Read(JsonNode.Parse(cell)));

    /// <summary>
    /// Only a missing cell gives the starting state. The cleared part 1-1-0 has sub 0, one below
    /// the first stage, so clearing 1-1-1 still counts as a first clear.
    /// </summary>
    [Fact]
    public void A_player_without_saved_progress_starts_on_the_first_stage_with_nothing_cleared() =>
        Assert.Equal([1, 1, 0, 1, 1, 1, 1, 1, 1], StagePlanner.StageData.Read(null).data);

    // Signs in within the current run: the store over the real local backend, its rows created on the first start.
    private UDsL SignIn(FakeBackendHost host, bool create)
    {
        var store = new UDsL(new BackendUserDataClient(_backend.Client), host, host);
        var outcomes = new List<bool>();
        if (create) store.InitDatas(outcomes.Add);
        store.CheckInitDatas(outcomes.Add);
        // Both store calls report through the same callback list, so one failed step stops the
        // test before the store is registered.
        Assert.DoesNotContain(false, outcomes);
        UDsL.Register(store);
        return store;
    }

    private static string ChartFile(string name)
    {
        // Climbs from the test binaries' folder to the nearest parent that holds data/charts, so
        // the result does not depend on the working directory. One of the parents must hold it.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !Directory.Exists(Path.Combine(dir.FullName, "data", "charts"))) dir = dir.Parent;
        return Path.Combine(dir!.FullName, "data", "charts", name);
    }
}
