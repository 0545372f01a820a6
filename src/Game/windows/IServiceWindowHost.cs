namespace Game.Windows;

/// <summary>
/// What the service-window manager takes from the connection manager above it, which registers itself as the
/// run's host when it wakes: the window manager stores itself there when it starts, then the start-up sequence
/// begins and the local settings files are applied.
/// </summary>
public interface IServiceWindowHost
{
    /// <summary>The run's service-window manager; the manager sets itself here when it starts.</summary>
    BackendUIManager? BackendUiManager { get; set; }

    /// <summary>Starts the start-up sequence; called once, when the window manager has registered its windows.</summary>
    void CheckListActivate();

    /// <summary>Applies the local settings files; called once, after the start-up sequence began.</summary>
    void LoadSetupSetting();
}
