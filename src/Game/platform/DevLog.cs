using Engine.Core;

namespace Game.Platform;

/// <summary>The developers' debug log as code without a host of its own reaches it.</summary>
public static class DevLog
{
    /// <summary>Writes one line to the run's backend host's log, or to the engine's when no host is registered.</summary>
    public static void Write(string line)
    {
        if (GameContext.Current.TryRegistered<IBackendHost>() is { } host) host.DebugLog(line);
        else Debug.Log(line);
    }
}
