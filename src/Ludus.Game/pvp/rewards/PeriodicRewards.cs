namespace Ludus.Game.Pvp;

/// <summary>Due every day, from the first on.</summary>
public sealed class DailyReward() : PvpBaseReward("PvpDailyReward", 100)
{
    public override float GetRefreshTime() => LeagueCalendar.SecondsToNextDay;

    public override void RefreshState()
    {
        Renew(ref saveData.RefreshDay, LeagueCalendar.Day);
        Offer(isDue: true);
    }
}

/// <summary>Due every week but the first.</summary>
public sealed class WeeklyReward() : PvpBaseReward("PvpWeeklyReward", 200)
{
    public override float GetRefreshTime() => LeagueCalendar.SecondsToNextWeek;

    public override void RefreshState()
    {
        if (Renew(ref saveData.RefreshWeek, LeagueCalendar.Week))
            saveData.RefreshWeekCount++;
        Offer(isDue: saveData.RefreshWeekCount > 1);
    }
}

/// <summary>Due in the first seven days of every month but the first.</summary>
public sealed class SeasonalReward() : PvpBaseReward("PvpSeasonalReward", 300)
{
    public override float GetRefreshTime() => LeagueCalendar.SecondsToNextMonth;

    public override void RefreshState()
    {
        if (Renew(ref saveData.RefreshMonth, LeagueCalendar.Month))
            saveData.RefreshMonthCount++;
        Offer(isDue: saveData.RefreshMonthCount > 1 && LeagueCalendar.IsFirstWeekOfMonth);
    }
}
