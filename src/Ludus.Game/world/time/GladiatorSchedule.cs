namespace Ludus.Game.Worlds;

/// <summary>A timetable entry that tells the gladiators what to do.</summary>
public sealed class GladiatorSchedule(RefSchedule row) : BaseSchedule(row)
{
    protected override void StartInProgress() => StartScheduleEvent();

    protected override void StartScheduleEvent()
    {
        ScheduleMgr.Instance.SetCurGladiatorSchedule(this);
        switch (refSchedule.Name)
        {
            case nameof(GladiatorScheduleState.ARENA):
                Send.SendMsg(SendType.TryShowArenaBoss);
                Send.SendMsg(SendType.OpenArena, this);
                break;
            case nameof(GladiatorScheduleState.MEALS):
                Send.SendMsg(SendType.TryShowArenaBoss);
                break;
        }
    }

    protected override void OverScheduleEvent()
    {
        switch (refSchedule.Name)
        {
            case nameof(GladiatorScheduleState.TRAINING) or nameof(GladiatorScheduleState.SOLITARY):
                Send.SendMsg(SendType.TryRecycleArenaBoss);
                break;
            case nameof(GladiatorScheduleState.ARENA):
                Send.SendMsg(SendType.CloseArena, this);
                Send.SendMsg(SendType.ShowBossBattleButton, false);
                break;
        }
    }
}
