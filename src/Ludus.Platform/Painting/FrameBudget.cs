using System.Diagnostics;

namespace Ludus.Platform;

/// <summary>How long a frame may wait for sprites that are shown for the first time. What takes longer joins a later frame.</summary>
/// <param name="allowance">Null to wait for everything.</param>
internal sealed class FrameBudget(TimeSpan? allowance)
{
    private TimeSpan spent;

    public bool IsSpent => spent >= allowance;

    public void BeginFrame() => spent = TimeSpan.Zero;

    public void SpendSince(long timestamp) => spent += Stopwatch.GetElapsedTime(timestamp);

    /// <summary>Whether the work ends within what is left.</summary>
    public bool WaitFor(Task work)
    {
        if (IsSpent) return work.IsCompleted;
        long start = Stopwatch.GetTimestamp();
        bool hasEnded = Task.WaitAny([work], allowance - spent ?? Timeout.InfiniteTimeSpan) == 0;
        SpendSince(start);
        return hasEnded;
    }
}
