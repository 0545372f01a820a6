using Backend.Client;
using Engine.Core;
using Engine.Hosting;

namespace Game.StartUp.Connection;

// The few backend operations other systems call directly: game logs and account withdrawal.
public sealed partial class BackendManager
{
    /// <summary>The grace period of a withdrawal, in hours: signing in again within it cancels the withdrawal.</summary>
    public const int WithdrawalGraceHours = 168;

    /// <summary>Writes one game log to the backend, blocking; the outcome does not matter to the caller.</summary>
    public void LogInsert(string logType, ColumnSet param, int expday) => Client?.InsertLog(logType, param, expday);

    /// <summary>Withdraws the account after the grace period, blocking; success quits the app.</summary>
    public void SignOut()
    {
        var result = Client?.WithdrawAccount(WithdrawalGraceHours);
        if (result is { IsSuccess: true })
        {
            Application.Quit();
            return;
        }
        Debug.Log("withdrawal failed: " + result);
        SetPopUpUI("탈퇴에러", "탈퇴에 실패했습니다.", 0);
    }

}
