using Game.Platform;

namespace Game.Battle.Stage;

/// <summary>
/// What the layers above the battle build into the stage scenes: the start-up's reset scheduler with the screens it
/// starts, and the quit panel. The start-up registers them for the run; a run without them builds the battle alone.
/// </summary>
public sealed class StageSceneAdditions
{
    /// <summary>The run's additions; none registered builds nothing; refused once the app is quitting.</summary>
    public static StageSceneAdditions Current => GameContext.Current.Get<StageSceneAdditions>();

    /// <summary>Built into the field stage after its stage panel and before its menu.</summary>
    public Action Field { get; init; } = static () => { };

    /// <summary>Built into the boss stage after its stage panel.</summary>
    public Action Boss { get; init; } = static () => { };
}
