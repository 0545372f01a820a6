using System.Globalization;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Platform;

namespace Game.Shop;

// Receiving a package: every gift granted, and the grants written with the box without the package in one
// transaction, so neither a failed write nor a crash loses the package or lets it be received twice.
public sealed partial class GiftManager
{
    /// <summary>
    /// Grants every gift of the first package with <paramref name="id"/>, lists them on the received banner and
    /// writes the grants and the box without the package as one transaction. Nothing at all happens (the package
    /// stays) when the box holds no such package, saving has stopped, a save is still under way, or an amount of
    /// the package does not read. True when the package was received.
    /// </summary>
    public bool ReceivePackage(int id)
    {
        var store = UDsL.Current;
        if (_data is null || IBackendHost.Current.IsError) return false;
        var box = GiftBoxText.Read(_data);
        var index = box._packages.FindIndex(p => p._id == id);
        if (index < 0) return false;
        var package = box._packages[index];
        if (BadAmount(package) is { } bad)
        {
            IBackendHost.Current.DebugLog($"Present column \"Gift\": package {id} gift {bad} has an amount that does not read; not received");
            return false;
        }
        // A save under way would land after this one and could bring back the balances from before the grants.
        if (!store.CanWriteNow) return false;
        Grant(package);
        box._packages.RemoveAt(index);
        var text = GiftBoxText.Write(box);
        if (!store.SaveWithPresent(text)) return false;
        _data = text;
        GameContext.Current.Events.Raise(new GiftPackageReceived(package));
        Changed(box._packages.Count);
        return true;
    }

    /// <summary>The index of the first gift whose amount is not an unsigned 64-bit integer; null when all read.</summary>
    public static int? BadAmount(GiftPackage package)
    {
        for (var i = 0; i < package._giftList.Count; i++)
        {
            var gift = package._giftList[i];
            if (!ulong.TryParse(gift._amount, NumberStyles.None, CultureInfo.InvariantCulture, out _)) return i;
        }
        return null;
    }

    // Every gift is granted in list order; a type the table does not know grants nothing and the rest go on.
    private static void Grant(GiftPackage package)
    {
        // The banner belongs to the field's HUD; a receive elsewhere grants without listing.
        var banner = GameContext.Current.TryRegistered<IngameItemNotice>();
        banner?.Init();
        foreach (var gift in package._giftList) Grant(gift, banner);
    }

    private static void Grant(Gift gift, IngameItemNotice? banner)
    {
        var amount = ulong.Parse(gift._amount, NumberStyles.None, CultureInfo.InvariantCulture);
        var type = (int)gift._type;
        switch (type)
        {
            case (int)GiftType.Gold:
                var gold = Stat.Parse(gift._amount);
                LevelGrowth.Get.EarnGold(gold);
                banner?.AddGold(gold);
                break;
            case (int)GiftType.ReinforceStone:
                LevelGrowth.Get.EarnReinforceStone(amount);
                banner?.AddRStone(amount);
                break;
            case >= (int)GiftType.Gem and <= (int)GiftType.SkillTicket:
                var currency = (Remains.CurrencyType)(type - (int)GiftType.Gem);
                Remains.Get.Earn(currency, amount);
                banner?.AddCurrency(currency, amount);
                break;
            case (int)GiftType.MagicDungeonTicket:
                DungeonInfoManager.Get().EarnMagicDungeonTicket(amount);
                banner?.AddMagicTicket(amount);
                break;
            case >= (int)GiftType.WeaponNormal1 and <= (int)GiftType.ArmorGod4:
                var (kind, name) = Equipment(gift._type);
                EquipmentManager.Get().EarnEquipment(kind, name, amount);
                banner?.AddEqupment(kind, name, amount);
                break;
        }
    }

    /// <summary>The equipment item an equipment gift type grants.</summary>
    public static (EquipmentManager.EquipmentType Kind, EquipmentManager.EquipmentName Name) Equipment(GiftType type) =>
        type >= GiftType.ArmorNormal1
            ? (EquipmentManager.EquipmentType.Armor, (EquipmentManager.EquipmentName)(type - GiftType.ArmorNormal1))
            : (EquipmentManager.EquipmentType.Weapon, (EquipmentManager.EquipmentName)(type - GiftType.WeaponNormal1));
}
