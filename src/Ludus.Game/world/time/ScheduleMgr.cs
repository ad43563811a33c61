namespace Ludus.Game.Worlds;

/// <summary>The daily timetable, evaluated once every game minute.</summary>
public sealed class ScheduleMgr : Singleton<ScheduleMgr>
{
    public const int NightId = 100;
    public const int HorseCarId = 101;

    private const int FirstSceneId = 100;
    private const int FirstGladiatorId = 200;
    private const int LastGladiatorId = 299;
    private const float FirstRefreshDelay = 0.1f;

    private readonly List<BaseSchedule> allScheduleList = [];
    private readonly Dictionary<int, BaseSchedule> allScheduleDic = [];
    private readonly Dictionary<int, GladiatorSchedule> gladiatorScheduleDic = [];

    /// <summary>The activity that started last; it stays until the next one starts.</summary>
    public GladiatorSchedule? curGladiatorSchedule { get; private set; }

    /// <summary>Whether braziers and candles should burn.</summary>
    public bool IsNight => GetSchedule(NightId).IsInProgress();

    /// <summary>The making of the activities' icons, which begins with the timetable.</summary>
    public Task IconsMade { get; private set; } = Task.CompletedTask;

    public void Init() => Messages.RefreshSchedule.Listen(OnRefreshSchedule);

    public void InitSchedule()
    {
        foreach (RefSchedule row in RefSchedule.cacheMap.Values)
        {
            switch (row.ItemId)
            {
                case >= FirstSceneId and < FirstGladiatorId:
                    Add(new SceneSchedule(row));
                    break;
                case >= FirstGladiatorId and <= LastGladiatorId:
                    var activity = new GladiatorSchedule(row);
                    gladiatorScheduleDic.Add(row.ItemId, activity);
                    Add(activity);
                    break;
            }
        }

        // The clock on the main screen shows the icon of the running activity. Made in the frame where an activity first begins,
        // an icon took that frame some milliseconds, with the first reading of a drawing compiled in it.
        IconsMade = Stage.Current.Catalog.MakeAhead<Sprite>(gladiatorScheduleDic.Values.Select(activity => activity.IconPath));
        TimeDelayCtrl.Instance.AddDelay(FirstRefreshDelay, RefreshSchedule, false);
    }

    public void RefreshSchedule()
    {
        foreach (BaseSchedule schedule in allScheduleList)
        {
            schedule.RefreshSchedule();
        }
    }

    public void ChangeWorldRefreshSchedule()
    {
        foreach (BaseSchedule schedule in allScheduleList)
        {
            schedule.ChangeWorldRefresh();
        }
    }

    public BaseSchedule GetSchedule(int scheduleID) => allScheduleDic[scheduleID];

    /// <summary>The day's first (1), second (2)... entry of a name.</summary>
    public BaseSchedule? GetSchedule(string scheduleName, int numOfTime) =>
        allScheduleList.Where(schedule => schedule.refSchedule.Name == scheduleName).ElementAtOrDefault(numOfTime - 1);

    public Dictionary<int, GladiatorSchedule> GetGladiatorScheduleScheduleDic() => gladiatorScheduleDic;

    public GladiatorSchedule? GetCurGladiatorSchedule() => curGladiatorSchedule;

    public void SetCurGladiatorSchedule(GladiatorSchedule schedule)
    {
        if (schedule == curGladiatorSchedule)
        {
            return;
        }

        curGladiatorSchedule = schedule;
        Messages.CurGladiatorScheduleChange.Send();
        Messages.RefreshSkinNightBtn.Send();
    }

    private void Add(BaseSchedule schedule)
    {
        allScheduleList.Add(schedule);
        allScheduleDic.Add(schedule.refSchedule.ItemId, schedule);
    }

    private void OnRefreshSchedule() => RefreshSchedule();
}
