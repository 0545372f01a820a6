using Backend.Server;

namespace Game.Tests.EndToEnd;

public sealed class OperatorChartTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    [Fact]
    public void A_chart_an_operator_imported_is_still_published_after_the_game_starts_again()
    {
        var operatorCharts = Path.Combine(_folder, "operator-charts");
        Directory.CreateDirectory(operatorCharts);
        File.WriteAllText(Path.Combine(operatorCharts, "DayBonus.json"), """[{"New7_num":"999"}]""");
        using (var first = new StartUpWorld(_folder))
            Assert.True(Assert.Single(ChartImporter.Import(first.Server, operatorCharts).Published).Changed);

        using var second = new StartUpWorld(_folder);

        // Importing the operator's file again changes nothing only while it is the published one.
        Assert.False(Assert.Single(ChartImporter.Import(second.Server, operatorCharts).Published).Changed);
    }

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
}
