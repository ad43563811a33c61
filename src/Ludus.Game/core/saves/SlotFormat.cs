using System.Collections;
using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ludus.Game.Core;

/// <summary>Turns the records of a save slot into its two stored texts, and back.</summary>
public static class SlotFormat
{
    // A stored type name can only ever name one of these.
    private static readonly FrozenDictionary<string, Type> RecordClasses = typeof(BaseSaveData).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseSaveData)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FillMapsInPlace } },
    };

    /// <summary>Has the serialiser study every record class ahead of the first load, on any thread.</summary>
    public static void Prepare()
    {
        var (records, types) = Write([]);
        Read(records, types);
        foreach (Type type in RecordClasses.Values)
        {
            JsonSerializer.Serialize(JsonSerializer.Deserialize("{}", type, Options), Options);
        }
    }

    public static (string Records, string Types) Write(IEnumerable<BaseSaveData> records)
    {
        // Held as objects, the records are written by their runtime class.
        var recordMap = new SerializationDic<string, object>();
        var typeMap = new SerializationDic<string, string>();
        foreach (var record in records)
        {
            recordMap.Add(record.saveKey, record);
            typeMap.Add(record.saveKey, record.TypeStr);
        }

        return (JsonSerializer.Serialize(recordMap, Options), JsonSerializer.Serialize(typeMap, Options));
    }

    /// <summary>The slot's records in their stored order, or null when the texts are damaged.</summary>
    public static List<BaseSaveData>? Read(string recordsText, string typesText)
    {
        if (recordsText == "" && typesText == "")
        {
            return [];
        }

        try
        {
            var stored = Parse<JsonElement>(recordsText);
            var records = new List<BaseSaveData>();
            foreach (var (key, typeName) in Parse<string?>(typesText))
            {
                if (RecordClasses.TryGetValue(typeName ?? "", out var type)
                    && stored.TryGetValue(key, out var json)
                    && json.Deserialize(type, Options) is { } loaded)
                {
                    Sanitise(loaded);
                    var record = (BaseSaveData)Activator.CreateInstance(type)!;
                    record.ApplySaveData(loaded);
                    record.Identify(key);
                    records.Add(record);
                }
            }

            return records;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"A save slot cannot be read: {failure.Message}");
            return null;
        }
    }

    // What no game could have stored is taken for nothing: an item of nothing, or an amount that is not a number.
    private static void Sanitise(object loaded)
    {
        object? fresh = null;
        foreach (var field in loaded.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(loaded))
            {
                case IList { IsFixedSize: false } list when field.FieldType.GetGenericArguments() is [{ IsValueType: false }]:
                    for (int i = list.Count - 1; i >= 0; i--)
                    {
                        if (list[i] is null) list.RemoveAt(i);
                    }
                    break;
                case double amount when !double.IsFinite(amount):
                case float small when !float.IsFinite(small):
                    fresh ??= Activator.CreateInstance(loaded.GetType())!;
                    field.SetValue(loaded, field.GetValue(fresh));
                    break;
            }
        }
    }

    private static SerializationDic<string, T> Parse<T>(string text) =>
        JsonSerializer.Deserialize<SerializationDic<string, T>>(text, Options) ?? throw new JsonException("The text holds no map.");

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
