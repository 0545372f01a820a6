using Game.Core.Charts;
using Game.Growth.Achievements;
using Game.Tests.Battle.Stage;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Achievements;

/// <summary>A run with the shipped achievement list, a small level chart, a stage planner and the player-data store
/// over the fake backend, so a test sees what the book recorded.</summary>
internal sealed class ArchiveWorld : IDisposable
{
    public ArchiveWorld(params ulong[] points)
    {
        World = TestWorld.Create().WithFakeBackend().WithBlankScenes(12).WithStageChart(StagePlannerWorld.Chart(1, 2, 3)).Build();
        Book.LoadChart(Levels(points.Length == 0 ? [10, 20, 30] : points));
    }

    public TestWorld World { get; }

    public ArchiveGrowth Book => ArchiveGrowth.Get;

    /// <summary>Level i + 1 needs <paramref name="points"/>[i] and gives i × 1.5 % damage.</summary>
    public static ChartRows Levels(params ulong[] points) => ChartRows.Parse("AchievementLevel",
        "[" + string.Join(",", points.Select((p, i) => $$"""{"point":"{{p}}","Damage":"{{i * 1.5}}"}""")) + "]");

    public ulong Need(ArchiveGrowth.ArchiveType type) => Book.Need(type).need;

    public string? Saved(string column) => (string?)World.Store.Pending(TableName.BattlePass)[column];

    public string? Saved(ArchiveGrowth.ArchiveType type) => Saved(Book.Need(type).param);

    public void Dispose() => World.Dispose();
}
