/*
 * Checks that the auto-skill, auto-dash and continue switches are written to the options file when
 * they change and are restored at the next start. Switches reads the live state and StoredSwitches
 * reads the file, both as tuples in the same order, so either can be compared with the same
 * expected value. The restart test needs the first world closed before the second opens its
 * folder.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Engine.UI;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Wallet;
using Game.Data;
using Game.Growth.Unlocks;
using Game.Platform;

namespace Game.Tests.EndToEnd;

public sealed class OptionsKeptTests : FreshInstallTest
{
    [Fact]
    public void The_auto_switches_pressed_in_the_field_are_in_the_options_file_and_back_after_a_restart()
    {
        using (var first = new StartUpWorld(Folder))
        {
            NewPlayerToField(first, "스위치용사");
            Assert.Equal((false, false, false), Switches());
            OpenTheDash();
            // The opened contents go out with the next save.
            UDsL.Current.SyncSave();

            first.Ui.Click("AutoSkill");
            first.Ui.Click("AutoDash");
            // The third switch has no click here; turning breakthrough on is what sets the
            // continue flag.
            StagePlanner.Get()!.TurnOnBreakthrough(true);

            // Read while the game is still running, so the file must be written by the switches
            // themselves and not by quitting.
            Assert.Equal((true, true, true), StoredSwitches());
            // The guide quests teach the switches: only a player past them gets them back at the next start.
            GameContext.Current.Registered<IBackendClient>().UpdateMyLatestRow("Remains", new ColumnSet().Set("QIndex", 30));
        }

        using var second = new StartUpWorld(Folder);
        second.StartGame();

        Assert.Equal((true, true, true), Switches());
        // The toggles are checked after two more frames, separately from the managers' values
        // above.
        second.Frames(2);
        Assert.True(second.Ui.Find("AutoSkill").GetComponent<Toggle>()!.IsOn);
        Assert.True(second.Ui.Find("AutoDash").GetComponent<Toggle>()!.IsOn);
    }

    [Fact]
    public void Switching_back_off_rewrites_the_file()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "끄는용사");
        // The auto-skill switch is opened first so that the clicks below can take effect.
        ContentLocker.Get.Unlock(ContentLocker.Content.AutoSkill, true, true);

        world.Ui.Click("AutoSkill");
        // The second click undoes the first. Off is also the starting state, so the file check
        // matters: StoredSwitches fails if nothing was written.
        world.Ui.Click("AutoSkill");
        StagePlanner.Get()!.IsContinue = true;
        StagePlanner.Get()!.IsContinue = false;

        Assert.Equal((false, false, false), StoredSwitches());
    }

    private static (bool Skill, bool Dash, bool Continue) Switches() =>
        (ActiveSkillManager.Get!.AutoActivate, LevelGrowth.Get!.IsAutoInitiateDash, StagePlanner.Get()!.IsContinue);

    private (bool Skill, bool Dash, bool Continue) StoredSwitches()
    {
        var path = Path.Combine(Folder, EnvironmentData.FileName);
        Assert.True(File.Exists(path), "the options file was not written");
        var stored = JsonNode.Parse(File.ReadAllText(path))!;
        return ((bool)stored["autoUseSkill"]!, (bool)stored["autoInitiateDash"]!, (bool)stored["isContinueStage"]!);
    }
}
