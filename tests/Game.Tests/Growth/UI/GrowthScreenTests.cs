/*
 * Drives the growth screen by clicking named objects on a canvas-backed track world, then reads
 * the rows, toggles, tracks and saver. Open brings everything up, so a test that needs a scale
 * already stored changes it before calling Open. Gold earned afterwards reaches the rows without
 * another host step.
 */
using Engine.Core;
using Engine.UI;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Data;
using Game.Growth.StatTracks;
using Game.Growth.UI;
using Game.Tests.Growth.StatTracks;

namespace Game.Tests.Growth.UI;

/// <summary>The growth screen pressed through as a player does: tabs, the buy scale and the rows' buy buttons.</summary>
public sealed class GrowthScreenTests : IDisposable
{
    private readonly StatTrackWorld _tracks = new(canvas: true);
    private GrowthUpdater? _saver;

    /// <summary>
    /// The tracks are loaded before the screen is built over them, and the saver is added before
    /// any purchase, so its pending state reflects the test's presses. The host step at the end
    /// lets the new components run once before a test clicks anything.
    /// </summary>
    private GrowthScreen Open()
    {
        _tracks.Load();
        _saver = new GameObject("Saver").AddComponent<GrowthUpdater>();
        var screen = GrowthScreen.Build(_tracks.World.Canvas);
        _tracks.World.Host.Step();
        return screen;
    }

    [Theory]
    [InlineData(550, 10)] // 10 + 20 + … + 100
    [InlineData(549, 0)]
    public void Ten_levels_of_gold_attack_are_bought_with_one_press_at_x10_and_refused_when_the_gold_falls_short(ulong gold, int level)
    {
        var screen = Open();
        var attack = StatTrack.Of(GrowthType.BasicStat_addAP);
        _tracks.World.Ui.Click("GrowthScaleBasicStatsx10");
        attack.Earn(gold);
        var row = screen.Row(GrowthType.BasicStat_addAP);
        Assert.Equal(level > 0, row._button!.Interactable);
        Assert.Equal(level == 0, row._dimm!.ActiveSelf);

        _tracks.World.Ui.Click("GrowthBasicStat_addAPBuy");

        Assert.Equal(level, attack.Level);
        Assert.Equal(level.ToString(), row.Look!.Value.Level);
        // A purchase is all or nothing: 550 gold pays exactly for ten levels and leaves 0, while
        // 549 stays whole instead of buying the nine levels it could cover.
        Assert.Equal(level == 0 ? 549 : 0, attack.Balance());
        Assert.False(row._button.Interactable, "the next ten levels are out of reach either way");
        Assert.True(row._dimm.ActiveSelf);
        // Earning gold alone does not make the saver pending: in the refused case 549 gold came in
        // and no save is due.
        Assert.Equal(level > 0, _saver!.IsPending);
    }

    [Fact]
    public void The_stored_scale_is_shown_on_opening_and_a_new_one_reprices_every_row_of_the_family()
    {
        BasicStatGrowth.Get().ChangeScale(10);
        var screen = Open();
        Assert.True(Toggle("GrowthScaleBasicStatsx10").IsOn);
        Assert.False(Toggle("GrowthScaleBasicStatsx1").IsOn);
        // Ten levels from level 0 cost 550 here too, so the row was priced at the stored scale as
        // soon as the screen opened.
        Assert.Equal("550", screen.Row(GrowthType.BasicStat_addHP).Look!.Value.Cost);

        _tracks.World.Ui.Click("GrowthScaleBasicStatsx100");

        Assert.Equal(100, BasicStatGrowth.Get().SelectedScale);
        // The scale belongs to one family; the extended stats keep theirs at 1.
        Assert.Equal(1, ExtendStatGrowth.Get().SelectedScale);
        Assert.Equal(StatTrackWorld.PriceOf(0, 100).ToString(), screen.Row(GrowthType.BasicStat_addHP).Look!.Value.Cost);
        Assert.False(Toggle("GrowthScaleBasicStatsx10").IsOn);
    }

    [Fact]
    public void A_tab_shows_its_own_family_and_a_row_on_a_hidden_tab_still_hears_its_track()
    {
        var screen = Open();
        Assert.Equal(0, screen.ShownTab);
        _tracks.World.Ui.Click("GrowthTab3");
        Assert.Equal(3, screen.ShownTab);
        _tracks.World.Ui.Click("GrowthTab0");

        // The gold arrives while tab 0 is up, and 10 is the price of one level from 0, so the row
        // turns buyable only if it listens while hidden.
        StatTrack.Of(GrowthType.DashStat_addCount).Earn(10);

        Assert.True(screen.Row(GrowthType.DashStat_addCount).Look!.Value.Buyable);
        Assert.Equal(0, screen.ShownTab);
    }

    [Fact]
    public void The_marker_rests_under_the_stored_scale_and_slides_under_a_new_one()
    {
        BasicStatGrowth.Get().ChangeScale(10);
        Open();
        _tracks.World.Host.Step(2);
        Assert.Equal(X("GrowthScaleBasicStatsx10"), X("GrowthScaleBasicStatsMarker"), 0.5f);

        _tracks.World.Ui.Click("GrowthScaleBasicStatsx100");
        // No host step has run since the click, so the marker has not arrived yet; the 0.6 seconds
        // below are enough for it to finish sliding.
        Assert.NotEqual(X("GrowthScaleBasicStatsx100"), X("GrowthScaleBasicStatsMarker"), 0.5f);
        _tracks.World.Host.Advance(0.6);
        Assert.Equal(X("GrowthScaleBasicStatsx100"), X("GrowthScaleBasicStatsMarker"), 0.5f);
    }

    /// <summary>
    /// Compares centres in world space, so the marker and a toggle can be measured against each
    /// other whatever their parents are.
    /// </summary>
    private float X(string name) => _tracks.World.Ui.Find(name).GetComponent<RectTransform>()!.WorldRect.Center.X;

    private Toggle Toggle(string name) => _tracks.World.Ui.Find(name).GetComponent<Toggle>()!;

    public void Dispose() => _tracks.Dispose();
}
