using Engine.Core;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

/// <summary>
/// A button's handler that opens the inquiry window, or closes it when set to; the local backend has no inquiry
/// screens of its own, so the game's window stands in for them.
/// </summary>
public sealed class QuestionBtnComponent : Component
{
    /// <summary>Whether the button closes the window instead of opening it.</summary>
    public bool isOpend { get; set; }

    /// <summary>Opens or closes the inquiry window.</summary>
    public void OpenOff()
    {
        if (isOpend) BackendUIManager.Current.GetOffWindow(BackendWIndows.Inquiry);
        else BackendUIManager.Current.GetWindow(BackendWIndows.Inquiry);
    }

    /// <inheritdoc/>
    protected override void OnApplicationQuit()
    {
        // On the way out the window manager may be gone already.
        GameContext.Current.TryRegistered<BackendUIManager>()?.GetOffWindow(BackendWIndows.Inquiry);
    }
}
