using Backend.Client;
using Engine.Core;
using Game.Platform;

namespace Game.StartUp.Connection;

/// <summary>
/// Drives the backend's ordered request queue: starts it, delivers its replies every frame on the main thread,
/// holds it while the app is in the background and stops it at quit.
/// </summary>
public sealed class SendQueueMgr : Component
{
    private static IRequestQueue? Queue => BackendManager.instance.Client?.SendQueue;

    /// <inheritdoc/>
    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        if (Queue is { IsStarted: false } queue) queue.Start(e => Debug.Log(e.ToString()));
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Queue is { IsStarted: true } queue) queue.Poll();
    }

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool pause)
    {
        if (Queue is not { } queue) return;
        if (pause) queue.Pause();
        else queue.Resume();
    }

    /// <inheritdoc/>
    protected override void OnApplicationQuit() => GameContext.Current.TryRegistered<BackendManager>()?.Client?.SendQueue.Stop();
}
