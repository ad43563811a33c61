namespace Ludus.Game.Worlds;

/// <summary>The game clock that every world shares.</summary>
public sealed class GameTimeMgr : Singleton<GameTimeMgr>
{
    public const float SECOND_TO_GAME_MIN = 0.3f;
    public const int MinutesPerHour = 60;
    public const int HoursPerDay = 24;
    public const int MinutesPerDay = MinutesPerHour * HoursPerDay;
    public const int SecondsPerGameHour = 18;

    /// <summary>How long a skip from midnight to its target takes.</summary>
    private const float FullSkipSeconds = 2f;

    private GameTimeSaveData saveData = new();
    private float dayTimer;
    private Tween? skip;

    public bool IsInSkip { get; private set; }

    public int Day { get => saveData.m_day; set => saveData.m_day = value; }

    public int DayHour { get => saveData.m_dayHour; set => saveData.m_dayHour = value; }

    public int DayMin { get => saveData.m_dayMin; set => saveData.m_dayMin = value; }

    private static bool IsHalted =>
        !(GuideMgr.Instance.IsAllComplete || GuideMgr.Instance.IsComplete(GuideType.UpgradeBed))
        || BossWorldMgr.IsInBattleBoss
        || PvpMgr.Instance.IsInPVP;

    public static int GetTime_Min(int hour, int min) => hour * MinutesPerHour + min;

    public static void MinToTime(int allMin, out int hour, out int min) => (hour, min) = Math.DivRem(allMin, MinutesPerHour);

    /// <summary>A minute of this day or the next as "13:05".</summary>
    public static string GetTimeDesc(int min)
    {
        MinToTime(min % MinutesPerDay, out int hours, out int minutes);
        return $"{hours:D2}:{minutes:D2}";
    }

    public void LoadData() => saveData = SaveMgr.Instance.AddData<GameTimeSaveData>(SaveMgr.GlobalSlot, "GameTime");

    public void m_Update()
    {
        if (!IsHalted)
        {
            DayTimeUpdate();
        }
    }

    public int GetCurTime_Min() => GetTime_Min(DayHour, DayMin);

    /// <summary>Moves the hands only: nothing is announced or settled.</summary>
    public void SetTime(int hour, int min) => (DayHour, DayMin) = (hour, min);

    public void AddMin()
    {
        if (++DayMin < MinutesPerHour)
        {
            return;
        }

        DayMin = 0;
        AddHour(1);
        Messages.SettleIncome.Send();
    }

    public void AddHour(int addHour)
    {
        DayHour += addHour;
        if (DayHour >= HoursPerDay)
        {
            DayHour = 0;
            AddDay(1);
        }
    }

    public void AddDay(int addDay)
    {
        Day += addDay;
        WorldInfo.Current.AddWorldDay(1);
        Messages.NewDay.Send();
    }

    /// <summary>Races the clock to a time while the world stands still. The skipped hours earn and cost nothing.</summary>
    public void SkipTime(int hour, int min, bool isSkipDay, Action? callback)
    {
        if (IsInSkip)
        {
            return;
        }

        FrameClock.Scale = 0;
        WindowMgr.Instance.OpenWindow<AllMaskWindow>();
        IsInSkip = true;
        if (hour < DayHour)
        {
            SetTime(0, 0);
        }

        float seconds = DayHour >= hour ? 0 : FullSkipSeconds * (1 - (float)DayHour / hour);
        skip = Tween.Value(GetCurTime_Min(), GetTime_Min(hour, min), seconds, minute => ShowSkippedMinute((int)minute))
            .Eased(Ease.Linear)
            .Unscaled()
            .Then(() => EndSkip(isSkipDay, callback));
    }

    /// <summary>Ends a running skip at its target now, with all that its end brings: a save never holds half a skip.</summary>
    public void FinishSkip()
    {
        if (IsInSkip) skip?.Finish();
    }

    private void DayTimeUpdate()
    {
        dayTimer += FrameClock.Delta;
        if (dayTimer < SECOND_TO_GAME_MIN)
        {
            return;
        }

        // The remainder is dropped, so a long frame never adds more than one minute.
        dayTimer = 0;
        AddMin();
        Messages.RefreshTimeText.Send();
        Messages.RefreshSchedule.Send();
    }

    private void ShowSkippedMinute(int minuteOfDay)
    {
        MinToTime(minuteOfDay, out int hour, out int min);
        SetTime(hour, min);
        LightMgr.Instance.RefreshLightColor();
        Messages.RefreshTimeText.Send();
    }

    private void EndSkip(bool isSkipDay, Action? callback)
    {
        IsInSkip = false;
        skip = null;
        FrameClock.Scale = 1;
        WindowMgr.Instance.CloseWindow<AllMaskWindow>();
        callback?.Invoke();
        if (isSkipDay)
        {
            AddDay(1);
        }
    }
}
