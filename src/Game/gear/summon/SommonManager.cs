using Game.Platform;

namespace Game.Gear.Summon;

public sealed partial class SommonManager
{
    public static SommonManager Get() => GameContext.Current.Get<SommonManager>();
}
