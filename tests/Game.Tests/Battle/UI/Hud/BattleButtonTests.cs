/*
 * Drives the battle HUD's buttons against a live caster world: the repeating hold button, the dash
 * button, the auto-skill toggle and the skill slots. xUnit builds a new instance for each test, so
 * the constructor's world and its switched-off auto-dash are fresh every time. The HUD tests build
 * the HUD for the hero, look up a component, call its methods directly and check the result on the
 * button, the hero, the caster or LevelGrowth, or in the events raised. The two hold-button tests
 * make their own button and let the host's clock run instead.
 */
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Gear.Skills;
using Game.Growth.Guide;
using Game.Tests.Battle.Skills;
using Game.Tests.Fixtures;
using GuideType = Game.Growth.Guide.GuideData.GuideType;
using Status = Game.Battle.Units.UnitControl.Status;

namespace Game.Tests.Battle.UI.Hud;

public sealed class BattleButtonTests
{
    private readonly CasterWorld _w = new();

    public BattleButtonTests()
    {
        // A new player starts with auto-dash on; these tests start from it off.
        LevelGrowth.Get!.Init(false);
        // The hero carries auto-dash as a status flag of its own, so it is cleared here as well as
        // in LevelGrowth.
        _w.Hero.AutoInitiateDash(false);
    }

    /// <summary>
    /// Returns the first match in the world's object order, which matters for types with several
    /// instances such as skill slots. First throws when the HUD has none.
    /// </summary>
    private T Find<T>() where T : class =>
        _w.World.Host.World.AllObjects.Select(o => o.GetComponent<T>()).First(c => c is not null)!;

    [Theory]
    [InlineData(0.2, 1)] // a tap fires once, at release
    [InlineData(0.45, 2)] // the first repeat, then the click at release
    [InlineData(0.8, 2)] // only the repeats: 0.4 and 0.75 s
    [InlineData(1.9, 7)] // 0.4, 0.75, 1.05, 1.3, 1.5, 1.65, 1.75, then every 0.1 s
    public void A_held_button_repeats_faster_and_faster(double held, int fired)
    {
        var count = 0;
        var button = new GameObject("Plus").AddComponent<ComboClickUI>();
        button.Bind(() => count++);

        button.OnPointDown();
        _w.World.Host.Advance(held);
        button.OnPointUp();
        // Frames after the release let a late click or a stray repeat show up in the count.
        _w.World.Host.Step(3);

        // Held for 1.9 s, the count is 7 + (int)(0.15 / 0.1) = 8: seven accelerating repeats up to
        // 1.75 s and one at the steady pace. The shorter rows state their full count.
        Assert.Equal(held > 1.8 ? fired + (int)((held - 1.75) / 0.1) : fired, count);
    }

    [Fact]
    public void Dragging_off_ends_the_hold_and_a_press_while_dimmed_fires_once()
    {
        var count = 0;
        var dim = new GameObject("Dim");
        dim.SetActive(false);
        var button = new GameObject("Plus").AddComponent<ComboClickUI>();
        button.Bind(() => count++);
        button._dimm = dim;

        button.OnPointDown();
        _w.World.Host.Advance(0.2);
        // The pointer leaves at 0.2 s, before the first repeat at 0.4 s, so neither the further
        // second nor the release may count.
        button.OnDrag(false);
        _w.World.Host.Advance(1);
        button.OnPointUp();
        Assert.Equal(0, count);

        // The count is still zero here, so the one below comes from this press alone, although 1.5
        // s is long enough for several repeats.
        dim.SetActive(true);
        button.OnPointDown();
        _w.World.Host.Advance(1.5);
        Assert.Equal(1, count);
    }

    [Fact]
    public void The_presses_the_guide_quests_teach_each_raise_their_step()
    {
        BattleHud.Build(_w.Hero);
        using var heard = new RecordingListener().Listen<GuideStepTaken>();

        Find<SkillPresetUI>().ActivateSkill();
        Find<AutoActivateToggle>().GuideSkill();
        Find<PresetSwitchUI>().SwitchPreset(1);
        Find<PresetSwitchUI>().SwitchPreset(2);
        Find<DashCoolUI>().InitiateDash();
        Find<DashCoolUI>().GuideDash();

        // Six calls give five steps, in call order: only one of the two preset switches raises
        // one.
        Assert.Equal([GuideType.ActivateSkill, GuideType.OnAutoSkill, GuideType.SelectSkillPreset2, GuideType.InitiateDash, GuideType.OnAutoDash],
            heard.Of<GuideStepTaken>().Select(step => step.Type));
    }

