using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ludus.Game.Startup;

/// <summary>
/// Compiles ahead, on whatever thread calls it, the framework's collections that the game keeps over its own value types.
/// </summary>
/// <remarks>
/// The published game is compiled ahead, but a framework collection over one of the game's value types (a map by need, a list of
/// floats, a timetable's map by entry) cannot be: its code is made the first time it is used. Much of that first use falls in the
/// day, at a bonus, the first needs check or midnight, and stalls that frame by a few milliseconds. Using every such collection once,
/// empty and then with an item, while the game loads makes that code before any frame needs it.
/// </remarks>
// What the publish warns of here never runs where nothing is compiled at run time: it only exists to get code compiled.
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Returns at once where nothing is compiled at run time.")]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Returns at once where nothing is compiled at run time.")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Returns at once where nothing is compiled at run time.")]
public static class CollectionsAhead
{
    private const BindingFlags AllFields =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Type[] MapKinds = [typeof(Dictionary<,>), typeof(OrderedDictionary<,>), typeof(SerializationDic<,>)];

    private static int started;

    /// <summary>Once in a process, on a pool thread: the collections of <see cref="DayOwners"/>.</summary>
    public static void StartOnce()
    {
        // Code compiled ahead whole has nothing left to compile.
        if (RuntimeFeature.IsDynamicCodeSupported && Interlocked.Exchange(ref started, 1) == 0)
            Task.Run(() => Prepare(DayOwners()));
    }

    /// <summary>
    /// The records, and the classes whose collections a day of play was seen to compile in its frames: the needs of facilities and
    /// their rows, the school's facilities and staff by kind, the litter's tree, the meal line and the mixer's voices.
    /// </summary>
    /// <remarks>Walking every class of the game and the engine would find more, but loading all their fields and compiling all
    /// their collections costs some 10 MB.</remarks>
    public static IReadOnlyList<Type> DayOwners() =>
    [
        .. typeof(BaseSaveData).Assembly.GetTypes().Where(static type => type.IsSubclassOf(typeof(BaseSaveData)) && !type.IsAbstract),
        typeof(BaseUpgradeItemInfo), typeof(RefUpgradeItem), typeof(WorldInfo), typeof(RubbishCtrl), typeof(LineCtrl), typeof(CharactorStateView),
            typeof(Mixer),
    ];

    /// <summary>Uses each collection that a field of these types holds, or holds within; returns the collections used.</summary>
    public static IReadOnlyCollection<Type> Prepare(IEnumerable<Type> owners)
    {
        var found = new HashSet<Type>();
        var walked = new HashSet<Type>();
        foreach (var owner in owners) Walk(owner, found, walked);

        foreach (var collection in found)
        {
            var arguments = collection.GetGenericArguments();
            var definition = collection.GetGenericTypeDefinition();
            string exercise = definition == typeof(List<>) ? nameof(UseList)
                : definition == typeof(HashSet<>) ? nameof(UseSet)
                : definition == typeof(Dictionary<,>) ? nameof(UseDictionary)
                : nameof(UseOrderedMap);
            try
            {
                typeof(CollectionsAhead).GetMethod(exercise, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(arguments).Invoke(null, null);
            }
            catch (TargetInvocationException failure)
            {
                Log.Warning($"{collection} could not be compiled ahead: {failure.InnerException?.Message}");
            }
        }
        return found;
    }

    private static void Walk(Type owner, HashSet<Type> found, HashSet<Type> walked)
    {
        if (!walked.Add(owner)) return;
        foreach (var field in owner.GetFields(AllFields)) Collect(field.FieldType, found, walked);
    }

    // Only collections over a value type need code of their own: all others share the code made for object references. A generic
    // class of the game's own is walked as it is made, as its collections are only known then (a tree's list of its points).
    private static void Collect(Type type, HashSet<Type> found, HashSet<Type> walked)
    {
        if (!type.IsGenericType || type.ContainsGenericParameters) return;
        var arguments = type.GetGenericArguments();
        foreach (var argument in arguments) Collect(argument, found, walked);

        var definition = type.GetGenericTypeDefinition();
        bool isKnown = definition == typeof(List<>) || definition == typeof(HashSet<>) || Array.IndexOf(MapKinds, definition) >= 0;
        if (!isKnown)
        {
            if (definition.Assembly == typeof(CollectionsAhead).Assembly || definition.Assembly == typeof(Stage).Assembly) Walk(type, found, walked);
            return;
        }
        if (!Array.Exists(arguments, static argument => argument.IsValueType)) return;
        found.Add(definition == typeof(SerializationDic<,>) ? typeof(OrderedDictionary<,>).MakeGenericType(arguments) : type);
    }

    // A key that a map takes: a reference type other than a text has none to hand, and its map is only walked empty.
    private static bool TryKey<T>(out T key)
    {
        key = typeof(T) == typeof(string) ? (T)(object)"" : default!;
        return key is not null;
    }

    private static void UseDictionary<TKey, TValue>() where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        if (TryKey(out TKey key))
        {
            map[key] = default!;
            map.TryAdd(key, default!);
            _ = map[key];
            _ = map.ContainsKey(key) && map.TryGetValue(key, out _);
            _ = map.GetValueOrDefault(key);
        }
        foreach (var (_, _) in map) { }
        foreach (var _ in (IEnumerable<KeyValuePair<TKey, TValue>>)map) { }
        foreach (var _ in map.Keys) { }
        foreach (var _ in map.Values) { }
        map.Keys.CopyTo(new TKey[map.Keys.Count], 0);
        map.Values.CopyTo(new TValue[map.Values.Count], 0);
        if (key is not null) map.Remove(key);
        map.Clear();
    }

    private static void UseOrderedMap<TKey, TValue>() where TKey : notnull
    {
        var map = new OrderedDictionary<TKey, TValue>();
        if (TryKey(out TKey key))
        {
            map[key] = default!;
            map.TryAdd(key, default!);
            _ = map[key];
            _ = map.ContainsKey(key) && map.TryGetValue(key, out _);
            _ = map.GetValueOrDefault(key);
            _ = map.GetAt(map.IndexOf(key));
            map.SetAt(0, default!);
        }
        foreach (var (_, _) in map) { }
        foreach (var _ in (IEnumerable<KeyValuePair<TKey, TValue>>)map) { }
        foreach (var _ in map.Keys) { }
        foreach (var _ in map.Values) { }
        map.Keys.CopyTo(new TKey[map.Keys.Count], 0);
        map.Values.CopyTo(new TValue[map.Values.Count], 0);
        if (key is not null)
        {
            map.Remove(key);
            map.Add(key, default!);
            map.RemoveAt(0);
        }
        map.Clear();
    }

    private static void UseList<T>()
    {
        List<T> list = [default!];
        list.Add(default!);
        list.Insert(0, default!);
        list[0] = list[1];
        _ = list.Contains(default!) && list.IndexOf(default!) >= 0 && list.Exists(static _ => true);
        _ = list.Find(static _ => true);
        _ = list.FindIndex(static _ => true);
        list.ForEach(static _ => { });
        foreach (var _ in list) { }
        foreach (var _ in (IEnumerable<T>)list) { }
        _ = list.ToArray();
        list.AddRange(list.ToArray());
        list.Remove(default!);
        list.RemoveAt(0);
        list.RemoveAll(static _ => false);
        list.Clear();
    }

    private static void UseSet<T>()
    {
        var set = new HashSet<T>();
        if (TryKey(out T item))
        {
            set.Add(item);
            _ = set.Contains(item);
            set.Remove(item);
        }
        foreach (var _ in set) { }
        set.Clear();
    }
}
