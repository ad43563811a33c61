namespace Ludus.Game.Worlds;

/// <summary>A timetable entry that tells the gladiators what to do.</summary>
public sealed class GladiatorSchedule(RefSchedule row) : BaseSchedule(row)
{
    /// <summary>Where the catalog keeps the icon that the clock and the timetable show for this activity.</summary>
    public string IconPath => $"Atlas/{ActivityClock.Atlas}/{refSchedule.Name}";

    protected override void StartInProgress() => StartScheduleEvent();

    protected override void StartScheduleEvent()
    {
        ScheduleMgr.Instance.SetCurGladiatorSchedule(this);
        switch (refSchedule.Name)
        {
            case nameof(GladiatorScheduleState.ARENA):
                Messages.TryShowArenaBoss.Send();
                Messages.OpenArena.Send(this);
                break;
            case nameof(GladiatorScheduleState.MEALS):
                Messages.TryShowArenaBoss.Send();
                break;
        }
    }

    protected override void OverScheduleEvent()
    {
        switch (refSchedule.Name)
        {
            case nameof(GladiatorScheduleState.TRAINING) or nameof(GladiatorScheduleState.SOLITARY):
                Messages.TryRecycleArenaBoss.Send();
                break;
            case nameof(GladiatorScheduleState.ARENA):
                Messages.CloseArena.Send(this);
                Messages.ShowBossBattleButton.Send(false);
                break;
        }
    }
}
