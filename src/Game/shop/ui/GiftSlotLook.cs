using System.Globalization;
using Game.Battle.Stage;
using Game.Battle.UI.Banners;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using static Game.Shop.GiftManager;

namespace Game.Shop.UI;

/// <summary>What one slot of the gift viewer shows for a gift: its background, its picture and its text.</summary>
/// <param name="Background">The slot's frame.</param>
/// <param name="Icon">The gift's picture; null where the gift has none.</param>
/// <param name="Text">The amount in its short form, or for equipment the item's title or "x N".</param>
public sealed record GiftSlotLook(RewardIcon Background, RewardIcon? Icon, string Text)
{
    /// <summary>The look of <paramref name="gift"/>; its amount must read as an unsigned 64-bit integer.</summary>
    public static GiftSlotLook Of(Gift gift)
    {
        var amount = ulong.TryParse(gift._amount, NumberStyles.None, CultureInfo.InvariantCulture, out var read) ? read : 0;
        var type = (int)gift._type;
        if (type <= (int)GiftType.MagicDungeonTicket || type > (int)GiftType.ArmorGod4)
            return new GiftSlotLook(CurrencyIcons.CurrencyBackground, CurrencyPicture(type), Stat.UlongToString(amount, 2, true));
        var (kind, name) = Equipment(gift._type);
        var record = RewardManager.Get().GetReward(name);
        var icon = kind == Gear.Equipment.EquipmentManager.EquipmentType.Weapon ? record?.weapon : record?.armor;
        var text = amount <= 1 ? record?.title ?? name.ToString() : "x " + gift._amount;
        return new GiftSlotLook(record?.Tier ?? CurrencyIcons.CurrencyBackground, icon, text);
    }

    private static RewardIcon? CurrencyPicture(int type) => type switch
    {
        (int)GiftType.Gold => CurrencyIcons.Gold.Icon,
        (int)GiftType.ReinforceStone => CurrencyIcons.ReinforceStone.Icon,
        >= (int)GiftType.Gem and <= (int)GiftType.MagicDungeonTicket => CurrencyIcons.Currencies[type - (int)GiftType.Gem].Icon,
        _ => null,
    };
}
