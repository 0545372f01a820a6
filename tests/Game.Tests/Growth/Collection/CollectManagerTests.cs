/*
 * Covers the collection, where pieces raise seven items and the player's level opens two further
 * level rows. The constructor loads both charts and then an empty saved row, which makes a new
 * player. Tests call Earn, Collect or CollectLevelDmg and compare the level, the bonus in
 * Statistics and the columns queued in the Remains table. SyncSave empties that queue wherever a
 * test must show that nothing new was recorded.
 */
using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Growth.Collection;
using Game.Tests.Core;
using Game.Tests.Fixtures;
using static Game.Growth.Collection.CollectManager;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Collection;

public sealed class CollectManagerTests : IDisposable
{
    // Level i of every item costs i + 1 pieces and gives (i × 10) of its bonus; four levels, so 3 is the last.
    private static readonly string[] Columns = ["con", "pow", "dam", "maxHp", "gold", "criAp", "exp"];

    /// <summary>
    /// Field initializers run in textual order, so the world is built before the manager is
    /// fetched; keep the two in this order.
    /// </summary>
    private readonly TestWorld _world = TestWorld.Create().WithProgress().WithFakeBackend().Build();
    private readonly CollectManager _collection = CollectManager.Get;

    public CollectManagerTests()
    {
        // A row opens at player level Lv. The four bonuses for damage are 0, 2, 4 and 8, so level
        // 0 gives none.
        _collection.LoadChart(ChartRows.Parse("CollectionLevel",
            """[{"Lv":"1","xDmg":"0","xHp":"0"},{"Lv":"10","xDmg":"2","xHp":"3"},{"Lv":"20","xDmg":"4","xHp":"6"},{"Lv":"30","xDmg":"8","xHp":"9"}]"""));
        // Builds four rows with the same numbers for each item: row 0 costs 1 and gives 0, row 3
        // costs 4 and gives 30.
        _collection.LoadItemChart(ChartRows.Parse("CollectionItem", "[" + string.Join(",", Enumerable.Range(0, 4).Select(i =>
            "{" + string.Join(",", Columns.Select(c => $"\"{c}Cost\":\"{i + 1}\",\"{c}Up\":\"{i * 10}\"")) + "}")) + "]"));
        // Comes after the charts, since the starting bonuses are taken from their first rows.
        _collection.Load(new SavedRow(TableName.Remains, new JsonObject()));
    }

    public void Dispose() => _world.Dispose();

    private string? Saved(string column) => (string?)_world.Store.Pending(TableName.Remains)[column];

    [Fact]
    public void A_new_player_starts_every_level_at_0_with_the_first_rows_bonuses_and_all_sixteen_keys_recorded()
    {
        // Seven counts and seven levels, numbered from 1, make fourteen keys; the damage and
        // health level rows add the other two.
        Assert.All(Enumerable.Range(1, 7), i => Assert.Equal(("0", "0"), (Saved(CountColumn(i)), Saved(LevelColumn(i)))));
        Assert.Equal(("0", "0"), (Saved(DLevelColumn), Saved(HLevelColumn)));
        Assert.Equal((0.0, 0.0, 0.0), (Statistics.Get.XDmg_Level, Statistics.Get.XDmage_Codex, Statistics.Get.AddGold_Codex));
    }

