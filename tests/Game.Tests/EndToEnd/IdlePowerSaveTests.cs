/*
 * Runs one start-up with automatic power saving switched on and idles past the wait at four
 * moments. The consent window, the nickname window and a closing popup must each survive the
 * idling, while the plain field must give way to the power-saving screen. The stages build on each
 * other in one world, so their order is part of the test.
 */
using Game.StartUp.Settings;
using Game.StartUp.Story;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.EndToEnd;

public sealed class IdlePowerSaveTests : FreshInstallTest
{
    [Fact]
    public void Automatic_power_saving_waits_while_the_consent_the_nickname_or_a_closing_popup_wants_an_answer()
    {
        Directory.CreateDirectory(Folder);
        // Written before the world is built, so the option is already on when the game first reads
        // its settings.
        File.WriteAllText(Path.Combine(Folder, SetUpSettingManager.SetupFile), """{"autopower":true}""");
        using var world = new StartUpWorld(Folder);

        world.RunUntil(() => world.IsOpen(BackendWIndows.privacy), "the consent window");
        Assert.True(world.Windows.isAutoPowerSave);
        IdleLongerThanTheWait(world);
        Assert.True(world.IsOpen(BackendWIndows.privacy));

        world.AgreeToTerms();
        world.RunUntil(() => world.IsOpen(BackendWIndows.NickName), "the nickname window");
        IdleLongerThanTheWait(world);
        Assert.True(world.IsOpen(BackendWIndows.NickName));

        world.SendNickname("절전용사");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.NickName), "the nickname to be created");
        StoryScene.Skip();
        world.StartGame();
        IdleLongerThanTheWait(world);
        Assert.True(world.IsOpen(BackendWIndows.PowerSave), "idle in the field, the power-saving screen opens");

        // Closed by hand with the idle time still run out: the popup opening now must not be closed by it.
        world.Windows.GetOffWindow(BackendWIndows.PowerSave);
        world.Windows.SetPopUpUI("저장실패", "실패코드 : 400\n실패이유 : 네트워크가 불안정 합니다.", PopUpUI.ClosingType);
        IdleLongerThanTheWait(world);
        Assert.True(world.Windows.Popup!.IsShown);
        Assert.False(world.IsOpen(BackendWIndows.PowerSave));
    }

    private static void IdleLongerThanTheWait(StartUpWorld world)
    {
        // Turns seconds into frames, two seconds past the wait: a wait of 10 at 0.1 per frame
        // would give 120 frames.
        world.Frames((int)((world.Windows.waitCount + 2) / world.Host.FrameInterval));
    }
}
