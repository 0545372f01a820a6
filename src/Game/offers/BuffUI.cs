using Game.Platform;

namespace Game.Offers;

public sealed partial class BuffUI
{
    public static BuffUI Get() => GameContext.Current.Get<BuffUI>();
}
