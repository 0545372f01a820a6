/*
 * Runs the tracks through a real save and a second start instead of the small test chart. The
 * constructor starts the game once; each test then earns or buys, saves, starts again and reads
 * the singletons afresh.
 */
using Game.Core.Stats;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.StatTracks;
using Game.Tests.StartUp.Loading;

namespace Game.Tests.Growth.StatTracks;

/// <summary>The tracks over the shipped charts, restored by the start-up loader from the local backend's saved rows.</summary>
public sealed class StatTrackStartUpTests : IDisposable
{
    private readonly SavedGame _game = new();

    public StatTrackStartUpTests() => _game.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Right_after_start_up_the_gem_and_magic_stone_tracks_are_priced_against_the_wallet_loaded_after_them()
    {
        Remains.Get.EarnGem(10_000);
        Remains.Get.EarnMagicStone(10_000);
        _game.Save();

        _game.Start();

        // No gold was earned, so the gold tracks must stay closed while the other two currencies
        // open theirs.
        Assert.All(StatTrack.All, track => Assert.Equal(track.Currency != StatTrack.Paid.Gold, track.Follow().Last.Upgradable));
    }

    [Fact]
    public void A_purchase_keeps_its_level_its_value_and_its_payment_through_a_save_and_the_next_start()
    {
        LevelGrowth.Get.EarnGold(new Stat(1_000_000));
        var basic = BasicStatGrowth.Get();
        basic.ChangeScale(10);
        basic.Upgrade(GrowthType.BasicStat_addAP);
        // The shipped chart's prices are not assumed here: what is left of the gold and the value
        // reached are noted before saving and compared after the restart.
        var (gold, value) = (LevelGrowth.Get.Gold, basic.Attack.GrowValue);
        _game.Save();

        _game.Start();

        Assert.Equal((10, 10), (BasicStatGrowth.Get().Power, BasicStatGrowth.Get().SelectedScale));
        Assert.Equal((gold, value), (LevelGrowth.Get.Gold, Statistics.Get.AddAp_Stat1));
    }
}
