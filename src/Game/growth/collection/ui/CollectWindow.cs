using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Growth.Collection.UI;

/// <summary>
/// The collection screen: one row per item, the two level-bonus rows and the raise-all button. The rows are built on
/// the first opening (the item names come from the reward catalogue, which is up by then) and follow the collection
/// from every opening on, since a chart load drops their subscriptions.
/// </summary>
public sealed class CollectWindow : BackendUIBase
{
    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float ListWidth = 900;

    private RectTransform? _items, _levels;
    private readonly List<CollectRow> _rows = [];
    private LevelCollectRow? _dmgRow, _hpRow;

    /// <summary>The raise-all button.</summary>
    public Button? CollectAllButton { get; private set; }

    /// <summary>The item rows in item order, once built.</summary>
    public IReadOnlyList<CollectRow> Rows => _rows;

    /// <summary>The damage and health level-bonus rows, once built.</summary>
    public (LevelCollectRow? Dmg, LevelCollectRow? Hp) LevelRows => (_dmgRow, _hpRow);

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static CollectWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Collection,
            new NavigationEntry(CollectTexts.Title, new MenuIcon(Color.FromBytes(150, 110, 200), "도")));
        var (window, frame) = ServiceWindowParts.Create<CollectWindow>(canvas, BackendWIndows.Collection, PanelSize, CollectTexts.Title);
        window._exitBtn = UiKit.CloseButton(frame, "CollectClose");
        var form = UiKit.Column(frame.Body, "CollectForm", frame.Body.SizeDelta, 16);
        UiKit.ScrollList(form, "CollectItems", new Vector2(ListWidth, 900), out window._items, 12);
        var title = UiFactory.Text("CollectLevelTitle", form, new Vector2(ListWidth, 56), "레벨 보너스", UiStyle.BodyFontSize, TextAnchor.MiddleLeft);
        title.Color = UiStyle.TitleText;
        window._levels = UiKit.Column(form, "CollectLevels", new Vector2(ListWidth, 320), 12);
        window.CollectAllButton = UiKit.Button(form, "CollectAll", "모두 레벨업", ButtonTone.Secondary, size: new Vector2(400, 120));
        window.CollectAllButton.OnClick.AddListener(CollectManager.Get.CollectAll);
        return window;
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        if (_rows.Count == 0) BuildRows();
        var collection = CollectManager.Get;
        foreach (var row in _rows) collection.Subscribe(row.Type, row);
        collection.SubscribeDmgLevel(_dmgRow!);
        collection.SubscribeHpLevel(_hpRow!);
    }

    /// <summary>The dim over a button that cannot be pressed now, shown exactly while it is not interactable.</summary>
    internal static GameObject Dimm(Button button, string name)
    {
        var dimm = UiFactory.Image(name, button, ((Image)button.TargetGraphic!).RectTransform.SizeDelta, UiStyle.Dim.Fade(0.55f), default, ShapeKind.RoundedRectangle);
        dimm.RaycastTarget = false;
        return dimm.GameObject;
    }

    private void BuildRows()
    {
        for (var name = CollectManager.CollectName.Condition; name <= CollectManager.CollectName.Exp; name++)
            _rows.Add(new CollectRow(_items!, name));
        _dmgRow = new LevelCollectRow(_levels!, true);
        _hpRow = new LevelCollectRow(_levels!, false);
    }
}
