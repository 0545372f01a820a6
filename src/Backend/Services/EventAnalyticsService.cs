using System.Text.Json.Nodes;

namespace Backend.Services;

/// <summary>
/// Stands in for the event-analytics service with its people profile: every call becomes one line of
/// "analytics-events.jsonl" in the app data folder, carrying the identity the profile holds at that moment.
/// </summary>
public sealed class EventAnalyticsService
{
    /// <summary>The file's name in the app data folder.</summary>
    public const string FileName = "analytics-events.jsonl";

    private readonly JsonLinesFile _file;
    private readonly TimeProvider _time;
    private readonly HashSet<(string Identity, string Property)> _setOnce = [];

    /// <summary>A service writing into <paramref name="dataFolder"/>; <paramref name="initialized"/> false stands for a service whose settings are missing.</summary>
    public EventAnalyticsService(string dataFolder, bool initialized = true, TimeProvider? time = null)
    {
        _file = new JsonLinesFile(System.IO.Path.Combine(dataFolder, FileName));
        _time = time ?? TimeProvider.System;
        IsInitialized = initialized;
    }

    /// <summary>Whether the service initialised itself from its settings; the game sends nothing otherwise.</summary>
    public bool IsInitialized { get; }

    /// <summary>The people name events are recorded under; empty until one is set.</summary>
    public string Identity { get; private set; } = "";

    /// <summary>The recording file.</summary>
    public JsonLinesFile File => _file;

    /// <summary>Records one event with its properties.</summary>
    public void Track(string eventName, JsonObject properties) =>
        Write("track", new JsonObject { ["event"] = eventName, ["properties"] = properties });

    /// <summary>Sets the people name that later lines carry.</summary>
    public void Identify(string name)
    {
        Identity = name;
        Write("identify", new JsonObject());
    }

    /// <summary>Adds an alias of the current identity.</summary>
    public void Alias(string alias) => Write("alias", new JsonObject { ["alias"] = alias });

    /// <summary>Sets a people property.</summary>
    public void SetPeople(string property, string value) =>
        Write("people_set", new JsonObject { ["property"] = property, ["value"] = value });

    /// <summary>Sets a people property only the first time it is set for the current identity in this run.</summary>
    public void SetPeopleOnce(string property, string value)
    {
        if (!_setOnce.Add((Identity, property))) return;
        Write("people_set_once", new JsonObject { ["property"] = property, ["value"] = value });
    }

    private void Write(string kind, JsonObject line)
    {
        line["kind"] = kind;
        line["distinctId"] = Identity;
        line["time"] = _time.GetUtcNow().ToString("O");
        _file.Append(line);
    }
}
