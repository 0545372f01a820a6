/*
 * Follows the saved Equipment row in both directions: Init applies it to the model, and a save
 * takes back either the whole row or one changed column. Each test builds an EquipmentWorld from a
 * row, acts on the model, and then looks at levels, spare copies, bonuses and what the next save
 * would write. TakesWholeRow uses up the mark it looks at, so tests call it once beforehand to
 * clear the mark left by start-up; a later true then belongs to the action under test.
 */
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Gear.Equipment;
using Game.Tests.Fixtures;
using static Game.Gear.Equipment.EquipmentManager;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Gear.Equipment;

/// <summary>The saved Equipment row applied at start and taken whole at a save: starting items, earned copies, equipping.</summary>
public sealed class EquipmentSavedRowTests
{
    [Theory]
    [InlineData("""{"EWeapon":0,"EArmor":1}""")]
    [InlineData("""{"EWeapon":0,"EArmor":1,"EAcc":0,"EInfos":[]}""")]
    public void A_new_player_owns_the_starting_items_equips_from_the_row_and_saves_the_whole_row(string row)
    {
        var w = new EquipmentWorld(row);

        // Starting items come in at level 1 without being listed in the row, and an item that is
        // neither starting nor saved stays at level 0.
        Assert.Equal((1, 1, 0), (w.Model.Level(EquipmentType.Weapon, EquipmentName.Normal1), w.Model.Level(EquipmentType.Armor, EquipmentName.Normal2),
            w.Model.Level(EquipmentType.Weapon, EquipmentName.Normal3)));
        Assert.Equal((1, 0), (w.Model.LevelAcc(EquipmentName.Normal1), w.Model.LevelAcc(EquipmentName.Normal2)));
        Assert.Equal((EquipmentName.Normal1, EquipmentName.Normal2, EquipmentName.Normal1),
            (w.Model.EquippedName(EquipmentType.Weapon, EquipmentName.None), w.Model.EquippedName(EquipmentType.Armor, EquipmentName.None),
                w.Model.EquippedName(EquipmentType.Acc, EquipmentName.None)));
        Assert.Equal((2.0, 2.0, 2.0), (w.Sheet.XAttack_Equipment, w.Sheet.XHp_Equipment, w.Sheet.XCriAp_Equipment));
        // Each owned item at level 1 gives 0.5, so 1.0 stands for two weapons and two armours, and
        // 0.5 for the one accessory.
        Assert.Equal((1.0, 1.0, 0.5), (w.Sheet.XApComplete_Equipment, w.Sheet.XHpComplete_Equipment, w.Sheet.XCriApComplete_Equipment));
        // Level 1 of the starting items does not count towards the total.
        Assert.Equal(0, w.Model.TotalLevel());
        Assert.True(w.TakesWholeRow());
        // The saved row has an entry for each item of the charts, owned or not: three kinds of
        // eight items.
        Assert.Equal(3 * 8, w.Model.GetEquipmentParams()[InfosColumn]!.AsArray().Count);
    }

    [Theory]
    [InlineData(5UL, 1, 4UL)]
    [InlineData(1UL, 1, 0UL)]
    public void The_first_copy_earned_owns_the_item_and_raises_the_owned_bonus_at_once(ulong earned, int level, ulong spare)
    {
        var w = new EquipmentWorld();
        var hold = w.Sheet.XHpComplete_Equipment;
        w.TakesWholeRow();

        w.Model.EarnEquipment(EquipmentType.Armor, EquipmentName.Magic1, earned);

        // One copy turns into level 1 and the rest stay spare: earning 5 leaves 4, earning 1
        // leaves 0.
        Assert.Equal((level, spare), (w.Model.Level(EquipmentType.Armor, EquipmentName.Magic1), w.Model.Amount(EquipmentType.Armor, EquipmentName.Magic1)));
        Assert.Equal(hold + 0.5, w.Sheet.XHpComplete_Equipment, 9);
        Assert.True(w.TakesWholeRow());
    }

