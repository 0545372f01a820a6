/*
 * Checks how earned experience turns into achievement levels and the damage bonus in Statistics.
 * Each row of the level chart is the price of the next level, and EarnExp deducts those prices
 * until the rest is too small or the last row is reached.
 */
using Game.Core.Stats;
using Game.Core.Values;
using Game.Growth.Achievements;
using Game.Tests.Core;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Tests.Growth.Achievements;

public sealed class ArchiveLevelTests
{
    [Fact]
    public void Experience_crossing_several_rows_rises_several_levels_and_pushes_the_final_rows_bonus()
    {
        using var w = new ArchiveWorld(10, 20, 30, 40);
        var heard = new Recorder<ExpData>("exp", []);
        w.Book.SubscribeExp(heard);

        Assert.True(w.Book.EarnExp(35));

        // 35 pays 10 and 20, which reaches level 3 with 5 left of the 30 needed next. Row 3 gives
        // 2 × 1.5 = 3.0 damage.
        Assert.Equal((3UL, 5UL), (w.Book.Level, w.Book.Exp));
        Assert.Equal(3.0, Statistics.Get.XDamage_Archive);
        Assert.Equal(new ExpData(3, 5, 30, 3.0, 5f / 30), heard.Heard[^1]);
    }

    /// <summary>
    /// Two gains of 1000 pay 10 once and keep 1990, since the last row's price is not deducted.
    /// Rows that need 0 are passed even with no experience gained.
    /// </summary>
    [Theory]
    [InlineData(new ulong[] { 10, 20 }, 1000UL, 2UL, 1990UL)]
    [InlineData(new ulong[] { 0, 0, 0 }, 0UL, 3UL, 0UL)]
    [InlineData(new ulong[] { 5 }, 7UL, 1UL, 14UL)]
    public void Experience_past_the_last_row_stays_at_the_top_level_and_is_kept(ulong[] points, ulong gain, ulong level, ulong exp)
    {
        using var w = new ArchiveWorld(points);

        w.Book.EarnExp(gain);
        w.Book.EarnExp(gain);

        Assert.Equal((level, exp), (w.Book.Level, w.Book.Exp));
        Assert.Equal((level - 1) * 1.5, Statistics.Get.XDamage_Archive);
    }
}
