/*
 * Turns each paid impression into two events and adds it to a saved total, which goes to the event
 * and social services once it is large enough.
 */
namespace Quarvel.Bundles.Internal;

/// <summary>The event service, which also adds up what ads have earned.</summary>
public sealed class EventLogMgr : QueuingEventMgr<EventLogMgr>
{
    private const string RevenueKey = "AD_REVENUE_001";
    private const string Currency = "USD";
    private const float RevenueWorthReporting = 0.01f;

    protected override IEventSink Sink => HostServices.Current.Events;

    public void TrackRevenue(AdImpression impression)
    {
        (string, object) platform = ("ad_platform", impression.Platform), currency = ("currency", Currency);
        (string, object)[] parameters =
        [
            platform, ("ad_source", impression.Source), ("ad_unit_name", impression.UnitName),
            ("ad_format", impression.Format), ("value", impression.Revenue), currency,
        ];
        Track(new TrackedEvent("ad_impression", parameters));
        Track(new TrackedEvent("Ad_Impression_Revenue", parameters));

        // With 0.004 saved, an impression of 0.003 makes 0.007, which is only saved. Another of
        // 0.005 makes 0.012, which is reported whole, and 0 is saved, so no amount is counted
        // twice.
        float total = LocalSave.GetFloat(RevenueKey, 0) + (float)impression.Revenue;
        if (total >= RevenueWorthReporting)
        {
            var report = new TrackedEvent("Total_Ads_Revenue_001", platform, ("value", total), currency);
            Track(report);
            SocialEventMgr.Instance.Track(report);
            total = 0;
        }
        LocalSave.SetFloat(RevenueKey, total);
    }
}
