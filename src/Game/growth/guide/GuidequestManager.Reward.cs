using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Unlocks;
using Game.Offers;
using Game.Platform;

namespace Game.Growth.Guide;

// The claim: gold, gems and blue stars, the content and the hot deal the quest opens, then the next quest.
public partial class GuidequestManager
{
    /// <summary>Pays the completed quest and moves the chain on; an open quest pays nothing.</summary>
    public void GetReward()
    {
        if (currentQuest is not { } quest || !isCompleted) return;
        // The banner is part of the battle screen; a claim made without one (a test) pays all the same.
        var notice = GameContext.Current.TryRegistered<IngameItemNotice>()?.Init();
        if (quest.rewardGold > new Stat(0))
        {
            LevelGrowth.Get.EarnGold(quest.rewardGold);
            notice?.AddGold(quest.rewardGold);
        }
        if (quest.rewardGem != 0)
        {
            Remains.Get.Earn(Remains.CurrencyType.Gem, quest.rewardGem);
            notice?.AddCurrency(Remains.CurrencyType.Gem, quest.rewardGem);
        }
        if (quest.rewardBStar != 0)
        {
            Remains.Get.Earn(Remains.CurrencyType.BlueStar, quest.rewardBStar);
            notice?.AddCurrency(Remains.CurrencyType.BlueStar, quest.rewardBStar);
        }
        if (quest.unlock != ContentLocker.Content.None) ContentLocker.Get.Unlock(quest.unlock, true, true);
        if (quest.hotdealTrigger != HotdealManager.HotDealType.None) HotdealManager.Get().AddHotDeal(quest.hotdealTrigger);
        GameContext.Current.Events.Raise(new GuideQuestClaimed(isPriority, (isPriority ? currentPIndex : currentIndex) + 1));
        NextQuest();
    }
}
