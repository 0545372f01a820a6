using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Battle.UI.Banners;

/// <summary>The one-line banner: a title such as an unlocked feature or a finished purchase.</summary>
public sealed class IngameUnlockNotice : WideningBanner
{
    /// <summary>Shown while the banner is open.</summary>
    public GameObject? _mask { get; set; }

    /// <summary>The line.</summary>
    public Text? _title { get; set; }

    /// <summary>Opens the banner with <paramref name="title"/>.</summary>
    public void Init(string title)
    {
        if (_title != null) _title.Value = title;
        Open();
    }

    /// <inheritdoc/>
    protected override void ShowContent() => _mask?.SetActive(true);

    /// <inheritdoc/>
    protected override void HideContent() => _mask?.SetActive(false);

    /// <summary>Builds a closed banner under <paramref name="parent"/>, centred at <paramref name="position"/>.</summary>
    public static IngameUnlockNotice Create(Component parent, Vector2 position)
    {
        var root = UiFactory.Node("IngameUnlockNotice", parent, OpenSize, position);
        root.GameObject.SetActive(false);
        var notice = root.GameObject.AddComponent<IngameUnlockNotice>();
        var mask = BannerParts.MaskedStrip(notice, "Mask");
        notice._mask = mask.GameObject;
        notice._title = UiFactory.Text("Title", mask, OpenSize, "", UiStyle.CaptionFontSize);
        notice._title.Color = UiStyle.TitleText;
        return notice;
    }
}
