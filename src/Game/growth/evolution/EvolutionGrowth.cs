using Game.Platform;

namespace Game.Growth.Evolution;

/// <summary>
/// Evolution: a track of levels of nine steps each, evolved one after another with evolution stones. Each try costs
/// its step's price (the screen pays it, won or lost) and succeeds with the step's chance; an evolved step lifts
/// its bonus on the stat sheet to its value at the current level, and when all nine are evolved the track moves to
/// the next level and starts again from the first step. At the last level the ninth step ends the track.
/// </summary>
public sealed partial class EvolutionGrowth
{
    /// <summary>The evolution model of the running game; refused once the app is quitting.</summary>
    public static EvolutionGrowth Get() => GameContext.Current.Get<EvolutionGrowth>();
}
