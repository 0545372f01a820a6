using Game.Core.Wallet;
using Game.Offers;
using static Game.Offers.BattlepassPopupUI;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the battle pass: the kills and stage clears of the play moved the kill and stage
// tracks, a free step reward is claimed from the field through the pass button, the kill pass's first step is bought
// through the store's sheet and its paid reward claimed, and the claim masks and owned flags come back after the
// restart (the kill counter comes back with the player's progress).
public sealed partial class PlayThroughTests
{
    private string _passMasks = "";

    private static string PassMasksNow()
    {
        var pass = BattlepassPopupUI.instance;
        return string.Join(' ', Enum.GetValues<BattlepassType>().SelectMany(type => Enumerable.Range(0, 5)
            .SelectMany(step => new[] { pass.Mask(type, step, false), pass.Mask(type, step, true), pass.StepFlag(type, step) })));
    }

    private void ClaimAFreePassStep(StartUpWorld world)
    {
        var pass = BattlepassPopupUI.instance;
        Assert.True(pass.CurrentLevel(BattlepassType.Kill, 0) > 0, $"the play's {BattlepassCounter.Get().KillCount} kills moved the kill track");
        Assert.True(pass.CurrentLevel(BattlepassType.Stage, 0) >= 5, "the five stages cleared moved the stage track");
        var (gems, paid) = (Remains.Get.Gem, Remains.Get.PayTotal);

        world.Ui.Click("FieldMenuBattlepass");
        world.Ui.Click("PassTrack2");
        world.Ui.Click("PassFree0");
        world.Ui.Click("PassBuy");
        world.Frames(1);
        world.Ui.Click("PurchaseConfirmPay");
        world.RunUntil(() => pass.IsOwned(BattlepassType.Kill, 0), "the kill pass's first step bought", maxFrames: 300);
        world.Frames(1);
        world.Ui.Click("PassPay0");
        world.Ui.Click("BattlepassClose");

        var (free, pay) = pass._data.Rewards(BattlepassType.Kill, 0);
        Assert.Equal((gems + free + pay, paid + 9900), (Remains.Get.Gem, Remains.Get.PayTotal));
        Assert.Equal((1, 1, 0), (pass.Mask(BattlepassType.Kill, 0, false), pass.Mask(BattlepassType.Kill, 0, true), pass.StepFlag(BattlepassType.Kill, 0)));
        _passMasks = PassMasksNow();
    }
}
