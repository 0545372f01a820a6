using Engine.Core;
using Game.Platform;

namespace Game.StartUp.Connection;

// The fatal backend errors: each stops saving for the run and ends in a popup that closes the app.
public sealed partial class BackendManager
{
    /// <summary>The title of the maintenance notice.</summary>
    public const string MaintenanceTitle = "서버 점검중";

    /// <summary>Stops saving for the rest of the run.</summary>
    public static void RaiseError() => ConnectionFlags.Current.RaiseError();

    /// <summary>Installs the handlers of the five fatal backend errors on the client's error poll.</summary>
    public void OnMaintenanceError()
    {
        if (Client is not { } client) return;
        var errors = client.ErrorHandler;
        errors.OnMaintenanceError = () =>
        {
            Fatal("OnMaintenanceError");
            ShowMaintenance("[Case 704] 서버 점검 중입니다\n공식 카페에서 자세한 내용 참고 바랍니다");
        };
        errors.OnTooManyRequestError = () =>
            FatalPopup("403 에러 발생!!!", "403 error", "과도한 요청이 감지되었습니다. ");
        errors.OnTooManyRequestByLocalError = () =>
            FatalPopup("403 로컬 에러 발생!!!", "403 Localerror", "과도한 요청중입니다.");
        errors.OnOtherDeviceLoginDetectedError = () =>
            FatalPopup("리프레시 불가!!!", "refreshError", "다른 기기에서 로그인이 감지되었습니다.");
        errors.OnDeviceBlockError = () =>
            FatalPopup("기기차단으로 불가!!!", "차단된기기", "차단된 디바이스입니다..");
    }

    /// <summary>Stops time and the music: the game cannot go on under maintenance.</summary>
    public void TimeScaleZero()
    {
        Time.TimeScale = 0;
        GameContext.Current.TryRegistered<IGameAudio>()?.StopBgm();
    }

    private static void Fatal(string log)
    {
        RaiseError();
        Debug.Log(log);
    }

    private void FatalPopup(string log, string title, string text)
    {
        Fatal(log);
        SetPopUpUI(title, text, 2);
    }

    // The notice first, then time stops half a second later, so the notice's opening shows.
    private void ShowMaintenance(string text)
    {
        _uimanager?.SetMaintenenceNoticeUI(MaintenanceTitle, text);
        RunLater(0.5, TimeScaleZero);
    }
}
