/*
 * Tests the stage-move screen against a planner with two episodes of seven chapters and twenty
 * stages each: the opening view, the picker limits, the reward preview and the move itself. The
 * player stands at 1-4-7 and has reached 2-3-5, and the expected selections follow from those two
 * stages. The constructor installs the guide, the reward catalogue and the planner's data before
 * it creates and opens the screen, which takes its selection from the planner. Some steps click
 * through the UI driver, others call the picker methods directly.
 */
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.StageSelect;
using Game.Core.Values;
using Game.Growth.Guide;
using Game.Platform;
using Game.Tests.Battle.Stage;

namespace Game.Tests.Battle.UI.StageSelect;

public sealed class StageSelectTests
{
    private readonly StagePlannerWorld _world = new(grades: 2, mains: 7, subs: 20);
    private readonly RecordingGuide _guide = new();
    private readonly StageMoveUI _ui;
    private readonly UiDriver _driver;

    public StageSelectTests()
    {
        // Provided before the screen exists, so that the quest reports of a move land in the
        // recorder's lists.
        GameContext.Current.Provide<GuidequestManager>(_guide);
        // The reward catalogue of the run, empty unless a test fills it.
        new Engine.Core.GameObject("RewardManager").AddComponent<RewardManager>();
        // The curtain takes touches only during a fade, as the planner leaves it after one.
        _world.Curtain.RaycastTarget = false;
        // Both lists are indexed by episode number, so index 0 is a blank and episode 2 reads the
        // third entry.
        _world.Planner.SetEpisodes(["", "초원의 시작", "불타는 사막"], ["", "첫 번째 여정", "두 번째 여정"]);
        // The middle three numbers are the current stage, 1-4-7, and the last three the highest
        // one reached, 2-3-5.
        _world.Planner.Init(new StagePlanner.StageData { data = [2, 3, 4, 1, 4, 7, 2, 3, 5] }, 0);
        // Kept across the move's scene load, standing in for the next field scene's own copy of the screen.
        var canvas = UiFactory.Canvas("HudCanvas");
        Engine.Core.EngineObject.DontDestroyOnLoad(canvas.GameObject);
        _ui = StageMoveUI.Create(canvas);
        _driver = new UiDriver(_world.Host);
        Open();
    }

    private void Open()
    {
        // Switching the object on puts the selection back to the current stage, and a frame runs
        // before a test reads the screen.
        _ui.GameObject.SetActive(true);
        _world.Host.Step();
    }

    private void Click(string name) => _driver.Click(name);

    [Fact]
    public void Opening_shows_the_current_stage_and_the_next_episode_lands_on_its_first_stage_within_the_reached_limits()
    {
        Assert.Equal(new StageNumber(1, 4, 7), _ui.SelectedNumber);
        // Episode 1 lies below the highest episode, so its full 7 chapters and 20 stages are open;
        // episode 2 is cut to chapter 3 and stage 5.
        Assert.Equal(new StageNumber(2, 7, 20), _ui.SelectableNumber);
        Assert.Equal(("EP.1", "Chapter.4", "Stage.7"), (_ui._ep!.Value, _ui._ch!.Value, _ui._st!.Value));

        Click("StageMoveEpisodeNext");

        Assert.Equal(new StageNumber(2, 1, 1), _ui.SelectedNumber);
        Assert.Equal(new StageNumber(2, 3, 5), _ui.SelectableNumber);
        Assert.Equal("불타는 사막", _ui._epTitle!.Value);
        Assert.Equal("두 번째 여정", _ui._epDesc!.Value);
        Assert.False(_ui._epNext!.Interactable);
    }

    [Fact]
    public void In_the_highest_chapter_the_stage_picker_stops_at_the_highest_stage_and_a_sub_beyond_it_resets()
    {
        _ui.NextEpisode();
        // Nine presses from stage 1 would reach 10, but the limit of 5 set on entering the episode
        // stops them.
        for (var i = 0; i < 9; i++) _ui.NextStage();
        Assert.Equal(new StageNumber(2, 1, 5), _ui.SelectedNumber);

        _ui.NextChapter();
        // Chapter 2 lies below the highest chapter, so the limit widens to 20 and ten presses from
        // stage 5 reach 15.
        Assert.Equal(20UL, _ui.SelectableNumber.sub);
        for (var i = 0; i < 10; i++) _ui.NextStage();
        Assert.Equal(new StageNumber(2, 2, 15), _ui.SelectedNumber);

        // Chapter 3 allows five stages, so the 15 carried over does not fit and the selection
        // returns to 1.
        _ui.NextChapter();
        Assert.Equal(new StageNumber(2, 3, 1), _ui.SelectedNumber);
        for (var i = 0; i < 10; i++) _ui.NextStage();
        Assert.Equal(new StageNumber(2, 3, 5), _ui.SelectedNumber);
        Assert.False(_ui._stNext!.Interactable);
        // Chapter 3 is the last one reached, so this press changes nothing, not even the stage.
        _ui.NextChapter();
        Assert.Equal(new StageNumber(2, 3, 5), _ui.SelectedNumber);
    }

