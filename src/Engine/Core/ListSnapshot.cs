namespace Engine.Core;

/// <summary>Copies a list into a reused array, so a pass is not disturbed by callbacks that change the list.</summary>
internal static class ListSnapshot
{
    public static ReadOnlySpan<T> Snapshot<T>(this List<T> list, ref T[] buffer)
    {
        if (buffer.Length < list.Count) buffer = new T[Math.Max(16, list.Count * 2)];
        list.CopyTo(buffer);
        return buffer.AsSpan(0, list.Count);
    }
}
