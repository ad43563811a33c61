namespace Ludus.Game.Services;

/// <summary>The services that lie outside the game. On a desktop all are local: nothing is sent anywhere and no money is taken.</summary>
public sealed class HostServices
{
    public static HostServices Current => Stage.Current.Local<HostServices>();

    public IAdService Ads { get; set; } = new InterludeAds();

    public IConsentService Consent { get; set; } = new NoConsentForm();

    public INotificationService Notifications { get; set; } = new NotificationList();

    public IRatingService Rating { get; set; } = new NoRatingDialog();

    /// <summary>Takes the game's design events and the ad events.</summary>
    public IEventSink Analytics { get; set; } = new RecentEvents();

    public IEventSink Events { get; set; } = new RecentEvents();

    public IEventSink Social { get; set; } = new RecentEvents();

    public IEventSink Attribution { get; set; } = new RecentEvents();
}
