using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Shop.UI;

/// <summary>
/// The shop screen of the main menu's fifth toggle: six tabs, one page shown at a time, each page with the offers
/// of its counters; the period page also shows how long the 30-day pass still runs.
/// </summary>
public sealed class ShopScreen : Component
{
    /// <summary>The main menu toggle's label.</summary>
    public const string Label = "상점";

    /// <summary>The main menu toggle's picture.</summary>
    public static readonly MenuIcon Icon = new(Color.FromBytes(255, 200, 70), "상");

    private const float Width = 1000;
    private const float TabHeight = 110;
    private const float Gap = 16;
    private const float CellHeight = 250;
    // The offers keep a margin inside the list's frame.
    private const float GridWidth = Width - 60;
    private static readonly Vector2 TabSize = new(156, TabHeight);

    private TabPages? _tabPages;
    private readonly List<ShopOfferCell> _cells = [];
    private GameObject _periodNoti = null!, _tradeNoti = null!;

    /// <summary>The days-left text of the 30-day pass.</summary>
    public Text day_dungeon_all_ticket_pack_text { get; private set; } = null!;

    /// <summary>The tab toggles, in <see cref="ShopTabs.Labels"/> order.</summary>
    public IReadOnlyList<Toggle> Tabs => _tabPages?.Tabs ?? [];

    /// <summary>The index of the tab shown.</summary>
    public int ShownTab => _tabPages?.Shown ?? -1;

    /// <summary>The offer cell of <paramref name="counter"/>.</summary>
    public ShopOfferCell Cell(ShopCounter counter) => _cells.First(c => c.Counter == counter);

    /// <summary>Whether the period and the trade tabs show their red dots.</summary>
    public (bool Period, bool Trade) TabNotis => (_periodNoti.ActiveSelf, _tradeNoti.ActiveSelf);

    /// <summary>Puts the screen's toggle on the main menu; once per run.</summary>
    public static void Register() => FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Shop,
        new MainMenuEntry(Label, Icon, area => Build(area).GameObject));

    /// <summary>Builds the screen, filling <paramref name="area"/>, its first tab shown.</summary>
    public static ShopScreen Build(Component area)
    {
        var root = UiFactory.Image("ShopScreen", area, Vector2.Zero, UiStyle.Panel);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<ShopScreen>();
        var tabs = screen._tabPages = new TabPages(root, "ShopTabs", new Vector2(Width, TabHeight), TabSize, 8, top: Gap);
        for (var i = 0; i < ShopTabs.Labels.Count; i++)
        {
            var page = UiFactory.Node("ShopPage" + i, root, Vector2.Zero).Stretch(top: TabHeight + Gap * 2);
            var list = UiKit.ScrollList(page, "ShopList" + i, Vector2.Zero, out var content, Gap);
            list.GetComponent<RectTransform>()!.Stretch(left: (1080 - Width) / 2, right: (1080 - Width) / 2, bottom: Gap);
            ShopBalances.Create(content, Width);
            if (i == ShopTabs.PeriodTab)
                screen.day_dungeon_all_ticket_pack_text = UiKit.Body(content, "day_dungeon_all_ticket_pack_text", "", new Vector2(Width, 70));
            var columns = ShopTabs.Columns(i);
            var cell = new Vector2((GridWidth - Gap * (columns - 1)) / columns, CellHeight);
            var extras = ShopItems.Extras(i);
            var rows = Math.Max(1, (ShopTabs.Counters[i].Count + extras.Count + columns - 1) / columns);
            var grid = UiKit.Grid(content, "ShopOffers" + i, new Vector2(GridWidth, rows * (CellHeight + Gap)), cell, new Vector2(Gap, Gap), columns);
            foreach (var counter in ShopTabs.Counters[i])
            {
                var offer = ShopOfferCell.Create(grid, counter, cell);
                screen._cells.Add(offer);
                ShopItemAction.Attach(offer, ShopItems.For(counter), cell);
            }
            foreach (var extra in extras) ShopItemAction.Create(grid, extra, cell);
            var tab = tabs.Add("ShopTab" + i, ShopTabs.Labels[i], page.GameObject);
            if (i == ShopTabs.PeriodTab) screen._periodNoti = Dot(tab, "_periodNoti");
            if (i == ShopTabs.TradeTab) screen._tradeNoti = Dot(tab, "_tradeNoti");
        }
        return screen;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // A screen shown without the server clock (tried out on its own) leaves the pass's text as it was.
        if (_tabPages is not null && GameContext.Current.TryRegistered<IGameClock>() is { } clock)
            ShopUI.Get().Dungeon_all_Text(clock.GetCurrentTime());
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var shop = ShopUI.Get();
        if (day_dungeon_all_ticket_pack_text.Value != shop.DaysLeftText) day_dungeon_all_ticket_pack_text.Value = shop.DaysLeftText;
        if (_periodNoti.ActiveSelf != shop.PeriodNoti) _periodNoti.SetActive(shop.PeriodNoti);
        if (_tradeNoti.ActiveSelf != shop.TradeNoti) _tradeNoti.SetActive(shop.TradeNoti);
    }

    private static GameObject Dot(Toggle tab, string name)
    {
        var dot = UiKit.Badge(tab.TargetGraphic!).GameObject;
        dot.Name = name;
        dot.SetActive(false);
        return dot;
    }
}
