/*
 * Sits between the game and the ad service: Init starts the service with this handler as its
 * listener, and the service answers through the IAdListener methods. Once started, it loads the
 * interstitial, the rewarded ad and, if the settings ask for it, the banner. A hidden ad, or one
 * that failed to display, is followed by a new load, and a failed interstitial or rewarded load is
 * retried after a growing wait. The outcome of a show request reaches the game through the public
 * events.
 */
namespace Quarvel.Bundles.Internal;

/// <summary>Keeps an ad of each format loaded, passes the ad service's notices on as events and reports what was shown.</summary>
public sealed class AdsHandler : SceneSingleton<AdsHandler>, IAdListener
{
    public const string TotalEvent = "ad_aa_Total_Event";

    private const string Tag = "[AdsHandler]";

    /// <summary>The wait before a retry doubles with each failure, up to two to this power in seconds.</summary>
    private const int MaxRetryExponent = 6;

    /// <summary>
    /// Counts failed loads since the last success; a format without an entry has none.
    /// </summary>
    private readonly Dictionary<AdFormat, int> failuresInARow = [];

    public event Action? OnRVRewardUserEvent;

    public event Action? OnRVCloseEvent;

    public event Action? OnRVFailedToShowEvent;

    public event Action? OnInterCloseEvent;

    public event Action? OnInterFailedToShowEvent;

    public event Action? OnBannerLoadEvent;

    public bool IsInitSuccess { get; private set; }

    public bool IsBannerLoad { get; private set; }

    private static IAdService Service => HostServices.Current.Ads;

    public void Init()
    {
        Service.Start(SDKBundle.SDKSettings, ConsentMgr.Instance.CanRequestAds, this);
        // Set as soon as Start returns, so it does not tell whether an ad has loaded; the
        // readiness checks do.
        IsInitSuccess = true;
        QVLog.Log(Tag, "Ads Initialized");
    }

    public bool IsRewardADReady() => Service.IsReady(AdFormat.Rewarded);

    public bool IsInterstitialADReady() => Service.IsReady(AdFormat.Interstitial);

    public void ShowRewardAD() => Show(AdFormat.Rewarded);

    public void ShowInterstitialAD() => Show(AdFormat.Interstitial);

    public void ShowBanner() => Show(AdFormat.Banner);

    public void HideBanner() => Service.HideBanner();

    void IAdListener.OnStarted()
    {
        Service.Load(AdFormat.Interstitial);
        Service.Load(AdFormat.Rewarded);
        if (SDKBundle.SDKSettings.enableBanner) Service.Load(AdFormat.Banner);
    }

    void IAdListener.OnLoaded(AdFormat format)
    {
        // A success ends the run of failures, so the next failure waits 2 seconds again.
        failuresInARow.Remove(format);
        if (format != AdFormat.Banner) return;
        IsBannerLoad = true;
        OnBannerLoadEvent?.Invoke();
    }

    void IAdListener.OnLoadFailed(AdFormat format, string error)
    {
        if (format == AdFormat.Banner) return;
        var settings = SDKBundle.SDKSettings;
        QVLog.Log(Tag, format == AdFormat.Rewarded
            ? $"OnRewardedAdFailedEvent:{settings.RewardUnitID}_{error}"
            : $"OnInterstitiaLoadlFailedEvent:{settings.InterUnitID}_{error}");
        int failures = failuresInARow[format] = failuresInARow.GetValueOrDefault(format) + 1;
        // Failure 1 waits 1 << 1 = 2 seconds, failure 3 waits 8, and from failure 6 on the wait
        // stays at 64.
        Run(LoadAfter(format, 1 << Math.Min(failures, MaxRetryExponent)));
    }

    void IAdListener.OnDisplayed(AdFormat format)
    {
        // Banners are left out of the reports below.
        if (format == AdFormat.Banner) return;
        string shown = format == AdFormat.Rewarded ? "ad_Total_Reward_Showed" : "ad_Total_Interstitial_Showed";
        SDKBundle.TrackCustomEvent(TotalEvent, shown);
        AnalyticsManager.Instance.TrackAdShown(format, Service.Network, shown);
        SDKBundle.TrackEventServiceEvent(shown);
        SDKBundle.TrackAttributionEvent(shown);
    }

    void IAdListener.OnFailedToDisplay(AdFormat format)
    {
        (format == AdFormat.Rewarded ? OnRVFailedToShowEvent : OnInterFailedToShowEvent)?.Invoke();
        Service.Load(format);
    }

    void IAdListener.OnRewarded() => OnRVRewardUserEvent?.Invoke();

    void IAdListener.OnHidden(AdFormat format)
    {
        (format == AdFormat.Rewarded ? OnRVCloseEvent : OnInterCloseEvent)?.Invoke();
        Service.Load(format);
    }

    void IAdListener.OnPaid(AdImpression impression) => AnalyticsManager.Instance.TrackRevenue(impression);

    /// <summary>
    /// When nothing is ready, only a warning is logged and no event follows, so a caller that waits
    /// for one must check readiness first.
    /// </summary>
    private static void Show(AdFormat format)
    {
        if (Service.IsReady(format)) Service.Show(format);
        else QVLog.LogW(Tag, $"No {format} ad is ready.");
    }

    private static IEnumerator<Wait> LoadAfter(AdFormat format, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Service.Load(format);
    }
}
