using Game.Battle.UI.Banners;
using Game.Platform;

namespace Game.Shop;

/// <summary>
/// The shop's operations: the grants of the paid products (one catalogue drives them all), the free gems and the
/// in-game trades. The grants keep only which purchases this run has delivered, so none is delivered twice.
/// </summary>
public sealed partial class ShopManager
{
    private readonly HashSet<string> _delivered = new(StringComparer.Ordinal);

    /// <summary>The run's shop operations.</summary>
    public static ShopManager Get() => GameContext.Current.Get<ShopManager>();

    /// <summary>The received-items banner of the field's HUD; absent before the field is up (a replay at start-up).</summary>
    private static IngameItemNotice? _notice => GameContext.Current.TryRegistered<IngameItemNotice>();

    /// <summary>The transactions delivered (or whose delivery was written and failed) in this run.</summary>
    public IReadOnlyCollection<string> Delivered => _delivered;
}
