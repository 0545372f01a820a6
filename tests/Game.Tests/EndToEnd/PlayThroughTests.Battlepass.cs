using Game.Core.Wallet;
using Game.Offers;
using static Game.Offers.BattlepassPopupUI;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the battle pass: the kills and stage clears of the play moved the kill and stage
// tracks, a free step reward is claimed from the field through the pass button, and the claim masks come back after
// the restart (the kill counter comes back with the player's progress).
public sealed partial class PlayThroughTests
{
    private string _passMasks = "";

    private static string PassMasksNow()
    {
        var pass = BattlepassPopupUI.instance;
        return string.Join(' ', Enum.GetValues<BattlepassType>().SelectMany(type => Enumerable.Range(0, 5)
            .SelectMany(step => new[] { pass.Mask(type, step, false), pass.Mask(type, step, true) })));
    }

    private void ClaimAFreePassStep(StartUpWorld world)
    {
        var pass = BattlepassPopupUI.instance;
        Assert.True(pass.CurrentLevel(BattlepassType.Kill, 0) > 0, $"the play's {BattlepassCounter.Get().KillCount} kills moved the kill track");
        Assert.True(pass.CurrentLevel(BattlepassType.Stage, 0) >= 5, "the five stages cleared moved the stage track");
        var gems = Remains.Get.Gem;

        world.Ui.Click("FieldMenuBattlepass");
        world.Ui.Click("PassTrack2");
        world.Ui.Click("PassFree0");
        world.Ui.Click("BattlepassClose");

        Assert.Equal(gems + pass._data.Rewards(BattlepassType.Kill, 0).Free, Remains.Get.Gem);
        Assert.Equal(1, pass.Mask(BattlepassType.Kill, 0, false));
        _passMasks = PassMasksNow();
    }
}
