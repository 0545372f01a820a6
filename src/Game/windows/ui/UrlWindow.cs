using Engine.Core;
using Engine.UI;
using Game.Platform;

namespace Game.Windows.UI;

/// <summary>A button that opens one page outside the game; while the build has no link for it, it is dimmed.</summary>
public sealed class UrlWindow : Component
{
    /// <summary>How much of the button shows while it has no link.</summary>
    public const float DimmedAlpha = 0.4f;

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
        var linked = URL_Select() != "";
        var look = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        look.Interactable = linked;
        look.Alpha = linked ? 1 : DimmedAlpha;
    }
}
