using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Ludus.Workbench;

/// <summary>
/// Tells the collections of the start, from the moment it is made until <see cref="StartOver"/>. Then tells what a long update of
/// the bench's day was made of: the main thread's own processor time beside the time on the clock, what it allocated, how often it
/// waited or was set aside, and the collections and compiling that fell in it; an update that allocated much is told too. A frame
/// that took long on the clock but little processor time either waited for something, which the game may mend, or was set aside by
/// the machine, which no change to the game shortens. The day's collections are told too, each with its time into the day, as the
/// runtime tells of them a little later. Nothing is measured, and nothing allocated, unless it is asked for.
/// </summary>
internal sealed partial class DayTrace : IDisposable
{
    private const double LongUpdate = 3;
    private const long LargeAllocation = 64 * 1024;
    private const int ThreadClock = 3;

    private double processor;
    private ThreadUsage usage;
    private long allocated;
    private int young;
    private int middle;
    private int old;
    private TimeSpan paused;
    private long compiled;
    private TimeSpan compiling;
    private readonly HeapWatch heap = new();
    private long dayAllocated;
    private long dayAllocatedHere;

    public DayTrace() => heap.Begin("the start");

    public void Dispose()
    {
        heap.TellAllocations();
        heap.Dispose();
    }

    public void Begin()
    {
        if (heap.DayBegan == default)
        {
            heap.Begin("the day");
            if (OperatingSystem.IsLinux()) heap.GameThread = GetTid();
            dayAllocated = GC.GetTotalAllocatedBytes(precise: true);
            dayAllocatedHere = GC.GetAllocatedBytesForCurrentThread();
        }
        processor = ThreadProcessorMilliseconds();
        usage = ThreadUsage.Now();
        allocated = GC.GetAllocatedBytesForCurrentThread();
        (young, middle, old) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        paused = GC.GetTotalPauseDuration();
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        compiling = JitInfo.GetCompilationTime(currentThread: true);
    }

    /// <summary>What the telling of long updates allocated on the game's thread, which the day's figures leave out.</summary>
    public long OwnBytes { get; private set; }

    /// <summary>Writes the frame to standard error when it took long, or allocated enough to bring the next collection near.</summary>
    public void End(int update, int minute, double milliseconds)
    {
        long ended = GC.GetAllocatedBytesForCurrentThread();
        long bytes = ended - allocated;
        if (milliseconds < LongUpdate && bytes < LargeAllocation && GC.CollectionCount(0) == young)
            return;
        try
        {
            Tell(update, minute, milliseconds, bytes);
        }
        finally
        {
            OwnBytes += GC.GetAllocatedBytesForCurrentThread() - ended;
        }
    }

    private void Tell(int update, int minute, double milliseconds, long bytes)
    {
        double ownTime = ThreadProcessorMilliseconds() - processor;
        var since = ThreadUsage.Now() - usage;
        Console.Error.WriteLine(FormattableString.Invariant(
            $"update {update} at {minute / 60:00}:{minute % 60:00}, {heap.IntoTheDay(DateTime.UtcNow):0.00} s in: ") +
            FormattableString.Invariant($"{milliseconds:0.00} ms, of which {ownTime:0.00} ms on the processor; ") +
            FormattableString.Invariant($"collections {GC.CollectionCount(0) - young}/{GC.CollectionCount(1) - middle}/{GC.CollectionCount(2) - old} ") +
            FormattableString.Invariant($"pausing {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0.00} ms; ") +
            FormattableString.Invariant($"{JitInfo.GetCompiledMethodCount(true) - compiled} methods compiled in ") +
            FormattableString.Invariant($"{(JitInfo.GetCompilationTime(true) - compiling).TotalMilliseconds:0.00} ms; allocated {bytes / 1024.0:0.0} KB; ") +
            FormattableString.Invariant($"waited {since.Waits} times, set aside {since.SetAside} times, {since.Faults} page faults ({since.FaultsRead} read)"));
        if (GC.CollectionCount(0) != young) TellCollection(GC.GetGCMemoryInfo(GCKind.Any));
    }

