/*
 * Starts each test from saved item entries, fuses through the model, and reads the result back as
 * saved entries, bonuses on the sheet and journal lines. A fusion takes four spare copies of an
 * item and gives one copy of the next; the first copy of an item not yet owned becomes the item
 * itself at level 1 instead of a spare. The tests cover a single item with a given count, a whole
 * grade in one call, and the checks that say whether either is possible.
 */
using Game.Gear;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.Gear.Equipment;

/// <summary>Four spare copies into one of the next item, for one item or a whole grade, and what fusion reports.</summary>
public sealed class EquipmentFusionTests
{
    /// <summary>
    /// Builds a saved row with the first item of each kind equipped. An entry is [type, name,
    /// level, awakenLevel, amount], so "[0,2,1,0,9]" is weapon Normal3 at level 1 with nine spare
    /// copies.
    /// </summary>
    private static string Row(params string[] entries) =>
        $$"""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[{{string.Join(",", entries)}}]}""";

    [Fact]
    public void Nine_spare_copies_fuse_twice_leave_one_and_make_the_next_item_two()
    {
        var w = new EquipmentWorld(Row("[0,2,1,0,9]"));

        Assert.True(w.Model.Fusionable(EquipmentType.Weapon, EquipmentName.Normal3, out var count));
        w.Model.Fusion(EquipmentType.Weapon, EquipmentName.Normal3, count);

        // 9 / 4 gives 2 fusions and leaves 1 copy. Normal4 was not owned, so one of its two copies
        // becomes level 1 and the other stays spare.
        Assert.Equal(2UL, count);
        Assert.Equal("[0,2,1,0,1]", w.Saved(EquipmentType.Weapon, EquipmentName.Normal3));
        Assert.Equal("[0,3,1,0,1]", w.Saved(EquipmentType.Weapon, EquipmentName.Normal4));
        Assert.Equal(["archive Fusion 2"], w.Journal);
        Assert.True(w.TakesWholeRow());
    }

    [Fact]
    public void The_first_fusion_into_an_item_not_owned_owns_it_and_raises_the_owned_bonus()
    {
        var w = new EquipmentWorld(Row("[1,1,1,0,4]"));
        var hold = w.Sheet.XHpComplete_Equipment;

        // Here the count is given directly, without asking Fusionable first.
        w.Model.Fusion(EquipmentType.Armor, EquipmentName.Normal2, 1);

        Assert.Equal("[1,2,1,0,0]", w.Saved(EquipmentType.Armor, EquipmentName.Normal3));
        // Owning one more armour at level 1 adds 0.5, although the fusion made no spare copy.
        Assert.Equal(hold + 0.5, w.Sheet.XHpComplete_Equipment, 9);
    }

    [Theory]
    [InlineData(3UL, 1UL)]  // fewer than four
    [InlineData(7UL, 2UL)]  // fewer than four a fusion
    public void Too_few_spare_copies_change_nothing(ulong amount, ulong count)
    {
        var w = new EquipmentWorld(Row($"[0,0,1,0,{amount}]"));

        // The count is all or nothing: seven copies asked for two fusions need eight, and not even
        // the one affordable fusion is made.
        w.Model.Fusion(EquipmentType.Weapon, EquipmentName.Normal1, count);

        Assert.Equal($"[0,0,1,0,{amount}]", w.Saved(EquipmentType.Weapon, EquipmentName.Normal1));
        Assert.Empty(w.Journal);
    }

    [Fact]
    public void A_grade_fuses_in_order_so_copies_made_fuse_again_and_the_first_normal_items_report_to_the_guide_quest()
    {
        // Normal1 fuses four times; Normal2 then holds four and fuses once; Normal3 receives one.
        var w = new EquipmentWorld(Row("[0,0,1,0,16]", "[0,1,1,0,0]", "[1,0,1,0,8]"));
        // Only the weapon side of the owned bonus is watched, and it should rise once, for
        // Normal3.
        var hold = w.Sheet.XApComplete_Equipment;

        w.Model.FusionAll(EquipmentType.Weapon, Grade.Normal);
        w.Model.FusionAll(EquipmentType.Armor, Grade.Normal);

        Assert.Equal(["[0,0,1,0,0]", "[0,1,1,0,0]", "[0,2,1,0,0]", "[0,3,0,0,0]"],
            [.. new[] { EquipmentName.Normal1, EquipmentName.Normal2, EquipmentName.Normal3, EquipmentName.Normal4 }.Select(n => w.Saved(EquipmentType.Weapon, n))]);
        // Armour Normal2 is a starting item and so already owned, which leaves both copies made
        // from the eight spare.
        Assert.Equal("[1,1,1,0,2]", w.Saved(EquipmentType.Armor, EquipmentName.Normal2));
        Assert.Equal(hold + 0.5, w.Sheet.XApComplete_Equipment, 9);
        // Each item that fuses reports its own count, in chart order. Normal1 also reports to the
        // guide quest, before the archive; weapon Normal2 goes to the archive alone.
        Assert.Equal(["quest FusionWeapon 4", "archive Fusion 4", "archive Fusion 1", "quest FusionArmor 2", "archive Fusion 2"], w.Journal);
    }

    [Fact]
    public void The_last_items_of_a_grade_go_to_the_next_grade_which_the_same_call_does_not_fuse()
    {
        var w = new EquipmentWorld(Row("[0,3,1,0,16]"));

        w.Model.FusionAll(EquipmentType.Weapon, Grade.Normal);

        // Sixteen copies make four of Magic1: the first makes it owned at level 1 and three remain
        // spare.
        Assert.Equal("[0,4,1,0,3]", w.Saved(EquipmentType.Weapon, EquipmentName.Magic1));
    }

    [Theory]
    [InlineData(Grade.Mythic)]
    [InlineData(Grade.All)]
    public void A_grade_above_legend_or_all_grades_is_not_fused(Grade grade)
    {
        // All 44 items are loaded, so the refusal does not come from small charts that stop at the
        // Magic grade.
        var w = new EquipmentWorld(Row("[0,0,1,0,16]"), items: 44);

        w.Model.FusionAll(EquipmentType.Weapon, grade);

        Assert.Equal("[0,0,1,0,16]", w.Saved(EquipmentType.Weapon, EquipmentName.Normal1));
        Assert.Empty(w.Journal);
    }

    [Theory]
    [InlineData(Grade.Normal, true)]
    [InlineData(Grade.Magic, false)]
    [InlineData(Grade.All, true)]
    public void A_grade_can_fuse_when_an_owned_item_of_it_holds_four_spare_copies(Grade grade, bool fusionable)
    {
        // Normal2 is owned with four spare copies, which makes Normal and All fusible. Magic1
        // holds nine copies but has level 0, so it does not count.
        var w = new EquipmentWorld(Row("[0,1,1,0,4]", "[0,4,0,0,9]"));

        Assert.Equal(fusionable, w.Model.FusionableGrade(EquipmentType.Weapon, grade));
    }

    [Fact]
    public void The_last_item_of_the_charts_does_not_fuse()
    {
        // With eight items loaded, Magic4 is the end of the chain and has no next item to receive
        // copies.
        var w = new EquipmentWorld(Row("[0,7,1,0,8]"));

        Assert.False(w.Model.Fusionable(EquipmentType.Weapon, EquipmentName.Magic4, out _));
        w.Model.Fusion(EquipmentType.Weapon, EquipmentName.Magic4, 2);

        Assert.Equal("[0,7,1,0,8]", w.Saved(EquipmentType.Weapon, EquipmentName.Magic4));
    }
}
