using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Windows.UI;

// The menu's object tree, built closed: a tall panel past the right edge of the screen with its close button, the
// entries' grid and the three link buttons. The entries are laid out the first time the menu opens, when every
// screen of the run has registered its own.
public sealed partial class BackendMenu
{
    /// <summary>The panel's title.</summary>
    public const string TitleText = "메뉴";

    /// <summary>The link buttons' labels, in <see cref="URL_enum"/> order.</summary>
    public static readonly string[] LinkLabels = ["개인정보 처리방침", "이용약관", "공식 커뮤니티"];

    private static readonly Vector2 PanelSize = new(640, 1560);
    // Below the top bar, which stays in sight over the menu's top.
    private const float PanelY = -100;
    private static readonly Vector2 TileSize = new(160, 180);
    private static readonly Vector2 TileGap = new(16, 24);
    private const int TileColumns = 3;
    private const float LinkHeight = 110;
    // How far past the screen's edge the panel rests, its shadow out of sight too.
    private const float EdgeGap = 24;

    private RectTransform? _entries;

    /// <summary>Builds the closed menu under the service canvas.</summary>
    public static BackendMenu Create(Component canvas)
    {
        var root = UiFactory.Node(nameof(BackendWIndows.Menu), canvas, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        var dim = UiKit.Dim(root);
        var frame = UiKit.Window(root, "MenuPanel", PanelSize, TitleText);
        var outer = frame.Panel.SizeDelta;
        // Its right edge is placed against the screen's right edge: at rest the whole panel lies past it, open it
        // stands the default 50 in from it.
        frame.Panel.Place(new Vector2(1, 0.5f), outer, new Vector2(outer.X + EdgeGap, PanelY));

        var menu = root.GameObject.AddComponent<BackendMenu>();
        menu.myUI = BackendWIndows.Menu;
        menu.myRect = root;
        // Lighter than other windows: the field stays in sight beside the menu.
        menu._dimmedObject = dim;
        menu._dimmedalpha = 0.5f;
        menu.manuObject = frame.Panel;
        menu.originpos = frame.Panel.AnchoredPosition;
        menu._exitBtn = UiKit.CloseButton(frame, "MenuClose");

        var body = frame.Body.SizeDelta;
        var linksHeight = LinkLabels.Length * (LinkHeight + UiStyle.Padding / 2);
        var form = UiKit.Column(frame.Body, "MenuForm", body, UiStyle.Padding / 2);
        menu._entries = UiKit.Grid(form, "MenuEntries", new Vector2(body.X, body.Y - linksHeight - UiStyle.Padding / 2), TileSize,
            TileGap, TileColumns);
        var links = UiKit.Column(form, "MenuLinks", new Vector2(body.X, linksHeight), UiStyle.Padding / 2);
        for (var i = 0; i < LinkLabels.Length; i++)
        {
            var link = (URL_enum)i;
            var button = UiKit.Button(links, "MenuLink" + link, LinkLabels[i], ButtonTone.Secondary, size: new Vector2(body.X, LinkHeight));
            button.GameObject.AddComponent<UrlWindow>().url_enum = link;
        }
        return menu;
    }

    /// <summary>Lays out one opening button per registered kind, in kind order.</summary>
    protected override void OnAwake()
    {
        if (_entries is not { } grid) return;
        // Built switched off and switched on once each button knows its kind, which it registers under as it wakes.
        grid.GameObject.SetActive(false);
        foreach (var (kind, entry) in FieldNavigation.Current.SlideMenu.Entries)
            UiKit.IconButton(grid, "Menu" + kind, entry.Label, entry.Icon, TileSize).GameObject.AddComponent<BackendUIBtn>().windows = kind;
        grid.GameObject.SetActive(true);
    }
}
