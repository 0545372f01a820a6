using Game.Core.Tracks;
using Game.Growth.StatTracks;

namespace Game.Growth.Guide;

// What the guide quest hears of the stat tracks: a basic track's new level is its quest's progress, the other
// families count the levels a purchase gained.
public partial class GuidequestManager
{
    /// <summary>A stat-track purchase moves the quest of its track on.</summary>
    public static void OnStatTrackBought(in StatTrackBought e)
    {
        var quests = instance;
        switch (e.Track)
        {
            case GrowthType.BasicStat_addAP: quests.UpdateQuest(GuideData.GuideType.GrowPower, e.Level); break;
            case GrowthType.BasicStat_addAP2: quests.UpdateQuest(GuideData.GuideType.GrowPower2, e.Level); break;
            case GrowthType.BasicStat_addHP: quests.UpdateQuest(GuideData.GuideType.GrowCondition, e.Level); break;
            case GrowthType.BasicStat_addHP2: quests.UpdateQuest(GuideData.GuideType.GrowCondition2, e.Level); break;
            case GrowthType.BasicStat_Mana: quests.UpdateQuest(GuideData.GuideType.GrowMana, e.Level); break;
            case GrowthType.BasicStat_addCritChance: quests.UpdateQuest(GuideData.GuideType.GrowCritChance, e.Level); break;
            case GrowthType.BasicStat_CritDmg: quests.UpdateQuest(GuideData.GuideType.GrowCritDmg, e.Level); break;
            case GrowthType.ExtendStat_xHP: quests.Add(GuideData.GuideType.GrowHp, e.Gained); break;
            case var track when In(track, GrowthType.SpecialStats): quests.Add(GuideData.GuideType.GrowMagic, e.Gained); break;
            case var track when In(track, GrowthType.SoulDashs): quests.Add(GuideData.GuideType.GrowSoulDash, e.Gained); break;
            case var track when In(track, GrowthType.DashStats): quests.Add(GuideData.GuideType.GrowDash, e.Gained); break;
        }
    }

    private static bool In(GrowthType track, GrowthType family) => track != GrowthType.None && (track & ~family) == 0;
}
