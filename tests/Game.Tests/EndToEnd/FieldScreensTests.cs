using System.Text.Json;
using Game.Battle;
using Game.Data;
using Game.Tests.Data;

namespace Game.Tests.EndToEnd;

public sealed class FieldScreensTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    private StartUpWorld InTheField()
    {
        var world = new StartUpWorld(_folder, autoStart: true);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field stage", maxFrames: 2000);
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

        Assert.Equal(StageEpisodes.Titles[1], world.Ui.Text("StageMoveEpisodeTitle"));
        Assert.Equal(StageEpisodes.Descriptions[1], world.Ui.Text("StageMoveEpisodeDesc"));
        Assert.Equal(catalogue.GetReward(planner.GetEquipReward)!.title, world.Ui.Text("StageMoveWeapon"));
        Assert.Equal(catalogue.GetItemReward(planner.GetCollectReward)!.title, world.Ui.Text("StageMoveItem"));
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
    public void Every_episode_of_the_shipped_stage_chart_has_a_title_and_a_description()
    {
        using var chart = JsonDocument.Parse(File.ReadAllText(Path.Combine(ChartLoaderFixtures.ChartFolder, "MainStage.json")));
        var grades = chart.RootElement.EnumerateArray()
            .Select(row => int.Parse(row.GetProperty("stageGrade").GetString()!, System.Globalization.CultureInfo.InvariantCulture))
            .Where(grade => grade > 0).Distinct();

        foreach (var grade in grades)
        {
            Assert.True(grade < StageEpisodes.Titles.Count && StageEpisodes.Titles[grade] != "", $"episode {grade} has no title");
            Assert.True(grade < StageEpisodes.Descriptions.Count && StageEpisodes.Descriptions[grade] != "", $"episode {grade} has no description");
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
