namespace Ludus.Game.Core;

/// <summary>For work that is done every so many seconds of frame time.</summary>
public static class Interval
{
    /// <summary>Adds this frame to a timer. True when that fills it, and the timer then starts again from zero.</summary>
    public static bool Elapsed(ref float timer, float seconds)
    {
        timer += FrameClock.Delta;
        if (timer < seconds)
        {
            return false;
        }

        timer = 0;
        return true;
    }
}
