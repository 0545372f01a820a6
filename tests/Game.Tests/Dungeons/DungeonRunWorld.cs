using Engine.Core;
using Engine.Scenes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Dungeons;
using Game.Growth.Unlocks;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Dungeons;

/// <summary>
/// A dungeon mode's scene loaded over the field fixture with the fake backend, the small dungeon charts (one kind's
/// chart replaced where a test needs other values) and the player's Dungeon row.
/// </summary>
internal sealed class DungeonRunWorld : IDisposable
{
    public DungeonRunWorld(Func<Scene> scene, string progress = "{}", (string Chart, string Rows)? chart = null)
    {
        World = TestWorld.Create().WithFakeBackend().WithField(load: false).Build();
        Model = DungeonInfoManager.Get();
        DungeonWorld.LoadSmallCharts(Model);
        if (chart is { } replaced) Load(replaced.Chart, ChartRows.Parse(replaced.Chart, replaced.Rows));
        Model.Load(new SavedRow(TableName.Dungeon, DungeonWorld.Row(progress)));
        var locker = new GameObject("ContentLocker").AddComponent<ContentLocker>();
        EngineObject.DontDestroyOnLoad(locker.GameObject);
        locker.Wake(new int[ContentLocker.LockLength], false);
        SceneManager.LoadScene(World.Host.Scenes.AddToBuild("Dungeon", scene));
        World.Host.Step();
    }

    public TestWorld World { get; }
    public DungeonInfoManager Model { get; }

    /// <summary>The scene's one component of type <typeparamref name="T"/>.</summary>
    public static T One<T>() where T : Component =>
        Engine.Core.World.Current.AllObjects.Select(o => o.GetComponent<T>()).Single(c => c is not null)!;

    public void RunUntil(Func<bool> condition, int maxFrames, string because) => World.Host.RunUntil(condition, maxFrames, because);

    public void Dispose() => World.Dispose();

    private void Load(string chart, ChartRows rows)
    {
        switch (chart)
        {
            case "AbilityDungeon": Model.LoadAbilityDungeonChart(rows); break;
            case "EvolutionDungeon": Model.LoadEvolutionDungeonChart(rows); break;
            case "AbyssDungeon": Model.LoadAbyssDungeonChart(rows); break;
            default: throw new ArgumentOutOfRangeException(nameof(chart), chart, "no such dungeon chart");
        }
    }
}
