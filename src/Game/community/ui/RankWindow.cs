using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community.UI;

/// <summary>
/// The leaderboard window: the three daily boards on three tabs, the top 100 of the selected board trickling in
/// one step a frame, the player's own row, medals for the top three and the time to the next automatic refresh. It
/// only reads <see cref="RankManager.ranks"/>; it fetches nothing itself.
/// </summary>
public sealed partial class RankWindow : BackendUIBase
{
    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float ListWidth = 900;

    private readonly List<Toggle> _tabs = [];
    private RectTransform? _list;

    /// <summary>The open window; registered from its first opening on.</summary>
    public static RankWindow instance => GameContext.Current.Registered<RankWindow>();

    /// <summary>The row views in display order, made on the first opening.</summary>
    public List<RankObject> rankObjects { get; } = [];

    /// <summary>The player's own row.</summary>
    public RankObject? myrank { get; private set; }

    /// <summary>The countdown text.</summary>
    public Text? time_text { get; private set; }

    /// <summary>The overlay shown while the rows are cleared.</summary>
    public GameObject? helppannel { get; private set; }

    /// <summary>The selected tab (board number).</summary>
    public int currentx { get; private set; }

    /// <summary>Seconds left until the next automatic refresh.</summary>
    public int reRankTimeSec { get; private set; }

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static RankWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Rank,
            new NavigationEntry(RankTexts.Title, new MenuIcon(Color.FromBytes(230, 170, 40), "랭")));
        var (window, frame) = ServiceWindowParts.Create<RankWindow>(canvas, BackendWIndows.Rank, PanelSize, RankTexts.Title);
        window._exitBtn = UiKit.CloseButton(frame, "RankClose");
        var form = UiKit.Column(frame.Body, "RankForm", frame.Body.SizeDelta, 16);
        var tabs = UiKit.Row(form, "RankTabs", new Vector2(ListWidth, 100), 16);
        var group = tabs.GameObject.AddComponent<ToggleGroup>();
        for (var i = 0; i < RankTexts.TabLabels.Count; i++)
        {
            var tab = UiKit.TabToggle(tabs, "RankTab" + i, RankTexts.TabLabels[i], new Vector2(280, 96), group);
            var board = i;
            tab.OnValueChanged.AddListener(on =>
            {
                if (on) window.RankPanelOn(board);
            });
            window._tabs.Add(tab);
        }
        var info = UiKit.Row(form, "RankInfo", new Vector2(ListWidth, 90), 16, alignment: TextAnchor.MiddleRight);
        window.time_text = UiKit.Caption(info, "RankTime", "", new Vector2(560, 90), default, TextAnchor.MiddleRight);
        UiKit.Button(info, "RankRefresh", "갱신", ButtonTone.Secondary, size: new Vector2(200, 90)).OnClick.AddListener(window.OnRefreshRank);
        var scroll = UiKit.ScrollList(form, "RankList", new Vector2(ListWidth, 1000), out window._list, 8);
        window.helppannel = UiKit.Caption(scroll, "RankClearing", RankTexts.reconnect, new Vector2(ListWidth, 100)).GameObject;
        window.helppannel.SetActive(false);
        window.myrank = new RankObject(form, "RankMine");
        return window;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();
        if (!GameContext.Current.RegisterFirst(this)) Destroy(GameObject);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        if (rankObjects.Count == 0)
        {
            for (var i = 0; i < RankManager.TopLimit; i++)
            {
                var row = new RankObject(_list!, "RankRow" + i);
                row.GameObject.SetActive(false);
                rankObjects.Add(row);
            }
        }
        time_text!.Value = "";
        if (_tabs[currentx].IsOn) RankPanelOn(currentx);
        else _tabs[currentx].IsOn = true;
    }

    /// <inheritdoc/>
    protected override void OnAnimationEnd()
    {
        helppannel!.SetActive(false);
        reRankTimeSec = SecondsToRefresh();
        StopCoroutine(_ranktimer);
        _ranktimer = StartCoroutine(UpdateRankTime());
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllCoroutines();
        _ccc = _ranktimer = _rankupdate = null;
        foreach (var row in rankObjects) row.GameObject.SetActive(false);
    }

    /// <summary>Selects tab <paramref name="x"/> and displays its board.</summary>
    public void RankPanelOn(int x)
    {
        PlayUiSound(4);
        currentx = x;
        LoadLocalRankList(x);
    }

    /// <summary>The refresh control: runs the refresh sequence, which fetches nothing.</summary>
    public void OnRefreshRank() => UpdateRanking();

    private int SecondsToRefresh() =>
        (int)(RankManager.Current.NextRefresh() - IGameClock.Current.GetCurrentTime()).TotalSeconds;
}
