/*
 * Drives the window manager through opening, closing, sorting, sounds and the idle timer, using
 * plain windows that do nothing but count their openings. The constructor puts a Notice and a
 * PowerSave window into the scene, and the popup comes with the scene. Requests go through
 * GetWindow, SetPopUpUI and GetOffWindow; the tests then compare the list of open windows, the
 * canvas's sorting order and the opening counts. Time moves on through the scene's host, so the
 * ten-second wait needs no real waiting.
 */
using Game.Battle.Feedback;
using Game.Tests.StartUp.Connection;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.Windows;

public sealed class BackendUIManagerWindowTests : IDisposable
{
    private sealed class PlainWindow : BackendUIBase
    {
        /// <summary>
        /// Counts activations, which tells a real opening from a request that merely changed the
        /// sorting order.
        /// </summary>
        public int Openings { get; private set; }
        protected override void ActivateOnEnable() => Openings++;
    }

    private readonly BackendManagerScene _scene;
    private readonly PlainWindow _notice;
    private readonly PlainWindow _powerSave;

    public BackendUIManagerWindowTests()
    {
        _scene = new BackendManagerScene(windows =>
        {
            _ = BackendManagerScene.AddWindow<PlainWindow>(windows, BackendWIndows.Notice);
            _ = BackendManagerScene.AddWindow<PlainWindow>(windows, BackendWIndows.PowerSave);
        });
        // The windows are looked up after the scene is built because a readonly field cannot be
        // assigned inside the lambda above.
        _notice = (PlainWindow)_scene.Windows.FindWindow(BackendWIndows.Notice)!;
        _powerSave = (PlainWindow)_scene.Windows.FindWindow(BackendWIndows.PowerSave)!;
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_service_canvas_starts_below_the_game_and_rises_by_kind()
    {
        Assert.Equal(WindowSorting.Idle, _scene.Windows.SortingOrder);

        _scene.Windows.GetWindow(BackendWIndows.Notice);
        Assert.Equal(WindowSorting.Window, _scene.Windows.SortingOrder);
        _scene.Windows.SetPopUpUI("알림", "내용", 0);
        Assert.Equal(WindowSorting.Popup, _scene.Windows.SortingOrder);
    }

    [Fact]
    public void Opening_an_open_window_changes_only_the_sorting_order()
    {
        _scene.Windows.GetWindow(BackendWIndows.Notice);
        _scene.Windows.SetPopUpUI("알림", "내용", 0);
        // Notice is already open, so this request does not activate it again or move it in the
        // list. The canvas still drops from the popup's order to the window order, although the
        // popup stays open.
        _scene.Windows.GetWindow(BackendWIndows.Notice);

        Assert.Equal(1, _notice.Openings);
        Assert.Equal(WindowSorting.Window, _scene.Windows.SortingOrder);
        Assert.Equal([_notice, _scene.Popup], _scene.Windows.OpenWindows);
    }

    [Fact]
    public void The_power_saving_screen_closes_every_window_first_and_opens_again()
    {
        _scene.Windows.GetWindow(BackendWIndows.PowerSave);
        _scene.Windows.GetWindow(BackendWIndows.Notice);
        _scene.Windows.SetPopUpUI("알림", "내용", 0);

        // Unlike an ordinary open window, the power-saving screen is closed along with the others
        // and opened afresh. That is why it counts two openings and ends up alone in the list.
        _scene.Windows.GetWindow(BackendWIndows.PowerSave);

        Assert.Equal([_powerSave], _scene.Windows.OpenWindows);
        Assert.False(_notice.GameObject.ActiveSelf);
        Assert.Equal(2, _powerSave.Openings);
        Assert.Equal(WindowSorting.PowerSave, _scene.Windows.SortingOrder);
    }

    [Fact]
    public void Closing_by_kind_is_immediate_and_lowers_the_canvas_to_the_window_order()
    {
        _scene.Windows.SetPopUpUI("알림", "내용", 0);

        _scene.Windows.GetOffWindow(BackendWIndows.Popup);

        // No time passes after the call, so the popup has to go without its closing animation. The
        // canvas then rests at the window order, not at the idle order it had at the start.
        Assert.False(_scene.Popup.IsShown);
        Assert.Empty(_scene.Windows.OpenWindows);
        Assert.Equal(WindowSorting.Window, _scene.Windows.SortingOrder);
    }

    [Fact]
    public void The_sound_manager_of_the_scene_plays_a_window_s_opening_and_closing_sounds()
    {
        var sound = SoundManager.Create();

        _scene.Windows.GetWindow(BackendWIndows.Notice);
        _notice.ExitBtnAction();

        // The clips are compared by id and in order: the opening sound from GetWindow, then the
        // closing sound from the exit button.
        Assert.Equal(
            [sound.uiclips[BackendUIBase.OpenSound].Id, sound.uiclips[BackendUIBase.CloseSound].Id],
            _scene.Host.Audio.Started);
    }

    [Fact]
    public void Scene_data_faults_are_reported_without_stopping_the_game()
    {
        // A scene of its own is needed because the windows are put in while the scene is being
        // built.
        using var scene = new BackendManagerScene(windows =>
        {
            _ = BackendManagerScene.AddWindow<PlainWindow>(windows, BackendWIndows.Notice);
            _ = BackendManagerScene.AddWindow<PlainWindow>(windows, BackendWIndows.Notice);
        });

        // No window of kind Rank exists, so this request opens nothing. It is logged, and the
        // canvas still moves to the window order.
        scene.Windows.GetWindow(BackendWIndows.Rank);

        Assert.Contains("two service windows of kind Notice", scene.Logs);
        Assert.Contains("no service window of kind Rank in the scene", scene.Logs);
        Assert.Same(scene.Windows.windows[2], scene.Windows.FindWindow(BackendWIndows.Notice));
        Assert.Equal(WindowSorting.Window, scene.Windows.SortingOrder);
    }

    [Fact]
    public void With_auto_power_save_on_ten_idle_seconds_open_the_power_saving_screen_once()
    {
        _scene.Windows.AutoPowerSave(true);

        // 9.5 seconds stay short of the ten-second wait and one more passes it. The 30 seconds
        // after that would cover three further waits, but the screen is already open and must not
        // be activated again.
        _scene.Host.Advance(9.5);
        Assert.False(_scene.Windows.IsOpen(BackendWIndows.PowerSave));
        _scene.Host.Advance(1);
        Assert.True(_scene.Windows.IsOpen(BackendWIndows.PowerSave));
        _scene.Host.Advance(30);
        Assert.Equal(1, _powerSave.Openings);
    }

    [Fact]
    public void Touches_keep_resetting_the_idle_timer()
    {
        _scene.Windows.AutoPowerSave(true);

        // Six rounds of 5 seconds make 30, three times the wait, yet no stretch without a touch
        // reaches ten seconds.
        for (var i = 0; i < 6; i++)
        {
            _scene.Host.Advance(5);
            _scene.Ui.Tap(new System.Numerics.Vector2(10, 10));
        }

        Assert.False(_scene.Windows.IsOpen(BackendWIndows.PowerSave));
        // The last tap has just set the countdown back to ten seconds; the lower bound leaves room
        // for a little time to have run off since.
        Assert.InRange(_scene.Windows.waitPowersaveTime, 9.9f, 10f);
    }
}
