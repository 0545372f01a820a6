/*
 * Drives the ticket dungeons' result pop-up directly, without fighting a battle. Each test opens a
 * MagicRunWorld, builds the pop-up for one dungeon kind and then calls Clear or Fail with
 * ready-made values. The asserts read the pop-up's own fields, the model's continue flags and the
 * scene planner.
 */
using Engine.UI;
using Game.Dungeons.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>The result pop-up of the ticket dungeons, shown over a dungeon scene with the texts a battle hands it.</summary>
public sealed class TicketRewardTests
{
    /// <summary>
    /// The kill count is optional: "45" is added in brackets after the level, while null leaves the
    /// plain "Lv.3".
    /// </summary>
    [Theory]
    [InlineData(DungeonType.WaveOfEvil, "45", "Lv.3 (45처치)")]
    [InlineData(DungeonType.GoldDungeon, null, "Lv.3")]
    public void A_win_shows_the_level_line_the_rewards_as_passed_and_the_tickets_left(DungeonType kind, string? kills, string line)
    {
        using var run = new MagicRunWorld();
        var popup = ResultPopupView.BuildTickets(kind);

        popup.Clear("3", "1.5만", 2, "7", kills);

        Assert.Equal((line, "1.5만", "2"), (popup._levelText!.Value, popup._reward1Text!.Value, popup._remainTicket!.Value));
        Assert.Equal((true, false), (popup._next!.Interactable, popup._nextDimm!.ActiveSelf));
        Assert.True(popup._successPanel!.ActiveSelf && popup.IsClear);
    }

    /// <summary>
    /// Each row breaks one of the two conditions for going on, so both must end with the pop-up
    /// hidden and a scene change under way.
    /// </summary>
    [Theory]
    [InlineData(true, 0UL)]    // continue on, but no ticket left
    [InlineData(false, 1UL)]   // a ticket left, but continue off
    public void The_countdown_returns_to_the_field_unless_a_win_may_go_on(bool continueOn, ulong tickets)
    {
        using var run = new MagicRunWorld();
        run.Model.IsContinueWOE = continueOn;
        var popup = ResultPopupView.BuildTickets(DungeonType.WaveOfEvil);

        popup.Clear("3", "100", tickets, "1", "45");
        Assert.Equal(continueOn, popup._toggles[1].IsOn);
        run.World.Host.RunUntil(() => !popup.GameObject.ActiveSelf, 600, "the countdown");

        Assert.True(run.World.Planner.IsChanging, "on the way to a scene");
        // The dimming of the next button follows the tickets alone: with one ticket left and
        // continue off it stays undimmed.
        Assert.Equal(tickets == 0, popup._nextDimm!.ActiveSelf);
    }

    [Fact]
    public void A_loss_shows_its_cause_and_the_toggle_sets_the_kinds_continue_flag()
    {
        using var run = new MagicRunWorld();
        var popup = ResultPopupView.BuildTickets(DungeonType.GoldDungeon);

        popup.Fail("시간 초과");
        // Toggle 0 belongs to the gold dungeon and writes its flag, as toggle 1 mirrors the wave
        // dungeon's flag in the countdown test.
        popup._toggles[0].IsOn = true;

        Assert.Equal("시간 초과", popup._failText!.Value);
        Assert.True(popup._failPanel!.ActiveSelf && !popup.IsClear);
        Assert.True(run.Model.IsContinueGD);
    }
}
