using Engine.Hosting;
using Engine.UI;
using Game.Platform;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

/// <summary>The sign-in help popup shown while platform sign-in keeps failing: its link button opens the help page and closes the app.</summary>
public sealed partial class LoginAnswerPopup : BackendUIBase
{
    /// <summary>The link button.</summary>
    public Button? linkBtn { get; set; }

    /// <summary>The help page; a setting.</summary>
    public string updateUrl { get; set; } = "";

    /// <inheritdoc/>
    protected override void OnAwake() => linkBtn?.OnClick.AddListener(AppUpdate);

    /// <summary>Opens the help page and closes the app.</summary>
    public void AppUpdate()
    {
        ExternalLinks.Current.Open(updateUrl);
        Application.Quit();
    }
}
