using System.Globalization;

namespace Ludus.Game.Worlds;

/// <summary>Where the clock stands relative to a timetable entry.</summary>
public enum ScheduleState
{
    None,
    NotStart,
    InProgress,
    Over,
}

/// <summary>One entry of the daily timetable.</summary>
public abstract class BaseSchedule(RefSchedule row)
{
    public RefSchedule refSchedule { get; } = row;

    public ScheduleState State { get; private set; }

    /// <summary>Minute of the day.</summary>
    public int startTime { get; } = ParseMinute(row.StartTime);

    /// <summary>Minute of the day; past the day's length when the entry ends tomorrow.</summary>
    public int overTime { get; } = ParseMinute(row.OverTime);

    public bool isOverDay => overTime >= GameTimeMgr.MinutesPerDay;

    private static int Now => GameTimeMgr.Instance.GetCurTime_Min();

    public void RefreshSchedule() => SwitchState(StateAt(Now));

    /// <summary>Evaluates the entry afresh, so that a world just entered hears what is already going on.</summary>
    public void ChangeWorldRefresh()
    {
        State = ScheduleState.None;
        RefreshSchedule();
    }

    public bool IsInProgress() => State == ScheduleState.InProgress;

    /// <summary>Like <see cref="IsInProgress"/>, but asks the clock while the entry has not been evaluated yet.</summary>
    public bool IsDue() => (State == ScheduleState.None ? StateAt(Now) : State) == ScheduleState.InProgress;

    public ScheduleState StateAt(int minute) => StateAt(startTime, overTime, minute);

    /// <summary>Where the clock stands relative to a row of the timetable, also before the timetable is made.</summary>
    public static ScheduleState StateAt(RefSchedule row, int minute) => StateAt(ParseMinute(row.StartTime), ParseMinute(row.OverTime), minute);

    /// <summary>The hour of the day of an entry's last minute.</summary>
    public static int LastHourOf(RefSchedule row) => (ParseMinute(row.OverTime) - 1) / 60 % 24;

    private static ScheduleState StateAt(int start, int over, int minute)
    {
        if (over >= GameTimeMgr.MinutesPerDay)
        {
            bool running = minute < over - GameTimeMgr.MinutesPerDay || minute > start;
            return running ? ScheduleState.InProgress : ScheduleState.Over;
        }

        return minute < start ? ScheduleState.NotStart
            : minute < over ? ScheduleState.InProgress
            : ScheduleState.Over;
    }

    public float GetScheduleProgress()
    {
        if (!IsInProgress())
        {
            return 0;
        }

        int now = isOverDay && Now < startTime ? Now + GameTimeMgr.MinutesPerDay : Now;
        return (float)(now - startTime) / (overTime - startTime);
    }

    /// <summary>Game minutes left. Not corrected for an entry that wraps midnight.</summary>
    public int GetCurScheduleResideTime() => overTime - Now;

    /// <summary>The clock reached the entry's start.</summary>
    protected abstract void StartScheduleEvent();

    /// <summary>The clock reached the entry's end.</summary>
    protected abstract void OverScheduleEvent();

    /// <summary>The entry was found running at start-up or on entering a world.</summary>
    protected abstract void StartInProgress();

    private static int ParseMinute(string time)
    {
        string[] parts = time.Split('-');
        return GameTimeMgr.GetTime_Min(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private void SwitchState(ScheduleState state)
    {
        if (state == State)
        {
            return;
        }

        bool isFirstLook = State == ScheduleState.None;
        State = state;
        switch (state)
        {
            case ScheduleState.InProgress when isFirstLook:
                StartInProgress();
                break;
            case ScheduleState.InProgress:
                StartScheduleEvent();
                break;
            case ScheduleState.Over when !isFirstLook:
                OverScheduleEvent();
                break;
        }
    }
}
