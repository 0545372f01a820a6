using System.Globalization;
using Backend.Client;
using Game.Core.Saving;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

// What the connection manager and the periodic checks need of attendance: the exit stamp behind the offline reward.
public sealed partial class Attendance
{
    /// <summary>The longest offline time the reward counts, in minutes.</summary>
    public const int MaxOfflineMinutes = 1440;

    /// <summary>The Store column of the 7-day board.</summary>
    public const string NewBoardColumn = "newAtd";

    /// <summary>The Store column of the 15-day board.</summary>
    public const string RepeatBoardColumn = "reptAtd";

    /// <summary>The Store column of the offline stamp.</summary>
    public const string OfflineColumn = "offT";

    /// <summary>The form the offline stamp is saved in.</summary>
    public const string StampFormat = "yyyy-MM-dd HH:mm";

    /// <summary>Whether attendance has been set up in the field scene; the back key and the maintenance notice wait for it.</summary>
    public bool isInit { get; set; }

    /// <summary>The 7-day board.</summary>
    public int[] NewBoard { get; private set; } = new int[7];

    /// <summary>The 15-day board.</summary>
    public int[] RepeatBoard { get; private set; } = new int[15];

    /// <summary>The server time the player left at (plus a margin); the earliest date when none is set.</summary>
    public DateTime OfflineStamp { get; private set; } = DateTime.MinValue;

    /// <summary>The whole minutes of the pending offline reward.</summary>
    public int OfflineMinutes { get; private set; }

    /// <summary>The Store columns of a new player: both boards empty, and installs them as the current boards.</summary>
    public ColumnSet InitParam()
    {
        NewBoard = new int[7];
        RepeatBoard = new int[15];
        return new ColumnSet().SetObject(NewBoardColumn, NewBoard).SetObject(RepeatBoardColumn, RepeatBoard);
    }

    /// <summary>
    /// Stamps the exit at the server clock plus 5 minutes and records it in the Store row (sent with the next save),
    /// so a quick return to the app earns no offline reward. Does nothing before attendance is set up.
    /// </summary>
    public void SaveExitDay()
    {
        if (!isInit) return;
        OfflineStamp = IGameClock.Current.GetCurrentTime().AddMinutes(5);
        RecordStamp();
    }

    /// <summary>Clears the offline time and stamp, and records the cleared stamp; every autosave does this first.</summary>
    public void Receive()
    {
        OfflineMinutes = 0;
        OfflineStamp = DateTime.MinValue;
        RecordStamp();
    }

    /// <summary>Back from the background: opens the offline window when at least a minute has passed since the stamp.</summary>
    public void OfflineCHeck()
    {
        if (!isInit || OfflineStamp == DateTime.MinValue) return;
        var minutes = (IGameClock.Current.GetCurrentTime() - OfflineStamp).TotalMinutes;
        OfflineMinutes = (int)Math.Clamp(Math.Floor(minutes), 0, MaxOfflineMinutes);
        if (OfflineMinutes > 0) BackendUIManager.Current.GetWindow(BackendWIndows.Offline);
    }

    private void RecordStamp() =>
        IPlayerDataRecorder.Current.AddParamData(BackendVQConstants.TableName.Store, OfflineColumn,
            OfflineStamp.ToString(StampFormat, CultureInfo.InvariantCulture));
}
