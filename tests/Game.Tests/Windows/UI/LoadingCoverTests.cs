/*
 * Tests the loading cover's two animations, the dots after its text and the turning spinner, by
 * opening it through the window manager and moving the host's time on. The cover is created while
 * the scene is being built and added to the manager's window list.
 */
using Game.Tests.StartUp.Connection;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.Windows.UI;

public sealed class LoadingCoverTests : IDisposable
{
    private readonly LoadingCover _cover;
    private readonly BackendManagerScene _scene;

    public LoadingCoverTests()
    {
        LoadingCover? cover = null;
        // The lambda stores the cover in a local because it cannot assign a readonly field. It
        // runs inside the scene's constructor, so the local is set by the next line.
        _scene = new BackendManagerScene(windows => windows.windows.Add(cover = LoadingCover.Create(windows)));
        _cover = cover!;
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_spinner_s_text_counts_up_to_three_dots_a_step_every_0_4_seconds_and_starts_again()
    {
        _scene.Windows.GetWindow(BackendWIndows.LoadingUI);
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            // The longer first wait puts the samples at 0.5, 0.9, 1.3 seconds and so on, about 0.1
            // past each change, so frame rounding cannot tip a sample to the other side.
            _scene.Host.Advance(i == 0 ? 0.5 : 0.4);
            seen.Add(_scene.Ui.Text("LoadingText"));
        }

        const string text = LoadingCover.LoadingText;
        Assert.Equal([text, text + ".", text + "..", text + "...", text, text + "."], seen);
    }

    [Fact]
    public void The_spinner_turns_clockwise_a_degree_every_frame_while_the_cover_shows()
    {
        _scene.Windows.GetWindow(BackendWIndows.LoadingUI);
        _scene.Host.Step();
        var before = _cover.Spinner!.rect!.Transform.LocalRotation;

        _scene.Host.Step(10);

        // Clockwise means a falling angle: ten frames at one degree each take off 10.
        Assert.Equal(before - 10, _cover.Spinner.rect.Transform.LocalRotation, 3);
    }
}
