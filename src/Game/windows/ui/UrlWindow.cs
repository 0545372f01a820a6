using Engine.Core;
using Engine.UI;
using Game.Platform;

namespace Game.Windows.UI;

/// <summary>A button that opens one page outside the game; while the build has no link for it, it is dimmed.</summary>
public sealed class UrlWindow : Component
{
    /// <summary>Which page it opens.</summary>
    public URL_enum url_enum { get; set; }

    /// <summary>The link chosen last; empty before any.</summary>
    public string url_link { get; private set; } = "";

    /// <summary>The link of <see cref="url_enum"/>, kept in <see cref="url_link"/>.</summary>
    public string URL_Select() => url_link = ServiceLinks.Current.For(url_enum);

    /// <summary>Opens the chosen page.</summary>
    public void OnConnectURLButton() => ExternalLinks.Current.Open(URL_Select());

    /// <inheritdoc/>
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnConnectURLButton);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (GetComponent<Button>() is { } button) button.Interactable = URL_Select() != "";
    }
}
