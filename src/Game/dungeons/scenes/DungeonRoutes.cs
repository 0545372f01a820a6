using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Growth.Unlocks;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Scenes;

/// <summary>The ways into the dungeons: the scene router's route of each kind, and the entry from the field.</summary>
public static class DungeonRoutes
{
    /// <summary>Asks the router for <paramref name="kind"/>'s scene.</summary>
    public static void To(DungeonType kind, bool instantly)
    {
        var planner = StagePlanner.Get();
        switch (kind)
        {
            case DungeonType.MagicDungeon: planner.ToMagicDungeon(instantly); break;
            case DungeonType.WaveOfEvil: planner.ToWaveOfEvil(instantly); break;
            case DungeonType.ReinforceDungeon: planner.ToReinforceDungeon(instantly); break;
            case DungeonType.GoldDungeon: planner.ToGoldDungeon(instantly); break;
            case DungeonType.EvolutionDungeon: planner.ToEvolutionDungeon(instantly); break;
            case DungeonType.AbilityDungeon: planner.ToAbilityDungeon(instantly); break;
            case DungeonType.TierDungoen: planner.ToTierDungeon(instantly); break;
            case DungeonType.AbyssDungeon: planner.ToAbyssDungeon(instantly); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a dungeon");
        }
    }

    /// <summary>
    /// Enters <paramref name="kind"/> from the field: the dungeon button shows as locked while the player is away,
    /// the skills stop (the router stops them itself on the abyss entry), and the scene loads behind the fade.
    /// Tickets are not checked here: the panel enables the button only when one is left.
    /// </summary>
    public static void Enter(DungeonType kind)
    {
        ContentLocker.Get.Unlock(ContentLocker.Content.Dungeon, false, false);
        if (kind != DungeonType.AbyssDungeon) ActiveSkillManager.Get.StopSkill();
        To(kind, true);
    }

    /// <summary>Back to the field from a dungeon: the dungeon button is selectable again.</summary>
    public static void Leave()
    {
        ContentLocker.Get.Unlock(ContentLocker.Content.Dungeon, true, false);
        StagePlanner.Get().ToFieldStage(true);
    }
}
