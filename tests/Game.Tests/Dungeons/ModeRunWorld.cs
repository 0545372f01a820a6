using Engine.Core;
using Engine.Scenes;
using Game.Battle.Units;
using Game.Core.Saving;
using Game.Dungeons;
using Game.Growth.Unlocks;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Dungeons;

/// <summary>One dungeon mode's scene loaded over the field fixture with the fake backend and the small dungeon charts.</summary>
internal sealed class ModeRunWorld : IDisposable
{
    public ModeRunWorld(string name, Func<Scene> build, string progress = "{}")
    {
        World = TestWorld.Create().WithFakeBackend().WithField(load: false).Build();
        Model = DungeonInfoManager.Get();
        DungeonWorld.LoadSmallCharts(Model);
        Model.Load(new SavedRow(TableName.Dungeon, DungeonWorld.Row(progress)));
        var locker = new GameObject("ContentLocker").AddComponent<ContentLocker>();
        EngineObject.DontDestroyOnLoad(locker.GameObject);
        locker.Wake(new int[ContentLocker.LockLength], false);
        SceneManager.LoadScene(World.Host.Scenes.AddToBuild(name, build));
        World.Host.Step();
        LoadedAt = Time.TimeAsDouble;
    }

    /// <summary>The engine time of the scene's first frame, when its objects woke.</summary>
    public double LoadedAt { get; }

    /// <summary>Whether the object called <paramref name="name"/> is shown.</summary>
    public bool Shown(string name) => GameObject.Find(name) is { ActiveInHierarchy: true };

    public TestWorld World { get; }
    public DungeonInfoManager Model { get; }

    /// <summary>The one live component of a kind in the scene.</summary>
    public T One<T>() where T : Component =>
        World.Host.World.AllObjects.Select(o => o.GetComponent<T>()).Single(c => c is not null && c.GameObject.ActiveInHierarchy)!;

    /// <summary>A switched-on enemy of the mode's kind at <paramref name="x"/>, <paramref name="y"/>; alive once its birth has played.</summary>
    public T Place<T>(EnemyControl.MonsterType kind, float x, float y) where T : EnemyControl, new()
    {
        var enemy = UnitTemplates.Enemy<T>(kind);
        enemy.Init(kind, new System.Numerics.Vector2(x, y));
        return enemy;
    }

    public void RunUntil(Func<bool> condition, int maxFrames, string because) => World.Host.RunUntil(condition, maxFrames, because);

    public void Dispose() => World.Dispose();
}
