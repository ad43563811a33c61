namespace Ludus.Game.Services;

public enum AdFormat { Rewarded, Interstitial, Banner }

/// <summary>What one shown ad earned, in US dollars.</summary>
public sealed record AdImpression(AdFormat Format, string Platform, string Source, string UnitName, double Revenue);

/// <summary>Whatever supplies and shows ads.</summary>
public interface IAdService
{
    string Network { get; }

    void Start(SDKBundleSettings settings, bool userConsented, IAdListener listener);

    void Load(AdFormat format);

    bool IsReady(AdFormat format);

    void Show(AdFormat format);

    void HideBanner();
}

/// <summary>What an <see cref="IAdService"/> reports back.</summary>
public interface IAdListener
{
    void OnStarted();

    void OnLoaded(AdFormat format);

    void OnLoadFailed(AdFormat format, string error);

    void OnDisplayed(AdFormat format);

    void OnFailedToDisplay(AdFormat format);

    void OnRewarded();

    void OnHidden(AdFormat format);

    void OnPaid(AdImpression impression);
}
