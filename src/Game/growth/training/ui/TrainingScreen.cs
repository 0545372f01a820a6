using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Core.Wallet;
using Game.Data;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Growth.Training.UI;

/// <summary>
/// The training screen of the main menu's fourth toggle: a tab per training track with a row per stat, its star's
/// balance and level-up buttons and the exchanges of gems for that star, and the costume tab.
/// </summary>
public sealed partial class TrainingScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "훈련";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(90, 200, 140), "훈");

    private const float Width = 1000;
    private const float Gap = 16;
    private const float TabHeight = 110;
    private const float HeadHeight = 90;
    private static readonly Vector2 RowSize = new(Width - 40, 150);
    private static readonly Vector2 LevelUpSize = new(220, 110);
    private static readonly Vector2 ExchangeSize = new(300, 110);

    /// <summary>The tabs and their pages: rap, vocal, dance, costume.</summary>
    public TabPages? Tabs { get; private set; }

    /// <summary>The gem read-out and the exchange handlers.</summary>
    public ZelvoGrowthUI? Exchanges { get; private set; }

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Training,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

    /// <summary>Builds the screen, filling <paramref name="area"/>, its first tab shown.</summary>
    public static TrainingScreen Build(Component area)
    {
        var root = UiFactory.Image("TrainingScreen", area, Vector2.Zero, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<TrainingScreen>();
        screen.Tabs = new TabPages(root, "TrainingTabs", new Vector2(Width, TabHeight), new Vector2(236, TabHeight), Gap);
        var head = UiFactory.Node("TrainingHead", root, new Vector2(Width, HeadHeight));
        (head.AnchorMin, head.AnchorMax, head.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        head.AnchoredPosition = new Vector2(0, -(TabHeight + Gap * 2));
        var exchanges = screen.Exchanges = root.GameObject.AddComponent<ZelvoGrowthUI>();
        // A screen built without the run's saver (tried out on its own) schedules no save.
        exchanges._updater = GameContext.Current.TryRegistered<GrowthUpdater>();
        exchanges._rubyText = ReadOut(head, "TrainingGems", "보석", new Vector2(Width / 4, 0));
        var top = TabHeight + Gap * 2;
        for (var i = 0; i < TrainingTracks.All.Count; i++)
        {
            var track = TrainingTracks.All[i];
            var page = UiFactory.Node("TrainingPage" + i, root, Vector2.Zero).Stretch(top: top);
            BuildTrack(page, track, exchanges);
            Lock(screen.Tabs.Add("TrainingTab" + i, track.Label, page.GameObject), track.Tab);
        }
        var costumes = UiFactory.Node("TrainingPage3", root, Vector2.Zero).Stretch(top: top);
        BuildCostumes(costumes, exchanges);
        Lock(screen.Tabs.Add("TrainingTab3", "코스튬", costumes.GameObject), ContentLocker.Content.Cos);
        return screen;
    }

    private static void Lock(Toggle tab, ContentLocker.Content content) =>
        ContentLocker.Follow(content, GrowthLocker.Attach(tab, tab.GetComponentInChildren<Text>(includeInactive: true)));

    // A star page: its balance beside the gems, the stat rows and the two exchanges.
    private static void BuildTrack(RectTransform page, TrainingTracks.Track track, ZelvoGrowthUI exchanges)
    {
        var stars = page.GameObject.AddComponent<StarSubscriber>();
        stars._currencyType = track.Star;
        stars._starText = StarReadOut(page, "TrainingStar" + track.Star, StarName(track.Star));
        var list = UiKit.ScrollList(page, "TrainingList" + track.Star, Vector2.Zero, out var content, Gap);
        list.GetComponent<RectTransform>()!.Stretch(left: 40, right: 40, top: HeadHeight + Gap, bottom: ExchangeSize.Y + Gap * 2);
        foreach (var (type, label) in track.Stats)
        {
            var button = BuildRow(content, type, label, () => exchanges.Upgrade(type));
            stars._types.Add(type);
            stars._buttons.Add(button);
        }
        var row = UiKit.Row(page, "TrainingExchanges" + track.Star, new Vector2(Width, ExchangeSize.Y), Gap * 2);
        (row.AnchorMin, row.AnchorMax, row.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        row.AnchoredPosition = new Vector2(0, Gap);
        foreach (var exchange in StarExchange.All.Where(e => e.Star == track.Star)) AddExchange(row, exchange, exchanges);
    }

    private static void AddExchange(RectTransform row, StarExchange exchange, ZelvoGrowthUI exchanges)
    {
        var label = $"{StarName(exchange.Star)} {exchange.Label}\n보석 {Core.Values.Stat.UlongToString(exchange.Price, 2, true)}";
        var button = DimmedButton.Create(row, exchange.Name, label, ButtonTone.Secondary, ExchangeSize, () => exchanges.Exchange(exchange));
        button.Label.FontSize = UiStyle.CaptionFontSize;
        exchanges._exchanges[exchange] = button;
    }

    private static string StarName(Remains.CurrencyType star) => star switch
    {
        Remains.CurrencyType.GreenStar => "초록 별",
        Remains.CurrencyType.PuppleStar => "보라 별",
        Remains.CurrencyType.RedStar => "빨간 별",
        _ => "파란 별",
    };

    // The page's star read-out sits in the head's left half, where the page shows it while it is up.
    private static Text StarReadOut(RectTransform page, string name, string label)
    {
        var head = UiFactory.Node(name + "Head", page, new Vector2(Width, HeadHeight));
        (head.AnchorMin, head.AnchorMax, head.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        return ReadOut(head, name, label, new Vector2(-Width / 4, 0));
    }

    private static Text ReadOut(Component parent, string name, string label, Vector2 position)
    {
        var caption = UiKit.Caption(parent, name + "Label", label, new Vector2(200, HeadHeight), position - new Vector2(110, 0), TextAnchor.MiddleRight);
        caption.Color = UiStyle.TextMuted;
        var value = UiKit.Body(parent, name, "", new Vector2(220, HeadHeight), position + new Vector2(120, 0), TextAnchor.MiddleLeft);
        value.Color = UiStyle.TitleText;
        return value;
    }
}
