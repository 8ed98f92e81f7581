namespace Bathhouse.Desktop.Graphics;

/// <summary>A list of plain values that is filled in place and keeps its memory from frame to frame.</summary>
internal sealed class GrowingArray<T> where T : unmanaged
{
    private T[] items = [];

    /// <summary>Lower it to drop items from the end.</summary>
    public int Count { get; set; }

    public Span<T> Items => items.AsSpan(0, Count);

    /// <summary>Makes room for more items, which hold anything until they are written.</summary>
    public Span<T> Append(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(Count + count, items.Length * 2));

        Count += count;
        return items.AsSpan(Count - count, count);
    }

    public void Add(in T item) => Append(1)[0] = item;
}
