namespace Game.Dungeons;

// The continue flags by kind, for the panels and pop-ups that show one kind each.
public sealed partial class DungeonInfoManager
{
    /// <summary>The continue flag of <paramref name="type"/>; false for the magic dungeon, which has none.</summary>
    public bool IsContinue(DungeonType type) => type switch
    {
        DungeonType.WaveOfEvil => IsContinueWOE,
        DungeonType.ReinforceDungeon => IsContinueRFD,
        DungeonType.GoldDungeon => IsContinueGD,
        DungeonType.EvolutionDungeon => IsContinueED,
        DungeonType.AbilityDungeon => IsContinueAD,
        DungeonType.TierDungoen => IsContinueTD,
        DungeonType.AbyssDungeon => IsContinueAB,
        _ => false,
    };

    /// <summary>Sets the continue flag of <paramref name="type"/>; the magic dungeon has none to set.</summary>
    public void SetContinue(DungeonType type, bool isOn)
    {
        switch (type)
        {
            case DungeonType.WaveOfEvil: IsContinueWOE = isOn; break;
            case DungeonType.ReinforceDungeon: IsContinueRFD = isOn; break;
            case DungeonType.GoldDungeon: IsContinueGD = isOn; break;
            case DungeonType.EvolutionDungeon: IsContinueED = isOn; break;
            case DungeonType.AbilityDungeon: IsContinueAD = isOn; break;
            case DungeonType.TierDungoen: IsContinueTD = isOn; break;
            case DungeonType.AbyssDungeon: IsContinueAB = isOn; break;
        }
    }
}
