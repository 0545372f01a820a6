/*
 * Builds the objects of one row inside a tab's scroll list and hands them to a GrowthUI, which
 * Build stores by track type. Level, value and price start empty; the GrowthUI fills them, and
 * sets button and dim together, each time its track notifies it. A press runs GrowthUI.Upgrade,
 * which buys through GrowthTracks and then tells the updater, if there is one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;

namespace Game.Growth.UI;

// One row: the title and level on the left, the value in the middle, and the buy button on the right with the
// picture of what pays it and the price; a dim lies over the button while the track cannot be bought.
public sealed partial class GrowthScreen
{
    private static readonly Vector2 RowSize = new(Width - 40, 160);
    private static readonly Vector2 BuySize = new(300, 120);

    private static GrowthUI BuildRow(RectTransform content, GrowthRows.Row row, GrowthUpdater? updater)
    {
        var name = "Growth" + row.Type;
        var face = UiFactory.Image(name, content, RowSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        // Offsets count from the row's centre: with a width of 960, left is -460, so the 380 wide
        // title centred at -270 ends at -80, short of the value, which starts at -70.
        var left = -RowSize.X / 2 + 20;
        UiKit.Body(face, name + "Title", row.Title, new Vector2(380, 60), new Vector2(left + 190, 30), TextAnchor.MiddleLeft);
        var level = UiKit.Caption(face, name + "Level", "", new Vector2(380, 50), new Vector2(left + 190, -36), TextAnchor.MiddleLeft);
        var value = UiKit.Body(face, name + "Value", "", new Vector2(220, 60), new Vector2(40, 0));
        value.Color = UiStyle.TitleText;

        // 480 - 150 - 20 = 310, so the button spans 160 to 460 and clears the value, which ends at
        // 150.
        var buyX = RowSize.X / 2 - BuySize.X / 2 - 20;
        var buy = UiKit.Button(face, name + "Buy", "", ButtonTone.Primary, new Vector2(buyX, 0), BuySize);
        // The button's own label, created empty, becomes the price text; it moves right to make
        // room for the currency picture.
        var cost = buy.GetComponentInChildren<Text>(includeInactive: true)!;
        cost.FontSize = UiStyle.CaptionFontSize;
        cost.RectTransform.AnchoredPosition += new Vector2(30, 0);
        var icon = UiFactory.Image(name + "Pays", buy, new Vector2(56), Color.White, new Vector2(-BuySize.X / 2 + 50, 0));
        icon.RaycastTarget = false;
        var mark = UiFactory.Text(name + "PaysMark", icon, new Vector2(56), "", 30);
        mark.Color = UiStyle.ButtonText;
        row.Currency.Icon.ApplyTo(icon, mark);
        var dim = UiFactory.Image(name + "Dim", buy, BuySize, UiStyle.Dim.Fade(0.45f), new Vector2(0, -5), ShapeKind.RoundedRectangle);
        dim.RaycastTarget = false;

        // Set _type before the row's first active frame: Start subscribes by it once, and a later
        // change would not move the subscription.
        var ui = face.GameObject.AddComponent<GrowthUI>();
        (ui._type, ui._levelText, ui._growthText, ui._costText) = (row.Type, level, value, cost);
        (ui._button, ui._dimm, ui._updater) = (buy, dim.GameObject, updater);
        buy.OnClick.AddListener(ui.Upgrade);
        if (row.Cover != ContentLocker.Content.None)
            ContentLocker.Follow(row.Cover, UiKit.LockCover(face, name + "Lock", RowSize, new Vector2(buyX, 0)).AddComponent<DungeonLocker>());
        return ui;
    }
}
