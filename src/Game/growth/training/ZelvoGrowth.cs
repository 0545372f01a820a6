using Game.Platform;

namespace Game.Growth.Training;

public sealed partial class ZelvoGrowth
{
    public static ZelvoGrowth Get() => GameContext.Current.Get<ZelvoGrowth>();
}
