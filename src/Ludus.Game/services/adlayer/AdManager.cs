/*
 * Runs a rewarded video from request to callback. Init must come before any request, as it
 * connects the handler's events to the methods here. ShowRewardAD stores the callbacks; later the
 * reward event pays out after a short delay, or the failure event calls the failure callback. The
 * close event just marks the screen as free, so a video closed without a reward calls neither.
 * OnFrame drives the interstitial and banner timers.
 */
namespace Quarvel;

/// <summary>Plays rewarded videos, keeps the callbacks of the one on screen and counts those watched.</summary>
public sealed partial class AdManager : SceneSingleton<AdManager>
{
    private const float delayRewardTime = 0.1f;
    private const string RewardCountKey = "PLAYER_AD_COUNT";

    private static readonly int[] adCountList = [1, 5, 10, 15, 20];

    private Action? rewardDoneCallBack;
    private Action? rewardFailedCallBack;

    /// <summary>The placement of the video in progress.</summary>
    public string AdName { get; private set; } = "";

    public bool IsPlayingAD { get; private set; }

    public int RewardAdCount
    {
        get => LocalSave.GetInt(RewardCountKey, 0);
        private set => LogAdCount("Reward", RewardCountKey, value);
    }

    private static AdsHandler Handler => AdsHandler.Instance;

    public void Init()
    {
        InitInterstitials();
        Handler.OnRVCloseEvent += OnRVClose;
        Handler.OnRVRewardUserEvent += OnRVRewardUser;
        Handler.OnRVFailedToShowEvent += OnRVFailedToShow;
        // Last, so that events raised while the handler starts already find their listeners.
        Handler.Init();
    }

    /// <summary>
    /// With ads removed this is true even when no video is loaded.
    /// </summary>
    public bool IsRewardADReady() => IsRemoveAD || Handler.IsRewardADReady();

    /// <summary>Does nothing when no video is ready. A second request replaces the callbacks of the first.</summary>
    public void ShowRewardAD(string placement, Action? done, Action? failed)
    {
        if (!IsRewardADReady()) return;
        (AdName, rewardDoneCallBack, rewardFailedCallBack) = (placement, done, failed);
        SDKBundle.TrackCustomEvent(AdsHandler.TotalEvent, $"ad_aa_Reward_Showed:ad_{placement}_Reward_Showed");

        // The service may report a failure before the call returns.
        IsPlayingAD = Handler.IsRewardADReady();
        Handler.ShowRewardAD();
    }

    protected override void OnFrame()
    {
        PaceInterstitials();
        RetryBanner();
    }

    private static void LogAdCount(string kind, string key, int count)
    {
        LocalSave.SetInt(key, count);
        // Reports exact matches only: the 5th video sends ad_Reward_Count_5 and the 6th sends
        // nothing. The count is saved either way.
        if (!adCountList.Contains(count)) return;
        string milestone = $"ad_{kind}_Count_{count}";
        SDKBundle.TrackEventServiceEvent(milestone);
        SDKBundle.TrackAttributionEvent(milestone);
    }

    private void OnRVClose() => IsPlayingAD = false;

    private void OnRVRewardUser()
    {
        RewardAdCount++;
        AdName = "";
        Run(DelayReward());
    }

    private IEnumerator<Wait> DelayReward()
    {
        yield return Wait.Seconds(delayRewardTime);
        var done = rewardDoneCallBack;
        // Cleared before the call, so the reward is paid once and a callback that requests another
        // video doesn't lose its new callbacks.
        rewardDoneCallBack = null;
        done?.Invoke();
        // A watched video also restarts the interstitial wait, so the two don't follow closely.
        ResetInterTime();
    }

    private void OnRVFailedToShow()
    {
        IsPlayingAD = false;
        var failed = rewardFailedCallBack;
        // Cleared first for the same reason as the reward callback: the failure handler may itself
        // ask for a new video.
        rewardFailedCallBack = null;
        failed?.Invoke();
    }
}
