/*
 * Checks what the achievement book takes from its saved BattlePass row and which columns it queues
 * for saving. Numbers are stored as decimal strings, with the level and experience beside one
 * counter per achievement. Each test passes a SavedRow to Load and reads the book's state and the
 * pending columns.
 */
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Growth.Achievements;
using static Game.Growth.Achievements.ArchiveGrowth;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Achievements;

public sealed class ArchiveSavedRowTests : IDisposable
{
    private readonly ArchiveWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_first_start_records_level_1_experience_0_and_every_counter_0()
    {
        _w.Book.Load(new SavedRow(TableName.BattlePass, new JsonObject()));

        Assert.Equal(("1", "0"), (_w.Saved(ArchLevel), _w.Saved(ArchExp)));
        // Relies on the enum values running without gaps from DailyKill to Tier.
        for (var t = ArchiveType.DailyKill; t <= ArchiveType.Tier; t++) Assert.Equal("0", _w.Saved(t));
    }

    [Fact]
    public void A_saved_book_comes_back_with_its_claimed_marker_its_counters_and_a_level_past_the_chart_reads_the_top_row()
    {
        var row = new JsonObject
        {
            [ArchLevel] = "9", [ArchExp] = "4",
            [_w.Book.Need(ArchiveType.DailyKill).param] = "18446744073709551615",
            [_w.Book.Need(ArchiveType.Clear).param] = (_w.Need(ArchiveType.Clear) + 1).ToString(),
        };

        _w.Book.Load(new SavedRow(TableName.BattlePass, row));

        // Level 9 is kept as saved although the chart has three rows; the bonus comes from the
        // last one, 2 × 1.5 = 3.0.
        Assert.Equal((9UL, 4UL), (_w.Book.Level, _w.Book.Exp));
        Assert.Equal(ArchiveStatus.Received, _w.Book.Status(ArchiveType.DailyKill));
        Assert.False(_w.Book.Archive(ArchiveType.DailyKill, out _, out _));
        Assert.True(_w.Book.ReceivableContinue);
        Assert.Equal(3.0, Game.Core.Stats.Statistics.Get.XDamage_Archive);
        // The unclaimed Clear counter is queued with its loaded value, while the claimed daily is
        // not queued at all.
        Assert.Equal(((_w.Need(ArchiveType.Clear) + 1).ToString(), null), (_w.Saved(ArchiveType.Clear), _w.Saved(ArchiveType.DailyKill)));
    }

    [Fact]
    public void A_counter_that_does_not_read_is_refused_naming_table_and_key_and_nothing_is_recorded()
    {
        // Clears the queue first, so a pending column at the end could only come from the refused
        // load.
        _w.World.Store.SyncSave();
        var key = _w.Book.Need(ArchiveType.Fusion).param;
        var row = new JsonObject { [ArchLevel] = "3", [key] = "many" };

        var error = Assert.Throws<SavedRowException>(() => _w.Book.Load(new SavedRow(TableName.BattlePass, row)));

        Assert.Equal(("BattlePass", key), (error.Table, error.Column));
        // The row's level of 3 is readable, yet the book stays at 1: one bad counter keeps the
        // whole row from being applied.
        Assert.Equal(1UL, _w.Book.Level);
        Assert.Equal(0, _w.World.Store.Pending(TableName.BattlePass).Count);
    }
}
