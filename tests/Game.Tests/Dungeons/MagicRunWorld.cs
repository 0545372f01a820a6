/*
 * Builds a playable magic run and hands out the dummy that tests hit. The constructor fills the
 * model, places the content locker, loads the scene and steps until the dummy is alive, so a test
 * can strike at once. Hit and RunToTheTimeOut then drive the run, and Dispose tears down the
 * world.
 */
using Engine.Core;
using Engine.Scenes;
using Game.Dungeons;
using Game.Dungeons.Scenes;
using Game.Dungeons.Units;
using Game.Growth.Unlocks;
using Game.Core.Saving;
using Game.Core.Values;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Dungeons;

/// <summary>The magic dungeon's scene loaded over the field fixture with the fake backend and the small dungeon charts.</summary>
internal sealed class MagicRunWorld : IDisposable
{
    public MagicRunWorld(string progress = "{}")
    {
        World = TestWorld.Create().WithFakeBackend().WithField(load: false).Build();
        Model = DungeonInfoManager.Get();
        DungeonWorld.LoadSmallCharts(Model);
        Model.Load(new SavedRow(TableName.Dungeon, DungeonWorld.Row(progress)));
        var locker = new GameObject("ContentLocker").AddComponent<ContentLocker>();
        // The locker is made before the dungeon scene loads, so it has to be kept across the scene
        // change.
        EngineObject.DontDestroyOnLoad(locker.GameObject);
        locker.Wake(new int[ContentLocker.LockLength], false);
        SceneManager.LoadScene(World.Host.Scenes.AddToBuild("MagicDungeon", () => new MagicDungeonScene()));
        // One frame lets the scene come up; the spawner is looked for only after it.
        World.Host.Step();
        var master = GameObject.Find("DungeonSpawner")!.GetComponent<DungeonSpawner>()!._dungeonMaster!;
        // The dummy's control sits on the same object as the dungeon master.
        Dummy = master.GetComponent<MDEnemyControl>()!;
        World.Host.RunUntil(() => Dummy.Alive, 400, "the dummy's birth two seconds in");
    }

    public TestWorld World { get; }
    public DungeonInfoManager Model { get; }
    public MDEnemyControl Dummy { get; }

    public void Hit(double amount) => Dummy.TakeDamage(new Damage(DamageType.Normal, new Stat(amount, 1)), false, false, default);

    /// <summary>
    /// Ends as soon as the dummy reports the end, and is bounded by 4200 frames.
    /// </summary>
    public void RunToTheTimeOut() => World.Host.RunUntil(() => Dummy.Ended, 4200, "the minute of the run");

    public void Dispose() => World.Dispose();
}
