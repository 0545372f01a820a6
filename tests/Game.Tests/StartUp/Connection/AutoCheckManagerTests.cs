/*
 * Moves an AutoCheckManager through server time and engine time and checks when it autosaves and
 * sets its next refresh time. The constructor starts the server clock and loads the player rows
 * before it adds the component, whose ChartsReady reads _chartsIn. Tests set that flag, step the
 * host so the checks begin, then call Tick and count autosaves by their log lines.
 */
using Engine.Core;
using Game.StartUp.Connection;

namespace Game.Tests.StartUp.Connection;

public sealed class AutoCheckManagerTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();
    private readonly AutoCheckManager _checks;
    private bool _chartsIn;

    public AutoCheckManagerTests()
    {
        _scene.Manager.StartTimetoServerTime();
        _scene.LoadPlayerRows();
        _checks = new GameObject("AutoCheck").AddComponent<AutoCheckManager>();
        _checks.ChartsReady = () => _chartsIn;
    }

    public void Dispose() => _scene.Dispose();

    // One tick: the server clock moves on, the engine's time covers the 20-second wait.
    private void Tick(TimeSpan serverTime)
    {
        // Both clocks must move: the server clock decides what is due, and the engine's 20.2
        // seconds let the component's wait run out so that it looks.
        _scene.Mono.Advance(serverTime);
        _scene.Host.Advance(20.2);
    }

    /// <summary>
    /// The first autosave and later ones log different openings, so both are counted.
    /// </summary>
    private int Autosaves => _scene.Logs.Count(l => l.StartsWith("첫 자동저장 실행", StringComparison.Ordinal) || l.StartsWith("자동저장 실행", StringComparison.Ordinal));

    [Fact]
    public void Nothing_runs_until_the_charts_are_in()
    {
        Tick(TimeSpan.FromHours(3));
        Assert.Equal(DateTime.MinValue, AutoCheckManager.autoReceieTime);

        _chartsIn = true;
        _scene.Host.Step(2);
        Assert.Equal(_scene.Manager.GetCurrentTime().AddMinutes(20), AutoCheckManager.autoReceieTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_autosave_comes_at_the_first_tick_after_eight_minutes_and_sends_the_offline_stamp_clear()
    {
        _chartsIn = true;
        _scene.Host.Step(2);

        // 23 ticks of 20 seconds make 460, still below the 480 seconds of eight minutes. The two
        // ticks after the check reach 480 and 500, and only one autosave may come of them.
        for (var i = 0; i < 23; i++) Tick(TimeSpan.FromSeconds(20));
        Assert.Equal(0, Autosaves);

        Tick(TimeSpan.FromSeconds(20));
        Tick(TimeSpan.FromSeconds(20));
        Assert.Equal(1, Autosaves);
        Assert.Contains(_scene.Logs, l => l.StartsWith("첫 자동저장 실행", StringComparison.Ordinal) && l.EndsWith(", 횟수 : 0", StringComparison.Ordinal));
        Assert.Contains("비동기저장실행", _scene.Logs);
    }

    [Fact]
    public void A_jump_of_the_server_clock_runs_one_autosave_and_one_leaderboard_refresh()
    {
        _chartsIn = true;
        _scene.Host.Step(2);

        // Half an hour spans several eight-minute periods, yet the missed ones must not be made up
        // for one by one.
        Tick(TimeSpan.FromMinutes(30));
        Tick(TimeSpan.FromSeconds(20));

        Assert.Equal(1, Autosaves);
        // The refresh time was set 20 minutes ahead at the first tick; the second moved the clock
        // on by 20 seconds, a third of a minute, which is taken off here.
        Assert.Equal(_scene.Manager.GetCurrentTime().AddMinutes(20 - 1.0 / 3), AutoCheckManager.autoReceieTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_fatal_error_ends_the_checks_for_good_at_the_next_tick()
    {
        _chartsIn = true;
        _scene.Host.Step(2);
        BackendManager.RaiseError();

        // Each jump is longer than eight minutes, so an autosave would be due at both ticks if the
        // checks still ran.
        Tick(TimeSpan.FromMinutes(9));
        Tick(TimeSpan.FromMinutes(9));

        Assert.True(_checks.IsStopped);
        Assert.Equal(0, Autosaves);
    }
}
