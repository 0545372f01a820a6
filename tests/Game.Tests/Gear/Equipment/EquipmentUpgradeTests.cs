/*
 * Prices and buys levels in two steps: Upgradable works out an offer from the level, the limit and
 * the stones held, and UpgradeNext or UpgradeLimit then buys on the strength of that offer. A buy
 * works only while the offer is current, so the tests call Upgradable first, and those that check
 * the journal clear it just before the buy. The journal shows who hears of a purchase, and the
 * sheet shows the owned and equip bonuses moving with the level.
 */
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.Gear.Equipment;

/// <summary>Pricing levels against the stones held, buying one level or all the stones reach, and what a buy reports.</summary>
public sealed class EquipmentUpgradeTests
{
    // Small charts: price base 100, +10 a level in band 0 and +1000 a level in band 1; limits 500, 1000, 1500.
    private static string Row(int level, int awaken = 0, ulong amount = 0) =>
        $$"""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,1,{{level}},{{awaken}},{{amount}}]]}""";

    /// <summary>
    /// The price of the next level follows from the current one: at level 1 it is 100 + 1 × 10 =
    /// 110. The reachable level is the level arrived at, not the number of levels bought, and is 0
    /// when none is affordable.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 230UL, true, 110UL, 3, 230UL)]     // 110 for level 2, 120 for level 3
    [InlineData(1, 0, 229UL, true, 110UL, 2, 110UL)]     // one short of level 3
    [InlineData(1, 0, 110UL, true, 110UL, 2, 110UL)]     // a balance equal to the price affords it
    [InlineData(1, 0, 109UL, false, 0UL, 0, 0UL)]        // nothing reached
    [InlineData(499, 0, 1_000_000UL, true, 5090UL, 500, 5090UL)] // the last level of band 0
    [InlineData(500, 0, 1_000_000UL, false, 0UL, 0, 0UL)] // at the limit: band 1 stays shut until an awakening
    [InlineData(500, 1, 6090UL, true, 6090UL, 501, 6090UL)] // 100 + 499 × 10 + 1 × 1000
    [InlineData(500, 1, 13_180UL, true, 6090UL, 502, 13_180UL)]  // then 7090
    public void The_check_prices_levels_in_bands_and_finds_the_level_the_balance_reaches(
        int level, int awaken, ulong balance, bool affordable, ulong next, int reachable, ulong total)
    {
        var w = new EquipmentWorld(Row(level, awaken));
        w.Stones(balance);

        var result = w.Model.Upgradable(EquipmentType.Weapon, EquipmentName.Normal2, out var availableLevel, out var nextCost, out var availableCost);

        Assert.Equal((affordable, next, reachable, total), (result, nextCost, availableLevel, availableCost));
        // Room below the limit does not depend on stones: level 499 has room, 500 without an
        // awakening has none, and 500 with one awakening has room up to 1000.
        Assert.Equal(level < 500 * (awaken + 1), w.Model.RemainLimitLevel(EquipmentType.Weapon, EquipmentName.Normal2));
    }

    [Fact]
    public void Buying_one_level_pays_the_offer_raises_the_owned_bonus_and_reports_to_the_guide_quest_then_the_achievements()
    {
        var w = new EquipmentWorld(Row(4));
        w.Stones(1000);
        var hold = w.Sheet.XApComplete_Equipment;
        // Makes the offer that UpgradeNext needs; at level 4 the price is 100 + 4 × 10 = 140.
        w.Model.Upgradable(EquipmentType.Weapon, EquipmentName.Normal2, out _, out var price, out _);
        w.Journal.Clear();

        w.Model.UpgradeNext(EquipmentType.Weapon, EquipmentName.Normal2);

        Assert.Equal(5, w.Model.Level(EquipmentType.Weapon, EquipmentName.Normal2));
        Assert.Equal(1000 - price, Game.Core.Wallet.LevelGrowth.Get.ReinforceStone);
        Assert.Equal(hold + 0.5, w.Sheet.XApComplete_Equipment, 9);
        // The item's own quest carries 4 for an item that has reached level 5, while the other two
        // entries carry the single level bought.
        Assert.Equal(["quest ReinforceWeaponNormal2 4", "quest ReinforceWeapon 1", "archive EquipLevel 1"], w.Journal);
        Assert.True(w.TakesWholeRow());
    }

    [Fact]
    public void Buying_to_the_limit_takes_every_reachable_level_and_reports_the_levels_gained()
    {
        var w = new EquipmentWorld(Row(1));
        // Levels 2 to 4 cost 360 in all and level 5 would bring it to 500, so 499 stones stop one
        // short of it.
        w.Stones(499);
        w.Model.Upgradable(EquipmentType.Armor, EquipmentName.Normal1, out var reachable, out _, out var total);
        w.Journal.Clear();

        w.Model.UpgradeLimit(EquipmentType.Armor, EquipmentName.Normal1);

        Assert.Equal((4, 110UL + 120 + 130), (reachable, total));
        Assert.Equal(4, w.Model.Level(EquipmentType.Armor, EquipmentName.Normal1));
        Assert.Equal(499UL - total, Game.Core.Wallet.LevelGrowth.Get.ReinforceStone);
        // The buy is reported once with the three levels gained, not once per level.
        Assert.Equal(["quest ReinforceArmor 3", "archive EquipLevel 3"], w.Journal);
    }

