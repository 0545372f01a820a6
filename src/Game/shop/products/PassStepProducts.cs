using System.Globalization;

namespace Game.Shop.Products;

/// <summary>
/// The 20 battle-pass steps for sale, five steps of each of the four tracks. The price depends on the step alone,
/// the same in every track, and buying a step opens its paid rewards for good.
/// </summary>
public static class PassStepProducts
{
    /// <summary>Steps in a track.</summary>
    public const int Steps = 5;

    // The product ids' word and the analytics name of each track, in track order (stage, level, kill, summon).
    private static readonly (string Word, string Name)[] Tracks =
        [("stage", "스테이지패스"), ("level", "레벨패스"), ("kill", "킬패스"), ("gotcha", "소환패스")];

    private static readonly ulong[] Prices = [9900, 20000, 30000, 40000, 49000];

    /// <summary>Every step, track by track.</summary>
    public static readonly IReadOnlyList<Product> All =
        [.. Enumerable.Range(0, Tracks.Length * Steps).Select(i => Step(i / Steps, i % Steps))];

    /// <summary>The product id of step <paramref name="step"/> (0 to 4) of track <paramref name="track"/>.</summary>
    public static string Id(int track, int step) => $"Battlepass_{Tracks[track].Word}_step_{step + 1}";

    /// <summary>The product of a step.</summary>
    public static Product Of(int track, int step) => All[track * Steps + step];

    private static Product Step(int track, int step)
    {
        var price = Prices[step];
        var mileage = (price / 100).ToString(CultureInfo.InvariantCulture);
        return new(Id(track, step), $"배틀패스({Tracks[track].Name}/{step + 1}단계)", price, ProductDelivery.PassStep, "", [], false,
            null, [ProductCatalogue.MileageLabel, mileage], PassStep: track * Steps + step);
    }
}
