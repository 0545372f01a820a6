using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Dungeons.Ability;
using Game.Dungeons.UI;
using Game.Growth.Unlocks;
using Game.Windows.Navigation;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the ability dungeon: entered from the field, its crystal held through level 1,
// left through its result, and its level and stones found again after the restart.
public sealed partial class PlayThroughTests
{
    private AbilitySeen _ability;

    private readonly record struct AbilitySeen(int Level, ulong Stones, ulong Tickets);

    private static AbilitySeen AbilityNow() => new(DungeonInfoManager.Get().GetLevel(DungeonInfoManager.DungeonType.AbilityDungeon),
        Remains.Get.Balance(Remains.CurrencyType.AbilityStone), Remains.Get.Balance(Remains.CurrencyType.AbilityDTicket));

    // The guide quest that opens the ability dungeon arrives with its own screens, so the player is put past it here.
    private static void PlayAbilityDungeon(StartUpWorld world)
    {
        ContentLocker.Get.Unlock(ContentLocker.Content.AbilityDungeon, true, true);
        var before = AbilityNow();
        Assert.Equal(1, before.Level);
        world.Ui.Click(DungeonToggle);
        DungeonList.ScrollTo(world, "DungeonEntryAbilityDungeonOpen");
        world.Ui.Click("DungeonEntryAbilityDungeonOpen");
        world.Ui.Click("DungeonPopupAbilityDungeonEnter");
        world.RunUntil(() => world.ActiveScene == 9 && !StagePlanner.Get().IsChanging, "the ability dungeon", maxFrames: 100);
        var spawner = world.Ui.Find("ABSpawner").GetComponent<ABSpawner>()!;
        world.RunUntil(() => spawner.Ended, "the crystal's minute", maxFrames: 4000);
        var popup = world.Ui.Find(ResultPopupView.Name).GetComponent<TicketRewardUI>()!;
        Assert.True(popup.IsClear, $"the crystal held through level 1: {popup._failText?.Value} with {spawner.Remaining:F1} s left, {spawner.Taken.Count(e => !e.Alive)} felled");
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && !StagePlanner.Get().IsChanging,
            "the result's countdown back to the field", maxFrames: 400);
        var menu = world.Ui.Find("MainMenu").GetComponent<MainMenu>()!;
        Assert.True(menu.Toggle(MainMenuSlot.Dungeon)!.Interactable, "main button 6 is selectable again");
        world.Ui.Click("DungeonPopupAbilityDungeonClose");
        world.Ui.Click(DungeonToggle);
        var reward = DungeonInfoManager.Get().GetReward(DungeonInfoManager.DungeonType.AbilityDungeon, 1);
        Assert.Equal(new AbilitySeen(2, before.Stones + reward, before.Tickets - 1), AbilityNow());
    }
}
