/*
 * Drives the scene changes of StagePlanner and checks the scene, map and stage they end on. A
 * request made with true goes through by itself, while one made with false is held until
 * ReadyForNextScene. SettleChange then runs frames until the change and its fade are over, and
 * ActiveScene tells where it landed. Objects a test needs after the load are marked
 * DontDestroyOnLoad, since loading a scene destroys the rest. The last tests cover the stage panel
 * and the dungeon pop-up reopened on the field.
 */
using Engine.Core;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons;
using Game.Platform.UI;
using Game.Tests.Battle.Units;
using Game.Windows.Navigation;

namespace Game.Tests.Battle.Stage;

/// <summary>Scene changes: one at a time, held until ready, behind the curtain, with the scene's map shown.</summary>
public sealed class StagePlannerRoutingTests
{
    private readonly StagePlannerWorld _world = new();
    private StagePlanner Planner => _world.Planner;

    [Fact]
    public void A_change_asked_for_during_another_is_dropped_and_a_later_one_works()
    {
        Planner.ToBossStage(true);
        // No frame has run since the boss request, so this one meets a running change and is
        // dropped rather than queued.
        Planner.ToFieldStage(true);
        _world.SettleChange();
        Assert.Equal(StagePlanner.BossScene, _world.ActiveScene);

        Planner.ToFieldStage(true);
        _world.SettleChange();
        Assert.Equal(StagePlanner.FieldScene, _world.ActiveScene);
    }

    [Fact]
    public void A_change_that_is_not_instant_waits_for_the_ready_call()
    {
        Planner.ToBossStage(false);
        _world.Host.Advance(5);
        // Waiting alone never lets the change go: it is still pending, and IsChanging stays true,
        // which also blocks other requests.
        Assert.NotEqual(StagePlanner.BossScene, _world.ActiveScene);
        Assert.True(Planner.IsChanging);

        Planner.ReadyForNextScene();
        _world.SettleChange();
        Assert.Equal(StagePlanner.BossScene, _world.ActiveScene);
    }

    [Fact]
    public void A_failed_boss_fight_returns_to_the_field_on_the_same_stage()
    {
        // Cleared 1-1-1, with 1-1-2 both current and highest. The lost fight must leave the
        // cleared and current stage as they are.
        Planner.Init(new StagePlanner.StageData { data = [1, 1, 1, 1, 1, 2, 1, 1, 2] }, 0);
        Planner.ToBossStage(true);
        _world.SettleChange();

        // The hero's death: back to the field, let go at once.
        Planner.ToFieldStage(false);
        Planner.ReadyForNextScene();
        _world.SettleChange();

        Assert.Equal(StagePlanner.FieldScene, _world.ActiveScene);
        Assert.Equal(new StageNumber(1, 1, 2), Planner.CurrentNumber);
        Assert.Equal(new StageNumber(1, 1, 1), Planner.ClearNumber);
    }

    [Fact]
    public void The_hero_dying_in_the_boss_scene_takes_the_player_back_to_the_field()
    {
        // This test uses the planner inside its own hit world, not the one held by the class.
        var world = new HitResolutionWorld();
        world.Stage.Planner.ToBossStage(true);
        world.Stage.SettleChange();

        // The test makes no ready call, so the death has to both ask for the field and let the
        // change go; otherwise SettleChange would not finish.
        world.Hero.Dead();
        world.Stage.SettleChange();

        Assert.Equal(StagePlanner.FieldScene, world.Stage.ActiveScene);
        Assert.Equal(new StageNumber(1, 1, 0), world.Stage.Planner.ClearNumber);
    }

    [Fact]
    public void The_curtain_darkens_before_the_scene_activates_and_lifts_after_it_is_shown()
    {
        Planner.ToBossStage(true);
        // Stops partway through the darkening, while the old scene is still active. The curtain is
        // a raycast target at this point, so it catches pointer input meant for what lies below.
        _world.Host.RunUntil(() => _world.Curtain.Color.A > 0.4f, 120, "the curtain to darken");
        Assert.NotEqual(StagePlanner.BossScene, _world.ActiveScene);
        Assert.True(_world.Curtain.RaycastTarget);

        _world.Host.RunUntil(() => _world.ActiveScene == StagePlanner.BossScene, 120, "the boss scene to activate");
        // Input is let through as soon as the boss scene is active, though the curtain still needs
        // time to fade to zero.
        Assert.False(_world.Curtain.RaycastTarget);
        _world.Host.Advance(1.2);
        Assert.Equal(0, _world.Curtain.Color.A);
    }

