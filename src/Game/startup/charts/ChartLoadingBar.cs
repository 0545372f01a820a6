namespace Game.StartUp.Charts;

/// <summary>What the title screen's loading bar and the line under it show; the screen draws it as it is.</summary>
public sealed class ChartLoadingBar
{
    /// <summary>The loading line.</summary>
    public string Text { get; internal set; } = "";

    /// <summary>Whether the loading line is shown.</summary>
    public bool TextVisible { get; internal set; }

    /// <summary>Whether the bar is shown.</summary>
    public bool Visible { get; internal set; }

    /// <summary>The bar's value, from 0 to <see cref="MaxValue"/>.</summary>
    public int Value { get; internal set; }

    /// <summary>The bar's maximum: the number of charts to load.</summary>
    public int MaxValue { get; internal set; }

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Fill => MaxValue <= 0 ? 0 : Math.Min(1f, (float)Value / MaxValue);
}
