using Game.Core.Stats;
using Game.Core.Values;
using Game.Tests.Fixtures;

namespace Game.Tests.Core.Stats;

/// <summary>
/// The damage roll shares the run's generator with every other rule of chance, so the number and order of its
/// draws is behaviour: each test replays the same seed on a second generator and expects the same hits and the
/// same position in the sequence afterwards.
/// </summary>
public sealed class StatisticsDamageRollTests
{
    private const ulong Seed = 20261226;
    private static readonly double[] Spread = [0.9, 0.95, 1.0, 1.05, 1.1];

    private readonly Statistics _sheet;

    public StatisticsDamageRollTests()
    {
        TestWorld.Create().WithSeed(Seed).Build();
        _sheet = Statistics.Get!;
        _sheet.UpdateAll();
    }

    // Attack 30 × all-damage 1.32 on a default sheet; crit ×2, super ×3, dash ×1.1.
    private static (DamageType, double) Expected(GameRandom replay, double critChance, double superChance, bool isDash)
    {
        var index = replay.Next(0, 5);
        var amount = 30 * 1.32 * Spread[index] * (isDash ? 1.1 : 1);
        if (replay.Next(0, 1000) >= (int)(critChance * 10)) return (DamageType.Normal, amount);
        if (replay.Next(0, 1000) < (int)(superChance * 10)) return (DamageType.Super, amount * 2 * 3);
        return (DamageType.Critical, amount * 2);
    }

    [Theory]
    [InlineData(50, 50, false)]
    [InlineData(50, 50, true)]
    [InlineData(12.35, 80, false)]
    [InlineData(0.05, 100, false)]
    [InlineData(100, 0, true)]
    public void Hits_follow_the_seeded_draws_spread_then_critical_then_super(double crit, double super, bool isDash)
    {
        _sheet.CritChance_Stat1 = crit;
        _sheet.AddSuperChance_Stat2 = super;
        var replay = new GameRandom(Seed);

        for (var i = 0; i < 300; i++)
        {
            var (type, amount) = Expected(replay, crit, super, isDash);
            var hit = _sheet.GetDamage(isDash);
            Assert.Equal(type, hit.type);
            Assert.Equal(amount, hit.dmg._value, 1e-9);
        }

        Assert.Equal(replay.Next(0, int.MaxValue), Hidden._RND.Next(0, int.MaxValue));
    }

    [Fact]
    public void A_chance_below_a_tenth_of_a_point_never_crits_and_never_rolls_the_super_chance()
    {
        _sheet.CritChance_Stat1 = 0.05;
        _sheet.AddSuperChance_Stat2 = 100;
        var replay = new GameRandom(Seed);

        for (var i = 0; i < 200; i++) Assert.Equal(DamageType.Normal, _sheet.GetDamage(false).type);

        // Two draws per hit, none for the super roll.
        for (var i = 0; i < 400; i++) replay.Next(0, 1000);
        Assert.Equal(replay.Next(0, int.MaxValue), Hidden._RND.Next(0, int.MaxValue));
    }

    [Fact]
    public void Chances_far_above_a_hundred_points_always_succeed()
    {
        _sheet.CritChance_Stat1 = 1e12;
        _sheet.AddSuperChance_Stat2 = 1e12;

        for (var i = 0; i < 100; i++) Assert.Equal(DamageType.Super, _sheet.GetDamage(true).type);
    }

    [Fact]
    public void A_dash_hit_without_a_critical_is_the_dash_entry_of_the_same_spread_step()
    {
        var replay = new GameRandom(Seed);
        GameRandom.UseSeed(Seed);
        var normal = _sheet.GetDamage(false);
        GameRandom.UseSeed(Seed);
        var dash = _sheet.GetDamage(true);

        Assert.Equal(DamageType.Normal, dash.type);
        Assert.Equal(normal.dmg._value * 1.1, dash.dmg._value, 1e-9);
        Assert.Equal(30 * 1.32 * Spread[replay.Next(0, 5)] * 1.1, dash.dmg._value, 1e-9);
    }
}
