namespace Engine.Rendering;

/// <summary>
/// The world drawables in drawing order: by sorting layer, then sorting order, then the order they were registered
/// in. Each entry keeps its drawable's key, so the list is sorted again only after a key changed or a drawable
/// came in, starting from the order it had; one that leaves is taken out without disturbing the rest.
/// </summary>
internal sealed class DrawOrder
{
    private Entry[] _entries = [];
    private int _count;
    private int _sequence;
    private bool _unsorted;

    /// <summary>How many times the list was sorted (a drawn frame with no change of key sorts nothing).</summary>
    internal int Sorts { get; private set; }

    public void Add(IWorldDrawable drawable)
    {
        if (_count == _entries.Length) Array.Resize(ref _entries, Math.Max(64, _count * 2));
        _entries[_count++] = new Entry(drawable, drawable.SortingLayer, drawable.SortingOrder, ++_sequence);
        _unsorted = true;
    }

    public void Remove(IWorldDrawable drawable)
    {
        var i = 0;
        while (i < _count && _entries[i].Drawable != drawable) i++;
        if (i == _count) return;
        Array.Copy(_entries, i + 1, _entries, i, _count - i - 1);
        _entries[--_count] = default;
    }

    /// <summary>A registered drawable's layer or order changed: the keys are read again before the next frame.</summary>
    public void KeyChanged() => _unsorted = true;

    /// <summary>The drawables in drawing order.</summary>
    public ReadOnlySpan<Entry> Sorted()
    {
        var span = _entries.AsSpan(0, _count);
        if (!_unsorted) return span;
        _unsorted = false;
        Sorts++;
        for (var i = 0; i < span.Length; i++)
        {
            ref var e = ref span[i];
            e = e with { Layer = e.Drawable.SortingLayer, Order = e.Drawable.SortingOrder };
        }
        Mend(span);
        return span;
    }

    // Last frame's order is nearly this one: units that walk shift their orders a little, so an insertion sort mends
    // it in about one pass. When the moves run past a few per entry (many drawables came in at the end), the full
    // sort takes over from where the insertion stopped.
    private static void Mend(Span<Entry> span)
    {
        var order = new ByKey();
        var budget = 4 * span.Length + 64;
        for (var i = 1; i < span.Length; i++)
        {
            var e = span[i];
            var j = i - 1;
            while (j >= 0 && order.Compare(span[j], e) > 0)
            {
                span[j + 1] = span[j];
                j--;
                if (--budget > 0) continue;
                span[j + 1] = e;
                span.Sort(order);
                return;
            }
            span[j + 1] = e;
        }
    }

    internal readonly record struct Entry(IWorldDrawable Drawable, int Layer, int Order, int Sequence);

    private readonly struct ByKey : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b)
        {
            if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
            if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
            return a.Sequence.CompareTo(b.Sequence);
        }
    }
}
