using System.Collections;

namespace Ludus.Engine;

/// <summary>A read-only view of a live list that <c>foreach</c> walks without allocating. The default view is empty.</summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    private static readonly List<T> Empty = [];

    public int Count => Items.Count;

    private List<T> Items => list ?? Empty;

    public T this[int index] => Items[index];

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
