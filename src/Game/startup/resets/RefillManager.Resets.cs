using Game.Battle.Stage;
using Game.Community;
using Game.Core.Saving;
using Game.Dungeons;
using Game.Gear.Summon;
using Game.Growth.Achievements;
using Game.Offers;
using Game.Platform;
using Game.Shop;
using Game.StartUp.Connection;
using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Resets;

// The three resets, each renewing its limits and storing the time of the next one.
public sealed partial class RefillManager
{
    /// <summary>The daily reset for the server time <paramref name="now"/>; stores the next daily time.</summary>
    public void Refill(DateTime now)
    {
        DungeonInfoManager.Get().RefillAll();
        BuffUI.Get().Refill();
        ShopUI.Get().DailyShopRefill(now);
        SommonManager.Get().RefillAds();
        // A scheduler on a clock of its own (ServerTime) runs without the connection manager and its attendance.
        GameContext.Current.TryRegistered<BackendManager>()?.Attendance.SetAttendance(now);
        StagePlanner.Get().Refill();
        ArchiveGrowth.Get.Refill();

        next = ResetCalendar.NextDaily(now, refillHour);
        Record(NEXTREFILL, next);
        WaitFor(now);
    }

    /// <summary>The weekly reset for the server time <paramref name="now"/>; stores the next Monday.</summary>
    public void RefillWeek(DateTime now)
    {
        ShopUI.Get().WeeklyShopRefill();
        ArchiveGrowth.Get.RefillWeek();

        week = ResetCalendar.NextWeek(now, refillHour);
        Record(NEXTWEEK, week);
    }

    /// <summary>The monthly reset for the server time <paramref name="now"/>; stores the next 1st.</summary>
    public void RefillMonth(DateTime now)
    {
        ShopUI.Get().MonthlyShopRefill();

        month = ResetCalendar.NextMonth(now, refillHour);
        Record(NEXTMONTH, month);
    }

    private static void CountMinutePlayed() => ArchiveGrowth.Get.Add(ArchiveGrowth.ArchiveType.Play, 1);

    private void Record(string key, DateTime time)
    {
        IPlayerDataRecorder.Current.AddParamData(TableName.Store, key, ResetCalendar.Format(time));
        Remember();
    }
}
