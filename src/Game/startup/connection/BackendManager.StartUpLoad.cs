using System.Collections;
using Engine.Core;
using Game.Battle.Feedback;
using Game.Platform;
using Game.StartUp.Charts;
using Game.StartUp.Loading;

namespace Game.StartUp.Connection;

// Steps 15 to 24 of the start-up: notices, the read of the ten tables, attendance, the charts, the saved data
// applied, and the start button.
public sealed partial class BackendManager
{
    private IEnumerator LoadAndApply()
    {
        StartUpStep = 15;
        Notice.GetNoticeList();
        yield return _frame;

        StartUpStep = 16;
        isNextCheck = false;
        UserDataSaveLoader?.CheckInitDatas(NextStep);
        yield return _waitNext;

        StartUpStep = 17;
        yield return new WaitUntil(() => UserDataSaveLoader is { TableLoadCompleted: true });

        StartUpStep = 18;
        SetDayBonus();
        yield return _frame;

        StartUpStep = 19;
        CheckPayBack();
        yield return _frame;

        StartUpStep = 20;
        LoadAttendance();
        yield return _frame;

        StartUpStep = 21;
        yield return new WaitUntil(static () => ChartLoaderManager.instance.isReady);

        StartUpStep = 22;
        yield return _waitNext;

        StartUpStep = 23;
        GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(1, false);
        var applied = UserDataUpdater.LoadUserData(Client?.Nickname ?? "");
        yield return _frame;
        // A saved row that did not read has shown its closing popup; the start button must not follow.
        if (!applied) yield break;
        yield return ReplayPurchases();

        StartUpStep = 24;
        _loginWindow?.GameStartBtnOn();
    }

    // Community services of the start-up, filled in beside their managers; the local backend serves no
    // spending ladder yet, so until then that step does nothing.
    partial void ReadLeaderboardList();

    partial void SetDayBonus();

    partial void CheckPayBack();

    partial void LoadAttendance();

    partial void StartChat();
}
