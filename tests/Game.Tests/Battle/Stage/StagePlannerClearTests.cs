/*
 * Runs StagePlanner.StageClear from chosen progress states and checks what it reports, records and
 * moves to. Start packs the cleared, current and highest stage into the planner's saved form. A
 * test then clears, lets the pending scene change go with ReadyForNextScene and runs it out with
 * SettleChange. The chart has 2 grades of 2 mains of 3 subs, so 2-2-3 is its last stage. Stage
 * keys are grade × 10000 + main × 100 + sub, so 1-1-2 is 10102.
 */
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Tests.Fixtures;

namespace Game.Tests.Battle.Stage;

/// <summary>A boss clear: first-clear reports, the day's record, the advance with its wraps and the scene it goes to.</summary>
public sealed class StagePlannerClearTests
{
    private readonly StagePlannerWorld _world = new(grades: 2, mains: 2, subs: 3);
    private StagePlanner Planner => _world.Planner;

    /// <summary>
    /// The nine numbers go in the order cleared, current, highest, each as grade, main, sub. A
    /// cleared stage of 1-1-0 means nothing is cleared yet.
    /// </summary>
    private void Start(StageNumber clear, StageNumber current, StageNumber max) =>
        Planner.Init(new StagePlanner.StageData
        {
            data = [(int)clear.grade, (int)clear.main, (int)clear.sub, (int)current.grade, (int)current.main,
                (int)current.sub, (int)max.grade, (int)max.main, (int)max.sub],
        }, 0);

    [Theory]
    [InlineData(1, 1, 1, 1, 1, 2)] // next sub
    [InlineData(1, 1, 3, 1, 2, 1)] // last sub of a main: next main
    [InlineData(1, 2, 3, 2, 1, 1)] // last main of a grade: next grade
    public void A_first_clear_raises_the_cleared_stage_and_moves_on_with_the_maximum_following(
        int g, int m, int s, int ng, int nm, int ns)
    {
        var stage = new StageNumber((ulong)g, (ulong)m, (ulong)s);
        // Cleared 1-1-0 lies below the stage in all three rows, so each is a first clear. Current
        // and highest start equal, so the highest has to move along with the current one.
        Start(new StageNumber(1, 1, 0), stage, stage);

        Planner.StageClear();
        Planner.ReadyForNextScene();
        _world.SettleChange();

        var next = new StageNumber((ulong)ng, (ulong)nm, (ulong)ns);
        Assert.Equal(stage, Planner.ClearNumber);
        Assert.Equal(next, Planner.CurrentNumber);
        Assert.Equal(next, Planner.MaxNumber);
        // The recorded cells keep the order that Start uses: the first row gives 1,1,1 cleared,
        // then 1,1,2 as current and again as highest.
        Assert.Equal([g, m, s, ng, nm, ns, ng, nm, ns], _world.RecordedStage()!);
        Assert.Equal(StagePlanner.FieldScene, _world.ActiveScene);
    }

    [Fact]
    public void A_first_clear_is_reported_to_the_pass_the_guide_quest_and_the_achievements_in_that_order()
    {
        var journal = new ProgressJournal().Journal;
        Start(new StageNumber(1, 1, 1), new StageNumber(1, 1, 2), new StageNumber(1, 1, 2));

        Planner.StageClear();

        // Comparing the whole list checks the order of the reports, and that there are no others.
        Assert.Equal(["pass 10102", "quest ClearStage 10102", "archive stage clear"], journal);
        Assert.Equal(10102, Planner.Record);
        var score = Assert.Single(_world.Client.Scores);
        Assert.Equal(10102, (int)score.Columns["Record"]!.GetValue<double>());
    }

    [Theory]
    [InlineData(1, 1, 1, true)]  // cleared up to 1-1-1: 1-1-2 is a first clear
    [InlineData(1, 2, 2, false)] // cleared up to 1-2-2: 1-1-2 was cleared before
    public void Every_clear_reports_its_stage_key_and_whether_it_was_the_first(int g, int m, int s, bool firstClear)
    {
        // Current and highest are the same in both rows, so only the cleared stage decides the
        // flag.
        Start(new StageNumber((ulong)g, (ulong)m, (ulong)s), new StageNumber(1, 1, 2), new StageNumber(1, 2, 3));
        using var heard = new RecordingListener().Listen<StageCleared>();

        Planner.StageClear();

        Assert.Equal([new StageCleared(10102, firstClear)], heard.Of<StageCleared>());
    }

