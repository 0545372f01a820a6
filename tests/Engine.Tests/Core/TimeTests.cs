/*
 * Checks how game time, unscaled time and fixed steps advance as the headless host runs frames of
 * 1/60 s. The tests set the scale or move the fake clock, step the host, and read the static Time
 * values. FixedCounter records what a component sees inside its fixed steps.
 */
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public sealed class TimeTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Sixty frames are one second. With a fixed step of 0.02 that gives 50 steps, at half scale
    /// 25, and at scale 0 none, while unscaled time and the frame count go on.
    /// </summary>
    [Theory]
    [InlineData(1f, 50, 1.0)]
    [InlineData(0.5f, 25, 0.5)]
    [InlineData(0f, 0, 0.0)]
    public void Fixed_steps_cover_the_scaled_time_that_passed(float timeScale, int expectedSteps, double expectedTime)
    {
        var counter = Probe.Make().GameObject.AddComponent<FixedCounter>();
        _host.World.Time.TimeScale = timeScale;
        _host.Step(60);
        Assert.Equal(expectedSteps, counter.Steps);
        Assert.Equal(expectedTime, Time.TimeAsDouble, 6);
        Assert.Equal(1, Time.UnscaledTimeAsDouble, 6);
        Assert.Equal(60, Time.FrameCount);
    }

    [Fact]
    public void Inside_a_fixed_step_delta_time_is_the_fixed_step()
    {
        var counter = Probe.Make().GameObject.AddComponent<FixedCounter>();
        _host.Step(10);
        Assert.All(counter.Deltas, d => Assert.Equal(0.02f, d));
        Assert.Equal(1f / 60, Time.DeltaTime, 5);
    }

    /// <summary>
    /// The 5 s jump adds only 1/3 s to game time, but unscaled time takes all of it.
    /// </summary>
    [Fact]
    public void A_long_frame_counts_only_up_to_the_longest_frame_time()
    {
        _host.FakeClock.Advance(5);
        _host.Step(1);
        Assert.Equal(1f / 3, Time.Now, 4);
        Assert.True(Time.UnscaledTime > 5);
    }

    [Fact]
    public void A_negative_time_scale_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1);
    }

    private sealed class FixedCounter : Component
    {
        public int Steps { get; private set; }

        public List<float> Deltas { get; } = new();

        protected override void FixedUpdate()
        {
            Steps++;
            Deltas.Add(Time.DeltaTime);
        }
    }
}
