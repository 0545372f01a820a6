using Engine.Core;
using Game.Platform;

namespace Game.StartUp.Analytics;

// Becoming the run's one facade and finding the app-analytics dependencies.
public sealed partial class Funnel : Component
{
    /// <inheritdoc/>
    protected override void Start()
    {
        if (!TakeInstance(Debug.LogError))
        {
            Destroy(this);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <summary>
    /// Makes this facade the run's instance, or reports false when another is there already, and checks the
    /// app-analytics dependencies.
    /// </summary>
    internal bool TakeInstance(Action<string> logError)
    {
        if (!GameContext.Current.RegisterFirst(this)) return false;
        var appService = Services.App;
        appService.CheckAndFixDependencies(available =>
        {
            if (available) app = appService;
            else logError("Could not resolve all app-analytics dependencies");
        });
        return true;
    }
}
