/*
 * Checks the HUD read-outs that mirror player data, from gold and gems to health, mana and the
 * nickname. Each test makes its own HudWorld, whose Add wires a read-out's fields while its object
 * is inactive, wakes it and runs a frame, so the first value is already shown when Add returns.
 * Later changes arrive through the game's data objects or through a direct Notify call. Several
 * tests then switch the read-out off or destroy it to show that it stops listening. Where stat
 * values are needed, Statistics.UpdateAll runs before the read-out is added.
 */
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Tests.Battle.UI.Hud;

public sealed class HudReadoutTests
{
    [Fact]
    public void The_gold_read_out_is_right_from_its_first_frame_follows_and_stops_when_destroyed()
    {
        var world = new HudWorld();
        // Earned before the read-out exists, so the label is right only if the read-out takes the
        // current gold on waking instead of waiting for a change.
        LevelGrowth.Get!.EarnGold(new Stat(1500));
        var text = world.Text("Gold");
        var readout = world.Add<GoldDisplayer>(g => g._text = text);
        Assert.Equal(new Stat(1500).ToString(), text.Value);

        LevelGrowth.Get!.EarnGold(new Stat(500));
        Assert.Equal(new Stat(2000).ToString(), text.Value);

        // The label is a separate object and outlives the read-out, so it can reveal a reaction
        // after destruction: it has to stay at 2000 although the gold rises to 2500.
        EngineObject.Destroy(readout.GameObject);
        world.Host.Step();
        LevelGrowth.Get!.EarnGold(new Stat(500));
        Assert.Equal(new Stat(2000).ToString(), text.Value);
    }

    [Fact]
    public void Wallet_read_outs_follow_their_own_currency_and_stop_while_switched_off()
    {
        var world = new HudWorld();
        var gems = world.Text("Gems");
        var stones = world.Text("Stones");
        var ruby = world.Add<RubyDisplayer>(r => r._text = gems);
        world.Add<MagicStoneDisplayer>(m => m._text = stones);

        Remains.Get!.EarnGem(12345);
        Assert.Equal(Stat.UlongToString(12345, 2, true), gems.Value);
        // Gems must not leak into the stone counter, which stays at its starting zero.
        Assert.Equal("0", stones.Value);

        ruby.GameObject.SetActive(false);
        // This gem is missed while the read-out is off. Switching it back on reads the total
        // again, 12345 + 1 = 12346.
        Remains.Get!.EarnGem(1);
        Assert.Equal(Stat.UlongToString(12345, 2, true), gems.Value);
        ruby.GameObject.SetActive(true);
        Assert.Equal(Stat.UlongToString(12346, 2, true), gems.Value);
    }

    [Theory]
    [InlineData(50ul, 200ul, 0.25f)]
    [InlineData(0ul, 0ul, 1f)] // the top level needs nothing more
    [InlineData(7ul, 0ul, 1f)]
    public void The_experience_bar_never_shows_nan(ulong exp, ulong need, float expected)
    {
        var world = new HudWorld();
        var bar = world.Slider("Exp");
        var readout = world.Add<ExpDisplayer>(e => e._slider = bar);

        // 50 of 200 gives 0.25. A need of zero is answered with a full bar instead of a division,
        // whether the experience is 0 or 7.
        readout.Notify(new LevelGrowth.ExpData(exp, need));

        Assert.Equal(expected, bar.Value, 5);
    }

    [Fact]
    public void The_level_read_out_shows_the_level_as_a_plain_number()
    {
        var world = new HudWorld();
        var level = world.Text("Level");
        // Just the level label is wired here; the slider stays unset and the read-out has to work
        // without it.
        world.Add<ExpDisplayer>(e => e._levelText = level);
        Assert.Equal(LevelGrowth.Get!.Level.ToString(), level.Value);
    }

    [Fact]
    public void A_percent_label_of_a_multiplier_of_one_shows_a_bonus_of_zero_between_its_texts()
    {
        var world = new HudWorld();
        Statistics.Get!.UpdateAll();
        var label = world.Text("Normal");
        world.Add<StatSubscriber>(s =>
        {
            s._type = Statistics.SubscribeType.XNormalDamage;
            s._isPercent = true;
            s._statText = label;
            s._preffix = "일반 공격 +";
            s._suffix = "%";
        });

        // The stat is a multiplier, so 1 means no bonus and the label shows the part above it: 1 -
        // 1 gives 0, not 100.
        Assert.Equal("일반 공격 +" + Stat.DoubleToPercent(0, 2, true) + "%", label.Value);
    }

    [Fact]
    public void Stat_and_damage_labels_show_the_sheet_and_an_unknown_type_shows_nothing()
    {
        var world = new HudWorld();
        var sheet = Statistics.Get!;
        sheet.UpdateAll();
        var power = world.Text("Power");
        var hit = world.Text("Hit");
        var unknown = world.Text("Unknown");
        world.Add<StatSubscriber>(s => { s._type = Statistics.SubscribeType.CombatPower; s._statText = power; });
        world.Add<DamageSubscriber>(d => { d._type = DamageType.Normal; d._damageText = hit; });
        // A cast can produce a value that no enum member has; the label must then stay blank
        // instead of the read-out throwing.
        world.Add<StatSubscriber>(s => { s._type = (Statistics.SubscribeType)99; s._statText = unknown; });

        Assert.Equal(sheet.FinalCombatPower.ToString(), power.Value);
        Assert.NotEqual("", hit.Value);
        Assert.Equal("", unknown.Value);
    }

