using Engine.UI;
using Game.Battle.Stage;

namespace Game.Tests.EndToEnd;

/// <summary>The main menu's lock looks on the real boot, where the field's screens are built before the locker wakes.</summary>
public sealed class MainMenuLocksOnFieldTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    [Fact]
    public void A_new_player_finds_growth_open_and_equipment_and_skills_locked_on_the_first_field()
    {
        using var world = new StartUpWorld(_folder, autoStart: true, seed: 1, time: new SimulatedTime(0.1));
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field after the unattended start-up", maxFrames: 600);

        Assert.True(Toggle(world, "MainMenuGrowth").Interactable);
        Assert.False(Toggle(world, "MainMenuEquipment").Interactable);
        Assert.False(Toggle(world, "MainMenuSkill").Interactable);
    }

    private static Toggle Toggle(StartUpWorld world, string name) => world.Ui.Find(name).GetComponent<Toggle>()!;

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
