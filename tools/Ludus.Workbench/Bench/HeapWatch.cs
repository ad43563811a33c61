using System.Diagnostics.Tracing;
using System.Globalization;

namespace Ludus.Workbench;

/// <summary>
/// Tells each collection of the runtime within a named stretch of the run, such as the start or the day: which generation, why the
/// runtime made it, whether it ran beside the game or stopped it, and how long it stopped the game. Once the day is over, it tells
/// what the day allocated by type, from the runtime's samples of one in about every hundred kilobytes. The runtime hands its events
/// over on a thread of its own, a little after they happen, so each is placed by the time that it carries. Within the day it also
/// names each method that the runtime compiles on the game's thread, and tells what each blocking collection was made of: the time
/// to stop the threads, what it promoted, the handles and pinned objects, and what it found alive from each kind of root and how
/// long that took. A young collection that finds much alive through the older generations is paying for what the day has built
/// and kept, or for old objects that the day keeps pointing at new ones.
/// </summary>
internal sealed class HeapWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collections = (EventKeywords)0x1;
    private const EventKeywords Compiling = (EventKeywords)0x10;
    private const int CollectionBegins = 1, CollectionEnds = 2, GameResumed = 3, HeapStats = 4, GameStopped = 8, GameStopping = 9;
    private const int Marked = 202;
    private const int AllocationSample = 10;
    private const int MethodCompiled = 143;
    private const uint InTheBackground = 1, ForCollection = 1, ForCollectionToCome = 6;
    private const int TypesTold = 40;

    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, long> allocated = new(StringComparer.Ordinal);
    private readonly Lock stretchesLock = new();
    private readonly List<Stretch> stretches = [];

    // Collections begun and not yet ended, the latest on top: a young collection may run within one in the background.
    // The events come on one thread.
    private readonly Stack<Collection> running = new();
    private Collection? ended;
    private DateTime stoppedAt;
    private DateTime stoppedFully;

    // As the runtime numbers them.
    private static readonly string[] Reasons =
    [
        "small allocations", "asked for", "low memory", "an empty heap", "large allocations", "no room for small objects",
        "no room for large objects", "asked for, not forced", "its own", "asked for, low memory",
    ];

    // The kinds of root that a collection marks from, as the runtime numbers them: the older generations are found through the
    // cards that the game's writes into them have marked.
    private static readonly string[] Roots =
    [
        "the stacks", "the finaliser's queue", "the handles", "the older generations", "sized references", "the overflow",
        "dependent handles", "the new finaliser's queue", "other heaps", "the background's finalising",
    ];

    private static readonly string[] Kinds = ["blocking", "in the background", "blocking, beside one in the background"];

    /// <summary>When the day began: the time into the day is told from here.</summary>
    public DateTime DayBegan => Told("the day")?.From ?? default;

    /// <summary>Begins a stretch of the run whose collections are told; the one before ends here.</summary>
    public void Begin(string name)
    {
        var now = DateTime.UtcNow;
        lock (stretchesLock)
        {
            End(now);
            stretches.Add(new Stretch(name, now, DateTime.MaxValue));
        }
    }

    /// <summary>Collections that begin from now on are not told, until another stretch begins.</summary>
    public void End()
    {
        lock (stretchesLock) End(DateTime.UtcNow);
    }

    /// <summary>The game's thread as the system numbers it: what the runtime compiles on it in the day is named.</summary>
    public long GameThread { get; set; } = -1;

    public double IntoTheDay(DateTime time) => (time - DayBegan).TotalSeconds;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeEvents) EnableEvents(eventSource, EventLevel.Verbose, Collections | Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.Payload is not { } payload || eventData.PayloadNames is not { } names) return;
        switch (eventData.EventId)
        {
            // The runtime stops the game for other work too, such as swapping in better compiled code.
            case GameStopping:
                stoppedAt = Field("Reason") is ForCollection or ForCollectionToCome ? eventData.TimeStamp : default;
                stoppedFully = default;
                return;
            case GameStopped:
                if (stoppedAt != default) stoppedFully = eventData.TimeStamp;
                return;
            // The game is stopped before a blocking collection begins and goes on after it has ended. One in the background
            // stops it briefly while it runs, and ends beside the game.
            case GameResumed:
                if (stoppedAt == default) return;
                var paused = eventData.TimeStamp - stoppedAt;
                if (ended is { } collection)
                {
                    collection.Paused += paused;
                    Tell(collection);
                    ended = null;
                }
                else if (running.TryPeek(out var latest))
                {
                    latest.Paused += paused;
                }
                stoppedAt = default;
                return;
            case CollectionBegins:
                var begun = new Collection(Field("Count"), Field("Depth"), Field("Reason"), Field("Type"), Within(eventData.TimeStamp), eventData.TimeStamp);
                if (begun.Kind != InTheBackground && stoppedAt != default && stoppedFully != default) begun.Stopping = stoppedFully - stoppedAt;
                begun.LastStep = eventData.TimeStamp;
                running.Push(begun);
                return;
            // Each kind of root is marked in turn; the event tells what it found alive, as it ends.
            case Marked:
                if (!running.TryPeek(out var marking) || marking.Stretch?.Name != "the day") return;
                marking.Marks.Add((Field("Type"), Long("Bytes"), eventData.TimeStamp - marking.LastStep));
                marking.LastStep = eventData.TimeStamp;
                return;
            // Comes after the collection's end, before the game goes on.
            case HeapStats:
                if (ended is { Stretch.Name: "the day" } measured)
                {
                    measured.Stats = FormattableString.Invariant(
                        $"promoted {Long("TotalPromotedSize0") / 1024.0:0} KB from young and {Long("TotalPromotedSize1") / 1024.0:0} KB from middle, ") +
                        FormattableString.Invariant($"old {Long("GenerationSize2") / 1048576.0:0.0} MB, ") +
                        FormattableString.Invariant($"{Long("GCHandleCount")} handles, {Long("PinnedObjectCount")} pinned, ") +
                        FormattableString.Invariant($"{Long("FinalizationPromotedCount")} kept for finalising");
                }
                return;
            case CollectionEnds:
                if (!running.TryPeek(out var ending) || ending.Count != Field("Count")) return;
                running.Pop();
                if (ending.Kind == InTheBackground) Tell(ending);
                else ended = ending;
                return;
            case MethodCompiled when eventData.OSThreadId == GameThread && Within(eventData.TimeStamp)?.Name == "the day":
                if (names.IndexOf("MethodNamespace") is >= 0 and var space && names.IndexOf("MethodName") is >= 0 and var method)
                {
                    Console.Error.WriteLine(FormattableString.Invariant(
                        $"compiled on the game's thread, {IntoTheDay(eventData.TimeStamp):0.00} s in: {payload[space]}.{payload[method]}"));
                }
                return;
            case AllocationSample when Within(eventData.TimeStamp)?.Name == "the day":
                if (names.IndexOf("TypeName") is >= 0 and var type && names.IndexOf("AllocationAmount64") is >= 0 and var amount)
                {
                    long bytes = Convert.ToInt64(payload[amount], CultureInfo.InvariantCulture);
                    string where = eventData.OSThreadId == GameThread ? "" : " on other threads";
                    allocated.AddOrUpdate((string)payload[type]! + where, bytes, (_, sum) => sum + bytes);
                }
                return;
        }

        uint Field(string name) => names.IndexOf(name) is >= 0 and var at ? Convert.ToUInt32(payload[at], CultureInfo.InvariantCulture) : 0;
        long Long(string name) => names.IndexOf(name) is >= 0 and var at ? Convert.ToInt64(payload[at], CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>Tells the types that the day allocated most of, on the game's thread and apart on the others.</summary>
    public void TellAllocations()
    {
        foreach (var (type, bytes) in allocated.OrderByDescending(entry => entry.Value).Take(TypesTold))
        {
            Console.Error.WriteLine(FormattableString.Invariant($"the day allocated about {bytes / 1024.0:0} KB of {type}"));
        }
    }

    private static void Tell(Collection collection)
    {
        if (collection.Stretch is not { } stretch) return;
        Console.Error.WriteLine(FormattableString.Invariant(
            $"collection of generation {collection.Depth}, {(collection.At - stretch.From).TotalSeconds:0.00} s into {stretch.Name}, ") +
            FormattableString.Invariant($"for {Named(Reasons, collection.Reason)}, {Named(Kinds, collection.Kind)}, ") +
            FormattableString.Invariant($"stopping the game {collection.Paused.TotalMilliseconds:0.00} ms"));
        if (collection.Stretch.Name != "the day" || collection.Kind == InTheBackground) return;
        double stopping = collection.Stopping.TotalMilliseconds;
        Console.Error.WriteLine(FormattableString.Invariant($"  stopping the threads took {stopping:0.00} ms; {collection.Stats}"));
        foreach (var (root, bytes, took) in collection.Marks)
        {
            Console.Error.WriteLine(FormattableString.Invariant(
                $"  marked from {Named(Roots, root)}: {bytes / 1024.0:0} KB alive, {took.TotalMilliseconds:0.00} ms"));
        }
    }

    private void End(DateTime now)
    {
        if (stretches.Count > 0 && stretches[^1].Until == DateTime.MaxValue) stretches[^1] = stretches[^1] with { Until = now };
    }

    // Both are asked for every update and every event of the day, so they look without a closure: what the watch allocates would
    // count in the day it watches.
    private Stretch? Told(string name)
    {
        lock (stretchesLock)
        {
            foreach (var stretch in stretches)
                if (stretch.Name == name) return stretch;
            return null;
        }
    }

    private Stretch? Within(DateTime time)
    {
        lock (stretchesLock)
        {
            foreach (var stretch in stretches)
                if (time >= stretch.From && time < stretch.Until) return stretch;
            return null;
        }
    }

    private static string Named(string[] names, uint index) => index < names.Length ? names[index] : $"#{index}";

    private sealed record Stretch(string Name, DateTime From, DateTime Until);

    /// <param name="stretch">Null for a collection that is not told.</param>
    private sealed class Collection(uint count, uint depth, uint reason, uint kind, Stretch? stretch, DateTime at)
    {
        public uint Count { get; } = count;
        public uint Depth { get; } = depth;
        public uint Reason { get; } = reason;
        public uint Kind { get; } = kind;
        public Stretch? Stretch { get; } = stretch;
        public DateTime At { get; } = at;
        public TimeSpan Paused { get; set; }
        public TimeSpan Stopping { get; set; }
        public DateTime LastStep { get; set; }
        public List<(uint Root, long Bytes, TimeSpan Took)> Marks { get; } = [];
        public string Stats { get; set; } = "";
    }
}
