using System.Text.Json.Nodes;

namespace Game.StartUp.Analytics;

// Platform and backend sign-in. The access token and the access code are credentials: they are taken so the
// callers keep their shape, and never sent.
public sealed partial class Funnel
{
    /// <summary>The platform sign-in succeeded after <paramref name="num"/> failed tries.</summary>
    public void GoogleLoginSuccess(int num)
    {
        if (Ready is not { } events) return;
        Track(events, "구글 로그인 성공", new JsonObject { ["로그인 성공단계"] = num });
        Log("login_ok_google", new JsonObject { ["login_success_g_step"] = num });
    }

    /// <summary>One platform sign-in failed.</summary>
    public void GoogleLoginFail() => Send("구글 로그인 실패", "login_fail_google");

    /// <summary>The backend issued its access token for the platform sign-in.</summary>
    public void BackEndLoginGetAccessCodeSuccess(string accessToken)
    {
        Send("서버 로그인 엑세스코드 성공", "login_ok_backend_accesscode");
    }

    /// <summary>The access-token request failed.</summary>
    public void BackEndLoginGetAccessCodeFail(string errorCase, string errorCode, string cause) =>
        Send("서버 로그인 엑세스코드 실패", "login_fail_backend_accesscode", FailProperties(errorCase, errorCode, cause));

    /// <summary>The follow-up report of a failed access-token request.</summary>
    public void BackEndLoginGetAccessCodeFailCheck(string googleCode, string errorCase, string errorCode, string cause)
    {
        Send("서버 로그인 엑세스코드 실패 체크", "login_fail_backend_accesscode_check", FailProperties(errorCase, errorCode, cause));
    }

    /// <summary>The backend sign-in succeeded.</summary>
    public void BackEndLoginSuccess() => Send("서버 로그인 성공", "login_ok_backend");

    /// <summary>The backend sign-in failed.</summary>
    public void BackEndLoginFail(string errorCase, string errorCode, string message)
    {
        if (Ready is not { } events) return;
        Track(events, "서버 로그인 실패", MessageProperties(errorCase, errorCode, message));
        Log("login_fail_backend", new JsonObject { ["login_fail_reason"] = errorCase });
    }

    /// <summary>The backend sign-in was refused for maintenance.</summary>
    public void BackEndLoginFail_Maintenance(string errorCase, string errorCode, string message)
    {
        if (Ready is not { } events) return;
        Track(events, "서버 점검중", MessageProperties(errorCase, errorCode, message));
        Log("backend_maintenance", new JsonObject { ["login_fail_maintenance"] = errorCase });
    }

    private static JsonObject FailProperties(string errorCase, string errorCode, string cause) =>
        new() { ["에러 코드"] = errorCode, ["실패 이유"] = cause, ["실패 케이스"] = errorCase };

    private static JsonObject MessageProperties(string errorCase, string errorCode, string message) =>
        new() { ["에러 코드"] = errorCode, ["에러 메세지"] = message, ["실패 케이스"] = errorCase };
}
