/*
 * Guards the dependency table of the Statistics sheet: which outputs are recomputed when one input
 * is written, and in which order. Listen attaches a named Recorder to the outputs and lets them
 * share one journal; a test clears it, performs a write and compares the names that follow. Stat
 * and damage outputs speak whenever their step runs, but double outputs speak only on a change, so
 * a silent multiplier does not prove that its step was skipped.
 */
using Game.Core.Stats;
using Game.Core.Values;
using Game.Tests.Fixtures;
using static Game.Core.Stats.Statistics.SubscribeType;

namespace Game.Tests.Core.Stats;

/// <summary>An input write runs only the steps of its row: each case lists every final value whose cell spoke.</summary>
public sealed class StatisticsRecomputeTests
{
    /// <summary>
    /// One label for the normal, critical and super damage lists. Inside the angle brackets of
    /// Recorder the same word still means the Damage type, because a type argument is looked up
    /// among types.
    /// </summary>
    private const string Damage = "Damage";

    /// <summary>
    /// Each entry holds a label for the failure message, the write, and the outputs expected to
    /// speak. The names come from SubscribeType, so they match what Listen logs. The order within
    /// an entry does not matter here. Compare basic health with health percent: the flat value
    /// passes through Condition first, the percentage starts at MaxHealth.
    /// </summary>
    public static TheoryData<string, Action<Statistics>, string[]> Inputs => new()
    {
        // Big-number cells speak on every write, so they show which steps ran even when the value stayed.
        { "evolution health skips the combat power", s => s.AddHp_Evolution = 100, [nameof(Condition), nameof(MaxHealth), nameof(RecoveryHealth)] },
        { "basic health", s => s.AddHp_Stat1 = 100, [nameof(Condition), nameof(MaxHealth), nameof(RecoveryHealth), nameof(CombatPower)] },
        { "armour efficiency", s => s.XArmor_Vocal = 10, [nameof(Condition), nameof(MaxHealth), nameof(RecoveryHealth), nameof(CombatPower)] },
        { "health percent", s => s.XHp_Sp = 10, [nameof(MaxHealth), nameof(RecoveryHealth), nameof(CombatPower)] },
        { "recovery", s => s.AddRecovery_Stat2 = 1, [nameof(RecoveryHealth)] },
        { "flat attack", s => s.AddAp_Stat1 = 10, [nameof(AttackPower), Damage, nameof(CombatPower)] },
        { "level damage re-runs the attack", s => s.XDmg_Level = 10, [nameof(AttackPower), nameof(XDamage), Damage, nameof(CombatPower)] },
        { "all damage", s => s.XDamage_Sp = 10, [nameof(XDamage), Damage, nameof(CombatPower)] },
        { "active berserker", s => s.XDamage_Active = 0.2, [nameof(XDamage), Damage, nameof(CombatPower)] },
        { "normal damage", s => s.XNormal_COS = 10, [nameof(XNormalDamage), Damage, nameof(CombatPower)] },
        { "crit damage", s => s.XCritDmg_Codex = 10, [nameof(CritDamage), Damage, nameof(CombatPower)] },
        { "super damage", s => s.XSuperDmg_Rap = 10, [nameof(SuperDamage), Damage, nameof(CombatPower)] },
        { "dash damage", s => s.XDamage_Dash = 10, [nameof(XDashDamage), Damage, nameof(CombatPower)] },
        { "crit chance", s => s.CritChance_Stat1 = 10, [nameof(CritChance), nameof(CombatPower)] },
        { "super chance", s => s.AddSuperChance_Dance = 5, [nameof(SuperChance), nameof(CombatPower)] },
        { "skill damage", s => s.XSkillDmg_Passive = 0.1, [nameof(XSkillDamage), nameof(CombatPower)] },
        { "physical damage", s => s.XPhysicDmg_Rap = 10, [nameof(XPhysicDamage), nameof(CombatPower)] },
        { "boss damage", s => s.XDmgToBoss_Ability = 10, [nameof(XBossDamage)] },
        { "damage reduction", s => s.AddReduceDmg_Passive = 0.1, [nameof(ReduceDamage)] },
        { "evasion", s => s.EvasionChance_Passive = 0.1, [nameof(EvasionChance)] },
        { "ignore damage", s => s.AddIgnoreDmg_Dance = 10, [nameof(IgnoreDmgChance)] },
        { "mana", s => s.AddMana_Stat2 = 10, [nameof(MaxMana)] },
        { "mana recovery", s => s.AddManaRecovery_S2 = 2, [nameof(ManaRecovery)] },
        { "attack speed", s => s.ExtraAttackSpeed_ADS = 10, [nameof(AttackSpeed)] },
        { "moving speed", s => s.AddMovingSpeed_Passive = 0.1, [nameof(MovingSpeed)] },
        { "dash count", s => s.ExtraCount_Dash = 2, [nameof(DashCount)] },
        { "dash cool-down", s => s.Cooltime_Dash = 2, [nameof(DashCooltime)] },
        { "soul damage", s => s.SoulDamage_Dash = 5, [nameof(SoulDamage)] },
        { "soul chance", s => s.SoulChance_Dash = 5, [nameof(SoulChance)] },
        { "soul max", s => s.SoulMax_Dash = 5, [nameof(SoulMax)] },
        { "experience", s => s.XExp_COS = 10, [nameof(ExtraExp)] },
        { "gold", s => s.AddGold_Codex = 10, [nameof(ExtraGold)] },
        // An efficiency with nothing to amplify changes no multiplier: only the big-number steps speak.
        { "magic efficiency", s => s.XMagicStat_Vocal = 10, [nameof(MaxHealth), nameof(RecoveryHealth), Damage, nameof(CombatPower)] },
        { "ability efficiency", s => s.XAbility_Vocal = 10, [nameof(Condition), nameof(MaxHealth), nameof(RecoveryHealth), nameof(AttackPower), Damage, nameof(CombatPower)] },
        { "basic efficiency", s => s.XBasicStat_Vocal = 10, [nameof(Condition), nameof(AttackPower), Damage, nameof(MaxHealth), nameof(RecoveryHealth), nameof(CombatPower)] },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void An_input_write_reaches_exactly_the_outputs_of_its_row(string because, Action<Statistics> write, string[] expected)
    {
        TestWorld.Create().Build();
        var sheet = Statistics.Get!;
        // Settles the sheet first. Otherwise double outputs could speak merely because they move
        // from their unset state to their defaults, and the write would seem to reach more than it
        // does.
        sheet.UpdateAll();
        var journal = Listen(sheet);
        // Subscribing replays current values into the journal, so these entries are dropped before
        // the write under test.
        journal.Clear();

        write(sheet);

        // The three damage lists log the same name, so repeats are folded before the comparison.
        var heard = Names(journal).Distinct().ToList();
        // Both sides are sorted and compared whole, so an output that speaks unexpectedly fails
        // the case just as a missing one does.
        Assert.True(expected.Order().SequenceEqual(heard.Order()),
            $"{because}: expected {string.Join(", ", expected)}, heard {string.Join(", ", heard)}");
    }

    [Fact]
    public void Subscribers_are_told_inside_the_write_in_step_order()
    {
        TestWorld.Create().Build();
        var sheet = Statistics.Get!;
        sheet.UpdateAll();
        var journal = Listen(sheet);
        journal.Clear();

        sheet.AddHp_Stat1 = 100;

        // No sorting or folding here: the journal must match exactly, one entry per step. Health
        // comes before the combat power, which adds it in. The list is complete as soon as the
        // setter returns, with no UpdateAll in between.
        Assert.Equal([nameof(Condition), nameof(MaxHealth), nameof(RecoveryHealth), nameof(CombatPower)], Names(journal));
    }

    [Fact]
    public void Rewriting_an_input_with_its_value_still_runs_its_steps()
    {
        TestWorld.Create().Build();
        var sheet = Statistics.Get!;
        sheet.UpdateAll();
        var journal = Listen(sheet);
        journal.Clear();

        // Zero is already the value of this input on a new sheet, so the write changes nothing,
        // yet its steps are not skipped.
        sheet.XDamage_Sp = 0;

        // The multiplier's double cell stays silent; the damage lists and the combat power speak again.
        Assert.Equal([Damage, Damage, Damage, nameof(CombatPower)], Names(journal));
    }

    // Recorders log "name:value"; the cases compare names.
    private static IEnumerable<string> Names(List<string> journal) => journal.Select(entry => entry[..entry.IndexOf(':')]);

    /// <summary>
    /// Returns the shared journal, already holding the replayed values. Because the recorders write
    /// to one list, the order across different outputs can be read from it.
    /// </summary>
    private static List<string> Listen(Statistics sheet)
    {
        var journal = new List<string>();
        // Every type is offered to both methods, and the one whose value kind does not match
        // ignores it. A type added to the enum is therefore picked up here without a change,
        // provided its output is a Stat or a double.
        foreach (var type in Enum.GetValues<Statistics.SubscribeType>())
        {
            sheet.SubscribeStat(type, new Recorder<Stat>(type.ToString(), journal));
            sheet.SubscribeDouble(type, new Recorder<double>(type.ToString(), journal));
        }
        // The dash count is a ulong, which neither method above serves, so it has its own
        // subscription.
        sheet.SubscribeDashCount(new Recorder<ulong>(nameof(DashCount), journal));
        // Damage hits are also subscribed separately, one call per list; together they make three
        // entries for each run of the damage step.
        sheet.SubscribeFinalDamage(new Recorder<Damage>(Damage, journal));
        sheet.SubscribeFinalCritDamage(new Recorder<Damage>(Damage, journal));
        sheet.SubscribeFinalSuperDamage(new Recorder<Damage>(Damage, journal));
        return journal;
    }
}