    [Fact]
    public void The_move_button_is_dimmed_and_inert_on_the_current_stage()
    {
        Assert.False(_ui._move!.Interactable);
        Assert.True(_ui._moveDimm!.ActiveSelf);

        // Stage 8 differs from the current stage, which enables the button; stepping back dims it
        // again.
        _ui.NextStage();
        Assert.True(_ui._move.Interactable);
        Assert.False(_ui._moveDimm.ActiveSelf);
        _ui.PrevStage();

        // A tap on the dimmed button lands on the dim.
        _driver.Tap(_driver.Centre("StageMoveGo"));
        Assert.False(_world.Planner.IsChanging);
        Assert.Equal(new StageNumber(1, 4, 7), _world.Planner.CurrentNumber);
    }

    [Fact]
    public void Moving_to_the_first_stage_reports_its_key_and_moving_to_the_highest_adds_to_its_goal()
    {
        while (_ui.SelectedNumber.main > 1) _ui.PrevChapter();
        while (_ui.SelectedNumber.sub > 1) _ui.PrevStage();
        // The loops above have left 1-1-1 selected. The episode needs no loop, as the player
        // starts in the first.
        Click("StageMoveGo");
        _world.SettleChange();

        Assert.Equal(new StageNumber(1, 1, 1), _world.Planner.CurrentNumber);
        // The key gives chapter and stage two digits each: 1 * 10000 + 1 * 100 + 1 = 10101.
        Assert.Contains((GuideData.GuideType.MoveStage, 10101), _guide.Updates);
        Assert.Contains(_guide.prevStage, _guide.Pressed);
        // 1-1-1 is not the highest stage, so the goal for moving to the maximum must not advance
        // yet.
        Assert.Empty(_guide.Adds);
        Assert.Equal(StagePlanner.FieldScene, _world.ActiveScene);

        // This button sets the selection; the move itself takes the click on Go that follows.
        Click("StageMoveToMax");
        Assert.Equal(new StageNumber(2, 3, 5), _ui.SelectedNumber);
        Click("StageMoveGo");
        _world.SettleChange();

        Assert.Equal(new StageNumber(2, 3, 5), _world.Planner.CurrentNumber);
        Assert.Equal([(GuideData.GuideType.MoveMaxStage, 1)], _guide.Adds);
    }

    [Fact]
    public void The_preview_shows_the_picked_stage_s_rewards_and_recommended_power()
    {
        var catalogue = RewardManager.Get();
        // Filled before a stage is picked, because the preview looks up its rewards at that
        // moment.
        catalogue.FillDefaults();
        _ui.NextEpisode();
        // Stage 2-1-1 is the 141st row of the chart: recommended 50n, normal exp 3n, boss gems 30 + n.
        _world.Planner.GetStageReward(new StageNumber(2, 1, 1), out var recommand, out _, out var gold, out _, out var weapon, out var item,
            out _, out _, out _, out _);
        Assert.Equal(recommand.ToString(), _ui._recommendedStat!.Value);
        // Row 141 is 7 * 20 + 1, all of episode 1 and one more, which gives 3 * 141 = 423
        // experience and 30 + 141 = 171 boss gems.
        Assert.Equal(Stat.UlongToString(3 * 141, 2, true), _ui._expReward!.Value);
        Assert.Equal(gold.ToString(), _ui._goldReward!.Value);
        Assert.Equal(Stat.UlongToString(30 + 141, 2, true), _ui._bossRubyReward!.Value);
        Assert.Equal(catalogue.GetReward(weapon)!.title, _ui._weaponReward!.Value);
        Assert.Equal(catalogue.GetReward(weapon)!.title, _ui._armorReward!.Value);
        Assert.Equal(catalogue.GetReward(weapon)!.weapon.Colour, _ui._weaponIcon!.Color);
        // An item may have no catalogue entry; the label is then expected to be blank.
        Assert.Equal(catalogue.GetItemReward(item)?.title ?? "", _ui._itemReward!.Value);
    }

    [Fact]
    public void A_stage_the_loaded_chart_lacks_previews_as_nothing_rather_than_failing()
    {
        // This chart ends with episode 1, while the limits from the player's own progress still
        // open episode 2, so the picker can land on a stage without a row. Its amounts then read
        // as 0.
        _world.LoadChart(StagePlannerWorld.Chart(grades: 1, mains: 7, subs: 20));

        _ui.NextEpisode();

        Assert.Equal(new StageNumber(2, 1, 1), _ui.SelectedNumber);
        Assert.Equal(Stat.UlongToString(0, 2, true), _ui._expReward!.Value);
        Assert.Equal(Stat.UlongToString(0, 2, true), _ui._bossRubyReward!.Value);
    }

    [Fact]
    public void Reopening_resets_the_selection_to_the_current_stage()
    {
        // Moving to episode 2 first makes the reset visible, since a screen that kept its
        // selection would reopen on 2-1-1.
        _ui.NextEpisode();
        _ui.GameObject.SetActive(false);
        Open();
        Assert.Equal(new StageNumber(1, 4, 7), _ui.SelectedNumber);
    }

    /// <summary>
    /// The overrides record their arguments and do not call the base, so no quest logic runs here
    /// and the tests can compare the exact calls.
    /// </summary>
    private sealed class RecordingGuide : GuidequestManager
    {
        public List<(GuideData.GuideType, int)> Updates { get; } = [];
        public List<(GuideData.GuideType, int)> Adds { get; } = [];
        public List<object?> Pressed { get; } = [];
        public override void UpdateQuest(GuideData.GuideType type, int value) => Updates.Add((type, value));
        public override void Add(GuideData.GuideType type, int count) => Adds.Add((type, count));
        public override void NextGuide(object? pressed) => Pressed.Add(pressed);
    }
}
