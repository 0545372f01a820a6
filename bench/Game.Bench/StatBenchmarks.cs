using BenchmarkDotNet.Attributes;
using Game.Core.Values;

namespace Game.Bench;

/// <summary>The big number on the per-frame path: every damage number adds, scales and prints one.</summary>
[MemoryDiagnoser]
public class StatBenchmarks
{
    // One addition or multiplication is below the timer's resolution, so those run as a dependent chain.
    private const int Chain = 1000;

    private Stat _attack = new(12345678.9);
    private Stat _bonus = new(9.87654321e107);
    private Stat _highUnit = new(5.4321e7, 2);
    private string _chartText = "1234.56만2";
    private double _factor = 1.37;
    private ulong _price = 123_456_789UL;

    /// <summary>Sums that carry into the next unit along the way.</summary>
    [Benchmark(OperationsPerInvoke = Chain)]
    public Stat Add()
    {
        var sum = _attack;
        for (var i = 0; i < Chain; i++) sum += _bonus;
        return sum;
    }

    /// <summary>Amount times a factor, raising the unit along the way.</summary>
    [Benchmark(OperationsPerInvoke = Chain)]
    public Stat Multiply()
    {
        var product = _attack;
        for (var i = 0; i < Chain; i++) product *= _factor;
        return product;
    }

    /// <summary>The damage-number text.</summary>
    [Benchmark]
    public string ToStringTwoDigits() => _highUnit.ToString(2, true);

    /// <summary>The wallet and price text.</summary>
    [Benchmark]
    public string UlongToStringTwoDigits() => Stat.UlongToString(_price, 2, true);

    /// <summary>The chart-text parse.</summary>
    [Benchmark]
    public Stat ParseChartText() => Stat.Parse(_chartText);
}
