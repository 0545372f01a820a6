namespace Game.Offers.UI;

/// <summary>
/// The deal pop-up's own six-hour countdown, started each time a deal opens and counted on frame time: one minute
/// tick a frame at most, and it stops at 0 hours 0 minutes rather than running below.
/// </summary>
public sealed class DealCountdown
{
    private float _remainTimes, _nextTimes;

    /// <summary>Hours shown.</summary>
    public int Hour { get; private set; } = 5;

    /// <summary>Minutes shown.</summary>
    public int Minute { get; private set; } = 59;

    /// <summary>Starts again at six hours, shown as 5 hours 59 minutes.</summary>
    public void Begin()
    {
        (_remainTimes, _nextTimes) = (HotdealManager.DealHours * 3600f, HotdealManager.DealHours * 3600f - 60);
        (Hour, Minute) = (HotdealManager.DealHours - 1, 59);
    }

    /// <summary>Counts <paramref name="dt"/> seconds off.</summary>
    public void Tick(float dt)
    {
        _remainTimes -= dt;
        if (!(_nextTimes > _remainTimes) || (Hour == 0 && Minute == 0)) return;
        _nextTimes -= 60;
        if (--Minute >= 0) return;
        Hour -= 1;
        Minute = 59;
    }

    /// <summary>The pop-up's text now.</summary>
    public string Text => HotdealTexts.Popup(Hour, Minute);
}
