/*
 * Plays the sample scene from end to end without a window: the helper loads it into a headless
 * host, and the tests then press widgets through a UI driver or inspect the last drawn frame.
 */
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Engine.UI.Samples;

namespace Engine.Tests.UI;

public class DemoSceneTests
{
    private static (HeadlessHost Host, UiDriver Ui) Demo()
    {
        var host = new HeadlessHost();
        host.Scenes.AddToBuild(DemoScene.SceneName, () => new DemoScene());
        host.Scenes.LoadScene(0);
        host.Step(2);
        return (host, new UiDriver(host));
    }

    [Fact]
    public void The_demo_is_played_headless_by_pressing_buttons_and_reading_texts()
    {
        var (host, ui) = Demo();
        Assert.Equal("전투 준비", ui.Text("Title"));
        ui.Click("StartButton");
        // Clicking the label counts as a press of the button that holds it, which brings the count
        // to 2.
        ui.Click("StartButtonText");
        Assert.Equal("시작 버튼을 2번 눌렀습니다", ui.Text("StartCount"));
        ui.Click("AutoDash");
        Assert.True(ui.Find("AutoDash").GetComponent<Toggle>()!.IsOn);
        ui.Click("Nickname");
        ui.Type("용사");
        ui.Press(Key.Enter);
        Assert.Equal("용사", ui.Find("Nickname").GetComponent<InputField>()!.Value);
        Assert.Contains(host.Screen.LastFrame.Texts, t => t.Text == "용사");
    }

    [Fact]
    public void The_demo_draws_sprites_under_its_widgets()
    {
        var (host, _) = Demo();
        var commands = host.Screen.LastFrame.Commands;
        var lastShape = commands.ToList().FindLastIndex(c => c.Kind == Engine.Rendering.DrawKind.Shape);
        var firstUi = commands.ToList().FindIndex(c => c.Kind != Engine.Rendering.DrawKind.Shape);
        // The lower bound of 0 also fails the test when no shape was drawn, since the search then
        // gives -1.
        Assert.InRange(lastShape, 0, firstUi);
        Assert.Contains(host.Screen.LastFrame.Texts, t => t.Text.Contains("스테이지 1-1"));
    }
}
