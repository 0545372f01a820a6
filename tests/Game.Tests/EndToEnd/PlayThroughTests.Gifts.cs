using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Shop;
using Game.Windows;
using static Game.Shop.GiftManager;

namespace Game.Tests.EndToEnd;

// What the play-through checks of the gift box: a package put in the box as a purchase would lights the Menu
// button's dot, the player receives it from the field, and the grants and the emptied box come back after the quit.
public sealed partial class PlayThroughTests
{
    private const string GiftTitle = "젬 패키지";
    private (ulong Gems, ulong Mileage) _afterGift;

    private static void ReceiveAGift(StartUpWorld world)
    {
        var box = GiftManager.Get();
        Assert.True(box.IsLoaded, box.LoadError ?? "the gift box was not read");
        var made = new DateTime(2026, 12, 26, 12, 0, 0);
        var package = new GiftPackage(PackageId.Of(GiftTitle, made), GiftTitle, made, needWarn: true);
        package.AddGift(GiftType.Gem, "300000");
        package.AddGift(GiftType.Mileage, "99");
        var (gems, mileage) = (Remains.Get.Gem, Remains.Get.Balance(Remains.CurrencyType.Mileage));

        box.AddPackage(package);
        world.RunUntil(() => world.Windows.isNotiHere(GameObject.Find(FieldMenu.MenuButtonName)!.Transform),
            "the Menu button's dot for the package", maxFrames: 120);
        world.OpenFromMenu(BackendWIndows.Gift);
        world.Frames(1);
        world.Ui.Click("GiftOpen0");
        world.Ui.Click("GiftReceive");

        Assert.Empty(box.Packages);
        Assert.True(Remains.Get.Gem >= gems + 300000 && Remains.Get.Balance(Remains.CurrencyType.Mileage) == mileage + 99,
            $"the package's gems and mileage granted: gems from {gems} to {Remains.Get.Gem}");
        world.Ui.Click("GiftClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Gift), "the gift box to close", maxFrames: 60);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
    }

    private static (ulong Gems, ulong Mileage) GiftedBalances() => (Remains.Get.Gem, Remains.Get.Balance(Remains.CurrencyType.Mileage));

    // The box is read after the start, in the frame polls.
    private void AssertGiftKept(StartUpWorld world)
    {
        Assert.Equal(_afterGift, GiftedBalances());
        world.RunUntil(() => GiftManager.Get().IsLoaded, "the gift box to be read after the restart", maxFrames: 120);
        Assert.DoesNotContain(GiftManager.Get().Packages, p => p._title == GiftTitle);
        Assert.Equal(GiftManager.Get().Packages.Count, Game.Platform.ConnectionFlags.Current.PresentCount);
    }
}
