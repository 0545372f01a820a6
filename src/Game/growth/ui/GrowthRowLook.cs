using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Growth.UI;

/// <summary>What a growth row shows of its track's last notification.</summary>
/// <param name="Level">The level, as a decimal integer.</param>
/// <param name="Cost">The price of the next purchase.</param>
/// <param name="Value">The track's value.</param>
/// <param name="Buyable">Whether the buy button takes a press; the dim shows while it does not.</param>
public readonly record struct GrowthRowLook(string Level, string Cost, string Value, bool Buyable)
{
    /// <summary>The look of <paramref name="data"/>, its price and value with <paramref name="digit"/> decimals.</summary>
    public static GrowthRowLook Of<A, B>(GrowthData<A, B> data, int digit) =>
        new(data.level.ToString(System.Globalization.CultureInfo.InvariantCulture), Price(data.need, digit),
            Amount(data.growth, digit), data.upgradable);

    // Gems and magic stones are whole counts, gold a stat.
    private static string Price<A>(A need, int digit) => need switch
    {
        ulong count => Stat.UlongToString(count, digit, true),
        Stat gold => gold.ToString(digit, true),
        _ => "",
    };

    // The dash count is a whole count, factors and chances a double, attack and health a stat.
    private static string Amount<B>(B growth, int digit) => growth switch
    {
        ulong count => Stat.UlongToString(count, digit, true),
        double factor => Stat.DoubleToString(factor, digit, 2, true),
        Stat stat => stat.ToString(digit, true),
        _ => "",
    };
}
