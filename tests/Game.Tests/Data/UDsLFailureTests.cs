/*
 * Drives the store's saves against a client scripted to fail, and checks resends, popups, the
 * error flag and the quit callback. Each test queues replies in WriteReplies, triggers a save,
 * then reads what _client and _host recorded. A queued save moves on only when the test calls
 * _client.Poll() for its reply and _host.RunTimers() for its resend. A synchronous save runs all
 * its attempts inside the one call, with its pauses noted by _clock. xUnit builds the class anew
 * for each case, so the fakes start fresh and one change is already pending.
 */
using Backend.Client;
using Game.Core.Tracks;
using Game.Core.Wallet;
using Game.Data;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Data;

public sealed class UDsLFailureTests
{
    /// <summary>
    /// The second line is fixed wording for a lost connection; for another failure the reply's own
    /// message stands there, as "disk full" does further down.
    /// </summary>
    private const string NetworkText = "실패코드 : 400\n실패이유 : 네트워크가 불안정 합니다.";

    private readonly FakeUserDataClient _client = new();
    private readonly FakeBackendHost _host = new();
    /// <summary>
    /// A start other than zero makes the send times absolute: the first attempt is at 40,000 ms,
    /// not 0.
    /// </summary>
    private readonly FakeMonotonicClock _clock = new(startMs: 40_000);
    private readonly UDsL _store;

    public UDsLFailureTests()
    {
        // Passing the clock in makes resend pauses show up in _clock.Waits.
        _store = TestWorld.Create().WithFakeBackend(_client, _host, _clock).Build().Store;
        // Gives each test something to write, since a save with no pending change sends nothing.
        _store.AddParamData(TableName.Remains, "Gem", "10");
    }

    /// <summary>
    /// Renders a write as text such as Remains{"Gem":"10"}, so comparing two writes also compares
    /// the order of tables and columns. Operation and inDate are left out.
    /// </summary>
    private static string Columns(IReadOnlyList<TransactionEntry> write) =>
        string.Join("; ", write.Select(e => e.Table + e.Columns.ToJsonObject().ToJsonString()));

    [Fact]
    public void A_queued_write_lost_to_the_network_is_sent_again_with_the_same_columns()
    {
        // Only the first write fails; once this reply is used up the fake answers with success,
        // which the resend relies on.
        _client.WriteReplies.Enqueue(FakeUserDataClient.NetworkFailure());

        _store.AsyncSave();
        _client.Poll();
        // The failed write now waits on a host timer, so a save made before that timer fires must
        // leave the write count at one.
        Assert.Equal([UDsL.RetryDelaySeconds], _host.TimerDelays);
        _store.SyncSave();
        Assert.Single(_client.Writes);

        _host.RunTimers();
        _client.Poll();

        Assert.Equal(2, _client.Writes.Count);
        Assert.Equal(Columns(_client.Writes[0]), Columns(_client.Writes[1]));
        Assert.Empty(_host.Popups);
        Assert.False(_host.IsError);
        // A fresh change going out as the third write proves that the store has left its resend
        // state and did not stay blocked.
        _store.AddParamData(TableName.Remains, "Gem", "11");
        _store.SyncSave();
        Assert.Equal(3, _client.Writes.Count);
    }

    [Fact]
    public void A_quit_during_a_resend_wait_takes_the_waiting_columns_along_under_newer_values()
    {
        // Together with the constructor's Gem of "10" this makes up the lost write, so the waiting
        // columns span two tables.
        _store.AddParamData(TableName.Growth, "B1", 4);
        _client.WriteReplies.Enqueue(FakeUserDataClient.NetworkFailure());
        _store.AsyncSave();
        _client.Poll();
        // Recorded while the lost write waits, so two values for Gem now exist: "10" waiting and
        // "12" pending.
        _store.AddParamData(TableName.Remains, "Gem", "12");
        var outcomes = new List<bool>();

        _store.SyncSaveforQuit(outcomes.Add);
        // Firing the old timer after the quit save shows that it sends nothing more; a stale
        // resend would be a third write and put Gem back to "10".
        _host.RunTimers();
        _client.Poll();

        Assert.Equal([true], outcomes);
        Assert.Equal(2, _client.Writes.Count);
        // Gem takes the newer "12", while B1, which was only in the waiting write, is carried
        // along.
        Assert.Equal("""Remains{"Gem":"12"}; Growth{"B1":4}""", Columns(_client.Writes[1]));
    }

    [Fact]
    public void A_synchronous_write_lost_to_the_network_once_succeeds_on_its_resend_after_a_pause()
    {
        _client.WriteReplies.Enqueue(FakeUserDataClient.NetworkFailure());

        _store.SyncSave();

        Assert.Equal(2, _client.Writes.Count);
        Assert.Equal(Columns(_client.Writes[0]), Columns(_client.Writes[1]));
        // The pause goes through the injected clock as one wait of half a second, and a recovered
        // loss shows the player no popup.
        Assert.Equal([TimeSpan.FromSeconds(0.5)], _clock.Waits);
        Assert.Empty(_host.Popups);
    }

    /// <summary>
    /// These names select the branch in Save; "quit" has no case of its own and lands in the
    /// default, as would any name added here without a case.
    /// </summary>
    public static TheoryData<string> SynchronousSaves => ["pause", "purchase", "quit"];

