/*
 * Drives the training screen through its exchange, growth and costume controls, checking after
 * each purchase that the wallet, the growth or costume model and the buttons agree. Both tests
 * unlock the needed content directly and then give the player just enough currency for one
 * purchase. That exact balance lets the same test show a button enabled before the purchase and
 * disabled once the currency is gone.
 */
using Engine.UI;
using Game.Core.Wallet;
using Game.Growth.Costumes;
using Game.Growth.Training;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;
using static Game.Core.Wallet.Remains;

namespace Game.Tests.EndToEnd;

/// <summary>The training screen of the real game, reached from the field by the main menu's fourth toggle.</summary>
public sealed class TrainingScreenRouteTests : FreshInstallTest
{
    [Fact]
    public void The_fourth_toggle_opens_training_where_gems_buy_a_green_star_and_the_star_buys_a_rap_level()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "훈련용사");
        world.Frames(5);
        foreach (var content in new[] { ContentLocker.Content.Zelvo, ContentLocker.Content.Rap, ContentLocker.Content.ImproveRap })
            ContentLocker.Get.Unlock(content, true, true);
        var wallet = Remains.Get;
        // Emptying the wallet first makes the balance exactly 1999 whatever the new player was
        // given, one gem below the price of 2000.
        wallet.Consume(CurrencyType.Gem, wallet.Gem);
        wallet.Earn(CurrencyType.Gem, 1999);

        world.Ui.Click("MainMenu" + MainMenuSlot.Training);
        var single = world.Ui.Find("ExchangeGreenStar").GetComponent<Button>()!;
        Assert.False(single.Interactable, "1999 gems are short of one green star");
        Assert.True(world.Ui.Find("ExchangeGreenStarDim").ActiveSelf);
        // Invoking the handler directly gets past the disabled button, so the exchange itself must
        // refuse: no star is gained and no gem is spent.
        single.OnClick.Invoke();
        Assert.Equal((0UL, 1999UL), (wallet.GreenStar, wallet.Gem));

        // 1999 + 1 reaches the price exactly. No frame is run before the next check, so the button
        // has to follow the wallet at once.
        wallet.Earn(CurrencyType.Gem, 1);
        Assert.True(single.Interactable);
        Assert.False(world.Ui.Find("ExchangeGreenStar10").GetComponent<Button>()!.Interactable, "ten stars cost 20000 gems");
        world.Ui.Click("ExchangeGreenStar");
        Assert.Equal((1UL, 0UL), (wallet.GreenStar, wallet.Gem));

        // Spends the only star, which takes the level from 0 to 1 and leaves the button disabled
        // for the next one.
        world.Ui.Click("TrainingXDamage_RapUp");
        Assert.Equal(1, ZelvoGrowth.Get().Level(ZelvoGrowth.ZelvoType.XDamage_Rap));
        Assert.Equal(0UL, wallet.GreenStar);
        Assert.Equal($"1/{ZelvoGrowth.Get().MaxLevel(ZelvoGrowth.ZelvoType.XDamage_Rap)}", world.Ui.Text("TrainingXDamage_RapLevel"));
        Assert.False(world.Ui.Find("TrainingXDamage_RapUp").GetComponent<Button>()!.Interactable, "no star is left");
    }

    [Fact]
    public void The_costume_tab_unlocks_a_costume_for_a_blue_star_and_wears_it()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "옷장용사");
        world.Frames(5);
        foreach (var content in new[] { ContentLocker.Content.Zelvo, ContentLocker.Content.Cos, ContentLocker.Content.ImproveCos })
            ContentLocker.Get.Unlock(content, true, true);
        // One star pays for one costume, so after Hair1 is bought the Hair2 button must be
        // disabled.
        Remains.Get.Earn(CurrencyType.BlueStar, 1);

        world.Ui.Click("MainMenu" + MainMenuSlot.Training);
        world.Ui.Click("TrainingTab3");
        world.Ui.Click("CostumeHair1Button");
        Assert.Equal(CostumeData.CostumeStatus.Unlocked, CostumeData.Get().Status(CostumeData.CostumeType.Hair, 1));
        Assert.Equal(0UL, Remains.Get.BlueStar);
        Assert.False(world.Ui.Find("CostumeHair2Button").GetComponent<Button>()!.Interactable, "no blue star is left");

        // The same button has a second role once the costume is unlocked: the first click paid for
        // it, this one puts it on and costs no star.
        world.Ui.Click("CostumeHair1Button");
        Assert.Equal(1, CostumeData.Get().WornIndex(CostumeData.CostumeType.Hair));
        Assert.Equal("착용 중", world.Ui.Text("CostumeHair1ButtonText"));
    }
}
