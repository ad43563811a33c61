/*
 * Keeps the ticket count and the ad-free period in the global save slot, and the daily reward
 * counts in LocalSave under one key for each AdType. Init loads the record and brings limitNotAds
 * in line with the clock; MyAdManager then reads that flag rather than the time.
 */
namespace Ludus.Game.Services;

public sealed class NotAdsMgrSaveData : BaseSaveData
{
    public long LastRemoveADTime;

    /// <summary>The end of the ad-free period, in UTC seconds.</summary>
    public long RemoveADTime;
    public bool limitNotAds;
    public int NotAdsPushCount;
    public int RemoveAdsTicketCount;
}

/// <summary>The tickets that skip a video, the ad-free period and the daily caps on rewards.</summary>
public sealed class NotAdsMgr : Singleton<NotAdsMgr>
{
    private const int MaxRewardPlusCount = 10;

    public NotAdsMgrSaveData saveData { get; private set; } = new();

    /// <summary>The purposes that have a daily cap; at present none has.</summary>
    public List<AdType> limitRewardADList { get; } = [];

    public int RemoveAdsTicketCount => saveData.RemoveAdsTicketCount;

    public void Init()
    {
        saveData = SaveMgr.Instance.AddData<NotAdsMgrSaveData>(SaveMgr.GlobalSlot, "NotAdsMgr");
        CheckLimitTime();
    }

    public void AddTicket(int count)
    {
        saveData.RemoveAdsTicketCount += count;
        Messages.RemoveAdsTicketChange.Send();
    }

    /// <summary>
    /// The count is not clamped, so the caller makes sure beforehand that enough tickets are left.
    /// </summary>
    public void MinusTicket(int count) => AddTicket(-count);

    public int GetRewardPlusCount(AdType type) => LocalSave.GetInt(CountKey(type), 0);

    public void AddRewardPlusCount(AdType type, int count)
    {
        if (!limitRewardADList.Contains(type)) return;
        LocalSave.SetInt(CountKey(type), GetRewardPlusCount(type) + count);
        Messages.RewadPlusCountChange.Send();
    }

    /// <summary>
    /// A count of 9 still allows one more reward; 10 blocks it.
    /// </summary>
    public bool IsMaxRewardPlusCount(AdType type) => limitRewardADList.Contains(type) && GetRewardPlusCount(type) >= MaxRewardPlusCount;

    public void ResetRewardPlusCount()
    {
        Log.Info("ResetDay");
        foreach (var type in limitRewardADList) LocalSave.SetInt(CountKey(type), 0);
        Messages.RewadPlusCountChange.Send();
    }

    /// <summary>
    /// The enum member's name is part of the key, so renaming a member makes its count start from
    /// 0.
    /// </summary>
    private static string CountKey(AdType type) => $"Reward_Plus_{type}";

    private long GetLimitTime() => saveData.RemoveADTime - TimeMgr.Instance.GetTimeStamp();

    private void CheckLimitTime()
    {
        // With an end of 1000, the period runs at 999 and is over at 1000.
        bool running = GetLimitTime() > 0;
        if (running == saveData.limitNotAds) return;
        saveData.limitNotAds = running;
        Messages.LimitNotAdMsg.Send();
    }
}
