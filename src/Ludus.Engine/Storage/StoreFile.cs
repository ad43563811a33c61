using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ludus.Engine;

/// <summary>The settings store on disk: the file, the one before it, and damaged ones that were set aside.</summary>
internal sealed partial class StoreFile(string folder)
{
    // A long text is escaped a piece at a time and each piece goes on to the file, so that writing a save of some hundred kilobytes
    // needs no buffer of its length, which would be made anew at every save and land among the large objects.
    private const int TextPiece = 8 * 1024;

    // Laid out as the serialiser lays out the store's contents, which is how the file is read.
    private static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly StoreJson Json = new(new JsonSerializerOptions
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    private readonly string current = Path.Combine(folder, "store.json");
    private readonly string backup = Path.Combine(folder, "store.backup.json");
    private readonly string temporary = Path.Combine(folder, "store.tmp");

    // What the file's writer has laid out and not yet handed to the file, kept from write to write: there is one write at a time.
    private readonly ArrayBufferWriter<byte> unwritten = new();

    /// <summary>A damaged file could not be moved away, so writing would destroy it.</summary>
    private bool blocked;

    public bool Exists => File.Exists(current);

    /// <summary>Null when the file is missing or damaged.</summary>
    public Dictionary<string, object>? Read() => Read(current);

    public Dictionary<string, object>? ReadBackup() => Read(backup);

    /// <summary>Whenever the process dies, the store or else its backup is whole and holds the old values or the new.</summary>
    public void Write(Dictionary<string, object> values)
    {
        if (blocked) throw new IOException($"The damaged file '{current}' is in the way.");
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                WriteContents(stream, values, unwritten);
                stream.Flush(flushToDisk: true);
            }
            if (Exists) File.Replace(temporary, current, backup);
            else File.Move(temporary, current);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Half a file on a full disk would only keep the next try from finding room.
            RemoveTemporary();
            throw;
        }
    }

    /// <summary>Writes the values as the serialiser would write <see cref="Contents"/>, byte for byte.</summary>
    private static void WriteContents(Stream stream, Dictionary<string, object> values, ArrayBufferWriter<byte> unwritten)
    {
        unwritten.ResetWrittenCount();
        using var json = new Utf8JsonWriter(unwritten, Layout);
        json.WriteStartObject();
        json.WriteStartObject("ints");
        foreach (var (key, value) in values)
        {
            if (value is int number) json.WriteNumber(key, number);
        }
        json.WriteEndObject();
        json.WriteStartObject("floats");
        foreach (var (key, value) in values)
        {
            if (value is not float number) continue;
            if (float.IsFinite(number)) json.WriteNumber(key, number);
            else json.WriteString(key, float.IsNaN(number) ? "NaN" : number > 0 ? "Infinity" : "-Infinity");
        }
        json.WriteEndObject();
        json.WriteStartObject("texts");
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case string text:
                    json.WritePropertyName(key);
                    WriteInPieces(json, text.AsSpan(), CharacterSegment, stream, unwritten);
                    break;
                case PooledText text:
                    json.WritePropertyName(key);
                    WriteInPieces(json, text.Bytes, Utf8Segment, stream, unwritten);
                    break;
            }
        }
        json.WriteEndObject();
        json.WriteEndObject();
        Drain(json, stream, unwritten);
    }

    private static void Drain(Utf8JsonWriter json, Stream stream, ArrayBufferWriter<byte> unwritten)
    {
        json.Flush();
        stream.Write(unwritten.WrittenSpan);
        unwritten.ResetWrittenCount();
    }

    // The writer takes a text's pieces as characters or as UTF-8, each through an overload of its own.
    private delegate void Segment<T>(Utf8JsonWriter json, ReadOnlySpan<T> piece, bool isFinal);

    private static readonly Segment<char> CharacterSegment = static (json, piece, isFinal) => json.WriteStringValueSegment(piece, isFinal);
    private static readonly Segment<byte> Utf8Segment = static (json, piece, isFinal) => json.WriteStringValueSegment(piece, isFinal);

    private static void WriteInPieces<T>(Utf8JsonWriter json, ReadOnlySpan<T> text, Segment<T> segment, Stream stream, ArrayBufferWriter<byte> unwritten)
    {
        do
        {
            var piece = text[..Math.Min(TextPiece, text.Length)];
            text = text[piece.Length..];
            segment(json, piece, text.IsEmpty);
            Drain(json, stream, unwritten);
        }
        while (!text.IsEmpty);
    }

    private void RemoveTemporary()
    {
        try
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is what gets told.
        }
    }

    public void SetAside(bool backupToo)
    {
        try
        {
            MoveAside(current);
            if (backupToo) MoveAside(backup);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            blocked = true;
            Log.Error("The damaged saved game could not be set aside", exception);
        }
    }

    private void MoveAside(string path)
    {
        if (!File.Exists(path)) return;
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"store.damaged-{n}.json")).First(name => !File.Exists(name));
        File.Move(path, aside);
        Log.Warning($"'{path}' is damaged and was kept as '{aside}'.");
    }

    private static Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = File.OpenRead(path);
            var contents = JsonSerializer.Deserialize(stream, Json.Contents) ?? throw new JsonException("The file holds no store.");
            Dictionary<string, object> values = [];
            foreach (var (key, value) in contents.Ints) values[key] = value;
            foreach (var (key, value) in contents.Floats) values[key] = value;
            foreach (var (key, value) in contents.Texts) values[key] = value ?? throw new JsonException($"'{key}' has no text.");
            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' could not be read: {exception.Message}");
            return null;
        }
    }

    private sealed record Contents(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);

    [JsonSerializable(typeof(Contents))]
    private sealed partial class StoreJson : JsonSerializerContext;
}
