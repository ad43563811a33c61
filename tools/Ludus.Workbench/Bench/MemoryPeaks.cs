using System.Diagnostics;

namespace Ludus.Workbench;

/// <summary>
/// The process's high water of resident memory within each stretch of the run, so that the stretch that sets it can be told
/// apart from those that come within a few MB of it. Where the system cannot reset the mark, each stretch names the high water so far.
/// </summary>
internal sealed class MemoryPeaks
{
    private readonly List<(string Name, double Megabytes)> stretches = [];

    private double before;

    /// <summary>The high water of the whole run so far.</summary>
    public double Highest => Math.Max(before, Math.Max(stretches.Count == 0 ? 0 : stretches.Max(stretch => stretch.Megabytes), Read()));

    /// <summary>Starts the first stretch from what is resident now; the high water until then counts only in <see cref="Highest"/>.</summary>
    public void Begin()
    {
        before = Read();
        Reset();
    }

    /// <summary>Ends a stretch under a name, and starts the next one from what is resident now.</summary>
    public void End(string name)
    {
        stretches.Add((name, Read()));
        Reset();
    }

    /// <summary>Each stretch's high water, in the order of the run.</summary>
    public void Print()
    {
        foreach (var (name, megabytes) in stretches) Console.WriteLine(FormattableString.Invariant($"rss_mb_{name} {megabytes:0.###}"));
    }

    private static void Reset()
    {
        try
        {
            // Linux resets the high-water mark to what is resident when asked so.
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private static double Read()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }
}
