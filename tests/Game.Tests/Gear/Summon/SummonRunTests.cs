/*
 * Drives a weapon summon run frame by frame on the summon world's wallet, level chart and saved
 * row, and checks what it spends, shows and saves. A run test loads a row with Start, earns
 * currency, opens a mode and only then summons; UntilIdle or Frames moves the host so that the
 * waits pass. Results are read from the run, the wallet, the growth updater's pending flag and the
 * recording view.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Game.Data;
using Game.Gear.Equipment;
using Game.Gear.Summon.UI;

namespace Game.Tests.Gear.Summon;

/// <summary>The run loop of a summon tab: thresholds, the save cadence, refused draws, ads and claims during a run.</summary>
public sealed class SummonRunTests
{
    private readonly SummonWorld _w = new();
    private readonly RecordingView _view = new();
    private readonly GrowthUpdater _updater;
    private readonly SummonRun _run;

    public SummonRunTests()
    {
        // Field initialisers run before this body, so the test world already exists when these
        // objects are created.
        _updater = new GameObject("GrowthUpdater").AddComponent<GrowthUpdater>();
        var host = new GameObject("SummonHost").AddComponent<RunHost>();
        _run = new SummonRun(new EquipmentSummonTrack(EquipmentManager.EquipmentType.Weapon), host, _view);
    }

    private void Frames(int frames) => _w.World.Host.Step(frames);

    // Two seconds cover the first wait and the delay between batches.
    private void UntilIdle() => _w.World.Host.RunUntil(() => !_run.IsSommoning, 60 * 60, "the run ends");

    /// <summary>
    /// Eleven draws cost 4800. From 14800 gems the first batch leaves exactly 10000 and the run
    /// stops; from 14801 it leaves 10001, so a second batch runs and leaves 5201.
    /// </summary>
    [Theory]
    [InlineData(4800 + 10000, 1, 10000UL)]
    [InlineData(4800 + 10001, 2, 10001UL - 4800)]
    public void An_auto_gem_run_of_11_goes_on_only_while_more_than_10000_gems_remain(ulong gems, int batches, ulong left)
    {
        _w.Start();
        _w.Wallet.EarnGem(gems);
        _run.Open(SummonMode.Gems);
        _run.Auto = true;

        _run.SummonWithGems(11);
        UntilIdle();

        Assert.Equal((batches, left), (_run.Batches, _w.Wallet.Gem));
        // Totals appear only for a run of two or more batches, here 22 items.
        Assert.Equal(batches >= 2 ? [11 * batches] : [], _view.Totals);
        Assert.Equal(11, _view.Batches[^1]);
    }

    /// <summary>
    /// From 70 tickets the first batch leaves 35, which would pay for another, yet the run stops;
    /// from 71 it leaves 36, draws again and ends on 1.
    /// </summary>
    [Theory]
    [InlineData(70UL, 1)]
    [InlineData(71UL, 2)]
    public void An_auto_ticket_run_of_35_goes_on_only_while_more_than_35_tickets_remain(ulong tickets, int batches)
    {
        _w.Start();
        _w.Wallet.EarnEquipTicket(tickets);
        _run.Open(SummonMode.Tickets);
        _run.Auto = true;

        _run.SummonWithTickets(35);
        UntilIdle();

        Assert.Equal((batches, tickets - 35UL * (ulong)batches), (_run.Batches, _w.Wallet.EquipTicket));
    }

    [Fact]
    public void A_long_run_saves_at_once_after_every_4th_batch_and_asks_no_delayed_save_when_it_ends_on_one()
    {
        _w.Start();
        // The eighth batch brings these 48400 gems down to 10000, where the auto run stops.
        _w.Wallet.EarnGem(4800 * 8 + 10000);
        int Saves() => _w.World.BackendHost.Logs.Count(line => line == "비동기저장실행");
        _run.Open(SummonMode.Gems);
        _run.Auto = true;

        _run.SummonWithGems(11);
        _w.World.Host.RunUntil(() => _run.Batches == 5, 60 * 60, "the fifth batch");
        Assert.Equal(1, Saves());
        UntilIdle();

        Assert.Equal((8, 2, false), (_run.Batches, Saves(), _updater.IsPending));
        Assert.Equal([88], _view.Totals);
    }

    [Fact]
    public void A_refused_draw_spends_nothing_shows_nothing_and_leaves_the_buttons_usable_after_the_first_wait()
    {
        _w.Start();
        _w.Wallet.EarnGem(4799);
        _run.Open(SummonMode.Gems);

        _run.SummonWithGems(11);
        Assert.False(_run.Usable(SummonButton.Ad), "locked while the run waits");
        Frames(32);

        Assert.False(_run.IsSommoning);
        // The level check is folded into the count: a level other than 1 yields -1, which cannot
        // equal the expected 0.
        Assert.Equal((4799UL, 0), (_w.Wallet.Gem, _w.Summons.WeaponLevel == 1 ? _view.Batches.Count : -1));
        Assert.True(_run.Usable(SummonButton.Ad));
        Assert.True(_updater.IsPending, "the run's end asks for its delayed save");
    }

    [Fact]
    public void A_claim_during_a_run_ends_it_for_good_and_a_new_run_draws_alone()
    {
        _w.Start(row => row["S8"] = new JsonArray(0, 0, 5));
        _w.Wallet.EarnGem(4800 * 20 + 10000);
        _run.Open(SummonMode.Gems);
        _run.Auto = true;
        _run.SummonWithGems(11);
        Assert.True(_run.Usable(SummonButton.Claim), "the claim follows the rewards also during a run");

        _run.Claim();
        Assert.Equal([3], _view.Totals);
        Assert.False(_run.IsSommoning);
        Assert.True(_updater.IsPending, "the claimed items go out with the delayed save");
        var gems = _w.Wallet.Gem;
        // Five seconds outlast the delay between batches, so a batch still due from the ended run
        // would show as spent gems.
        Frames(60 * 5);
        Assert.Equal((gems, 1), (_w.Wallet.Gem, _view.Batches.Count));

        _run.Auto = false;
        _run.SummonWithGems(11);
        UntilIdle();
        Assert.Equal((gems - 4800, 1), (_w.Wallet.Gem, _run.Batches));
        Assert.Equal([11, 11], _view.Batches);
    }

    [Fact]
    public void An_ad_summon_is_one_batch_of_11_with_the_auto_repeat_off_and_uses_one_ad_draw()
    {
        _w.Start();
        _run.Open(SummonMode.Gems);
        // Auto is switched on first so that the check below shows the ad summon turning it off.
        // The row starts with three ad draws, hence 2 left.
        _run.Auto = true;

        _run.SummonWithAd();
        Assert.Equal((SummonMode.Ads, false, 2), (_run.Mode, _run.Auto, _w.Summons.RemainWeaponAdsCount));
        UntilIdle();

        Assert.Equal([11], _view.Batches);
        Assert.Equal(1, _run.Batches);
    }

    [Theory]
    [InlineData(4799UL, false, false)]
    [InlineData(4800UL, false, true)]
    [InlineData(4999UL, false, true)]
    [InlineData(5000UL, true, true)]
    public void The_gem_panel_opens_from_5000_gems_though_11_draws_cost_4800(ulong gems, bool open, bool draw)
    {
        _w.Start();
        _w.Wallet.EarnGem(gems);
        Assert.Equal((open, draw), (_run.Usable(SummonButton.OpenGems), _run.Usable(SummonButton.Gems11)));
    }

    private sealed class RecordingView : ISummonView
    {
        public List<int> Batches { get; } = [];
        public List<int> Totals { get; } = [];

        public void ShowBatch(IReadOnlyList<int> counts)
        {
            // Keeps the item total rather than the count of each item, and skips a batch that sums
            // to zero, so an empty update does not pass for a draw.
            if (counts.Sum() > 0) Batches.Add(counts.Sum());
        }

        public void ShowTotals(IReadOnlyList<int> counts) => Totals.Add(counts.Sum());
        public void HideGrids() { }
        public void PlaySummonSound() { }
    }

    private sealed class RunHost : Component;
}
