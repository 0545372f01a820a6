using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.StartUp;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>
/// The set-up the frame benchmarks share: a fresh game on a headless host with the dice fixed, the service windows'
/// canvas, the field with its hero born and the dungeon scenes, so each benchmark only builds what it measures.
/// </summary>
internal static class FieldBenchWorld
{
    /// <summary>A fresh game context on a new headless host; <paramref name="progress"/> wires the progress listeners.</summary>
    public static HeadlessHost Begin(bool progress = true)
    {
        var context = GameContext.Begin();
        if (progress) ProgressSubscriptions.Subscribe(context.Events);
        GameRandom.UseSeed(1);
        return new HeadlessHost();
    }

    /// <summary>The service windows' canvas kept across scenes, holding the windows <paramref name="create"/> builds on it.</summary>
    public static BackendUIManager ServiceWindows(Func<Canvas, BackendUIBase[]> create)
    {
        GameContext.Current.Register<IServiceWindowHost>(new WindowHost());
        var canvas = UiFactory.Canvas("ServiceCanvas", WindowSorting.Idle);
        var windows = canvas.GameObject.AddComponent<BackendUIManager>();
        windows.windows.AddRange(create(canvas));
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        return windows;
    }

    /// <summary>A clock fixed at noon of the bench's day, for windows that show times.</summary>
    public static void FixClock() => GameContext.Current.Register<IGameClock>(new Clock());

    /// <summary>Loads the field as the game builds it and runs until its hero is born.</summary>
    public static void LoadField(HeadlessHost host)
    {
        FieldStartup.AddToStageScenes();
        FieldFixture.Install(host.World);
        FieldFixture.LoadField();
        host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 600, "the hero's birth");
    }

    /// <summary>Loads a dungeon scene on the installed charts and runs its first frame.</summary>
    public static void LoadDungeon(HeadlessHost host, string name, Func<Scene> scene)
    {
        SceneManager.LoadScene(host.Scenes.AddToBuild(name, scene));
        host.Step();
    }

    /// <summary>Draws every frame into the headless recorder, or none so only the update is timed.</summary>
    public static void SetDraw(HeadlessHost host, bool draw) => host.World.Time.RenderFrameInterval = draw ? 1 : int.MaxValue;

    private sealed class WindowHost : IServiceWindowHost
    {
        public BackendUIManager? BackendUiManager { get; set; }
        public void CheckListActivate() { }
        public void LoadSetupSetting() { }
    }

    private sealed class Clock : IGameClock
    {
        public DateTime GetCurrentTime() => new(2026, 1, 1, 12, 0, 0);
    }
}
