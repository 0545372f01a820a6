using Game.Windows;

namespace Game.Tests.Windows;

public class BackendUIManagerIdleTimerTests
{
    [Fact]
    public void Without_touches_the_screen_opens_once_after_the_wait_and_a_touch_restarts_it()
    {
        var timer = new IdleTimer { WaitCount = 10 };
        timer.Restart();
        var shown = false;
        var opened = new List<int>();

        for (var frame = 1; frame <= 60 * 30; frame++)
        {
            var touched = frame == 60 * 25;
            if (timer.Tick(1f / 60, touched, shown))
            {
                opened.Add(frame);
                shown = true;
            }
            // The touch that restarts the timer also closes the power-saving screen.
            if (touched) shown = false;
        }

        // Ten seconds of frames, then the first frame that finds the time run out; after the touch at 25 s the
        // next ten seconds pass beyond the end of the run.
        Assert.Single(opened);
        Assert.InRange(opened[0], 600, 602);
    }

    [Fact]
    public void Touching_keeps_the_timer_from_running_out()
    {
        var timer = new IdleTimer { WaitCount = 10 };
        timer.Restart();

        for (var frame = 0; frame < 60 * 60; frame++)
            Assert.False(timer.Tick(1f / 60, touched: frame % 300 == 0, screenShown: false));
    }
}
