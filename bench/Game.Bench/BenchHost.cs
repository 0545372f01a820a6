using Game.Platform;

namespace Game.Bench;

/// <summary>A connection manager that shows nothing: popups and logs only count, so a failed run is seen.</summary>
internal sealed class BenchHost : IBackendHost
{
    public int Popups { get; private set; }
    public bool IsError { get; set; }
    public DateTime GetCurrentTime() => new(2026, 1, 1);
    public void SetPopUpUI(string title, string text, int type) => Popups++;
    public void DebugLog(string line) { }
    public void RunLater(double seconds, Action action) => action();
}
