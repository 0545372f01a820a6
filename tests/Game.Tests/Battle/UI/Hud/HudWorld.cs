using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Saving;
using Game.Tests.Fixtures;

namespace Game.Tests.Battle.UI.Hud;

/// <summary>A test world with a recorder that saves nothing and a canvas to put HUD pieces on.</summary>
internal sealed class HudWorld
{
    public HudWorld() => World.Context.Register<IPlayerDataRecorder>(new UnsavedRecorder());

    public TestWorld World { get; } = TestWorld.Create().WithCanvas("Hud").Build();
    public HeadlessHost Host => World.Host;
    public Canvas Canvas => World.Canvas;

    /// <summary>What a hero reaches when it wakes and is born: the stage planner and the skill caster.</summary>
    public void AddBattleObjects()
    {
        new GameObject("StagePlanner").AddComponent<StagePlanner>().LoadsStartScene = false;
        new GameObject("ActiveSkillManager").AddComponent<ActiveSkillManager>();
    }

    public Text Text(string name) => UiFactory.Text(name, Canvas, new Vector2(300, 60), "");

    public Slider Slider(string name) => UiFactory.Slider(name, Canvas, new Vector2(300, 30), 0, 1, 0.5f);

    /// <summary>A read-out on an object of its own, set up by <paramref name="setup"/> before it wakes.</summary>
    public T Add<T>(Action<T> setup) where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name, Canvas.Transform);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        setup(component);
        go.SetActive(true);
        Host.Step();
        return component;
    }
}
