using Engine.Core;
using Game.Windows.UI;

namespace Game.Windows;

// Opening and closing windows by kind.
public sealed partial class BackendUIManager
{
    /// <summary>
    /// Opens the window of <paramref name="kind"/>, raising the service canvas to the kind's sorting order even
    /// when the window is open already. The power-saving screen first closes every other window.
    /// </summary>
    public void GetWindow(BackendWIndows kind)
    {
        if (kind == BackendWIndows.PowerSave) GetOffAllWindow();
        SetSorting(WindowSorting.For(kind));
        if (FindWindow(kind) is { } window) OnSelectUI(window);
        else Debug.LogError($"no service window of kind {kind} in the scene");
    }

    /// <summary>Closes the window of <paramref name="kind"/> at once, without animation or sound.</summary>
    public void GetOffWindow(BackendWIndows kind)
    {
        SetSorting(WindowSorting.Window);
        if (FindWindow(kind) is { } window) OffMyUI(window);
    }

    /// <summary>Closes every open window at once.</summary>
    public void GetOffAllWindow()
    {
        foreach (var window in servieceWindows.Values)
            if (_windowsQueue.Contains(window)) OffMyUI(window);
    }

    /// <summary>Opens <paramref name="window"/> unless it is open already (and not on its way out).</summary>
    public void OnSelectUI(BackendUIBase window)
    {
        if (_windowsQueue.Contains(window) && window.GameObject.ActiveSelf && !window.IsClosing) return;
        if (!_windowsQueue.Contains(window)) _windowsQueue.Add(window);
        window.OnMyWindow();
    }

    /// <summary>Takes <paramref name="window"/> off the open list and hides it.</summary>
    public void OffMyUI(BackendUIBase window)
    {
        _windowsQueue.Remove(window);
        window.GameObject.SetActive(false);
    }
}
