using Engine.Core;
using Game.Platform;

namespace Game.StartUp.Connection;

// The server clock: the server time read once at start, advanced by the monotonic clock.
public sealed partial class BackendManager : IGameClock
{
    /// <summary>
    /// The server clock, on the run's monotonic clock (the system's when the run registered none); its source can
    /// be swapped before the anchor is taken (tests do).
    /// </summary>
    public ServerClock Clock { get; private set; } = new(GameContext.Current.TryRegistered<IMonotonicClock>() ?? new SystemMonotonicClock());

    /// <summary>The server clock's current value.</summary>
    public DateTime StartServerTime => Clock.StartServerTime;

    /// <summary>The monotonic reading, in milliseconds, that belongs to <see cref="StartServerTime"/>.</summary>
    public long StartlocalTime => Clock.StartlocalTime;

    /// <summary>Runs the server clock on another monotonic source, starting again from the earliest date.</summary>
    public void UseMonotonicClock(IMonotonicClock source) => Clock = new ServerClock(source);

    /// <summary>The monotonic clock in milliseconds.</summary>
    public long ElapsedTime() => Clock.ElapsedTime();

    /// <summary>The server clock: every daily, weekly and monthly rule, timer and date stamp reads it.</summary>
    public DateTime GetCurrentTime() => Clock.GetCurrentTime();

    /// <summary>Takes the clock's anchor from a fresh server-time request.</summary>
    public void StartTimetoServerTime() => Clock.Anchor(GetServerTime());

    /// <summary>
    /// Asks the backend for the server time, blocking. It never moves the clock's anchor; on failure the player
    /// is told the network is unstable and the clock's own time is returned.
    /// </summary>
    public DateTime GetServerTime()
    {
        var result = Client?.GetServerTime();
        if (result is { IsSuccess: true } && ServerClock.TryParseServerTime(result.Json?["utcTime"]?.GetValue<string>(), out var time))
            return time;
        Debug.Log(result is null ? "no backend client  // " : result.StatusCode + "  // " + result.Message);
        SetPopUpUI("네트워크에러", "네트워크가 불안정 합니다. \n 연결상태를 확인 해주세요", 0);
        return GetCurrentTime();
    }
}
