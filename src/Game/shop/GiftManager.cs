using Game.Platform;

namespace Game.Shop;

public sealed partial class GiftManager
{
    public static GiftManager Get() => GameContext.Current.Get<GiftManager>();
}
