namespace Ludus.Game.Core;

/// <summary>The items of one view class: those handed out and those waiting.</summary>
public sealed class BaseComponentPool<T> where T : ComponentItem, new()
{
    private readonly HashSet<T> usingList = [];
    private readonly Queue<T> waitList = [];

    /// <summary>How many items this pool has made, out or waiting.</summary>
    public int Count => usingList.Count + waitList.Count;

    /// <summary>Takes in an item made ahead, as if it had been handed out and given back.</summary>
    public void Stock(T item)
    {
        waitList.Enqueue(item);
        item.ClearData();
    }

    public T Get()
    {
        var item = waitList.TryDequeue(out var waiting) ? waiting : new T();
        usingList.Add(item);
        item.Show();
        return item;
    }

    /// <summary>Takes an item back. One that is not handed out is ignored.</summary>
    public void Recycle(T item)
    {
        if (usingList.Remove(item))
        {
            waitList.Enqueue(item);
            item.ClearData();
        }
    }
}
