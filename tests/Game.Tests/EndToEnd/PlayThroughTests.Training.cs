using Game.Core.Wallet;
using Game.Growth.Achievements;
using Game.Growth.Costumes;
using Game.Growth.Training;
using Game.Growth.Unlocks;
using Game.Windows;
using Game.Windows.Navigation;
using static Game.Core.Wallet.Remains;
using static Game.Growth.Achievements.ArchiveGrowth;

namespace Game.Tests.EndToEnd;

// What the play-through checks of training, costumes and claims: gems exchanged for stars on the training screen,
// a rap level bought, a costume unlocked and worn, a daily achievement claimed, and all of it found after the restart.
public sealed partial class PlayThroughTests
{
    private static readonly ContentLocker.Content[] TrainingContents =
        [ContentLocker.Content.Zelvo, ContentLocker.Content.Rap, ContentLocker.Content.ImproveRap, ContentLocker.Content.Cos, ContentLocker.Content.ImproveCos];

    private TrainingSeen _training;

    private readonly record struct TrainingSeen(int Rap, int Hair, ArchiveStatus DailyPlay, ulong GreenStars, ulong BlueStars, ulong Gems);

    private static TrainingSeen TrainingNow()
    {
        var wallet = Remains.Get;
        return new TrainingSeen(ZelvoGrowth.Get().Level(ZelvoGrowth.ZelvoType.XDamage_Rap), CostumeData.Get().WornIndex(CostumeData.CostumeType.Hair),
            ArchiveGrowth.Get.Status(ArchiveType.DailyPlay), wallet.GreenStar, wallet.BlueStar, wallet.Gem);
    }

    // The training contents open as the guide quests would open them; the gems stand in for a shop purchase.
    private void TrainDressAndClaim(StartUpWorld world)
    {
        foreach (var content in TrainingContents) ContentLocker.Get.Unlock(content, true, true);
        var wallet = Remains.Get;
        wallet.Earn(CurrencyType.Gem, 2000 + 500000);
        var rap = ZelvoGrowth.Get().Level(ZelvoGrowth.ZelvoType.XDamage_Rap);

        world.Ui.Click("MainMenu" + MainMenuSlot.Training);
        world.Ui.Click("ExchangeGreenStar");
        world.Ui.Click("TrainingXDamage_RapUp");
        Assert.Equal(rap + 1, ZelvoGrowth.Get().Level(ZelvoGrowth.ZelvoType.XDamage_Rap));
        world.Ui.Click("TrainingTab3");
        world.Ui.Click("ExchangeBlueStar");
        world.Ui.Click("CostumeHair1Button");
        world.Ui.Click("CostumeHair1Button");
        Assert.Equal(1, CostumeData.Get().WornIndex(CostumeData.CostumeType.Hair));
        world.Ui.Click("MainMenu" + MainMenuSlot.Training);

        // The reset scheduler hands the achievements their minutes of play; the daily half hour is made up here.
        ArchiveGrowth.Get.Add(ArchiveType.Play, ArchiveGrowth.Get.Need(ArchiveType.DailyPlay).need);
        world.OpenFromMenu(BackendWIndows.Archive);
        world.Ui.Click("ArchiveDailyPlayClaim");
        Assert.Equal(ArchiveStatus.Received, ArchiveGrowth.Get.Status(ArchiveType.DailyPlay));
        world.Ui.Click("ArchiveClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Archive), "the achievements to close", maxFrames: 60);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 60);
        _training = TrainingNow();
    }
}
