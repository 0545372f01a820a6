using System.Collections;
using Engine.Core;
using Engine.Scenes;
using Game.StartUp.Analytics;
using Game.StartUp.Charts;
using Game.StartUp.SignIn;
using Game.Windows;

namespace Game.StartUp.Connection;

// Steps 11 to 14 of the start-up: a new player's consent, story, nickname and rows, or an existing player's
// straight way to the charts.
public sealed partial class BackendManager
{
    /// <summary>Seconds between two reads of the user info while they fail.</summary>
    public const float UserInfoRetrySeconds = 3f;

    private IEnumerator NewOrExistingPlayer()
    {
        StartUpStep = 11;
        var state = _loginWindow?.ReadNicknameState() ?? NicknameState.Unknown;
        var warned = false;
        // A failed read says nothing about the player: taking them for a new one would create rows over theirs.
        while (state == NicknameState.Unknown)
        {
            if (!warned) SetPopUpUI("네트워크에러", "네트워크가 불안정 합니다. \n 연결상태를 확인 해주세요", 0);
            warned = true;
            yield return new WaitForSecondsRealtime(UserInfoRetrySeconds);
            state = _loginWindow?.ReadNicknameState() ?? NicknameState.Unknown;
        }

        if (state == NicknameState.Present)
        {
            StartChartsAnalyticsAndChat(withCharts: true);
            yield return _frame;
            yield break;
        }

        isNextCheck = false;
        BackendUiManager?.GetWindow(BackendWIndows.privacy);
        yield return _waitNext;

        StartUpStep = 12;
        SceneManager.LoadScene(StorySceneName, LoadSceneMode.Additive);
        isNextCheck = false;
        NickNameCheck(NextStep);
        yield return _waitNext;

        StartUpStep = 13;
        StartChartLoading();
        isNextCheck = false;
        UserDataSaveLoader?.InitDatas(NextStep);
        yield return _waitNext;

        StartUpStep = 14;
        StartChartsAnalyticsAndChat(withCharts: false);
        yield return _frame;
    }

    /// <summary>Whether the signed-in player has no nickname yet; null when the read failed.</summary>
    public bool? NickNameisNull() => _loginWindow?.onNickNameCheckNull();

    /// <summary>The nickname check of a new player: opens the nickname window when there is no nickname.</summary>
    public void NickNameCheck(Action<bool> after)
    {
        if (_loginWindow is { } login) login.OnNicknameCheckProto(after);
        else after(false);
    }

    private void StartChartsAnalyticsAndChat(bool withCharts)
    {
        if (withCharts) StartChartLoading();
        AnalyticsManager.instance.StartDataCollection();
        StartChat();
    }

    private void StartChartLoading()
    {
        StartCoroutine(ChartLoaderManager.instance.MainLoad());
    }
}
