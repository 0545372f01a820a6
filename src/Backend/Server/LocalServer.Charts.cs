using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    /// <summary>The published charts by name: {"rows": [{"chartName", "chartExplain", "selectedChartFileId"}]}.</summary>
    public BackendResult GetChartList(string? session) => RunAsPlayer(session, _ =>
    {
        var rows = new JsonArray();
        var command = _store.Command("SELECT name, explain, file_id FROM charts ORDER BY name");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add(new JsonObject
            {
                ["chartName"] = reader.GetString(0),
                ["chartExplain"] = reader.GetString(1),
                ["selectedChartFileId"] = reader.GetInt64(2).ToString(System.Globalization.CultureInfo.InvariantCulture),
            });
        }
        return BackendResult.Ok(new JsonObject { ["rows"] = rows });
    });

    /// <summary>
    /// The rows of one published chart file with the hash they were published with: {"rows": [...], "contentHash"};
    /// "404" for an unknown id, "400" for a malformed one.
    /// </summary>
    public BackendResult GetChartContents(string? session, string fileId) => RunAsPlayer(session, _ =>
    {
        if (!Names.IsChartFileId(fileId)) return BadParameter("bad chart file id");
        using var reader = _store.Command("SELECT content, content_hash FROM chart_files WHERE file_id = @f", ("@f", long.Parse(fileId)))
            .ExecuteReader();
        return !reader.Read()
            ? BackendResult.Fail("404", ErrorCodes.NotFound, $"no chart file {fileId}")
            : BackendResult.Ok(new JsonObject { ["rows"] = JsonNode.Parse(reader.GetString(0)), [ChartCache.HashMember] = reader.GetString(1) });
    });

    /// <summary>
    /// Publishes a chart's rows under its name. Unchanged rows keep the current file id; changed rows get a new one,
    /// so clients that cached the old file fetch the new one once. Returns the file id and whether it is new.
    /// </summary>
    public (string FileId, bool Changed) PublishChart(string name, string explain, JsonArray rows)
    {
        var (_, fileId, changed) = PublishCharts([new ChartFile(name, explain, rows)])[0];
        return (fileId, changed);
    }

    /// <summary>Publishes every chart as <see cref="PublishChart"/> does, all in one transaction: all or none.</summary>
    public IReadOnlyList<(string Name, string FileId, bool Changed)> PublishCharts(IReadOnlyList<ChartFile> charts) =>
        InTransaction(() => charts.Select(Publish).ToList());

    /// <summary>
    /// Publishes the charts shipped with the game, in one transaction, skipping each whose description and rows are
    /// those last published through this call: what an operator published since then stays in force until the
    /// shipped chart itself changes. <paramref name="fileHashes"/> (by chart name, the hash of the file's bytes)
    /// notes what each file held, for <see cref="UnchangedShippedFiles"/>. Returns the charts published.
    /// </summary>
    public IReadOnlyList<(string Name, string FileId, bool Changed)> PublishShippedCharts(IReadOnlyList<ChartFile> charts,
        IReadOnlyDictionary<string, string>? fileHashes = null) => InTransaction(() =>
    {
        var published = new List<(string Name, string FileId, bool Changed)>();
        foreach (var chart in charts)
        {
            var hash = chart.ChartHash;
            if (fileHashes?.GetValueOrDefault(chart.Name) is { } fileHash)
                _store.Execute("INSERT INTO shipped_chart_files(file_hash, chart_hash) VALUES(@f, @h) ON CONFLICT DO NOTHING", ("@f", fileHash), ("@h", hash));
            if (_store.Scalar("SELECT chart_hash FROM shipped_charts WHERE name = @n", ("@n", chart.Name)) == hash) continue;
            published.Add(Publish(chart));
            _store.Execute("""
                INSERT INTO shipped_charts(name, chart_hash) VALUES(@n, @h)
                ON CONFLICT(name) DO UPDATE SET chart_hash = excluded.chart_hash
                """, ("@n", chart.Name), ("@h", hash));
        }
        return published;
    });

    /// <summary>
    /// The names among <paramref name="files"/> (a shipped chart's name and the hash of its file's bytes) whose bytes
    /// were read before and hold the chart last shipped under that name: <see cref="PublishShippedCharts"/> would
    /// skip them, so they need not be read.
    /// </summary>
    public IReadOnlySet<string> UnchangedShippedFiles(IEnumerable<(string Name, string FileHash)> files)
    {
        var unchanged = new HashSet<string>(StringComparer.Ordinal);
        lock (_gate)
        {
            foreach (var (name, fileHash) in files)
            {
                if (_store.Scalar("""
                    SELECT 1 FROM shipped_charts s JOIN shipped_chart_files f ON f.chart_hash = s.chart_hash
                    WHERE s.name = @n AND f.file_hash = @f
                    """, ("@n", name), ("@f", fileHash)) is not null)
                {
                    unchanged.Add(name);
                }
            }
        }
        return unchanged;
    }

    private T InTransaction<T>(Func<T> body)
    {
        lock (_gate)
        {
            using var transaction = _store.BeginTransaction();
            var result = body();
            transaction.Commit();
            return result;
        }
    }

    private (string Name, string FileId, bool Changed) Publish(ChartFile chart)
    {
        var name = chart.Name;
        if (!Names.IsTableOrChart(name)) throw new ArgumentException($"bad chart name \"{Quote(name)}\"", nameof(chart));
        var hash = chart.ContentHash;
        var current = _store.Scalar(
            "SELECT c.file_id FROM charts c JOIN chart_files f ON f.file_id = c.file_id WHERE c.name = @n AND f.content_hash = @h",
            ("@n", name), ("@h", hash));
        if (current is not null)
        {
            _store.Execute("UPDATE charts SET explain = @e WHERE name = @n", ("@e", chart.Explain), ("@n", name));
            return (name, current, false);
        }
        var fileId = _store.Scalar("""
            INSERT INTO chart_files(chart_name, content, content_hash, published_at) VALUES(@n, @c, @h, @now) RETURNING file_id
            """, ("@n", name), ("@c", chart.Content), ("@h", hash), ("@now", NowText))!;
        _store.Execute("""
            INSERT INTO charts(name, explain, file_id) VALUES(@n, @e, @f)
            ON CONFLICT(name) DO UPDATE SET explain = excluded.explain, file_id = excluded.file_id
            """, ("@n", name), ("@e", chart.Explain), ("@f", long.Parse(fileId)));
        return (name, fileId, true);
    }
}
