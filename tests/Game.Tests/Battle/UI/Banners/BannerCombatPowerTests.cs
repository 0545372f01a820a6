/*
 * Checks the banner that announces a change in combat power. It keeps the last power it was told
 * as its reference and shows the distance of the next one, in an up or a down panel. The
 * constructor updates the statistics, creates the banner and runs one frame, so each test starts
 * with a closed banner that already has a reference.
 */
using System.Numerics;
using Game.Battle.UI.Banners;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Tests.Battle.UI.Hud;

namespace Game.Tests.Battle.UI.Banners;

public sealed class BannerCombatPowerTests
{
    private readonly HudWorld _world = new();
    private readonly IngameCombatPowerNotice _banner;

    public BannerCombatPowerTests()
    {
        Statistics.Get!.UpdateAll();
        _banner = IngameCombatPowerNotice.Create(_world.Canvas, Vector2.Zero);
        _world.Host.Step();
    }

    [Fact]
    public void The_first_power_is_only_kept_and_a_rise_opens_the_closed_banner()
    {
        Assert.False(_banner.GameObject.ActiveSelf);
        Assert.Equal(Statistics.Get!.FinalCombatPower, _banner._current);

        _banner.Notify(_banner._current + new Stat(250));

        Assert.True(_banner.GameObject.ActiveSelf);
        Assert.True(_banner._upPanel!.ActiveSelf);
        Assert.False(_banner._downPanel!.ActiveSelf);
        // The text is the difference, 250, not the new total.
        Assert.Equal(new Stat(250).ToString(), _banner._upText!.Value);
    }

    [Fact]
    public void A_change_of_exactly_one_shows_nothing_but_becomes_the_reference()
    {
        // The step of 1 is silent but moves the reference to start + 1, so going to start − 9
        // reads as a fall of 10. Had the reference stayed, it would read 9.
        var start = _banner._current;
        _banner.Notify(start + new Stat(1));
        Assert.False(_banner.GameObject.ActiveSelf);

        _banner.Notify(start - new Stat(9));

        Assert.True(_banner._downPanel!.ActiveSelf);
        Assert.Equal(new Stat(10).ToString(), _banner._downText!.Value);
    }

    [Fact]
    public void The_banner_shuts_after_its_time_and_hides_its_texts()
    {
        _banner.Notify(_banner._current + new Stat(500));
        _world.Host.Advance(1.1 + 1.2);

        Assert.False(_banner.GameObject.ActiveSelf);
        Assert.False(_banner._textObject!.ActiveSelf);
        Assert.False(_banner._upPanel!.ActiveSelf);
    }
}
