using System.Text.Json.Nodes;

namespace Backend.Services;

/// <summary>
/// Stands in for the app-analytics service: events, a user id and user properties, each call one line of
/// "analytics-app.jsonl" in the app data folder with the user id it was made under.
/// </summary>
public sealed class AppAnalyticsService
{
    /// <summary>The file's name in the app data folder.</summary>
    public const string FileName = "analytics-app.jsonl";

    private readonly JsonLinesFile _file;
    private readonly TimeProvider _time;
    private readonly bool _dependenciesAvailable;

    /// <summary>A service writing into <paramref name="dataFolder"/>; <paramref name="dependenciesAvailable"/> false makes the dependency check fail.</summary>
    public AppAnalyticsService(string dataFolder, bool dependenciesAvailable = true, TimeProvider? time = null)
    {
        _file = new JsonLinesFile(System.IO.Path.Combine(dataFolder, FileName));
        _time = time ?? TimeProvider.System;
        _dependenciesAvailable = dependenciesAvailable;
    }

    /// <summary>The user id lines are recorded under; empty until one is set.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>The recording file.</summary>
    public JsonLinesFile File => _file;

    /// <summary>Checks (and would fix) what the service needs; the answer comes through <paramref name="answer"/> at once.</summary>
    public void CheckAndFixDependencies(Action<bool> answer) => answer(_dependenciesAvailable);

    /// <summary>Records one event with its parameters (none when null).</summary>
    public void LogEvent(string eventName, JsonObject? parameters = null) =>
        Write("event", new JsonObject { ["event"] = eventName, ["parameters"] = parameters ?? new JsonObject() });

    /// <summary>Sets the user id later lines carry.</summary>
    public void SetUserId(string userId)
    {
        UserId = userId;
        Write("user_id", new JsonObject());
    }

    /// <summary>Sets a user property.</summary>
    public void SetUserProperty(string property, string value) =>
        Write("user_property", new JsonObject { ["property"] = property, ["value"] = value });

    private void Write(string kind, JsonObject line)
    {
        line["kind"] = kind;
        line["userId"] = UserId;
        line["time"] = _time.GetUtcNow().ToString("O");
        _file.Append(line);
    }
}
