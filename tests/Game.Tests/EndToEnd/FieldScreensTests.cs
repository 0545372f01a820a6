/*
 * Checks what is drawn over the running field stage: the stage select, the power-saving screen,
 * the drawing order of damage numbers and the place of the combat power banner. Those tests start
 * through InTheField, which has the auto-start play a fresh folder to the field, and then read
 * controls by name. They hold the world in a using, so the game is shut down before the base class
 * deletes its folder. The last test starts no game and only compares the shipped stage chart with
 * the episode texts.
 */
using System.Text.Json;
using Engine.UI;
using Game.Battle.Feedback;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Battle.UI.Hud;
using Game.Growth.Unlocks;
using Game.Tests.StartUp.Charts;

namespace Game.Tests.EndToEnd;

public sealed class FieldScreensTests : FreshInstallTest
{
    /// <summary>
    /// The auto-start returns as soon as the field scene is active and no stage change is running;
    /// the five extra frames let the field run on before controls are looked up. The caller owns
    /// the returned world and has to dispose it.
    /// </summary>
    private StartUpWorld InTheField()
    {
        var world = AutoStartedIntoTheField();
        world.Frames(5);
        return world;
    }

    [Fact]
    public void The_stage_select_of_the_real_field_names_the_episode_and_the_stages_drops()
    {
        using var world = InTheField();
        var planner = StagePlanner.Get()!;
        var catalogue = RewardManager.Get()!;

        world.Ui.Click("FieldMenuStage");

        // The episode lists are indexed by stage grade, as the chart test below reads them, so
        // index 1 is the episode a fresh player stands in.
        Assert.Equal(StageEpisodes.Titles[1], world.Ui.Text("StageMoveEpisodeTitle"));
        Assert.Equal(StageEpisodes.Descriptions[1], world.Ui.Text("StageMoveEpisodeDesc"));
        Assert.Equal(catalogue.GetReward(planner.GetEquipReward)!.title, world.Ui.Text("StageMoveWeapon"));
        Assert.Equal(catalogue.GetItemReward(planner.GetCollectReward)!.title, world.Ui.Text("StageMoveItem"));
        // Two empty titles would also be equal, so this makes sure the item line really names
        // something.
        Assert.NotEqual("", world.Ui.Text("StageMoveItem"));
    }

    [Fact]
    public void The_power_saving_screen_of_the_real_field_names_the_episode()
    {
        using var world = InTheField();

        world.Ui.Click("FieldMenuPowerSave");
        world.Frames(2);

        Assert.Equal(StageEpisodes.Titles[1], world.Ui.Text("PowerSaveEpisode"));
    }

    [Fact]
    public void Damage_numbers_draw_under_the_stage_select_the_quit_panel_and_every_service_window()
    {
        using var world = InTheField();
        var damage = DamageDisplayer.Get()!.GetComponent<Canvas>()!.SortingOrder;

        world.Ui.Click("FieldMenuStage");
        // The comparison is strict, because an equal sorting order would not settle which canvas
        // is on top.
        Assert.True(world.Ui.Find("StageMove").GetComponent<RectTransform>()!.GetComponentInParent<Canvas>()!.SortingOrder > damage);
        Assert.True(world.Ui.Find("QuitCanvas").GetComponent<Canvas>()!.SortingOrder > damage);
        world.Ui.Click("StageMoveClose");
        world.OpenFromMenu(Game.Windows.BackendWIndows.Setup);
        Assert.True(world.Windows.SortingOrder > damage);
    }

    [Fact]
    public void The_combat_power_banner_opens_clear_of_the_health_and_mana_bars_and_the_battle_buttons()
    {
        using var world = InTheField();
        OpenTheDash();
        // The preset switch shows once the presets are open, as a guide quest's reward opens them.
        ContentLocker.Get.Unlock(ContentLocker.Content.SkillPreset5, true, true);
        // Closed until the power changes; its rectangle is the size it opens to.
        var banner = world.Ui.Find("FieldHud").GetComponentInChildren<IngameCombatPowerNotice>(includeInactive: true)!
            .GetComponent<RectTransform>()!.WorldRect;

        foreach (var part in new[] { "HeroBars", "DashButton", "AutoSkill", "PresetSwitch", "SkillSlot0", "TopBar" })
            Assert.False(banner.Overlaps(world.Ui.Find(part).GetComponent<RectTransform>()!.WorldRect), $"the banner covers {part}");
    }

    [Fact]
    public void Every_episode_of_the_shipped_stage_chart_has_a_title_and_a_description()
    {
        using var chart = JsonDocument.Parse(File.ReadAllText(Path.Combine(ChartLoaderFixtures.ChartFolder, "MainStage.json")));
        // Many rows can share a grade, so each is checked once; grades of zero or below are left
        // out.
        var grades = chart.RootElement.EnumerateArray()
            .Select(row => int.Parse(row.GetProperty("stageGrade").GetString()!, System.Globalization.CultureInfo.InvariantCulture))
            .Where(grade => grade > 0).Distinct();

        foreach (var grade in grades)
        {
            // The bound is tested before the index, so a grade past the end fails with the message
            // instead of an index exception: with three titles, grade 3 fails at 3 < 3.
            Assert.True(grade < StageEpisodes.Titles.Count && StageEpisodes.Titles[grade] != "", $"episode {grade} has no title");
            Assert.True(grade < StageEpisodes.Descriptions.Count && StageEpisodes.Descriptions[grade] != "", $"episode {grade} has no description");
        }
    }
}
