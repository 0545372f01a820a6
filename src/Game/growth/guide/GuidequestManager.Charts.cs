using Game.Core.Charts;
using Game.Offers;
using Game.Platform;

namespace Game.Growth.Guide;

// The chart overwrites id, goal and rewards of the first main quests; a row past the authored list has no quest to
// overwrite and is left out with a log line rather than stopping the start.
public partial class GuidequestManager
{
    /// <summary>The guide-quest chart (position 56) as last loaded; null before.</summary>
    public ChartRows? QuestChart { get; private set; }

    /// <summary>Takes the rows of the guide-quest chart (position 56) into the main quests they overwrite.</summary>
    /// <exception cref="ChartFormatException">A cell does not read; the message names chart, row and column.</exception>
    public void LoadChart(ChartRows rows)
    {
        QuestChart = rows;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (i >= data.questList.Count)
            {
                DevLog.Write($"{rows.Chart}: rows {i} to {rows.Count - 1} have no main quest and are ignored");
                return;
            }
            var quest = data.questList[i];
            quest.questId = row.GetText("idx");
            quest.need = row.GetInt("goal");
            quest.rewardGem = row.GetUlong("gem");
            quest.rewardGold = row.GetStat("gold");
            var hot = (HotdealManager.HotDealType)row.GetInt("hot");
            if (!Enum.IsDefined(hot)) throw row.Error("hot", $"{(int)hot} is no hot deal");
            quest.hotdealTrigger = hot;
        }
    }
}
