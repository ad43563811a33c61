/*
 * Decides when an interstitial may appear and shows the banner once it has loaded.
 * InitInterstitials sets the starting times, and the manager's OnFrame then runs PaceInterstitials
 * and RetryBanner to move the timers on. ShowInterstitialAD needs both the pacing flag and a
 * loaded ad, and closing or failing starts the wait over. IsPlayingAD is shared with the rewarded
 * videos.
 */
namespace Quarvel;

// Interstitials and the banner. The game asks for neither, but the layer paces them as any host would need.
public sealed partial class AdManager
{
    private const string InterstitialCountKey = "PLAYER_INTERSTITIAL_AD_COUNT";
    private const string FirstOpenKey = "AD_IS_FIRST_OPEN";
    private const string RemoveAdKey = "REMOVE_NO_KEY";
    private const float BannerRetrySeconds = 1;

    private float curInterTime;
    private float interIntervalTime;
    /// <summary>
    /// Seconds left of the quiet time after start. It stays 0 when the settings don't ask for one.
    /// </summary>
    private float cutdownOpenTime;
    private bool isReadyInterTime;
    private bool waitToShowBanner;
    private float curWaitBannerTime;

    public int InterstitialAdCount
    {
        get => LocalSave.GetInt(InterstitialCountKey, 0);
        private set => LogAdCount("Interstitial", InterstitialCountKey, value);
    }

    public bool IsFirstOpen
    {
        // A missing entry counts as 1, so a fresh save is a first open.
        get => LocalSave.GetInt(FirstOpenKey, 1) == 1;
        private set => LocalSave.SetBool(FirstOpenKey, value);
    }

    public bool IsRemoveAD
    {
        get => LocalSave.GetInt(RemoveAdKey, -1) == 1;
        private set => LocalSave.SetBool(RemoveAdKey, value);
    }

    public void RemoveAds()
    {
        IsRemoveAD = true;
        Log.Info("Remove Inter AD Success!");
    }

    public bool IsInterstitialCanShow() => cutdownOpenTime <= 0 && !IsRemoveAD && isReadyInterTime;

    public bool IsInterstitialADReady() => Handler.IsInterstitialADReady();

    public void ShowInterstitialAD()
    {
        if (cutdownOpenTime > 0)
        {
            Log.Info("Skip Inter, CutDown Open Time");
        }
        else if (IsInterstitialCanShow() && IsInterstitialADReady())
        {
            // Set before the handler is called, so that a close or failure reported during the
            // call can still clear it.
            IsPlayingAD = true;
            InterstitialAdCount++;
            Handler.ShowInterstitialAD();
        }
        else
        {
            Log.Info($"Skip Inter, IsRemoveAD_{IsRemoveAD}:InterTime_{curInterTime}");
        }
    }

    public void ResetInterTime() => (curInterTime, isReadyInterTime) = (0, false);

    public bool IsBannerADReady() => Handler.IsBannerLoad;

    /// <summary>Shows the banner now, or as soon as it has loaded.</summary>
    public void ShowBannerAD()
    {
        waitToShowBanner = !IsBannerADReady();
        if (!waitToShowBanner) Handler.ShowBanner();
    }

    public void HideBannerAD()
    {
        waitToShowBanner = false;
        Handler.HideBanner();
    }

    private void InitInterstitials()
    {
        var settings = SDKBundle.SDKSettings;
        interIntervalTime = settings.interstitialIntervalTime;
        if (settings.enableOpenIntervalTime)
        {
            interIntervalTime = cutdownOpenTime = IsFirstOpen ? settings.FirstOpenInterIntervalTime : settings.OpenInterIntervalTime;
            IsFirstOpen = false;
            Stage.Current.Store.Flush();
        }
        // Starts the wait as already served, so without a quiet time the first interstitial is
        // allowed as soon as pacing runs.
        curInterTime = interIntervalTime;
        Handler.OnInterCloseEvent += OnInterClose;
        Handler.OnInterFailedToShowEvent += OnInterClose;
    }

    /// <summary>
    /// Also handles a failure to show, so a failed ad costs a full interval before the next try.
    /// </summary>
    private void OnInterClose()
    {
        IsPlayingAD = false;
        ResetInterTime();
    }

    /// <summary>
    /// The quiet time runs down first, then the regular interval takes over. After a quiet time of
    /// 60 the timer already stands at 60, so an interval of 30 is met at once, while one of 90
    /// needs 30 seconds more. Once ready, pacing stops until ResetInterTime.
    /// </summary>
    private void PaceInterstitials()
    {
        if (isReadyInterTime || !Handler.IsInitSuccess || IsRemoveAD) return;
        cutdownOpenTime -= FrameClock.Delta;
        if (cutdownOpenTime > 0) return;
        interIntervalTime = SDKBundle.SDKSettings.interstitialIntervalTime;
        curInterTime += FrameClock.Delta;
        if (curInterTime >= interIntervalTime) (curInterTime, isReadyInterTime) = (0, true);
    }

    private void RetryBanner()
    {
        // The timer grows only while a banner is awaited, because the first test cuts the second
        // short.
        if (!waitToShowBanner || (curWaitBannerTime += FrameClock.Delta) < BannerRetrySeconds) return;
        curWaitBannerTime = 0;
        // Sets the waiting flag again if the banner still hasn't loaded, which leads to another
        // try a second later.
        ShowBannerAD();
    }
}