    private void Save(string kind)
    {
        switch (kind)
        {
            case "pause": _store.SyncSave(); break;
            case "purchase": _store.Save(); break;
            default: _store.SyncSaveforQuit(_ => { }); break;
        }
    }

    [Theory]
    [MemberData(nameof(SynchronousSaves))]
    public void A_synchronous_save_lost_to_the_network_pauses_half_a_second_then_a_second_before_its_two_resends(string kind)
    {
        var sentAt = new List<long>();
        // Sending runs at each attempt, so the list holds the clock's reading for every send,
        // failed ones included.
        _client.Sending = () => sentAt.Add(_clock.ElapsedMilliseconds);
        for (var i = 0; i < UDsL.WriteAttempts; i++) _client.WriteReplies.Enqueue(FakeUserDataClient.NetworkFailure());

        Save(kind);

        // 40,000 + 500 = 40,500, then + 1,000 = 41,500. Three entries also tie WriteAttempts to 3.
        Assert.Equal([40_000L, 40_500L, 41_500L], sentAt);
        // Three failed attempts still lead to a single popup, shown after the last one.
        Assert.Equal(("저장실패", NetworkText, 2), _host.Popups.Single());
        Assert.True(_host.IsError);
        Assert.Empty(_host.FailReports);
    }

    [Theory]
    [MemberData(nameof(SynchronousSaves))]
    public void A_slow_network_gets_no_resend_that_would_hold_the_frame_past_the_limit(string kind)
    {
        // Each send takes 2 s to fail: the second starts at 2.5 s, the third would start at 5.5 s.
        _client.Sending = () => _clock.Advance(TimeSpan.FromSeconds(2));
        // Enough failures are queued for every attempt, so stopping after two sends comes from the
        // time limit and not from a success.
        for (var i = 0; i < UDsL.WriteAttempts; i++) _client.WriteReplies.Enqueue(FakeUserDataClient.NetworkFailure());

        Save(kind);

        // Two sends and one pause use 2 + 0.5 + 2 = 4.5 s. The next pause of 1 s would put the
        // third send at 5.5 s, so it is dropped before that pause begins and Waits keeps one
        // entry.
        Assert.Equal(2, _client.Writes.Count);
        Assert.Equal([TimeSpan.FromSeconds(0.5)], _clock.Waits);
        Assert.Equal(("저장실패", NetworkText, 2), _host.Popups.Single());
        Assert.True(_host.IsError);
    }

    [Fact]
    public void A_network_failure_on_every_attempt_ends_saving_with_the_network_popup_and_no_report()
    {
        for (var i = 0; i < UDsL.WriteAttempts; i++) _client.WriteReplies.Enqueue(FakeUserDataClient.NetworkFailure());

        _store.AsyncSave();
        // Each round delivers one failure through Poll and then fires the timer that starts the
        // next attempt; both steps are needed for the queued path to advance.
        for (var i = 0; i < UDsL.WriteAttempts; i++)
        {
            _client.Poll();
            _host.RunTimers();
        }

        Assert.Equal(UDsL.WriteAttempts, _client.Writes.Count);
        Assert.Equal(("저장실패", NetworkText, 2), _host.Popups.Single());
        Assert.True(_host.IsError);
        Assert.Empty(_host.FailReports);
        // With the error flag set, a new change is still accepted but the save sends nothing, so
        // the count stays where it was.
        _store.AddParamData(TableName.Remains, "Gem", "11");
        _store.SyncSave();
        Assert.Equal(UDsL.WriteAttempts, _client.Writes.Count);
    }

    [Fact]
    public void Any_other_failure_is_not_resent_and_is_reported_with_its_message()
    {
        // A status and message that do not mark a network loss: the store gives up at once, and
        // the reply's error code and message go into the report.
        _client.WriteReplies.Enqueue(BackendResult.Fail("500", ErrorCodes.Storage, "disk full"));
        var outcomes = new List<bool>();

        _store.SyncSaveforQuit(outcomes.Add);

        Assert.Single(_client.Writes);
        Assert.Equal(("저장실패", "실패코드 : 500\n실패이유 : disk full", 2), _host.Popups.Single());
        Assert.Equal((ErrorCodes.Storage, "disk full"), _host.FailReports.Single());
        Assert.True(_host.IsError);
        // Here the quit callback does get its answer, false, unlike after a network loss.
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void A_quit_save_lost_to_the_network_never_calls_back()
    {
        for (var i = 0; i < UDsL.WriteAttempts; i++) _client.WriteReplies.Enqueue(FakeUserDataClient.NetworkFailure());
        var outcomes = new List<bool>();

        _store.SyncSaveforQuit(outcomes.Add);

        // Neither true nor false arrives, so code that waits for this callback in order to quit
        // does not go on; the popup takes over.
        Assert.Empty(outcomes);
        Assert.Equal(("저장실패", NetworkText, 2), _host.Popups.Single());
    }

    [Fact]
    public void A_failed_write_does_not_carry_its_changes_into_a_later_save()
    {
        _client.WriteReplies.Enqueue(BackendResult.Fail("500", ErrorCodes.Storage, "disk full"));
        _store.Save();

        // The failed columns are dropped, not put back among the pending ones, so the next save
        // holds only what is recorded after the failure.
        Assert.Equal(0, _store.Pending(TableName.Remains).Count);
    }
}
