using Backend;
using Game.Core.Charts;
using Game.Platform;

namespace Game.Community;

// The day rewards of both boards, read from the chart "DayBonus" once per start.
public sealed partial class Attendance
{
    private readonly List<string> _sdayBonus = [];
    private readonly List<string> _fdayBonus = [];

    /// <summary>The run's attendance, made with the connection manager's services (or on first use).</summary>
    public static Attendance Current => GameContext.Current.Get<Attendance>();

    /// <summary>The 7-day board's rewards, one "name|count" text per day.</summary>
    public IReadOnlyList<string> SdayBonus => _sdayBonus;

    /// <summary>The 15-day board's rewards, one "name|count" text per day.</summary>
    public IReadOnlyList<string> FdayBonus => _fdayBonus;

    /// <summary>Why the day rewards could not be read this run; null when they were.</summary>
    public string? BonusProblem { get; private set; }

    /// <summary>
    /// Fills both reward lists from the chart's rows: every row is a day of the 15-day board, the rows with a
    /// "New7_item" the days of the 7-day board. A chart that breaks the reward rules fills nothing, so no day can
    /// be claimed for a reward the game would misread; the problem names chart, row and column.
    /// </summary>
    public void SetDayBonus(ChartRows? rows)
    {
        if (rows is null)
        {
            Refuse($"the chart \"{DayBonusChart.Name}\" could not be fetched");
            return;
        }
        try
        {
            DayBonusChart.Check(rows);
        }
        catch (ChartFormatException error)
        {
            Refuse(error.Message);
            return;
        }
        var (item7, count7) = DayBonusChart.Boards[0];
        var (item15, count15) = DayBonusChart.Boards[1];
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            if (row.Has(item7)) _sdayBonus.Add(Reward(row.GetText(item7), row.GetText(count7)));
            _fdayBonus.Add(Reward(row.GetText(item15), row.GetText(count15)));
        }
    }

    /// <summary>The reward text of day <paramref name="y"/> of board <paramref name="x"/> (0 the 7-day, 1 the 15-day); empty for another board or a day without a reward.</summary>
    public string GetBonus(int x, int y)
    {
        var list = x switch { 0 => _sdayBonus, 1 => _fdayBonus, _ => null };
        return list is not null && y >= 0 && y < list.Count ? list[y] : "";
    }

    private static string Reward(string name, string count) => $"{name}|{count}";

    private void Refuse(string problem)
    {
        BonusProblem = problem;
        DevLog.Write(problem);
    }
}
