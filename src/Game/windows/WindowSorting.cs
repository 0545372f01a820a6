namespace Game.Windows;

/// <summary>The sorting orders of the service canvas: where the windows sit among the game's canvases.</summary>
public static class WindowSorting
{
    /// <summary>Below the game's interface, while no window has been opened yet.</summary>
    public const int Idle = -5;

    /// <summary>Ordinary service windows.</summary>
    public const int Window = 20;

    /// <summary>The power-saving screen.</summary>
    public const int PowerSave = 40;

    /// <summary>Popups and notices that must be seen over everything.</summary>
    public const int Popup = 50;

    /// <summary>The sorting order the service canvas takes when a window of <paramref name="kind"/> opens.</summary>
    public static int For(BackendWIndows kind) => kind switch
    {
        BackendWIndows.TempNotice or BackendWIndows.Popup or BackendWIndows.NetworkError
            or BackendWIndows.MaintenancePopup or BackendWIndows.SignOut or BackendWIndows.LoginAnswerPopup => Popup,
        BackendWIndows.PowerSave => PowerSave,
        _ => Window,
    };
}
