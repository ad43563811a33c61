namespace Ludus.Game.Core;

/// <summary>A gate that opens after an interval. Its owner ticks it, acts when it is open and closes it again.</summary>
public sealed class TimeIntervalProxy(float interval, bool startCheck)
{
    private float timer;

    public bool CanCheck { get; set; } = startCheck;

    public void m_Update() => CanCheck = CanCheck || Interval.Elapsed(ref timer, interval);
}
