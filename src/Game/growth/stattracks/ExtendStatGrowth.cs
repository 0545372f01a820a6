/*
 * Looks up the extended tracks in whichever GameContext is current.
 */
using Game.Platform;

namespace Game.Growth.StatTracks;

public sealed partial class ExtendStatGrowth
{
    public static ExtendStatGrowth Get() => GameContext.Current.Get<ExtendStatGrowth>();
}
