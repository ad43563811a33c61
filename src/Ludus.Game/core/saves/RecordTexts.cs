using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Ludus.Game.Core;

/// <summary>
/// Writes the text of a slot's records in runs, on a few threads at once, the caller's among them; the caller has them all.
/// </summary>
/// <remarks>
/// A late school's save writes some 300 KB of text, which on one thread takes the frame that saves a few milliseconds. The records
/// cannot change until the caller returns, so they agree with each other as they would on one thread. A helper that is slow to start
/// leaves its runs to the others; and one that the machine sets aside in the middle of a run is not waited for beyond a moment: the
/// caller writes that run too, and the first text of it to be done is kept. What a helper goes on reading after the caller has
/// returned is thrown away. Each run is written as the slot's map of those records alone, and the runs' entries are joined into the
/// slot's map: the text is the same, byte for byte. The helpers are threads kept for the whole run: the framework's pool lets its idle
/// threads go after some seconds, and a save each minute would then make its helpers anew, in its own frame.
/// </remarks>
internal sealed class RecordTexts : IDisposable
{
    private const int Runs = 24;

    // Enough buffers for the runs of the two slots that are saved each minute, for their joined texts, and for runs written twice.
    private const int MostIdle = 3 * Runs;

    // A buffer is lent for a text an eighth longer than it was at the last save, and made with room for a quarter more. The writer
    // asks for room ahead of what it writes, up to a few kilobytes near the end of the buffer, and a buffer that lacks it doubles.
    private const int Growth = 8;
    private const int DayGrowth = 4;
    private const int WriterReach = 4096;

    // How long the caller lets helpers finish the runs that they have begun, in all, before it writes those runs itself.
    private static readonly long Grace = Stopwatch.Frequency / 5000;

    // What a map of records is written as, around its entries.
    private static readonly byte[] Opening = Encoding.UTF8.GetBytes("{\"target\":{");
    private static readonly byte[] Closing = Encoding.UTF8.GetBytes("},\"Count\":");

    // The text of each run at the last save, by the key of its first record.
    private static readonly ConcurrentDictionary<string, int> LastLengths = new(StringComparer.Ordinal);

    private static readonly Lock PoolGate = new();
    private static readonly List<Scratch> Idle = [];

    // Stands in every run's place once the caller has let go of the runs, so that a helper still writing keeps its text to itself.
    private static readonly Scratch Closed = new(new JsonSerializerOptions());

    private readonly IReadOnlyList<BaseSaveData> records;
    private readonly RecordWriter writer;
    private readonly List<(int First, int Count, long Length)> runs = [];
    private readonly int[] handedOut;
    private readonly Scratch?[] texts;
    private int next = -1;

    private RecordTexts(IReadOnlyList<BaseSaveData> records, RecordWriter writer)
    {
        this.records = records;
        this.writer = writer;
        CutRuns();
        texts = new Scratch?[runs.Count];
        handedOut = new int[runs.Count];
        var longest = new long[runs.Count];
        for (int i = 0; i < runs.Count; i++) (handedOut[i], longest[i]) = (i, -runs[i].Length);
        Array.Sort(longest, handedOut);
    }

    /// <summary>
    /// Hands over the records' map as the serialiser would write it in UTF-8, held as objects and so each written by its runtime class.
    /// The bytes are only lent, until the taker returns: a slot's text is too long to be made anew at every save.
    /// </summary>
    public static void Write(IReadOnlyList<BaseSaveData> records, RecordWriter writer, Action<ReadOnlySpan<byte>> take)
    {
        using var job = new RecordTexts(records, writer);
        for (int i = 0; i < Math.Min(Helpers.Size, job.runs.Count - 1); i++) Helpers.Hand(job);
        job.TakeRuns();
        job.Finish();
        job.Join(take);
    }

    /// <summary>Makes the helpers, on the calling thread, before the first save would make them in its frame.</summary>
    public static void MakeHelpers() => Helpers.MakeAll();

    /// <summary>Lends the serialiser's UTF-8 text of a value, from a buffer kept for the next save, until the taker returns.</summary>
    public static void WriteOne<T>(T value, RecordWriter writer, Action<ReadOnlySpan<byte>> take)
    {
        var text = Rent(writer.Options, Longest<T>.Length);
        try
        {
            writer.Write(text.Json, text.Bytes, value);
            Longest<T>.Length = Math.Max(Longest<T>.Length, text.Bytes.WrittenCount);
            take(text.Bytes.WrittenSpan);
        }
        finally
        {
            Return(text);
        }
    }

    // On a helper, what a record throws is the caller's to meet as it writes the run itself: on the helper it would end the process.
    private void Help()
    {
        try
        {
            TakeRuns();
        }
        catch (Exception)
        {
        }
    }

    // Every run has been begun by somebody.
    private bool IsTaken => Volatile.Read(ref next) >= runs.Count - 1;

    // Each thread takes the next run that nobody has begun, until none is left.
    private void TakeRuns()
    {
        int taken;
        while ((taken = Interlocked.Increment(ref next)) < runs.Count) Keep(handedOut[taken], WriteRun(handedOut[taken]));
    }

