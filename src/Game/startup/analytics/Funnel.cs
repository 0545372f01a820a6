using System.Text.Json.Nodes;
using Backend.Services;
using Game.Core.Stats;
using Game.Platform;
using Game.StartUp.SignIn;

namespace Game.StartUp.Analytics;

/// <summary>
/// The one facade of the two analytics services: each operation sends one event to the event-analytics service
/// and one to the app-analytics service, built from fixed names. Nothing is sent before the event-analytics
/// service reports itself initialised; credentials are never among what is sent.
/// </summary>
public sealed partial class Funnel
{
    /// <summary>The people property of the first connection.</summary>
    public const string FirstConnectDate = "최초 접속일";

    /// <summary>The format of <see cref="FirstConnectDate"/>.</summary>
    public const string DateFormat = "yyyy-MM-dd-HH-mm-ss";

    private TimeProvider _localClock = TimeProvider.System;

    /// <summary>The facade of the run, registered once its object has started.</summary>
    /// <exception cref="InvalidOperationException">None has started, or the app is quitting.</exception>
    public static Funnel instance => GameContext.Current.Registered<Funnel>();

    /// <summary>The app-analytics app object, set once its dependencies were found.</summary>
    public AppAnalyticsService? app { get; private set; }

    /// <summary>The device clock the first-connection date is read from (tests pass their own).</summary>
    public TimeProvider LocalClock
    {
        get => _localClock;
        set => _localClock = value;
    }

    private static AnalyticsServices Services => AnalyticsServices.Current;

    private static string NickName => Statistics.Get.Nickname ?? "";

    private static string ServerName => SelectServer.type.ToString();

    private static string StoreName => StartUpSettings.Current.Store.ToString();

    /// <summary>The event service when it may be used, else null (then nothing is sent at all).</summary>
    private static EventAnalyticsService? Ready => Services.Events is { IsInitialized: true } events ? events : null;

    /// <summary>Sends an event with the common "서버" and "스토어" properties, and "닉네임" unless told not to.</summary>
    private static void Track(EventAnalyticsService events, string eventName, JsonObject properties, bool withNickname = true)
    {
        if (withNickname && !properties.ContainsKey("닉네임")) properties["닉네임"] = NickName;
        properties["서버"] = ServerName;
        properties["스토어"] = StoreName;
        events.Track(eventName, properties);
    }

    private static void Log(string eventName, JsonObject? parameters = null) => Services.App.LogEvent(eventName, parameters);

    /// <summary>Both services' event for the common shape: event service with "닉네임", app event without parameters.</summary>
    private static void Send(string eventName, string appEvent, JsonObject? properties = null)
    {
        if (Ready is not { } events) return;
        Track(events, eventName, properties ?? new JsonObject());
        Log(appEvent);
    }
}
