using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

// The list entries: the name and level on the left, the tickets in the middle, the button that opens the pop-up
// on the right, and the cover that shows while the dungeon is locked.
public sealed partial class DungeonMenuScreen
{
    private const float Gap = 20;
    private static readonly Vector2 EntrySize = new(980, 180);
    private static readonly Vector2 OpenSize = new(220, 110);

    /// <summary>The texts and button of one list entry.</summary>
    private sealed record EntryParts(GameObject Face, Text Level, Text? Count, Image? Icon, DimmedButton Open);

    private static EntryParts Entry(RectTransform list, DungeonType kind, Action open)
    {
        var id = "DungeonEntry" + kind;
        var face = UiFactory.Image(id, list, EntrySize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var row = UiKit.Row(face, id + "Row", EntrySize, Gap, new Padding(30, 30, 0, 0));
        var names = UiKit.Column(row, id + "Names", new Vector2(400, 140), 4, alignment: TextAnchor.MiddleLeft);
        UiKit.Body(names, id + "Name", DungeonNames.Of(kind), new Vector2(400, 64), alignment: TextAnchor.MiddleLeft).Color = UiStyle.TitleText;
        var level = UiKit.Caption(names, id + "Level", "", new Vector2(400, 56), alignment: TextAnchor.MiddleLeft);
        level.Color = UiStyle.Text;
        Text? count = null;
        Image? icon = null;
        if (kind != DungeonType.TierDungoen)
        {
            var tickets = UiKit.Row(row, id + "Tickets", new Vector2(240, 80), 8);
            icon = UiFactory.Image(id + "TicketIcon", tickets, DungeonUI.TryIconSize, UiStyle.Primary, default, ShapeKind.RoundedRectangle);
            icon.RaycastTarget = false;
            count = UiKit.Body(tickets, id + "Count", "", new Vector2(150, 64), alignment: TextAnchor.MiddleLeft);
        }
        else UiFactory.Node(id + "Free", row, new Vector2(240, 80));
        var button = DimmedButton.Create(row, id + "Open", "도전", ButtonTone.Primary, OpenSize, open);
        Cover(face, kind, id);
        return new EntryParts(face.GameObject, level, count, icon, button);
    }

    // Over the whole entry and taking its touches while the dungeon is locked.
    private static void Cover(Image face, DungeonType kind, string id)
    {
        var cover = UiFactory.Image(id + "Cover", face, EntrySize, UiStyle.Dim.Fade(0.72f), default, ShapeKind.RoundedRectangle);
        UiKit.Body(cover, id + "CoverText", "잠김", new Vector2(300, 64)).Color = UiStyle.TextMuted;
        ContentLocker.Follow(CoverOf(kind), cover.GameObject.AddComponent<DungeonLocker>());
    }
}
