using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ludus.Game.Core;

/// <summary>
/// Writes values in UTF-8 exactly as the serialiser writes them with the slots' options, and faster: a class that the serialiser
/// written out ahead knows is written by the method generated for it, straight to the writer, member by member.
/// </summary>
/// <remarks>
/// The generated methods write what the slots' options write, with one exception: they refuse a number that is not finite, which
/// the slots name in a text. A value that holds one is written again, whole, by the serialiser with the slots' options, as is a class
/// that nothing generated knows. Nothing here makes code at run time, so that a program compiled ahead writes as quickly. What a
/// save still allocates, some 20 KB in a late school, is the serialiser's own: each map whose keys are not texts, as a fighter's.
/// </remarks>
// What the publish warns of here is the serialiser's own reflection, for what nothing generated knows: the record classes are kept
// whole, and the serialiser studies them as it meets them.
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The record classes are kept whole.")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The record classes are kept whole.")]
internal sealed class RecordWriter(JsonSerializerOptions options, JsonSerializerOptions? generated)
{
    private static readonly JsonEncodedText Entries = JsonEncodedText.Encode(nameof(SerializationDic<string, object>.target));
    private static readonly JsonEncodedText Count = JsonEncodedText.Encode(nameof(SerializationDic<string, object>.Count));

    private readonly ConcurrentDictionary<Type, JsonTypeInfo?> known = new();

    public JsonSerializerOptions Options => options;

    /// <summary>
    /// Writes a value as the serialiser writes a value of that declared type, in place of what the bytes held; the values of a map of
    /// objects each by its runtime class.
    /// </summary>
    public void Write<T>(Utf8JsonWriter json, ArrayBufferWriter<byte> bytes, T value)
    {
        Begin(json, bytes);
        try
        {
            if (value is SerializationDic<string, object> held) WriteHeld(json, held);
            else if (Generated(typeof(T)) is JsonTypeInfo<T> contract) JsonSerializer.Serialize(json, value, contract);
            else JsonSerializer.Serialize(json, value, options);
        }
        catch (ArgumentException) when (generated is not null)
        {
            Begin(json, bytes);
            JsonSerializer.Serialize(json, value, options);
        }
        json.Flush();
    }

    private static void Begin(Utf8JsonWriter json, ArrayBufferWriter<byte> bytes)
    {
        bytes.ResetWrittenCount();
        json.Reset(bytes);
    }

    private void WriteHeld(Utf8JsonWriter json, SerializationDic<string, object> map)
    {
        json.WriteStartObject();
        json.WritePropertyName(Entries);
        json.WriteStartObject();
        foreach (var (key, value) in map)
        {
            long at = json.BytesCommitted + json.BytesPending;
            json.WritePropertyName(key);
            if (value is null) json.WriteNullValue();
            else if (Generated(value.GetType()) is { } contract) JsonSerializer.Serialize(json, value, contract);
            else JsonSerializer.Serialize(json, value, value.GetType(), options);
            if (value is BaseSaveData record) record.TextLength = (int)(json.BytesCommitted + json.BytesPending - at);
        }
        json.WriteEndObject();
        json.WriteNumber(Count, map.Count);
        json.WriteEndObject();
    }

    // What the serialiser written out ahead knows of a class, with its own options.
    private JsonTypeInfo? Generated(Type type) => known.GetOrAdd(type, static (type, generated) =>
        generated is not null && generated.TryGetTypeInfo(type, out var contract) ? contract : null, generated);
}
