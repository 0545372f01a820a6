using Engine.Scenes;
using Engine.UI;
using Game.Battle.UI.StageSelect;

namespace Game.Desktop.Demos;

/// <summary>The stage select over a backdrop, at current stage 1-4-7 with 2-3-5 the highest reached.</summary>
internal sealed class StageSelectDemoScene : Scene
{
    protected override void Build()
    {
        DemoStage.Backdrop();
        DemoStage.Planner();
        var ui = StageMoveUI.Create(UiFactory.Canvas("HudCanvas", 5));
        ui.GameObject.SetActive(true);
    }
}
