/*
 * Builds the achievement window in code and keeps the red dots on its three tabs current. Create
 * makes the window, has BuildBar add the level bar and BuildRow add one row per achievement type,
 * and hands both a reference back to the window. Texts start empty; the bar and the rows fill them
 * on first being enabled, when they subscribe to ArchiveGrowth. From then on, a row's status
 * change comes back through CheckNoti, which rereads the claimable flags for all tabs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Growth.Achievements.UI;

/// <summary>
/// The achievement window of the slide-in menu: the level bar, and the daily, weekly and continuing tabs with one
/// row per achievement; each tab carries a red dot while one of its rows can be claimed.
/// </summary>
public sealed class ArchiveWindow : BackendUIBase
{
    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float ListWidth = 920;
    private static readonly Vector2 RowSize = new(ListWidth - 100, 140);

    /// <summary>
    /// Slots stay null until Create's loop fills them, so Dots and CheckNoti only work after it.
    /// The bar and rows call CheckNoti once enabled, so none may become active before the loop
    /// ends.
    /// </summary>
    private readonly GameObject[] _tabDots = new GameObject[3];
    private readonly List<ArchiveUi> _rows = [];

    /// <summary>The tabs and their pages.</summary>
    public TabPages? Tabs { get; private set; }

    /// <summary>The rows, by tab then type.</summary>
    public IReadOnlyList<ArchiveUi> Rows => _rows;

    /// <summary>Which tab dots show: daily, weekly, continuing.</summary>
    public bool[] Dots => [.. _tabDots.Select(dot => dot.ActiveSelf)];

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static ArchiveWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Archive,
            new NavigationEntry(ArchiveTexts.Title, new MenuIcon(Color.FromBytes(230, 180, 60), "업")));
        var (window, frame) = ServiceWindowParts.Create<ArchiveWindow>(canvas, BackendWIndows.Archive, PanelSize, ArchiveTexts.Title);
        window._exitBtn = UiKit.CloseButton(frame, "ArchiveClose");
        BuildBar(frame.Body, window);
        // The bar takes the top 170 units, so tabs start at 200; being 100 high they end at 300,
        // and the pages begin at 320.
        window.Tabs = new TabPages(frame.Body, "ArchiveTabs", new Vector2(ListWidth, 100), new Vector2(290, 100), 20, top: 200);
        for (var tab = 0; tab < ArchiveTexts.TabLabels.Count; tab++)
        {
            var page = UiFactory.Node("ArchivePage" + tab, frame.Body, Vector2.Zero).Stretch(top: 320);
            UiKit.ScrollList(page, "ArchiveList" + tab, Vector2.Zero, out var content, 12).GetComponent<RectTransform>()!.Stretch(left: 20, right: 20, bottom: 10);
            var (first, last) = ArchiveTexts.TabTypes[tab];
            // Both ends are included: types 1 to 7 give seven daily rows, 8 to 15 eight weekly and
            // 16 to 34 nineteen continuing. A type outside these ranges gets no row.
            for (var t = first; t <= last; t++) window._rows.Add(BuildRow(content, (ArchiveType)t, window));
            var toggle = window.Tabs.Add("ArchiveTab" + tab, ArchiveTexts.TabLabels[tab], page.GameObject);
            window._tabDots[tab] = UiKit.Badge(toggle.TargetGraphic!).GameObject;
            window._tabDots[tab].SetActive(false);
        }
        return window;
    }

    /// <summary>Refreshes the three tab dots from the achievements.</summary>
    public void CheckNoti()
    {
        // The indexes follow the tab order of ArchiveTexts.TabLabels; reordering tabs means
        // reordering these too.
        var archive = ArchiveGrowth.Get;
        _tabDots[0].SetActive(archive.ReceivableDaily);
        _tabDots[1].SetActive(archive.ReceivableWeekly);
        _tabDots[2].SetActive(archive.ReceivableContinue);
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable() => CheckNoti();

    private static void BuildBar(RectTransform body, ArchiveWindow window)
    {
        var bar = UiFactory.Image("ArchiveLevelBar", body, new Vector2(ListWidth, 170), UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        (bar.RectTransform.AnchorMin, bar.RectTransform.AnchorMax, bar.RectTransform.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // OnEnable subscribes and Notify writes every text and the slider without null checks, so
        // all must be set before the bar is first enabled.
        var ui = bar.GameObject.AddComponent<ArchiveExpUI>();
        ui._noti = window;
        ui._levelText = UiKit.Body(bar, "ArchiveLevel", "", new Vector2(200, 60), new Vector2(-330, 40), TextAnchor.MiddleLeft);
        ui._levelText.Color = UiStyle.TitleText;
        ui._expText = UiKit.Caption(bar, "ArchiveExp", "", new Vector2(160, 50), new Vector2(-40, 40), TextAnchor.MiddleRight);
        ui._needText = UiKit.Caption(bar, "ArchiveExpNeed", "", new Vector2(160, 50), new Vector2(120, 40), TextAnchor.MiddleLeft);
        ui._dmgText = UiKit.Caption(bar, "ArchiveDamage", "", new Vector2(260, 50), new Vector2(310, 40), TextAnchor.MiddleRight);
        ui._progress = UiFactory.Slider("ArchiveProgress", bar, new Vector2(ListWidth - 60, 30), 0, 1, 0, new Vector2(0, -36));
        // Display only: the value comes from Notify, and a drag by the player would show false
        // progress.
        ui._progress.Interactable = false;
    }

    private static ArchiveUi BuildRow(RectTransform content, ArchiveType type, ArchiveWindow window)
    {
        var name = "Archive" + type;
        var face = UiFactory.Image(name, content, RowSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        // The row reads its type and writes its texts in OnEnable, only once, so they must be set
        // before it first becomes active.
        var row = face.GameObject.AddComponent<ArchiveUi>();
        (row._type, row._noti) = (type, window);
        // Half of 820 is 410, so left is -390. The right-aligned progress ends at -190, where the
        // left-aligned target starts, and the two read as one "3 / 10".
        var left = -RowSize.X / 2 + 20;
        row._title = UiKit.Body(face, name + "Title", "", new Vector2(560, 60), new Vector2(left + 280, 32), TextAnchor.MiddleLeft);
        row._currentText = UiKit.Caption(face, name + "Current", "", new Vector2(200, 50), new Vector2(left + 100, -34), TextAnchor.MiddleRight);
        row._needText = UiKit.Caption(face, name + "Need", "", new Vector2(240, 50), new Vector2(left + 320, -34), TextAnchor.MiddleLeft);
        row._expText = UiKit.Caption(face, name + "Exp", "", new Vector2(120, 50), new Vector2(80, -34));
        row._rewardText = UiKit.Caption(face, name + "Reward", "", new Vector2(160, 50), new Vector2(80, 32));
        row._rewardText.Color = UiStyle.TitleText;
        // All three status objects share this spot, since Notify shows just the one whose index
        // equals the status number.
        var status = new Vector2(RowSize.X / 2 - 130, 0);
        row._status[0] = UiKit.Caption(face, name + "Short", "진행 중", new Vector2(220, 90), status).GameObject;
        var claim = UiKit.Button(face, name + "Claim", "받기", ButtonTone.Primary, status, new Vector2(220, 100));
        claim.OnClick.AddListener(row.Archive);
        row._status[1] = UiKit.Whole(claim).GameObject;
        row._status[2] = UiKit.Caption(face, name + "Done", "완료", new Vector2(220, 90), status).GameObject;
        // Hidden until the first status arrives, so an unsubscribed row offers no claim button.
        foreach (var part in row._status) part.SetActive(false);
        return row;
    }
}
