/*
 * Runs the second half of the sign-in as a chain of callbacks: the platform's access code is
 * exchanged for a backend token, and the token then authorizes the federation login. Success ends
 * in isLoginSuccess, which the SignIn coroutine polls before it hides the loading cover. A failure
 * at either step shows a popup and leaves the flag false, so that coroutine goes on waiting.
 */
using Backend.Client;
using Game.StartUp.Analytics;
using Game.Windows;
using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.SignIn;

// The exchange of the platform's access code for a backend access token, and the backend sign-in with it.
public sealed partial class LoginWindow
{
    private const string MaintenanceStatus = "serverStatus: maintenance";

    private void RequestAccessCode() =>
        Platform?.RequestServerSideAccess(code =>
        {
            if (Client is { } client) client.GetAccessTokenFromCode(code, OnAccessToken);
        });

    private void OnAccessToken(BackendResult result)
    {
        if (!result.IsSuccess)
        {
            OnAccessTokenFailed(result);
            return;
        }
        accessToken = (string?)result.Json?["access_token"] ?? "";
        Funnel.instance.BackEndLoginGetAccessCodeSuccess(accessToken);
        if (Client is { } client && Platform is { } platform)
            client.AuthorizeFederation(accessToken, platform.FederationType, OnFederation);
    }

    private void OnFederation(BackendResult result)
    {
        if (result.IsSuccess)
        {
            isLoginSuccess = true;
            Funnel.instance.BackEndLoginSuccess();
            return;
        }
        isLoginSuccess = false;
        // Maintenance is recognised only by this text in the message, and has to be tested before
        // the general failure below, which would tell the player they are blocked.
        if (result.Message.Contains(MaintenanceStatus, StringComparison.Ordinal))
        {
            BackendUIManager.Current.SetMaintenenceNoticeUI("서버 점검중", "[Case 701] 서버 점검 중입니다\n공식 카페에서 자세한 내용 참고 바랍니다");
            Funnel.instance.BackEndLoginFail_Maintenance("[점검]", result.ErrorCode, result.Message);
            return;
        }
        Funnel.instance.BackEndLoginFail("[케이스 100]", result.ErrorCode, result.Message);
        // ShowSplit cuts at the first "//": "[케이스 100]" becomes the popup's title and the rest its
        // body.
        errorReason = "[케이스 100]// 차단 되었습니다 " + ErrorcommonText;
        ShowSplit(errorReason, 2);
    }

    private void OnAccessTokenFailed(BackendResult result)
    {
        var failure = SignInFailure.ForExchange(result.StatusCode, result.Message);
        Funnel.instance.BackEndLoginGetAccessCodeFail(failure.CaseLabel, result.ErrorCode, result.Message);
        errorReason = failure.Text + ErrorcommonText;
        ShowSplit(errorReason, 2);
        // This second code goes only to the funnel report and is not exchanged, so the sign-in is
        // not retried here.
        Platform?.RequestServerSideAccess(code =>
            Funnel.instance.BackEndLoginGetAccessCodeFailCheck(code, failure.CaseLabel, result.ErrorCode, result.Message));
    }
}
