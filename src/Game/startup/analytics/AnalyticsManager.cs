using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Services;
using Engine.Core;
using Game.Platform;

namespace Game.StartUp.Analytics;

/// <summary>
/// Starts the engine's own analytics service, starts its data collection after sign-in, sends the guide-quest
/// event there too and flushes what it holds when the app pauses or quits. One per scene that holds it.
/// </summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>The engine-analytics guide-quest event name and its parameter name.</summary>
    public static readonly IReadOnlyList<string> guideName = ["guideQuest", "q_idx"];

    /// <summary>The manager of the scene that holds one.</summary>
    /// <exception cref="InvalidOperationException">The running scene holds none, or the app is quitting.</exception>
    public static AnalyticsManager instance => GameContext.Current.Registered<AnalyticsManager>();

    private static EngineAnalyticsService Service => AnalyticsServices.Current.Engine;

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this)) Destroy(GameObject);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        StartCoroutine(Initialize(Service));
    }

    /// <inheritdoc/>
    protected override void OnApplicationQuit() => Debug.Log("engine analytics: the app quits");

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <summary>Starts the engine analytics data collection; a failure is logged, never thrown.</summary>
    public void StartDataCollection()
    {
        try
        {
            Service.StartDataCollection();
        }
        catch (InvalidOperationException error)
        {
            Debug.LogError("analytics data collection did not start: " + error.Message);
        }
    }

    /// <summary>Sends the guide-quest event: the step of a normal quest, minus the step of a priority one.</summary>
    public void SendGuideQuest(int level) =>
        Service.CustomEvent(guideName[0], new JsonObject { [guideName[1]] = level });

    /// <summary>Asks the engine's analytics to send what it holds (on pause and quit, which ask nothing the run may lack).</summary>
    public static void AnalyTicsFlush() => GameContext.Current.TryRegistered<AnalyticsServices>()?.Engine.Flush();

    /// <summary>Sends one custom event with the given parameters.</summary>
    public void SendEventData(string eventNamd, IReadOnlyDictionary<string, object> data) =>
        Service.CustomEvent(eventNamd, ToJson(data));

    /// <summary>Sends one custom event with the given parameters.</summary>
    public void SendAnalyticsData(string logName, IReadOnlyDictionary<string, object> data) =>
        Service.CustomEvent(logName, ToJson(data));

    /// <summary>Sends the custom event <paramref name="type"/> with its error code.</summary>
    public void SendLoginState(string type, int code) =>
        Service.CustomEvent(type, new JsonObject { ["errorCode"] = code });

    private static IEnumerator Initialize(EngineAnalyticsService service)
    {
        var initializing = service.InitializeAsync("production");
        yield return new WaitUntil(() => initializing.IsCompleted);
        Debug.Log($"engine analytics: {(initializing.IsCompletedSuccessfully ? "initialised" : "failed")} ({service.Environment})");
    }

    private static JsonObject ToJson(IReadOnlyDictionary<string, object> data)
    {
        var json = new JsonObject();
        foreach (var (name, value) in data) json[name] = JsonSerializer.SerializeToNode(value, value.GetType());
        return json;
    }
}
