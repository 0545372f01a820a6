using Engine.Core;
using Game.Platform;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>
/// A player who leaves the day's attendance for later: the attendance window the field opens by itself is closed
/// the frame it shows, so scripts about other screens play as before. An opening the script asked for stays, and a
/// test about attendance switches the dismissing off.
/// </summary>
internal sealed class AttendanceDismisser : Component
{
    private bool _asked;

    /// <summary>Whether the attendance window is left open.</summary>
    public bool Keep { get; set; }

    /// <summary>The script opens the window itself: this opening stays until it closes.</summary>
    public bool AskedFor { get; set; }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (GameContext.Current.TryRegistered<BackendUIManager>() is not { } windows) return;
        if (!windows.IsOpen(BackendWIndows.Attendance))
        {
            _asked = false;
            return;
        }
        if (AskedFor) (_asked, AskedFor) = (true, false);
        if (!Keep && !_asked) windows.GetOffWindow(BackendWIndows.Attendance);
    }
}
