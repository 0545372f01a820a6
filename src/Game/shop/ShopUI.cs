using System.Globalization;
using Game.Core.Values;
using Game.Platform;

namespace Game.Shop;

/// <summary>
/// The shop's sale counters and the 30-day dungeon pass. Each counter is a value cell the shop screen follows;
/// a negative write leaves it where it was, so a counter never goes below 0. No counter records its Store key
/// when written: the caller records it.
/// </summary>
public sealed partial class ShopUI
{
    // The one-time packages are on sale until the Store row says they were bought, so nothing a package pays for
    // (ads skipped, buffs kept) is given before the row is read; the others start empty until a refill.
    private readonly HiddenLong[] _cells =
        [.. ShopCounters.All.Select(c => new HiddenLong(c.Group == ShopCounterGroup.Package ? (ulong)c.Full : 0))];

    /// <summary>The run's shop.</summary>
    public static ShopUI Get() => GameContext.Current.Get<ShopUI>();

    /// <summary>A counter's value.</summary>
    public int this[ShopCounter counter]
    {
        get => _cells[(int)counter].GetInt;
        set => _cells[(int)counter].GetInt = value;
    }

    /// <summary>The cell of a counter, for a read-out that follows it.</summary>
    public HiddenLong Cell(ShopCounter counter) => _cells[(int)counter];

    /// <summary>What is left of a counter by its Store key; 0 for a key that is no counter.</summary>
    public int Stock(string key)
    {
        var index = ShopCounters.All.ToList().FindIndex(c => c.Key == key);
        return index < 0 ? 0 : this[(ShopCounter)index];
    }

    /// <summary>The count text of a counter as its offer shows it.</summary>
    public string CountText(ShopCounter counter) =>
        string.Format(CultureInfo.InvariantCulture, ShopCounters.Of(counter).Text, this[counter]);

    /// <summary>Whether the offer is dimmed: nothing left of it.</summary>
    public bool IsDimmed(ShopCounter counter) => this[counter] <= 0;
}
