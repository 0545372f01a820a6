/*
 * Sorts the gathered values in place whenever a statistic is read, which needs at least one value.
 */
namespace Desktop.Bench;

/// <summary>One measured quantity over many frames.</summary>
internal sealed class Samples(string label)
{
    private readonly List<double> _values = new();

    public string Label { get; } = label;

    public void Add(double value) => _values.Add(value);

    /// <summary>
    /// An even count takes the upper middle: 4 values give index 2.
    /// </summary>
    public double Median => Sorted()[_values.Count / 2];

    public double P95 => Sorted()[Math.Min(_values.Count - 1, (int)(_values.Count * 0.95))];

    private List<double> Sorted()
    {
        _values.Sort();
        return _values;
    }
}
