using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Battle.Skills;
using Game.Battle.Stage;

namespace Game.Tests.Fixtures;

// The scenes and the objects kept across their loads: blank scenes, the stage planner, the title's and the field's.
internal sealed partial class TestWorld
{
    private StagePlanner? _planner;
    private Image? _curtain;

    /// <summary>The stage planner, kept across scene loads.</summary>
    public StagePlanner Planner => Asked(_planner, "a stage planner");

    /// <summary>The planner's fade curtain.</summary>
    public Image Curtain => Asked(_curtain, nameof(Builder.WithStageChart));

    private void AddBlankScenes(int count)
    {
        for (var i = 0; i < count; i++) Host.Scenes.AddToBuild("Scene" + i, () => new BlankScene());
    }

    private void AddStagePlanner(string chart)
    {
        _planner = new GameObject("StagePlanner").AddComponent<StagePlanner>();
        _planner.LoadsStartScene = false;
        var canvas = UiFactory.Canvas("FadeCanvas", 100);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        _curtain = UiFactory.Image("Curtain", canvas, new Vector2(1080, 1920), Color.Clear);
        _planner.AddFade(_curtain, null, null);
        // The skill caster and its activator, which every scene change stops.
        new GameObject("ActiveSkillManager").AddComponent<ActiveSkillManager>();
        new GameObject("SkillActivator").AddComponent<SkillActivator>();
        using var document = JsonDocument.Parse(chart);
        _planner.LoadChart(document.RootElement);
    }

    // What must be up before the charts arrive: the planner, kept from loading the start scene, and the caster.
    private void AddTitleScene()
    {
        _planner = new GameObject("StagePlanner").AddComponent<StagePlanner>();
        _planner.LoadsStartScene = false;
        new GameObject("ActiveSkillManager").AddComponent<ActiveSkillManager>();
    }

    private void AddField(string chart, bool load)
    {
        _planner = FieldFixture.Install(Host.World, chart);
        // Battle tests fight without skills; the caster's own tests switch automatic casting on.
        ActiveSkillManager.Get.ChangeAutoActivate(false);
        Host.Step();
        if (!load) return;
        FieldFixture.LoadField();
        Host.Step();
    }

    private sealed class BlankScene : Scene
    {
        protected override void Build()
        {
        }
    }
}
