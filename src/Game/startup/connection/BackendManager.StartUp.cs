using System.Collections;
using Engine.Core;
using Game.Battle.Feedback;
using Game.Platform;
using Game.StartUp.Analytics;
using Game.StartUp.Charts;
using Game.StartUp.SignIn;
using Game.StartUp.Story;

namespace Game.StartUp.Connection;

// The start-up sequence: from the title scene to the start button, each step waiting for the one before.
public sealed partial class BackendManager
{
    /// <summary>The intro story's scene, loaded over the title for a new player.</summary>
    public const string StorySceneName = "StoryScene";

    private LoginWindow? _loginWindow;
    private WaitUntil? _waitNext;
    private readonly WaitForEndOfFrame _frame = new();

    /// <summary>How far the start-up sequence has come: the number of the step it runs or waits in.</summary>
    public int StartUpStep { get; private set; } = -1;

    /// <summary>Whether the start-up sequence stopped for good at the forced update.</summary>
    public bool StartUpStopped { get; private set; }

    partial void RunStartUpSequence() => StartCoroutine(StartUpSequence());

    private IEnumerator StartUpSequence()
    {
        _waitNext = new WaitUntil(() => isNextCheck);
        StartUpStep = 0;
        // The title scene, with the server choice, loads after this sequence has begun.
        yield return new WaitUntil(static () => GameContext.Current.TryRegistered<SelectServer>() is { isSelect: true });

        StartUpStep = 1;
        InitMulti();
        InitService();
        yield return new WaitForSeconds(1f);

        StartUpStep = 2;
        StartTimetoServerTime();
        _loginWindow = LoginWindow.Current;
        GameContext.Current.TryRegistered<SoundManager>()?.PlayBgm(0, false);
        yield return new WaitUntil(() => Client is { IsInitialized: true });

        StartUpStep = 3;
        isNextCheck = false;
        CompareVersion(NextStep);
        yield return _waitNext;

        StartUpStep = 4;
        yield return _frame;

        StartUpStep = 5;
        OnNoticeCheck();
        yield return _frame;

        StartUpStep = 6;
        OnMaintenanceError();
        yield return _frame;

        StartUpStep = 7;
        _loginWindow?.Login();
        yield return new WaitUntil(() => _loginWindow is { isLoginSuccess: true });

        StartUpStep = 8;
        ChartLoaderManager.instance.LodingBarOnOff(true);
        ReadLeaderboardList();
        yield return _frame;

        StartUpStep = 9;
        ReadPaidTotal();
        yield return _frame;

        StartUpStep = 10;
        Funnel.instance.OnStartLoadChart();
        yield return _frame;

        var routine = NewOrExistingPlayer();
        while (routine.MoveNext()) yield return routine.Current;

        var loaded = LoadAndApply();
        while (loaded.MoveNext()) yield return loaded.Current;
    }
}
