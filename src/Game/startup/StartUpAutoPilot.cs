using Engine.Core;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Platform;
using Game.StartUp.Connection;
using Game.StartUp.SignIn;
using Game.StartUp.SignIn.UI;
using Game.StartUp.Story;
using Game.Windows;

namespace Game.StartUp;

/// <summary>
/// Plays the start-up by itself (the <c>--auto-start</c> run): agrees to the required terms, skips the story,
/// sends a generated nickname (another one when it is refused) and presses start; in the field it switches the
/// stage panel's continue toggle on and challenges the first boss, so every won boss leads on to the next; given a
/// route, it presses the route's buttons instead. Each window stays up a moment first, as a player would leave it, so
/// a screenshot can catch it.
/// </summary>
public sealed partial class StartUpAutoPilot : Component
{
    /// <summary>Seconds each window or button is left before it is answered.</summary>
    public const float AnswerDelay = 1.5f;

    private string _waitingFor = "";
    private float _since;

    /// <summary>The nicknames sent so far, in order.</summary>
    public List<string> SentNames { get; } = [];

    /// <inheritdoc/>
    protected override void Update()
    {
        // It watches whatever screens are up, from before the first scene has built anything.
        var run = GameContext.Current;
        if (run.TryRegistered<StagePlanner>() is { SceneNumber: StagePlanner.FieldScene } planner)
        {
            if (planner.IsChanging) return;
            if (Route.Count > 0) PressRoute();
            else if (GameObject.Find(StagePanel.ObjectName)?.GetComponent<StageRequester>() is { } panel)
                After("boss", () => ChallengeOnAndOn(panel));
            return;
        }
        var windows = run.TryRegistered<BackendUIManager>();
        var login = run.TryRegistered<LoginWindow>();
        if (windows?.IsOpen(BackendWIndows.privacy) == true && windows.FindWindow(BackendWIndows.privacy) is PrivacyWindow privacy)
            After("privacy", () => Agree(privacy));
        else if (windows?.IsOpen(BackendWIndows.NickName) == true && windows.FindWindow(BackendWIndows.NickName) is NickNameWindow nickname)
            After("nickname:" + SentNames.Count, () => SendName(nickname));
        else if (SceneManager.GetSceneByName(BackendManager.StorySceneName) is not null)
            After("story", StoryScene.Skip);
        else if (login is { IsStarted: false, guestLoginBtn.GameObject.ActiveInHierarchy: true } && run.TryRegistered<BackendManager>()?.StartUpStep == 24)
            After("start", login.GameStart);
        else
            _waitingFor = "";
    }

    private void After(string what, Action answer)
    {
        if (_waitingFor != what)
        {
            _waitingFor = what;
            _since = Time.UnscaledTime;
            return;
        }
        if (Time.UnscaledTime - _since < AnswerDelay) return;
        _waitingFor = "";
        answer();
    }

    // Continue only acts after a won fight, so the first boss is challenged by hand, as a player would.
    private void ChallengeOnAndOn(StageRequester panel)
    {
        if (panel._isContinueToggle is { } toggle) toggle.IsOn = true;
        else panel.ChangeBreakThroughSet(true);
        panel.BreakThrough();
        Destroy(GameObject);
    }

    private static void Agree(PrivacyWindow privacy)
    {
        privacy.privacytoggle?.IsOn = true;
        privacy.policytoggle?.IsOn = true;
        privacy.ExitBtnAction();
    }

    private void SendName(NickNameWindow window)
    {
        var name = "용사" + World.Random.Range(1000, 10000);
        SentNames.Add(name);
        window._nicknameField?.SetTextWithoutNotify(name);
        window.SendNickname();
    }
}
