using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Scenes;

/// <summary>The entry pop-ups' button operations: enter a kind, or sweep it once or on every ticket.</summary>
public static class MoveDundeonUI
{
    /// <summary>Remembers the pop-up at <paramref name="popupIndex"/> for the way back and enters <paramref name="kind"/>.</summary>
    public static void MoveTo(DungeonType kind, int popupIndex)
    {
        DungeonPopupSaver.Get.Save(popupIndex);
        DungeonRoutes.Enter(kind);
    }

    /// <summary>Sweeps <paramref name="kind"/> once; the manager notifies the kind's panel.</summary>
    public static void Sweep(DungeonType kind)
    {
        var progress = DungeonInfoManager.Get();
        switch (kind)
        {
            case DungeonType.MagicDungeon: progress.SweepMagicDungeon(); break;
            case DungeonType.WaveOfEvil: progress.SweepWaveOfEvil(); break;
            case DungeonType.ReinforceDungeon: progress.SweepReinforceDungeon(); break;
            case DungeonType.GoldDungeon: progress.SweepGoldDungeon(); break;
            case DungeonType.EvolutionDungeon: progress.SweepEvolutionDungeon(); break;
            case DungeonType.AbilityDungeon: progress.SweepAbilityDungeon(); break;
            case DungeonType.AbyssDungeon: progress.SweepAbyssDungeon(); break;
        }
    }

    /// <summary>Sweeps <paramref name="kind"/> on every ticket left.</summary>
    public static void SweepAll(DungeonType kind)
    {
        var progress = DungeonInfoManager.Get();
        switch (kind)
        {
            case DungeonType.MagicDungeon: progress.SweepAllMagicDungeon(); break;
            case DungeonType.WaveOfEvil: progress.SweepAllWaveOfEvil(); break;
            case DungeonType.ReinforceDungeon: progress.SweepAllReinforceDungeon(); break;
            case DungeonType.GoldDungeon: progress.SweepAllGoldDungeon(); break;
            case DungeonType.EvolutionDungeon: progress.SweepAllEvolutionDungeon(); break;
            case DungeonType.AbilityDungeon: progress.SweepAllAbilityDungeon(); break;
            case DungeonType.AbyssDungeon: progress.SweepAllAbyssDungeon(); break;
        }
    }
}
