using Game.Dungeons.Ability;
using Game.Dungeons.Abyss;
using Game.Dungeons.Evolution;
using Game.Dungeons.Wave;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Scenes;

// The dungeon modes the game ships: each adds its own line here.
public sealed partial class DungeonScenes
{
    /// <summary>Registers the scene of every dungeon mode the game has; once per run, before the first scene loads.</summary>
    /// <exception cref="InvalidOperationException">A kind was registered twice.</exception>
    public void RegisterShipped()
    {
        Register(DungeonType.MagicDungeon, () => new MagicDungeonScene());
        Register(DungeonType.WaveOfEvil, () => new WaveOfEvilScene());
        Register(DungeonType.ReinforceDungeon, () => new Reinforce.ReinforceScene());
        Register(DungeonType.GoldDungeon, () => new Gold.GoldDungeonScene());
        Register(DungeonType.TierDungoen, () => new Tier.TierDungeonScene());
        Register(DungeonType.AbilityDungeon, () => new AbilityDungeonScene());
        Register(DungeonType.AbyssDungeon, () => new AbyssDungeonScene());
        Register(DungeonType.EvolutionDungeon, () => new EvolutionDungeonScene());
    }
}
