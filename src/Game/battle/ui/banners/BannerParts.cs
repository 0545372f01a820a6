using Engine.Rendering;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Battle.UI.Banners;

/// <summary>The parts the banners share.</summary>
public static class BannerParts
{
    /// <summary>
    /// Gives <paramref name="banner"/> its background strip, closed (zero wide) until the banner opens, and returns
    /// the content node named <paramref name="contentName"/>: a mask over the strip, so the content shows only as far
    /// as the strip has widened.
    /// </summary>
    public static RectTransform MaskedStrip(WideningBanner banner, string contentName)
    {
        var strip = UiFactory.Image("Bg", banner, new Vector2(0, WideningBanner.OpenSize.Y), UiStyle.Dim.WithAlpha(0.7f),
            default, ShapeKind.RoundedRectangle);
        strip.RaycastTarget = false;
        banner._bg = strip.RectTransform;
        var content = UiFactory.Node(contentName, strip, WideningBanner.OpenSize).Stretch();
        content.GameObject.AddComponent<RectMask>();
        return content;
    }
}
