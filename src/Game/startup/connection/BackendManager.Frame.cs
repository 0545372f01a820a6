using Engine.Core;
using Engine.Input;
using Game.Community;
using Game.Platform;
using Game.Windows;

namespace Game.StartUp.Connection;

// The per-frame work: the client's replies and fatal errors, the back key, the maintenance notice, reachability.
public sealed partial class BackendManager
{
    private bool internetError;
    private bool isMain;
    private bool tt;

    /// <summary>The quit panel the back key toggles; set in the scene.</summary>
    public GameObject? applicaionQuitPanel { get; set; }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Client is not { IsInitialized: true } client) return;
        client.Poll();
        client.ErrorHandler.Poll();

        // The title screen has no quit panel: the back key waits for attendance, which the field scene sets up. An
        // open menu screen takes the key first.
        if (Attendance.isInit && Input.BackPressed && !BackKeyScreens.Current.CloseOne() && applicaionQuitPanel is { } panel)
            panel.SetActive(!panel.ActiveSelf);

        if (isMain && !tt && Attendance.isInit)
        {
            tt = true;
            ShowMaintenance("[Case 702] 서버 점검 중입니다\n공식 카페에서 자세한 내용 참고 바랍니다");
        }

        if (!internetError && !IsBackendReachable())
        {
            internetError = true;
            _uimanager?.GetWindow(BackendWIndows.NetworkError);
            RaiseError();
        }
    }
}
