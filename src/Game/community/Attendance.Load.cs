using System.Globalization;
using Game.Core.Saving;

namespace Game.Community;

// Reading the boards, the next change and the offline stamp back from the Store row read at start.
public sealed partial class Attendance
{
    /// <summary>A day not reached yet.</summary>
    public const int NotYet = 0;

    /// <summary>A day reached and claimable.</summary>
    public const int Reached = 1;

    /// <summary>A day claimed.</summary>
    public const int Claimed = 2;

    /// <summary>The Store column of the reset scheduler's next daily reset, read only here.</summary>
    public const string NextRefillColumn = "nextRefill";

    /// <summary>The form the next daily reset is saved in.</summary>
    public const string NextRefillFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// Reads both boards, the next change (<paramref name="now"/> when none is saved, so the first step advances) and
    /// the offline stamp from the Store row. Everything is checked before anything is taken, so a row that does not
    /// read leaves attendance as it was.
    /// </summary>
    /// <exception cref="SavedRowException">A board of the wrong length or with an unknown day state, or a time that does not read; names table and key.</exception>
    public void LoadAttendance(SavedRow store, DateTime now)
    {
        var newBoard = store.Has(NewBoardColumn) ? Board(store, NewBoardColumn, 7) : NewBoard;
        var repeatBoard = store.Has(RepeatBoardColumn) ? Board(store, RepeatBoardColumn, 15) : RepeatBoard;
        var next = store.Has(NextRefillColumn) ? Time(store, NextRefillColumn, NextRefillFormat) : now;
        var stamp = store.Has(OfflineColumn) ? Time(store, OfflineColumn, StampFormat) : OfflineStamp;
        (NewBoard, RepeatBoard, NextChange, OfflineStamp) = (newBoard, repeatBoard, next, stamp);
        Version++;
    }

    private static int[] Board(SavedRow row, string key, int days)
    {
        var board = row.GetIntArray(key);
        if (board.Length != days) throw new SavedRowException(row.Table.ToString(), key, $"expected {days} days, got {board.Length}");
        if (board.FirstOrDefault(s => s is < NotYet or > Claimed, NotYet) is var bad and not NotYet)
            throw new SavedRowException(row.Table.ToString(), key, $"expected day states 0 to 2, got {bad}");
        return board;
    }

    private static DateTime Time(SavedRow row, string key, string format)
    {
        var text = row.GetText(key);
        return DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : throw new SavedRowException(row.Table.ToString(), key, $"expected a time \"{format}\", got \"{text}\"");
    }
}
