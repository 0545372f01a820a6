using Game.Dungeons;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Growth.Achievements;

// Dungeon clears, magic runs and sweeps all count as clears; a tier clear also counts a tier.
public partial class ArchiveGrowth
{
    /// <summary>One clear; a tier clear also one tier.</summary>
    public static void OnDungeonCleared(in DungeonCleared e)
    {
        Get.Add(ArchiveType.Clear, 1);
        if (e.Kind == DungeonType.TierDungoen) Get.Add(ArchiveType.Tier, 1);
    }

    /// <summary>A magic run that spent a try counts one clear; a failed wave run none.</summary>
    public static void OnDungeonPlayed(in DungeonPlayed e)
    {
        if (e.Kind == DungeonType.MagicDungeon) Get.Add(ArchiveType.Clear, 1);
    }

    /// <summary>Each ticket swept counts one clear.</summary>
    public static void OnDungeonsSwept(in DungeonsSwept e) => Get.Add(ArchiveType.Clear, e.Count);
}
