using Game.Core.Values;

namespace Game.Growth.Guide;

// The quest panel's texts, written from the current quest.
public partial class GuidequestManager
{
    /// <summary>Which of the three reward pictures the panel shows.</summary>
    public enum RewardIcon
    {
        /// <summary>Gems.</summary>
        Gem = 0,
        /// <summary>Gold.</summary>
        Gold = 1,
        /// <summary>Blue stars.</summary>
        BlueStar = 2,
    }

    /// <summary>What the quest panel shows of the current quest.</summary>
    /// <param name="Id">"[미션" + id + "]".</param>
    /// <param name="Title">The task.</param>
    /// <param name="Progress">Progress and goal, the progress coloured.</param>
    /// <param name="Icon">The reward's picture.</param>
    /// <param name="Reward">The reward's amount.</param>
    public readonly record struct PanelText(string Id, string Title, string Progress, RewardIcon Icon, string Reward);

    /// <summary>The panel's texts; null once the chain is finished or before the start.</summary>
    public PanelText? Panel => currentQuest is { } quest
        ? new PanelText("[미션" + quest.questId + "]", Title(quest), Progress(quest), Icon(quest), RewardAmount(quest))
        : null;

    private static RewardIcon Icon(GuideData.Quest quest) =>
        quest.rewardGem != 0 ? RewardIcon.Gem : quest.rewardGold > new Stat(0) ? RewardIcon.Gold : RewardIcon.BlueStar;

    private static string RewardAmount(GuideData.Quest quest) =>
        quest.rewardGem != 0 ? Stat.UlongToString(quest.rewardGem, 2, true)
        : quest.rewardGold > new Stat(0) ? quest.rewardGold.ToString(2, true)
        : Stat.UlongToString(quest.rewardBStar, 2, true);

    private static string Title(GuideData.Quest quest)
    {
        var n = quest.need;
        return KindOf(quest.type) switch
        {
            Kind.Tier => quest.prefix + Game.Growth.Abilities.AbilityGrowth.Get.GetTier(n - 1) + quest.suffix,
            Kind.Stage or Kind.Move => string.Format("{0}{1}-{2}-{3} {4}", quest.prefix, n / 10000, n % 10000 / 100, n % 100, quest.suffix),
            Kind.MaxStage => quest.prefix,
            _ => string.Format("{0}{1}{2}", quest.prefix, n, quest.suffix),
        };
    }

    private string Progress(GuideData.Quest quest) => KindOf(quest.type) switch
    {
        Kind.Tier or Kind.Stage or Kind.Move => isCompleted ? "<color=#23DEFF>1</color>/1" : "<color=#23DEFF>0</color>/1",
        _ => $"<color=#23DEFF>{total}</color>/{quest.need}",
    };
}
