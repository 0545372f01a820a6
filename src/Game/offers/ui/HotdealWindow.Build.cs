/*
 * Builds the hot deals' two pop-ups once, hidden, for the rest of the class to show and fill.
 * Create puts the component on a stretched root and hangs both screens under it, so hiding a
 * screen does not deactivate the component whose Update drives them. The builders store the rows
 * and texts in the window's fields; Update and OpenDeal write into those later, which is why the
 * texts start empty. Buy buttons lead to Buy, close buttons to ClosePanel and CloseDeal.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using static Game.Offers.HotdealManager;

namespace Game.Offers.UI;

// The two pop-ups' object trees: the list with one row per deal (title, time left, buy), and the deal pop-up with
// its title, rewards, countdown, buy and close buttons.
public sealed partial class HotdealWindow
{
    private static readonly Vector2 ListSize = new(960, 1300);
    private static readonly Vector2 DealSize = new(900, 1000);
    /// <summary>
    /// Fits a row's contents: 560 + 12 + 280 = 852 of the 860 width, and 90 + 4 + 50 = 144 of the
    /// 150 height.
    /// </summary>
    private static readonly Vector2 RowSize = new(860, 150);

    /// <summary>Builds both pop-ups under <paramref name="parent"/>, closed.</summary>
    public static HotdealWindow Create(Component parent)
    {
        var root = UiFactory.Node("Hotdeal", parent, Vector2.Zero);
        root.Stretch();
        var window = root.GameObject.AddComponent<HotdealWindow>();
        // Update uses both screens without a null check, so they must be set before the first
        // frame.
        window._list = BuildList(root, window);
        window._deal = BuildDeal(root, window);
        return window;
    }

    private static GameObject BuildList(RectTransform root, HotdealWindow window)
    {
        var screen = UiFactory.Node("HotdealList", root, Vector2.Zero);
        screen.Stretch();
        UiKit.Dim(screen).Color = UiStyle.Dim.Fade(0.75f);
        var frame = UiKit.Window(screen, "HotdealListPanel", ListSize, "핫딜");
        UiKit.CloseButton(frame, "HotdealListClose").OnClick.AddListener(window.ClosePanel);
        UiKit.ScrollList(frame.Body, "HotdealRows", frame.Body.SizeDelta, out var content, 12);
        // A row is built for each catalogue deal, running or not, because Update looks up every
        // running timer's type in _rows directly and would throw on a missing one.
        foreach (var row in HotDealCatalogue.Rows)
        {
            var line = UiKit.Row(content, "HotdealRow" + (int)row.Deal, RowSize, 12);
            var words = UiKit.Column(line, "HotdealRowWords" + (int)row.Deal, new Vector2(560, RowSize.Y), 4);
            // The longest titles take two lines of the caption size.
            var title = UiKit.Caption(words, "HotdealRowTitle" + (int)row.Deal, row.Title, new Vector2(560, 90));
            title.Overflow = TextOverflow.Wrap;
            title.Color = UiStyle.Text;
            var remain = UiKit.Caption(words, "HotdealRowRemain" + (int)row.Deal, "", new Vector2(560, 50));
            remain.Color = UiStyle.TitleText;
            var deal = row.Deal;
            UiKit.Button(line, "HotdealRowBuy" + (int)row.Deal, HotdealTexts.Buy(HotDealCatalogue.Price), ButtonTone.Primary,
                size: new Vector2(280, 110)).OnClick.AddListener(() => Buy(deal));
            // Hidden until Update finds a running timer for this deal.
            line.GameObject.SetActive(false);
            window._rows[row.Deal] = (line.GameObject, remain);
        }
        screen.GameObject.SetActive(false);
        return screen.GameObject;
    }

    private static GameObject BuildDeal(RectTransform root, HotdealWindow window)
    {
        var screen = UiFactory.Node("HotdealDeal", root, Vector2.Zero);
        screen.Stretch();
        UiKit.Dim(screen).Color = UiStyle.Dim.Fade(0.75f);
        var frame = UiKit.Window(screen, "HotdealDealPanel", DealSize, "핫딜 오픈!");
        UiKit.CloseButton(frame, "HotdealDealClose").OnClick.AddListener(window.CloseDeal);
        var body = frame.Body.SizeDelta;
        // The column gives up a strip of button height plus 20 and moves up by half of it, so its
        // top edge stays put and the strip is freed at the bottom.
        var column = UiKit.Column(frame.Body, "HotdealDealForm", body - new Vector2(0, UiStyle.ButtonSize.Y + 20), 16,
            position: new Vector2(0, (UiStyle.ButtonSize.Y + 20) / 2));
        window._dealTitle = UiKit.Body(column, "HotdealDealTitle", "", new Vector2(body.X, 90));
        window._dealGifts = UiKit.Body(column, "HotdealDealGifts", "", new Vector2(body.X, 420));
        window._dealGifts.Overflow = TextOverflow.Wrap;
        window._dealRemain = UiKit.Caption(column, "HotdealDealRemain", "", new Vector2(body.X, 60));
        var buttons = UiKit.ButtonRow(frame, "HotdealDealButtons");
        // Reads _current at the press, unlike the list's buttons, which are each bound to one
        // deal, so this button serves whichever deal is shown.
        UiKit.Button(buttons, "HotdealDealBuy", HotdealTexts.Buy(HotDealCatalogue.Price), ButtonTone.Primary)
            .OnClick.AddListener(() => Buy(window._current));
        screen.GameObject.SetActive(false);
        return screen.GameObject;
    }
}
