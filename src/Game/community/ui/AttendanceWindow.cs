using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community.UI;

/// <summary>
/// The attendance window: a tab for each board (7 days once, 15 days over and over) with a red dot while it has a
/// day to claim, and the board's days. It opens on the 7-day board while that has a claimable day, else on the
/// 15-day board. Closing it with nothing left to claim takes the badge off the menu.
/// </summary>
public sealed class AttendanceWindow : BackendUIBase
{
    /// <summary>The window's title and menu label.</summary>
    public const string Title = "출석";

    /// <summary>The tabs' labels, by board.</summary>
    public static readonly IReadOnlyList<string> TabLabels = ["7일 출석", "15일 출석"];

    private static readonly Vector2 PanelSize = new(980, 1500);
    private const float Width = 900;

    private readonly List<Toggle> _tabs = [];
    private readonly List<GameObject> _panals = [];
    private readonly List<AttendStamp>[] _stamps = [[], []];
    private int _drawn = -1;

    /// <summary>The board shown: 0 the 7-day, 1 the 15-day.</summary>
    public int Shown { get; private set; }

    private static Attendance Model => Attendance.Current;

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static AttendanceWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Attendance,
            new NavigationEntry(Title, new MenuIcon(Color.FromBytes(90, 190, 120), "출")));
        var (window, frame) = ServiceWindowParts.Create<AttendanceWindow>(canvas, BackendWIndows.Attendance, PanelSize, Title);
        window._exitBtn = UiKit.CloseButton(frame, "AttendanceClose");
        var form = UiKit.Column(frame.Body, "AttendanceForm", frame.Body.SizeDelta, 24);
        var tabs = UiKit.Row(form, "AttendanceTabs", new Vector2(Width, 100), 16);
        var group = tabs.GameObject.AddComponent<ToggleGroup>();
        var boards = UiFactory.Node("AttendanceBoards", form, new Vector2(Width, 1100));
        int[] days = [7, 15];
        for (var b = 0; b < 2; b++)
        {
            var board = b;
            var tab = UiKit.TabToggle(tabs, "AttendanceTab" + b, TabLabels[b], new Vector2(300, 96), group);
            tab.OnValueChanged.AddListener(on =>
            {
                if (on) window.OnPanelOne(board);
            });
            window._tabs.Add(tab);
            var grid = UiKit.Grid(boards, "AttendanceBoard" + b, new Vector2(Width, 1100), AttendStamp.Size, new Vector2(12, 16), 4);
            for (var d = 0; d < days[b]; d++) window._stamps[b].Add(new AttendStamp(grid, b, d, window.CheckAttendanceAction));
            window._panals.Add(grid.GameObject);
        }
        return window;
    }

    /// <summary>Shows board <paramref name="i"/> and hides the other.</summary>
    public void OnPanelOne(int i)
    {
        Shown = i;
        for (var b = 0; b < _panals.Count; b++) _panals[b].SetActive(b == i);
        _tabs[i].SetIsOnWithoutNotify(true);
        ShowAttendancegraph(i);
    }

    /// <summary>A day's claim button: the reward on the received banner, the day claimed, the board redrawn.</summary>
    public void CheckAttendanceAction(int board, int day)
    {
        if (!Model.Claim(board, day)) return;
        PlayUiSound(22);
        ShowAttendancegraph(board);
        RefreshDots();
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        OnPanelOne(Claimable(0) ? 0 : 1);
        RefreshDots();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        // A step can land while the window is open (it opens the window again, which is already up).
        if (_drawn == Model.Version) return;
        ShowAttendancegraph(Shown);
        RefreshDots();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Manager is not { } manager) return;
        manager.AddBtnNotiEnQueue(BackendWIndows.Attendance);
        if (Model.HasClaimable) return;
        manager.DequeueNoti(BackendWIndows.Attendance);
        manager.RefreshNoti();
    }

    private void ShowAttendancegraph(int board)
    {
        PlayUiSound(2);
        _drawn = Model.Version;
        var days = Model.BoardOf(board)!;
        var stamps = _stamps[board];
        for (var d = 0; d < stamps.Count; d++)
        {
            var reward = Model.GetBonus(board, d).Split('|');
            stamps[d].SetStamp(d < days.Length ? days[d] : Attendance.NotYet, reward.Length > 1 ? reward[1] : "", reward[0]);
        }
    }

    private static bool Claimable(int board) => Model.BoardOf(board)!.Contains(Attendance.Reached);

    private void RefreshDots()
    {
        for (var b = 0; b < _tabs.Count; b++)
        {
            var anchor = _tabs[b].Transform;
            if (Claimable(b)) Manager?.SetNoti(anchor);
            else Manager?.DisableNoti(anchor);
        }
    }
}
