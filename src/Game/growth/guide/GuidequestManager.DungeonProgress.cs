using Game.Dungeons;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Growth.Guide;

// Dungeon clears and plays: a clear's quest takes the level cleared as its progress.
public partial class GuidequestManager
{
    /// <summary>A cleared level becomes the kind's clear quest's progress; a wave clear is also a wave play.</summary>
    public static void OnDungeonCleared(in DungeonCleared e)
    {
        if (e.Kind == DungeonType.WaveOfEvil) instance.Add(GuideData.GuideType.PlayWaveOfEvil, 1);
        if (ClearQuest(e.Kind) is { } quest) instance.UpdateQuest(quest, e.Level);
    }

    /// <summary>A magic run or a failed wave run counts one play.</summary>
    public static void OnDungeonPlayed(in DungeonPlayed e)
    {
        if (e.Kind == DungeonType.MagicDungeon) instance.Add(GuideData.GuideType.PlayMagicDungeon, 1);
        if (e.Kind == DungeonType.WaveOfEvil) instance.Add(GuideData.GuideType.PlayWaveOfEvil, 1);
    }

    private static GuideData.GuideType? ClearQuest(DungeonType kind) => kind switch
    {
        DungeonType.TierDungoen => GuideData.GuideType.ClearTierDungeon,
        DungeonType.WaveOfEvil => GuideData.GuideType.ClearWaveOfEvil,
        DungeonType.AbyssDungeon => GuideData.GuideType.ClearAbyssDungeon,
        DungeonType.ReinforceDungeon => GuideData.GuideType.ClearReinforceDungeon,
        DungeonType.GoldDungeon => GuideData.GuideType.ClearGoldDungeon,
        DungeonType.EvolutionDungeon => GuideData.GuideType.ClearEvolutionDungeon,
        DungeonType.AbilityDungeon => GuideData.GuideType.ClearAbilityDungeon,
        _ => null,
    };
}
