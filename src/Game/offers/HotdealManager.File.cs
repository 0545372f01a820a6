using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Data;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Offers;

// The running deals belong to the device and the server profile, not to the account: they come back from "hot.dat"
// as last written, less those this account bought. A file or an entry that does not read is dropped with a log line.
public sealed partial class HotdealManager : ISavedRowReader
{
    /// <summary>The timer file's name (prefixed for the second server profile).</summary>
    public const string FileName = "hot.dat";

    /// <inheritdoc/>
    public TableName Table => BattlePassRow.Table;

    /// <summary>Takes the purchased mask from the BattlePass row, then restores the running deals from the file.</summary>
    /// <exception cref="SavedRowException">"hot" is missing or no unsigned integer; nothing is changed.</exception>
    public void Load(SavedRow row)
    {
        _purchased = row.GetUlong(BattlePassRow.Hot);
        _hotTimes.Clear();
        if (PathOrNull() is { } path && SimpleDataLoader.Exist(path) && SimpleDataLoader.LoadData(path) is { } text)
            _hotTimes.AddRange(Read(text).Where(t => !IsBought(t._type)));
        SaveFile();
    }

    /// <summary>Writes the running deals to the file; a failed write is logged and the next pause tries again.</summary>
    public void SaveFile()
    {
        if (PathOrNull() is { } path) SimpleDataLoader.SaveData(path, Text(_hotTimes));
    }

    /// <summary>The file's form of <paramref name="timers"/>: "_timers", each member in its order.</summary>
    public static string Text(IEnumerable<HotDealTime> timers) => new JsonObject
    {
        ["_timers"] = new JsonArray([.. timers.Select(t => (JsonNode)new JsonObject
        {
            ["_type"] = (int)t._type, ["_remainTime"] = t._remainTime, ["_nextTime"] = t._nextTime,
            ["_hour"] = t._hour, ["_minute"] = t._minute,
        })]),
    }.ToJsonString();

    /// <summary>
    /// The timers of a file's text in order: one deal once, values in range; a text that does not parse gives none
    /// and a bad entry is skipped, each with a log line.
    /// </summary>
    public static List<HotDealTime> Read(string text)
    {
        var timers = new List<HotDealTime>();
        JsonArray? list;
        try
        {
            list = JsonNode.Parse(text)?["_timers"] as JsonArray;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            list = null;
        }
        if (list is null)
        {
            DevLog.Write($"{FileName}: not a timer list; no deal restored");
            return timers;
        }
        foreach (var (entry, i) in list.Select((e, i) => (e, i)))
        {
            if (Entry(entry) is { } timer && timers.TrueForAll(t => t._type != timer._type)) timers.Add(timer);
            else DevLog.Write($"{FileName}: entry {i} dropped: {entry?.ToJsonString() ?? "null"}");
        }
        return timers;
    }

    private static HotDealTime? Entry(JsonNode? node)
    {
        if (node is not JsonObject o || !Value(o, "_type", out int type) || !Value(o, "_remainTime", out float remain)
            || !Value(o, "_nextTime", out float next) || !Value(o, "_hour", out int hour) || !Value(o, "_minute", out int minute))
            return null;
        var deal = (HotDealType)type;
        var limit = DealHours * 3600f;
        if (deal == HotDealType.None || !Enum.IsDefined(deal) || !(remain >= 0 && remain <= limit) || !(next >= 0 && next <= limit)
            || hour is < 0 or >= DealHours || minute is < 0 or > 59) return null;
        return new HotDealTime(deal, DealHours) { _remainTime = remain, _nextTime = next, _hour = hour, _minute = minute };
    }

    private static bool Value<T>(JsonObject o, string key, out T value)
    {
        value = default!;
        try
        {
            return o[key] is JsonValue v && v.TryGetValue(out value!);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return false;
        }
    }

    // A run without a data folder (a demo screen, a bare test) keeps its deals in memory only.
    private static string? PathOrNull() => GameContext.Current.TryRegistered<AppPaths>()?.PerProfile(FileName);
}
