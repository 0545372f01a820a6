/*
 * Plays the pass through game events and its own claim calls, then checks levels, claim masks,
 * gems, the banner and the pending BattlePass columns. Reach moves a track, ReceiveReward or
 * ReceiveRewardAll claims from it, and Load replaces ownership and masks from a saved row. Reached
 * levels do not come from that row: they follow the counters and events, so a Load in the middle
 * of a test keeps them.
 */
using System.Numerics;
using Engine.Core;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Battle.Units;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Gear.Summon;
using Game.Offers;
using Game.Platform;
using Game.Tests.Fixtures;
using static Game.Offers.BattlepassPopupUI;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Offers;

/// <summary>The pass's reached levels from play, its claims and claim-alls, and its saved row.</summary>
public sealed class BattlepassTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithProgress().WithFakeBackend().WithCanvas("Hud").Build();
    private readonly IngameItemNotice _banner;

    /// <summary>
    /// Puts in place what the pass reads: its data, a stage planner that does not load the start
    /// scene, and the item banner. The step comes last so that the host runs with all of them
    /// present.
    /// </summary>
    public BattlepassTests()
    {
        GameContext.Current.Provide(PassFixture.Data());
        new GameObject("StagePlanner").AddComponent<StagePlanner>().LoadsStartScene = false;
        _banner = IngameItemNotice.Create(_world.Canvas, Vector2.Zero);
        _world.Host.Step();
    }

    public void Dispose() => _world.Dispose();

    private static BattlepassPopupUI Pass => instance;

    private string? Recorded(string key) => _world.Store.Pending(TableName.BattlePass)[key]?.ToJsonString();

    /// <summary>
    /// Kills and summons are amounts added to a counter, while level and stage announce the value
    /// reached. Stage is handled by the default branch.
    /// </summary>
    private void Reach(BattlepassType type, int value)
    {
        switch (type)
        {
            case BattlepassType.Kill: _world.Events.Raise(new EnemiesKilled(value, value, 0, 0)); break;
            case BattlepassType.Sommon: _world.Events.Raise(new SkillsSummoned(value)); break;
            case BattlepassType.Level: _world.Events.Raise(new LevelReached(value)); break;
            default: _world.Events.Raise(new StageCleared((ulong)value, true)); break;
        }
    }

    /// <summary>
    /// Step 0 of kills has a level per 1000, so 2999 gives level 2 with 999 of the next 1000
    /// filled. At step 1, 40500 kills give level 10 and half a bar. Player level 4 is pass level 3.
    /// Stage 10130 completes step 0, and 10131 is level 1 of step 1. A complete step stays at 30
    /// with an empty bar, and a step not yet begun shows 0 for both.
    /// </summary>
    [Theory]
    [InlineData(BattlepassType.Kill, 3000, 0, 3, 0f)]
    [InlineData(BattlepassType.Kill, 2999, 0, 2, 0.999f)]
    [InlineData(BattlepassType.Kill, 5, 0, 0, 0.005f)]
    [InlineData(BattlepassType.Kill, 30005, 0, 30, 0f)]
    [InlineData(BattlepassType.Kill, 30005, 1, 0, 0f)]
    [InlineData(BattlepassType.Kill, 40500, 1, 10, 0.5f)]
    [InlineData(BattlepassType.Kill, 40500, 2, 0, 0f)]
    [InlineData(BattlepassType.Kill, 999999, 4, 30, 0f)]
    [InlineData(BattlepassType.Sommon, 25, 0, 2, 0.5f)]
    [InlineData(BattlepassType.Sommon, 302, 1, 0, 0.2f)]
    [InlineData(BattlepassType.Level, 4, 0, 3, 0f)]
    [InlineData(BattlepassType.Level, 31, 0, 30, 0f)]
    [InlineData(BattlepassType.Level, 31, 1, 0, 0f)]
    [InlineData(BattlepassType.Stage, 5050, 0, 0, 0.49995f)]
    [InlineData(BattlepassType.Stage, 10130, 0, 30, 0f)]
    [InlineData(BattlepassType.Stage, 10131, 1, 1, 0f)]
    [InlineData(BattlepassType.Stage, 10131, 2, 0, 0f)]
    public void A_track_reaches_the_level_whose_threshold_it_is_not_under_and_fills_the_next_bar_from_the_cut_off(
        BattlepassType type, int value, int step, int level, float fraction)
    {
        Reach(type, value);

        Assert.Equal(level, Pass.CurrentLevel(type, step));
        Assert.Equal(fraction, Pass.Fraction(type, step), 3);
    }

    [Fact]
    public void A_free_claim_sets_its_bit_and_pays_once_and_a_second_claim_pays_nothing_and_shows_no_banner()
    {
        Reach(BattlepassType.Kill, 10000);
        Assert.True(Pass.ExistReward());

        Pass.ReceiveReward(BattlepassType.Kill, 0, 4, false);
        // Taken between the two claims, so an unchanged count shows that the second opened no
        // banner.
        var opened = _banner.Opened;
        Pass.ReceiveReward(BattlepassType.Kill, 0, 4, false);

        // Levels are indexed from 0, so the fifth level is index 4 and its bit is 1 << 4 = 16. The
        // mask is recorded as a bare number, not a string.
        Assert.Equal((10UL, 16, "16"), (Remains.Get.Gem, Pass.Mask(BattlepassType.Kill, 0, false), Recorded("K1Free")));
        Assert.Equal(["보석 10"], _banner.Entries);
        Assert.Equal(opened, _banner.Opened);
        // Three separate refusals: the level is already claimed, index 10 is the eleventh level
        // when ten are reached, and the paid row needs the step to be owned.
        Assert.False(Pass.IsClaimable(BattlepassType.Kill, 0, 4, false));
        Assert.False(Pass.IsClaimable(BattlepassType.Kill, 0, 10, false));
        Assert.False(Pass.IsClaimable(BattlepassType.Kill, 0, 0, true));
    }

    [Fact]
    public void Claim_all_pays_the_free_row_until_the_step_is_owned_then_the_paid_row_in_one_entry_and_then_nothing()
    {
        Reach(BattlepassType.Kill, 10000);
        // One of the ten levels is claimed beforehand, so claim-all has nine left to pay at 10
        // gems each. The total is 100 and the mask 1023, which is bits 0 to 9.
        Pass.ReceiveReward(BattlepassType.Kill, 0, 0, false);

        Pass.ReceiveRewardAll(BattlepassType.Kill, 0);
        Assert.Equal((100UL, 1023, 0), (Remains.Get.Gem, Pass.Mask(BattlepassType.Kill, 0, false), Pass.Mask(BattlepassType.Kill, 0, true)));
        Assert.Equal(["보석 90"], _banner.Entries);
        Assert.False(Pass.ExistReward(BattlepassType.Kill, 0));

        // A 0 under K1 marks the step as owned. The free mask has to be given again, because
        // loading replaces it and an empty one would let the free row pay twice.
        Pass.Load(PassFixture.NewPlayerRow(("K1", 0), ("K1Free", 1023)));
        Assert.True(Pass.IsClaimable(BattlepassType.Kill, 0, 9, true));
        Pass.ReceiveRewardAll(BattlepassType.Kill, 0);
        // Ten paid levels at 100 gems add 1000 to the 100 already held, shown as a single banner
        // entry.
        Assert.Equal((1100UL, 1023), (Remains.Get.Gem, Pass.Mask(BattlepassType.Kill, 0, true)));
        Assert.Equal(["보석 1000"], _banner.Entries);

        var opened = _banner.Opened;
        Pass.ReceiveRewardAll(BattlepassType.Kill, 0);
        Assert.Equal((1100UL, opened), (Remains.Get.Gem, _banner.Opened));
        Assert.Equal(("1023", "1023"), (Recorded("K1Free"), Recorded("K1Pay")));
        Assert.False(Pass.ExistReward());
    }

    [Fact]
    public void A_new_players_row_loads_as_nothing_owned_or_claimed_and_the_tracks_start_from_the_counters()
    {
        // Moves the counter before the pass loads and without saving, so the null checks at the
        // end show that loading records nothing either.
        BattlepassCounter.Get().CheckKillProgress(2500, needSave: false);

        Pass.Load(PassFixture.NewPlayerRow());

        Assert.All(Enum.GetValues<BattlepassType>(), type => Assert.All(Enumerable.Range(0, 5), step =>
            Assert.Equal((false, 0, 0), (Pass.IsOwned(type, step), Pass.Mask(type, step, false), Pass.Mask(type, step, true)))));
        Assert.Equal(2, Pass.CurrentLevel(BattlepassType.Kill, 0));
        Assert.Null(_world.Store.Pending(TableName.Remains)["kC"]);
        Assert.Null(_world.Store.Pending(TableName.BattlePass)["K1Free"]);
    }

    [Fact]
    public void A_row_without_one_key_fails_naming_table_and_key_and_changes_nothing()
    {
        // Leaves a mark to look for later: 5 is bits 0 and 2 in the paid mask of summon step index
        // 2, since the keys count steps from 1.
        Pass.Load(PassFixture.NewPlayerRow(("Sm3Pay", 5)));
        // This row would make stage step 0 owned and clear the earlier mask. As neither shows
        // after the error, the row must be read completely before any of it is applied.
        var row = PassFixture.NewPlayerRow(("S1", 0));
        row.Node!.AsObject().Remove("Lv4Free");

        var error = Assert.Throws<SavedRowException>(() => Pass.Load(row));

        Assert.Equal(("BattlePass", "Lv4Free"), (error.Table, error.Column));
        Assert.Equal((false, 5), (Pass.IsOwned(BattlepassType.Stage, 0), Pass.Mask(BattlepassType.Sommon, 2, true)));
    }
}
