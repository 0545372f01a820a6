namespace Game.Windows.Navigation;

/// <summary>
/// One of the field's registration points: entries by key, in key order. A key holds one entry; a second
/// registration, or one for a key the point does not know, is refused with an error naming it, so a conflict stops
/// the start instead of one button silently replacing another.
/// </summary>
public sealed class NavigationTable<TKey, TEntry> where TKey : notnull where TEntry : NavigationEntry
{
    private readonly SortedDictionary<TKey, TEntry> _entries = new();
    private readonly string _point;
    private readonly Func<TKey, string?> _refusal;

    /// <param name="point">The point's name in errors ("the main menu").</param>
    /// <param name="refusal">Why a key cannot hold an entry, or null when it can.</param>
    internal NavigationTable(string point, Func<TKey, string?> refusal)
    {
        _point = point;
        _refusal = refusal;
    }

    /// <summary>The registered entries in key order.</summary>
    public IReadOnlyCollection<KeyValuePair<TKey, TEntry>> Entries => _entries;

    /// <summary>The entry of <paramref name="key"/>, or null when none is registered.</summary>
    public TEntry? Find(TKey key) => _entries.GetValueOrDefault(key);

    /// <summary>Registers <paramref name="entry"/> under <paramref name="key"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The point has no place <paramref name="key"/>.</exception>
    /// <exception cref="InvalidOperationException">Another entry holds <paramref name="key"/>.</exception>
    public void Register(TKey key, TEntry entry)
    {
        if (_refusal(key) is { } why) throw new ArgumentOutOfRangeException(nameof(key), key, $"No entry of {_point} can go to {key}: {why}.");
        if (!_entries.TryAdd(key, entry))
            throw new InvalidOperationException($"Two entries for {key} in {_point}: \"{_entries[key].Label}\" and \"{entry.Label}\".");
    }
}
