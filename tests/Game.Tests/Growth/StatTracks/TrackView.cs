/*
 * Flattens the managers' differently typed track notices into one comparable record, appending
 * each to a list shared by the view and its adapters, oldest first.
 */
using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Tests.Growth.StatTracks;

/// <summary>What a growth row would show of a track, whatever its cost and value types.</summary>
internal sealed class TrackView
{
    public readonly record struct Shown(int Level, bool Upgradable, double Need, double Growth);

    public List<Shown> Heard { get; } = [];

    /// <summary>
    /// Throws while nothing has been heard, so follow the track first.
    /// </summary>
    public Shown Last => Heard[^1];

    public ISubscriber<GrowthData<A, B>> Of<A, B>() => new Adapter<A, B>(Heard);

    /// <summary>
    /// An unlisted type becomes NaN, which matches no expected number.
    /// </summary>
    private static double Number(object? value) => value switch
    {
        Stat stat => stat._value,
        ulong count => count,
        double number => number,
        _ => double.NaN,
    };

    private sealed class Adapter<A, B>(List<Shown> heard) : ISubscriber<GrowthData<A, B>>
    {
        public void Notify(GrowthData<A, B> data) =>
            heard.Add(new Shown(data.level, data.upgradable, Number(data.need), Number(data.growth)));
    }
}
