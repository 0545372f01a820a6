/*
 * Covers two offers that open on request: hot deals, through AddHotDeal and the resulting Opened
 * list, and ad buffs, through Unlock against the position of the guide quest chain. Each test
 * works on the context that the TestWorld field builds before it runs.
 */
using Game.Growth.Guide;
using Game.Offers;
using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.Offers;

/// <summary>The first forms of the hot deals and the ad buffs that the guide quests open.</summary>
public sealed class HotdealAndBuffTests
{
    private readonly TestWorld _world = TestWorld.Create().Build();

    [Fact]
    public void A_hot_deal_asked_for_is_kept_in_the_order_it_was_last_opened()
    {
        var deals = HotdealManager.Get();

        deals.AddHotDeal(HotdealManager.HotDealType.GemPackage);
        deals.AddHotDeal(HotdealManager.HotDealType.None);
        deals.AddHotDeal(HotdealManager.HotDealType.AllDungeonTicket);
        deals.AddHotDeal(HotdealManager.HotDealType.GemPackage);
        deals.AddHotDeal((HotdealManager.HotDealType)12);

        // The second GemPackage call moves that deal behind AllDungeonTicket instead of listing it
        // twice; None and the undefined value 12 leave no entry.
        Assert.Equal([HotdealManager.HotDealType.AllDungeonTicket, HotdealManager.HotDealType.GemPackage], deals.Opened);
    }

    [Theory]
    // While the opening quest is claimed the chain still stands one before; at start it stands right after it.
    [InlineData(0, true, 96, true)]
    [InlineData(0, false, 97, true)]
    [InlineData(3, true, 99, true)]
    [InlineData(3, false, 100, true)]
    [InlineData(0, false, 96, false)]
    [InlineData(0, false, 98, false)]
    [InlineData(1, true, 96, false)]
    [InlineData(4, false, 101, false)]
    public void A_buff_opens_only_where_the_guide_quest_chain_stands_at_its_quest(int index, bool needSave, int questIndex, bool opens)
    {
        GameContext.Current.Provide(new GuidequestManager());
        // Unlock depends on this index: buff 0 opens at 96 with needSave and at 97 without, buff 3
        // at 99 and 100.
        GuidequestManager.instance.Init(new GuidequestManager.SaveData { qIndex = questIndex, isPriority = false });
        var buffs = BuffUI.Get();

        // With unlock false nothing may open, even when the chain stands at the right quest.
        buffs.Unlock(index, unlock: false, needSave);
        Assert.DoesNotContain(true, buffs.Unlocked);
        buffs.Unlock(index, unlock: true, needSave);

        Assert.Equal(opens, buffs.Unlocked.Contains(true));
        if (opens) Assert.True(buffs.Unlocked[index]);
    }
}
