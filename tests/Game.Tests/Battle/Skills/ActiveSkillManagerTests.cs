/*
 * Drives the skill caster through a CasterWorld and checks casting, mana, cool-downs, presets,
 * loading and what is recorded for saving. A cast test fills slots with Slots, calls
 * PastFirstDelay because earlier casts are refused, then calls UseSkill or turns automatic casting
 * on and steps the host. Outcomes are read back from Info, Mana, the stat sheet and the
 * activator's objects. Game time moves only when the host is stepped or advanced, so calls with no
 * step between them fall in the same frame. xUnit builds the class anew for each test, which gives
 * each one its own world.
 */
using System.Text.Json.Nodes;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Data;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Battle.Skills;

public sealed class ActiveSkillManagerTests
{
    private readonly CasterWorld _w = new();
    private ActiveSkillManager Caster => _w.Caster;

    /// <summary>
    /// Infers casts from the caster's state: a skill counts as cast in a frame when it was usable
    /// before the step and is not usable after it. Skills cast in different frames come out in the
    /// order of casting.
    /// </summary>
    private SkillType[] Casts(double seconds)
    {
        var casts = new List<SkillType>();
        var end = _w.World.Now + seconds;
        while (_w.World.Now < end)
        {
            var before = Caster.Mana;
            // ToHashSet takes the snapshot before the step. A lazy query would run only after it
            // and find no skill that changed. The pattern also leaves out types for which Info
            // gives null.
            var ready = Enum.GetValues<SkillType>().Where(t => Caster.Info(t) is { usable: true }).ToHashSet();
            _w.World.Host.Step();
            casts.AddRange(ready.Where(t => Caster.Info(t) is { usable: false }));
        }
        return casts.ToArray();
    }

    [Fact]
    public void A_touch_cast_pays_the_mana_starts_the_cool_down_and_switches_the_object_on()
    {
        _w.Slots(SkillType.HolyShield);
        _w.PastFirstDelay();
        var mana = Caster.Mana;

        Caster.UseSkill(0);

        var info = Caster.Info(SkillType.HolyShield)!;
        // No frame has run since the mana was read, so no regeneration can blur the exact
        // difference.
        Assert.Equal(mana - info.manaCost, Caster.Mana);
        Assert.False(info.usable);
        Assert.Equal(info.usedTime + info.cooltime, info.usableTime);
        Assert.True(_w.Activator.Skills.First(s => s.type == SkillType.HolyShield).skill!.ActiveSelf);
    }

    [Fact]
    public void No_cast_comes_in_the_first_three_seconds_nor_within_a_second_of_another()
    {
        _w.Slots(SkillType.HolyShield, SkillType.Berserker);
        // The hero has only just been born, so this touch is refused and the skill stays usable.
        // Without that refusal the wait below would end at once.
        Caster.UseSkill(0);
        Assert.True(Caster.Info(SkillType.HolyShield)!.usable);
        Caster.ChangeAutoActivate(true);

        _w.World.Host.RunUntil(() => !Caster.Info(SkillType.HolyShield)!.usable, 400, "the first automatic cast");
        // The range allows up to 0.1 s after the 3 s mark, because a cast can only happen on a
        // frame.
        Assert.InRange(_w.World.Now - _w.Born, 3, 3.1);
        var first = _w.World.Now;
        _w.World.Host.RunUntil(() => !Caster.Info(SkillType.Berserker)!.usable, 200, "the second cast");
        Assert.InRange(_w.World.Now - first, 1, 1.1);
    }

    [Fact]
    public void Automatic_casting_takes_ready_skills_in_slot_order_one_a_second()
    {
        // Opens slots 0 to 2. Slots ignores the result of ChangeSkill, so HolyShield at index 2
        // would be dropped silently if that slot were locked.
        Caster.UnlockSlot(3, false);
        _w.Slots(SkillType.IronWill, SkillType.None, SkillType.HolyShield);
        _w.PastFirstDelay();
        Caster.ChangeAutoActivate(true);

        // In 1.5 s there is room for a cast at once and another about 1 s later, but not for a
        // third at 2 s. The empty middle slot must be passed over without using up a turn, or
        // HolyShield would miss the window.
        Assert.Equal([SkillType.IronWill, SkillType.HolyShield], Casts(1.5));
    }

