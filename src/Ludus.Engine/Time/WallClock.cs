namespace Ludus.Engine;

/// <summary>The calendar clocks that the current stage was given.</summary>
public static class WallClock
{
    /// <summary>The time on the player's wall, with no zone attached.</summary>
    public static DateTime Now => Stage.Current.Time.GetLocalNow().DateTime;

    public static DateTime UtcNow => Stage.Current.Time.GetUtcNow().UtcDateTime;
}
