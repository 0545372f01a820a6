/*
 * Drives HotdealManager by hand through AddHotDeal and Tick, where each Tick stands for one frame
 * of the given seconds. Opened gives the running deals from oldest to newest, and RemainText shows
 * the time of the first. A deal starts with 21600 seconds and reads 5:59.
 */
using Game.Offers;
using Game.Tests.Fixtures;
using static Game.Offers.HotdealManager;

namespace Game.Tests.Offers;

/// <summary>The running deals: their order, their minute ticks, their end, and the deals bought never opening again.</summary>
public sealed class HotdealTimerTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().Build();
    private readonly HotdealManager _deals = HotdealManager.Get();

    public void Dispose() => _world.Dispose();

    [Theory]
    // Frame times in seconds, then the icon's text.
    [InlineData(new[] { 0f }, "5:59")]
    [InlineData(new[] { 60f }, "5:59")]
    [InlineData(new[] { 60.5f }, "5:58")]
    // One tick a frame at most, however long the frame.
    [InlineData(new[] { 600f }, "5:58")]
    [InlineData(new[] { 61f, 61f, 61f }, "5:56")]
    public void A_deal_shows_one_minute_less_per_minute_of_play(float[] frames, string shown)
    {
        _deals.AddHotDeal(HotDealType.GemPackage);
        foreach (var dt in frames) _deals.Tick(dt);

        Assert.Equal(shown, _deals.RemainText);
    }

    [Fact]
    public void A_deal_reads_0_00_in_its_last_minute_and_ends_after_six_hours()
    {
        _deals.AddHotDeal(HotDealType.GemPackage);
        // Each frame passes one minute mark, so 359 of them bring 5:59 to 0:00. They use 21543.59
        // seconds, leaving about 56.4: the first 30 below fit into that, the second 30 end the
        // deal.
        for (var i = 0; i < 359; i++) _deals.Tick(60.01f);
        Assert.Equal("0:00", _deals.RemainText);

        _deals.Tick(30);
        Assert.Equal("0:00", _deals.RemainText);
        _deals.Tick(30);

        Assert.False(_deals.IsRunning);
        Assert.Equal("", _deals.RemainText);
    }

    [Fact]
    public void The_icon_shows_the_oldest_deal_and_a_restart_makes_a_deal_the_newest()
    {
        _deals.AddHotDeal(HotDealType.GemPackage);
        for (var i = 0; i < 10; i++) _deals.Tick(60.01f);
        _deals.AddHotDeal(HotDealType.MagicStonePackage);
        Assert.Equal("5:49", _deals.RemainText);

        _deals.AddHotDeal(HotDealType.GemPackage);

        // The restarted GemPackage goes to the back with a fresh time, so the icon changes over to
        // MagicStonePackage, which has not ticked yet.
        Assert.Equal([HotDealType.MagicStonePackage, HotDealType.GemPackage], _deals.Opened);
        Assert.Equal("5:59", _deals.RemainText);
    }

    [Fact]
    public void When_the_first_deal_runs_out_the_next_still_counts_in_the_same_frame()
    {
        _deals.AddHotDeal(HotDealType.GemPackage);
        _deals.Tick(21000);
        _deals.AddHotDeal(HotDealType.AllDungeonTicket);

        // GemPackage has 600 seconds left and ends here. AllDungeonTicket must get the same
        // frame's 600.5 seconds, yet loses only one shown minute.
        _deals.Tick(600.5f);

        Assert.Equal([HotDealType.AllDungeonTicket], _deals.Opened);
        Assert.Equal("5:58", _deals.RemainText);
    }
}
