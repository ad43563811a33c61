/*
 * Starts the event, social and attribution services and shares ad revenue out among them, while
 * design and ad-shown events go straight to the analytics sink without waiting for Initialize.
 */
namespace Quarvel.Bundles.Internal;

/// <summary>Owns the analytics service, which takes events from the first moment, and starts the other three.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public void Initialize()
    {
        EventLogMgr.Instance.Init();
        SocialEventMgr.Instance.Init();
        AttributionMgr.Instance.Init();
    }

    public void TrackDesignEvent(string text)
    {
        HostServices.Current.Analytics.Take(new TrackedEvent(text));
        QVLog.Log("QuarvelAnalytics", text);
    }

    public void TrackAdShown(AdFormat format, string network, string placement) =>
        HostServices.Current.Analytics.Take(new TrackedEvent("ad", ("action", "show"), ("type", format), ("network", network), ("placement", placement)));

    public void TrackRevenue(AdImpression impression)
    {
        EventLogMgr.Instance.TrackRevenue(impression);
        // Before Initialize this one is dropped, while EventLogMgr queues its events until it is
        // started.
        AttributionMgr.Instance.Track(new TrackedEvent("ad_revenue", ("value", impression.Revenue)));
    }
}
