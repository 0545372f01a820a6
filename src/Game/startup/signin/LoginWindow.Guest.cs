using Game.Windows;

#if DEBUG

namespace Game.StartUp.SignIn;

// The developer sign-in of debug builds, bound to a scene button when used.
public sealed partial class LoginWindow
{
    /// <summary>
    /// Signs in with the developer account, creating it when the first sign-in fails. Only a sign-in that got
    /// through counts: on failure the popup says why and the start-up stays at the sign-in.
    /// </summary>
    public bool GuestLogin()
    {
        var account = DevAccount.Load();
        var client = Client;
        var result = account is null || client is null ? null : client.CustomLogin(account.Id, account.Password);
        if (account != null && client != null && result is not { IsSuccess: true })
        {
            client.CustomSignUp(account.Id, account.Password);
            result = client.CustomLogin(account.Id, account.Password);
        }
        LoadingCanvas?.SetActive(false);
        if (result is { IsSuccess: true })
        {
            isLoginSuccess = true;
            return true;
        }
        OpenWindow(BackendWIndows.Popup);
        Manager.SetPopUpUI("로그인실패", result is null ? "개발자 계정이 설정되지 않았습니다." : result.Message + result.StatusCode, 0);
        return false;
    }

    /// <summary>Signs the developer account out on this device.</summary>
    public void RemoveGuest() => Client?.SignOut();
}
#endif
