using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Growth.Training.UI;

/// <summary>The costume tab's blue-star read-out; its costume rows follow the balance for their unlock buttons.</summary>
public sealed class BlueStarSubscriber : Component, ISubscriber<ulong>
{
    /// <summary>The balance text.</summary>
    public Text? _currency { get; set; }
    /// <summary>The rows whose unlock buttons the balance governs.</summary>
    public List<CostumeRow> _rows { get; } = [];

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        _currency!.Value = Stat.UlongToString(data, 2, true);
        foreach (var row in _rows) row.Refresh(data);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => KeepSubscription(Remains.Get.Subscribe(Remains.CurrencyType.BlueStar, this));
}