    [Fact]
    public void Clearing_a_stage_below_the_cleared_one_reports_nothing_but_still_moves_on()
    {
        var journal = new ProgressJournal().Journal;
        // Cleared 1-2-2 (10202) is above current 1-1-2 (10102), so this is a repeat clear. The
        // current stage still advances to 1-1-3, while the cleared and highest stages keep their
        // values.
        Start(new StageNumber(1, 2, 2), new StageNumber(1, 1, 2), new StageNumber(1, 2, 3));
        Assert.False(Planner.IsFirstClear);

        Planner.StageClear();

        Assert.Empty(journal);
        Assert.Equal(new StageNumber(1, 2, 2), Planner.ClearNumber);
        Assert.Equal(new StageNumber(1, 1, 3), Planner.CurrentNumber);
        Assert.Equal(new StageNumber(1, 2, 3), Planner.MaxNumber);
    }

    [Fact]
    public void The_day_s_record_rises_only_with_a_better_key_and_again_after_the_daily_reset()
    {
        // Cleared 1-2-3 is above the stage played, so the scores here do not depend on a first
        // clear. The first clear of 1-1-1 sends key 10101, and the second has the same key and
        // sends nothing.
        Start(new StageNumber(1, 2, 3), new StageNumber(1, 1, 1), new StageNumber(2, 1, 1));
        ClearAndReturnTo(new StageNumber(1, 1, 1));

        Planner.StageClear();
        Assert.Single(_world.Client.Scores);

        Planner.ReadyForNextScene();
        _world.SettleChange();
        // Refill resets the day's record, so the same key 10101 counts as better once more and a
        // second score goes out.
        Planner.Refill();
        Planner.ChangeStage(new StageNumber(1, 1, 1));
        _world.SettleChange();
        Planner.StageClear();
        Assert.Equal(2, _world.Client.Scores.Count);
    }

    /// <summary>
    /// A clear moves on to the next stage, so coming back takes a second change. Each one is
    /// settled first, because a change asked for while another runs is dropped.
    /// </summary>
    private void ClearAndReturnTo(StageNumber stage)
    {
        Planner.StageClear();
        Planner.ReadyForNextScene();
        _world.SettleChange();
        Planner.ChangeStage(stage);
        _world.SettleChange();
    }

    [Fact]
    public void With_the_continue_flag_the_next_boss_follows_at_once()
    {
        Start(new StageNumber(1, 1, 0), new StageNumber(1, 1, 1), new StageNumber(1, 1, 1));
        Planner.IsContinue = true;

        Planner.StageClear();
        Planner.ReadyForNextScene();
        _world.SettleChange();

        Assert.Equal(StagePlanner.BossScene, _world.ActiveScene);
        Assert.Equal(new StageNumber(1, 1, 2), Planner.CurrentNumber);
    }

    [Fact]
    public void The_last_stage_stays_current_turns_the_continue_flag_off_and_records_its_first_clear_at_once()
    {
        var last = new StageNumber(2, 2, 3);
        Start(new StageNumber(2, 2, 2), last, last);
        var stored = new List<bool>();
        // Subscribed before Init, so the empty list at the end shows that neither loading the flag
        // nor the planner's own switching it off raises the event.
        Planner.ContinueChanged += stored.Add;
        Planner.Init(isContinueStage: true);

        Planner.StageClear();
        Planner.ReadyForNextScene();
        _world.SettleChange();

        Assert.Equal(last, Planner.ClearNumber);
        Assert.Equal(last, Planner.CurrentNumber);
        Assert.False(Planner.IsContinue);
        Assert.Empty(stored);
        // Only the cleared part rises to 2-2-3; current and highest have no next stage to go to.
        Assert.Equal([2, 2, 3, 2, 2, 3, 2, 2, 3], _world.RecordedStage()!);
        Assert.Equal(StagePlanner.FieldScene, _world.ActiveScene);
    }

    [Fact]
    public void A_chart_of_fewer_than_two_rows_makes_every_clear_the_last_stage()
    {
        // The first row of a chart holds no stage, so a single row leaves MaximumStage at 0 and
        // the clear of 1-1-1 has nowhere to advance.
        _world.LoadChart("""[{"stageGrade":"0"}]""");
        Start(new StageNumber(1, 1, 0), new StageNumber(1, 1, 1), new StageNumber(1, 1, 1));

        Planner.StageClear();

        Assert.Equal(0UL, Planner.MaximumStage);
        Assert.Equal(new StageNumber(1, 1, 1), Planner.CurrentNumber);
    }

    [Fact]
    public void A_clear_while_a_scene_change_runs_is_ignored()
    {
        Start(new StageNumber(1, 1, 0), new StageNumber(1, 1, 1), new StageNumber(1, 1, 1));
        // The change is started but not settled, so the clear below arrives while it still runs.
        Planner.ToBossStage(true);

        Planner.StageClear();

        Assert.Equal(new StageNumber(1, 1, 0), Planner.ClearNumber);
        Assert.Null(_world.RecordedStage()!);
    }
}
