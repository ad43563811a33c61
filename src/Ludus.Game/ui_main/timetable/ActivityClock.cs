namespace Ludus.Game.UiMain;

/// <summary>The time of day, with the icon and the progress of the running activity.</summary>
internal sealed class ActivityClock(Label txtTime, Picture imgProgress, Picture imgIcon)
{
    public const string Atlas = "UI/icon_Activities";

    public void RefreshTimeText()
    {
        txtTime.Text = $"{GameTimeMgr.Instance.DayHour:D2}:{GameTimeMgr.Instance.DayMin:D2}";
        imgProgress.Fill = ScheduleMgr.Instance.curGladiatorSchedule?.GetScheduleProgress() ?? 0;
    }

    public void RefreshIcon()
    {
        if (ScheduleMgr.Instance.curGladiatorSchedule is { } activity) Util.SetSprite(imgIcon, activity.refSchedule.Name, Atlas);
    }
}
