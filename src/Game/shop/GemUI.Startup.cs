using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Shop;

// The shop's gem read-out: the reset initialiser subscribes it once the wallet holds the player's balance.
public sealed partial class GemUI : Component, ISubscriber<ulong>
{
    private bool _subscribed;

    /// <summary>The text that shows the gem balance.</summary>
    public Text? text { get; set; }

    /// <summary>Subscribes the read-out to the gem balance.</summary>
    public void Init()
    {
        if (_subscribed) return;
        _subscribed = true;
        Remains.Get.Subscribe(Remains.CurrencyType.Gem, this);
    }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        if (text != null) text.Value = Stat.UlongToString(data, 2, true);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_subscribed) Remains.Get.Unsubscribe(Remains.CurrencyType.Gem, this);
    }
}
