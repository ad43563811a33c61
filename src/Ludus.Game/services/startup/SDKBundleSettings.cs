namespace Ludus.Game.Services;

/// <summary>How the outside services are set up. No key is built in, and none is ever logged or shown.</summary>
public sealed class SDKBundleSettings
{
    public bool enableDevMode { get; init; }

    /// <summary>In developer mode, shows the frame rate.</summary>
    public bool enableFPS { get; init; } = true;

    public bool enableAutoBuildNumber { get; init; } = true;

    /// <summary>Holds interstitials back for a while after each start.</summary>
    public bool enableOpenIntervalTime { get; init; } = true;

    public float FirstOpenInterIntervalTime { get; init; }

    public float OpenInterIntervalTime { get; init; }

    public float interstitialIntervalTime { get; init; } = 10;

    public bool enableBanner { get; init; }

    public bool enableAltBanner { get; init; }

    public Color bannerBGColor { get; init; } = Color.White;

    public string SDKKey { get; init; } = "";

    public string AdAppID { get; init; } = "";

    public string RewardUnitID { get; init; } = "";

    public string InterUnitID { get; init; } = "";

    public string BannerUnitID { get; init; } = "";

    public string AnalyticsGameKey { get; init; } = "";

    public string AnalyticsSecretKey { get; init; } = "";

    public string SocialAppID { get; init; } = "";

    public string SocialClientToken { get; init; } = "";

    public string AttributionApiKey { get; init; } = "";

    public string AttributionSecretKey { get; init; } = "";
}
