/*
 * Loads the shipped charts and compares the ability types of each tier and quality with the label
 * order in AbilityWorld.Types, because a chart in another order would put wrong labels beside the
 * odds.
 */
using Game.Growth.Abilities;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Charts;

namespace Game.Tests.Growth.Abilities;

/// <summary>What the shipped ability charts must hold beyond what their loaders check.</summary>
public sealed class AbilityShippedChartTests
{
    [Fact]
    public void Every_quality_of_the_shipped_tiers_lists_its_abilities_in_the_order_the_odds_window_labels_them()
    {
        using var world = TestWorld.Create().WithTitleScene().Build();
        ChartLoaderFixtures.DispatchShipped();
        var abilities = AbilityGrowth.Get;

        // Ten tiers with qualities 1 to 5 make 50 blocks. Slot 0 of a block is skipped below
        // because abilities count from 1.
        var blocks = Enumerable.Range(0, abilities.GetTierCount).SelectMany(t => Enumerable.Range(1, 5).Select(q => abilities.GetInfo(t, q)!));

        Assert.Equal(10, abilities.GetTierCount);
        Assert.All(blocks, block => Assert.Equal(AbilityWorld.Types, block.abilities.Skip(1).Select(a => a.type.ToString())));
    }
}
