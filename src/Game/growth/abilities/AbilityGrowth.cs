using Backend.Client;
using Game.Platform;

namespace Game.Growth.Abilities;

/// <summary>The ability model; for now only the whole row the player-data store saves when it is flagged.</summary>
public partial class AbilityGrowth
{
    /// <summary>The ability model of the running game; refused once the app is quitting.</summary>
    public static AbilityGrowth Get => GameContext.Current.Get<AbilityGrowth>();

    /// <summary>The whole Ability row: "A1".."A5" (the presets) and "A6" (the selected preset).</summary>
    public virtual ColumnSet GetAbilityParam() => new();
}
