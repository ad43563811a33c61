using System.Diagnostics.Tracing;
using System.Globalization;

namespace Ludus.Workbench;

/// <summary>
/// Tells each collection of the runtime as it begins: which generation, why the runtime made it, and whether it ran beside the game
/// or stopped it; each method that the runtime compiles on the game's thread in the day, by name; and, once the day is over, what
/// the day allocated by type, from the runtime's samples of one in about every hundred kilobytes. The runtime hands its events over on a thread of its own, a little after they happen.
/// </summary>
internal sealed class HeapWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collections = (EventKeywords)0x1;
    private const EventKeywords Compiling = (EventKeywords)0x10;
    private const int CollectionBegins = 1;
    private const int MethodCompiled = 143;
    private const int AllocationSample = 10;
    private const int TypesTold = 15;

    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, long> allocated = new(StringComparer.Ordinal);

    // As the runtime numbers them.
    private static readonly string[] Reasons =
    [
        "small allocations", "asked for", "low memory", "an empty heap", "large allocations", "no room for small objects",
        "no room for large objects", "asked for, not forced", "its own", "asked for, low memory",
    ];

    private static readonly string[] Kinds = ["blocking", "in the background", "blocking, beside one in the background"];

    /// <summary>Only collections from here on are told, until <see cref="DayEnded"/>.</summary>
    public DateTime DayBegan { get; set; }

    public DateTime DayEnded { get; set; } = DateTime.MaxValue;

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
        if (DayBegan == default || eventData.TimeStamp < DayBegan || eventData.TimeStamp > DayEnded) return;
        if (eventData.EventId == AllocationSample)
        {
            if (names.IndexOf("TypeName") is >= 0 and var type && names.IndexOf("AllocationAmount64") is >= 0 and var amount)
            {
                long bytes = Convert.ToInt64(payload[amount], CultureInfo.InvariantCulture);
                allocated.AddOrUpdate((string)payload[type]!, bytes, (_, sum) => sum + bytes);
            }
            return;
        }
        if (eventData.EventId == MethodCompiled)
        {
            if (eventData.OSThreadId == GameThread && names.IndexOf("MethodNamespace") is >= 0 and var space
                && names.IndexOf("MethodName") is >= 0 and var method)
            {
                Console.Error.WriteLine(FormattableString.Invariant(
                    $"compiled on the game's thread, {IntoTheDay(eventData.TimeStamp):0.00} s in: {payload[space]}.{payload[method]}"));
            }
            return;
        }
        if (eventData.EventId != CollectionBegins) return;
        uint depth = Field("Depth"), reason = Field("Reason"), kind = Field("Type");
        Console.Error.WriteLine(FormattableString.Invariant(
            $"collection of generation {depth}, {IntoTheDay(eventData.TimeStamp):0.00} s in, for {Named(Reasons, reason)}, {Named(Kinds, kind)}"));

        uint Field(string name) => names.IndexOf(name) is >= 0 and var at ? Convert.ToUInt32(payload[at], CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>Tells the types that the day allocated most of, by all threads.</summary>
    public void TellAllocations()
    {
        foreach (var (type, bytes) in allocated.OrderByDescending(entry => entry.Value).Take(TypesTold))
        {
            Console.Error.WriteLine(FormattableString.Invariant($"the day allocated about {bytes / 1024.0:0} KB of {type}"));
        }
    }

    private static string Named(string[] names, uint index) => index < names.Length ? names[index] : $"#{index}";
}
