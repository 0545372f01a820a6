/*
 * Checks the ways of driving the headless host: running until a condition holds, advancing by
 * seconds, handling exceptions from components, and passing on pause and quit. Small nested
 * components stand at the receiving end, and the tests read what they recorded or threw.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Core;

namespace Engine.Tests.Hosting;

public sealed class HeadlessHostTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The second argument limits the frames of this one call. The first call uses 10; the failing
    /// one runs its 5 before it throws, hence frame 15.
    /// </summary>
    [Fact]
    public void Run_until_returns_the_frames_it_took_or_fails_with_its_reason()
    {
        Assert.Equal(10, _host.RunUntil(() => Time.FrameCount == 10, 20, "ten frames"));
        var error = Assert.Throws<TimeoutException>(() => _host.RunUntil(() => false, 5, "the boss to die"));
        Assert.Contains("the boss to die", error.Message);
        Assert.Equal(15, Time.FrameCount);
    }

    /// <summary>
    /// With no fixed interval, one second at 30 frames per second is 30 frames. An interval of 0.1
    /// s overrides the target rate and gives 10. Both ways the second holds 50 fixed steps.
    /// </summary>
    [Theory]
    [InlineData(null, 30)]
    [InlineData(0.1, 10)]
    public void Advance_follows_the_fake_clock_and_the_frame_rate_or_the_fixed_frame_interval(double? fixedInterval, int frames)
    {
        _host.FixedFrameInterval = fixedInterval;
        _host.World.Time.TargetFrameRate = 30;
        _host.Advance(1);
        Assert.Equal(frames, Time.FrameCount);
        Assert.Equal(1, Time.UnscaledTimeAsDouble, 6);
        Assert.Equal(1, Time.TimeAsDouble, 6);
        Assert.Equal(50, _host.World.Time.FixedTimeAsDouble / _host.World.Time.FixedDeltaTime, 3);
    }

    [Fact]
    public void A_failing_component_stops_the_frame_in_tests_but_only_logs_when_the_host_asks_to_go_on()
    {
        var probe = Probe.Make();
        probe.GameObject.AddComponent<Thrower>();
        Assert.Throws<InvalidOperationException>(() => _host.Step(1));

        var errors = new List<Exception>();
        // With a handler set, the exception no longer leaves Step. Thrower is still called in
        // later frames, so three steps give three errors.
        _host.World.ExceptionHandler = errors.Add;
        _host.Step(3);
        Assert.Equal(3, errors.Count);
    }

    [Fact]
    public void Pause_and_quit_reach_every_running_component_once()
    {
        var watcher = Probe.Make().GameObject.AddComponent<AppWatcher>();
        // Lets the watcher start first, as the calls are meant for running components.
        _host.Step(1);
        _host.SetPaused(true);
        _host.SetPaused(true);
        _host.SetPaused(false);
        Application.Quit();
        Assert.True(_host.QuitRequested);
        _host.Shutdown();
        _host.Shutdown();
        // The repeated pause changes nothing and is not reported, and one quit is seen across Quit
        // and both Shutdown calls.
        Assert.Equal(["pause True", "pause False", "quit"], watcher.Calls);
        Assert.True(Application.IsQuitting);
    }

    private sealed class AppWatcher : Component
    {
        public List<string> Calls { get; } = new();

        protected override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");

        protected override void OnApplicationQuit() => Calls.Add("quit");
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }
}
