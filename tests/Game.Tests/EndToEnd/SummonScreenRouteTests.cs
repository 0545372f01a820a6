/*
 * Plays the weapon summon from the main menu in a whole simulated game, where clicks go through
 * named UI objects and results are read from both the screen and the live managers. The first test
 * covers a gem summon, the odds window and an ad summon in one session. The second makes smaller
 * draws, quits, and starts another world on the same folder to see what was saved. Summons and ads
 * play out over frames, so each click that starts one is followed by a bounded wait before
 * anything is asserted.
 */
using Engine.Core;
using Engine.UI;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Summon;
using Game.Gear.Summon.UI;
using Game.Growth.Unlocks;
using Game.Offers;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

/// <summary>The summon screens of the real game, reached from the field by the main menu's sixth toggle.</summary>
public sealed class SummonScreenRouteTests : FreshInstallTest
{
    /// <summary>
    /// The steps share one wallet and one panel, so their order matters: 20000 gems less the 14000
    /// that 35 draws cost leaves the 6000 asserted.
    /// </summary>
    [Fact]
    public void A_player_summons_35_weapons_for_gems_reads_the_odds_and_draws_11_by_ad()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "소환용사");
        // The guide quests open the summon menu in play; this player is past them.
        ContentLocker.Get.Unlock(ContentLocker.Content.Sommon, true, true);
        Remains.Get.EarnGem(20000);
        world.Frames(5);

        world.Ui.Click("MainMenu" + MainMenuSlot.Summon);
        Assert.False(world.Ui.Find("SummonTabArmor").GetComponent<Toggle>()!.Interactable, "a new player's armour summons wait for their quest");
        world.Ui.Click("SummonOpenGemsWeapon");
        world.Frames(1);
        world.Ui.Click("SummonGems35Weapon");
        var panel = world.Ui.Find("SummonPanelWeapon").GetComponent<SummonPanel>()!;
        world.RunUntil(() => !panel.Run.IsSommoning, "the 35-draw summon ends", maxFrames: 120);

        Assert.Equal(6000UL, Remains.Get.Gem);
        // Cells stack equal draws, so the number of filled cells is not the number of draws. Each
        // text is one leading character and a count; dropping that character and adding the counts
        // gives the total, and cells with null text are skipped.
        var shown = panel.Cells.Select(c => c.Shown).Where(s => s is not null).Sum(s => int.Parse(s![1..], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(35, shown);
        Assert.Equal(1, panel.Run.Batches);

        world.Ui.Click("SummonResultCloseWeapon");
        world.Ui.Click("SummonOddsWeapon");
        var odds = panel.Odds;
        // The expected row is looked up at the weapon level reached after the 35 draws, so the
        // window must show the odds of the current level.
        var row = SommonManager.Get().GetEquipChance(SommonManager.Get().WeaponLevel);
        Assert.Equal(SummonOddsTexts.EquipmentLines(row), odds.Lines);
        world.Ui.Click("SummonOddsCloseWeapon");

        world.RunUntil(() => AdsInitializer.isReady, "an ad loaded by the set-up", maxFrames: 60);
        world.Frames(1);
        world.Ui.Click("SummonAdWeapon");
        world.RunUntil(() => GameObject.Find("RewardedAdPanel") is null, "the end of the ad", maxFrames: 400);
        // IsSommoning is already false from the gem summon, so waiting on it alone could pass
        // before the ad summon begins; the mode check rules that out.
        world.RunUntil(() => panel.Run.Mode == SummonMode.Ads && !panel.Run.IsSommoning, "the ad summon ends", maxFrames: 120);

        Assert.Equal(SommonManager.DailyAdDraws - 1, SommonManager.Get().RemainWeaponAdsCount);
        Assert.Equal("2", world.Ui.Text("SummonAdCountWeapon"));
        Assert.Equal(11, panel.Cells.Select(c => c.Shown).Where(s => s is not null).Sum(s => int.Parse(s![1..], System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Eleven_weapons_for_gems_and_an_ad_draw_are_kept_through_a_quit_and_a_restart()
    {
        string equipment;
        // This world must be disposed at the end of the block, before a second one opens the same
        // folder.
        using (var world = new StartUpWorld(Folder))
        {
            NewPlayerToField(world, "저장용사");
            ContentLocker.Get.Unlock(ContentLocker.Content.Sommon, true, true);
            // The gem panel opens from 5000 gems, 200 more than the summon costs.
            Remains.Get.EarnGem(5000);
            world.RunUntil(() => AdsInitializer.isReady, "an ad loaded by the set-up", maxFrames: 60);
            world.Ui.Click("MainMenu" + MainMenuSlot.Summon);
            world.Ui.Click("SummonOpenGemsWeapon");
            world.Frames(1);
            world.Ui.Click("SummonGems11Weapon");
            var panel = world.Ui.Find("SummonPanelWeapon").GetComponent<SummonPanel>()!;
            world.RunUntil(() => !panel.Run.IsSommoning, "the 11-draw summon ends", maxFrames: 120);
            world.Ui.Click("SummonAdWeapon");
            world.RunUntil(() => GameObject.Find("RewardedAdPanel") is null, "the end of the ad", maxFrames: 400);
            world.RunUntil(() => panel.Run.Mode == SummonMode.Ads && !panel.Run.IsSommoning, "the ad summon ends", maxFrames: 120);
            // Eleven gem draws and eleven ad draws, at one point each, make 22 of 100; 5000 gems
            // less 4800 leave 200.
            Assert.Equal(("22/100", 200UL), (world.Ui.Text("SummonExpWeapon"), Remains.Get.Gem));
            // Taken as JSON text before the quit, because the managers read later belong to the
            // restarted game.
            equipment = EquipmentManager.Get().GetEquipmentParams().ToJsonObject().ToJsonString();
            world.Ui.Click("MainMenu" + MainMenuSlot.Summon);
            world.QuitThroughPanel();
        }

        using var again = new StartUpWorld(Folder);
        // The folder already holds a player, so the game is started without the new-player steps.
        again.StartGame();
        again.Ui.Click("MainMenu" + MainMenuSlot.Summon);
        Assert.Equal(equipment, EquipmentManager.Get().GetEquipmentParams().ToJsonObject().ToJsonString());
        Assert.Equal(("22/100", "Lv.1", "2"), (again.Ui.Text("SummonExpWeapon"), again.Ui.Text("SummonLevelWeapon"), again.Ui.Text("SummonAdCountWeapon")));
        Assert.Equal(SommonManager.DailyAdDraws - 1, SommonManager.Get().RemainWeaponAdsCount);
    }
}
