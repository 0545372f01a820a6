using Game.Core.Tracks;
using Game.Growth.StatTracks;

namespace Game.Growth.Guide;

// What the guide quest hears of the stat tracks: a basic track's new level is its quest's progress, the other
// families count the levels a purchase gained. The kinds carry the quest chain's own names; until its kind list
// holds them they are given here by their numbers.
public partial class GuidequestManager
{
    private const GuideData.GuideType GrowPower = (GuideData.GuideType)3;
    private const GuideData.GuideType GrowPower2 = (GuideData.GuideType)4;
    private const GuideData.GuideType GrowCondition = (GuideData.GuideType)5;
    private const GuideData.GuideType GrowCondition2 = (GuideData.GuideType)6;
    private const GuideData.GuideType GrowMana = (GuideData.GuideType)7;
    private const GuideData.GuideType GrowCritChance = (GuideData.GuideType)8;
    private const GuideData.GuideType GrowCritDmg = (GuideData.GuideType)9;
    private const GuideData.GuideType GrowMagic = (GuideData.GuideType)10;
    private const GuideData.GuideType GrowDash = (GuideData.GuideType)11;
    private const GuideData.GuideType GrowSoulDash = (GuideData.GuideType)12;
    private const GuideData.GuideType GrowHp = (GuideData.GuideType)18;

    /// <summary>A stat-track purchase moves the quest of its track on.</summary>
    public static void OnStatTrackBought(in StatTrackBought e)
    {
        if (instance is not { } quests) return;
        switch (e.Track)
        {
            case GrowthType.BasicStat_addAP: quests.UpdateQuest(GrowPower, e.Level); break;
            case GrowthType.BasicStat_addAP2: quests.UpdateQuest(GrowPower2, e.Level); break;
            case GrowthType.BasicStat_addHP: quests.UpdateQuest(GrowCondition, e.Level); break;
            case GrowthType.BasicStat_addHP2: quests.UpdateQuest(GrowCondition2, e.Level); break;
            case GrowthType.BasicStat_Mana: quests.UpdateQuest(GrowMana, e.Level); break;
            case GrowthType.BasicStat_addCritChance: quests.UpdateQuest(GrowCritChance, e.Level); break;
            case GrowthType.BasicStat_CritDmg: quests.UpdateQuest(GrowCritDmg, e.Level); break;
            case GrowthType.ExtendStat_xHP: quests.Add(GrowHp, e.Gained); break;
            case var track when In(track, GrowthType.SpecialStats): quests.Add(GrowMagic, e.Gained); break;
            case var track when In(track, GrowthType.SoulDashs): quests.Add(GrowSoulDash, e.Gained); break;
            case var track when In(track, GrowthType.DashStats): quests.Add(GrowDash, e.Gained); break;
        }
    }

    private static bool In(GrowthType track, GrowthType family) => track != GrowthType.None && (track & ~family) == 0;
}
