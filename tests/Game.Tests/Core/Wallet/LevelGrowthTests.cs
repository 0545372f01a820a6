/*
 * Checks how LevelGrowth handles experience, levels, gold, reinforce stones and the auto-dash
 * choice. The constructor builds a world with a fake backend, and xUnit constructs the class anew
 * for each test case, so no balance carries over. Experience tests load a small level chart, set a
 * starting level, earn, and then compare the state, what listeners heard and which columns are
 * pending for saving.
 */
using System.Text.Json;
using Backend.Client;
using Game.Core.Charts;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;
using Game.Tests.Battle;
using Game.Tests.Data;
using Game.Tests.Fixtures;

namespace Game.Tests.Core.Wallet;

public sealed class LevelGrowthTests
{
    private readonly UDsL _store;
    private readonly LevelGrowth _level;

    public LevelGrowthTests()
    {
        _store = TestWorld.Create().WithProgress().WithFakeBackend().Build().Store;
        _level = LevelGrowth.Get!;
    }

    /// <summary>
    /// Asks the store afresh on each use, so an assertion sees the columns as they stand after the
    /// action under test.
    /// </summary>
    private ColumnSet Recorded => _store.Pending(BackendVQConstants.TableName.Remains);

    // Row L is level L; "exp" of row L is what level L − 1 needs to rise to L.
    private void LoadLevels(params ulong[] needs)
    {
        // Row 0 only fills the place before level 1, because the chart loader demands that a row's
        // Lv equal its position.
        var rows = new List<object> { new { Lv = "0", exp = "0", hp = "1000", ap = "20", xHp = "0", xDmg = "0" } };
        // The first need belongs to level 1, so LoadLevels(0, 10, 20) makes level 3 the top.
        // Health and attack rise by fixed steps: level 3 gets hp 1350 + 100 * 2 = 1550 and ap 30 +
        // 5 * 2 = 40.
        for (var i = 1; i <= needs.Length; i++)
            rows.Add(new { Lv = i.ToString(), exp = needs[i - 1].ToString(), hp = (1350 + 100 * (i - 1)).ToString(), ap = (30 + 5 * (i - 1)).ToString(), xHp = "0", xDmg = "0" });
        _level.LoadChart(JsonSerializer.SerializeToElement(rows));
    }

    private void Start(int level, ulong exp) =>
        _level.Init(new LevelGrowth.ExperienceData { level = level, exp = exp, gold = new Stat(0, 1) });

    [Fact]
    public void The_level_rises_only_when_the_experience_exceeds_the_need()
    {
        LoadLevels(0, 100, 200);
        // The need for level 2 is 100. Earning 1 brings 99 to exactly 100, which is not enough;
        // the next 1 makes 101, so the level rises and 101 - 100 = 1 is carried over.
        Start(1, 99);

        Assert.False(_level.EarnExp(1));
        Assert.Equal((1, 100ul), (_level.Level, _level.Exp));

        Assert.True(_level.EarnExp(1));
        Assert.Equal((2, 1ul), (_level.Level, _level.Exp));
        Assert.Equal(200ul, _level.NeedExp);
    }