    [Fact]
    public void Copies_of_an_owned_item_leave_the_owned_bonus_and_none_at_all_still_tell_and_mark()
    {
        var w = new EquipmentWorld();
        var hold = w.Sheet.XApComplete_Equipment;
        var told = new List<GrowthData>();
        w.Model.Subscribe(EquipmentType.Weapon, EquipmentName.Normal1, new Told(told));
        // Clears the start-up mark, so the final check depends on the two earnings alone.
        w.TakesWholeRow();

        w.Model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal1, 3);
        // Earning zero copies changes no amount but still counts as a change.
        w.Model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal1, 0);

        Assert.Equal(hold, w.Sheet.XApComplete_Equipment);
        Assert.Equal(3UL, w.Model.Amount(EquipmentType.Weapon, EquipmentName.Normal1));
        Assert.Equal(new GrowthData(1, 0, 0), told[0]);
        Assert.Equal(new GrowthData(1, 0, 3), told[^1]);
        Assert.Equal(4, told.Count);
        Assert.True(w.TakesWholeRow());
    }

    [Fact]
    public void Equipping_records_its_one_column_and_pushes_the_equip_bonus_and_equipping_it_again_records_nothing()
    {
        // Weapon Normal2 is saved at level 3, while Normal1 is the one equipped at the start.
        var w = new EquipmentWorld("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,1,3,0,0]]}""");
        w.TakesWholeRow();

        w.Model.Equip(EquipmentType.Weapon, EquipmentName.Normal2);
        // The equipped name waits as a single column in the store, without a write of the whole
        // row.
        Assert.Equal((int)EquipmentName.Normal2, (int)w.World.Store.Pending(TableName.Equipment)[WeaponColumn]!);
        // Empties the pending columns; otherwise the first equip would hide whether the second one
        // records anything.
        w.World.Store.Save();
        w.Model.Equip(EquipmentType.Weapon, EquipmentName.Normal2);

        // The equip bonus is 2 a level, so level 3 gives 6.
        Assert.Equal(6.0, w.Sheet.XAttack_Equipment, 9);
        Assert.True(w.Model.Equipped(EquipmentType.Weapon, EquipmentName.Normal2));
        Assert.Equal(0, w.World.Store.Pending(TableName.Equipment).Count);
        Assert.False(w.TakesWholeRow());
    }

    [Fact]
    public void The_strongest_owned_item_is_the_first_in_chart_order_of_equals()
    {
        // Normal2 and Magic1 tie at level 3 and Magic2 is weaker at level 2, so a later name or a
        // higher grade does not win a tie.
        var w = new EquipmentWorld("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,1,3,0,0],[0,4,3,0,0],[0,5,2,0,0]]}""");

        Assert.Equal(EquipmentName.Normal2, w.Model.FindMaxEquip(EquipmentType.Weapon));
        Assert.Equal(EquipmentName.Normal1, w.Model.FindMaxEquip(EquipmentType.Acc));
        // The value 3 is none of the three kinds, and the search answers None instead of throwing.
        Assert.Equal(EquipmentName.None, w.Model.FindMaxEquip((EquipmentType)3));
    }

    [Fact]
    public void Saved_items_the_charts_lack_are_logged_kept_aside_and_written_back_unchanged()
    {
        // Name 50 is beyond every chart, kind 7 is no kind, Magic1 is beyond this run's four-item charts.
        var w = new EquipmentWorld("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,50,9,1,2],[7,0,1,0,0],[1,4,3,0,1],[0,0,2,0,0]]}""", items: 4);

        var infos = w.Model.GetEquipmentParams()[InfosColumn]!.AsArray().Select(e => e!.ToJsonString()).ToList();

        // The twelve entries of the charts come first and the three kept ones follow in the order
        // they were saved.
        Assert.Equal(3 * 4 + 3, infos.Count);
        Assert.Equal(["[0,50,9,1,2]", "[7,0,1,0,0]", "[1,4,3,0,1]"], infos[^3..]);
        Assert.Contains("[0,0,2,0,0]", infos);
        Assert.Equal(3, w.World.BackendHost.Logs.Count(line => line.Contains("kept as saved", StringComparison.Ordinal)));
    }

    [Fact]
    public void Saved_levels_and_awaken_levels_are_kept_as_saved_past_the_limit_and_give_no_offer()
    {
        // Level 2600 is far beyond the small charts' last limit of 1500, and the stones are
        // plentiful so that price cannot be the reason for the refusal.
        var w = new EquipmentWorld("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,0,2600,9,0]]}""");
        w.Stones(1_000_000_000);

        Assert.Equal("[0,0,2600,9,0]", w.Saved(EquipmentType.Weapon, EquipmentName.Normal1));
        Assert.False(w.Model.Upgradable(EquipmentType.Weapon, EquipmentName.Normal1, out var reachable, out _, out _));
        Assert.Equal(0, reachable);
        // The bonus uses the saved level as it stands: 2600 levels at 2 each.
        Assert.Equal(2600 * 2.0, w.Sheet.XAttack_Equipment, 9);
    }

    [Fact]
    public void Copies_past_the_ceiling_are_cut_and_reported_with_what_there_was()
    {
        // The weapon is saved above the ceiling and the armour one short of the value it is
        // expected to be cut to, so one row covers both a cut at loading and a cut at earning.
        var w = new EquipmentWorld("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,0,1,0,9000000000000000005],[1,0,1,0,8999999999999999999]]}""");
        using var listener = new RecordingListener(w.World.Events).Listen<EquipmentAmountCapped>();

        w.Model.EarnEquipment(EquipmentType.Armor, EquipmentName.Normal1, 5);
        w.Model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal1, 1);

        Assert.Equal((AmountCap, AmountCap), (w.Model.Amount(EquipmentType.Weapon, EquipmentName.Normal1), w.Model.Amount(EquipmentType.Armor, EquipmentName.Normal1)));
        // The reported amount is what was held before earning. The weapon reports AmountCap, which
        // shows that its surplus of 5 was already cut when the row was applied, before the
        // listener existed.
        Assert.Equal([new(EquipmentType.Armor, EquipmentName.Normal1, 8999999999999999999, "획득"), new(EquipmentType.Weapon, EquipmentName.Normal1, AmountCap, "획득")],
            listener.Of<EquipmentAmountCapped>());
    }

    [Theory]
    [InlineData("""{"EWeapon":"x","EInfos":[]}""", "Equipment column \"EWeapon\": expected an unsigned integer, got \"x\"")]
    [InlineData("""{"EWeapon":0,"EArmor":0,"EInfos":[[0,1,1,0,0],[0,1]]}""", "Equipment column \"EInfos\": expected 5 cells, got [0,1]")]
    [InlineData("""{"EWeapon":0,"EArmor":0,"EInfos":[[0,1,-1,0,0]]}""", "Equipment column \"EInfos\": expected an unsigned integer, got -1")]
    [InlineData("""{"EWeapon":0,"EArmor":0,"EInfos":"[[0,1"}""", "Equipment column \"EInfos\": not JSON")]
    [InlineData("""{"EWeapon":0,"EArmor":0,"EInfos":{"a":1}}""", "Equipment column \"EInfos\": expected an array")]
    public void A_row_that_does_not_read_names_its_column_changes_no_item_and_never_saves_the_row(string row, string message)
    {
        // A good row goes in first, giving the model a level 7 that the bad row must not disturb.
        var w = new EquipmentWorld("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,0,7,0,3]]}""");
        w.TakesWholeRow();

        var error = Assert.Throws<SavedRowException>(() => w.Model.Init(JsonNode.Parse(row)));
        // An earning normally marks the whole row for saving, so this shows that after a failed
        // read even a real change is not written.
        w.Model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal1, 2);

        Assert.StartsWith(message, error.Message);
        // None of the bad rows lists this item, so applying one even in part could have put it
        // back to its starting level.
        Assert.Equal(7, w.Model.Level(EquipmentType.Weapon, EquipmentName.Normal1));
        Assert.False(w.TakesWholeRow());
        // An empty column set keeps a save from overwriting the stored row with items that were
        // not read from it.
        Assert.Equal(0, w.Model.GetEquipmentParams().Count);
    }

    /// <summary>
    /// Keeps the notifications in the order they arrive, so a test can look at the first, the last
    /// and the number of them.
    /// </summary>
    private sealed class Told(List<GrowthData> told) : Game.Core.Values.ISubscriber<GrowthData>
    {
        public void Notify(GrowthData data) => told.Add(data);
    }
}
