/*
 * Reaches the stage planner through the current game context.
 */
using Game.Platform;

namespace Game.Battle;

public sealed partial class StagePlanner
{
    /// <summary>
    /// Looked up anew on each call; callers must handle null.
    /// </summary>
    public static StagePlanner? Get() => GameContext.Current.Single<StagePlanner>();
}
