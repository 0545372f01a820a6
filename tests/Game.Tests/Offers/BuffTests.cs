/*
 * Exercises the four buffs, indexed damage 0, health 1, attack speed 2 and moving speed 3, each
 * with its remaining uses and remaining seconds. Switching one on spends a use and adds its bonus,
 * Tick runs the time down, and both lists are kept in the ContentLock row. The guide quest decides
 * which buffs StartUp and the infinite package may switch on, so those tests set the quest before
 * calling either.
 */
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Data;
using Game.Growth.Guide;
using Game.Offers;
using Game.Platform;
using Game.Shop;
using Game.Shop.Products;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Offers;

/// <summary>The four ad buffs: on, off, the countdown, the daily refill, the start-up restore and the infinite package.</summary>
public sealed class BuffTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().WithProgress().Build();

    private BuffUI Buffs => BuffUI.Get();

    /// <summary>
    /// Quest 101 is the default for all tests; those about quest thresholds call AtGuideQuest again
    /// with a lower one.
    /// </summary>
    public BuffTests() => AtGuideQuest(101);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Provides a fresh manager before Init, which goes through the static instance, so that the
    /// index lands in the new manager and not in an earlier one.
    /// </summary>
    private static void AtGuideQuest(int index)
    {
        GameContext.Current.Provide(new GuidequestManager());
        GuidequestManager.instance.Init(new GuidequestManager.SaveData { qIndex = index, isPriority = false });
    }

    private JsonNode? Pending(string key) => _world.Store.Pending(TableName.ContentLock)[key];

    /// <summary>
    /// Takes both columns as raw JSON text, so a test can also pass a wrong length or a wrong type.
    /// </summary>
    private void Saved(string uses, string times) =>
        Buffs.Load(new SavedRow(TableName.ContentLock, JsonNode.Parse($$"""{"buff":{{uses}},"buffTime":{{times}}}""")));

    [Fact]
    public void A_use_switches_a_buff_on_for_an_hour_with_its_bonus_and_switching_it_on_again_charges_nothing()
    {
        Buffs.OnDamageBuff(true);
        Buffs.OnDamageBuff(true);

        // Two calls cost one use: the second finds the buff running, leaving 4 of 5 uses and a
        // full 3600 seconds.
        Assert.Equal([4, 5, 5, 5], Buffs.RemainUses);
        Assert.Equal(3600f, Buffs.RemainTimes[0]);
        Assert.Equal(100, Statistics.Get.XDamage_ADS);
        Assert.False(Buffs.CanUse(0));
        Assert.Equal("[4,5,5,5]", Pending(BuffUI.BUFF)!.ToJsonString());
        Assert.Equal("[3600,-1,-1,-1]", Pending(BuffUI.BUFFTIME)!.ToJsonString());
    }

    [Fact]
    public void A_running_buff_counts_down_shows_minutes_and_seconds_and_ends_in_the_step_that_reaches_zero()
    {
        Buffs.OnAttackSpeedBuff(true);
        Buffs.Tick(1f, 1);
        Assert.Equal("59분 59초", Buffs.TimeText(2));
        Assert.Equal(15, Statistics.Get.ExtraAttackSpeed_ADS);

        // With the earlier second this makes exactly 3600, so the buff ends inside this call. Its
        // time becomes the off value, recorded as -1, rather than resting at 0.
        Buffs.Tick(3599f, 2);

        Assert.False(Buffs.IsOn(2));
        Assert.Equal(BuffUI.Off, Buffs.RemainTimes[2]);
        Assert.Equal(0, Statistics.Get.ExtraAttackSpeed_ADS);
        Assert.True(Buffs.CanUse(2));
    }

    [Fact]
    public void The_fifth_use_leaves_the_dim_after_the_buff_ends_and_the_daily_refill_opens_the_button_again_without_touching_a_running_buff()
    {
        // Switching off between uses matters, because switching on a running buff charges nothing
        // and the five uses would never run out.
        for (var i = 0; i < BuffUI.DailyUses; i++)
        {
            Buffs.OnHealthBuff(true);
            Buffs.OnHealthBuff(false);
        }
        // Started before the refill so that its untouched time and state can be checked
        // afterwards.
        Buffs.OnMovingSpeedBuff(true);
        Assert.True(Buffs.IsDimmed(1));
        Assert.False(Buffs.CanUse(1));

        Buffs.Refill();

        Assert.False(Buffs.IsDimmed(1));
        Assert.True(Buffs.CanUse(1));
        Assert.Equal(3600f, Buffs.RemainTimes[3]);
        Assert.True(Buffs.IsOn(3));
    }

    [Theory]
    // Start-up switches a buff back on from one quest past its opening quest; before that its time waits.
    [InlineData(97, new[] { false, false, false, false })]
    [InlineData(98, new[] { true, false, false, false })]
    [InlineData(100, new[] { true, false, true, false })]
    public void Start_up_restores_the_running_buffs_whose_quest_threshold_the_chain_has_reached(int guide, bool[] on)
    {
        AtGuideQuest(guide);
        // Buffs 0 and 2 have time left and the others are off. Quest 97 restores none, 98 restores
        // buff 0, and 100 restores buff 2 as well; restoring spends no use.
        Saved("[3,3,3,3]", "[120.5,-1,90,-1]");

        Buffs.StartUp();

        Assert.Equal(on, Enumerable.Range(0, 4).Select(Buffs.IsOn));
        Assert.Equal([3, 3, 3, 3], Buffs.RemainUses);
        Assert.Equal(on[0] ? 100 : 0, Statistics.Get.XDamage_ADS);
    }

    [Fact]
    public void After_the_infinite_package_only_the_buffs_past_their_quest_switch_on_for_good_and_no_use_is_spent()
    {
        AtGuideQuest(99);
        ShopUI.Get().package_infinitybuff = 0;

        Buffs.OnInfinityBuff();
        Buffs.Tick(1f, 1);

        // Quest 99 is far enough for buffs 0 and 1 but not for 2 and 3, so attack speed gets no
        // bonus. The tick before this leaves the infinite buffs running.
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(Buffs.IsOn));
        Assert.Equal([5, 5, 5, 5], Buffs.RemainUses);
        Assert.Equal(BuffUI.INFINITY, Buffs.TimeText(1));
        Assert.Equal(0, Statistics.Get.ExtraAttackSpeed_ADS);
    }

    [Theory]
    [InlineData("Package_infinitybuff", true)]
    [InlineData("Package_ad_remove", false)]
    public void Buying_the_infinite_package_switches_the_reached_buffs_on_and_another_product_leaves_them(string id, bool on)
    {
        AtGuideQuest(99);
        // Set for both products, so the second case shows that this value does not switch buffs on
        // by itself; the purchase event must name the right product.
        ShopUI.Get().package_infinitybuff = 0;

        GameContext.Current.Events.Raise(new ProductPurchased(ProductCatalogue.All.Single(p => p.Id == id), "t-1"));

        Assert.Equal([on, on, false, false], Enumerable.Range(0, 4).Select(Buffs.IsOn));
    }

    [Fact]
    public void Missing_columns_give_no_use_until_the_daily_reset_and_every_buff_off_recorded_at_once()
    {
        // An absent column counts as no uses, not as the full five, so the buttons stay dimmed.
        // The defaults are recorded during the load.
        Buffs.Load(new SavedRow(TableName.ContentLock, JsonNode.Parse("{}")));

        Assert.Equal([0, 0, 0, 0], Buffs.RemainUses);
        Assert.Equal("[0,0,0,0]", Pending(BuffUI.BUFF)!.ToJsonString());
        Assert.Equal("[-1,-1,-1,-1]", Pending(BuffUI.BUFFTIME)!.ToJsonString());
        Assert.True(Buffs.IsDimmed(0));
    }

    [Theory]
    [InlineData("[5,5,5]", "[-1,-1,-1,-1]", "buff")]
    [InlineData("[5,5,5,5]", "[-1,-1,-1,-1,-1]", "buffTime")]
    [InlineData("[5,5,5,5]", "\"soon\"", "buffTime")]
    public void A_saved_buff_column_that_does_not_read_names_table_and_key_and_changes_nothing(string uses, string times, string key)
    {
        // Gives the buffs a state to lose. The second and third cases carry valid uses of
        // [5,5,5,5], yet 4 remains for damage, so both columns must be read before either is
        // applied.
        Buffs.OnDamageBuff(true);

        var error = Assert.Throws<SavedRowException>(() => Saved(uses, times));

        Assert.StartsWith($"ContentLock column \"{key}\"", error.Message);
        Assert.Equal([4, 5, 5, 5], Buffs.RemainUses);
        Assert.Equal(3600f, Buffs.RemainTimes[0]);
    }
}
