using System.Text.Json.Serialization;

namespace Game.Core.Values;

/// <summary>
/// The big number of every amount that can outgrow 64 bits (attack, health, gold, combat power...): a mantissa
/// <see cref="_value"/> times 10^(104 × (<see cref="_unit"/> − 1)). Saved as a record it is the JSON object
/// <c>{"_unit": 1, "_value": 1500}</c>; saved as text it is <see cref="ToString()"/>, read back by the chart-text parse.
/// </summary>
/// <remarks>
/// Normal form: unit 1 holds every number up to and including 1e108; above that the mantissa is divided by 1e104
/// per unit. A unit above 1 never keeps a mantissa below 1e4, so a higher unit is always the larger number, which
/// is what comparison relies on. The default value (unit 0) means "never assigned": it adds as zero and compares
/// below every constructed value.
/// </remarks>
public partial struct Stat
{
    /// <summary>The cycle of 104 decimal exponents; 1 for every number up to 1e108, 0 only in the default value.</summary>
    [JsonInclude] public int _unit;

    /// <summary>The mantissa; never negative in normal use.</summary>
    [JsonInclude] public double _value;

    private const double UnitStep = 1e104;
    private const double UnitCeiling = 1e108;
    private const double UnitFloor = 1e4;

    /// <summary>The 26 unit characters; entry i names 10^(4 × (i + 1)).</summary>
    public const string UNITS = "만억조경해자양구간정재극항아나불무겁업긍최마다계윤비";

    /// <summary>Entry i is 10^(4 × (i + 1)), the power each <see cref="UNITS"/> character stands for.</summary>
    public static ReadOnlySpan<double> ZEROS =>
    [
        1e4, 1e8, 1e12, 1e16, 1e20, 1e24, 1e28, 1e32, 1e36, 1e40, 1e44, 1e48, 1e52,
        1e56, 1e60, 1e64, 1e68, 1e72, 1e76, 1e80, 1e84, 1e88, 1e92, 1e96, 1e100, 1e104,
    ];

    /// <summary>The powers of the first four units, the only ones a 64-bit integer can hold.</summary>
    public static ReadOnlySpan<ulong> ZEROS_LONG => [10_000UL, 100_000_000UL, 1_000_000_000_000UL, 10_000_000_000_000_000UL];

    /// <summary>The amount <paramref name="value"/>, brought into normal form.</summary>
    public Stat(double value)
    {
        _unit = 1;
        _value = value;
        // Divide only while the mantissa is above the ceiling: dividing further would leave a higher unit with a
        // small mantissa, and comparison by unit would then put it above larger amounts of the unit below.
        while (_value > UnitCeiling)
        {
            _value /= UnitStep;
            _unit++;
        }
    }

    /// <summary>Exactly the mantissa and unit passed, without normalising.</summary>
    public Stat(double value, int unit)
    {
        _value = value;
        _unit = unit;
    }

    /// <summary>Same as <see cref="Stat(double)"/>.</summary>
    public static implicit operator Stat(double value) => new(value);

    /// <summary>The chart-text parse (see <see cref="Parse"/>).</summary>
    public static implicit operator Stat(string text) => Parse(text);

    /// <summary>Whether the mantissa is above 0 (the unit is not consulted).</summary>
    public readonly bool BiggerThanZero() => _value > 0;

    /// <summary>Whether the mantissa is above 1 (the unit is not consulted).</summary>
    public readonly bool BiggerThanOne() => _value > 1;

    /// <summary>Whether the amount is in unit 1 and below 1.</summary>
    public readonly bool SmallerThanOne() => _unit == 1 && _value < 1;

    /// <summary>
    /// Re-expresses this value in unit <paramref name="changeTo"/> without normalising, so that a bar can divide a
    /// current value's mantissa by a maximum's.
    /// </summary>
    public void ScaleTo(int changeTo)
    {
        for (; _unit < changeTo; _unit++) _value /= UnitStep;
        for (; _unit > changeTo; _unit--) _value *= UnitStep;
    }
}
