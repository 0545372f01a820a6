using Engine.Rendering;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Battle.UI.Banners;

// The banner's layout: a dark strip that widens from its centre, and six rows of icon and text side by side.
public sealed partial class IngameItemNotice
{
    private const float RowWidth = 160;

    /// <summary>Builds a closed banner under <paramref name="parent"/>, centred at <paramref name="position"/>.</summary>
    public static IngameItemNotice Create(Component parent, Vector2 position)
    {
        var root = UiFactory.Node("IngameItemNotice", parent, OpenSize, position);
        root.GameObject.SetActive(false);
        var notice = root.GameObject.AddComponent<IngameItemNotice>();
        var mask = BannerParts.MaskedStrip(notice, "Mask");
        notice._mask = mask.GameObject;
        // Rows fill from the left: the rows shown are always the first ones.
        var rows = UiKit.Row(mask, "Rewards", new Vector2(MaxRows * RowWidth, OpenSize.Y), alignment: TextAnchor.MiddleLeft);
        for (var i = 0; i < MaxRows; i++)
        {
            var row = UiFactory.Node("Reward" + i, rows, new Vector2(RowWidth, OpenSize.Y));
            notice._rewards[i] = row.GameObject;
            notice._bgImages[i] = UiFactory.Image("Bg", row, new Vector2(64, 64), UiStyle.PanelInset, new Vector2(-44, 0),
                ShapeKind.RoundedRectangle);
            var icon = UiFactory.Image("Icon", notice._bgImages[i]!, new Vector2(50, 50), UiStyle.Text);
            notice._icons[i] = icon;
            notice._iconMarks[i] = UiFactory.Text("Mark", icon, new Vector2(50, 50), "", UiStyle.CaptionFontSize * 0.8f);
            notice._names[i] = UiFactory.Text("Name", row, new Vector2(96, 70), "", UiStyle.CaptionFontSize * 0.8f,
                TextAnchor.MiddleLeft, new Vector2(34, 0));
            notice._names[i]!.Color = UiStyle.Text;
            row.GameObject.SetActive(false);
        }
        // Built closed, it has not woken yet; the hero must find it all the same.
        GameContext.Current.RegisterFirst(notice);
        return notice;
    }
}