    // Every run that no helper has done by now, or within the grace, the caller writes too.
    private void Finish()
    {
        long until = Stopwatch.GetTimestamp() + Grace;
        foreach (int run in handedOut)
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref texts[run]) is null && Stopwatch.GetTimestamp() < until) spin.SpinOnce(sleep1Threshold: -1);
            if (Volatile.Read(ref texts[run]) is null) Keep(run, WriteRun(run));
        }
    }

    private Scratch WriteRun(int run)
    {
        var (first, count, length) = runs[run];
        var text = Rent(writer.Options, length);
        try
        {
            for (int i = first; i < first + count; i++) text.Map.Add(records[i].saveKey, records[i]);
            writer.Write(text.Json, text.Bytes, text.Map);
            LastLengths[records[first].saveKey] = text.Bytes.WrittenCount;
            return text;
        }
        catch
        {
            Return(text);
            throw;
        }
    }

    // The first text of a run to be done is kept; a later one goes back.
    private void Keep(int run, Scratch text)
    {
        if (Interlocked.CompareExchange(ref texts[run], text, null) is not null) Return(text);
    }

    // Contiguous runs of as many records each, so that the entries keep their order. One record can be as long as all others
    // together (a full bag), so the runs are short, and those that were longest at the last save are handed out first. A run is
    // as long as its records' texts were at the last save: a record come or gone cuts the runs apart elsewhere, and a run that
    // took the full bag anew would grow a buffer meant for another. A slot's first save knows only how long each run was in a
    // rehearsal, by its first key.
    private void CutRuns()
    {
        int length = Math.Max(1, (records.Count + Runs - 1) / Runs);
        for (int first = 0; first < records.Count; first += length)
        {
            int count = Math.Min(length, records.Count - first);
            long texts = 0;
            for (int i = first; i < first + count; i++) texts += records[i].TextLength;
            runs.Add((first, count, Math.Max(texts + Opening.Length + Closing.Length + 16, LastLengths.GetValueOrDefault(records[first].saveKey))));
        }
    }

    private void Join(Action<ReadOnlySpan<byte>> take)
    {
        long whole = 0;
        foreach (var text in texts) whole += text!.Bytes.WrittenCount;
        var joined = Rent(writer.Options, whole);
        try
        {
            var bytes = joined.Bytes;
            bytes.Write(Opening);
            int entries = 0;
            for (int run = 0; run < runs.Count; run++)
            {
                var text = texts[run]!.Bytes.WrittenSpan;
                if (!text.StartsWith(Opening) || text.LastIndexOf(Closing) is not (> 0 and var end))
                    throw new InvalidOperationException("A run of records was not written as a map.");
                if (entries > 0) bytes.Write(","u8);
                bytes.Write(text[Opening.Length..end]);
                entries += runs[run].Count;
            }
            bytes.Write(Closing);
            entries.TryFormat(bytes.GetSpan(16), out int digits, provider: CultureInfo.InvariantCulture);
            bytes.Advance(digits);
            bytes.Write("}"u8);
            take(bytes.WrittenSpan);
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
            if (Interlocked.Exchange(ref texts[i], Closed) is { } text && text != Closed) Return(text);
        }
    }

    // The smallest buffer that fits a text of the length with room to grow, or a new one made so: one that is too short would grow
    // by doubling in the frame, and go missing for the run that it fits, which would then grow another. The length is the text's
    // at the last save, and a slot's grows by a quarter over a day of play: a buffer made or grown in the day, held by the pool's
    // old lists, is work for the next young collection. Several buffers are short of a run that is written twice, by a helper that
    // the machine set aside and by the caller: the pool keeps the extra one from then on.
    private static Scratch Rent(JsonSerializerOptions options, long length)
    {
        long needed = length + length / Growth + WriterReach;
        lock (PoolGate)
        {
            int best = -1;
            for (int i = 0; i < Idle.Count; i++)
            {
                int capacity = Idle[i].Bytes.Capacity;
                if (capacity >= needed && (best < 0 || capacity < Idle[best].Bytes.Capacity)) best = i;
            }
            if (best < 0) return new Scratch(options, BufferFor(length));
            var found = Idle[best];
            Idle.RemoveAt(best);
            return found;
        }
    }

    // The next power of two above the text, its growth over a day and the writer's reach.
    private static int BufferFor(long length) =>
        (int)Math.Min((ulong)Array.MaxLength, BitOperations.RoundUpToPowerOf2((ulong)(length + length / DayGrowth + WriterReach)));

    private static void Return(Scratch text)
    {
        text.Bytes.ResetWrittenCount();
        text.Map.ToDictionary().Clear();
        lock (PoolGate)
        {
            Idle.Add(text);
            if (Idle.Count > MostIdle) Idle.Remove(Idle.MinBy(idle => idle.Bytes.Capacity)!);
        }
    }

    /// <summary>
    /// The threads that help the writers of slots: a few, and never more than leave the caller a processor. A writing that its caller
    /// has finished meanwhile leaves its helper nothing to do.
    /// </summary>
    private static readonly KeptThreads<RecordTexts> Helpers =
        new(nameof(RecordTexts), Math.Clamp(Environment.ProcessorCount - 1, 0, 3), static job => job.Help(), static job => job.IsTaken);

    // The longest text of a kind of value written whole so far, such as a slot's map of kinds: the smallest buffer would grow to it.
    private static class Longest<T>
    {
        public static int Length;
    }

    /// <summary>A run's map, and the buffer and writer of its text, kept from save to save as they have grown.</summary>
    private sealed class Scratch(JsonSerializerOptions options, int capacity = 0)
    {
        public SerializationDic<string, object> Map { get; } = new();

        public ArrayBufferWriter<byte> Bytes { get; } = capacity > 0 ? new(capacity) : new();

        // Compact, and escaped by the slot's own encoder, as the serialiser writes a slot. What is written is the serialiser's own
        // writing, so the writer need not check each step.
        public Utf8JsonWriter Json { get; } = new(Stream.Null, new JsonWriterOptions { Encoder = options.Encoder, SkipValidation = true });
    }
}
