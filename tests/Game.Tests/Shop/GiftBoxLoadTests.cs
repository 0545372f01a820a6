/*
 * Feeds the gift box replies of different kinds and watches three things: whether it counts as
 * loaded, what it writes to its table and what the badge shows. Replies reach it either directly
 * through Init or, on a retry, from a queue in the fake client that is read when the timers run.
 * The rule behind the cases is that the box may write only after it has read its row, since a
 * write replaces the whole stored text. Packages added before that are held and joined on later.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Game.Platform;
using Game.Shop;
using Game.Tests.Fixtures;
using Game.Windows;
using static Game.Shop.GiftManager;

namespace Game.Tests.Shop;

/// <summary>The gift box's load from its row: a first start, a failed or empty read, packages added meanwhile, a bad text.</summary>
public sealed class GiftBoxLoadTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Called with no arguments it gives an empty list of rows, which is a different case from one
    /// row that lacks the gift column.
    /// </summary>
    private static BackendResult Rows(params JsonObject[] rows) => BackendResult.Ok(new JsonObject { ["rows"] = new JsonArray(rows) });

    private static BackendResult BoxRow(string gift) => Rows(new JsonObject { ["Gift"] = gift });

    /// <summary>
    /// Worked out afresh on each use from the client's recorded updates, so it holds the writes
    /// made so far, oldest first.
    /// </summary>
    private List<string> PresentWrites => [.. _world.Client.Updates.Where(u => u.Table == "Present").Select(u => (string)u.Columns.ToJsonObject()["Gift"]!)];

    private static GiftPackage Package(int id, string title = "젬 패키지")
    {
        var package = new GiftPackage(id, title, new DateTime(2026, 1, 2), needWarn: true);
        package.AddGift(GiftType.Gem, "100");
        return package;
    }

    [Fact]
    public void A_first_start_writes_the_empty_box_once_and_shows_no_dot()
    {
        var box = GiftManager.Get();

        // A row without the gift column means a first start: the box is loaded at once and its
        // empty text is stored.
        box.Init(Rows(new JsonObject()).Json);

        Assert.True(box.IsLoaded);
        Assert.Equal([GiftBoxText.Empty], PresentWrites);
        Assert.Empty(box.Packages);
        Assert.Equal(0, BackendUIManager.PresentCount);
    }

    [Fact]
    public void Three_stored_packages_load_in_order_and_count_on_the_badge_without_a_write()
    {
        var stored = new Giftbox();
        stored._packages.AddRange([Package(1, "가"), Package(2, "나"), Package(3, "다")]);

        GiftManager.Get().Init(BoxRow(GiftBoxText.Write(stored)).Json);

        Assert.Equal(["가", "나", "다"], GiftManager.Get().Packages.Select(p => p._title));
        Assert.Equal(3, BackendUIManager.PresentCount);
        Assert.Empty(PresentWrites);
    }

    [Fact]
    public void A_failed_read_and_a_reply_without_a_row_read_again_and_the_packages_added_meanwhile_join_the_stored_box()
    {
        var box = GiftManager.Get();
        var stored = new Giftbox();
        stored._packages.Add(Package(1, "먼저"));

        // Null stands for the failed read.
        box.Init(null);
        // Held in memory only: writing it now would replace a stored box that has not been read
        // yet.
        box.AddPackage(Package(2, "구매"));
        Assert.False(box.IsLoaded);
        Assert.Empty(PresentWrites);
        Assert.Single(box.Held);

        // Each retry takes one reply, so the order matters: first the reply without a row, then
        // the stored box.
        _world.Client.MyDataReplies.Enqueue(Rows());
        _world.Client.MyDataReplies.Enqueue(BoxRow(GiftBoxText.Write(stored)));
        RunRetry();
        Assert.False(box.IsLoaded);
        Assert.Empty(PresentWrites);
        RunRetry();

        Assert.True(box.IsLoaded);
        // Stored packages come first and the held ones after them, so 1 precedes 2.
        Assert.Equal(["먼저", "구매"], box.Packages.Select(p => p._title));
        // The joined box is saved in a single write, equal to the text the box now regards as
        // stored.
        Assert.Equal([box.StoredText!], PresentWrites);
        Assert.Empty(box.Held);
        Assert.Equal(2, BackendUIManager.PresentCount);
    }

    [Fact]
    public void A_stored_text_that_does_not_read_leaves_the_box_unloaded_naming_table_and_column_and_is_never_written_over()
    {
        var box = GiftManager.Get();

        // The text breaks off inside the first package, so it cannot be parsed.
        box.Init(BoxRow("{\"_packages\":[{\"_id\":1").Json);
        box.AddPackage(Package(9));

        Assert.False(box.IsLoaded);
        Assert.Contains("Present", box.LoadError);
        Assert.Contains("\"Gift\"", box.LoadError);
        Assert.Contains(_world.BackendHost.Logs, line => line == box.LoadError);
        Assert.Empty(PresentWrites);
        Assert.False(box.ReceivePackage(9));
        // Looks at the client's whole list of writes, beyond the gift updates checked above.
        Assert.Empty(_world.Client.Writes);
    }

    [Fact]
    public void A_package_added_after_a_fatal_error_is_still_written()
    {
        var box = GiftManager.Get();
        box.Init(Rows(new JsonObject()).Json);
        _world.BackendHost.IsError = true;

        box.AddPackage(Package(4));

        // The first start wrote the empty box, so the second write is the one with the package.
        Assert.Equal(2, PresentWrites.Count);
        Assert.Contains("\"_id\":4", PresentWrites[^1]);
        Assert.Equal(1, BackendUIManager.PresentCount);
    }

    // The retry waits on the connection manager's timer; the fake runs it when told.
    private void RunRetry()
    {
        // Makes sure that a timer with the retry delay was asked for before the timers are run.
        Assert.Contains(RetrySeconds, _world.BackendHost.TimerDelays);
        _world.BackendHost.RunTimers();
    }
}