    [Fact]
    public void An_item_not_owned_is_offered_no_level_and_no_stones_buy_it()
    {
        var w = new EquipmentWorld();
        w.Stones(1_000_000);

        Assert.False(w.Model.Upgradable(EquipmentType.Weapon, EquipmentName.Magic1, out _, out var next, out _));
        // Magic1 has level 0 in a new player's row. Both ways of buying are tried after the
        // refused check, and neither may take stones.
        w.Model.UpgradeNext(EquipmentType.Weapon, EquipmentName.Magic1);
        w.Model.UpgradeLimit(EquipmentType.Weapon, EquipmentName.Magic1);

        Assert.Equal(0UL, next);
        Assert.Equal(0, w.Model.Level(EquipmentType.Weapon, EquipmentName.Magic1));
        Assert.Equal(1_000_000UL, Game.Core.Wallet.LevelGrowth.Get.ReinforceStone);
    }

    [Theory]
    [InlineData(EquipmentType.Weapon, EquipmentName.Normal1, true)]
    [InlineData(EquipmentType.Armor, EquipmentName.Normal2, false)]
    [InlineData(EquipmentType.Acc, EquipmentName.Normal1, true)]
    public void An_upgrade_refreshes_the_equip_bonus_only_of_the_equipped_item(EquipmentType type, EquipmentName name, bool equipped)
    {
        // The new player's row equips the first item of each kind, so armour Normal2 is owned but
        // not equipped.
        var w = new EquipmentWorld();
        w.Stones(1000);
        // Reads the equip bonus that belongs to the type under test, since each kind feeds its own
        // stat.
        double Equip() => type switch
        {
            EquipmentType.Weapon => w.Sheet.XAttack_Equipment,
            EquipmentType.Armor => w.Sheet.XHp_Equipment,
            _ => w.Sheet.XCriAp_Equipment,
        };
        var before = Equip();

        w.Model.Upgradable(type, name, out _, out _, out _);
        w.Model.UpgradeNext(type, name);

        Assert.Equal(2, type == EquipmentType.Acc ? w.Model.LevelAcc(name) : w.Model.Level(type, name));
        // One level adds 2 to the equip bonus of an equipped item, and nothing to that of an item
        // only owned.
        Assert.Equal(equipped ? before + 2 : before, Equip(), 9);
    }

    [Fact]
    public void An_accessory_upgrade_reports_only_to_the_achievements()
    {
        var w = new EquipmentWorld();
        w.Stones(1000);
        w.Model.Upgradable(EquipmentType.Acc, EquipmentName.Normal1, out _, out _, out _);
        w.Journal.Clear();

        w.Model.UpgradeNext(EquipmentType.Acc, EquipmentName.Normal1);

        Assert.Equal(["archive EquipLevel 1"], w.Journal);
    }

    /// <summary>
    /// The ways an offer can be missing or out of date by the time of the buy.
    /// </summary>
    public enum Stale { NeverChecked, NothingOffered, AlreadyBought, AwakenedSince, StonesSpentSince }

    [Theory]
    [InlineData(Stale.NeverChecked, 1)]
    [InlineData(Stale.NothingOffered, 500)]
    [InlineData(Stale.AlreadyBought, 2)]
    [InlineData(Stale.AwakenedSince, 500)]
    [InlineData(Stale.StonesSpentSince, 1)]
    public void A_buy_without_a_current_offer_gives_no_level(Stale stale, int levelAfter)
    {
        // Level 500 without an awakening is at the limit, so the check there offers nothing. In
        // AwakenedSince the awakening then raises the limit, but without a new check there is
        // still no offer.
        var start = stale is Stale.NothingOffered or Stale.AwakenedSince ? 500 : 1;
        var w = new EquipmentWorld(Row(start, amount: 4));
        w.Stones(1_000_000);
        if (stale != Stale.NeverChecked) w.Model.Upgradable(EquipmentType.Weapon, EquipmentName.Normal2, out _, out _, out _);
        if (stale == Stale.AlreadyBought) w.Model.UpgradeNext(EquipmentType.Weapon, EquipmentName.Normal2);
        if (stale == Stale.AwakenedSince) w.Model.AwakeLevel(EquipmentType.Weapon, EquipmentName.Normal2);
        // The offer was made at a balance of 1,000,000; 50 stones no longer cover the 110 for
        // level 2.
        if (stale == Stale.StonesSpentSince) w.Stones(50);
        // Read after the preparation, because AlreadyBought has by then paid for its one valid
        // level.
        var stones = Game.Core.Wallet.LevelGrowth.Get.ReinforceStone;
        w.Journal.Clear();

        w.Model.UpgradeNext(EquipmentType.Weapon, EquipmentName.Normal2);
        // Both ways of buying must refuse, so an offer used up by UpgradeNext cannot be spent
        // again through UpgradeLimit.
        w.Model.UpgradeLimit(EquipmentType.Weapon, EquipmentName.Normal2);

        Assert.Equal(levelAfter, w.Model.Level(EquipmentType.Weapon, EquipmentName.Normal2));
        Assert.Equal(stones, Game.Core.Wallet.LevelGrowth.Get.ReinforceStone);
        Assert.Empty(w.Journal);
    }
}
