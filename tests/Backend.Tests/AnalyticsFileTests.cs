/*
 * Writes events through EventAnalyticsService into a fresh temp folder and checks the raw text of
 * its file, then the same file as ReadAll parses it.
 */
using System.Text.Json.Nodes;
using Backend.Services;

namespace Backend.Tests;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "backend-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless; the next run uses a new one.
        }
    }

    [Fact]
    public void Korean_is_written_as_text_and_a_line_stays_one_line()
    {
        var service = new EventAnalyticsService(_folder);
        service.Identify("용사");
        service.Track("스테이지 클리어", new JsonObject { ["stage"] = "1-1-1", ["note"] = "줄\n바꿈 \"따옴표\"" });

        var text = File.ReadAllText(service.File.Path);
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // Identify and Track write one line each. The note contains a line break, which would make
        // a third line if it were not escaped.
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"distinctId\":\"용사\"", lines[1]);
        Assert.Contains("\"event\":\"스테이지 클리어\"", lines[1]);
        Assert.DoesNotContain("\\u", text);
        // Reading back restores the line break and the quotes, so escaping loses nothing.
        Assert.Equal("줄\n바꿈 \"따옴표\"", (string?)service.File.ReadAll()[1]["properties"]!["note"]);
    }
}