    [Fact]
    public void Several_levels_at_once_are_heard_reported_and_recorded_once()
    {
        LoadLevels(0, 10, 20, 1000);
        var sinks = new ProgressJournal();
        Start(1, 0);
        var levels = new Recorder<ulong>("", []);
        var exp = new Recorder<LevelGrowth.ExpData>("", []);
        _level.Subscribe(levels);
        _level.Subscribe(exp);

        // 35 exceeds 10 and leaves 25 at level 2; 25 exceeds 20 and leaves 5 at level 3; 5 does
        // not exceed 1000, so the climb ends there.
        Assert.True(_level.EarnExp(35));

        Assert.Equal((3, 5ul), (_level.Level, _level.Exp));
        // Subscribing delivers the current level 1 at once. After that only the final level 3 is
        // heard, not the 2 passed on the way.
        Assert.Equal([1ul, 3ul], levels.Heard);
        Assert.Equal(new LevelGrowth.ExpData(5, 1000), exp.Heard.Last());
        // The comparison is ordered, so it also fixes the sequence in which the sinks are told.
        // The archive gets a count of 1 although two levels were gained.
        Assert.Equal(["pass 3 False", "quest GrowLevel 3", "archive PlayerLevel 1", "collection"], sinks.Journal);
        // The level is recorded as a JSON number but the experience as text; GetValue throws if
        // the stored kind differs.
        Assert.Equal(3, Recorded["Lv"]!.GetValue<int>());
        Assert.Equal("5", Recorded["Exp"]!.GetValue<string>());
        // The stat sheet computes with the new level's row.
        Assert.Equal(3, Statistics.Get!.Level);
        Assert.Equal(1550, Statistics.Get.BaseHpLevel._value);
    }

    [Theory]
    [InlineData(10UL, new int[0])]      // exactly the need: no level-up, nothing reported
    [InlineData(11UL, new[] { 2 })]
    [InlineData(35UL, new[] { 3 })]     // two levels at once: one report with the final level
    public void A_level_up_reports_the_new_level_once(ulong earned, int[] reported)
    {
        LoadLevels(0, 10, 20, 1000);
        Start(1, 0);
        // Listening has to begin before the experience is earned, or the event would be missed.
        using var heard = new RecordingListener().Listen<LevelReached>();

        _level.EarnExp(earned);

        // For the first case the expected sequence is empty, so equality also proves that no event
        // was raised.
        Assert.Equal(reported.Select(level => new LevelReached(level)), heard.Of<LevelReached>());
    }

    [Fact]
    public void A_level_up_away_from_the_field_scene_skips_the_missing_screens()
    {
        LoadLevels(0, 10, 20);
        var sinks = new ProgressJournal(withScreens: false);
        Start(1, 0);

        Assert.True(_level.EarnExp(11));

        Assert.Equal(2, _level.Level);
        Assert.Equal(["archive PlayerLevel 1", "collection"], sinks.Journal);
    }

    [Fact]
    public void At_the_top_level_experience_stays_zero_and_nothing_is_recorded()
    {
        LoadLevels(0, 10);
        // With two needs loaded, level 2 is the last row and so the top level.
        Start(2, 0);
        var added = new Recorder<ulong>("", []);
        var exp = new Recorder<LevelGrowth.ExpData>("", []);
        _level.SubscribeAddExp(added);
        _level.Subscribe(exp);

        Assert.False(_level.EarnExp(50));

        Assert.Equal(0ul, _level.Exp);
        // Listeners for added experience still hear the full 50, though none of it is kept. They
        // hear nothing on subscribing, hence the single entry.
        Assert.Equal([50ul], added.Heard);
        Assert.Single(exp.Heard);
        Assert.Equal(0, Recorded.Count);
    }

    [Fact]
    public void Reaching_the_top_level_zeroes_the_experience_and_tells_a_need_of_zero()
    {
        LoadLevels(0, 10, 20);
        Start(1, 0);
        var exp = new Recorder<LevelGrowth.ExpData>("", []);
        _level.Subscribe(exp);

        // 500 - 10 - 20 leaves 470 at level 3, the last row. With no further level to rise to,
        // that remainder is dropped and both experience and need become 0.
        Assert.True(_level.EarnExp(500));

        Assert.Equal(3, _level.Level);
        Assert.Equal(new LevelGrowth.ExpData(0, 0), exp.Heard.Last());
        Assert.Equal("0", Recorded["Exp"]!.GetValue<string>());
    }

