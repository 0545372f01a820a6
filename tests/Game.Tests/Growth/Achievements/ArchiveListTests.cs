/*
 * Checks the authored achievement list against its reader, ReadNeedList. The shipped file must
 * pass, and a copy with one changed field must fail with an error that names the chart, the entry
 * and the field.
 */
using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Growth.Achievements;
using Game.Tests.StartUp.Charts;

namespace Game.Tests.Growth.Achievements;

public sealed class ArchiveListTests
{
    /// <summary>
    /// Parses the file anew on each call, so a case can change its copy without touching another
    /// case.
    /// </summary>
    private static JsonArray Shipped() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ChartLoaderFixtures.RepoRoot, "data", "authored", "ArchiveGrowth.json")))!.AsArray();

    [Fact]
    public void The_shipped_list_passes_the_lint_and_its_keys_miss_the_pass_keys_of_a_new_player()
    {
        var list = ArchiveGrowth.ReadNeedList(AuthoredData.Read(ArchiveGrowth.NeedListName));

        var passKeys = JsonNode.Parse(File.ReadAllText(ChartLoaderFixtures.NewPlayerRows))!["BattlePass"]!.AsObject().Select(p => p.Key);
        // Achievements and the battle pass save into the same table, so a shared key would let one
        // overwrite the other. Entry 0 is left out of these checks.
        Assert.Empty(list.Skip(1).Select(e => e.param).Intersect(passKeys));
        Assert.All(list.Skip(1), e => Assert.NotEmpty(e.title));
    }

    [Theory]
    [InlineData(3, "need", "0")]
    [InlineData(34, "need", "2")]
    [InlineData(7, "param", "AC1")]
    [InlineData(9, "param", "ArchLevel")]
    [InlineData(12, "type", "13")]
    [InlineData(20, "exp", "-1")]
    public void An_entry_that_breaks_the_lint_is_refused_naming_list_entry_and_field(int entry, string field, string value)
    {
        // Entry is the position in the file from 0, and the error must report that same number as
        // its row.
        var rows = Shipped();
        rows[entry]![field] = value;

        var error = Assert.Throws<ChartFormatException>(() => ArchiveGrowth.ReadNeedList(ChartRows.Parse(ArchiveGrowth.NeedListName, rows.ToJsonString())));

        Assert.Equal((ArchiveGrowth.NeedListName, entry, field), (error.Chart, error.Row, error.Column));
    }
}
