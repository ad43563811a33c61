using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Ludus.Game.Core;

/// <summary>
/// Writes the text of a slot's records in runs, on a few threads at once, the caller's among them; the caller waits for all of them.
/// </summary>
/// <remarks>
/// A late school's save writes some 300 KB of text, which on one thread takes the frame that saves a few milliseconds. The records
/// cannot change while the caller waits, so they agree with each other as they would on one thread; and a helper that is slow to
/// start leaves its runs to the others, so the caller never waits for a thread that has not begun. Each run is written as the
/// slot's map of those records alone, and the runs' entries are joined into the slot's map: the text is the same, byte for byte.
/// </remarks>
internal sealed class RecordTexts : IThreadPoolWorkItem, IDisposable
{
    private const int Helpers = 3;

    private const int Runs = 24;

    // What a map of records is written as, around its entries.
    private static readonly byte[] Opening = Encoding.UTF8.GetBytes("{\"target\":{");
    private static readonly byte[] Closing = Encoding.UTF8.GetBytes("},\"Count\":");

    // The text of each run at the last save, by the key of its first record.
    private static readonly ConcurrentDictionary<string, int> LastLengths = new(StringComparer.Ordinal);

    private static readonly Lock PoolGate = new();
    private static readonly Stack<ArrayBufferWriter<byte>> Idle = [];

    private readonly IReadOnlyList<BaseSaveData> records;
    private readonly JsonSerializerOptions options;
    private readonly List<(int First, int Count, long Length)> runs = [];
    private readonly int[] handedOut;
    private readonly ArrayBufferWriter<byte>?[] texts;
    private readonly ManualResetEventSlim allWritten = new();
    private Exception? failure;
    private int next = -1;
    private int finished;

    private RecordTexts(IReadOnlyList<BaseSaveData> records, JsonSerializerOptions options)
    {
        this.records = records;
        this.options = options;
        CutRuns();
        texts = new ArrayBufferWriter<byte>?[runs.Count];
        handedOut = new int[runs.Count];
        var longest = new long[runs.Count];
        for (int i = 0; i < runs.Count; i++) (handedOut[i], longest[i]) = (i, -runs[i].Length);
        Array.Sort(longest, handedOut);
        if (runs.Count == 0) allWritten.Set();
    }

    /// <summary>The records' map as the serialiser would write it, held as objects and so each written by its runtime class.</summary>
    public static string Write(IReadOnlyList<BaseSaveData> records, JsonSerializerOptions options)
    {
        using var job = new RecordTexts(records, options);
        for (int i = 0; i < Math.Min(Helpers, Math.Min(job.runs.Count, Environment.ProcessorCount) - 1); i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(job, preferLocal: false);
        }
        job.Execute();
        job.allWritten.Wait();

        // As it would have failed on the caller's own thread.
        if (job.failure is { } failure) ExceptionDispatchInfo.Throw(failure);
        return job.Join();
    }

    // Each thread takes the next run that nobody has begun, until none is left.
    public void Execute()
    {
        int taken;
        while ((taken = Interlocked.Increment(ref next)) < runs.Count)
        {
            int run = handedOut[taken];
            try
            {
                var (first, count, _) = runs[run];
                var map = new SerializationDic<string, object>();
                for (int i = first; i < first + count; i++) map.Add(records[i].saveKey, records[i]);
                var text = Rent();
                texts[run] = text;
                using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = options.Encoder }))
                {
                    JsonSerializer.Serialize(writer, map, options);
                }
                LastLengths[records[first].saveKey] = text.WrittenCount;
            }
            catch (Exception exception)
            {
                // Whatever a record throws is the caller's to see: on a helper it would end the process.
                Interlocked.CompareExchange(ref failure, exception, null);
            }
            if (Interlocked.Increment(ref finished) == runs.Count) allWritten.Set();
        }
    }

    // Contiguous runs of as many records each, so that the entries keep their order. One record can be as long as all others
    // together (a full bag), so the runs are short, and those that were longest at the last save are handed out first.
    private void CutRuns()
    {
        int length = Math.Max(1, (records.Count + Runs - 1) / Runs);
        for (int first = 0; first < records.Count; first += length)
        {
            runs.Add((first, Math.Min(length, records.Count - first), LastLengths.GetValueOrDefault(records[first].saveKey)));
        }
    }

    private string Join()
    {
        var joined = Rent();
        try
        {
            joined.Write(Opening);
            int entries = 0;
            for (int run = 0; run < runs.Count; run++)
            {
                var text = texts[run]!.WrittenSpan;
                if (!text.StartsWith(Opening) || text.LastIndexOf(Closing) is not (> 0 and var end))
                    throw new InvalidOperationException("A run of records was not written as a map.");
                if (entries > 0) joined.Write(","u8);
                joined.Write(text[Opening.Length..end]);
                entries += runs[run].Count;
            }
            joined.Write(Closing);
            entries.TryFormat(joined.GetSpan(16), out int digits, provider: CultureInfo.InvariantCulture);
            joined.Advance(digits);
            joined.Write("}"u8);
            return Encoding.UTF8.GetString(joined.WrittenSpan);
        }
        finally
        {
            Return(joined);
        }
    }

    /// <summary>Hands the runs' buffers back for the next save.</summary>
    public void Dispose()
    {
        for (int i = 0; i < texts.Length; i++)
        {
            if (texts[i] is { } text) Return(text);
            texts[i] = null;
        }
        allWritten.Dispose();
    }

    private static ArrayBufferWriter<byte> Rent()
    {
        lock (PoolGate) return Idle.TryPop(out var idle) ? idle : new ArrayBufferWriter<byte>();
    }

    private static void Return(ArrayBufferWriter<byte> text)
    {
        text.ResetWrittenCount();
        lock (PoolGate) Idle.Push(text);
    }
}
