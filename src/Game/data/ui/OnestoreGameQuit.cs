using Engine.Core;
using Game.Battle;
using Engine.Hosting;

namespace Game.Data.UI;

/// <summary>The plain quit panel: confirming closes the app at once, without saving.</summary>
public sealed class OnestoreGameQuit : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => SoundManager.instance?.PlayUiAudio(GameQuitPanel.OpenSound, false);

    /// <summary>Closes the app.</summary>
    public void Yes() => Application.Quit();
}
