/*
 * Drives the reset scheduler through RefillScene, which starts it over a Store row and a server
 * clock that the test sets. Tests move the engine clock alone with Host.Step or Host.Advance, or
 * both clocks together with Pass, and then read the reset counts from the recording archive and
 * the new times from the Store record. Keeping the two clocks apart is what shows when the
 * scheduler trusts its own count and when it asks the server.
 */
using Game.Data;
using Game.Shop;
using Game.StartUp.Resets;

namespace Game.Tests.StartUp.Resets;

public sealed class RefillManagerTests
{
    private static DateTime At(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_new_player_gets_every_reset_once_month_week_then_day()
    {
        // No row is passed, so the Store row is empty and the resets run inside Init, before the
        // constructor returns; no further frame is needed.
        var scene = new RefillScene(At("2024-03-06 10:00:00"));

        Assert.Equal("2024-03-07 05:00:00", scene.Recorded(RefillManager.NEXTREFILL));
        Assert.Equal("2024-03-11 05:00:00", scene.Recorded(RefillManager.NEXTWEEK));
        Assert.Equal("2024-04-01 05:00:00", scene.Recorded(RefillManager.NEXTMONTH));
        var keys = scene.RecordedKeys.ToList();
        // Key order in the pending record is the order of first recording, so it shows which reset
        // ran first.
        Assert.True(keys.IndexOf("Monfg") < keys.IndexOf("Weefg") && keys.IndexOf("Weefg") < keys.IndexOf("Dayfg"),
            string.Join(",", keys));
        Assert.Equal((1, 1), (scene.Archive.DailyResets, scene.Archive.WeeklyResets));
    }

    [Fact]
    public void Stored_times_that_have_passed_wait_for_the_first_check_and_a_gap_of_days_gives_one_reset()
    {
        var scene = new RefillScene(At("2024-03-20 12:00:00"),
            RefillScene.Row("2024-03-10 05:00:00", "2024-03-11 05:00:00", "2024-03-01 05:00:00"));
        // Init alone leaves passed times untouched, unlike the empty row of a new player.
        Assert.Equal(0, scene.Archive.DailyResets);

        // The scene runs four frames a second, so eight frames are two seconds, enough for the
        // first check.
        scene.Host.Step(8);

        Assert.Equal((1, 1), (scene.Archive.DailyResets, scene.Archive.WeeklyResets));
        // Ten days were missed, yet the count rises by one and the next time is worked out from
        // now, not from the stored date.
        Assert.Equal("2024-03-21 05:00:00", scene.Recorded(RefillManager.NEXTREFILL));
        Assert.Equal("2024-03-25 05:00:00", scene.Recorded(RefillManager.NEXTWEEK));
        Assert.Equal("2024-04-01 05:00:00", scene.Recorded(RefillManager.NEXTMONTH));
        scene.Host.Advance(30);
        Assert.Equal(1, scene.Archive.DailyResets);
    }

    /// <summary>
    /// Both rows have the daily and monthly times one second in the past. The stored week decides
    /// the rest: 8 April is still ahead and is skipped, 1 April has passed and runs last. A new
    /// player's order is different: month, week, day.
    /// </summary>
    [Theory]
    [InlineData("2024-04-01 05:00:01", "2024-04-08 05:00:00", "daily,monthly")]
    [InlineData("2024-04-01 05:00:01", "2024-04-01 05:00:00", "daily,monthly,weekly")]
    public void A_due_check_runs_daily_then_monthly_then_weekly_each_only_when_its_time_passed(
        string now, string storedWeek, string expected)
    {
        var scene = new RefillScene(At(now), RefillScene.Row("2024-04-01 05:00:00", storedWeek, "2024-04-01 05:00:00"));

        scene.Host.Step(8);

        var keys = scene.RecordedKeys.ToList();
        // Each reset is recognised by one Store key it records; keys that are missing drop out and
        // the others sort by when they were first recorded.
        var order = new[] { ("daily", "Dayfg"), ("monthly", "Monfg"), ("weekly", "Weefg") }
            .Where(r => keys.Contains(r.Item2)).OrderBy(r => keys.IndexOf(r.Item2)).Select(r => r.Item1);
        Assert.Equal(expected, string.Join(",", order));
    }

    [Fact]
    public void The_reset_fires_at_the_hour_while_the_app_stays_open()
    {
        var scene = new RefillScene(At("2024-03-11 04:59:50"),
            RefillScene.Row("2024-03-11 05:00:00", "2024-03-11 05:00:00", "2024-04-01 05:00:00"));

        // Nine seconds bring both clocks to 04:59:59, just short of the hour; three more give
        // 05:00:02.
        scene.Pass(TimeSpan.FromSeconds(9));
        Assert.Equal(0, scene.Archive.DailyResets);
        scene.Pass(TimeSpan.FromSeconds(3));

        Assert.Equal(1, scene.Archive.DailyResets);
        Assert.Equal("2024-03-12 05:00:00", scene.Recorded(RefillManager.NEXTREFILL));
        Assert.Equal("2024-03-18 05:00:00", scene.Recorded(RefillManager.NEXTWEEK));
    }

    [Fact]
    public void A_server_clock_behind_the_engine_is_asked_again_on_an_interval_not_every_frame()
    {
        var scene = new RefillScene(At("2024-03-11 04:59:00"),
            RefillScene.Row("2024-03-11 05:00:00", "2024-03-18 05:00:00", "2024-04-01 05:00:00"));
        // Start-up reads the server clock too, so those reads are taken off the count below.
        var readsAtStart = scene.ServerReads;

        // The engine passes the expected reset by about 21 seconds while the server stays at
        // 04:59:00. That is some 324 frames, so a read on every frame would go far beyond the
        // limit of 22.
        scene.Host.Advance(61 + 20);

        Assert.Equal(0, scene.Archive.DailyResets);
        Assert.InRange(scene.ServerReads - readsAtStart, 1, 22);
        scene.Now = At("2024-03-11 05:00:01");
        scene.Host.Advance(RefillManager.RecheckSeconds + 0.5);
        Assert.Equal(1, scene.Archive.DailyResets);
    }

    [Fact]
    public void Entering_the_field_again_starts_from_the_times_written_last_not_from_the_start_up_row()
    {
        var scene = new RefillScene(At("2024-03-20 12:00:00"),
            RefillScene.Row("2024-03-20 05:00:00", "2024-03-25 05:00:00", "2024-04-01 05:00:00"));
        scene.Host.Step(8);
        Assert.Equal(1, scene.Archive.DailyResets);
        Engine.Core.EngineObject.Destroy(scene.Manager.GameObject);
        // Lets the destruction go through before a second scheduler is made.
        scene.Host.Step();

        var again = scene.NewManager();
        scene.Host.Step(8);

        // The start-up row still says 20 March 05:00, which has passed; starting from it would
        // raise the count to two.
        Assert.Equal(1, scene.Archive.DailyResets);
        Assert.Equal(At("2024-03-21 05:00:00"), again.next);
    }

    [Fact]
    public void Coming_back_from_the_background_re_reads_the_server_time()
    {
        var scene = new RefillScene(At("2024-03-20 12:00:00"),
            RefillScene.Row("2024-03-21 05:00:00", "2024-03-25 05:00:00", "2024-04-01 05:00:00"));
        scene.Now = At("2024-03-21 09:00:00");
        // The server has jumped past the reset, but two seconds of play do not make the scheduler
        // ask again, so nothing fires until the app resumes.
        scene.Host.Step(8);
        Assert.Equal(0, scene.Archive.DailyResets);

        scene.Host.SetPaused(true);
        scene.Host.SetPaused(false);
        scene.Host.Step();

        Assert.Equal(1, scene.Archive.DailyResets);
    }

    [Fact]
    public void Ten_minutes_of_play_count_ten_minutes()
    {
        var scene = new RefillScene(At("2024-03-20 12:00:00"));

        // The extra second keeps the tenth minute from hanging on the very last frame.
        scene.Pass(TimeSpan.FromMinutes(10) + TimeSpan.FromSeconds(1));

        Assert.Equal(10ul, scene.Archive.MinutesPlayed);
    }

    [Fact]
    public void A_stored_time_that_is_not_a_date_is_renewed_at_the_first_check()
    {
        // Only the daily time is unreadable; the weekly and monthly ones are valid and still
        // ahead.
        var scene = new RefillScene(At("2024-03-20 12:00:00"),
            RefillScene.Row("garbage", "2024-03-25 05:00:00", "2024-04-01 05:00:00"));

        scene.Host.Step(8);

        Assert.Equal(1, scene.Archive.DailyResets);
        Assert.Equal("2024-03-21 05:00:00", scene.Recorded(RefillManager.NEXTREFILL));
    }

    [Fact]
    public void The_daily_reset_renews_the_shop_stock_it_records()
    {
        var scene = new RefillScene(At("2024-03-06 10:00:00"));

        // The resets already ran when the scene was built, so the shop is read without stepping
        // the host.
        Assert.Equal((1, 5, 3, 2), (ShopUI.Get()!.Stock("Dayfg"), ShopUI.Get()!.Stock("Dayeqt"),
            ShopUI.Get()!.Stock("Tadabd"), ShopUI.Get()!.Stock("Tgasd")));
        Assert.Equal(5, scene.Store.Pending(Game.Platform.BackendVQConstants.TableName.Store)["Weeskt"]!.GetValue<int>());
    }
}
