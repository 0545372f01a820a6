/*
 * Drives the dungeon model through saved rows and checks what reaches the levels, remaining tries,
 * scores and global tier statistics. Each test lays a few changed keys over a new player's row
 * with DungeonWorld.Apply, so the keys it leaves out still hold starting values. Rows that fail to
 * read must raise an error and leave the earlier state as it was.
 */
using Game.Core.Saving;
using Game.Core.Stats;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>The player's Dungeon row: what it applies, a tier level below 1, and rows that do not read.</summary>
public sealed class DungeonSavedRowTests : IDisposable
{
    private readonly DungeonWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_row_sets_levels_tries_scores_and_the_tier_bonus_of_the_last_tier_cleared()
    {
        _w.Apply("""{"MLv":3,"MScore":"1.5만","MRecord":"15000.93","MTicket":"2","MADS":1,"WLv":2,"WScore":100057,"ELv":4,"TLv":3}""");

        Assert.Equal((3, 2, 1, 100057, 3), (_w.Model.GetLevel(DungeonType.MagicDungeon), _w.Model.MagicRemain, _w.Model.MagicRemainAD,
            _w.Model.WaveOfEvilScore, _w.Model.GetLevel(DungeonType.EvolutionDungeon)));
        Assert.Equal(Game.Core.Values.Stat.Parse("15000").ToString(), _w.Model.MagicHighScore.ToString());
        // With TLv 3 the bonus comes from tier 2, the last one cleared: chart row 2 holds 2 * 5 =
        // 10 and 2 * 3 = 6.
        Assert.Equal((10, 6), (Statistics.Get.XDamage_TierDungeon, Statistics.Get.XHp_TierDungeon));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_tier_level_below_1_reads_as_nothing_cleared(int stored)
    {
        _w.Apply($$"""{"TLv":{{stored}}}""");

        Assert.Equal(1, _w.Model.GetLevel(DungeonType.TierDungoen));
        Assert.Equal((0, 0), (Statistics.Get.XDamage_TierDungeon, Statistics.Get.XHp_TierDungeon));
    }

    [Theory]
    [InlineData("""{"ALv":null}""", "ALv")]
    [InlineData("""{"MScore":"abc"}""", "MScore")]
    [InlineData("""{"MTicket":-1}""", "MTicket")]
    [InlineData("""{"WScore":"1e3x"}""", "WScore")]
    public void A_key_that_is_missing_or_does_not_read_names_table_and_key_and_changes_nothing(string broken, string key)
    {
        // Both levels differ from the 1 in a new player's row. The broken row carries MLv and ELv
        // of 1, so a load that wrote levels before failing would show below.
        _w.Apply("""{"MLv":5,"ELv":2}""");

        var error = Assert.Throws<SavedRowException>(() => _w.Apply(broken));

        Assert.Equal(("Dungeon", key), (error.Table, error.Column));
        Assert.Equal((5, 2), (_w.Model.GetLevel(DungeonType.MagicDungeon), _w.Model.GetLevel(DungeonType.EvolutionDungeon)));
    }
}