    [Fact]
    public void The_health_read_out_fills_at_a_new_maximum_and_the_mana_read_out_shows_its_maximum()
    {
        var world = new HudWorld();
        var sheet = Statistics.Get!;
        sheet.UpdateAll();
        var (current, max, bar) = (world.Text("Hp"), world.Text("MaxHp"), world.Slider("HpBar"));
        var (mana, manaBar) = (world.Text("Mp"), world.Slider("MpBar"));
        // This test adds no hero and no caster, so both read-outs take the sheet's maximums and
        // show full bars.
        var health = world.Add<HealthDisplayer>(h => { h._current = current; h._max = max; h._slider = bar; });
        world.Add<ManaDisplayer>(m => { m._current = mana; m._slider = manaBar; });

        Assert.Equal((sheet.FinalMaxHealth.ToString(), sheet.FinalMaxHealth.ToString(), 1f), (current.Value, max.Value, bar.Value));
        Assert.Equal((Stat.DoubleToString(sheet.FinalMaxMana, 3, 2, true), 1f), (mana.Value, manaBar.Value));

        // The message carries the amount and the share together, so a change can be tested without
        // a hero.
        health.Notify(new Game.Battle.Units.RemainHp(new Stat(675), 0.5f));
        Assert.Equal((new Stat(675).ToString(), 0.5f), (current.Value, bar.Value));
    }

    [Fact]
    public void The_mana_read_out_follows_the_casters_mana()
    {
        var world = new HudWorld();
        Statistics.Get!.UpdateAll();
        // The caster is made and has run a frame before the read-out is added, so the read-out
        // wakes with one already present.
        new GameObject("ActiveSkillManager").AddComponent<Game.Battle.Skills.ActiveSkillManager>();
        world.Host.Step();
        var (mana, bar) = (world.Text("Mp"), world.Slider("MpBar"));
        var readout = world.Add<ManaDisplayer>(m => { m._current = mana; m._slider = bar; });

        // The values are sent by hand: 52.5 goes to the label and 0.25 to the bar, replacing what
        // was shown on waking.
        readout.Notify(new Game.Battle.Skills.ActiveSkillManager.RemainMana(52.5, 0.25f));

        Assert.Equal((Stat.DoubleToString(52.5, 3, 2, true), 0.25f), (mana.Value, bar.Value));
    }

    [Fact]
    public void The_nickname_label_reads_the_nickname_each_time_it_is_shown()
    {
        var world = new HudWorld();
        Statistics.Get!.Nickname = "용사";
        var text = world.Text("Nick");
        var label = world.Add<NicknameUI>(n => n._nicknameUI = text);
        Assert.Equal("용사", text.Value);

        Statistics.Get!.Nickname = "전사";
        // Setting the nickname does not update the label. The name is read when the object is
        // switched on, so the old one stays until it has been off and on again.
        Assert.Equal("용사", text.Value);
        label.GameObject.SetActive(false);
        label.GameObject.SetActive(true);
        Assert.Equal("전사", text.Value);
    }

    [Fact]
    public void The_health_read_out_finds_the_hero_born_after_it_and_stops_following_when_destroyed()
    {
        var world = new HudWorld();
        Statistics.Get!.UpdateAll();
        var (current, bar) = (world.Text("Hp"), world.Slider("HpBar"));
        // Added before there is a hero, so the read-out cannot find one on waking and has to pick
        // it up in a later frame.
        var health = world.Add<HealthDisplayer>(h => { h._current = current; h._slider = bar; });
        world.AddBattleObjects();
        var hero = Game.Battle.Units.UnitTemplates.Hero();
        hero.GameObject.SetActive(true);
        hero.Birth();
        world.Host.Step();
        Assert.Same(hero, health._player);

        // Seeding the shared random source keeps the hit the same from run to run.
        Game.Core.Values.GameRandom.UseSeed(1);
        hero.TakeDamage(new Damage(DamageType.Normal, new Stat(135)), false, false, default);
        Assert.True(bar.Value < 1, $"the bar shows the hit, got {bar.Value}");
        // The text after the first hit is the reference; the same damage dealt once the read-out
        // is destroyed must not alter it.
        var shown = current.Value;

        EngineObject.Destroy(health.GameObject);
        world.Host.Step();
        hero.TakeDamage(new Damage(DamageType.Normal, new Stat(135)), false, false, default);
        Assert.Equal(shown, current.Value);
    }

    [Fact]
    public void The_health_read_out_switched_off_and_on_again_follows_its_hero_again()
    {
        var world = new HudWorld();
        Statistics.Get!.UpdateAll();
        var (current, bar) = (world.Text("Hp"), world.Slider("HpBar"));
        world.AddBattleObjects();
        var hero = Game.Battle.Units.UnitTemplates.Hero();
        hero.GameObject.SetActive(true);
        hero.Birth();
        // The hero is handed over directly, so this test covers switching off and on, not the
        // search for a hero.
        var health = world.Add<HealthDisplayer>(h => { h._current = current; h._slider = bar; h._player = hero; });
        Game.Core.Values.GameRandom.UseSeed(1);

        health.GameObject.SetActive(false);
        hero.TakeDamage(new Damage(DamageType.Normal, new Stat(135)), false, false, default);
        // The hero has been hit, yet the bar still shows the full value from waking, which proves
        // that the read-out let go of it while off.
        Assert.Equal(1f, bar.Value);

        health.GameObject.SetActive(true);
        // A further hit is needed to show that the read-out listens again after being switched on.
        hero.TakeDamage(new Damage(DamageType.Normal, new Stat(135)), false, false, default);
        Assert.True(bar.Value < 1, $"the bar shows the second hit, got {bar.Value}");
    }
}