    /// <summary>
    /// What the runtime tells of its latest collection: how long it stopped the game, what it kept, and each generation's size
    /// before and after it. A young collection's pause grows with what it promotes and with what the older generations point at.
    /// </summary>
    private static void TellCollection(GCMemoryInfo info)
    {
        double pause = 0;
        foreach (var part in info.PauseDurations) pause += part.TotalMilliseconds;
        Console.Error.WriteLine(FormattableString.Invariant(
            $"  collection {info.Index} of generation {info.Generation}{(info.Compacted ? ", compacting" : "")}: paused {pause:0.00} ms, ") +
            FormattableString.Invariant($"promoted {info.PromotedBytes / 1024.0:0} KB, {info.PinnedObjectsCount} pinned, ") +
            FormattableString.Invariant($"{info.FinalizationPendingCount} to finalise, heap {info.HeapSizeBytes / 1048576.0:0.0} MB"));
        string[] generations = ["young", "middle", "old", "large", "pinned"];
        var sizes = info.GenerationInfo;
        for (int i = 0; i < sizes.Length && i < generations.Length; i++)
        {
            var size = sizes[i];
            Console.Error.WriteLine(FormattableString.Invariant(
                $"    {generations[i]}: {size.SizeBeforeBytes / 1024.0:0} KB before ({size.FragmentationBeforeBytes / 1024.0:0} free), ") +
                FormattableString.Invariant($"{size.SizeAfterBytes / 1024.0:0} KB after ({size.FragmentationAfterBytes / 1024.0:0} free)"));
        }
    }

    /// <summary>Collections that begin from now on are not the start's.</summary>
    public void StartOver() => heap.End();

    /// <summary>Collections that begin from now on are not the day's.</summary>
    public void DayOver()
    {
        heap.End();
        long here = GC.GetAllocatedBytesForCurrentThread() - dayAllocatedHere - OwnBytes;
        long all = GC.GetTotalAllocatedBytes(precise: true) - dayAllocated - OwnBytes;
        Console.Error.WriteLine(FormattableString.Invariant(
            $"the day allocated {all / 1024.0:0} KB, {here / 1024.0:0} KB of it on the game's thread and {(all - here) / 1024.0:0} KB on others"));
    }

    /// <summary>The calling thread's own processor time; where that clock cannot be read, the clock on the wall stands in.</summary>
    internal static double ThreadProcessorMilliseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadClock, out var time) != 0)
            return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
        return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
    }

    /// <summary>
    /// What the kernel counts for the calling thread. A wait is a switch that the thread asked for (a lock, an event, a sleep, a
    /// read from the disk); being set aside is one that the machine imposed. Where the counts cannot be read, they stay at zero.
    /// </summary>
    private readonly record struct ThreadUsage(long Waits, long SetAside, long Faults, long FaultsRead)
    {
        private const int OfThisThread = 1;

        public static ThreadUsage Now() =>
            OperatingSystem.IsLinux() && GetResourceUsage(OfThisThread, out var usage) == 0
                ? new(usage.VoluntarySwitches, usage.InvoluntarySwitches, usage.MinorFaults + usage.MajorFaults, usage.MajorFaults)
                : default;

        public static ThreadUsage operator -(ThreadUsage a, ThreadUsage b) =>
            new(a.Waits - b.Waits, a.SetAside - b.SetAside, a.Faults - b.Faults, a.FaultsRead - b.FaultsRead);
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetResourceUsage(int who, out ResourceUsage usage);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceUsage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public long MaxResident, SharedText, UnsharedData, UnsharedStack;
        public long MinorFaults, MajorFaults;
        public long Swaps, BlocksIn, BlocksOut, MessagesSent, MessagesReceived, Signals;
        public long VoluntarySwitches, InvoluntarySwitches;
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
