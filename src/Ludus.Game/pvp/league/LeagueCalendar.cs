namespace Ludus.Game.Pvp;

/// <summary>The league's days, weeks and seasons, by the local clock. Their numbers are stored, and take no notice of the year.</summary>
internal static class LeagueCalendar
{
    private const int DaysPerWeek = 7;

    public static int Day => Today.DayOfYear;

    /// <summary>Weeks begin on Sunday, and a year's first days count with its first whole week.</summary>
    public static int Week => (Day - (int)Today.DayOfWeek) / DaysPerWeek;

    public static int Month => Today.Month;
    public static bool IsFirstWeekOfMonth => Today.Day <= DaysPerWeek;

    public static float SecondsToNextDay => SecondsUntil(Today.AddDays(1));
    public static float SecondsToNextWeek => SecondsUntil(Today.AddDays(DaysPerWeek - (int)Today.DayOfWeek));
    public static float SecondsToNextMonth => SecondsUntil(Today.AddDays(1 - Today.Day).AddMonths(1));

    private static DateTime Today => WallClock.Now.Date;

    private static float SecondsUntil(DateTime moment) => (float)(moment - WallClock.Now).TotalSeconds;
}
