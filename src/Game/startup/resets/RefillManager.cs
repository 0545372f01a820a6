using Engine.Core;
using Game.Platform;
using Game.StartUp.Connection;

namespace Game.StartUp.Resets;

/// <summary>
/// The reset scheduler: keeps the next daily, weekly and monthly reset times in the Store row and runs the resets
/// once the server time passes them, one reset covering any gap; it also counts the minutes played. A scene
/// component with one instance; a second one removes itself.
/// </summary>
public sealed partial class RefillManager : Component
{
    /// <summary>The Store key of the next daily reset.</summary>
    public const string NEXTREFILL = "nextRefill";

    /// <summary>The Store key of the next weekly reset.</summary>
    public const string NEXTWEEK = "nextWeek";

    /// <summary>The Store key of the next monthly reset.</summary>
    public const string NEXTMONTH = "nextMonth";

    /// <summary>The form the reset times are saved in.</summary>
    public const string DATEFORMAT = ResetCalendar.DATEFORMAT;

    /// <summary>
    /// How long, in engine seconds, the due check waits before asking the server again when the server time has
    /// not yet passed the reset; each ask is a blocking request, so it must not run every frame.
    /// </summary>
    public const double RecheckSeconds = 1;

    /// <summary>The scheduler of the running scene.</summary>
    /// <exception cref="InvalidOperationException">The scene has none, or the app is quitting.</exception>
    public static RefillManager instance => GameContext.Current.Registered<RefillManager>();

    /// <inheritdoc cref="instance"/>
    public static RefillManager Get() => instance;

    /// <summary>The hour of the day (0-23) at which every reset falls; set in the scene.</summary>
    public int refillHour { get; set; }

    /// <summary>Whether the scheduler runs.</summary>
    public bool isInit { get; private set; }

    /// <summary>The engine time at which the next daily reset is due.</summary>
    public double waitTime { get; private set; }

    /// <summary>The next daily reset.</summary>
    public DateTime next { get; private set; }

    /// <summary>The next weekly reset.</summary>
    public DateTime week { get; private set; }

    /// <summary>The next monthly reset.</summary>
    public DateTime month { get; private set; }

    /// <summary>The engine time at which the next minute of play is counted.</summary>
    public double nextMinute { get; private set; }

    /// <summary>
    /// A fresh, blocking server reading; the connection manager's <c>GetServerTime</c> unless set (tests set it).
    /// </summary>
    public Func<DateTime>? ServerTime { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this)) Destroy(this);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!isInit) return;
        var t = Time.TimeAsDouble;
        if (t > nextMinute)
        {
            nextMinute += 60;
            CountMinutePlayed();
        }
        if (t >= waitTime) CheckDue(t);
    }

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool paused)
    {
        // Time in the background counts: coming back measures the wait from a fresh server reading.
        if (!paused && isInit) UpdateWaitingTime();
    }

    /// <summary>Recomputes the due time of the next daily reset from a fresh server reading.</summary>
    public void UpdateWaitingTime() => WaitFor(ReadServerTime());

    private DateTime ReadServerTime() =>
        ServerTime?.Invoke() ?? BackendManager.instance.GetServerTime();

    private void CheckDue(double engineTime)
    {
        var now = ReadServerTime();
        if (next >= now)
        {
            waitTime = engineTime + RecheckSeconds;
            return;
        }
        Refill(now);
        if (month < now) RefillMonth(now);
        if (week < now) RefillWeek(now);
    }

    private void WaitFor(DateTime now) => waitTime = Time.TimeAsDouble + (next - now).TotalSeconds + 1;
}
