/*
 * Checks prices, values and the upgradable flag of the tracks over the small chart of
 * StatTrackWorld, where level i costs 10·i and is worth 3·i. Each test loads saved levels first,
 * then follows tracks through a TrackView, then changes a balance or a scale and looks at what the
 * views heard. Following already produces one entry, which the tests either read, clear or count.
 */
using Game.Core.Tracks;

namespace Game.Tests.Growth.StatTracks;

/// <summary>What each track asks and gives at its saved level, and which balance changes re-price which tracks.</summary>
public sealed class StatTrackPricingTests : IDisposable
{
    private readonly StatTrackWorld _tracks = new();

    public void Dispose() => _tracks.Dispose();

    /// <summary>
    /// Levels 0, 17 and 40 cover the start, the middle and the end of the chart, giving 78 cases.
    /// </summary>
    public static TheoryData<GrowthType, int> TypesAtLevels()
    {
        var data = new TheoryData<GrowthType, int>();
        foreach (var track in StatTrack.All)
            foreach (var level in new[] { 0, 17, StatTrackWorld.LastLevel }) data.Add(track.Type, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(TypesAtLevels))]
    public void A_saved_level_prices_the_next_level_and_feeds_its_value_to_the_stat_sheet(GrowthType type, int level)
    {
        var track = StatTrack.Of(type);
        _tracks.Load(type, level);

        var view = track.Follow();

        var atEnd = level == StatTrackWorld.LastLevel;
        // Level 17 shows a price of 180 and a value of 51. At level 40 no row is left, so the
        // price is 0. Nothing has been earned yet, hence not upgradable.
        Assert.Equal(new TrackView.Shown(level, false, atEnd ? 0 : 10 * (level + 1), 3 * level), view.Last);
        Assert.Equal(3 * level, track.Input());
        Assert.Equal(level, track.Level);

        track.Earn(10_000);
        Assert.Equal(!atEnd, view.Last.Upgradable);
    }

    [Theory]
    [InlineData(GrowthType.ExtendStat_xHP)]
    [InlineData(GrowthType.BasicStat_Mana)]
    [InlineData(GrowthType.DashStat_SChance)]
    public void A_balance_change_re_checks_exactly_the_tracks_it_pays(GrowthType paidLike)
    {
        var currency = StatTrack.Of(paidLike).Currency;
        _tracks.Load();
        var views = StatTrack.All.ToDictionary(t => t, t => t.Follow());
        // Drops the entry each subscription made, so that whatever is heard from here on comes
        // from the earning.
        foreach (var view in views.Values) view.Heard.Clear();

        // 10 is exactly the price of level 1.
        StatTrack.Of(paidLike).Earn(10);

        var told = views.Where(v => v.Value.Heard.Count > 0).Select(v => v.Key);
        Assert.Equal(StatTrack.All.Where(t => t.Currency == currency), told);
        Assert.All(told, t => Assert.True(views[t].Last.Upgradable, $"{t} is paid by a balance of 10"));
    }

    [Theory]
    [InlineData(GrowthType.BasicStat_addHP2)]
    [InlineData(GrowthType.ExtendStat_xSkillDmg)]
    [InlineData(GrowthType.SpecialStat_xDmgToBoss)]
    [InlineData(GrowthType.DashStat_cooltime)]
    public void A_change_of_scale_re_prices_every_track_of_the_family_and_the_same_scale_changes_nothing(GrowthType type)
    {
        _tracks.Load();
        var family = StatTrack.All.Where(t => t.Family == StatTrack.Of(type).Family).ToList();
        var views = family.Select(t => t.Follow()).ToList();
        var options = Path.Combine(_tracks.World.DataFolder, "Environment.dat");

        StatTrack.Of(type).ChangeScale(1);
        Assert.False(File.Exists(options), "the scale already selected must not rewrite the options file");
        // The single entry is the one from following: scale 1 was already selected, so no view is
        // told again.
        Assert.All(views, view => Assert.Single(view.Heard));

        StatTrack.Of(type).ChangeScale(10);

        // Ten levels from 0 cost 10 + 20 + … + 100 = 550.
        Assert.All(views, view => Assert.Equal(StatTrackWorld.PriceOf(0, 10), view.Last.Need));
        Assert.Contains("Scale\":10", File.ReadAllText(options), StringComparison.Ordinal);
    }
}
