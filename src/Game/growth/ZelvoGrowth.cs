/*
 * Looks the model up afresh per call, so results follow the current context.
 */
using Game.Platform;

namespace Game.Growth;

public sealed partial class ZelvoGrowth
{
    public static ZelvoGrowth? Get() => GameContext.Current.Single<ZelvoGrowth>();
}
