using Game.Platform;

namespace Game.Windows;

/// <summary>
/// One kind's red dot on the slide-in menu, raised or lowered only when its state changes, so a check on every
/// frame costs nothing while nothing moves.
/// </summary>
public sealed class MenuDot(BackendWIndows kind)
{
    private bool? _shown;

    /// <summary>Whether the dot is up.</summary>
    public bool IsShown => _shown == true;

    /// <summary>Raises or lowers the dot.</summary>
    public void Show(bool show)
    {
        if (show == _shown) return;
        // The field can run without the service windows (the field test scene): the dot is then kept only here.
        if (GameContext.Current.TryRegistered<BackendUIManager>() is { } windows)
        {
            if (show) windows.AddBtnNotiEnQueue(kind);
            else windows.DequeueNoti(kind);
            windows.RefreshNoti();
        }
        _shown = show;
    }
}
