/*
 * Drives purchases through the real managers and checks every place a purchase shows: level,
 * balance, the store's pending row, the stat sheet, the StatTrackBought event, the subscribed view
 * and the journal of guide quests and achievements. A test loads levels, sets the scale, earns a
 * chosen amount and then upgrades. The order matters, because the scale decides the price and the
 * amount is chosen to match it exactly or to miss it by one. The listener and the world are shared
 * by the helpers of one test and disposed after it.
 */
using Game.Core.Tracks;
using Game.Growth.Achievements;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.Tests.Core;
using Game.Tests.Fixtures;

namespace Game.Tests.Growth.StatTracks;

/// <summary>A purchase on each track: what it buys, pays, records, feeds and reports.</summary>
public sealed class StatTrackPurchaseTests : IDisposable
{
    private readonly StatTrackWorld _tracks = new();
    /// <summary>
    /// Listens from before any level is loaded, so the assertions on events also cover loading,
    /// scaling and earning, not just the purchase.
    /// </summary>
    private readonly RecordingListener _events = new RecordingListener().Listen<StatTrackBought>();

    public void Dispose()
    {
        // Torn down in the reverse of the order the fields are built in: the listener first, then
        // the world it listened in.
        _events.Dispose();
        _tracks.Dispose();
    }

    public static TheoryData<GrowthType, int> TypesAtScales()
    {
        var data = new TheoryData<GrowthType, int>();
        foreach (var track in StatTrack.All)
            foreach (var scale in new[] { 1, 10, 100 }) data.Add(track.Type, scale);
        return data;
    }

    [Theory]
    [MemberData(nameof(TypesAtScales))]
    public void A_purchase_at_the_scale_pays_the_summed_price_records_the_level_and_feeds_the_new_value(GrowthType type, int scale)
    {
        // From level 10 a scale of 100 meets the chart's end: it buys the 30 levels left.
        var track = StatTrack.Of(type);
        // At scale 10 the price from level 10 is 110 + 120 + … + 200 = 1550, and the track ends at
        // level 20 with the next ten priced at 2550. At scale 100 the 30 levels left cost 7650 and
        // the price shown afterwards is 0.
        _tracks.Load(type, 10);
        track.ChangeScale(scale);
        track.Earn(StatTrackWorld.PriceOf(10, scale));
        var view = track.Follow();

        track.Upgrade();

        var level = Math.Min(10 + scale, StatTrackWorld.LastLevel);
        Assert.Equal(level, track.Level);
        // Exactly the price was earned, so any other charge would leave a remainder or prevent the
        // purchase.
        Assert.Equal(0, track.Balance());
        Assert.Equal(level, (int)_tracks.Recorded(track)!);
        Assert.Equal(3 * level, track.Input());
        // The event carries the level reached and the levels gained, which differ here because the
        // track started at 10. At scale 100 they are 40 and 30.
        Assert.Equal(new StatTrackBought(type, level, level - 10), Assert.Single(_events.Of<StatTrackBought>()));
        Assert.Equal(new TrackView.Shown(level, false, StatTrackWorld.PriceOf(level, scale), 3 * level), view.Last);
    }

    [Theory]
    [InlineData(GrowthType.BasicStat_addAP, 5, 59UL)]
    [InlineData(GrowthType.ExtendStat_addMana, 5, 59UL)]
    [InlineData(GrowthType.DashStat_SMax, 5, 59UL)]
    [InlineData(GrowthType.DashStat_addCount, StatTrackWorld.LastLevel, 1000UL)]
    public void A_balance_short_of_the_price_or_a_track_at_its_last_level_buys_pays_and_reports_nothing(GrowthType type, int level, ulong funds)
    {
        // The next level from 5 costs 60.
        var track = StatTrack.Of(type);
        _tracks.Load(type, level);
        track.Earn(funds);
        // Taken after earning, so the comparison below shows that the refused purchase charged
        // nothing. The scale stays at 1, which makes 59 one short; the last case has plenty but no
        // level left to buy.
        var balance = track.Balance();

        track.Upgrade();

        Assert.Equal((level, balance), (track.Level, track.Balance()));
        // Null also shows that loading a level does not itself count as something to save.
        Assert.Null(_tracks.Recorded(track));
        Assert.Empty(_events.Heard);
        Assert.Empty(_tracks.World.Journal);
    }

