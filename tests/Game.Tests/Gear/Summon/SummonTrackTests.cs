/*
 * Checks how draws turn into experience, levels and waiting rewards on the summon tracks, and how
 * claims and the daily refill change them. The tests set a track's level and experience through
 * the saved row, draw with earned currency, then compare the model with the keys recorded for
 * saving. Chart rows are indexed by level, and a track at level n fills up by the cost in row n +
 * 1, or by the last row's once it is at the top. Recorders hear the current value on subscribing,
 * so their first entry comes before any change.
 */
using Game.Core.Charts;
using Game.Gear.Equipment;
using Game.Gear.Summon;
using Game.Tests.Core;
using static Game.Gear.Equipment.EquipmentManager.EquipmentName;

namespace Game.Tests.Gear.Summon;

/// <summary>Summon tracks: experience, one level a draw on the equipment tracks, level rewards and their claim.</summary>
public sealed class SummonTrackTests
{
    private readonly SummonWorld _w = new();

    [Fact]
    public void A_360_draw_takes_one_level_keeps_the_surplus_and_its_reward_waits_to_be_claimed()
    {
        _w.Start();
        _w.Wallet.EarnGem(140000);
        var track = new Recorder<SommonManager.ExpData>("weapon", []);
        _w.Summons.SubscribeWeapon(track);

        _w.Summons.SommonUsingRuby(EquipmentManager.EquipmentType.Weapon, 360, _ => { });

        // Level 1 needs the 100 of chart row 2, so 360 draws leave 260. That also exceeds the 150
        // needed next, but an equipment track rises one level a draw, so the surplus stays and the
        // ratio goes above 1.
        Assert.Equal(new SommonManager.ExpData(2, 260, 150, 260f / 150), track.Heard[^1]);
        Assert.Equal(("2", "260", "[24]"), (_w.Recorded("S1"), _w.Recorded("S2"), _w.Recorded("S8")));
        Assert.Equal((Mythic1, 1), (_w.Summons.GetNextReward(EquipmentManager.EquipmentType.Weapon), _w.Summons.RewardCount(EquipmentManager.EquipmentType.Weapon)));
        // With nothing waiting, the next reward is a preview of what the coming level grants,
        // which is why armour shows Mythic1 at a count of 0.
        Assert.Equal((0, Mythic1), (_w.Summons.RewardCount(EquipmentManager.EquipmentType.Armor), _w.Summons.GetNextReward(EquipmentManager.EquipmentType.Armor)));
    }

    [Fact]
    public void Claiming_grants_the_waiting_rewards_oldest_first_and_records_the_emptied_list()
    {
        _w.Start(row => row["S8"] = new System.Text.Json.Nodes.JsonArray((int)Mythic1, (int)Legend2));
        var before = _w.Copies(EquipmentManager.EquipmentType.Weapon, Mythic1);
        var next = new Recorder<EquipmentManager.EquipmentName>("next", []);
        _w.Summons.SubscribeWeaponReward(next);
        var claimed = new List<EquipmentManager.EquipmentName>();

        _w.Summons.SommonUsingReward(EquipmentManager.EquipmentType.Weapon, claimed.AddRange);

        Assert.Equal([Mythic1, Legend2], claimed);
        Assert.Equal(before + 1, _w.Copies(EquipmentManager.EquipmentType.Weapon, Mythic1));
        Assert.Equal(1UL, _w.Copies(EquipmentManager.EquipmentType.Weapon, Legend2));
        Assert.Equal("[]", _w.Recorded("S8"));
        // The two equal entries have different sources: the first is the oldest waiting reward,
        // heard on subscribing, and the second is the preview for level 2 after the claim emptied
        // the list.
        Assert.Equal([Mythic1, Mythic1], next.Heard);
        Assert.Equal(0, _w.Summons.RewardCount(EquipmentManager.EquipmentType.Weapon));
    }

