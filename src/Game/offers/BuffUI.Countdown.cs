namespace Game.Offers;

// The running buffs count down on play time; the seconds left are recorded about once a second, never sent.
public sealed partial class BuffUI
{
    private double _nextTime;

    /// <summary>
    /// One physics step of <paramref name="step"/> seconds at engine time <paramref name="now"/>: every running
    /// buff loses the step and switches off at 0; while any runs, the times are recorded when a second has passed
    /// since the last recording. With the infinite-buff package nothing counts down.
    /// </summary>
    public void Tick(float step, double now)
    {
        if (Game.Shop.Shop.InfinityBuff) return;
        var running = false;
        for (var i = 0; i < 4; i++)
        {
            if (_remains[i] <= 0) continue;
            _remains[i] -= step;
            if (_remains[i] <= 0) Switch(i, false);
            else running = true;
        }
        if (!running || _nextTime >= now) return;
        Record();
        _nextTime += 1;
    }
}
