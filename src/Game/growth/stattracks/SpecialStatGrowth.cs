/*
 * Resolves the magic-stone tracks through the current GameContext at each call.
 */
using Game.Platform;

namespace Game.Growth.StatTracks;

public sealed partial class SpecialStatGrowth
{
    public static SpecialStatGrowth Get() => GameContext.Current.Get<SpecialStatGrowth>();
}
