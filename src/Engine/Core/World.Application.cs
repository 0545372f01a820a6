namespace Engine.Core;

public sealed partial class World
{
    /// <summary>The app's version text, set by the host.</summary>
    public string AppVersion { get; set; } = "0.0.0";

    /// <summary>True while the app is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once the app began to close.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>True once the game asked the app to close; the host ends its loop at the end of that frame.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Tells every running component that the app went to (true) or came back from (false) the background.</summary>
    internal void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Broadcast(c => c.CallApplicationPause(paused));
    }

    /// <summary>Tells every running component that the app closes; afterwards <see cref="IsQuitting"/> stays true.</summary>
    internal void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Broadcast(static c => c.CallApplicationQuit());
    }

    private void Broadcast(Action<Component> call)
    {
        foreach (var c in _behaviours.Concat(_startQueue).ToArray())
        {
            if (!c.Live) continue;
            try { call(c); }
            catch (Exception e) { Report(e); }
        }
    }
}
