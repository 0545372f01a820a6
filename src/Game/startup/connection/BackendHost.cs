using Game.Platform;

namespace Game.StartUp.Connection;

/// <summary>The connection manager as the local-file and loader code reach it for logs and popups.</summary>
internal static class BackendHost
{
    /// <summary>A registered host (tests, tools) or else the running connection manager; null before either exists.</summary>
    public static IBackendHost? Current => InstanceSlot<IBackendHost>.Current ?? BackendManager.instance;
}
