/*
 * Pairs a reusable timer with handles that can tell one use of it from the next. SetData starts a
 * use and numbers it, m_Update counts frame time and runs the action, and a null action marks the
 * timer as free.
 */
namespace Ludus.Game.Core;

/// <summary>Cancels the one delay it was returned for. Once that delay is over it does nothing.</summary>
public readonly struct DelayHandle
{
    private readonly TimeDelayProxy? proxy;
    private readonly int use;

    internal DelayHandle(TimeDelayProxy proxy, int use) => (this.proxy, this.use) = (proxy, use);

    public void Stop() => proxy?.Stop(use);
}

/// <summary>A timer of <see cref="TimeDelayCtrl"/>, reused for one delay after another.</summary>
internal sealed class TimeDelayProxy
{
    private float curTime;
    private float maxTime;
    private Action? action;
    private bool changeWorldStop;
    private int currentUse;

    public bool IsIdle => action == null;

    public DelayHandle SetData(float time, Action action, bool changeWorldStop)
    {
        this.action = action;
        this.changeWorldStop = changeWorldStop;
        maxTime = time;
        curTime = 0;
        return new DelayHandle(this, ++currentUse);
    }

    public void m_Update()
    {
        if (action == null)
        {
            return;
        }

        curTime += FrameClock.Delta;
        if (curTime < maxTime)
        {
            return;
        }

        // Remembered before the action runs, since the action may stop its own delay and add
        // another, which can take this same timer. The number has then moved on, and the Stop
        // below leaves the new delay alone.
        int use = currentUse;
        Log.Guard(action, "A delayed action");
        Stop(use);
    }

    public void Stop(int use)
    {
        if (use == currentUse)
        {
            action = null;
        }
    }

    public void ChangeWorldStop()
    {
        if (changeWorldStop)
        {
            action = null;
        }
    }
}
