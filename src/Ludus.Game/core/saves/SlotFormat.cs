using System.Collections;
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ludus.Game.Core;

/// <summary>Turns the records of a save slot into its two stored texts, and back.</summary>
// The record classes that the publish warns of are the game assembly's, which it keeps whole, and are read through the context
// generated for them at build time (SlotContext); the reflection here reads and fills fields of those kept classes and of their
// lists.
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The record classes are kept whole and read through SlotContext.")]
[UnconditionalSuppressMessage("Trimming", "IL2062", Justification = "The record classes are kept whole and read through SlotContext.")]
[UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "The record classes are kept whole and read through SlotContext.")]
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The record classes are kept whole and read through SlotContext.")]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The record classes are kept whole and read through SlotContext.")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The record classes are kept whole and read through SlotContext.")]
public static class SlotFormat
{
    // A stored type name can only ever name one of these.
    private static readonly FrozenDictionary<string, Type> RecordClasses = typeof(BaseSaveData).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseSaveData)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);

    // A late slot's map of kinds holds several hundred keys: kept for the next save on the same thread.
    [ThreadStatic]
    private static SerializationDic<string, string>? keptTypeMap;

    // The quotes, colon and comma that a record's key is written with in its slot's map.
    private const int KeyMarks = 4;

    // Set once a stage has begun the rehearsal: a restart, or another game in the same process, finds the writing compiled.
    private static int hasRehearsed;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // Two values under one name: which of them the game wrote cannot be told.
        AllowDuplicateProperties = false,
        // A class that the serialiser written out ahead lacks is studied at run time, and stored alike.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(GameRecords.WrittenAhead, new DefaultJsonTypeInfoResolver()).WithAddedModifier(FillMapsInPlace)
            .WithAddedModifier(KeepWhatNothingReplaces),
    };

    private static readonly RecordWriter Writer = new(Options, (GameRecords.WrittenAhead as JsonSerializerContext)?.Options);

    /// <summary>Has the serialiser and the slots' writer meet every record class ahead of the first load and save, on any thread.</summary>
    public static void Prepare()
    {
        var (records, types) = Write([]);
        Read(records, types, []);
        foreach (Type type in RecordClasses.Values)
        {
            var record = (BaseSaveData)JsonSerializer.Deserialize("{}", type, Options)!;
            FillLists(record);
            Write([record]);
        }
    }

    // A list that the stored slots may all leave empty, such as the duels of a fight record before the first bout, would otherwise
    // be written with an item for the first time at a save, and the first writing of an item kind takes a few milliseconds.
    private static void FillLists(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(record) is IList { IsFixedSize: false, Count: 0 } list && field.FieldType.GetGenericArguments() is [var item]
                && (item.IsValueType || item.GetConstructor(Type.EmptyTypes) is not null))
            {
                list.Add(Activator.CreateInstance(item));
            }
        }
    }

    /// <summary>
    /// Writes copies of stored slots, on any thread, so that the first save of a session finds its buffers grown to fit each run of
    /// records, and the runtime, where it compiles at run time, has compiled every path of the writing fully, with the kinds of values
    /// that the records really hold: that save would otherwise stall its frame, and leave a megabyte of young buffers to the next
    /// collection. Only the first stage of a process rehearses, as the buffers are kept and what the runtime has compiled stays
    /// compiled for every later one; a program compiled ahead whole has nothing to compile, and writes each copy a few times, so
    /// that the runs that a helper set aside leaves to the caller too have their second buffers.
    /// </summary>
    public static async Task Rehearse(IReadOnlyList<(string Records, string Types)> slots)
    {
        int times = RuntimeFeature.IsDynamicCodeSupported ? 40 : 4;
        if (Interlocked.Exchange(ref hasRehearsed, 1) == 1) return;

        // The runtime counts calls towards the full compilation only while the start is not compiling much else: the writes are
        // spread over some seconds, long before the first timed save.
        var pause = TimeSpan.FromMilliseconds(250);
        var copies = new List<List<BaseSaveData>>();
        foreach (var (records, types) in slots)
        {
            if (Read(records, types, []).Records is { } read) copies.Add(read);
        }

        for (int i = 0; i < times; i++)
        {
            copies.ForEach(copy => Write(copy, Discard, Discard));
            await Task.Delay(pause);
        }
    }

    private static void Discard(ReadOnlySpan<byte> text) { }

    /// <summary>The slot's two texts. The records are written on a few threads at once, and must not change until it returns.</summary>
    public static (string Records, string Types) Write(IEnumerable<BaseSaveData> records)
    {
        (string Records, string Types) texts = ("", "");
        Write(records, utf8 => texts.Records = Encoding.UTF8.GetString(utf8), utf8 => texts.Types = Encoding.UTF8.GetString(utf8));
        return texts;
    }

    /// <summary>
    /// Lends the slot's two texts in UTF-8, each until its taker returns, as <see cref="Write(IEnumerable{BaseSaveData})"/> would
    /// make them: a save keeps them so, and a late school's 300 KB of text is not made anew as strings every minute.
    /// </summary>
    public static void Write(IEnumerable<BaseSaveData> records, Action<ReadOnlySpan<byte>> takeRecords, Action<ReadOnlySpan<byte>> takeTypes)
    {
        var list = records as IReadOnlyList<BaseSaveData> ?? [.. records];
        var typeMap = keptTypeMap ??= new SerializationDic<string, string>();
        typeMap.ToDictionary().Clear();
        foreach (var record in list) typeMap.Add(record.saveKey, record.TypeStr);

        // A key given twice keeps its first place and its last record, as in one map: only a slot's own records, each under a
        // key of its own, are cut into runs.
        if (typeMap.Count == list.Count) WriteRecords(list, takeRecords);
        else RecordTexts.WriteOne(AsOneMap(list), Writer, takeRecords);
        WriteKinds(typeMap, takeTypes);
    }

    /// <summary>
    /// Lends the text of a slot's records in UTF-8, until the taker returns, as <see cref="Write(IEnumerable{BaseSaveData})"/> makes
    /// it. Each record must be under a key of its own; they are written on a few threads at once, and must not change until it returns.
    /// </summary>
    public static void WriteRecords(IReadOnlyList<BaseSaveData> records, Action<ReadOnlySpan<byte>> take) => RecordTexts.Write(records, Writer, take);

    /// <summary>Lends the text of a slot's map of kinds, by key in the records' order, in UTF-8 until the taker returns.</summary>
    public static void WriteKinds(SerializationDic<string, string> kinds, Action<ReadOnlySpan<byte>> take) => RecordTexts.WriteOne(kinds, Writer, take);

    // Held as objects, the records are written by their runtime class.
    private static SerializationDic<string, object> AsOneMap(IReadOnlyList<BaseSaveData> records)
    {
        var recordMap = new SerializationDic<string, object>();
        foreach (var record in records) recordMap.Add(record.saveKey, record);
        return recordMap;
    }

    /// <summary>Reads a slot's texts: its sound records in their stored order, and all that is wrong with the rest.</summary>
    /// <param name="required">The records that a slot which holds anything must hold, with their kinds.</param>
    /// <param name="slot">The slot's number, by which its records name the others that they need; null to look for none.</param>
    public static SlotReading Read(string recordsText, string typesText, IEnumerable<(string Key, string Kind)> required, int? slot = null)
    {
        if (recordsText == "" && typesText == "")
        {
            return SlotReading.Empty;
        }

        SerializationDic<string, JsonElement> stored;
        SerializationDic<string, string?> types;
        try
        {
            (stored, types) = (Parse<JsonElement>(recordsText), Parse<string?>(typesText));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return new SlotReading(null, [$"the slot cannot be read: {failure.Message}"]);
        }

        var records = new List<BaseSaveData>();
        var faults = new List<string>();
        foreach (var (key, typeName) in types)
        {
            // Named the same in both maps and in itself, a record of another kind than its owner keeps there would reach the owner
            // as a stranger, too late for the backup to be tried.
            if (GameRecords.KindOf(key) is { } kind && kind != typeName) faults.Add($"'{key}' is not a {kind}");
            else if (ReadRecord(key, typeName, stored, out string? fault) is { } record) records.Add(record);
            else faults.Add(fault!);
        }

        foreach (var (key, _) in stored)
        {
            if (!types.ContainsKey(key)) faults.Add($"'{key}' has no kind");
        }
        foreach (var (key, kind) in required)
        {
            // Named the same in both maps and in itself, a record of another kind would reach its owner as a stranger, too late
            // for the backup to be tried: it is dropped here, as damage.
            if (!types.TryGetValue(key, out string? storedKind)) faults.Add($"'{key}' is missing");
            else if (storedKind != kind && records.RemoveAll(record => record.saveKey == key) > 0) faults.Add($"'{key}' is not a {kind}");
        }
        if (slot is { } index) faults.AddRange(MissingNeeds(records, index));

        return new SlotReading(records, faults);
    }

    // A record that names another, as a roster names its members, would lose what it names without a word.
    private static IEnumerable<string> MissingNeeds(List<BaseSaveData> records, int slot)
    {
        var present = records.Select(record => record.saveKey).ToHashSet();
        return records.SelectMany(record => record.Needs(slot).Where(key => !present.Contains(key))
            .Select(key => $"'{record.saveKey}' needs '{key}', which is missing"));
    }

    /// <summary>One record, or null when it is damaged, and then how.</summary>
    private static BaseSaveData? ReadRecord(string key, string? typeName, SerializationDic<string, JsonElement> stored, out string? fault)
    {
        fault = null;
        if (!RecordClasses.TryGetValue(typeName ?? "", out var type)) fault = $"'{key}' is of no known kind '{typeName}'";
        else if (!stored.TryGetValue(key, out var json) || json.ValueKind == JsonValueKind.Null) fault = $"'{key}' is missing";
        else if (!IsOfKind(json, key, typeName!)) fault = $"'{key}' is not a {typeName}";
        else
        {
            try
            {
                var loaded = (BaseSaveData)json.Deserialize(type, Options)!;
                fault = NonFinite(loaded, depth: 0) is { } field ? $"'{key}' holds a {field} that is no number"
                    : loaded.Inspect() is { } wrong ? $"'{key}': {wrong}" : null;
                if (fault is null)
                {
                    DropNothings(loaded);
                    var record = (BaseSaveData)Activator.CreateInstance(type)!;
                    record.ApplySaveData(loaded);
                    record.Identify(key);
                    // As long as its text will be at the first save, so that a run of records read and not yet written is lent a
                    // buffer that fits it: the runs of that save need not fall as they fell in the rehearsal.
                    record.TextLength = JsonMarshal.GetRawUtf8Value(json).Length + Encoding.UTF8.GetByteCount(key) + KeyMarks;
                    return record;
                }
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException)
            {
                fault = $"'{key}' cannot be read: {failure.Message}";
            }
        }

        return null;
    }

    // A record says of itself what it is. A kind that the two maps do not agree on was not written by the game.
    private static bool IsOfKind(JsonElement json, string key, string typeName) =>
        json.ValueKind == JsonValueKind.Object
        && (!json.TryGetProperty(nameof(BaseSaveData.TypeStr), out var kind) || kind.ValueKind == JsonValueKind.String && kind.GetString() == typeName)
        && (!json.TryGetProperty(nameof(BaseSaveData.saveKey), out var ownKey) || ownKey.ValueKind == JsonValueKind.String && ownKey.GetString() == key);

    /// <summary>The name of the first number in a record, however deep, that is not finite, or null when every one is.</summary>
    private static string? NonFinite(object? value, int depth)
    {
        const int deepest = 8;
        switch (value)
        {
            case null or string or bool or Enum or int or long: return null;
            case double amount: return double.IsFinite(amount) ? null : "number";
            case float small: return float.IsFinite(small) ? null : "number";
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    if (NonFinite(entry.Value, depth + 1) is { } inEntry) return $"{entry.Key}: {inEntry}";
                }
                return null;
            case IEnumerable list:
                foreach (object? item in list)
                {
                    if (NonFinite(item, depth + 1) is { } inItem) return inItem;
                }
                return null;
        }

        if (depth > deepest || value.GetType().IsPrimitive) return null;
        var type = value.GetType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializationDic<,>))
        {
            return NonFinite(type.GetProperty(nameof(SerializationDic<int, int>.target))!.GetValue(value), depth + 1);
        }
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (NonFinite(field.GetValue(value), depth + 1) is { } inField) return $"{field.Name} {inField}";
        }
        return null;
    }

    // An item of nothing in a list is taken for no item at all.
    private static void DropNothings(object loaded)
    {
        foreach (var field in loaded.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(loaded) is IList { IsFixedSize: false } list && field.FieldType.GetGenericArguments() is [{ IsValueType: false }])
            {
                for (int i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is null) list.RemoveAt(i);
                }
            }
        }
    }

    private static SerializationDic<string, T> Parse<T>(string text) =>
        JsonSerializer.Deserialize<SerializationDic<string, T>>(text, Options) ?? throw new JsonException("The text holds no map.");

    // A member that is never empty keeps what its constructor gave it where the store holds null, however deep, as a record's own
    // fields do: a list or a progress read as nothing would stop the first frame that asks for it.
    private static void KeepWhatNothingReplaces(JsonTypeInfo info)
    {
        foreach (var member in info.Properties)
        {
            if (member.IsSetNullable || member.PropertyType.IsValueType || member.Set is not { } set) continue;
            member.Set = (owner, value) =>
            {
                if (value is not null) set(owner, value);
            };
        }
    }

    // Entries that a constructor put into a map survive when an older save lacks them.
    private static void FillMapsInPlace(JsonTypeInfo info)
    {
        foreach (var member in info.Properties)
        {
            if (member.PropertyType.IsGenericType && member.PropertyType.GetGenericTypeDefinition() == typeof(SerializationDic<,>))
            {
                member.ObjectCreationHandling = JsonObjectCreationHandling.Populate;
            }
        }
    }
}