    [Fact]
    public void Automatic_casting_spends_exactly_the_last_mana_and_a_touch_in_the_same_frame_is_refused()
    {
        _w.Slots(SkillType.HolyShield, SkillType.Berserker);
        _w.PastFirstDelay();
        Caster.RecoveryMana(0);
        var cost = Caster.Info(SkillType.HolyShield)!.manaCost;
        // Makes the maximum equal to the price of one HolyShield. The sheet has to be recalculated
        // before the level-up is announced, since the fill goes up to the maximum known at that
        // moment.
        _w.World.Sheet.BaseMana = cost;
        _w.World.Sheet.UpdateAll();
        Caster.Notify(1ul); // a level-up fills the mana to the new maximum
        Assert.Equal(cost, Caster.Mana);
        Caster.ChangeAutoActivate(true);

        // This frame casts slot 0 automatically and brings the mana to 0. The touch follows with
        // no step between, so it meets an empty pool and Berserker must stay usable.
        _w.World.Host.Step();
        Caster.UseSkill(1);

        Assert.Equal(0, Caster.Mana);
        Assert.True(Caster.Info(SkillType.Berserker)!.usable);
    }

    [Fact]
    public void Mana_comes_back_in_whole_ticks_and_by_kills_never_above_the_maximum_and_a_level_up_fills_it()
    {
        var heard = new Heard<ActiveSkillManager.RemainMana>();
        Caster.SubscribeMana(heard);
        var max = _w.World.Sheet.FinalMaxMana;
        // The current mana is already heard here, before any frame has run, so a subscriber needs
        // no separate first read.
        Assert.Equal(max, heard.Values[^1].mp);
        _w.Slots(SkillType.HolyShield);
        _w.PastFirstDelay();
        Caster.UseSkill(0);
        var afterCast = Caster.Mana;

        // The time holds one whole tick, so the gain expected is one FinalManaRegen and not 1.05
        // of it. Math.Min covers a tick that would pass the maximum.
        _w.World.Host.Advance(1.05);
        Assert.Equal(Math.Min(max, afterCast + _w.World.Sheet.FinalManaRegen), Caster.Mana, 6);

        _w.World.Sheet.AddManaRecovery_S2 = 5;
        // A large amount is asked for so that the cap decides the result: the mana must be exactly
        // the maximum.
        Caster.RecoveryMana(1000);
        Assert.Equal(max, Caster.Mana);
        Caster.UseSkill(0);
        Caster.Notify(2ul);
        Assert.Equal(new ActiveSkillManager.RemainMana(max, 1), heard.Values[^1]);
    }

    [Fact]
    public void Switching_presets_changes_the_six_slots_and_a_second_switch_within_ten_seconds_is_ignored()
    {
        // Edits preset 1 while preset 0 is selected, so the two differ in slot 0 (FireSword
        // against Lightning) and a switch can be told from an ignored one.
        Caster.ChangeSkill(1, 0, SkillType.FireSword);
        Caster.SwitchPreset(1);
        Assert.Equal(1, Caster.SelectedPreset);
        Assert.Equal(SkillType.FireSword, Caster.GetSkills(Caster.SelectedPreset)[0]);

        // No time has passed since the first switch, so this one is ignored. The same call works
        // once 10.1 s have gone by.
        Caster.SwitchPreset(0);
        Assert.Equal(1, Caster.SelectedPreset);
        _w.World.Host.Advance(10.1);
        Caster.SwitchPreset(0);
        Assert.Equal(0, Caster.SelectedPreset);
        Assert.Equal(SkillType.Lightning, Caster.GetSkills(0)[0]);
    }

    [Fact]
    public void Stopping_resets_every_cool_down_and_switches_the_skill_objects_off()
    {
        _w.Slots(SkillType.HolyShield);
        _w.PastFirstDelay();
        Caster.UseSkill(0);
        Caster.StopSkill();

        // No time has passed since the cast, so only the stop can have made the skill usable
        // again.
        Assert.True(Caster.Info(SkillType.HolyShield)!.usable);
        Assert.All(_w.Activator.Skills, s => Assert.False(s.skill!.ActiveSelf));
        Assert.Equal(0, _w.World.Sheet.XReduceDmg_Active);
    }

