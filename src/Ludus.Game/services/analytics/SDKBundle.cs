/*
 * Gives the game static methods for reporting and routes each to its service: custom and level
 * events become colon-joined text for AnalyticsManager, and the others go to EventLogMgr or
 * AttributionMgr. It also finds the bundle's settings, which AdsHandler uses for its ads.
 */
namespace Ludus.Game.Services;

/// <summary>The one door through which the game reports its progress.</summary>
public static class SDKBundle
{
    public const string SettingsPath = "SDKBundle/Settings";

    private const int maxEventCount = 4;

    /// <summary>
    /// Looked up in the current stage's catalog on each access; a missing asset throws instead of
    /// returning null.
    /// </summary>
    public static SDKBundleSettings SDKSettings =>
        Stage.Current.Catalog.Find<SDKBundleSettings>(SettingsPath) ?? throw new InvalidOperationException("Can't find DIDOVBundle Settings file.");

    /// <summary>Sends the design event "name:value:value".</summary>
    public static void TrackCustomEvent(string name, params object[] values)
    {
        // Too many values only log an error; the event is still sent with all of them.
        if (values.Length > maxEventCount) QVLog.LogE("Event Error", $"More than  {maxEventCount} events count, please use other methods!");
        AnalyticsManager.Instance.TrackDesignEvent(string.Join(':', [name, .. values]));
    }

    public static void LevelTotalEvent() => TrackAttributionEvent("level_Total_Count");

    public static void TrackEventServiceEvent(string name) => EventLogMgr.Instance.Track(new TrackedEvent(name));

    public static void TrackAttributionEvent(string name) => AttributionMgr.Instance.Track(new TrackedEvent(name));

    /// <summary>
    /// Level 3 with step "start" is sent as "level:3:start".
    /// </summary>
    public static void GameLevelEvent(object level, object step) => TrackCustomEvent("level", level, step);

    public static void GameProductionEvent(object product, object step) => TrackCustomEvent("production", product, step);

    public static void OnGameStarted(params object[] values) => TrackCustomEvent("Game_Started", values);

    public static void GameSuccess(params object[] values) => TrackCustomEvent("Game_Success", values);

    public static void GameFailed(params object[] values) => TrackCustomEvent("Game_Failed", values);
}