    [Fact]
    public void The_dash_button_shows_ready_then_reserved_and_auto_dash_stops_it_taking_touches()
    {
        BattleHud.Build(_w.Hero);
        var dash = Find<DashCoolUI>();
        // The cool-down has to fill first, because the checks below start from a button that is
        // ready.
        _w.World.Host.RunUntil(() => dash.Ready, 900, "the first full cool-down");
        Assert.True(dash.TakesTouches);

        dash.InitiateDash();
        // A press reserves the dash as a flag on the hero, and while it is pending the button
        // looks activated but refuses touches.
        Assert.True(_w.Hero.CurrentStatus.HasFlag(Status.ReservedDash));
        Assert.False(dash.TakesTouches);
        Assert.True(dash.Activated);

        dash.IsAuto(true);
        Assert.True(LevelGrowth.Get!.IsAutoInitiateDash);
        Assert.True(_w.Hero.CurrentStatus.HasFlag(Status.AutoInitiateDash));
        Assert.False(dash.TakesTouches);

        dash.IsAuto(false);
        Assert.True(dash.TakesTouches, "the cool-down is full, so the button takes touches again at once");
    }

    [Fact]
    public void Switching_auto_dash_to_the_stored_value_changes_only_the_heros_flags()
    {
        BattleHud.Build(_w.Hero);
        var dash = Find<DashCoolUI>();
        _w.World.Host.Step();
        var stored = 0;
        LevelGrowth.Get!.AutoInitiateDashChanged += _ => stored++;

        // The constructor left auto-dash off, so this passes the value already stored and the
        // change event must stay silent.
        dash.IsAuto(false);

        Assert.Equal(0, stored);
        Assert.False(_w.Hero.CurrentStatus.HasFlag(Status.ReservedDash));
    }

    [Fact]
    public void The_auto_skill_toggle_switches_automatic_casting_and_stores_a_real_change_once()
    {
        BattleHud.Build(_w.Hero);
        var toggle = Find<AutoActivateToggle>();
        var stored = new List<bool>();
        _w.Caster.AutoActivateChanged += stored.Add;

        toggle.IsOn(true);
        // The second call repeats the current value, so the list must still hold a single true.
        toggle.IsOn(true);

        Assert.True(_w.Caster.AutoActivate);
        Assert.Equal([true], stored);
    }

    [Fact]
    public void A_skill_slot_press_casts_its_skill_and_shows_the_cool_down()
    {
        BattleHud.Build(_w.Hero);
        _w.PastFirstDelay();
        // A slot matches by holding HolyShield or by index 5, whichever comes first in object
        // order, so the checks below read slot.Type instead of assuming the skill.
        var slot = _w.World.Host.World.AllObjects.Select(o => o.GetComponent<Game.Gear.Skills.SkillPresetUI>()).First(v => v is { Type: SkillType.HolyShield } or { _index: 5 })!;
        _w.World.Host.Step();
        Assert.True(slot.Pressable);

        slot.ActivateSkill();
        _w.World.Host.Step();

        Assert.False(_w.Caster.Info(slot.Type)!.usable);
        Assert.False(slot.Pressable);
        Assert.NotEqual("", slot._seconds!.Value);
    }

    [Fact]
    public void An_empty_slot_shows_its_new_slot_mark_and_a_skill_it_cannot_afford_is_tinted_grey_not_faded()
    {
        BattleHud.Build(_w.Hero);
        var slot = Find<SkillPresetUI>();

        slot.ChangeSkill(SkillType.None);
        Assert.True(slot._newSlot!.ActiveSelf && slot._empty!.ActiveSelf);
        Assert.False(slot._outline!.Enabled);

        slot.ChangeSkill(SkillType.HolyShield);
        // False as the first argument gives the icon the Unavailable tint; alpha is checked
        // separately because the icon must stay opaque.
        slot.UpdateUI(false, 0, 1);
        Assert.False(slot._newSlot.ActiveSelf || slot._empty.ActiveSelf);
        Assert.Equal(SkillSlotLook.Unavailable, slot._icon!.Color);
        Assert.Equal(1f, slot._icon.Alpha);
    }
}
