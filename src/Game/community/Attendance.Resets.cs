using Game.Core.Saving;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

// Attendance's daily step: each board moves on by one day, however many days went by, and waits for 05:00 of the
// next day.
public sealed partial class Attendance
{
    /// <summary>The hour of the day at which attendance moves on.</summary>
    public const int ChangeHour = 5;

    private bool _isDayChecking;

    /// <summary>The server time at or after which attendance moves on; the earliest date until the first step.</summary>
    public DateTime NextChange { get; private set; } = DateTime.MinValue;

    /// <summary>Whether either board has a day reached and not claimed.</summary>
    public bool HasClaimable => NewBoard.Contains(Reached) || RepeatBoard.Contains(Reached);

    /// <summary>
    /// The daily step at <paramref name="now"/>: at or after the next change the 15-day board restarts after its
    /// last day was reached (an unclaimed last day is lost) and each board reaches its next day; the 7-day board
    /// stops after its seventh. With a day to claim the Attendance window is badged and opened.
    /// </summary>
    public void SetAttendance(DateTime now)
    {
        if (_isDayChecking) return;
        _isDayChecking = true;
        try
        {
            // The boards move on also where no service window is up (the reset scheduler tested on its own).
            var windows = GameContext.Current.TryRegistered<BackendUIManager>();
            if (now < NextChange) windows?.RefreshNoti();
            else Step(now);
            if (!HasClaimable || windows is null) return;
            windows.AddBtnNotiEnQueue(BackendWIndows.Attendance);
            windows.GetWindow(BackendWIndows.Attendance);
        }
        finally
        {
            _isDayChecking = false;
        }
    }

    /// <summary>
    /// Starts attendance in the field scene: marks it started, takes the day's step on the server clock and checks
    /// the offline reward.
    /// </summary>
    public void CompareAttendance()
    {
        isInit = true;
        SetAttendance(IGameClock.Current.GetCurrentTime());
        OfflineCHeck();
    }

    /// <summary>Counts every change of the boards, so the window redraws when a step lands while it is open.</summary>
    public int Version { get; private set; }

    private void Step(DateTime now)
    {
        Version++;
        if (RepeatBoard[^1] > NotYet) Array.Fill(RepeatBoard, NotYet);
        ReachNext(RepeatBoard);
        ReachNext(NewBoard);
        NextChange = now.Date.AddDays(1).AddHours(ChangeHour);
        RecordBoard(NewBoardColumn, NewBoard);
        RecordBoard(RepeatBoardColumn, RepeatBoard);
    }

    private static void ReachNext(int[] board)
    {
        var next = Array.IndexOf(board, NotYet);
        if (next >= 0) board[next] = Reached;
    }

    private static void RecordBoard(string column, int[] board) =>
        IPlayerDataRecorder.Current.AddParamData(BackendVQConstants.TableName.Store, column, board);
}
