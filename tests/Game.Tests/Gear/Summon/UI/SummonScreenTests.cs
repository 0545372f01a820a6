/*
 * Presses the built summon screen through its named buttons and checks the odds window, the tabs
 * and the runs behind them. The constructor loads a row, adds the reward manager, builds the
 * screen and steps one frame; the tests then click through the UI driver and step the host to let
 * time pass. Panels are reached by index, 0 for weapons and 3 for skills, when a test needs the
 * run or the odds themselves.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Gear.Summon.UI;

namespace Game.Tests.Gear.Summon.UI;

/// <summary>The summon screen pressed through on the summon world's small charts of four levels.</summary>
public sealed class SummonScreenTests
{
    private readonly SummonWorld _w = new();
    private readonly SummonScreen _screen;

    public SummonScreenTests()
    {
        _w.Start();
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        _screen = SummonScreen.Build(UiFactory.Canvas("SummonCanvas", 0));
        _w.World.Host.Step();
    }

    private UiDriver Ui => _w.World.Ui;

    /// <summary>
    /// Looks at the children, since the root itself can be found even while its button is hidden. A
    /// root without children would count as shown.
    /// </summary>
    private bool StepShown(string name) => Ui.Find(name).Transform.Children.All(part => part.GameObject.ActiveSelf);

    [Fact]
    public void The_odds_step_through_the_levels_within_the_track_and_reopen_at_the_players_level()
    {
        Ui.Click("SummonOddsWeapon");
        var odds = _screen.Panels[0].Odds;
        Assert.Equal(("Lv.1", false, true), (Ui.Text("SummonOddsLevelWeapon"), StepShown("SummonOddsPrevWeaponRoot"), StepShown("SummonOddsNextWeaponRoot")));
        Assert.Null(GameObject.Find("SummonOddsRewardWeapon"));
        // Normal has 40 percent at this level, split over its four items.
        Assert.Equal("노멀1 10.000%, 노멀2 10.000%, 노멀3 10.000%, 노멀4 10.000%", odds.Lines.First());

        for (var i = 0; i < 3; i++) Ui.Click("SummonOddsNextWeapon");
        // The next button is hidden at level 4, so the method is called directly to show that the
        // level itself stops at the chart's last one.
        odds.NextLevel();
        Assert.Equal((4, false, true), (odds.CurrentLevel, StepShown("SummonOddsNextWeaponRoot"), StepShown("SummonOddsPrevWeaponRoot")));
        Assert.Equal("", Ui.Find("SummonOddsRewardWeapon").GetComponent<SommonedEquipmentIcon>()!.Shown);

        Ui.Click("SummonOddsCloseWeapon");
        Ui.Click("SummonOddsWeapon");
        Assert.Equal(1, odds.CurrentLevel);
    }

    [Fact]
    public void The_skill_odds_show_six_lines_and_the_reward_draws_of_the_level()
    {
        Ui.Click("SummonTabSkill");
        Ui.Click("SummonOddsSkill");
        Ui.Click("SummonOddsNextSkill");

        var odds = _screen.Panels[3].Odds;
        Assert.Equal(6, odds.Lines.Count());
        Assert.Equal("x 2", Ui.Text("SummonOddsRewardSkill"));
        // Unique has 20 percent and eight skills in the test chart, which gives 2.5 percent for
        // one skill. The x 2 above is the skill reward in chart row 2.
        Assert.StartsWith("퀵부츠 2.500%", odds.Lines.Last(), StringComparison.Ordinal);
    }

    /// <summary>
    /// From 19500 gems one batch leaves exactly 10000 and the run ends, though another 9500 could
    /// be paid. From 19501 it leaves 10001, so a second batch follows and leaves 501.
    /// </summary>
    [Theory]
    [InlineData(9500UL + 10000, 1)]
    [InlineData(9500UL + 10001, 2)]
    public void A_skill_run_stops_at_10000_gems_though_a_batch_costs_9500_and_waits_3_seconds_between_batches(ulong gems, int batches)
    {
        _w.Wallet.EarnGem(gems);
        Ui.Click("SummonTabSkill");
        Ui.Click("SummonOpenGemsSkill");
        _w.World.Host.Step();
        Ui.Click("SummonAutoSkill");
        Ui.Click("SummonGems11Skill");
        var run = _screen.Panels[3].Run;

        // These 178 frames stop just short of three seconds, when a second batch must not have
        // been drawn yet.
        _w.World.Host.Step(60 * 3 - 2);
        Assert.Equal(1, run.Batches);
        _w.World.Host.RunUntil(() => !run.IsSommoning, 60 * 10, "the run ends");
        Assert.Equal(batches, run.Batches);
    }

    [Fact]
    public void The_accessory_tab_has_no_ticket_mode()
    {
        Ui.Click("SummonTabAcc");

        Assert.Null(GameObject.Find("SummonOpenTicketsAcc"));
        Assert.Null(GameObject.Find("SummonTickets11Acc"));
        // Finding the gem button shows that the tab did open, so the two missing ticket buttons
        // mean a missing mode and not a failed click.
        Assert.NotNull(GameObject.Find("SummonOpenGemsAcc"));
    }

    [Fact]
    public void A_claim_shows_each_claimed_item_once_with_its_copies_though_the_result_panel_is_closed()
    {
        // Replaces the row loaded by the constructor. Item 8 waits twice, so three rewards fill
        // only two cells, one of them marked x2.
        _w.Start(row => row["S8"] = new JsonArray(4, 8, 8));
        _w.World.Host.Step();

        Ui.Click("SummonClaimWeapon");
        _w.World.Host.Step();

        Assert.Equal(("x1", "x2"), (Ui.Text("SummonTotalWeapon4Count"), Ui.Text("SummonTotalWeapon8Count")));
        Assert.Null(GameObject.Find("SummonResultWeapon"));
        Assert.Equal(2, _screen.Panels[0].TotalCells.Count(c => c.Shown is not null));
        Assert.False(_screen.Panels[0].Run.Usable(SummonButton.Claim));
    }

    [Fact]
    public void A_run_on_a_tab_that_is_hidden_ends_and_leaves_the_buttons_usable_when_it_is_shown_again()
    {
        _w.Wallet.EarnGem(100000);
        Ui.Click("SummonOpenGemsWeapon");
        _w.World.Host.Step();
        Ui.Click("SummonAutoWeapon");
        Ui.Click("SummonGems11Weapon");
        var run = _screen.Panels[0].Run;
        Assert.True(run.IsSommoning);

        Ui.Click("SummonTabArmor");
        // Three seconds with auto on and plenty of gems would bring more batches if the run went
        // on while hidden. It has ended rather than paused, so only the first 4800 gems are gone.
        _w.World.Host.Step(60 * 3);
        Ui.Click("SummonTabWeapon");
        _w.World.Host.Step();

        Assert.Equal((false, 1, 100000UL - 4800), (run.IsSommoning, run.Batches, _w.Wallet.Gem));
        Assert.True(run.Usable(SummonButton.Gems11));
    }
}
