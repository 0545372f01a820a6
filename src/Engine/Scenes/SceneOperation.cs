using Engine.Core;

namespace Engine.Scenes;

/// <summary>
/// A scene load or unload in progress; yield it from a routine to wait for it. A load reaches a progress of 0.9
/// when it is ready and waits there while <see cref="AllowSceneActivation"/> is false; later loads wait behind it.
/// </summary>
public sealed class SceneOperation : IYieldCondition
{
    internal SceneOperation(int buildIndex, LoadSceneMode mode, Scene? unloading = null)
    {
        BuildIndex = buildIndex;
        Mode = mode;
        Unloading = unloading;
    }

    internal int BuildIndex { get; }

    internal LoadSceneMode Mode { get; }

    internal Scene? Unloading { get; }

    /// <summary>0 when asked, 0.9 when ready to activate, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the scene is active (or unloaded).</summary>
    public bool IsDone { get; internal set; }

    /// <summary>While false, a ready load waits at 0.9 (the screen can fade out first).</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>The loaded scene once done.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Raised when the operation is done.</summary>
    public event Action<SceneOperation>? Completed;

    bool IYieldCondition.KeepWaiting => !IsDone;

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
