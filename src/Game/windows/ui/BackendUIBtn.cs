using Engine.Core;
using Engine.UI;

namespace Game.Windows.UI;

/// <summary>
/// A button that opens a service window and carries that window's red dot. It registers itself with the window
/// manager when it wakes; one button per kind.
/// </summary>
public sealed class BackendUIBtn : Component
{
    /// <summary>The window it opens.</summary>
    public BackendWIndows windows { get; set; }

    /// <summary>The window manager, taken when the button wakes.</summary>
    public BackendUIManager? uiManager { get; private set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        uiManager = BackendUIManager.Current;
        uiManager.RegisterButton(this);
        GetComponent<Button>()?.OnClick.AddListener(GetWindowBtn);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (uiManager is { } ui && ui.CheckBtnEnQueue(windows)) ui.SetNoti(Transform);
    }

    /// <summary>Opens the window, and its news counts as seen: the dot goes and the kind leaves the queue.</summary>
    public void GetWindowBtn()
    {
        if (uiManager is not { } ui) return;
        ui.GetWindow(windows);
        ui.DisableNoti(Transform);
        ui.DequeueNoti(windows);
    }
}
