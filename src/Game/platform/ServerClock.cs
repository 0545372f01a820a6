using System.Globalization;

namespace Game.Platform;

/// <summary>
/// The server clock every dated rule reads: the server time taken once at start, advanced by the monotonic clock,
/// so changing the device's wall clock or letting the phone sleep moves no reset, stamp or timer.
/// </summary>
public sealed class ServerClock(IMonotonicClock monotonic)
{
    /// <summary>The clock's current value, moved forward on every read.</summary>
    public DateTime StartServerTime { get; private set; } = DateTime.MinValue;

    /// <summary>The monotonic reading, in milliseconds, that belongs to <see cref="StartServerTime"/>.</summary>
    public long StartlocalTime { get; private set; }

    /// <summary>The monotonic clock in milliseconds.</summary>
    public long ElapsedTime() => monotonic.ElapsedMilliseconds;

    /// <summary>Takes the clock's anchor: the server said <paramref name="serverTime"/> just now.</summary>
    public void Anchor(DateTime serverTime)
    {
        StartServerTime = serverTime;
        StartlocalTime = ElapsedTime();
    }

    /// <summary>The server clock's time now. Before the anchor it counts from the earliest date.</summary>
    public DateTime GetCurrentTime()
    {
        var t = ElapsedTime();
        // Clamped so a clock read long before any anchor cannot run past the last representable date.
        var ticks = Math.Min(StartServerTime.Ticks + (t - StartlocalTime) * TimeSpan.TicksPerMillisecond, DateTime.MaxValue.Ticks);
        StartServerTime = new DateTime(ticks, StartServerTime.Kind);
        StartlocalTime = t;
        return StartServerTime;
    }

    /// <summary>
    /// Reads the server's "utcTime" text. The local backend sends the wall-clock time of the server's own zone
    /// without a designator, which is kept as it is; a text with a designator is turned into the device's zone.
    /// </summary>
    public static bool TryParseServerTime(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out time);
}
