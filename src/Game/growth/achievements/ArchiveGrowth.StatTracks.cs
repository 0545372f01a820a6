using Game.Core.Tracks;
using Game.Growth.StatTracks;

namespace Game.Growth.Achievements;

// What the achievements hear of the stat tracks: a gold attack or health purchase signals its achievement, which
// re-reads the level itself. The types carry the book's own names; until its type list holds them they are given
// here by their numbers.
public partial class ArchiveGrowth
{
    private const ArchiveType Power = (ArchiveType)26;
    private const ArchiveType Condition = (ArchiveType)27;

    /// <summary>One signal per purchase, whatever the levels gained.</summary>
    public static void OnStatTrackBought(in StatTrackBought e)
    {
        switch (e.Track)
        {
            case GrowthType.BasicStat_addAP: Get?.Add(Power, 1); break;
            case GrowthType.BasicStat_addHP: Get?.Add(Condition, 1); break;
        }
    }
}