    [Theory]
    [InlineData(6UL, 3, 0UL)]   // 1 + 2 + 3 pieces: three levels at once, up to the last
    [InlineData(5UL, 2, 2UL)]   // 1 + 2, then 2 left short of the 3 the next level takes
    [InlineData(100UL, 3, 94UL)] // stops at the last level and keeps the rest
    public void One_press_raises_an_item_as_far_as_its_pieces_go_and_keeps_the_rest(ulong pieces, int level, ulong left)
    {
        var log = new List<string>();
        _collection.Subscribe(CollectName.Gold, new Recorder<CollectCount>("gold", log));
        // Earning alone raises no level; the pieces are spent by the Collect call that follows.
        _collection.Earn(CollectName.Gold, pieces);

        _collection.Collect(CollectName.Gold);

        Assert.Equal((level, left), (_collection.CurrentLevel(CollectName.Gold), _collection.Count(CollectName.Gold)));
        Assert.Equal(level * 10.0, Statistics.Get.AddGold_Codex);
        Assert.Equal((left.ToString(), level.ToString()), (Saved(CountColumn(5)), Saved(LevelColumn(5))));
        // At level 2 the text shows 3, the price in row 2. At the last level there is no next
        // price, so it shows MAX even with 94 pieces left.
        Assert.Equal(level == 3 ? " / MAX" : " / 3", Game.Growth.Collection.UI.CollectTexts.Need(_collection.Counted(CollectName.Gold)));
        // False in all three cases, either because the last level is reached or because the rest
        // is too small.
        Assert.False(_collection.ExistUpgradableCollect);
    }

    [Fact]
    public void A_press_without_the_pieces_or_for_no_item_changes_and_records_nothing()
    {
        _world.Store.SyncSave();
        // Power has no pieces yet, LevelDmg is raised through CollectLevelDmg and not here, and
        // None names no item; the calls return without an exception.
        _collection.Collect(CollectName.Power);
        _collection.Collect(CollectName.LevelDmg);
        _collection.Earn(CollectName.None, 5);
        Assert.Equal(0, _world.Store.Pending(TableName.Remains).Count);
    }

    [Fact]
    public void The_level_rows_follow_the_player_level_up_and_one_press_takes_every_step_it_opens()
    {
        var row = new Recorder<UpgradeData>("dmg", []);
        _collection.SubscribeDmgLevel(row);
        Assert.Equal(UpgradeStatus.NotUpgradable, row.Heard[^1].status);

        // The level is set before the event is raised, so a listener that looks it up finds 25
        // already.
        LevelGrowth.Get.Init(new LevelGrowth.ExperienceData { level = 25 });
        _world.Events.Raise(new LevelReached(25));
        // Reads as player level 25, next row opening at level 10, bonus 0 now and 2 after the
        // step.
        Assert.Equal(new UpgradeData(25, 10, 0, 2, UpgradeStatus.Upgradable), row.Heard[^1]);

        _collection.CollectLevelDmg();

        // Level 25 is past 10 and 20 but short of 30, so one press takes two steps and the bonus
        // becomes 4.
        Assert.Equal((2, 4.0), (_collection.CurrentLevel(CollectName.LevelDmg), Statistics.Get.XDmg_Level));
        Assert.Equal(new UpgradeData(25, 30, 4, 8, UpgradeStatus.NotUpgradable), row.Heard[^1]);
        Assert.Equal("2", Saved(DLevelColumn));
    }

    [Fact]
    public void A_saved_level_that_does_not_read_is_refused_naming_table_and_key_and_nothing_changes()
    {
        _collection.Earn(CollectName.Exp, 2);
        _world.Store.SyncSave();
        var row = new JsonObject { [DLevelColumn] = "0", [HLevelColumn] = "0" };
        // Items 1 and 2 have readable levels ahead of the bad third one, which would expose a load
        // that applies values while still reading.
        for (var i = 1; i <= 7; i++) row[LevelColumn(i)] = i == 3 ? "lots" : "1";

        var error = Assert.Throws<SavedRowException>(() => _collection.Load(new SavedRow(TableName.Remains, row)));

        Assert.Equal(("Remains", "C3Level"), (error.Table, error.Column));
        Assert.Equal(0, _collection.CurrentLevel(CollectName.Condition));
        // The 2 pieces earned before the failed load are still there.
        Assert.Equal(2UL, _collection.Count(CollectName.Exp));
        Assert.Equal(0, _world.Store.Pending(TableName.Remains).Count);
    }
}
