using System.Collections;
using Engine.Core;
using Game.Shop;

namespace Game.StartUp.Connection;

// Purchases the store completed but whose delivery was never saved (a crash, a failed write) are delivered once
// the saved data is applied, before the player can start.
public sealed partial class BackendManager
{
    /// <summary>
    /// The longest the start button waits for the replay: a delivery that still cannot write by then (the gift box
    /// not read yet) goes on trying in the background rather than keep the player out of the game.
    /// </summary>
    public const double PurchaseReplaySeconds = 10;

    private IEnumerator ReplayPurchases()
    {
        if (Client is not { } client) yield break;
        var done = false;
        var until = Time.UnscaledTimeAsDouble + PurchaseReplaySeconds;
        ShopManager.Get().Replay(client, () => done = true);
        yield return new WaitUntil(() => done || Time.UnscaledTimeAsDouble >= until);
    }
}
