/*
 * Plays the boss stage from the field and back through the same buttons a player presses. Each
 * test calls Begin first, which builds the world and its UI driver, and then ChallengeBoss, which
 * opens the stage and waits for a living boss. The fight ends by a win, a defeat, the clock or the
 * retreat button, and Settle waits for the scene that follows. The tests then compare the
 * planner's stage numbers, the gems and the texts on the panel. Bystander is used where the hero
 * must not decide the fight.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Stage;

/// <summary>The boss stage as the field's stage panel reaches it, and every way it ends.</summary>
public sealed class BossStageTests
{
    // The fixture's stages with bosses the hero fells in a blow, so a fight ends as soon as it begins.
    private static readonly string WeakBosses = FieldFixture.StageChart.Replace("\"eBossHp\":\"6000\"", "\"eBossHp\":\"1\"")
        .Replace("\"eBossHp\":\"7500\"", "\"eBossHp\":\"1\"");

    /// <summary>
    /// Null until Begin runs, because the stage chart differs between tests and has to be chosen
    /// before the world is built.
    /// </summary>
    private BattleWorld _world = null!;
    private UiDriver _ui = null!;

    private void Begin(string? chart = null)
    {
        _world = new BattleWorld(chart: chart ?? WeakBosses);
        _ui = new UiDriver(_world.Host);
    }

    private StagePlanner Planner => _world.Planner;
    private int Scene => _world.Host.Scenes.ActiveScene.BuildIndex;

    /// <summary>
    /// Checks both the scene and IsChanging, since a move from one field stage to another keeps the
    /// same scene index and only the change flag can show that it is still under way.
    /// </summary>
    private void Settle(int scene, string because) =>
        _world.Host.RunUntil(() => Scene == scene && !Planner.IsChanging, 600, because);

    private EnemyControl ChallengeBoss()
    {
        _ui.Click("StageChallenge");
        Settle(StagePlanner.BossScene, "the boss stage");
        // The spawner may not be registered yet, or may have no boss. The pattern treats both as
        // not ready, so the wait goes on instead of failing on null.
        _world.Host.RunUntil(() => GameContext.Current.TryRegistered<EnemySpawner>() is { Boss.Alive: true }, 600, "the boss to be born");
        return EnemySpawner.Current.Boss!;
    }

    // A hero that stands still, cannot hit and cannot fall: the fight only ends by the clock or a button.
    private PlayerBasicControl Bystander()
    {
        var hero = _world.BornHero();
        hero._baseMovingSpeed = 0;
        hero._attackRangeX = -1;
        hero._currentHp.Get = new Stat(1e15);
        return hero;
    }

    [Fact]
    public void The_field_panel_shows_the_stage_and_its_button_opens_a_boss_stage_with_hero_boss_and_bar()
    {
        Begin();
        Assert.Equal(["1", "1", "1"], new[] { _ui.Text("StageGrade"), _ui.Text("StageMain"), _ui.Text("StageSub") });
        // Bosses have 1 health in this chart, so a hero that attacked could end the fight before
        // the checks below.
        Bystander();

        var boss = ChallengeBoss();

        Assert.Equal(MonsterType.EnemyBoss, boss.Type);
        Assert.Single(_world.Loop.Enemies);
        var hero = _world.Loop.Player!;
        Assert.True(hero.Alive);
        var bar = BossHealthUI.Get!;
        Assert.True(bar.GameObject.ActiveInHierarchy);
        Assert.Equal(Planner.MaxHealth(MonsterType.EnemyBoss), bar.MaxHealth);
        Assert.NotNull(_ui.Find("StageRetreat"));
        var look = UnitLook.Bosses[0];
        var camera = Camera.Main!.Transform.Position;
        // Taken relative to the camera, so the ranges below are in view coordinates: the boss
        // stands in the right half with its full width inside the edge, and its head is between
        // the middle and the top limit.
        var at = boss.Position - new Vector2(camera.X, camera.Y);
        Assert.InRange(at.X, 0, FieldView.HalfWidth - UnitFigure.HalfWidth(look));
        Assert.InRange(at.Y + UnitFigure.Height(look), 0, FieldView.Top(bossStage: true));
    }

    [Fact]
    public void A_won_boss_fight_moves_on_to_the_next_stage_and_pays_the_first_clear_gems_once()
    {
        Begin();
        _world.BornHero();
        ChallengeBoss();
        Settle(StagePlanner.FieldScene, "the field of the next stage");
        // Winning 1-1-1 records it as cleared and selects 1-1-2.
        Assert.Equal(new StageNumber(1, 1, 2), Planner.CurrentNumber);
        Assert.Equal(new StageNumber(1, 1, 1), Planner.ClearNumber);
        Assert.Equal(30UL, Remains.Get!.Gem);
        Assert.Equal("2", _ui.Text("StageSub"));

        // Goes back to the cleared stage and wins it again. The gems must stay at 30, while the
        // planner moves on to 1-1-2 as before.
        Planner.ChangeStage(new StageNumber(1, 1, 1));
        Settle(StagePlanner.FieldScene, "the field of the stage cleared before");
        _world.BornHero();
        ChallengeBoss();
        Settle(StagePlanner.FieldScene, "the field after the second win");

        Assert.Equal(30UL, Remains.Get.Gem);
        Assert.Equal(new StageNumber(1, 1, 2), Planner.CurrentNumber);
    }

    [Theory]
    [InlineData("defeat")]
    [InlineData("time-out")]
    [InlineData("retreat")]
    public void A_lost_fight_or_the_retreat_button_goes_back_to_the_field_of_the_same_stage(string ending)
    {
        // Uses the chart with full boss health, and the hero cannot hit, so the boss does not fall
        // before the chosen ending.
        Begin(FieldFixture.StageChart);
        Bystander();
        var boss = ChallengeBoss();
        // Read after the scene change, so it is the hero now in the boss stage.
        var hero = _world.Loop.Player!;

        switch (ending)
        {
            case "defeat":
                // Must exceed the 1e15 health that Bystander gives, hence 1e20.
                hero.TakeDamage(new Damage(DamageType.Normal, 1e20), false, false, Vector2.Zero);
                break;
            case "time-out":
                _world.Host.Advance(boss._limitTime + 1);
                break;
            default:
                _ui.Click("StageRetreat");
                break;
        }
        Settle(StagePlanner.FieldScene, "the field after the " + ending);

        Assert.Equal(new StageNumber(1, 1, 1), Planner.CurrentNumber);
        // Sub-stage 0 means that nothing has been cleared, so none of the three endings may count
        // as a win.
        Assert.Equal(new StageNumber(1, 1, 0), Planner.ClearNumber);
        Assert.Equal(0UL, Remains.Get!.Gem);
    }

    [Fact]
    public void With_continue_on_a_won_fight_goes_straight_on_to_the_next_stages_boss()
    {
        Begin();
        _world.BornHero();
        _ui.Click("StageContinue");
        Assert.True(Planner.IsContinue);

        ChallengeBoss();
        // Settle would return at once here, as the first boss stage already has the right scene.
        // Asking for sub-stage 2 as well makes the wait cover the win and the change that follows.
        _world.Host.RunUntil(() => Planner.CurrentNumber.sub == 2 && Scene == StagePlanner.BossScene && !Planner.IsChanging, 900,
            "the next stage's boss stage");

        Assert.True(Planner.IsContinue);
        // The panel is looked up again after the change, to show that its toggle follows the
        // planner's setting.
        Assert.True(_ui.Find("StageContinue").GetComponent<Toggle>()!.IsOn);
        Assert.Equal("2", _ui.Text("StageSub"));
    }
}
