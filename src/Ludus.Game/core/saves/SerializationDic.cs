using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Ludus.Game.Core;

/// <summary>The map that save records hold. It keeps the order in which keys were added.</summary>
public sealed class SerializationDic<TKey, TValue> where TKey : notnull
{
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public OrderedDictionary<TKey, TValue> target { get; } = [];

    public int Count => target.Count;

    public TValue this[TKey key]
    {
        get => target[key];
        set => target[key] = value;
    }

    /// <summary>The live map, not a copy.</summary>
    public OrderedDictionary<TKey, TValue> ToDictionary() => target;

    /// <summary>Adds the key, or overwrites its value.</summary>
    public void Add(TKey key, TValue value) => target[key] = value;

    public void Remove(TKey key) => target.Remove(key);

    public bool ContainsKey(TKey key) => target.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => target.TryGetValue(key, out value);

    public OrderedDictionary<TKey, TValue>.Enumerator GetEnumerator() => target.GetEnumerator();
}