    [Fact]
    public void Stones_stop_at_their_cap_and_their_listeners_hear_the_amount_after_the_balance()
    {
        var journal = new List<string>();
        _level.Init(new LevelGrowth.ExperienceData { level = 1, rStone = LevelGrowth.RStoneCap - 10, gold = new Stat(0, 1) });
        _level.SubscribeReinforceStone(new Recorder<ulong>("balance", journal));
        _level.SubscribeAddRStone(new Recorder<ulong>("added", journal));
        // Drops anything heard while subscribing, so that the journal holds only what the earning
        // below causes.
        journal.Clear();

        Assert.Equal(LevelGrowth.RStoneCap, _level.EarnReinforceStone(20));

        // Only 10 of the 20 fit below the cap, yet the listener for added stones hears the 20 that
        // were asked for.
        Assert.Equal([$"balance:{LevelGrowth.RStoneCap}", "added:20"], journal);
        Assert.Equal(LevelGrowth.RStoneCap.ToString(), Recorded["Rstone"]!.GetValue<string>());
        Assert.False(_level.ConsumeReinforceStone(ulong.MaxValue));
        // Spending the whole cap succeeds only if the refused spend before it took nothing; it
        // also shows that a balance can be spent down to zero.
        Assert.True(_level.ConsumeReinforceStone(LevelGrowth.RStoneCap));
    }

    [Fact]
    public void A_zero_kill_reward_still_tells_every_listener_and_records_every_balance()
    {
        LoadLevels(0, 10);
        Start(1, 0);
        var gold = new Recorder<Stat>("", []);
        var addedGold = new Recorder<Stat>("", []);
        var addedExp = new Recorder<ulong>("", []);
        _level.Subscribe(gold);
        _level.SubscribeAddGold(addedGold);
        _level.SubscribeAddExp(addedExp);

        _level.Earn(0, new Stat(0, 1), 0);

        // An unchanged balance is told again here: nothing is earned, yet every listener gets its
        // call and all three columns are written.
        Assert.Equal(2, gold.Heard.Count);
        Assert.Single(addedGold.Heard);
        Assert.Equal([0ul], addedExp.Heard);
        Assert.Equal(["Exp", "Gold", "Rstone"], Recorded.Names);
    }

    [Fact]
    public void Gold_is_recorded_as_the_big_number_record_and_spending_more_than_held_fails()
    {
        // Relies on a fresh world holding no gold: 1500 cannot cover 2000, and after spending 500
        // exactly 1000 is left to record.
        _level.EarnGold(new Stat(1500));

        Assert.False(_level.Consume(new Stat(2000)));
        Assert.True(_level.Consume(new Stat(500)));
        Assert.Equal("""{"_unit":1,"_value":1000}""", Recorded["Gold"]!.ToJsonString());
    }

    [Fact]
    public void The_auto_dash_choice_is_passed_on_only_when_it_changes()
    {
        var told = new List<bool>();
        _level.AutoInitiateDashChanged += told.Add;

        // The choice is already on in a fresh world, so this assignment tells nobody. Switching it
        // off is the one change heard; Init then turns it on again without raising the event,
        // which is why only false is in the list.
        _level.IsAutoInitiateDash = true;
        _level.IsAutoInitiateDash = false;
        _level.Init(autoInitiateDash: true);

        Assert.Equal([false], told);
        Assert.True(_level.IsAutoInitiateDash);
    }

    [Fact]
    public void A_chart_row_whose_level_is_not_its_position_is_refused()
    {
        // The second row sits at position 1 but claims level 2. The error names the zero-based row
        // and the column at fault.
        var rows = JsonSerializer.SerializeToElement(new[]
        {
            new { Lv = "0", exp = "0", hp = "1", ap = "1", xHp = "0", xDmg = "0" },
            new { Lv = "2", exp = "5", hp = "1", ap = "1", xHp = "0", xDmg = "0" },
        });

        var error = Assert.Throws<ChartFormatException>(() => _level.LoadChart(rows));

        Assert.Equal((1, "Lv"), (error.Row, error.Column));
    }
}
