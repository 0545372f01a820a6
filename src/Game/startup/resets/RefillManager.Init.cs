using System.Text.Json.Nodes;
using Engine.Core;
using Game.Data;
using Game.Platform;
using Game.StartUp.Connection;
using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Resets;

// Starting the scheduler from the stored reset times.
public sealed partial class RefillManager
{
    /// <summary>
    /// Reads the stored reset times and starts the scheduler. A new player (no stored daily time) gets every reset
    /// at once; otherwise nothing is reset here, the first due check does it.
    /// </summary>
    public void Init()
    {
        if (isInit) return;
        if (ServerTime is null && GameContext.Current.TryRegistered<BackendManager>() is null)
        {
            // Without a connection there is no server time to reset by; nothing is renewed on a guess.
            Debug.LogWarning("The reset scheduler stays idle: there is no server clock.");
            return;
        }
        var now = ReadServerTime();
        var record = GameContext.Current.Get<RefillRecord>();
        if (record is { HasTimes: true })
        {
            (next, week, month) = (record.Next, record.Week, record.Month);
            WaitFor(now);
        }
        else if (UDsL.Current.LoadData(TableName.Store) is { } row && row[NEXTREFILL] is not null)
        {
            next = StoredTime(row, NEXTREFILL);
            week = StoredTime(row, NEXTWEEK);
            month = StoredTime(row, NEXTMONTH);
            Remember();
            WaitFor(now);
        }
        else
        {
            RefillMonth(now);
            RefillWeek(now);
            Refill(now);
        }
        nextMinute = Time.TimeAsDouble + 60;
        isInit = true;
    }

    // A time that cannot be read counts as already due, so the first check renews it instead of stopping the
    // scheduler for good; the player only gets a reset that may have been owed anyway.
    private static DateTime StoredTime(JsonNode row, string key)
    {
        var text = row[key] is JsonValue value && value.TryGetValue<string>(out var s) ? s : null;
        if (ResetCalendar.TryParse(text, out var time)) return time;
        Debug.LogError($"Store \"{key}\": expected a date-time, got \"{text}\"; the reset runs at the next check.");
        return DateTime.MinValue;
    }

    private void Remember() => GameContext.Current.Get<RefillRecord>()?.Keep(next, week, month);
}
