namespace Game.Windows.Navigation;

/// <summary>The main menu's toggles along the bottom of the field, by their fixed index.</summary>
public enum MainMenuSlot
{
    /// <summary>The growth menu.</summary>
    Growth = 0,
    /// <summary>The equipment menu.</summary>
    Equipment = 1,
    /// <summary>The skill menu.</summary>
    Skill = 2,
    /// <summary>The training menu.</summary>
    Training = 3,
    /// <summary>The shop.</summary>
    Shop = 4,
    /// <summary>The summon menu.</summary>
    Summon = 5,
    /// <summary>The dungeon menu.</summary>
    Dungeon = 6,
}
