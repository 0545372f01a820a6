/*
 * Reads the shipped pass list through PassData and checks its rewards and thresholds, then breaks
 * one field of that list at a time and expects a ChartFormatException. The broken copy is built in
 * memory and goes through ChartRows.Parse, so the shipped file stays as it is.
 */
using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Offers;

namespace Game.Tests.Offers;

/// <summary>The shipped pass list and what its loader refuses.</summary>
public sealed class PassDataTests
{
    [Fact]
    public void The_shipped_list_reads_with_five_steps_a_track_that_pay_more_the_later_they_open()
    {
        var data = new PassData();

        foreach (var type in Enum.GetValues<BattlepassPopupUI.BattlepassType>())
        {
            var rewards = Enumerable.Range(0, 5).Select(s => data.Rewards(type, s)).ToList();
            Assert.All(rewards, r => Assert.True(r.Free > 0 && r.Pay > r.Free));
            // Steps must already be sorted by free reward; OrderBy is stable, so equal rewards
            // would pass too.
            Assert.Equal(rewards.OrderBy(r => r.Free).ToList(), rewards);
        }
        Assert.Equal(10100, data.stages[0].progress[0].offset);
        Assert.All(data.stages, s => Assert.All(s.progress.Skip(1), e => Assert.InRange(e.target % 100, 1, 20)));
        // The 31 numbers of a step bound 30 levels: the last entry of the first kill step is also
        // the start of the second.
        Assert.Equal(data.kills[0].progress[30], data.kills[1].progress[0]);
    }

    /// <summary>
    /// Rows are counted from 0, five to a track, and their order is fixed: row 3 must be a Stage
    /// row, and row 16 = 3 × 5 + 1 must be step 2 of the fourth track.
    /// </summary>
    [Theory]
    [InlineData(7, "progress", "0 1 2", "PassData row 7 column \"progress\": expected 31 numbers")]
    [InlineData(12, "progress", null, "PassData row 12 column \"progress\": entry 5: thresholds must rise")]
    [InlineData(3, "track", "Level", "PassData row 3 column \"track\": expected Stage")]
    [InlineData(16, "step", "1", "PassData row 16 column \"step\": expected step 2")]
    [InlineData(11, "freeReward", "-5", "PassData row 11 column \"freeReward\"")]
    public void A_broken_entry_fails_naming_list_entry_and_field(int entry, string field, string? value, string named)
    {
        var rows = JsonNode.Parse(ReadShipped())!.AsArray();
        var row = rows[entry]!.AsObject();
        if (value is null)
        {
            var numbers = row[field]!.GetValue<string>().Split(' ');
            // A null value asks for this case: entry 5 is made equal to entry 4, which shows that
            // thresholds must rise strictly.
            numbers[5] = numbers[4];
            value = string.Join(' ', numbers);
        }
        row[field] = value;

        var error = Assert.Throws<ChartFormatException>(() => new PassData(ChartRows.Parse(PassData.ListName, rows.ToJsonString())));
        Assert.StartsWith(named, error.Message);
    }

    private static string ReadShipped() =>
        File.ReadAllText(Path.Combine(Game.Tests.StartUp.Charts.ChartLoaderFixtures.RepoRoot, "data", "authored", "PassData.json"));
}
