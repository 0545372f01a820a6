/*
 * Walks one new player through two daily offers in a single session. The attendance part waits
 * until the boards are ready, then claims day one on both tabs and checks boards and gems. The
 * buff part prepares the guide quest and the unlock by hand, closes the menu and watches an ad
 * from the field. Windows must have closed before the next field button is clicked, hence the
 * waits in between.
 */
using Engine.Core;
using Game.Community;
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Offers;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>The attendance board from the slide-in menu, a buff by ad from the field's buff panel, in the real game.</summary>
public sealed class AttendanceRouteTests : FreshInstallTest
{
    [Fact]
    public void A_new_player_claims_day_one_from_the_menus_attendance_entry_and_starts_the_damage_buff_by_ad_from_the_field()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "출석용사");
        world.RunUntil(() => Attendance.Current.isInit && Attendance.Current.HasClaimable, "the field's first attendance step", maxFrames: 300);
        var gems = Remains.Get.Gem;

        world.OpenFromMenu(BackendWIndows.Attendance);
        world.Ui.Click("Attendance0Day0");

        // A claimed day reads 2 on its board; index 0 is day one.
        Assert.Equal(2, Attendance.Current.NewBoard[0]);
        Assert.True(Remains.Get.Gem > gems, "day one of the 7-day board paid its gems");
        Assert.Null(GameObject.Find("Attendance0Day0"));
        world.Ui.Click("AttendanceTab1");
        world.Ui.Click("Attendance1Day0");
        Assert.Equal(2, Attendance.Current.RepeatBoard[0]);
        // Turns false once day one is claimed on both boards, the 7-day one and the repeating one.
        Assert.False(Attendance.Current.HasClaimable);
        world.Ui.Click("AttendanceClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Attendance), "the attendance window to close", maxFrames: 60);

        // The chain stands right after the quest that opens the damage buff.
        GuidequestManager.instance.Init(new GuidequestManager.SaveData { qIndex = BuffUI.FirstBuffQuest, isPriority = false });
        BuffUI.Get().Unlock(0, true, false);
        // The ad must have loaded before the buff is clicked, as the click goes straight to
        // showing it.
        world.RunUntil(() => AdsInitializer.isReady, "an ad loaded by the set-up", maxFrames: 120);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
        world.Ui.Click("Buff0");
        // Waits for both effects: the ad panel gone and the buff running.
        world.RunUntil(() => GameObject.Find("RewardedAdPanel") is null && BuffUI.Get().IsOn(0), "the ad to end and the buff to start", maxFrames: 400);

        Assert.Equal(BuffUI.DailyUses - 1, BuffUI.Get().RemainUses[0]);
        Assert.Equal(100, Game.Core.Stats.Statistics.Get.XDamage_ADS);
        world.Frames(60);
        // The remaining time is rounded down to whole minutes, so shortly after the start it
        // already reads 59.
        Assert.StartsWith("59분", world.Ui.Text("Buff0State"));
    }
}
