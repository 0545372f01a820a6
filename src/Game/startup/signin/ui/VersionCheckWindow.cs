using Engine.Hosting;
using Engine.UI;
using Game.Platform;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

/// <summary>The forced-update window: its update button opens the app's store page and closes the app.</summary>
public sealed partial class VersionCheckWindow : BackendUIBase
{
    /// <summary>The store page of a build outside the stores; empty unless set.</summary>
    public string storeURL { get; set; } = "";

    /// <summary>The update button.</summary>
    public Button? updateBtn { get; set; }

    /// <inheritdoc/>
    protected override void OnAwake() => updateBtn?.OnClick.AddListener(AppUpdate);

    /// <summary>Opens the store page of this build's store and closes the app.</summary>
    public void AppUpdate()
    {
        var settings = StartUpSettings.Current;
        var url = settings.Store switch
        {
            StorePlatform.GoogleStore => settings.GoogleStoreUrl,
            StorePlatform.OneStore => settings.OneStoreUrl,
            _ => storeURL,
        };
        ExternalLinks.Current.Open(url);
        Application.Quit();
    }
}
