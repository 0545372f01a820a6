using Backend.Client;
using Game.Platform;

namespace Game.Tests.Fixtures;

/// <summary>The connection manager's part as the store sees it: popups, logs, the clock and a manual timer.</summary>
internal sealed class FakeBackendHost : IBackendHost, IPlayerDataPeers
{
    private readonly List<(double Seconds, Action Action)> _timers = [];

    public bool IsError { get; set; }
    public DateTime Now { get; set; } = new(2025, 1, 1, 0, 0, 0);
    public List<(string Title, string Text, int Type)> Popups { get; } = [];
    public List<string> Logs { get; } = [];
    public List<(string Code, string Message)> FailReports { get; } = [];
    public IReadOnlyList<double> TimerDelays => _timers.Select(t => t.Seconds).ToList();
    public ColumnSet AbilityRow { get; set; } = new();
    public ColumnSet EquipmentRow { get; set; } = new();
    public ColumnSet SkillRow { get; set; } = new();

    public DateTime GetCurrentTime() => Now;
    public void SetPopUpUI(string title, string text, int type) => Popups.Add((title, text, type));
    public void DebugLog(string line) => Logs.Add(line);
    public void RunLater(double seconds, Action action) => _timers.Add((seconds, action));

    /// <summary>Lets every waiting timer fire, as the frames after its delay would.</summary>
    public void RunTimers()
    {
        var due = _timers.ToList();
        _timers.Clear();
        foreach (var (_, action) in due) action();
    }

    public ColumnSet AttendanceInitParam() =>
        new ColumnSet().SetObject("newAtd", new int[7]).SetObject("reptAtd", new int[15]);
    public ColumnSet GetAbilityParam() => AbilityRow;
    /// <summary>Where the whole Equipment row comes from when set: the live model, as the connection manager asks it.</summary>
    public Func<ColumnSet?>? EquipmentSource { get; set; }
    public ColumnSet GetEquipmentParams() => EquipmentSource?.Invoke() ?? EquipmentRow;
    public ColumnSet GetSkillParam() => SkillRow;
    public void OnFailSave(string errorCode, string message) => FailReports.Add((errorCode, message));
}
