namespace Ludus.Game.Gladiators;

/// <summary>What the timetable asks of a gladiator. The names are those of the timetable's rows.</summary>
public enum GladiatorScheduleState { None, SOLITARY, SHOWER, MEALS, ARENA, SLEEP, TRAINING }

/// <summary>Which timetable entries a gladiator has finished on one game day.</summary>
public sealed class GladiatorScheduleCheckSaveData : BaseSaveData
{
    public int SaveDay;

    // Reserved by the save format.
    public int SDay;

    public SerializationDic<int, bool> dayScheduleCheckDic = new();

    public static string Key(int gameID, int worldIndex) => $"GladiatorScheduleCheck_{gameID}_WolrdInfo_{worldIndex}";

    public override void AppBaseData()
    {
        foreach (int id in RefSchedule.cacheMap.Keys.Where(id => id is >= 200 and < 300))
            dayScheduleCheckDic[id] = false;
    }
}

/// <summary>Keeps a gladiator on the current timetable entry, and off those it has finished today.</summary>
public sealed class GladiatorScheduleCheck
{
    private const float checkInterval = 1;

    private GladiatorInfo info = null!;
    private GladiatorScheduleCheckSaveData saveData = null!;
    private GladiatorSchedule? curSchedule;
    private float checkTimer;

    private OrderedDictionary<int, bool> Finished => saveData.dayScheduleCheckDic.ToDictionary();

    private bool FollowsTimetable =>
        info.IsRecruited && !info.IsMovingIn && info.IsActive()
        && (GuideMgr.Instance.IsAllComplete || GuideMgr.Instance.IsComplete(GuideType.UpgradeBed));

    public void SetData(GladiatorInfo owner)
    {
        info = owner;
        int worldIndex = owner.WorldInfo.WorldIndex;
        saveData = SaveMgr.Instance.AddData<GladiatorScheduleCheckSaveData>(worldIndex, GladiatorScheduleCheckSaveData.Key(owner.GameID, worldIndex));
        if (saveData.SaveDay < GameTimeMgr.Instance.Day)
            ResetDaySchedule();
    }

    public void m_Update()
    {
        if (!FollowsTimetable || !Interval.Elapsed(ref checkTimer, checkInterval))
            return;
        if (ScheduleMgr.Instance.GetCurGladiatorSchedule() is not { } entry || IsFinished(entry))
            return;

        var wanted = Enum.Parse<GladiatorScheduleState>(entry.refSchedule.Name);
        if (wanted == info.ScheduleState)
            return;
        info.SwitchScheduleState(wanted);
        curSchedule = entry;
    }

    public void ResetDaySchedule()
    {
        foreach (int id in Finished.Keys.ToArray())
            Finished[id] = false;
        saveData.SaveDay = GameTimeMgr.Instance.Day;
    }

    public bool CurScheduleIsComplete() => curSchedule == null || IsFinished(curSchedule);

    /// <summary>Marks the gladiator's entry as finished, unless the timetable has moved on.</summary>
    public void CompleteCurSchedule()
    {
        if (curSchedule != null && curSchedule == ScheduleMgr.Instance.GetCurGladiatorSchedule())
            Finished[curSchedule.refSchedule.ItemId] = true;
    }

    // An entry that the record does not know is never begun.
    private bool IsFinished(GladiatorSchedule entry) => Finished.GetValueOrDefault(entry.refSchedule.ItemId, true);
}
