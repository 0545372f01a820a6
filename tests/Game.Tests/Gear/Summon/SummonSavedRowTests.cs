/*
 * Loads edited Growth rows into the summon model and checks which keys may be absent, how their
 * values are read and what a refused row leaves behind. Each test edits the new player's row
 * through SummonWorld.Start, then reads the model and the keys pending for the next save.
 */
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Gear.Equipment;

namespace Game.Tests.Gear.Summon;

/// <summary>The summon keys of the Growth row: the defaults older rows take, and the rows that are refused.</summary>
public sealed class SummonSavedRowTests
{
    private readonly SummonWorld _w = new();

    [Fact]
    public void A_row_without_the_accessory_keys_starts_the_accessory_track_afresh_and_records_it()
    {
        // S16 stays unrecorded although the other three accessory keys get their defaults, as an
        // empty reward list needs no key.
        _w.Start(row => (row["S3"], row["S4"], row["S8"]) = (3, 17, new JsonArray(24, 21)));

        Assert.Equal((3, 1, 3), (_w.Summons.ArmorLevel, _w.Summons.AccLevel, _w.Summons.RemainAccAdsCount));
        Assert.Equal((0, 2), (_w.Summons.RewardCount(EquipmentManager.EquipmentType.Acc), _w.Summons.RewardCount(EquipmentManager.EquipmentType.Weapon)));
        Assert.Equal(("1", "0", "3", null), (_w.Recorded("S13"), _w.Recorded("S14"), _w.Recorded("S15"), _w.Recorded("S16")));
    }

    [Fact]
    public void Saved_numbers_read_through_their_text_and_a_row_with_the_accessory_keys_records_nothing()
    {
        // S13, S5 and even the list in S16 are given as strings here, and 43 in that list reads as
        // God4.
        _w.Start(row => (row["S13"], row["S14"], row["S15"], row["S16"], row["S5"]) = ("4", 12, 1, "[43]", "2"));

        Assert.Equal((4, 1, 1, 2), (_w.Summons.AccLevel, _w.Summons.RemainAccAdsCount, _w.Summons.RewardCount(EquipmentManager.EquipmentType.Acc), _w.Summons.SkillLevel));
        Assert.Equal(EquipmentManager.EquipmentName.God4, _w.Summons.GetNextReward(EquipmentManager.EquipmentType.Acc));
        Assert.Empty(_w.World.Store.Pending(Game.Platform.BackendVQConstants.TableName.Growth));
    }

    /// <summary>
    /// A null value removes the key, text starting with a bracket is parsed as a JSON list, and
    /// anything else is stored as a string. One bad entry refuses the whole row: 24 is a valid
    /// item, but [24,99] fails on 99.
    /// </summary>
    [Theory]
    [InlineData("S1", null, "missing")]
    [InlineData("S4", "x", "expected an integer, got \"x\"")]
    [InlineData("S7", "-2", "expected 0 or more, got -2")]
    [InlineData("S12", null, "missing")]
    [InlineData("S5", "0", "expected a summon level from 1 to 4, got 0")]
    [InlineData("S3", "9", "expected a summon level from 1 to 4, got 9")]
    [InlineData("S8", "[24,99]", "expected equipment numbers, got 99")]
    [InlineData("S14", null, "missing")]
    public void A_required_key_that_is_missing_or_does_not_read_is_refused_and_nothing_changes(string key, string? value, string problem)
    {
        _w.Start(row => row["S2"] = 40);

        var error = Assert.Throws<SavedRowException>(() => _w.Start(row =>
        {
            // The accessory experience is required once the accessory level is saved.
            if (key == "S14") row["S13"] = 2;
            if (value is null) row.Remove(key);
            else row[key] = value.StartsWith('[') ? JsonNode.Parse(value) : value;
        }));

        Assert.Equal($"Growth column \"{key}\": {problem}", error.Message);
        Assert.Equal(1, _w.Summons.WeaponLevel);
        var track = new Game.Tests.Core.Recorder<Game.Gear.Summon.SommonManager.ExpData>("weapon", []);
        _w.Summons.SubscribeWeapon(track);
        // The refused row carried the default S2 of 0, so hearing 40 on subscribing proves that
        // the first load is still held.
        Assert.Equal(40, track.Heard[0].current);
    }
}
