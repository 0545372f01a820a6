using Game.Offers;

namespace Game.Growth.Guide;

// The ad-buff quests: each switch-on of a buff counts one.
public partial class GuidequestManager
{
    private static readonly GuideData.GuideType[] BuffQuests =
        [GuideData.GuideType.ViewAdExtraDmg, GuideData.GuideType.ViewAdExtraHp, GuideData.GuideType.ViewAdExtraASpeed, GuideData.GuideType.ViewAdExtraMSpeed];

    /// <summary>A buff switched on counts one for its quest.</summary>
    public static void OnBuffSwitchedOn(in BuffSwitchedOn e)
    {
        if (instance is not { } quest || e.Index is < 0 or > 3) return;
        quest.Add(BuffQuests[e.Index], 1);
    }
}
