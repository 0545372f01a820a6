using Engine.Core;
using Engine.Hosting;
using Game.Battle.Feedback;
using Game.Platform;

namespace Game.StartUp.Settings.UI;

/// <summary>The plain quit panel: confirming closes the app at once, without saving.</summary>
public sealed class OnestoreGameQuit : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(GameQuitPanel.OpenSound, false);

    /// <summary>Closes the app.</summary>
    public void Yes() => Application.Quit();
}
