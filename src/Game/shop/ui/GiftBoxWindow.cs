using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Shop.UI;

/// <summary>
/// The gift box's list: one row per package, oldest first, each opening the gift viewer on its package. It lists
/// the box again whenever the box changed, so a package mailed while it is open shows at once.
/// </summary>
public sealed class GiftBoxWindow : BackendUIBase
{
    /// <summary>The window's title and the slide-in menu's label.</summary>
    public const string Title = "선물함";

    /// <summary>What the list says while the box is empty.</summary>
    public const string EmptyText = "받을 선물이 없습니다";

    private static readonly Vector2 PanelSize = new(980, 1500);
    private static readonly Vector2 ListSize = new(900, 1200);

    private readonly List<GiftPackageUI> _rows = [];
    private RectTransform _list = null!;
    private Text _empty = null!;
    private int _listed = -1;

    /// <summary>The gift viewer over the list.</summary>
    public GiftUI Viewer { get; private set; } = null!;

    /// <summary>The rows shown, in box order.</summary>
    public IReadOnlyList<GiftPackageUI> Rows => _rows;

    /// <summary>Builds the closed window under the service canvas, puts its button in the slide-in menu and hands the
    /// box the banner that tells a package arrived.</summary>
    public static GiftBoxWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Gift,
            new NavigationEntry(Title, new MenuIcon(Color.FromBytes(240, 120, 160), "선")));
        var (window, frame) = ServiceWindowParts.Create<GiftBoxWindow>(canvas, BackendWIndows.Gift, PanelSize, Title);
        window._exitBtn = UiKit.CloseButton(frame, "GiftClose");
        UiKit.ScrollList(frame.Body, "GiftList", ListSize, out window._list, 12);
        window._empty = UiKit.Caption(frame.Body, "GiftEmpty", EmptyText, new Vector2(900, 80));
        window.Viewer = GiftUI.Create(window.myRect!);
        GiftManager.Get()._addNotice = IngameUnlockNotice.Create(canvas, new Vector2(0, 520));
        return window;
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        _listed = -1;
        Viewer.Hide();
        ListIfChanged();
    }

    /// <inheritdoc/>
    protected override void Update() => ListIfChanged();

    private void ListIfChanged()
    {
        var box = GiftManager.Get();
        if (_listed == box.Version) return;
        _listed = box.Version;
        var packages = box.Packages;
        while (_rows.Count < packages.Count) _rows.Add(new GiftPackageUI(_list, _rows.Count, Viewer));
        for (var i = 0; i < _rows.Count; i++)
        {
            if (i < packages.Count) _rows[i].InitPackage(packages[i]);
            else _rows[i].RemovePackage();
        }
        _empty.GameObject.SetActive(packages.Count == 0);
    }
}
