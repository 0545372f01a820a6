using Game.Community;
using Game.StartUp.Analytics;
using Game.StartUp.Settings;

namespace Game.StartUp.Connection;

// Going to and from the background, and quitting: the last chances to save what the player did.
public sealed partial class BackendManager
{
    /// <summary>The shortest time between two saves made on going to the background.</summary>
    public static readonly TimeSpan PauseSaveInterval = TimeSpan.FromSeconds(3);

    /// <summary>The earliest server time at which going to the background saves again.</summary>
    public DateTime ReadySavenextTime { get; private set; } = DateTime.MinValue;

    private bool IsSignedInClient => Client is { IsInitialized: true, IsSignedIn: true };

    /// <summary>
    /// Going to the background stores the exit stamp and saves, at most once every 3 seconds of server time;
    /// coming back cycles the realtime channel and checks the offline reward. Nothing happens before sign-in.
    /// </summary>
    protected override void OnApplicationPause(bool pause)
    {
        if (!IsSignedInClient) return;
        if (!pause)
        {
            StartCoroutine(ReConnectNontification());
            Attendance.OfflineCHeck();
            return;
        }
        var now = GetCurrentTime();
        if (now <= ReadySavenextTime) return;
        Attendance.SaveExitDay();
        ReadySavenextTime = now + PauseSaveInterval;
        UserDataSaveLoader?.SyncSave();
        // Written on every pause, so a killed app does not show the notices and answers seen so far as new again.
        SetUpSettingManager.SaveSeeIndateData();
        AnalyticsManager.AnalyTicsFlush();
    }

    /// <summary>The app quits: the exit stamp, a last save, and the realtime channel closes.</summary>
    protected override void OnApplicationQuit()
    {
        Attendance.SaveExitDay();
        UserDataSaveLoader?.SyncSave();
        Client?.Notification.Disconnect();
        AnalyticsManager.AnalyTicsFlush();
    }
}
