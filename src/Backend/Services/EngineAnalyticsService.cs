using System.Text.Json.Nodes;

namespace Backend.Services;

/// <summary>
/// Stands in for the engine's own analytics service: custom events are held until data collection has started
/// and then written to "analytics-engine.jsonl" in the app data folder on each flush.
/// </summary>
public sealed class EngineAnalyticsService
{
    /// <summary>The file's name in the app data folder.</summary>
    public const string FileName = "analytics-engine.jsonl";

    private readonly JsonLinesFile _file;
    private readonly TimeProvider _time;
    private readonly List<JsonObject> _held = [];

    /// <summary>A service writing into <paramref name="dataFolder"/>.</summary>
    public EngineAnalyticsService(string dataFolder, TimeProvider? time = null)
    {
        _file = new JsonLinesFile(System.IO.Path.Combine(dataFolder, FileName));
        _time = time ?? TimeProvider.System;
    }

    /// <summary>The environment name given at initialisation; null before it.</summary>
    public string? Environment { get; private set; }

    /// <summary>Whether data collection runs; events sent before it are dropped.</summary>
    public bool IsCollecting { get; private set; }

    /// <summary>The recording file.</summary>
    public JsonLinesFile File => _file;

    /// <summary>Initialises the services with an environment name; the task ends when it is done.</summary>
    public Task InitializeAsync(string environment)
    {
        Environment = environment;
        return Task.CompletedTask;
    }

    /// <summary>Starts data collection; fails when the services were not initialised.</summary>
    public void StartDataCollection()
    {
        if (Environment is null) throw new InvalidOperationException("the engine's analytics services are not initialised");
        IsCollecting = true;
    }

    /// <summary>Holds one custom event until the next flush.</summary>
    public void CustomEvent(string eventName, JsonObject parameters)
    {
        if (!IsCollecting) return;
        _held.Add(new JsonObject
        {
            ["kind"] = "event", ["event"] = eventName, ["parameters"] = parameters,
            ["environment"] = Environment, ["time"] = _time.GetUtcNow().ToString("O"),
        });
    }

    /// <summary>Writes every held event; events that could not be written stay held.</summary>
    public void Flush()
    {
        while (_held.Count > 0 && _file.Append(_held[0])) _held.RemoveAt(0);
    }
}
