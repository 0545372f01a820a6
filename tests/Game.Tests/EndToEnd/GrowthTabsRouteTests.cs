/*
 * Plays the evolution and ability tabs of the growth screen and compares their buttons, icons and
 * texts with EvolutionGrowth, AbilityGrowth and the wallet. Each test makes a new player and
 * unlocks the tab's content before opening it from the main menu. Stones are earned straight into
 * the wallet, in amounts chosen so that a stop or a refusal has only the cause under test. Buttons
 * expected to be disabled also have their click event raised directly, after which the model must
 * be unchanged.
 */
using Engine.UI;
using Game.Core.Wallet;
using Game.Growth.Abilities;
using Game.Growth.Evolution;
using Game.Growth.Unlocks;
using Game.Growth.UI;
using Game.Windows.Navigation;
using static Game.Core.Wallet.Remains;

namespace Game.Tests.EndToEnd;

/// <summary>The ability and evolution tabs of the real game's growth screen, reached from the field.</summary>
public sealed class GrowthTabsRouteTests : FreshInstallTest
{
    [Fact]
    public void The_evolution_tab_refuses_a_try_without_stones_pays_every_try_and_a_repeat_stops_at_the_level_up()
    {
        // Tries are won or lost by chance, so the world gets a fixed seed; the repeat below has to
        // finish within its frame limit.
        using var world = new StartUpWorld(Folder, seed: 7);
        NewPlayerToField(world, "진화용사");
        world.Frames(5);
        ContentLocker.Get.Unlock(ContentLocker.Content.Evolution, true, true);
        var evolution = EvolutionGrowth.Get();
        var wallet = Remains.Get;
        world.Ui.Click("MainMenu" + MainMenuSlot.Growth);
        world.Ui.Click("GrowthTab5");
        var single = world.Ui.Find("EvolutionTry").GetComponent<Button>()!;
        Assert.False(single.Interactable, "a new player has no evolution stones");
        Assert.True(world.Ui.Find("EvolutionTryDim").ActiveSelf);
        // Raises the click event itself although the button is not interactable, so the handler
        // has to refuse the try as well. Level 1 with progress 0 shows that nothing was tried.
        single.OnClick.Invoke();
        Assert.Equal((1, 0), (evolution.Level, evolution.Progress));
        Assert.Equal("Lv.1", world.Ui.Text("EvolutionLevel"));
        Assert.Equal($"{evolution.GetChance(1)}%확률로 진화", world.Ui.Text("EvolutionStep1Chance"));

        var cost = evolution.GetCost;
        // Exactly the price of one try, so the balance must come back to zero whether the try
        // succeeds or not.
        wallet.Earn(CurrencyType.EvolutionStone, cost);
        world.Ui.Click("EvolutionTry");
        Assert.Equal(0UL, wallet.EvolutionStone);
        Assert.False(single.Interactable, "the try took every stone, won or lost");

        // Far more than one level needs, so the end of the repeat can be put down to the level-up
        // and not to an empty wallet; the check for stones left over relies on this.
        wallet.Earn(CurrencyType.EvolutionStone, 1_000_000_000);
        var screen = world.Ui.Find("GrowthScreen").GetComponent<GrowthScreen>()!;
        world.Ui.Click("EvolutionTryAll");
        Assert.True(world.Ui.Find("EvolutionAbort").ActiveSelf);
        world.RunUntil(() => !screen.Evolution!.Repeating, "the repeat to end at the level-up", maxFrames: 20000);
        world.Frames(2);
        Assert.True(world.Ui.Find("EvolutionTryAll").ActiveSelf, "the repeat button is back in place of the abort");
        // A level-up moves the level from 1 to 2 and sets the progress back to 0, whatever step
        // the single try had reached before.
        Assert.Equal((2, 0), (evolution.Level, evolution.Progress));
        Assert.True(wallet.EvolutionStone > 0, "the repeat stopped at the level-up with stones left");
        // The step icons are used from index 1 to 9. At progress 0 the first step is the next to
        // try, so only icon 1 may be selected.
        Assert.All(Enumerable.Range(1, 9), i => Assert.Equal(i == 1, screen.Evolution!._icons[i]!.Selected));
        Assert.Equal("Lv.1", world.Ui.Text("EvolutionNextLevel"));
    }

