/*
 * Reaches the model via whichever context is current; callers must handle null.
 */
using Game.Platform;

namespace Game.Growth;

public sealed partial class SpecialStatGrowth
{
    public static SpecialStatGrowth? Get() => GameContext.Current.Single<SpecialStatGrowth>();
}
