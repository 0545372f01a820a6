/*
 * Looks up the dash growth in whichever game context is current when called.
 */
using Game.Platform;

namespace Game.Growth.StatTracks;

public sealed partial class DashGrowth
{
    public static DashGrowth Get() => GameContext.Current.Get<DashGrowth>();
}
