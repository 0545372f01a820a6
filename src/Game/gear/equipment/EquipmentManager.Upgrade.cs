using Game.Core.Wallet;

namespace Game.Gear.Equipment;

// Upgrades with reinforce stones. The check prices the levels against the balance and keeps its offer; a buy takes
// the offer only while the item still stands at the level and limit it was made at, so a stale or empty offer
// never gives a level for free or past the limit.
public sealed partial class EquipmentManager
{
    /// <summary>
    /// Prices the item's next levels against the reinforce stones held: true when the next level is affordable,
    /// with <paramref name="nextCost"/> its price, <paramref name="availableLevel"/> the highest level the stones
    /// reach (0 when none) and <paramref name="availableCost"/> the stones to reach it. The offer is kept for the buys.
    /// </summary>
    public bool Upgradable(EquipmentType type, EquipmentName name, out int availableLevel, out ulong nextCost, out ulong availableCost)
    {
        if (Item(type, name) is not { } item)
        {
            (availableLevel, nextCost, availableCost) = (0, 0, 0);
            return false;
        }
        return item.Check(LevelGrowth.Get.ReinforceStone, out availableLevel, out nextCost, out availableCost);
    }

    /// <summary>Buys one level at the price the last check offered; refused without a current offer or the stones.</summary>
    public void UpgradeNext(EquipmentType type, EquipmentName name)
    {
        if (Item(type, name) is not { } item || !item.NextOffer(out var cost)) return;
        if (!LevelGrowth.Get.ConsumeReinforceStone(cost)) return;
        item.Level++;
        Upgraded(item, 1);
    }

    /// <summary>Buys every level up to the one the last check found reachable, at its total; refused as <see cref="UpgradeNext"/>.</summary>
    public void UpgradeLimit(EquipmentType type, EquipmentName name)
    {
        if (Item(type, name) is not { } item || !item.LimitOffer(out var level, out var cost)) return;
        if (!LevelGrowth.Get.ConsumeReinforceStone(cost)) return;
        var gained = level - item.Level;
        item.Level = level;
        Upgraded(item, gained);
    }

    private void Upgraded(Growth item, int gained)
    {
        var type = item.GetEquipType;
        UpdateHoldPower(type);
        if (Equipped(type, item.GetName)) UpdateEquipPower(type);
        MarkForSave();
        item.Notify();
        Raise(new EquipmentUpgraded(type, item.GetName, item.Level, gained));
    }
}
