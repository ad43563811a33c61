using System.Globalization;

namespace Ludus.Game.Worlds;

/// <summary>Measures the player's absences and offers a share of the income missed.</summary>
public sealed class OfflineMgr : Singleton<OfflineMgr>
{
    private const string OFFLINE_DATE_KEY = "OfflineDate";

    /// <summary>The shortest absence that is paid, in seconds.</summary>
    private const int showWindowTime = 300;
    private const float rewardMul = 0.015f;

    private long m_offlineDate;

    /// <summary>When the game last left the foreground, in UTC seconds; 0 if it never has.</summary>
    public long OfflineDate
    {
        get => m_offlineDate;
        set
        {
            m_offlineDate = value;
            LocalSave.SetString(OFFLINE_DATE_KEY, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public double Reward { get; private set; }

    private static long Now => (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Screens that the offer must not interrupt. An absence that ends on one of them is not paid.</summary>
    private static bool IsPlayerBusy =>
        WindowMgr.Instance.IsOpen<StoreWindow>()
        || WindowMgr.Instance.IsOpen<ShowWindow>()
        || WindowMgr.Instance.IsOpen<SpGlaidatorWindow>()
        || BossWorldMgr.IsInBattleBoss
        || PvpMgr.Instance.IsInPVP
        || WindowMgr.Instance.IsOpen<PvpSkillWindow>();

    public void Init() =>
        m_offlineDate = long.TryParse(LocalSave.GetString(OFFLINE_DATE_KEY, "0"), CultureInfo.InvariantCulture, out long stamp) ? stamp : 0;

    public void OnPause(bool pause)
    {
        // Before the main state a new stamp would erase the absence, and an opened window would be closed unpaid.
        if (GameStateMgr.Instance.curState != GameState.Main)
        {
            return;
        }

        long secondsAway = CountOffTime();
        OfflineDate = Now;
        if (!pause)
        {
            Offer(secondsAway);
        }
    }

    /// <summary>Seconds since the stamp, up to the longest absence that is paid.</summary>
    public long CountOffTime() => OfflineDate == 0 ? 0 : Math.Min(Now - OfflineDate, (long)BuffMgr.Instance.TotalOfflineTime);

    public float GetOffTimeRewardMul() => rewardMul;

    /// <summary>The cap that applies, in hours, halves and all: the whole seconds that are paid.</summary>
    private static double CountCapHours() => (long)BuffMgr.Instance.TotalOfflineTime / (double)BuffMgr.SecondsPerHour;

    private void Offer(long secondsAway)
    {
        Log.Info($"OffTime :{secondsAway}");
        Reward = WorldInfo.Current.PersecondIcome * secondsAway * rewardMul;
        if (secondsAway >= showWindowTime && !IsPlayerBusy)
        {
            OfflineWindow.Instance.OpenWindow(Reward, secondsAway, CountCapHours());
        }
    }
}