    [Theory]
    [InlineData(GrowthType.BasicStat_addAP, "quest 3 10", "archive 26 1")]
    [InlineData(GrowthType.BasicStat_addHP, "quest 5 10", "archive 27 1")]
    [InlineData(GrowthType.BasicStat_addAP2, "quest 4 10")]
    [InlineData(GrowthType.BasicStat_addHP2, "quest 6 10")]
    [InlineData(GrowthType.BasicStat_Mana, "quest 7 10")]
    [InlineData(GrowthType.BasicStat_addCritChance, "quest 8 10")]
    [InlineData(GrowthType.BasicStat_CritDmg, "quest 9 10")]
    [InlineData(GrowthType.ExtendStat_xHP, "quest 18 +10")]
    [InlineData(GrowthType.ExtendStat_Recovery)]
    [InlineData(GrowthType.ExtendStat_addReduceDmg)]
    [InlineData(GrowthType.SpecialStat_xDamage, "quest 10 +10")]
    [InlineData(GrowthType.SpecialStat_addMSpeed, "quest 10 +10")]
    [InlineData(GrowthType.DashStat_xDamage, "quest 11 +10")]
    [InlineData(GrowthType.DashStat_cooltime, "quest 11 +10")]
    [InlineData(GrowthType.DashStat_SDamage, "quest 12 +10")]
    [InlineData(GrowthType.DashStat_SChance, "quest 12 +10")]
    public void A_purchase_of_ten_levels_reaches_the_guide_quest_and_the_achievements_as_its_family_reports(
        GrowthType type, params string[] reports)
    {
        // A basic track's quest takes the new level, the others count the levels gained ("+"); the achievements
        // hear gold attack and health once per purchase, whatever it bought.
        var track = StatTrack.Of(type);
        _tracks.Load();
        track.ChangeScale(10);
        // Pays for levels 1 to 10, 550 in all, so one call buys the ten levels together and each
        // consumer is expected once.
        track.Earn(StatTrackWorld.PriceOf(0, 10));

        track.Upgrade();

        // The whole journal is compared in order: the quest line comes before the archive line,
        // and a type without reports must leave it empty.
        Assert.Equal(reports.Select(Journalled), _tracks.World.Journal);
    }

    [Fact]
    public void Soul_damage_and_maximum_purchases_tell_each_soul_dash_follower_once_and_a_chance_purchase_tells_none()
    {
        _tracks.Load();
        var log = new List<string>();
        var first = new Recorder<bool>("first", log);
        var second = new Recorder<bool>("second", log);
        var dash = DashGrowth.Get();
        dash.SubscribeSoulDash(first);
        dash.SubscribeSoulDash(second);
        // The same follower a second time: it is not greeted again, and later purchases must still
        // reach it just once.
        dash.SubscribeSoulDash(first);
        Assert.Equal(["first:True", "second:True"], log);

        foreach (var type in new[] { GrowthType.DashStat_SChance, GrowthType.DashStat_SDamage, GrowthType.DashStat_SMax })
        {
            StatTrack.Of(type).Earn(10);
            dash.Upgrade(type);
            // Written after the upgrade, so the notices a purchase causes stand before its own
            // marker in the log. The chance purchase comes first, and its marker directly follows
            // the two greetings.
            log.Add($"bought {type}");
        }

        Assert.Equal(["first:True", "second:True", "bought DashStat_SChance", "first:True", "second:True", "bought DashStat_SDamage",
            "first:True", "second:True", "bought DashStat_SMax"], log);
    }

    // The kinds the quest chain and the book do not name yet print as their numbers.
    private static string Journalled(string report)
    {
        var parts = report.Split(' ');
        var number = int.Parse(parts[1]);
        var kind = parts[0] == "quest" ? ((GuideData.GuideType)number).ToString() : ((ArchiveGrowth.ArchiveType)number).ToString();
        // For "quest 18 +10" the plus is dropped, since the journal line holds the bare number;
        // the sign only tells the reader that gained levels are meant.
        return $"{parts[0]} {kind} {parts[2].TrimStart('+')}";
    }
}
