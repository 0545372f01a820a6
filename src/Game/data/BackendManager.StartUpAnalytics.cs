namespace Game.Data;

// The engine analytics flushed when the app pauses or quits.
public sealed partial class BackendManager
{
    partial void FlushAnalytics() => AnalyticsManager.AnalyTicsFlush();
}
