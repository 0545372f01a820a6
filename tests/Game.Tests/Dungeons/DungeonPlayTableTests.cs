/*
 * Plays each ticketed dungeon kind through the model and checks the effects of one play together.
 * The constructor sets the levels to 2 and starts collecting events; a case then hands out
 * tickets, subscribes to the level, notes the balance, runs the play and compares. The helpers
 * below the tests map a kind to its model call, ticket, balance and save column, so that one
 * theory can serve all seven kinds. Tier has no tickets or sweeps in these tests and gets its own.
 * Model, wallet and growth totals are reached through shared instances, which DungeonWorld sets up
 * for each case.
 */
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Tests.Core;
using static Game.Core.Wallet.Remains;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>
/// Every kind × clear, sweep, sweep-all and a clear without a ticket, from level 2 with 3 tickets: what is spent,
/// paid, levelled, saved and reported. The small charts pay row r as r × the kind's unit, so a wrong row shows.
/// </summary>
public sealed class DungeonPlayTableTests : IDisposable
{
    private readonly DungeonWorld _w = new();
    private readonly List<string> _reported = [];
    private readonly List<int> _notified = [];

    /// <summary>
    /// Levels are applied before the events are subscribed, so the lists hold only what a test's
    /// own play raises. Level 2 is the lowest at which a sweep has a cleared level below it to pay
    /// from.
    /// </summary>
    public DungeonPlayTableTests()
    {
        _w.Apply("""{"MLv":2,"WLv":2,"GLv":2,"RLv":2,"ELv":2,"ALv":2,"AbSLv":2,"TLv":2}""");
        _w.World.Events.Subscribe<DungeonCleared>((in DungeonCleared e) => _reported.Add($"cleared {e.Level}"));
        _w.World.Events.Subscribe<DungeonPlayed>((in DungeonPlayed e) => _reported.Add("played"));
        _w.World.Events.Subscribe<DungeonsSwept>((in DungeonsSwept e) => _reported.Add($"swept {e.Count}"));
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// NoTicket runs the same call as Clear; the difference is that no tickets are handed out
    /// first.
    /// </summary>
    public enum Play { Clear, Sweep, SweepAll, NoTicket }

    /// <summary>
    /// A clear pays the row of the level played and a sweep the row below it. With a unit of 10,
    /// clearing level 2 pays 2 × 10 = 20, one sweep pays 1 × 10 = 10, and sweeping all three
    /// tickets pays 3 × 10 = 30. The wave's unit is 100 and gold's is 1000. A clear without a
    /// ticket pays nothing but still raises and saves the level, except for magic, where nothing at
    /// all happens.
    /// </summary>
    [Theory]
    // kind, play, tickets left, paid, stored level, saved level key (null: none), reported
    [InlineData(DungeonType.EvolutionDungeon, Play.Clear, 2, 20, 3, "3", "cleared 2")]
    [InlineData(DungeonType.EvolutionDungeon, Play.Sweep, 2, 10, 2, null, "swept 1")]
    [InlineData(DungeonType.EvolutionDungeon, Play.SweepAll, 0, 30, 2, null, "swept 3")]
    [InlineData(DungeonType.EvolutionDungeon, Play.NoTicket, 0, 0, 3, "3", "cleared 2")]
    [InlineData(DungeonType.AbilityDungeon, Play.Clear, 2, 20, 3, "3", "cleared 2")]
    [InlineData(DungeonType.AbilityDungeon, Play.Sweep, 2, 10, 2, null, "swept 1")]
    [InlineData(DungeonType.AbilityDungeon, Play.SweepAll, 0, 30, 2, null, "swept 3")]
    [InlineData(DungeonType.AbilityDungeon, Play.NoTicket, 0, 0, 3, "3", "cleared 2")]
    [InlineData(DungeonType.AbyssDungeon, Play.Clear, 2, 20, 3, "3", "cleared 2")]
    [InlineData(DungeonType.AbyssDungeon, Play.Sweep, 2, 10, 2, null, "swept 1")]
    [InlineData(DungeonType.AbyssDungeon, Play.SweepAll, 0, 30, 2, null, "swept 3")]
    [InlineData(DungeonType.AbyssDungeon, Play.NoTicket, 0, 0, 3, "3", "cleared 2")]
    [InlineData(DungeonType.WaveOfEvil, Play.Clear, 2, 200, 3, "3", "cleared 2")]
    [InlineData(DungeonType.WaveOfEvil, Play.Sweep, 2, 100, 2, null, "swept 1")]
    [InlineData(DungeonType.WaveOfEvil, Play.SweepAll, 0, 300, 2, null, "swept 3")]
    [InlineData(DungeonType.WaveOfEvil, Play.NoTicket, 0, 0, 3, "3", "cleared 2")]
    [InlineData(DungeonType.ReinforceDungeon, Play.Clear, 2, 20, 3, "3", "cleared 2")]
    [InlineData(DungeonType.ReinforceDungeon, Play.Sweep, 2, 10, 2, null, "swept 1")]
    [InlineData(DungeonType.ReinforceDungeon, Play.SweepAll, 0, 30, 2, null, "swept 3")]
    [InlineData(DungeonType.ReinforceDungeon, Play.NoTicket, 0, 0, 3, "3", "cleared 2")]
    [InlineData(DungeonType.GoldDungeon, Play.Clear, 2, 2000, 3, "3", "cleared 2")]
    [InlineData(DungeonType.GoldDungeon, Play.Sweep, 2, 1000, 2, null, "swept 1")]
    [InlineData(DungeonType.GoldDungeon, Play.SweepAll, 0, 3000, 2, null, "swept 3")]
    [InlineData(DungeonType.GoldDungeon, Play.NoTicket, 0, 0, 3, "3", "cleared 2")]
    // The magic "clear" is the end of a run that reached row 3; its sweeps pay the best level's own row.
    [InlineData(DungeonType.MagicDungeon, Play.Clear, 2, 30, 3, "3", "played")]
    [InlineData(DungeonType.MagicDungeon, Play.Sweep, 2, 20, 2, null, "swept 1")]
    [InlineData(DungeonType.MagicDungeon, Play.SweepAll, 0, 60, 2, null, "swept 3")]
    [InlineData(DungeonType.MagicDungeon, Play.NoTicket, 0, 0, 2, null, "")]
    public void A_play_spends_pays_levels_saves_and_reports(DungeonType kind, Play play, int left, double paid, int level, string? saved, string reported)
    {
        if (play != Play.NoTicket) GiveTickets(kind, 3);
        var model = _w.Model;
        model.SubscribeDungeon(kind, new Recorder<int>("panel", [], (_, value) => _notified.Add(value)));
        // Taken after the tickets are given and just before the play, so the difference is this
        // play's pay alone, whatever balance the world started with.
        var before = Paid(kind);

        Run(kind, play);

        Assert.Equal((ulong)left, model.GetRemainTicket(kind));
        Assert.Equal(paid, Paid(kind) - before);
        Assert.Equal(level, model.GetLevel(kind));
        // A null here means that the play recorded no value for the level column, as expected of
        // sweeps, which leave the level alone.
        Assert.Equal(saved, _w.Recorded(LevelColumn(kind))?.ToJsonString());
        Assert.Equal(reported, string.Join(",", _reported));
        // The 2 at the front is the current level, heard on subscribing. A play that reports
        // something adds exactly one more notice: 3 after a clear, or the unchanged 2 after a
        // sweep. The && binds tighter than the ||, so magic takes the expected level for each of
        // its plays, and other kinds only for the two sweeps.
        Assert.Equal(reported == "" ? [2] : new[] { 2, kind == DungeonType.MagicDungeon || play != Play.Clear && play != Play.NoTicket ? level : 3 }, _notified);
    }

    [Fact]
    public void A_tier_clear_opens_the_ability_tier_and_sets_the_stat_sheets_tier_bonus()
    {
        _w.Model.ClearTierDungeon(out var level, out var xDmg, out var xHp);

        // The level handed out is the one just cleared, 2, while the model already stands at 3.
        // The bonuses 10 and 6 belong to the cleared level and must reach the stat sheet in the
        // same call.
        Assert.Equal((2, 10d, 6d, 3), (level, xDmg, xHp, _w.Model.GetLevel(DungeonType.TierDungoen)));
        Assert.Equal((10d, 6d), (Game.Core.Stats.Statistics.Get.XDamage_TierDungeon, Game.Core.Stats.Statistics.Get.XHp_TierDungeon));
        Assert.Equal("cleared 2", Assert.Single(_reported));
        Assert.Equal("3", _w.Recorded("TLv")!.ToJsonString());
    }

    [Fact]
    public void A_sweep_all_saturates_at_the_wallet_cap_instead_of_wrapping()
    {
        // Level 2 sweeps row 1, which pays 1000경, or 10^19. A thousand tickets make 10^22, far
        // past the largest ulong of about 1.8 × 10^19, so an unchecked product would wrap to some
        // smaller number.
        _w.Model.LoadEvolutionDungeonChart(DungeonWorld.Rows("EvolutionDungeon",
            """[{"normalAP":"1","normalHP":"1","crystalHP":"1","reward":"0"},{"normalAP":"1","normalHP":"1","crystalHP":"1","reward":"1000경"},{"normalAP":"1","normalHP":"1","crystalHP":"1","reward":"1"}]"""));
        Remains.Get.Earn(CurrencyType.EvolutionDTicket, 1000);

        _w.Model.SweepAllEvolutionDungeon();

        Assert.Equal(Cap, Remains.Get.Balance(CurrencyType.EvolutionStone));
    }

    /// <summary>
    /// Kills are capped at 99999 so that they can't spill into the level's digits: level 2 with
    /// 250000 kills gives 299999, not 450000. Level 30000 would need 3,000,000,005, which is over
    /// int.MaxValue, so the score stops there.
    /// </summary>
    [Theory]
    [InlineData(3, 57, 300057)]
    [InlineData(2, 99999, 299999)]
    [InlineData(2, 250000, 299999)]
    [InlineData(30000, 5, int.MaxValue)]
    public void The_wave_score_packs_capped_kills_under_the_level_within_32_bits(int level, int kills, int score) =>
        Assert.Equal(score, WaveScore(level, kills));

    private void Run(DungeonType kind, Play play)
    {
        var m = _w.Model;
        if (play == Play.Sweep) Sweep(m, kind);
        else if (play == Play.SweepAll) SweepAll(m, kind);
        else Clear(m, kind);
    }

    /// <summary>
    /// The default arm is the magic run, so a kind without an arm of its own would be played as
    /// magic. In that run 250 lies between the targets 200 and 300, which fits the level 3 passed
    /// with it. The 11 is the wave's kill count and goes into its score; the pay still comes from
    /// the level's row.
    /// </summary>
    private static void Clear(DungeonInfoManager m, DungeonType kind)
    {
        switch (kind)
        {
            case DungeonType.EvolutionDungeon: m.ClearEvolutionDungeon(out _, out _); break;
            case DungeonType.AbilityDungeon: m.ClearAbilityDungeon(out _, out _); break;
            case DungeonType.AbyssDungeon: m.ClearAbyssDungeon(out _, out _, out _); break;
            case DungeonType.WaveOfEvil: m.ClearWave(11, out _, out _, out _); break;
            case DungeonType.ReinforceDungeon: m.ClearReinforceDungeon(out _, out _); break;
            case DungeonType.GoldDungeon: m.ClearGoldDungeon(out _, out _); break;
            default: m.UpdateMagicScore(3, new Stat(250)); break;
        }
    }

    private static void Sweep(DungeonInfoManager m, DungeonType kind)
    {
        Action sweep = kind switch
        {
            DungeonType.EvolutionDungeon => m.SweepEvolutionDungeon,
            DungeonType.AbilityDungeon => m.SweepAbilityDungeon,
            DungeonType.AbyssDungeon => m.SweepAbyssDungeon,
            DungeonType.WaveOfEvil => m.SweepWaveOfEvil,
            DungeonType.ReinforceDungeon => m.SweepReinforceDungeon,
            DungeonType.GoldDungeon => m.SweepGoldDungeon,
            _ => m.SweepMagicDungeon,
        };
        sweep();
    }

    private static void SweepAll(DungeonInfoManager m, DungeonType kind)
    {
        Action sweep = kind switch
        {
            DungeonType.EvolutionDungeon => m.SweepAllEvolutionDungeon,
            DungeonType.AbilityDungeon => m.SweepAllAbilityDungeon,
            DungeonType.AbyssDungeon => m.SweepAllAbyssDungeon,
            DungeonType.WaveOfEvil => m.SweepAllWaveOfEvil,
            DungeonType.ReinforceDungeon => m.SweepAllReinforceDungeon,
            DungeonType.GoldDungeon => m.SweepAllGoldDungeon,
            _ => m.SweepAllMagicDungeon,
        };
        sweep();
    }

    /// <summary>
    /// Magic tickets are kept by the dungeon model, the others as wallet currencies, so magic must
    /// branch off before TicketOf, whose last arm would give it gold tickets.
    /// </summary>
    private static void GiveTickets(DungeonType kind, ulong count)
    {
        if (kind == DungeonType.MagicDungeon) DungeonInfoManager.Get().EarnMagicDungeonTicket(count);
        else Remains.Get.Earn(TicketOf(kind), count);
    }

    private static CurrencyType TicketOf(DungeonType kind) => kind switch
    {
        DungeonType.EvolutionDungeon => CurrencyType.EvolutionDTicket,
        DungeonType.AbilityDungeon => CurrencyType.AbilityDTicket,
        DungeonType.AbyssDungeon => CurrencyType.AbyssDTicket,
        DungeonType.WaveOfEvil => CurrencyType.WaveOfEvilTicket,
        DungeonType.ReinforceDungeon => CurrencyType.ReinforceDTicket,
        _ => CurrencyType.GoldDTicket,
    };

    // The first pay of each kind; the second pays (gems) follow the same row.
    private static double Paid(DungeonType kind) => kind switch
    {
        DungeonType.EvolutionDungeon => Remains.Get.Balance(CurrencyType.EvolutionStone),
        DungeonType.AbilityDungeon => Remains.Get.Balance(CurrencyType.AbilityStone),
        DungeonType.AbyssDungeon => Remains.Get.Balance(CurrencyType.SkillPiece),
        DungeonType.WaveOfEvil => Remains.Get.Balance(CurrencyType.Talent),
        DungeonType.MagicDungeon => Remains.Get.Balance(CurrencyType.MagicStone),
        DungeonType.ReinforceDungeon => Last<ulong>(r => LevelGrowth.Get.SubscribeReinforceStone(r)),
        _ => Last<Stat>(r => LevelGrowth.Get.Subscribe(r))._value,
    };

    /// <summary>
    /// Reads a value that is only offered through a subscription: subscribing delivers the current
    /// one at once, and the last heard is returned. If nothing were delivered, the index would
    /// throw. The subscription ends with the method, so later changes reach no leftover recorder.
    /// </summary>
    private static T Last<T>(Func<Recorder<T>, IDisposable> subscribe)
    {
        var recorder = new Recorder<T>("balance", []);
        using var _ = subscribe(recorder);
        return recorder.Heard[^1];
    }

    /// <summary>
    /// Uses the model's own column constants, so the saved-level check looks under the same key
    /// that the model writes.
    /// </summary>
    private static string LevelColumn(DungeonType kind) => kind switch
    {
        DungeonType.EvolutionDungeon => EvolutionLevelColumn,
        DungeonType.AbilityDungeon => AbilityLevelColumn,
        DungeonType.AbyssDungeon => AbyssLevelColumn,
        DungeonType.WaveOfEvil => WaveLevelColumn,
        DungeonType.ReinforceDungeon => ReinforceLevelColumn,
        DungeonType.GoldDungeon => GoldLevelColumn,
        _ => MagicLevelColumn,
    };
}
