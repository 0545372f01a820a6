using Backend.Services;

namespace Game.Platform;

/// <summary>
/// The run's analytics services, provided by the app before the first scene: the event-analytics service with
/// its people profile, the app-analytics service and the engine's own analytics.
/// </summary>
/// <param name="Events">The event-analytics service.</param>
/// <param name="App">The app-analytics service.</param>
/// <param name="Engine">The engine's analytics service.</param>
public sealed record AnalyticsServices(EventAnalyticsService Events, AppAnalyticsService App, EngineAnalyticsService Engine)
{
    /// <summary>The services of the running game, which the boot (or a test) registers.</summary>
    /// <exception cref="InvalidOperationException">None are registered.</exception>
    public static AnalyticsServices Current => GameContext.Current.Registered<AnalyticsServices>();

    /// <summary>Services recording into <paramref name="dataFolder"/>.</summary>
    public static AnalyticsServices InFolder(string dataFolder) =>
        new(new EventAnalyticsService(dataFolder), new AppAnalyticsService(dataFolder), new EngineAnalyticsService(dataFolder));
}
