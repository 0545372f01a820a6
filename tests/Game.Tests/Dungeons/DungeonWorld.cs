/*
 * Sets up a dungeon model over a test world with tiny charts and lets a test apply saved rows to
 * it. The static helpers also serve the worlds that load a real scene: they fill the charts with
 * LoadSmallCharts and build the player's row with Row. A test calls Apply to push a row into the
 * model and Recorded to read what the model has queued for saving. Disposing it disposes the world
 * beneath.
 */
using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Dungeons;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Dungeons;

/// <summary>A run with the fake backend and small dungeon charts of a few rows each.</summary>
internal sealed class DungeonWorld : IDisposable
{
    public const string NewPlayerRow = """
        {"MLv":1,"MScore":"0","MRecord":0,"MTicket":0,"MADS":0,"WLv":1,"WScore":0,"WRecord":0,
         "GLv":1,"RLv":1,"ELv":1,"ALv":1,"AbSLv":1,"TLv":1}
        """;

    public DungeonWorld()
    {
        World = TestWorld.Create().WithFakeBackend().Build();
        Model = DungeonInfoManager.Get();
        LoadSmallCharts(Model);
    }

    public TestWorld World { get; }

    public DungeonInfoManager Model { get; }

    public static ChartRows Rows(string chart, string json) => ChartRows.Parse(chart, json);

    /// <summary>Four rows per kind (three levels); rewards grow with the row so a wrong row shows.</summary>
    public static void LoadSmallCharts(DungeonInfoManager model)
    {
        // The row index is the level: level 1 has target 100 and reward 10, level 3 has 300 and
        // 30. Row 0 only fills the place before level 1.
        model.LoadMagicDungeonChart(Rows("MagicDungeon", """[{"bossHP":"0","reward":"1"},{"bossHP":"100","reward":"10"},{"bossHP":"200","reward":"20"},{"bossHP":"300","reward":"30"}]"""));
        model.LoadWaveOfEvilChart(Rows("WaveOfEvil", Four(i => $$"""{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"1","reward1":"{{i}}00","reward2":"{{i}}","goal":"10"}""")));
        model.LoadGoldDungeonChart(Rows("GoldDungeon", Four(i => $$"""{"normalHP":"1","reward":"{{i}}000"}""")));
        model.LoadReinforceDungeonChart(Rows("ReinforceDungeon", Four(i => $$"""{"normalHP":"1","reward":"{{i}}0"}""")));
        // Row i gives 5i and 3i, so row 0 is a zero bonus and row 2 gives 10 and 6.
        model.LoadTierDungeonChart(Rows("TierDungeon", Four(i => $$"""{"bossAP":"1","bossHP":"1","xDmg":"{{i * 5}}","xHp":"{{i * 3}}"}""")));
        model.LoadAbyssDungeonChart(Rows("AbyssDungeon", Four(i => $$"""{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"1","reward1":"{{i}}0","reward2":"{{i}}"}""")));
        model.LoadAbilityDungeonChart(Rows("AbilityDungeon", Four(i => $$"""{"normalAP":"1","normalHP":"1","crystalHP":"1","reward":"{{i}}0"}""")));
        model.LoadEvolutionDungeonChart(Rows("EvolutionDungeon", Four(i => $$"""{"normalAP":"1","normalHP":"1","crystalHP":"1","reward":"{{i}}0"}""")));
    }

    /// <summary>Applies a Dungeon row: a new player's with <paramref name="changes"/> laid over it.</summary>
    public void Apply(string changes = "{}") => Model.Load(new SavedRow(TableName.Dungeon, Row(changes)));

    /// <summary>A new player's Dungeon row with <paramref name="changes"/> laid over it.</summary>
    public static JsonObject Row(string changes)
    {
        // Parsed anew on each call, so changes laid over one row cannot leak into the next.
        var row = JsonNode.Parse(NewPlayerRow)!.AsObject();
        // A JSON node can have only one parent, so the value is cloned before it joins the new
        // row. A null change stays in the row as a key with a null value.
        foreach (var (key, value) in JsonNode.Parse(changes)!.AsObject()) row[key] = value?.DeepClone();
        return row;
    }

    /// <summary>
    /// Looks in the store's pending changes for the Dungeon table, not in the model.
    /// </summary>
    public JsonNode? Recorded(string key) => World.Store.Pending(TableName.Dungeon)[key];

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Builds a JSON array by calling the row function with 0, 1, 2 and 3.
    /// </summary>
    private static string Four(Func<int, string> row) => "[" + string.Join(",", Enumerable.Range(0, 4).Select(row)) + "]";
}
