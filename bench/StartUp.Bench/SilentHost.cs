using Game.Platform;

namespace StartUp.Bench;

/// <summary>A connection manager that shows nothing and keeps what went wrong, so a failed load is seen.</summary>
internal sealed class SilentHost : IBackendHost
{
    public List<string> Problems { get; } = [];
    public bool IsError { get; set; }
    public DateTime GetCurrentTime() => new(2026, 1, 1);
    public void SetPopUpUI(string title, string text, int type) => Problems.Add($"{title}: {text}");
    public void DebugLog(string line) => Problems.Add(line);
    public void RunLater(double seconds, Action action) => action();
}
