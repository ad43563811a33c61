using System.Globalization;
namespace Ludus.Game.Services;

/// <summary>Counts minutes played and days since the first start, and renews the daily reward caps at midnight.</summary>
public sealed class TimeCountCtrl : SceneSingleton<TimeCountCtrl>
{
    private const string CountMinuteKey = "CountMinute";
    private const string LimitDayKey = "LimitDay";
    private const string FirstGameDateKey = "FirstGameDate";
    private const string LastDateTimeKey = "LAST_DATE_TIME";
    private const long SecondsPerDay = 86400;

    private readonly List<BaseTimeCountInfo> countInfoList = [];
    private float countTime;

    public int CountMinute
    {
        get => LocalSave.GetInt(CountMinuteKey, -1);
        private set => LocalSave.SetInt(CountMinuteKey, value);
    }

    /// <summary>The day of play, 0 on the first UTC day.</summary>
    public int LimitDay
    {
        get => LocalSave.GetInt(LimitDayKey, 0);
        private set => LocalSave.SetInt(LimitDayKey, value);
    }

    /// <summary>UTC seconds of the first start; 0 when unknown.</summary>
    public long FirstGameDate
    {
        get => long.TryParse(LocalSave.GetString(FirstGameDateKey, ""), out long seconds) ? seconds : 0;
        private set => LocalSave.SetString(FirstGameDateKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The local date of the last daily reset.</summary>
    public DateTime LastDateTime
    {
        get => StoredDate.Read(LastDateTimeKey) ?? WallClock.Now.Date;
        private set => StoredDate.Write(LastDateTimeKey, value);
    }

    public void Init()
    {
        if (CountMinute < 0) CountMinute = 0;
        if (FirstGameDate == 0)
        {
            // Minutes without a first date belong to someone who played before days were counted.
            if (CountMinute > 0) LimitDay = 1;
            FirstGameDate = TimeMgr.Instance.GetTimeStamp();
        }
        countInfoList.Add(new BaseTimeCountInfo(TimeCountType.Limit));
        if (StoredDate.Read(LastDateTimeKey) is null) LastDateTime = WallClock.Now.Date;
        CheckDate();
        CheckDayInterval();
    }

    protected override void OnFrame()
    {
        if ((countTime += FrameClock.Delta) >= 60)
        {
            countTime = 0;
            CountMinute++;
            CheckDate();
            CheckDayInterval();
        }
        if (LimitDay != 0) return;
        foreach (var counter in countInfoList) counter.m_Update();
    }

    private void CheckDate()
    {
        if (LimitDay < TimeMgr.Instance.GetTimeStamp() / SecondsPerDay - FirstGameDate / SecondsPerDay) LimitDay++;
    }

    private void CheckDayInterval()
    {
        var today = WallClock.Now.Date;
        if ((today - LastDateTime).Days <= 0) return;
        LastDateTime = today;
        NotAdsMgr.Instance.ResetRewardPlusCount();
    }
}
