using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Growth.StatTracks;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

/// <summary>The growth screen of the real game, reached from the field by the main menu's first toggle.</summary>
public sealed class GrowthScreenRouteTests : FreshInstallTest
{
    [Fact]
    public void A_new_player_opens_growth_from_the_field_buys_attack_with_the_first_gold_and_cannot_buy_ten_levels()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "성장용사");
        // Enough for one level and far from ten, earned on the field before the player looks at the growth screen.
        world.RunUntil(() => LevelGrowth.Get.Gold._value >= 100, "the hero's first kills to earn some gold", maxFrames: 3000);
        var gold = LevelGrowth.Get.Gold;

        world.Ui.Click("MainMenu" + MainMenuSlot.Growth);
        var buy = world.Ui.Find("GrowthBasicStat_addAPBuy").GetComponent<Button>()!;

        world.Ui.Click("GrowthBasicStat_addAPBuy");

        Assert.Equal(1, BasicStatGrowth.Get().Power);
        Assert.True(LevelGrowth.Get.Gold._value < gold._value, "the level was paid for in gold");
        world.Ui.Click("GrowthScaleBasicStatsx10");
        Assert.False(buy.Interactable,
            "ten levels cost more than a new player's gold");
        Assert.True(world.Ui.Find("GrowthBasicStat_addAPDim").ActiveSelf);

        world.Ui.Click("GrowthTab1");
        Assert.True(world.Ui.Find("GrowthPageBasicStats").ActiveSelf, "a new player's extended tab is locked");
        Assert.Throws<InvalidOperationException>(() => world.Ui.Find("GrowthBasicStat_addHPLock"));
        ContentLocker.Get.Unlock(ContentLocker.Content.Extend, true, true);
        world.Ui.Click("GrowthTab1");
        Assert.True(world.Ui.Find("GrowthPageExtendStats").ActiveSelf, "the guide quest's reward opens the tab");
        // The extended health row's cover goes with the tab; the basic health row never had one (the third guide
        // quest buys it).
        Assert.Throws<InvalidOperationException>(() => world.Ui.Find("GrowthExtendStat_xHPLock"));
        world.Ui.Click("MainMenu" + MainMenuSlot.Growth);
        Assert.Null(world.Ui.Find("MainMenu").GetComponent<MainMenu>()!.OpenSlot);
    }
}
