using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Battle.UI.Hud;

/// <summary>The read-out of one wallet currency; the gem and magic-stone read-outs are this with their type set.</summary>
public class CurrencyDisplayer : Component, ISubscriber<ulong>
{
    /// <summary>The balance text.</summary>
    public Text? _currency { get; set; }

    /// <summary>The currency shown.</summary>
    public Remains.CurrencyType _type { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        KeepSubscription(Remains.Get.Subscribe(_type, this));
    }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        if (_currency != null) _currency.Value = Stat.UlongToString(data, 2, true);
    }
}
