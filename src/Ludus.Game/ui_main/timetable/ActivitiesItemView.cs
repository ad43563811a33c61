namespace Ludus.Game.UiMain;

/// <summary>The row of one activity.</summary>
internal sealed class ActivitiesItemView
{
    // The parchment of a row, and the gold that marks the one under way.
    private static readonly Color PROGRESS_COLOR = Color.Hex("#FFD968");
    private static readonly Color NO_PROGRESS_COLOR = ThemeColors.Cream;

    private readonly GladiatorSchedule gladiatorSchedule;

    public ActivitiesItemView(Node row, GladiatorSchedule activity)
    {
        (ItemGO, gladiatorSchedule) = (row, activity);
        Util.SetScale(row, 1);
        Util.SetSprite(row.Control<Picture>("icon"), activity.refSchedule.Name, ActivityClock.Atlas);
        Util.SetText(row.Control<Label>("icon/Text_name"), activity.refSchedule.Name);
        Util.SetText(row.Control<Label>("Text_tip"), activity.refSchedule.Desc);
        row.Control<Label>("time/Text_time").Text = $"{GameTimeMgr.GetTimeDesc(activity.startTime)}\n-\n{GameTimeMgr.GetTimeDesc(activity.overTime)}";
    }

    public Node ItemGO { get; }

    // When the morning begins, the night has yet to hear that it is over.
    public bool IsRunning => gladiatorSchedule.IsInProgress() && gladiatorSchedule == ScheduleMgr.Instance.curGladiatorSchedule;

    public void RefreshInProgress() => ItemGO.Require<Picture>().Color = IsRunning ? PROGRESS_COLOR : NO_PROGRESS_COLOR;
}
