using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Growth.Collection;

namespace Game.Battle.UI.Banners;

// The rows: each add fills the next free row with a background, an icon and a text.
public sealed partial class IngameItemNotice
{
    /// <summary>Opens a one-row banner for one dropped equipment item.</summary>
    public IngameItemNotice Init(EquipmentManager.EquipmentType kind, EquipmentManager.EquipmentName name)
    {
        Init();
        return AddEqupment(kind, name, 1);
    }

    /// <summary>Opens a one-row banner for one dropped collectible.</summary>
    public IngameItemNotice Init(CollectManager.CollectName name)
    {
        Init();
        return AddCollectItem(name, 1);
    }

    /// <summary>Adds a gold row.</summary>
    public IngameItemNotice AddGold(Stat amount) =>
        Add(CurrencyIcons.CurrencyBackground, CurrencyIcons.Gold, amount.ToString());

    /// <summary>Adds a reinforce-stone row.</summary>
    public IngameItemNotice AddRStone(ulong amount) =>
        Add(CurrencyIcons.CurrencyBackground, CurrencyIcons.ReinforceStone, Stat.UlongToString(amount, 2, true));

    /// <summary>Adds a wallet-currency row; the payment total and unknown types add nothing.</summary>
    public IngameItemNotice AddCurrency(Remains.CurrencyType type, ulong amount) =>
        (int)type is >= 0 and < CurrencyIcons.MagicTicket
            ? Add(CurrencyIcons.CurrencyBackground, CurrencyIcons.Currencies[(int)type], Stat.UlongToString(amount, 2, true))
            : this;

    /// <summary>Adds a magic-dungeon ticket row.</summary>
    public IngameItemNotice AddMagicTicket(ulong amount) =>
        Add(CurrencyIcons.CurrencyBackground, CurrencyIcons.Currencies[CurrencyIcons.MagicTicket], Stat.UlongToString(amount, 2, true));

    /// <summary>Adds an equipment row: the title for one copy, "x N" for more, in the item's tier frame.</summary>
    public IngameItemNotice AddEqupment(EquipmentManager.EquipmentType kind, EquipmentManager.EquipmentName name, ulong amount)
    {
        if (RewardManager.Get().GetReward(name) is not { } row) return this;
        var icon = kind == EquipmentManager.EquipmentType.Weapon ? row.weapon : row.armor;
        return Add(row.Tier, (row.title, icon), Count(amount, row.title));
    }

    /// <summary>Adds a collectible row: the title for one, "x N" for more.</summary>
    public IngameItemNotice AddCollectItem(CollectManager.CollectName name, ulong amount)
    {
        if (RewardManager.Get().GetItemReward(name) is not { } row) return this;
        return Add(CurrencyIcons.CurrencyBackground, (row.title, row.icon), Count(amount, row.title));
    }

    private static string Count(ulong amount, string title) =>
        amount > 1 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "x {0}", amount) : title;

    private IngameItemNotice Add(RewardIcon background, (string Title, RewardIcon Icon) thing, string text)
    {
        if (_count > MaxRows - 1) return this;
        var i = _count++;
        if (_bgImages[i] is { } bg) background.ApplyTo(bg);
        if (_icons[i] is { } icon) thing.Icon.ApplyTo(icon, _iconMarks[i]);
        if (_names[i] is { } name) name.Value = text;
        _rewards[i]?.SetActive(true);
        _entries.Add(text == thing.Title ? text : thing.Title + " " + text);
        return this;
    }
}
