using System.Buffers;

namespace Engine.Core;

/// <summary>
/// A copy of a list in a rented array, for a pass whose callbacks may change the list (switching objects on and off,
/// destroying, waking): the pass reads the copy, and disposing it gives the array back, so no pass allocates.
/// </summary>
internal readonly struct PooledCopy<T> : IDisposable
{
    private readonly T[] _items;

    public PooledCopy(IReadOnlyList<T> list)
    {
        Count = list.Count;
        _items = ArrayPool<T>.Shared.Rent(Count);
        for (var i = 0; i < Count; i++) _items[i] = list[i];
    }

    public int Count { get; }

    public T this[int index] => _items[index];

    public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
}
