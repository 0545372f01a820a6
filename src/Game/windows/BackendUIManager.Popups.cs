using Engine.Core;
using Game.Platform;
using Game.Windows.UI;

namespace Game.Windows;

// The generic popup and the notices built on it.
public sealed partial class BackendUIManager
{
    /// <summary>The popup shown over everything: title, text and a confirm button.</summary>
    public PopUpUI? Popup => FindWindow(BackendWIndows.Popup) as PopUpUI;

    /// <summary>
    /// Shows the generic popup. Type 2 closes the app when dismissed. Once saving has stopped for the run every
    /// popup closes the app: the game must not go on with the player's progress no longer kept.
    /// </summary>
    public void SetPopUpUI(string title, string text, int type)
    {
        if (ConnectionFlags.IsStopped) type = PopUpUI.ClosingType;
        if (Popup is not { } popup)
        {
            Debug.LogError($"no popup window for \"{title}\": {text}");
            return;
        }
        GetWindow(BackendWIndows.Popup);
        popup.SetText(title, text, type);
    }

    /// <summary>Shows the temporary notice, a popup that only closes.</summary>
    public void SetTempNoticeUI(string title, string text)
    {
        GetWindow(BackendWIndows.TempNotice);
        (FindWindow(BackendWIndows.TempNotice) as PopUpUI)?.SetText(title, text, 0);
    }

    /// <summary>
    /// Shows the maintenance notice. Without a maintenance window in the scene the generic popup shows it, closing
    /// the app as the notice would.
    /// </summary>
    public void SetMaintenenceNoticeUI(string title, string text)
    {
        if (FindWindow(BackendWIndows.MaintenancePopup) is not INoticeText notice)
        {
            SetPopUpUI(title, text, PopUpUI.ClosingType);
            return;
        }
        GetWindow(BackendWIndows.MaintenancePopup);
        notice.SetText(title, text);
    }

    /// <summary>Opens the forced-update window.</summary>
    public void SetVersionCheckUI() => GetWindow(BackendWIndows.VersionCheck);
}
