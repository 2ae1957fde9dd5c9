namespace Vexlar;

/// <summary>First in, first out, and bounded. Its owner does the locking.</summary>
sealed class VLimitQueue<T>(int limit)
{
    readonly List<T> items = [];

    public int Count => items.Count;

    /// <summary>The oldest item makes room only once the queue is over its limit, so it holds one more than that.</summary>
    public void Enqueue(T item)
    {
        if (items.Count > limit)
            items.RemoveAt(0);
        items.Add(item);
    }

    /// <summary>Takes no notice of the limit.</summary>
    public void Append(IEnumerable<T> more) => items.AddRange(more);

    public void RemoveAll(Predicate<T> match) => items.RemoveAll(match);

    public void Clear() => items.Clear();

    public T[] ToArray() => [.. items];
}
