/*
 * Exercises gem, ticket and ad summons for weapons, armour and accessories against a seeded
 * SummonWorld. Each test loads the wallet, starts the world, calls one summon and then compares
 * the drawn items, the balance, the saved columns and the pass count. Draws reach the tests
 * through the Keep callback, and the expected lists depend on both the seed and the order in which
 * random numbers are taken.
 */
using Game.Gear.Equipment;
using Game.Gear.Summon;
using Game.Growth.Achievements;
using static Game.Gear.Equipment.EquipmentManager.EquipmentName;

namespace Game.Tests.Gear.Summon;

/// <summary>Equipment summons with a fixed seed: what is drawn, what is paid, and what is counted.</summary>
public sealed class EquipmentSummonTests
{
    /// <summary>
    /// Expected items in draw order for the default seed. A change to the odds, or an extra random
    /// number taken anywhere before or between draws, shifts the list.
    /// </summary>
    private static readonly EquipmentManager.EquipmentName[] Seed7Gems35 =
    [
        Normal2, Normal4, Normal4, Unique1, Magic1, Magic3, Normal4, Magic3, Rare2, Epic1, Epic3, Normal2, Normal1, Legend3,
        Epic2, Unique1, Normal4, Normal2, Magic3, Normal4, Normal1, Magic1, Normal1, Normal4, Normal3, Normal4, Rare4, Normal4,
        Epic3, Normal4, Epic3, Normal4, Magic4, Normal1, Magic3,
    ];

    private static readonly EquipmentManager.EquipmentName[] Seed11Tickets35 =
    [
        Rare1, Rare2, Unique2, Magic4, Normal1, Unique2, Normal1, Magic4, Legend1, Epic4, Epic3, Rare4, Normal2, Unique2, Normal3,
        Normal4, Normal1, Epic1, Rare4, Magic3, Normal4, Magic2, Normal3, Magic3, Normal1, Normal3, Normal3, Normal3, Normal3,
        Legend1, Normal2, Rare3, Epic3, Normal4, Normal3,
    ];

    private static readonly EquipmentManager.EquipmentName[] Seed12Ads =
        [Rare4, Normal4, Rare2, Normal4, Magic3, Normal1, Normal1, Normal2, Normal1, Epic2, Magic3];

    /// <summary>
    /// Reset to null before a summon that may be refused, so that null means the callback did not
    /// run, which an empty list would not show.
    /// </summary>
    private static List<EquipmentManager.EquipmentName>? _drawn;

    private static void Keep(IReadOnlyList<EquipmentManager.EquipmentName> drawn) => _drawn = [.. drawn];

    [Fact]
    public void A_35_draw_gem_summon_is_refused_below_14000_gems_and_otherwise_draws_pays_and_counts_35()
    {
        var w = new SummonWorld();
        w.Start();
        w.Wallet.EarnGem(13999);
        _drawn = null;

        Assert.False(w.Summons.SommonUsingRuby(EquipmentManager.EquipmentType.Weapon, 35, Keep));
        Assert.Null(_drawn);
        // A refusal must leave no trace: the gems are kept, S2 is not written and the pass count
        // stays at 0.
        Assert.Equal((13999UL, null, 0UL), (w.Wallet.Gem, w.Recorded("S2"), w.PassSummons));
        Assert.Empty(w.Journal);

        w.Wallet.EarnGem(1);
        // Copies held beforehand are subtracted later, so the check does not depend on what the
        // world starts with. Normal4 is drawn 10 times, for instance, and its count must rise by
        // exactly 10.
        var held = Enum.GetValues<EquipmentManager.EquipmentName>().ToDictionary(n => n, n => w.Copies(EquipmentManager.EquipmentType.Weapon, n));
        Assert.True(w.Summons.SommonUsingRuby(EquipmentManager.EquipmentType.Weapon, 35, Keep));

        Assert.Equal(Seed7Gems35, _drawn);
        Assert.Equal(0UL, w.Wallet.Gem);
        Assert.All(Seed7Gems35.GroupBy(item => item), drawn =>
            Assert.Equal((ulong)drawn.Count(), w.Copies(EquipmentManager.EquipmentType.Weapon, drawn.Key) - held[drawn.Key]));
        // 35 draws do not fill the first weapon level, so the track stays at level 1 and S2 holds
        // all 35 as experience.
        Assert.Equal(("35", 1), (w.Recorded("S2"), w.Summons.WeaponLevel));
        Assert.Equal((35UL, "\"35\""), (w.PassSummons, w.RecordedRemains("sC")));
        Assert.Equal([$"archive {ArchiveGrowth.ArchiveType.SommonEquip} 35"], w.Journal);
    }

