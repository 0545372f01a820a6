/*
 * Checks how an evolution step is presented: the level its icon shows and the texts for value,
 * chance and cost.
 */
using Game.Growth.Evolution.UI;

namespace Game.Tests.Growth.Evolution;

public sealed class EvolutionLookTests
{
    /// <summary>
    /// A step counts as evolved when it is at or below the progress: at level 3 with progress 4,
    /// step 4 shows 3 and step 5 still shows 2.
    /// </summary>
    [Theory]
    // level, progress, step → the level the step shows
    [InlineData(1, 0, 1, 0)]
    [InlineData(3, 4, 4, 3)]
    [InlineData(3, 4, 5, 2)]
    [InlineData(5, 9, 9, 5)]
    public void A_step_shows_the_current_level_once_evolved_and_the_one_below_before(int level, int progress, int step, int shown) =>
        Assert.Equal(shown, EvolutionLook.StepLevel(level, progress, step));

    [Fact]
    public void Amount_steps_carry_no_percent_and_the_texts_read_as_the_tab_shows_them()
    {
        Assert.Equal("+ 120", EvolutionLook.IconValue(1, 120));
        Assert.Equal("+ 2.5%", EvolutionLook.IconValue(2, 2.5));
        Assert.Equal("35%확률로 진화", EvolutionLook.ChanceText(35));
        Assert.Equal("- 9999", EvolutionLook.CostText(9999));
    }
}
