using Game.Core.Values;
using Game.Growth.Unlocks;
using Game.Offers;

namespace Game.Growth.Guide;

public partial class GuideData
{
    /// <summary>One quest of the main chain.</summary>
    public class Quest
    {
        /// <summary>Shown as the quest id; chart column "idx".</summary>
        public string questId = "";
        /// <summary>Title text before the number.</summary>
        public string prefix = "";
        /// <summary>Title text after the number.</summary>
        public string suffix = "";
        /// <summary>What the quest counts.</summary>
        public GuideType type;
        /// <summary>Target value; chart column "goal".</summary>
        public int need;
        /// <summary>Gems paid; chart column "gem".</summary>
        public ulong rewardGem;
        /// <summary>Gold paid; chart column "gold".</summary>
        public Stat rewardGold;
        /// <summary>Blue stars paid.</summary>
        public ulong rewardBStar;
        /// <summary>Content opened on claiming; <see cref="ContentLocker.Content.None"/> opens nothing.</summary>
        public ContentLocker.Content unlock = ContentLocker.Content.None;
        /// <summary>Hot deal started on claiming; chart column "hot".</summary>
        public HotdealManager.HotDealType hotdealTrigger;
    }

    /// <summary>A quest that slots into the main chain once the main position reaches <see cref="priority"/>.</summary>
    public sealed class PriorityQuest : Quest
    {
        /// <summary>The main-list position at or after which it is taken.</summary>
        public int priority;
    }
}
