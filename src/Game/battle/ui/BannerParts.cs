using Engine.Rendering;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Battle.UI;

/// <summary>The parts the banners share.</summary>
public static class BannerParts
{
    /// <summary>The banner's background strip, closed (zero wide) until the banner opens.</summary>
    public static Image Strip(Component parent)
    {
        var strip = UiFactory.Image("Bg", parent, new Vector2(0, WideningBanner.OpenSize.Y), UiStyle.Dim.WithAlpha(0.7f),
            default, ShapeKind.RoundedRectangle);
        strip.RaycastTarget = false;
        return strip;
    }
}
