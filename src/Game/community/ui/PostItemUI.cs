using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Battle.UI.Hud;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>One reward cell of a mail row: its icon and amount.</summary>
public sealed class PostItemUI
{
    private static readonly RewardIcon Unknown = new(UiStyle.PanelRim, Engine.Rendering.ShapeKind.Circle, "?");

    /// <summary>The icon.</summary>
    public Image itemimg { get; }

    /// <summary>The amount text.</summary>
    public Text itemCount { get; }

    /// <summary>
    /// Builds the cell under <paramref name="parent"/>, named "<paramref name="name"/>…", with the icon <paramref name="spt"/>
    /// (a question mark for a name without one) and the amount text <paramref name="itemcount"/>.
    /// </summary>
    public PostItemUI(Component parent, string name, RewardIcon? spt, string itemcount)
    {
        var cell = UiKit.Column(parent, name, new Vector2(120, 116), 2);
        itemimg = HudParts.Icon(name + "Icon", cell, spt ?? Unknown, 70, default);
        itemCount = UiKit.Caption(cell, name + "Count", itemcount, new Vector2(120, 40));
    }
}
