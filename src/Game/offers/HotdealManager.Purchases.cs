using System.Globalization;
using Game.Core.Saving;
using Game.Data;

namespace Game.Offers;

// A bought deal's share of its product's grant; the shop writes it with the package, the paid total and the
// purchase's acknowledgement in one transaction.
public sealed partial class HotdealManager
{
    /// <summary>Raised once a deal is bought; the deal pop-up closes.</summary>
    public event Action<HotDealType>? DealBought;

    /// <summary>
    /// Marks <paramref name="type"/> bought for good, ends it and records the mask; granted in full also when the
    /// deal already ran out.
    /// </summary>
    public void Bought(HotDealType type)
    {
        if (type == HotDealType.None) return;
        _purchased |= Bit(type);
        RemoveDeal(type);
        IPlayerDataRecorder.Current.AddParamData(BattlePassRow.Table, BattlePassRow.Hot, _purchased.ToString(CultureInfo.InvariantCulture));
        DealBought?.Invoke(type);
    }
}
