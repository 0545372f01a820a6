/*
 * Reads the achievement book and the collection as they stand and raises one collection item
 * through its screen. CountAndCollect first compares the counters with the kill count its caller
 * passes in, then finds a row to raise and checks the level before and after. GrowthNow packs the
 * same state into a record struct, so two snapshots taken at different times compare by value.
 */
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Collection.UI;
using Game.Windows;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the achievements and the collection: the kills and clears counted, the drops
// collected, an item raised from the collection screen, and all of it found again after the restart.
public sealed partial class PlayThroughTests
{
    private GrowthSeen _growth;

    private readonly record struct GrowthSeen(ulong DailyKill, ulong Kill, ulong Stage, string Collection);

    /// <summary>
    /// Adds held pieces and levels over the enum range from Condition to Exp: an item at level 2
    /// with 3 pieces contributes 5.
    /// </summary>
    private static ulong CollectedPieces()
    {
        var collection = CollectManager.Get;
        var pieces = 0UL;
        for (var name = CollectManager.CollectName.Condition; name <= CollectManager.CollectName.Exp; name++)
            pieces += collection.Count(name) + (ulong)collection.CurrentLevel(name);
        return pieces;
    }

    /// <summary>
    /// Each item is written as name:level/count, so a change in a single level or count makes two
    /// snapshots unequal.
    /// </summary>
    private static GrowthSeen GrowthNow()
    {
        var book = ArchiveGrowth.Get;
        var collection = CollectManager.Get;
        var items = string.Join(" ", Enumerable.Range(1, 7).Select(i => (CollectManager.CollectName)i)
            .Select(n => $"{n}:{collection.CurrentLevel(n)}/{collection.Count(n)}"));
        return new GrowthSeen(book.ArchiveValue(ArchiveType.DailyKill), book.ArchiveValue(ArchiveType.Kill), book.ArchiveValue(ArchiveType.Stage), items);
    }

    private static void CountAndCollect(StartUpWorld world, ulong killCounter)
    {
        var book = ArchiveGrowth.Get;
        Assert.Equal(killCounter, book.ArchiveValue(ArchiveType.Kill));
        // The daily counter is expected to stop at its goal: with a need of 100, 250 kills read as
        // 100 and 40 kills as 40.
        Assert.Equal(Math.Min(killCounter, book.Need(ArchiveType.DailyKill).need), book.ArchiveValue(ArchiveType.DailyKill));
        Assert.True(book.ArchiveValue(ArchiveType.Stage) >= 5, $"the first clears counted: {book.ArchiveValue(ArchiveType.Stage)}");

        world.OpenFromMenu(BackendWIndows.Collection);
        var screen = (CollectWindow)world.Windows.FindWindow(BackendWIndows.Collection)!;
        // First throws when no row has status 2, so the play must have brought an item that far
        // before this runs.
        var row = screen.Rows.First(r => r.Status == 2);
        var level = CollectManager.Get.CurrentLevel(row.Type);
        world.Ui.Click("Collect" + row.Type + "Up");
        Assert.True(CollectManager.Get.CurrentLevel(row.Type) > level, $"{row.Type} raised from the screen");
        world.Ui.Click("CollectClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Collection), "the collection to close", maxFrames: 60);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
    }
}
