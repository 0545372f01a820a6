/*
 * Reaches the player options through the current game context.
 */
using Game.Platform;

namespace Game.Data;

public sealed partial class EnvironmentData
{
    /// <summary>
    /// Looked up on each call, so it follows a changed context.
    /// </summary>
    public static EnvironmentData Get() => GameContext.Current.Get<EnvironmentData>();
}
