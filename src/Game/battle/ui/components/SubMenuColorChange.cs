using Engine.Core;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>Tints a sub-menu tab light while its toggle is on and dark while it is off.</summary>
public sealed class SubMenuColorChange : Component
{
    /// <summary>The tinted image.</summary>
    public Image? image { get; set; }

    /// <summary>The tab's toggle.</summary>
    public Toggle? toggle { get; set; }

    /// <summary>Bound to the toggle: the tint of its state.</summary>
    public void ColorChange()
    {
        if (image is null || toggle is null) return;
        image.Color = HexColor(toggle.IsOn ? "#828FAE" : "#304156");
    }

    /// <summary>The colour of an HTML colour text; opaque white when it does not parse.</summary>
    public static Color HexColor(string text) => Color.TryParseHtml(text, out var colour) ? colour : Color.White;
}
