/*
 * Asks the current context on each call, caching nothing; may return null.
 */
using Game.Platform;

namespace Game.Growth;

public sealed partial class ExtendStatGrowth
{
    public static ExtendStatGrowth? Get() => GameContext.Current.Single<ExtendStatGrowth>();
}
