using Game.Battle.Units;
using Game.Core.Wallet;
using Game.Offers;
using Game.Offers.UI;
using Game.Platform;
using static Game.Offers.BattlepassPopupUI;

namespace Game.Tests.EndToEnd;

/// <summary>The pass window of the real game, reached from the field by its side button.</summary>
public sealed class BattlepassRouteTests : FreshInstallTest
{
    [Fact]
    public void The_pass_button_opens_the_window_where_kills_open_free_cells_that_claim_one_by_one_and_all_at_once()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "패스용사");
        world.Frames(5);
        var gems = Remains.Get.Gem;
        var (free, _) = BattlepassPopupUI.instance._data.Rewards(BattlepassType.Kill, 0);
        var perLevel = BattlepassPopupUI.instance._data.kills[0].progress[1];

        world.Ui.Click("FieldMenuBattlepass");
        var window = world.Ui.Find("Battlepass").GetComponent<BattlepassWindow>()!;
        Assert.True(window.GameObject.ActiveSelf, "the side button opened the pass");
        Assert.False(world.Ui.Find("PassFree0").GetComponent<Engine.UI.Button>()!.Interactable, "no kill yet");

        GameContext.Current.Events.Raise(new EnemiesKilled((int)perLevel * 3, (int)perLevel * 3, 0, 0));
        world.Ui.Click("PassTrack2");
        world.Frames(2);
        Assert.Equal(BattlepassType.Kill, window.Track);
        Assert.True(world.Ui.Find("PassTrack2").Transform.Find("RedDot")!.GameObject.ActiveSelf, "the kill tab carries a red dot");
        Assert.Equal("잠김", world.Ui.Text("PassPay0Text"));

        world.Ui.Click("PassFree0");
        world.Frames(2);
        Assert.Equal(gems + free, Remains.Get.Gem);
        Assert.Equal("받음", world.Ui.Text("PassFree0Text"));

        world.Ui.Click("PassReceiveAll");
        world.Frames(2);
        Assert.Equal(gems + 3 * free, Remains.Get.Gem);
        Assert.False(world.Ui.Find("PassReceiveAll").GetComponent<Engine.UI.Button>()!.Interactable, "nothing is left to claim");

        world.Ui.Click("BattlepassClose");
        Assert.False(window.GameObject.ActiveSelf);
    }
}
