using Game.Core.Tracks;
using Game.Growth.StatTracks;

namespace Game.Growth.Achievements;

// What the achievements hear of the stat tracks: a gold attack or health purchase signals its achievement, which
// re-reads the level itself.
public partial class ArchiveGrowth
{
    /// <summary>One signal per purchase, whatever the levels gained.</summary>
    public static void OnStatTrackBought(in StatTrackBought e)
    {
        switch (e.Track)
        {
            case GrowthType.BasicStat_addAP: Get.Add(ArchiveType.Power, 1); break;
            case GrowthType.BasicStat_addHP: Get.Add(ArchiveType.Condition, 1); break;
        }
    }
}
