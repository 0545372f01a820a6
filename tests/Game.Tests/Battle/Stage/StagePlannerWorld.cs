using System.Text;
using System.Text.Json;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.Battle.Stage;

/// <summary>
/// A test world with the progress consumers, the stage planner kept across loads with its fade curtain, blank
/// scenes at build indices 0 to 11, the player-data store over the in-process fake backend before its start-up
/// read, and a small stage chart; <paramref name="world"/> may ask for more.
/// </summary>
internal sealed class StagePlannerWorld(int grades = 2, int mains = 2, int subs = 3, TestWorld.Builder? world = null)
{
    public TestWorld World { get; } = (world ?? TestWorld.Create()).WithProgress().WithFakeBackend(readRows: false)
        .WithBlankScenes(12).WithStageChart(Chart(grades, mains, subs)).Build();

    public HeadlessHost Host => World.Host;
    public StagePlanner Planner => World.Planner;
    public Image Curtain => World.Curtain;
    public FakeUserDataClient Client => World.Client;

    public int ActiveScene => Host.Scenes.ActiveScene.BuildIndex;

    public void LoadChart(string json)
    {
        using var document = JsonDocument.Parse(json);
        Planner.LoadChart(document.RootElement);
    }

    /// <summary>Runs frames until the running scene change has finished and its fade has lifted.</summary>
    public void SettleChange()
    {
        Host.RunUntil(() => !Planner.IsChanging, 600, "the scene change to finish");
        Host.Advance(1.2);
    }

    /// <summary>The "stage" cells recorded for the next save, or null when none are.</summary>
    public int[]? RecordedStage() =>
        World.Store.Pending(BackendVQConstants.TableName.Remains)[StagePlanner.StageColumn]?.AsArray()
            .Select(n => n!.GetValue<int>()).ToArray();

    /// <summary>
    /// A chart of <paramref name="grades"/> × <paramref name="mains"/> × <paramref name="subs"/> stages; stage n
    /// (counted from 1) has normal health 10n, boss gold 100n and the other values small multiples of n.
    /// </summary>
    public static string Chart(int grades, int mains, int subs)
    {
        var rows = new StringBuilder("[").Append(Row(0, 0, 0, 0));
        var n = 0;
        for (var g = 1; g <= grades; g++)
            for (var m = 1; m <= mains; m++)
                for (var s = 1; s <= subs; s++)
                    rows.Append(',').Append(Row(g, m, s, ++n));
        return rows.Append(']').ToString();
    }

    private static string Row(int g, int m, int s, int n) => $$"""
        {"stageGrade":"{{g}}","stageMain":"{{m}}","stageSub":"{{s}}","mobId":"0","eMobHp":"{{10 * n}}",
         "eMobAp":"{{n}}","mobGold":"{{2 * n}}","mobXp":"{{3 * n}}","mobReinforce":"{{n}}","needPower":"{{50 * n}}",
         "getEquip":"Normal{{1 + n % 4}}","epicId":"1","eEpicHp":"{{40 * n}}","eEpicAp":"{{2 * n}}",
         "epicGold":"{{10 * n}}","epicXp":"{{15 * n}}","epicReinforce":"{{5 * n}}","bossId":"2",
         "eBossHp":"{{150 * n}}","eBossAp":"{{5 * n}}","bossGold":"{{100 * n}}","bossXp":"{{120 * n}}",
         "bossReinforce":"{{20 * n}}","bossRuby":"{{30 + n}}","mapId":"{{m}}"}
        """;
}
