/*
 * Decides at each request whether an ad is needed at all and hands the ones that are to AdManager.
 * The bought ad removal is kept in LocalSave, while tickets, the ad-free flag and the daily caps
 * come from NotAdsMgr. A banner counts as shown only when it has been both asked for and loaded,
 * which may happen in either order, so both sides send BannerShowChange. Init must run before the
 * banner loads, or that load goes unnoticed.
 */
namespace Ludus.Game.Services;

public enum RemoveADType
{
    None,

    /// <summary>Only recorded; rewarded videos still play.</summary>
    Inter,

    /// <summary>Every reward is granted without a video, for good.</summary>
    Plus,
    /// <summary>
    /// CanSkipAD treats it like Plus, but RemoveAds may still replace it.
    /// </summary>
    Limit,
}

/// <summary>Decides whether a reward is granted at once, for a ticket or after a video.</summary>
public sealed class MyAdManager : Singleton<MyAdManager>
{
    private const string RemoveAdTypeKey = "RemoveADType";

    private bool isBannerLoad;
    private bool isBannerShow;

    public RemoveADType RemoveADType
    {
        get => (RemoveADType)LocalSave.GetInt(RemoveAdTypeKey, 0);
        set => LocalSave.SetInt(RemoveAdTypeKey, (int)value);
    }

    public bool IsShowBanner => isBannerShow && isBannerLoad;

    public void Init() => AdsHandler.Instance.OnBannerLoadEvent += OnLoadBannerEvent;

    public void RemoveAds(RemoveADType type)
    {
        // Plus is final: a later, lesser type must not overwrite it.
        if (RemoveADType == RemoveADType.Plus) return;
        RemoveADType = type;
        Log.Info("Remove Inter AD Success!");
    }

    public bool CanSkipAD() => RemoveADType is RemoveADType.Plus or RemoveADType.Limit || NotAdsMgr.Instance.saveData.limitNotAds;

    public bool IsRewardADReady() => CanSkipAD() || NotAdsMgr.Instance.RemoveAdsTicketCount > 0 || AdManager.Instance.IsRewardADReady();

    /// <summary>As <see cref="ShowRewardAD"/>, but tells the player when no video is ready.</summary>
    public void ShowReward(AdType type, Action? done)
    {
        if (IsRewardADReady()) ShowRewardAD(type, done);
        else QVMsgTipWindow.Instance.ShowNoAdTip();
    }

    public void ShowRewardAD(AdType type, Action? done, Action? failed = null)
    {
        var tickets = NotAdsMgr.Instance;
        // The order matters. The cap comes first, so it binds even players who skip ads, and
        // neither callback runs. Free grants come before tickets, so no ticket is spent on a
        // reward that costs nothing.
        if (tickets.IsMaxRewardPlusCount(type))
        {
            QVMsgTipWindow.Instance.ShowTip("Waiting to refresh!");
        }
        else if (TestMode.IsCloseAD() || CanSkipAD())
        {
            done?.Invoke();
        }
        else if (tickets.RemoveAdsTicketCount > 0)
        {
            done?.Invoke();
            tickets.MinusTicket(1);
        }
        else
        {
            AdManager.Instance.ShowRewardAD(type.ToString(), done, failed);
        }
    }

    public void ShowInterstitialAD()
    {
        if (!CanSkipAD()) AdManager.Instance.ShowInterstitialAD();
    }

    public void ShowBannerAD()
    {
        if (CanSkipAD()) return;
        AdManager.Instance.ShowBannerAD();
        isBannerShow = true;
        Messages.BannerShowChange.Send();
    }

    public void HideBannerAD()
    {
        AdManager.Instance.HideBannerAD();
        isBannerShow = false;
        Messages.BannerShowChange.Send();
    }

    private void OnLoadBannerEvent()
    {
        isBannerLoad = true;
        Messages.BannerShowChange.Send();
    }
}
