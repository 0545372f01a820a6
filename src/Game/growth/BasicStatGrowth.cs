/*
 * Resolves this growth model through the current game context; may return null.
 */
using Game.Platform;

namespace Game.Growth;

public sealed partial class BasicStatGrowth
{
    public static BasicStatGrowth? Get() => GameContext.Current.Single<BasicStatGrowth>();
}
