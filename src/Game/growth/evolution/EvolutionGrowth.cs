using Game.Platform;

namespace Game.Growth.Evolution;

public sealed partial class EvolutionGrowth
{
    public static EvolutionGrowth Get() => GameContext.Current.Get<EvolutionGrowth>();
}
