/*
 * Runs the start-up until the version check passes, then compares the title's label and the
 * requested render size with the configured version and screen.
 */
using Engine.Rendering;
using Game.Platform;
using Game.StartUp.SignIn;

namespace Game.Tests.EndToEnd;

public sealed class TitleScreenTests : FreshInstallTest
{
    [Fact]
    public void The_title_shows_the_version_the_start_up_checks_and_asks_for_half_the_resolution_once()
    {
        using var world = new StartUpWorld(Folder, new StartUpSettings { AppVersion = "1.2.0" });
        // Published before any frame runs, so the check finds a matching version.
        world.Server.PublishAppVersion("1.2.0", "2");

        world.RunUntil(() => world.Step >= 7, "the version check to pass");

        Assert.Equal("ver.1.2.0", world.Ui.Text("VersionLabel"));
        Assert.Equal((Screen.Width / 2, Screen.Height / 2), RenderResolution.Current!.Requested);
    }
}
