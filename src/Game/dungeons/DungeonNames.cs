using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons;

/// <summary>The names the screens give the eight dungeons.</summary>
public static class DungeonNames
{
    /// <summary>The name of <paramref name="kind"/>.</summary>
    public static string Of(DungeonType kind) => kind switch
    {
        DungeonType.MagicDungeon => "마력 던전",
        DungeonType.WaveOfEvil => "악의 물결",
        DungeonType.ReinforceDungeon => "강화 던전",
        DungeonType.GoldDungeon => "골드 던전",
        DungeonType.EvolutionDungeon => "진화 던전",
        DungeonType.AbilityDungeon => "특성 던전",
        DungeonType.TierDungoen => "티어 던전",
        DungeonType.AbyssDungeon => "어비스 던전",
        _ => "",
    };
}
