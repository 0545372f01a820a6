using Engine.Core;
using Engine.Hosting;
using Game.Battle.Feedback;
using Game.Platform;
using Game.StartUp.Connection;
using Game.Windows.UI;

namespace Game.StartUp.Settings.UI;

/// <summary>
/// The quit panel the back key toggles. Confirming stops the game, stamps the exit time, waits for every queued
/// backend request to go out, writes every pending change in one transaction and closes the app. Once confirmed
/// the quit cannot be cancelled, and it runs to its end even if the panel is hidden meanwhile.
/// </summary>
public sealed partial class GameQuitPanel : Component
{
    /// <summary>The interface sound played when the panel shows.</summary>
    public const int OpenSound = 5;

    /// <summary>The interface sound of cancelling.</summary>
    public const int CancelSound = 2;

    /// <summary>The overlay telling the player the game is saving.</summary>
    public GameObject? savepanel { get; set; }

    /// <summary>Whether the quit has been confirmed.</summary>
    public bool IsQuitting { get; private set; }

    /// <inheritdoc/>
    protected override void OnEnable() => GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(OpenSound, false);

    /// <summary>Confirms: starts the save-and-quit sequence.</summary>
    public void Yes()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        savepanel?.SetActive(true);
        Time.TimeScale = 0;
        GameContext.Current.TryRegistered<SoundManager>()?.MuteAudio(true);
        // The connection manager outlives this panel, so hiding the panel cannot stop the sequence.
        Component runner = GameContext.Current.TryRegistered<BackendManager>() ?? (Component)this;
        runner.StartCoroutine(QuitAndSave.Run(QuitAndSave.PendingRequests, SaveResult));
    }

    /// <summary>Cancels: the panel and the saving overlay hide.</summary>
    public void No()
    {
        if (IsQuitting) return;
        GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(CancelSound, false);
        savepanel?.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// The save's completion: the overlay hides and the app closes. After a failed write the app closes when the
    /// player dismisses the failure popup, so the player learns the last changes were not saved.
    /// </summary>
    public void SaveResult(bool isNext)
    {
        savepanel?.SetActive(false);
        if (!isNext && GameContext.Current.TryRegistered<BackendManager>()?.BackendUiManager?.Popup is { IsShown: true, curNumber: PopUpUI.ClosingType })
            return;
        Application.Quit();
    }
}
