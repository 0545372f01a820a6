namespace Game.Gear.Summon.UI;

/// <summary>What a summon run shows: the batch grid, the totals panel and the summon sound.</summary>
public interface ISummonView
{
    /// <summary>Shows one cell per entry whose count is above 0, in entry order; hides the rest.</summary>
    void ShowBatch(IReadOnlyList<int> counts);

    /// <summary>Opens the totals panel with one cell per entry whose count is above 0.</summary>
    void ShowTotals(IReadOnlyList<int> counts);

    /// <summary>Hides every cell of both grids.</summary>
    void HideGrids();

    /// <summary>A batch has arrived.</summary>
    void PlaySummonSound();
}
