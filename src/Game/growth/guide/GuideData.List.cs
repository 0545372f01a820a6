using Game.Core.Charts;
using Game.Core.Values;
using Game.Growth.Unlocks;
using Game.Offers;

namespace Game.Growth.Guide;

// The lists, shipped as data/authored/GuideData.json: main quests and priority quests in the order they are taken.
public partial class GuideData
{
    /// <summary>The name of the authored quest list.</summary>
    public const string ListName = "GuideData";

    /// <summary>The main chain, in order.</summary>
    public List<Quest> questList { get; } = [];

    /// <summary>The priority quests, in the order they are taken.</summary>
    public List<PriorityQuest> priorityList { get; } = [];

    /// <summary>The shipped lists.</summary>
    public static GuideData Shipped() => Read(AuthoredData.Read(ListName));

    /// <summary>
    /// Reads and checks the lists: every entry of a known list, type, content and hot deal, a goal of 1 or more,
    /// rewards that read, priority quests in the order of their positions.
    /// </summary>
    /// <exception cref="ChartFormatException">An entry breaks the rules; the message names list, entry and field.</exception>
    public static GuideData Read(ChartRows rows)
    {
        var data = new GuideData();
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            var list = row.GetText("list");
            Quest quest = list switch
            {
                "main" => new Quest(),
                "priority" => new PriorityQuest { priority = row.GetInt("priority") },
                _ => throw row.Error("list", $"\"{list}\" is neither \"main\" nor \"priority\""),
            };
            quest.questId = row.GetText("questId");
            quest.prefix = row.GetText("prefix");
            quest.suffix = row.GetText("suffix");
            quest.type = Member<GuideType>(row, "type");
            if (quest.type == GuideType.None) throw row.Error("type", "a quest must count something");
            quest.need = row.GetInt("need");
            if (quest.need < 1) throw row.Error("need", $"the goal must be 1 or more, got {quest.need}");
            quest.rewardGem = row.GetUlong("rewardGem");
            quest.rewardGold = row.GetStat("rewardGold");
            quest.rewardBStar = row.GetUlong("rewardBStar");
            quest.unlock = Member<ContentLocker.Content>(row, "unlock");
            quest.hotdealTrigger = Member<HotdealManager.HotDealType>(row, "hotdealTrigger");
            if (quest is PriorityQuest priority)
            {
                if (priority.priority < 0) throw row.Error("priority", "a position must be 0 or more");
                if (data.priorityList.Count > 0 && priority.priority < data.priorityList[^1].priority)
                    throw row.Error("priority", "priority quests are listed in the order of their positions");
                data.priorityList.Add(priority);
            }
            else data.questList.Add(quest);
        }
        return data;
    }

    private static T Member<T>(ChartRow row, string column) where T : struct, Enum
    {
        var text = row.GetText(column);
        // Names only: a number would read as a member that may not exist.
        if (!Enum.TryParse<T>(text, out var value) || !Enum.IsDefined(value) || char.IsDigit(text.FirstOrDefault()) || text.StartsWith('-'))
            throw row.Error(column, $"\"{text}\" is no {typeof(T).Name} member");
        return value;
    }
}