    // A level whose row grants nothing is still recorded, so a reload does not fall back to the level before.
    [Fact]
    public void Every_level_up_is_recorded_with_a_reward_or_without()
    {
        // Only row 2 holds these two values, so just the step to level 2 loses its rewards. The
        // constructor has already loaded the chart, and this load replaces it.
        _w.Summons.LoadChart(ChartRows.Parse("SummonLevel", SummonWorld.Levels
            .Replace("\"reward\":\"Mythic1\"", "\"reward\":\"None\"").Replace("\"rewardSkill\":\"2\"", "\"rewardSkill\":\"0\"")));
        // Both tracks stand one draw short of level 2: weapons need 100 and skills 10.
        _w.Start(row => (row["S2"], row["S6"]) = (99, 9));
        _w.Wallet.EarnEquipTicket(1);
        _w.Wallet.EarnSkillTicket(1);

        _w.Summons.SommonUsingTicket(EquipmentManager.EquipmentType.Weapon, 1, _ => { });
        _w.Summons.SommonSkillUsingTicket(1, _ => { });

        Assert.Equal(("2", "0", null), (_w.Recorded("S1"), _w.Recorded("S2"), _w.Recorded("S8")));
        Assert.Equal(("2", "0", null), (_w.Recorded("S5"), _w.Recorded("S6"), _w.Recorded("S7")));
    }

    [Fact]
    public void At_the_last_level_every_further_fill_grants_the_last_rows_reward_again()
    {
        // Armour needs 200 at the top, so 190 + 10 fills it once and adds God1, saved as 40.
        // Skills need 10, so 20 draws fill that track twice in one go and grant 4 each time, 8 in
        // total.
        _w.Start(row => (row["S3"], row["S4"], row["S5"]) = (4, 190, 4));
        _w.Wallet.EarnEquipTicket(10);
        _w.Wallet.EarnSkillTicket(20);

        _w.Summons.SommonUsingTicket(EquipmentManager.EquipmentType.Armor, 10, _ => { });
        _w.Summons.SommonSkillUsingTicket(20, _ => { });

        Assert.Equal((4, God1, 4), (_w.Summons.ArmorLevel, _w.Summons.GetNextReward(EquipmentManager.EquipmentType.Armor), _w.Summons.MaxArmorLevel));
        Assert.Equal(("[40]", 8), (_w.Recorded("S9"), _w.Summons.SkillRewardCount));
    }

    [Fact]
    public void The_daily_refill_gives_three_ad_draws_a_track_and_then_tells_the_reward_observers()
    {
        _w.Start(row => (row["S10"], row["S11"], row["S12"], row["S15"]) = (0, 1, 2, 0));
        var heard = new List<string>();
        _w.Summons.SubscribeSkillReward(new Recorder<int>("skill", heard));
        _w.Summons.SubscribeWeaponReward(new Recorder<EquipmentManager.EquipmentName>("weapon", heard));
        _w.Summons.SubscribeAccReward(new Recorder<EquipmentManager.EquipmentName>("acc", heard));
        // Drops what was heard on subscribing. The three recorders share this list, so it also
        // fixes the order in which the refill tells them.
        heard.Clear();

        _w.Summons.RefillAds();

        Assert.Equal((3, 3, 3, 3), (_w.Summons.RemainWeaponAdsCount, _w.Summons.RemainArmorAdsCount, _w.Summons.RemainAccAdsCount, _w.Summons.RemainSkillAdsCount));
        Assert.Equal(["3", "3", "3", "3"], new[] { "S10", "S11", "S12", "S15" }.Select(_w.Recorded));
        Assert.Equal(["skill:0", "weapon:Mythic1", "acc:Legend2"], heard);
    }

    [Fact]
    public void The_weapon_and_armour_tracks_share_their_levels_needs_and_rewards()
    {
        _w.Start();

        Assert.Equal(Enumerable.Range(0, 5).Select(_w.Summons.GetReward), [Normal1, Normal1, Mythic1, Legend2, God1]);
        Assert.Equal(Enumerable.Range(0, 5).Select(_w.Summons.GetAccReward), [Normal1, Normal2, Legend2, Epic3, Mythic4]);
        Assert.Equal(Enumerable.Range(0, 5).Select(_w.Summons.GetSkillReward), [0, 1, 2, 3, 4]);
        // The value 7 names no equipment type, and the lookups answer None and 0 instead of
        // throwing.
        Assert.Equal((None, 0), (_w.Summons.GetNextReward((EquipmentManager.EquipmentType)7), _w.Summons.RewardCount((EquipmentManager.EquipmentType)7)));
    }
}
