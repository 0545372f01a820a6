/*
 * Checks two small start-up behaviours in a headless world: which version the title label prints,
 * and that the render resolution is halved a single time although its component is built anew with
 * the scene.
 */
using Engine.Core;
using Engine.Scenes;
using Game.Platform;
using Game.StartUp;
using Game.StartUp.SignIn;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp;

public sealed class QuitVersionAndResolutionTests
{
    private sealed class TitleScene : Scene
    {
        protected override void Build() => new GameObject("Resolution").AddComponent<ChangeResolution>();
    }

    [Fact]
    public void The_version_label_shows_ver_and_the_version_the_start_up_checks()
    {
        var host = TestWorld.Create().WithStartUp(new StartUpSettings { AppVersion = "1.4.2" }).Build().Host;
        // The world's own version differs on purpose, so the label can only pass by reading the
        // start-up settings.
        host.World.AppVersion = "9.9.9";
        var text = Engine.UI.UiFactory.Text("Version", Engine.UI.UiFactory.Canvas("Title"), new(300, 60), "");
        text.GameObject.AddComponent<VersionCheck>().text = text;

        host.Step();

        Assert.Equal("ver.1.4.2", text.Value);
    }

    [Fact]
    public void The_resolution_is_halved_once_however_often_its_scene_loads()
    {
        var host = TestWorld.Create().WithScreen(1080, 1920).Build().Host;
        var changes = new List<(int, int, bool)>();
        // Subscribed before the first load, so a change made by any of the three loads is caught;
        // 1080 x 1920 halves to 540 x 960.
        RenderResolution.Current!.Changed += (w, h, full) => changes.Add((w, h, full));
        host.Scenes.AddToBuild("Title", () => new TitleScene());

        for (var i = 0; i < 3; i++)
        {
            host.Scenes.LoadScene(0);
            host.Step(2);
        }

        Assert.Equal([(540, 960, true)], changes);
    }
}
