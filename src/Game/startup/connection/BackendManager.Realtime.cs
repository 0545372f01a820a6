using System.Collections;
using Backend.Client;
using Engine.Core;
using Game.Community;
using Game.Windows;

namespace Game.StartUp.Connection;

// The realtime notification channel: new notices and mail badge their buttons, maintenance stops the game.
public sealed partial class BackendManager
{
    private static readonly ReconnectSettings ReconnectPolicy = new(Reconnect: true, DelayMs: 500, MaxDelayMs: 2000, MaxAttempts: 1000);

    private bool isLoading;

    /// <summary>Whether the realtime channel reported server maintenance.</summary>
    public bool IsMaintenanceReported => isMain;

    /// <summary>Installs the realtime handlers.</summary>
    public void SetNotificationHandler()
    {
        if (Client is not { } client) return;
        var channel = client.Notification;
        channel.OnAuthorize = (success, reason) =>
        {
            if (success) Debug.Log("실시간 알림 서버 접속에 성공!!");
            else Debug.LogWarning("실시간 알림 서버 접속에 실패!!\n" + reason);
        };
        channel.OnDisconnect = reason => Debug.Log("해제 이유 : " + reason);
        channel.OnNewNotice = (_, _) =>
        {
            _uimanager?.AddBtnNotiEnQueue(BackendWIndows.Notice);
            _uimanager?.RefreshNoti();
            Notice.GetNoticeList();
        };
        channel.OnNewPost = (_, _, _, _) =>
        {
            _uimanager?.AddBtnNotiEnQueue(BackendWIndows.Post);
            _uimanager?.AddBtnNotiEnQueue(BackendWIndows.Menu);
            _uimanager?.RefreshNoti();
            PostWindow.PostOn();
        };
        channel.OnNewEvent = (_, _) => { };
        channel.OnServerStatusChanged = status =>
        {
            if (status != ServerStatus.Maintenance) return;
            Debug.Log("실시간 알림 점검 에러 발생!!!");
            isMain = true;
        };
    }

    /// <summary>Connects the realtime channel with the game's reconnect settings.</summary>
    public void OnNotificantion() => Client?.Notification.Connect(ReconnectPolicy);

    // Coming back from the background: fetch the mail that came meanwhile, then cycle the channel so it picks up a
    // connection the system may have dropped. One cycle at a time.
    private IEnumerator ReConnectNontification()
    {
        if (isLoading)
        {
            Debug.Log("리커넥트중");
            yield break;
        }
        isLoading = true;
        Post.AdminPostGetAuto();
        yield return new WaitForSecondsRealtime(5);
        Client?.Notification.Disconnect();
        yield return new WaitForSecondsRealtime(15);
        OnNotificantion();
        isLoading = false;
    }
}
