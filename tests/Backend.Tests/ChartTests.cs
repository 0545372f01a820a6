/*
 * Follows charts from JSON files through import to what a client is served and caches. Files are
 * written below ChartFolder and published by ImportCharts, ImportShippedCharts or ChartImporter,
 * or rows go straight to the server. The client then finds a chart's current file id in the chart
 * list and fetches its contents by that id. The cache tests alter the downloaded copy on disk and
 * check whether GetLocalChartData still accepts it.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Server;

namespace Backend.Tests;

public sealed class ChartTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Creates the folder on each read, which does nothing if it exists, so tests can write into it
    /// at once.
    /// </summary>
    private string ChartFolder
    {
        get
        {
            var folder = Path.Combine(_backend.Folder, "charts");
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    [Fact]
    public void Imported_charts_are_listed_and_served_by_file_id_and_a_changed_file_gets_a_new_id()
    {
        var client = _backend.SignedUp();
        // The order chart names Stage with spaces around it. Just one warning is expected below,
        // for Missing, so names must be trimmed before they are matched.
        File.WriteAllText(Path.Combine(ChartFolder, "ChartLoadLists.json"), """[{"chartname":" Stage "},{"chartname":"Missing"}]""");
        File.WriteAllText(Path.Combine(ChartFolder, "Stage.json"), """[{"hp":"100"},{"hp":"200"}]""");
        File.WriteAllText(Path.Combine(ChartFolder, "README.md"), "not a chart");

        var first = _backend.Main.ImportCharts(ChartFolder);
        var list = client.GetChartList().Rows;
        var stageId = (string)list.Single(r => (string)r!["chartName"]! == "Stage")!["selectedChartFileId"]!;

        // The two are the order chart itself and Stage; the README is passed over without a
        // warning.
        Assert.Equal(2, first.Published.Count);
        Assert.Contains("\"Missing\"", Assert.Single(first.Warnings));
        Assert.Equal("200", (string)client.GetChartContents(stageId).Rows[1]!["hp"]!);

        // A plain import still lists unchanged charts, marked as not changed, whereas
        // ImportShippedCharts leaves them out of Published.
        Assert.All(ChartImporter.Import(_backend.Server, ChartFolder).Published, p => Assert.False(p.Changed));
        File.WriteAllText(Path.Combine(ChartFolder, "Stage.json"), """[{"hp":"150"}]""");
        ChartImporter.Import(_backend.Server, ChartFolder);
        // The id has to be looked up again, because new content is served under a new id and the
        // old one is no longer the selected one.
        var newId = (string)client.GetChartList().Rows.Single(r => (string)r!["chartName"]! == "Stage")!["selectedChartFileId"]!;

        Assert.NotEqual(stageId, newId);
        Assert.Equal("150", (string)client.GetChartContents(newId).Rows[0]!["hp"]!);
    }

    /// <summary>
    /// Rows are counted from 0, so a fault in the second row is reported as row 1. The last case
    /// wraps its rows in an object and still gets as far as a cell error, so that shape is accepted
    /// besides a bare array.
    /// </summary>
    [Theory]
    [InlineData("Broken.json", "[{\"a\":", "not valid JSON")]
    [InlineData("Rows.json", "[1, 2]", "row 0: expected an object")]
    [InlineData("Shape.json", "\"text\"", "expected an array of rows")]
    [InlineData("bad name.json", "[]", "the name must be")]
    [InlineData("Stage.json", "[{\"hp\":\"1\"},{\"hp\":100}]", "Chart \"Stage\" row 1 column \"hp\": every cell is a string, got 100.")]
    [InlineData("Stage.json", "[{\"hp\":\"1\",\"boss\":null}]", "Chart \"Stage\" row 0 column \"boss\": every cell is a string, got null.")]
    [InlineData("Stage.json", "{\"rows\":[{\"drop\":{\"id\":\"1\"}}]}", "row 0 column \"drop\": every cell is a string, got {\"id\":\"1\"}.")]
    public void A_broken_chart_file_names_itself_and_publishes_nothing(string file, string content, string message)
    {
        var client = _backend.SignedUp();
        // A valid chart lies beside the broken one, so the empty list at the end shows that one
        // bad file holds back the whole folder.
        File.WriteAllText(Path.Combine(ChartFolder, "Good.json"), "[]");
        File.WriteAllText(Path.Combine(ChartFolder, file), content);

        var error = Assert.Throws<InvalidDataException>(() => ChartImporter.Import(_backend.Server, ChartFolder));

        Assert.Contains(message, error.Message);
        Assert.Empty(client.GetChartList().Rows);
    }

    [Fact]
    public void Charts_are_published_all_or_none()
    {
        var client = _backend.SignedUp();
        // The valid chart comes first and the bad name second, so publishing one by one would
        // leave Stage behind when the exception is thrown.
        ChartFile[] charts = [new("Stage", "", [new JsonObject { ["hp"] = "1" }]), new("bad name", "", [])];

        Assert.Throws<ArgumentException>(() => _backend.Server.PublishCharts(charts));

        Assert.Empty(client.GetChartList().Rows);
    }

    [Fact]
    public void A_shipped_chart_is_imported_again_only_when_it_changed_so_an_operator_chart_stays_until_then()
    {
        var client = _backend.SignedUp();
        var shipped = Path.Combine(ChartFolder, "shipped");
        var operatorFolder = Path.Combine(ChartFolder, "operator");
        Directory.CreateDirectory(shipped);
        Directory.CreateDirectory(operatorFolder);
        File.WriteAllText(Path.Combine(shipped, "Stage.json"), """[{"hp":"100"}]""");
        File.WriteAllText(Path.Combine(shipped, "DayBonus.json"), """[{"New7_num":"300"}]""");
        File.WriteAllText(Path.Combine(operatorFolder, "Stage.json"), """[{"hp":"999"}]""");
        // Looks the chart up anew at each call, so it shows what is served at that moment.
        string Served(string chart, string column) => ServedCell(client, chart, column);

        // The names come back in alphabetical order, although Stage was written first.
        Assert.Equal(["DayBonus", "Stage"], _backend.Main.ImportShippedCharts(shipped).Published.Select(p => p.Name));
        _backend.Main.ImportCharts(operatorFolder);

        // The shipped file is compared with what was last imported from there, not with the chart
        // now served; otherwise the operator's 999 would count as a difference and be overwritten
        // by 100.
        Assert.Empty(_backend.Main.ImportShippedCharts(shipped).Published);
        Assert.Equal("999", Served("Stage", "hp"));

        // Formatting alone is no change; new rows are.
        File.WriteAllText(Path.Combine(shipped, "DayBonus.json"), """[ { "New7_num" : "300" } ]""");
        File.WriteAllText(Path.Combine(shipped, "Stage.json"), """[{"hp":"150"}]""");
        // A real change to the shipped file wins over the operator's chart: Stage goes from 999 to
        // 150.
        Assert.Equal("Stage", Assert.Single(_backend.Main.ImportShippedCharts(shipped).Published).Name);
        Assert.Equal("150", Served("Stage", "hp"));
        Assert.Equal("300", Served("DayBonus", "New7_num"));
    }

    [Fact]
    public void A_shipped_file_put_back_as_it_was_is_published_again_and_the_order_chart_is_checked_at_every_import()
    {
        var client = _backend.SignedUp();
        var shipped = Path.Combine(ChartFolder, "shipped");
        Directory.CreateDirectory(shipped);
        var stage = Path.Combine(shipped, "Stage.json");
        File.WriteAllText(stage, """[{"hp":"100"}]""");
        File.WriteAllText(Path.Combine(shipped, "ChartLoadLists.json"), """[{"chartname":"Stage"},{"chartname":"Missing"}]""");

        var first = _backend.Main.ImportShippedCharts(shipped);
        var unchanged = _backend.Main.ImportShippedCharts(shipped);
        File.WriteAllText(stage, """[{"hp":"150"}]""");
        var changed = _backend.Main.ImportShippedCharts(shipped);
        // The file is back to content that was imported before, but the last import held 150. Only
        // a comparison with the latest import publishes it again; remembering all earlier contents
        // would leave 150 in place.
        File.WriteAllText(stage, """[{"hp":"100"}]""");
        var putBack = _backend.Main.ImportShippedCharts(shipped);

        Assert.Equal(["ChartLoadLists", "Stage"], first.Published.Select(p => p.Name));
        Assert.Empty(unchanged.Published);
        Assert.Equal("Stage", Assert.Single(changed.Published).Name);
        Assert.Equal("Stage", Assert.Single(putBack.Published).Name);
        Assert.Equal("100", ServedCell(client, "Stage", "hp"));
        // The missing chart is warned about even when nothing is published, so the order chart is
        // checked apart from the test for changes.
        Assert.All(new[] { first, unchanged, changed, putBack }, import => Assert.Contains("\"Missing\"", Assert.Single(import.Warnings)));
    }

    /// <summary>
    /// Goes from the chart's name to its selected file id and then to a cell of the first row.
    /// Single throws if the name is not listed exactly once.
    /// </summary>
    private static string ServedCell(BackendClient client, string chart, string column) => (string)client.GetChartContents(
        (string)client.GetChartList().Rows.Single(r => (string)r!["chartName"]! == chart)!["selectedChartFileId"]!).Rows[0]![column]!;

    [Fact]
    public void A_downloaded_chart_is_cached_under_a_hashed_name_and_a_spoilt_copy_is_fetched_again()
    {
        var client = _backend.SignedUp();
        var (fileId, _) = _backend.Server.PublishChart("DayBonus", "attendance", [new JsonObject { ["New7_num"] = "300" }]);
        Assert.Equal("", client.GetLocalChartData(fileId));

        Assert.True(client.GetChartAndSave(fileId).IsSuccess);
        var cached = client.GetLocalChartData(fileId);

        Assert.Equal("300", (string)JsonNode.Parse(cached)!["rows"]![0]!["New7_num"]!);
        // The cache lies in the folder of the client's device, inside the backend folder.
        var files = Directory.GetFiles(Path.Combine(_backend.Folder, "device-a", "chart-cache"));
        var path = Assert.Single(files);
        // The name is 64 hex digits, the length of a SHA-256 digest, so the file id itself does
        // not show in it.
        Assert.Matches("^[0-9a-f]{64}\\.json$", Path.GetFileName(path));

        File.WriteAllText(path, "{ spoilt");
        Assert.Equal("", client.GetLocalChartData(fileId));
        // Reading rejects the spoilt copy but neither repairs nor deletes it; the next
        // GetChartAndSave replaces it.
        Assert.Equal("{ spoilt", File.ReadAllText(path));
        Assert.True(client.GetChartAndSave(fileId).IsSuccess);
        Assert.Equal(cached, client.GetLocalChartData(fileId));
    }

    [Fact]
    public void A_cached_copy_laid_out_anew_still_reads_while_its_rows_are_those_served()
    {
        var client = _backend.SignedUp();
        var (fileId, _) = _backend.Server.PublishChart("DayBonus", "", [new JsonObject { ["New7_item"] = "젬 상자", ["New7_num"] = "300" }]);
        Assert.True(client.GetChartAndSave(fileId).IsSuccess);
        var cached = client.GetLocalChartData(fileId);
        var path = Assert.Single(Directory.GetFiles(Path.Combine(_backend.Folder, "device-a", "chart-cache")));
        // Indented, with the Korean text written out rather than escaped: other bytes, the same rows.
        var relaxed = new System.Text.Json.JsonSerializerOptions
        {
            WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        var laidOut = JsonNode.Parse(File.ReadAllText(path))!.ToJsonString(relaxed);
        File.WriteAllText(path, laidOut);

        Assert.Contains("젬 상자", laidOut);
        // Both sides are parsed and written again in the same way, so indentation and escaping
        // drop out and only the content is compared.
        Assert.Equal(JsonNode.Parse(cached)!.ToJsonString(), JsonNode.Parse(client.GetLocalChartData(fileId))!.ToJsonString());

        // The copy is still valid JSON with one cell changed from 300 to 301, so parsing alone
        // would not notice; the rows themselves have to be checked.
        File.WriteAllText(path, laidOut.Replace("\"300\"", "\"301\"", StringComparison.Ordinal));
        Assert.Equal("", client.GetLocalChartData(fileId));
    }
}
