using System.Diagnostics;

namespace Ludus.Platform;

/// <summary>How long a frame may wait for sprites that are shown for the first time. What takes longer joins a later frame.</summary>
/// <param name="allowance">Null to wait for everything.</param>
internal sealed class FrameBudget(TimeSpan? allowance)
{
    private TimeSpan spent;
    private bool waitsForNothing;

    public bool IsSpent => !waitsForNothing && spent >= allowance;

    /// <summary>Whether something of this frame was left for a later one.</summary>
    public bool HasLeftOut { get; private set; }

    /// <param name="waitForNothing">Takes only what is ready, whatever the allowance.</param>
    public void BeginFrame(bool waitForNothing = false) => (spent, waitsForNothing, HasLeftOut) = (TimeSpan.Zero, waitForNothing, false);

    public void SpendSince(long timestamp) => spent += Stopwatch.GetElapsedTime(timestamp);

    /// <summary>Notes that something was left for a later frame without being waited for.</summary>
    public void LeaveOut() => HasLeftOut = true;

    /// <summary>Notes that what was left out so far is hidden under something drawn over the whole frame, and so is not missed.</summary>
    public void Hide() => HasLeftOut = false;

    /// <summary>Whether the work ends within what is left.</summary>
    public bool WaitFor(Task work)
    {
        bool hasEnded = work.IsCompleted;
        if (!hasEnded && !waitsForNothing && !IsSpent)
        {
            long start = Stopwatch.GetTimestamp();
            hasEnded = Task.WaitAny([work], allowance - spent ?? Timeout.InfiniteTimeSpan) == 0;
            SpendSince(start);
        }
        HasLeftOut |= !hasEnded;
        return hasEnded;
    }
}
