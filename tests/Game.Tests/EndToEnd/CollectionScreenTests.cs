/*
 * Starts the game on a fresh folder and reaches the collection window two ways: by hand through
 * the Menu button once pieces have been earned, and by a start-up route that presses the buttons
 * itself. The first test sets state through CollectManager, acts through the window, then compares
 * the manager's levels with the row status and the notification dot. The second needs no pieces,
 * only that the route ends at the open window without a failure.
 */
using Game.Core.Wallet;
using Game.Growth.Collection;
using Game.Growth.Collection.UI;
using Game.Windows;
using static Game.Growth.Collection.CollectManager;

namespace Game.Tests.EndToEnd;

/// <summary>The collection screen in the real game, reached from the field as a player reaches it.</summary>
public sealed class CollectionScreenTests : FreshInstallTest
{
    [Fact]
    public void The_menu_buttons_collection_entry_opens_the_screen_whose_row_raises_an_item_with_the_pieces_dropped()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "도감용사");
        world.Frames(5);
        var collection = CollectManager.Get;
        collection.Earn(CollectName.Damage, 3);
        // The dot is not expected in the same call as Earn, so the test polls for up to 600
        // frames.
        world.RunUntil(() => world.Windows.btnNotis.Contains(BackendWIndows.Collection), "the collection's dot after the drop", maxFrames: 600);

        world.OpenFromMenu(BackendWIndows.Collection);
        var screen = (CollectWindow)world.Windows.FindWindow(BackendWIndows.Collection)!;
        Assert.Equal(7, screen.Rows.Count);
        Assert.All(screen.Rows, row => Assert.NotEqual(row.Type.ToString(), row.Title));
        // Rows are indexed by enum value minus one, so this holds only while the rows keep the
        // enum's order and its first shown value is 1.
        var damage = screen.Rows[(int)CollectName.Damage - 1];
        Assert.Equal(2, damage.Status);

        world.Ui.Click("CollectDamageUp");

        Assert.True(collection.CurrentLevel(CollectName.Damage) > 0);
        // The expected status depends on how far three pieces carry the item: 0 if the counted
        // level has reached the maximum, otherwise 1.
        Assert.Equal(collection.Counted(CollectName.Damage).level >= collection.MaxLevel(CollectName.Damage) ? 0 : 1, damage.Status);
        Assert.Equal(UpgradeStatus.NotUpgradable, screen.LevelRows.Dmg!.Current);
        world.Frames(2);
        Assert.DoesNotContain(BackendWIndows.Collection, world.Windows.btnNotis);
    }

    [Fact]
    public void The_route_to_the_collection_entry_opens_the_screen_from_the_field()
    {
        using var world = new StartUpWorld(Folder, autoStart: true, route: [Game.Battle.UI.Hud.FieldMenu.MenuButtonName, "MenuCollection"]);

        world.RunUntil(() => world.IsOpen(BackendWIndows.Collection), "the collection opened by the route", maxFrames: 2500);

        Assert.Null(world.RouteFailure);
        Assert.True(LevelGrowth.Get.Level >= 1);
    }
}
