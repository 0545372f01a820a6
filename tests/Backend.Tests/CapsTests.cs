/*
 * Sets very low caps through the backend's settings and pushes a client past them. The row test
 * compares the stored rows before and after a refused save, and the log test moves the backend's
 * clock to let old lines expire.
 */
using Backend.Client;

namespace Backend.Tests;

/// <summary>What a client may store is capped by the settings; a call past a cap is refused and changes nothing.</summary>
public sealed class CapsTests : IDisposable
{
    private readonly TestBackend _backend = new(adjust: s => s with { MaxColumnsPerRow = 6, MaxRowBytes = 200, MaxGameLogsPerPlayer = 2 });

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// In the second case one column of 300 three-byte characters gives about 900 bytes against a
    /// cap of 200, while three columns stay under the cap of 6.
    /// </summary>
    public static TheoryData<string, int, int> PastACap => new()
    {
        // Store's defaults hold two columns; five more make seven.
        { "columns", 5, 1 },
        { "bytes", 1, 300 },
    };

    [Theory]
    [MemberData(nameof(PastACap))]
    public void A_save_past_a_row_cap_is_refused_and_the_row_stays_as_it_was(string cap, int columns, int length)
    {
        var client = _backend.SignedUp();
        Assert.True(client.InsertRow("Store", new ColumnSet().Set("Pad", 7)).IsSuccess);
        var before = client.GetMyData("Store").Json!.ToJsonString();
        var big = new ColumnSet();
        for (var i = 0; i < columns; i++) big.Set($"c{i}", new string('가', length));

        var update = client.UpdateMyLatestRow("Store", big);
        var insert = client.InsertRow("Remains", big);

        Assert.Equal(("413", ErrorCodes.TooLarge), (update.StatusCode, update.ErrorCode));
        // The message must name the cap that was hit, which proves that each case trips the
        // intended one.
        Assert.Contains(cap == "columns" ? "columns" : "bytes", update.Message);
        Assert.Equal("413", insert.StatusCode);
        Assert.Equal(before, client.GetMyData("Store").Json!.ToJsonString());
        Assert.Empty(client.GetMyData("Remains").Json!["rows"]!.AsArray());
    }

    [Fact]
    public void Game_logs_past_the_cap_are_refused_until_old_ones_expire()
    {
        var client = _backend.SignedUp();
        var line = new ColumnSet().Set("stage", 3);

        Assert.True(client.InsertLog("Clear", line, 1).IsSuccess);
        Assert.True(client.InsertLog("Clear", line, 1).IsSuccess);
        var third = client.InsertLog("Clear", line, 1);
        // Two days outlast the lines logged with a 1, so their room must be free again.
        _backend.Clock.Advance(TimeSpan.FromDays(2));
        var afterExpiry = client.InsertLog("Clear", line, 1);

        Assert.Equal(("413", ErrorCodes.TooLarge), (third.StatusCode, third.ErrorCode));
        Assert.True(afterExpiry.IsSuccess, afterExpiry.ToString());
        // One row is left, not three, so expired lines are really deleted and not just left out of
        // the count.
        Assert.Equal(1L, _backend.CountRows("game_logs"));
    }
}
