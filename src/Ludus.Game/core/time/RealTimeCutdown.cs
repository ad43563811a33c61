namespace Ludus.Game.Core;

/// <summary>The end times of the countdowns, in seconds of the local clock.</summary>
public sealed class RealTimeCutdownSaveData : BaseSaveData
{
    public SerializationDic<string, long> cutDownTimeDict = new();
}

/// <summary>Named countdowns that run by the wall clock, also while the game is closed.</summary>
public sealed class RealTimeCutdown : Singleton<RealTimeCutdown>
{
    private const float refreshInterval = 0.1f;

    private RealTimeCutdownSaveData saveData = null!;
    private long nowTime;
    private float timer;

    private SerializationDic<string, long> EndTimes => saveData.cutDownTimeDict;

    public void Init()
    {
        saveData = SaveMgr.Instance.AddData<RealTimeCutdownSaveData>(SaveMgr.GlobalSlot, "RealTimeCutdown");
        nowTime = TimeMgr.Instance.GetTimeStampNow();
        timer = refreshInterval;
    }

    public void m_Update()
    {
        if (Interval.Elapsed(ref timer, refreshInterval))
        {
            nowTime = TimeMgr.Instance.GetTimeStampNow();
        }
    }

    /// <summary>Starts or restarts a countdown that ends that many seconds from now.</summary>
    public void Start(string key, double seconds) =>
        AddCutDownTime(key, TimeMgr.Instance.GetTimeStamp(WallClock.Now.AddSeconds(seconds)));

    public void AddCutDownTime(string key, long endTime) => EndTimes[key] = endTime;

    public void RemoveCutDownTime(string key) => EndTimes.Remove(key);

    public bool HasCutDownTime(string key) => EndTimes.ContainsKey(key);

    /// <summary>True for an absent key too. A finished countdown is removed by this query.</summary>
    public bool IsComplete(string key)
    {
        if (GetCutDownTime(key) > 0)
        {
            return false;
        }

        EndTimes.Remove(key);
        return true;
    }

    public void ImmComplete(string key)
    {
        if (HasCutDownTime(key))
        {
            EndTimes[key] = 0;
        }
    }

    /// <summary>Seconds left: 0 for an absent key, negative once the end has passed.</summary>
    public long GetCutDownTime(string key) => EndTimes.TryGetValue(key, out long endTime) ? endTime - nowTime : 0;
}
