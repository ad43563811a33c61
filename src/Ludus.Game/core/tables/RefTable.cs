namespace Ludus.Game.Core;

/// <summary>Gives a row class its table: the loaded rows by key.</summary>
public abstract class RefTable<TKey, TRow> : RefBase where TKey : notnull where TRow : RefTable<TKey, TRow>, new()
{
    /// <summary>The rows in the order of their lines.</summary>
    public static Dictionary<TKey, TRow> cacheMap => Stage.Current.Local<Dictionary<TKey, TRow>>();

    /// <summary>The row of a key. A missing row is logged and gives null.</summary>
    public static TRow? GetRef(TKey key)
    {
        if (!cacheMap.TryGetValue(key, out var row))
        {
            Log.Error(Missing(key));
        }

        return row;
    }

    /// <summary>The row of a key, for callers that cannot go on without it.</summary>
    public static TRow Require(TKey key) => cacheMap.GetValueOrDefault(key) ?? throw new KeyNotFoundException(Missing(key));

    private static string Missing(TKey key) => $"error {typeof(TRow).Name} key:{key}";
}