    /// <summary>
    /// The first two rows sit exactly on and one gem below the price of 11 draws. Counts 12 and 0
    /// are refused however many gems are held, because only the fixed bundle sizes are sold.
    /// </summary>
    [Theory]
    [InlineData(11, 4800UL, true)]
    [InlineData(11, 4799UL, false)]
    [InlineData(360, 140000UL, true)]
    [InlineData(12, 1000000UL, false)]
    [InlineData(0, 1000000UL, false)]
    public void Gem_summons_take_11_35_or_360_draws_at_their_prices(int count, ulong gems, bool runs)
    {
        var w = new SummonWorld();
        w.Start();
        w.Wallet.EarnGem(gems);

        Assert.Equal(runs, w.Summons.SommonUsingRuby(EquipmentManager.EquipmentType.Armor, count, Keep));

        // The price is nullable, so its value is read only for rows that run; refused rows compare
        // with the untouched balance.
        Assert.Equal(runs ? gems - SommonManager.EquipmentGemPrice(count)!.Value : gems, w.Wallet.Gem);
        Assert.Equal(runs ? (ulong)count : 0, w.PassSummons);
    }

    /// <summary>
    /// Covers an exact balance, one ticket too few, a negative count and the accessory type. The
    /// last two are refused even with 100 tickets, and nothing may be spent.
    /// </summary>
    [Theory]
    [InlineData(EquipmentManager.EquipmentType.Armor, 35UL, 35, true)]
    [InlineData(EquipmentManager.EquipmentType.Armor, 34UL, 35, false)]
    [InlineData(EquipmentManager.EquipmentType.Armor, 100UL, -1, false)]
    [InlineData(EquipmentManager.EquipmentType.Acc, 100UL, 35, false)]
    public void Ticket_summons_take_one_ticket_a_draw_and_no_accessories(EquipmentManager.EquipmentType type, ulong tickets, int count, bool runs)
    {
        var w = new SummonWorld(seed: 11);
        w.Start();
        w.Wallet.EarnEquipTicket(tickets);
        _drawn = null;

        Assert.Equal(runs, w.Summons.SommonUsingTicket(type, count, Keep));

        Assert.Equal(runs ? Seed11Tickets35 : null, _drawn);
        Assert.Equal(runs ? tickets - (ulong)count : tickets, w.Wallet.EquipTicket);
        Assert.Equal(runs ? "35" : null, w.Recorded("S4"));
    }

    [Fact]
    public void An_accessory_ad_draw_with_no_uses_left_still_draws_11_on_the_accessory_track_and_leaves_none()
    {
        var w = new SummonWorld(seed: 12);
        // S15 is the saved number of accessory ad draws left. Starting at 0, the draw still runs
        // and the count must stay at 0 rather than drop below it.
        w.Start(row => row["S15"] = 0);

        Assert.True(w.Summons.SommonUsingAds(EquipmentManager.EquipmentType.Acc, Keep));

        Assert.Equal(Seed12Ads, _drawn);
        Assert.Equal((0, "0"), (w.Summons.RemainAccAdsCount, w.Recorded("S15")));
        // Accessory experience goes to S14, while the armour column S4 stays unwritten; the pass
        // counts the 11 draws all the same.
        Assert.Equal(("11", null, 11UL), (w.Recorded("S14"), w.Recorded("S4"), w.PassSummons));
        Assert.Equal(1, w.Summons.ArmorLevel);
        Assert.Equal(1UL, w.Copies(EquipmentManager.EquipmentType.Acc, Rare4));
    }

    [Fact]
    public void Weapons_reach_the_grades_above_mythic_while_armour_and_accessories_stop_at_mythic()
    {
        var w = new SummonWorld();
        // Moves Normal's 40 percent to God, so the row still adds up to 100, which the loader
        // demands, and the top grade becomes common enough to appear in 360 draws.
        var top = SummonWorld.EquipmentOdds.Replace("\"Normal\":\"40\"", "\"Normal\":\"0\"").Replace("\"God\":\"0.01\"", "\"God\":\"40.01\"");
        w.Summons.LoadEquipmentChance(Game.Core.Charts.ChartRows.Parse("SummonEquipChance", SummonWorld.Rows(top)));
        w.Summons.LoadAccChance(Game.Core.Charts.ChartRows.Parse("SummonAccChance", SummonWorld.Rows(top)));
        w.Start();
        w.Wallet.EarnGem(3 * 140000);
        var grades = new Dictionary<EquipmentManager.EquipmentType, HashSet<int>>();
        // Each grade has four consecutive items, so dividing the enum value by 4 gives the grade:
        // 0 is Normal, 6 is Mythic and 10 is God.
        foreach (var type in new[] { EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentType.Acc })
            w.Summons.SommonUsingRuby(type, 360, drawn => grades[type] = [.. drawn.Select(item => (int)item / 4)]);

        Assert.Contains(10, grades[EquipmentManager.EquipmentType.Weapon]);
        Assert.Equal(6, grades[EquipmentManager.EquipmentType.Armor].Max());
        Assert.Equal(6, grades[EquipmentManager.EquipmentType.Acc].Max());
        // With Normal at 0 percent, finding grade 0 would mean that rolls above Mythic had dropped
        // to the bottom instead of stopping at Mythic.
        Assert.DoesNotContain(0, grades[EquipmentManager.EquipmentType.Armor]);
    }
}
