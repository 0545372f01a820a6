/*
 * Looks up the basic stat growth in the current game context on each call.
 */
using Game.Platform;

namespace Game.Growth.StatTracks;

public sealed partial class BasicStatGrowth
{
    public static BasicStatGrowth Get() => GameContext.Current.Get<BasicStatGrowth>();
}
