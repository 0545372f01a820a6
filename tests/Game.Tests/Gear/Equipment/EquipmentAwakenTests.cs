/*
 * Checks awakening through the equipment model of an EquipmentWorld. Each test seeds one accessory
 * row, calls the model, then compares the saved row, the progress journal, the stat sheet or the
 * returned bonuses. The row's level, awaken level and copy count decide every outcome.
 */
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.Gear.Equipment;

/// <summary>Awakening: the level and copies it needs, what it raises, and the refused try.</summary>
public sealed class EquipmentAwakenTests
{
    /// <summary>
    /// Only the accessory list gets an entry; its last three numbers are level, awaken level and
    /// copies.
    /// </summary>
    private static string Row(int level, int awaken, ulong amount) =>
        $$"""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[2,0,{{level}},{{awaken}},{{amount}}]]}""";

    [Theory]
    [InlineData(500, 0, 4UL, true)]
    [InlineData(499, 0, 4UL, false)]   // below the level of the next band
    [InlineData(500, 0, 3UL, false)]   // too few copies
    [InlineData(1000, 1, 4UL, true)]
    [InlineData(999, 1, 9UL, false)]
    [InlineData(1500, 2, 4UL, true)]   // the last awakening
    [InlineData(2000, 3, 4UL, false)]  // every awakening of the chart done
    public void An_item_awakens_at_500_levels_per_awaken_level_with_four_spare_copies(int level, int awaken, ulong amount, bool awakes)
    {
        var w = new EquipmentWorld(Row(level, awaken, amount));

        Assert.Equal(awakes, w.Model.Awakable(EquipmentType.Acc, EquipmentName.Normal1));
        w.Model.AwakeLevel(EquipmentType.Acc, EquipmentName.Normal1);

        // A success keeps the level and spends four copies, so [2,0,500,0,4] becomes
        // [2,0,500,1,0]; a refusal leaves the row unchanged.
        Assert.Equal(awakes ? $"[2,0,{level},{awaken + 1},{amount - 4}]" : $"[2,0,{level},{awaken},{amount}]",
            w.Saved(EquipmentType.Acc, EquipmentName.Normal1));
        // Expected for refused tries too, so the report counts attempts.
        Assert.Equal(["archive EquipAwakenLevel 1"], w.Journal);
        Assert.True(w.TakesWholeRow());
    }

    [Fact]
    public void Awakening_opens_the_next_band_and_triples_the_owned_bonus_per_awaken_level()
    {
        var w = new EquipmentWorld(Row(500, 0, 4));
        w.Stones(1_000_000);
        // Level 500 fills the first band, so no levels remain until the item awakens.
        Assert.False(w.Model.RemainLimitLevel(EquipmentType.Acc, EquipmentName.Normal1));

        w.Model.AwakeLevel(EquipmentType.Acc, EquipmentName.Normal1);

        Assert.True(w.Model.RemainLimitLevel(EquipmentType.Acc, EquipmentName.Normal1));
        Assert.True(w.Model.Upgradable(EquipmentType.Acc, EquipmentName.Normal1, out _, out var next, out _));
        // 100 + 4990 + 1000 gives 6090.
        Assert.Equal(100UL + 499 * 10 + 1000, next);
        Assert.Equal(0.5 * 500 * 3, w.Sheet.XCriApComplete_Equipment, 9);
    }

    [Fact]
    public void An_awakened_item_holds_three_times_its_awaken_level_but_shows_its_plain_bonus()
    {
        var w = new EquipmentWorld(Row(600, 2, 0));

        // Awaken level 2 gives a factor of 3 × 2, so 300 becomes 1800.
        Assert.Equal(0.5 * 600 * 6, w.Model.HoldPower(EquipmentType.Acc, EquipmentName.Normal1), 9);
        Assert.Equal(0.5 * 600, w.Model.HoldEffect(EquipmentType.Acc, EquipmentName.Normal1), 9);
    }
}