    /// <summary>
    /// Scene and map numbers differ. The field takes its map from the current main number, which is
    /// 2 for the current stage 1-2-1 set below, while each dungeon scene has a fixed map.
    /// </summary>
    [Theory]
    [InlineData(StagePlanner.FieldScene, 2)] // the current main number
    [InlineData(4, 9)]
    [InlineData(7, 8)]
    [InlineData(11, 12)]
    public void The_scene_shows_exactly_its_own_map(int scene, int map)
    {
        Planner.Init(new StagePlanner.StageData { data = [1, 1, 3, 1, 2, 1, 1, 2, 1] }, 0);
        // Sixteen maps cover indices 0 to 15, enough for the highest one expected, 12. They are
        // created active, so the planner has to switch the others off.
        for (var i = 0; i < 16; i++)
        {
            var go = new GameObject("Map" + i);
            EngineObject.DontDestroyOnLoad(go);
            Planner.Maps.Add(go);
        }
        Action<bool> change = scene switch
        {
            StagePlanner.FieldScene => Planner.ToFieldStage,
            4 => Planner.ToMagicDungeon,
            7 => Planner.ToGoldDungeon,
            _ => Planner.ToAbyssDungeon,
        };
        change(true);
        _world.SettleChange();

        // Comparing the list of active indices checks both that the right map is on and that no
        // other is.
        Assert.Equal([map], Enumerable.Range(0, 16).Where(i => Planner.Maps[i]!.ActiveSelf));
    }

    [Fact]
    public void Moving_beyond_the_highest_stage_reached_lands_on_it_and_a_zero_part_does_nothing()
    {
        // Cleared 1-1-2, current 1-1-1, highest 1-1-3.
        Planner.Init(new StagePlanner.StageData { data = [1, 1, 2, 1, 1, 1, 1, 1, 3] }, 0);

        Planner.ChangeStage(new StageNumber(1, 0, 1));
        Assert.Null(_world.RecordedStage());
        Assert.False(Planner.IsChanging);

        // 2-1-1 is above the highest stage 1-1-3, so the move is cut down to 1-1-3.
        Planner.ChangeStage(new StageNumber(2, 1, 1));
        Assert.Equal(new StageNumber(1, 1, 3), Planner.CurrentNumber);
        // The new current stage is recorded at once, before the scene change has run.
        Assert.Equal([1, 1, 2, 1, 1, 3, 1, 1, 3], _world.RecordedStage()!);
        _world.SettleChange();
        Assert.Equal(StagePlanner.FieldScene, _world.ActiveScene);
    }

    [Fact]
    public void The_stage_panel_challenges_the_boss_and_its_toggle_stores_the_continue_choice()
    {
        var stored = new List<bool>();
        Planner.ContinueChanged += stored.Add;
        var panel = new GameObject("StagePanel").AddComponent<StageRequester>();

        panel.ChangeBreakThroughSet(true);
        // Setting the same value again raises no second event, so the list below holds a single
        // true.
        panel.ChangeBreakThroughSet(true);
        panel.BreakThrough();
        _world.SettleChange();

        Assert.Equal([true], stored);
        Assert.Equal(StagePlanner.BossScene, _world.ActiveScene);
    }

    [Fact]
    public void Showing_the_field_reopens_a_remembered_dungeon_pop_up()
    {
        var keeper = new GameObject("DungeonPopupSaver").AddComponent<DungeonPopupSaver>();
        var popup = new GameObject("MagicDungeonPopup");
        EngineObject.DontDestroyOnLoad(popup);
        popup.SetActive(false);
        var menu = new GameObject("MainMenu").AddComponent<MainMenu>();
        EngineObject.DontDestroyOnLoad(menu.GameObject);
        keeper.Attach(menu, [popup]);
        // The 0 is an index into the pop-up list given to Attach, so this remembers the magic
        // dungeon pop-up.
        keeper.Save(0);

        Planner.ToFieldStage(true);
        _world.SettleChange();

        // The memory serves once: reopening the pop-up also clears it.
        Assert.False(keeper.IsSaved);
        Assert.True(popup.ActiveSelf);
    }

    [Fact]
    public void A_remembered_dungeon_pop_up_stays_shut_while_another_menu_screen_is_open_and_is_forgotten()
    {
        var keeper = new GameObject("DungeonPopupSaver").AddComponent<DungeonPopupSaver>();
        var popup = new GameObject("MagicDungeonPopup");
        EngineObject.DontDestroyOnLoad(popup);
        popup.SetActive(false);
        var screen = static (Component area) => new GameObject("Screen", area.Transform);
        // Both slots are registered before MainMenu.Build, so the built menu has a Growth toggle
        // to open.
        FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Growth, new MainMenuEntry("성장", new MenuIcon(Color.White, "성"), screen));
        FieldNavigation.Current.MainMenu.Register(MainMenuSlot.Dungeon, new MainMenuEntry("던전", new MenuIcon(Color.White, "던"), screen));
        var menu = MainMenu.Build();
        EngineObject.DontDestroyOnLoad(menu.GameObject);
        // Growth is open when the field is shown, which is what keeps the pop-up shut.
        menu.Toggle(MainMenuSlot.Growth)!.IsOn = true;
        keeper.Attach(menu, [popup]);
        keeper.Save(0);

        Planner.ToFieldStage(true);
        _world.SettleChange();

        // Forgotten although it was not opened, so a later return to the field does not bring it
        // up.
        Assert.False(keeper.IsSaved);
        Assert.False(popup.ActiveSelf);
        Assert.Equal(MainMenuSlot.Growth, menu.OpenSlot);
    }
}