    [Fact]
    public void Preset_edits_keep_to_the_open_slots()
    {
        Caster.UnlockSlot(3, false);
        Caster.SwitchPreset(2);
        _w.World.Host.Step();
        // Index 4 is the fifth slot and only 0 to 2 are open, so the edit is refused.
        Assert.False(Caster.ChangeSkill(0, 4, SkillType.Lightning));
        Assert.Equal(-1, Caster.FindAndPutSkill(0, SkillType.Lightning)); // already there
        // RemoveSkill returns the index it emptied. Preset 0 holds Lightning, StoneRain and
        // IceBall, so index 2 becomes free and the next FindAndPutSkill returns that same 2.
        Assert.Equal(2, Caster.RemoveSkill(0, SkillType.IceBall));
        Assert.Equal(2, Caster.FindAndPutSkill(0, SkillType.Judgement));
        Assert.Equal(-1, Caster.FindAndPutSkill(0, SkillType.FuryofGod)); // full before the locked slots
        Assert.Equal(3, Caster.EquipCount);
        Caster.RemoveSkill(0, SkillType.StoneRain);
        Assert.Equal(2, Caster.EquipCount);
    }

    [Fact]
    public void Saved_slots_beyond_the_unlocked_count_lock_and_locked_slots_below_it_open()
    {
        var row = FieldFixture.SkillRow();
        row[ActiveSkillManager.UnlockKey] = 2;
        // Slot 0 is saved as locked although two slots are unlocked, and slot 1 is saved by name
        // instead of number. Loading has to open the first as None and accept the second.
        row[ActiveSkillManager.SlotKey(1, 0)] = (int)SkillType.Locked;
        row[ActiveSkillManager.SlotKey(1, 1)] = "Judgement";

        Caster.LoadSave(row, autoActivate: false);

        // Index 2 turns to Locked because the unlocked count of 2 covers only indices 0 and 1.
        Assert.Equal([SkillType.Lightning, SkillType.StoneRain, SkillType.Locked, SkillType.Locked, SkillType.Locked, SkillType.Locked], Caster.GetSkills(0));
        Assert.Equal([SkillType.None, SkillType.Judgement], Caster.GetSkills(1).Take(2));
        Assert.False(Caster.IsEnabled);
    }

    [Fact]
    public void Preset_edits_the_switch_and_slot_unlocks_are_recorded_for_the_next_save()
    {
        var host = new FakeBackendHost();
        // Has to be registered before the edits, as Pending is read from this instance afterwards.
        UDsL.Register(new UDsL(new FakeUserDataClient(), host, host));

        Caster.ChangeSkill(2, 3, SkillType.Judgement);
        Caster.RemoveSkill(0, SkillType.StoneRain);
        Caster.SwitchPreset(4);
        // Opened in play the count only rises, so it starts below the slot opened.
        Caster.UnlockSlot(4, false);
        // Only this unlock, made with true, reaches the record: the later call for slot 6 with
        // false leaves the pending count at 5.
        Caster.UnlockSlot(5, true);
        Caster.UnlockSlot(6, false);

        var pending = UDsL.Current.Pending(TableName.SkillData);
        // Save keys count from one while the calls count from zero, so preset 2, slot 3 becomes
        // P3S4. A removed skill is recorded as None, not left out.
        Assert.Equal((int)SkillType.Judgement, pending["P3S4"]!.GetValue<int>());
        Assert.Equal((int)SkillType.None, pending["P1S2"]!.GetValue<int>());
        Assert.Equal(4, pending[ActiveSkillManager.SelectedKey]!.GetValue<int>());
        Assert.Equal(5, pending[ActiveSkillManager.UnlockKey]!.GetValue<int>());
    }

    [Theory]
    [InlineData("P3S4", null, "missing")]
    [InlineData("P3S4", "\"Fireball\"", "expected a skill")]
    [InlineData("Selected", "7", "expected 0 to 4")]
    [InlineData("Unlock", "\"x\"", "expected a number")]
    public void A_broken_skill_row_names_its_key_and_changes_nothing(string key, string? value, string problem)
    {
        // The value is JSON text, so a string case carries its own quotes, and null removes the
        // key. The 7 for Selected is a valid number that lies outside the presets 0 to 4.
        var row = FieldFixture.SkillRow().AsObject();
        if (value is null) row.Remove(key);
        else row[key] = JsonNode.Parse(value);
        // Copied before the load, so the comparison would notice a change even if the slots were
        // edited in place.
        var before = Caster.GetSkills(0).ToArray();

        var error = Assert.Throws<FormatException>(() => Caster.LoadSave(row, autoActivate: false));

        Assert.Contains(key, error.Message);
        Assert.Contains(problem, error.Message);
        Assert.Equal(before, Caster.GetSkills(0));
    }
}
