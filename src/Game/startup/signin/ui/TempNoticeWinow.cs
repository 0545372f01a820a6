using Engine.Hosting;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

/// <summary>
/// The maintenance popup: it cannot be dismissed into the game, both its buttons open the maintenance link and
/// close the app.
/// </summary>
public sealed partial class TempNoticeWinow : BackendUIBase, INoticeText
{
    /// <summary>The title text.</summary>
    public Text? title { get; set; }

    /// <summary>The body text.</summary>
    public Text? info { get; set; }

    /// <summary>The link the popup opens; a setting.</summary>
    public string updateUrl { get; set; } = "";

    /// <summary>Sets both texts.</summary>
    public void SetText(string title, string info)
    {
        this.title?.Value = title;
        // The operator writes the text: however long, the player reads all of it.
        if (this.info is { } text) UiKit.FitMessage(text, info, UiSystem.For(World).Measurer);
    }

    /// <summary>Opens the link and closes the app.</summary>
    public override void ExitBtnAction() => AppUpdate();

    /// <summary>Opens the link and closes the app.</summary>
    public void AppUpdate()
    {
        ExternalLinks.Current.Open(updateUrl);
        Application.Quit();
    }
}