    [Fact]
    public void At_the_end_of_the_track_both_buttons_stay_dimmed_and_every_step_shows_evolved()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "끝판용사");
        world.Frames(5);
        ContentLocker.Get.Unlock(ContentLocker.Content.Evolution, true, true);
        var evolution = EvolutionGrowth.Get();
        // Top level with all steps done is the finished state. It is loaded before the growth
        // screen is opened, so the tab is first drawn from it.
        evolution.Init(new EvolutionGrowth.SaveData { level = evolution.MaxLevel, progress = EvolutionGrowth.StepCount });
        Remains.Get.Earn(CurrencyType.EvolutionStone, 1_000_000_000);

        world.Ui.Click("MainMenu" + MainMenuSlot.Growth);
        world.Ui.Click("GrowthTab5");
        var tab = world.Ui.Find("GrowthScreen").GetComponent<GrowthScreen>()!.Evolution!;
        Assert.All(Enumerable.Range(1, 9), i => Assert.True(tab._icons[i]!.Evolved && !tab._icons[i]!.Selected));
        Assert.Equal("진화 완료", world.Ui.Text("EvolutionNextTitle"));
        Assert.False(world.Ui.Find("EvolutionTry").GetComponent<Button>()!.Interactable);
        Assert.False(world.Ui.Find("EvolutionTryAll").GetComponent<Button>()!.Interactable);
        // The wallet is full, so the end of the track is the only thing that can hold these two
        // events back.
        world.Ui.Find("EvolutionTryAll").GetComponent<Button>()!.OnClick.Invoke();
        world.Ui.Find("EvolutionTry").GetComponent<Button>()!.OnClick.Invoke();
        world.Frames(2);
        // The balance is compared to the last stone, so a try that was charged without any
        // progress would fail too.
        Assert.Equal((evolution.MaxLevel, 9, 1_000_000_000UL), (evolution.Level, evolution.Progress, Remains.Get.EvolutionStone));
    }

    [Fact]
    public void The_ability_tab_rolls_until_the_best_quality_and_a_locked_line_takes_no_roll()
    {
        using var world = new StartUpWorld(Folder, seed: 11);
        NewPlayerToField(world, "능력용사");
        world.Frames(5);
        ContentLocker.Get.Unlock(ContentLocker.Content.Ability, true, true);
        var abilities = AbilityGrowth.Get;
        abilities.UnlockClass(1);
        var wallet = Remains.Get;
        // A budget of 100,000 times the cost, so the repeated roll can go on until the best
        // quality without running out of stones.
        wallet.Earn(CurrencyType.AbilityStone, abilities.GetCost(0) * 100_000);

        world.Ui.Click("MainMenu" + MainMenuSlot.Growth);
        world.Ui.Click("GrowthTab4");
        var tab = world.Ui.Find("GrowthScreen").GetComponent<GrowthScreen>()!.Abilities!;
        Assert.True(tab._icons[0]._noti!.ActiveSelf, "an open line not rolled yet");
        Assert.True(tab._abilityNoti!.Shown, "the tab's dot for the open line");
        world.Ui.Click("AbilityLine0");
        world.Ui.Click("AbilityRollUntil");
        world.RunUntil(() => !tab.Rolling, "the repeated roll to reach the best quality", maxFrames: 200000);
        // Quality 5 is the best one, at which the repeat stops by itself.
        Assert.Equal(5, abilities.FindAbility(abilities.SelectedPreset, 0).q);
        Assert.False(tab._abilityNoti!.Shown, "every open line is rolled");
        // Taken after the repeat has ended, as the balance that the refused roll on the locked
        // line must leave untouched.
        var stones = wallet.AbilityStone;

        world.Ui.Click("AbilityLine0Lock");
        Assert.Equal(1, abilities.FindAbility(abilities.SelectedPreset, 0).l);
        Assert.False(world.Ui.Find("AbilityRollOnce").GetComponent<Button>()!.Interactable, "a locked rolled line takes no roll");
        world.Ui.Find("AbilityRollOnce").GetComponent<Button>()!.OnClick.Invoke();
        world.Frames(2);
        Assert.Equal(stones, wallet.AbilityStone);

        // Redrawing the line from its data sets the lock toggle without pressing it.
        world.Ui.Click("AbilityPreset1");
        world.Ui.Click("AbilityPreset0");
        // If a redraw counted as a press, it would flip the stored lock of preset 0 or write one
        // into preset 1; the expected values are 1 and 0.
        Assert.Equal(1, abilities.FindAbility(0, 0).l);
        Assert.True(world.Ui.Find("AbilityLine0Lock").GetComponent<Toggle>()!.IsOn);
        Assert.Equal(0, abilities.FindAbility(1, 0).l);
    }
}
