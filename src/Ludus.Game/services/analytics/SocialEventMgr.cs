namespace Quarvel.Bundles.Internal;

/// <summary>The social network's event service.</summary>
public sealed class SocialEventMgr : QueuingEventMgr<SocialEventMgr>
{
    protected override IEventSink Sink => HostServices.Current.Social;

    /// <summary>The game has come back to the foreground.</summary>
    public void ActivateApp()
    {
        if (!IsInitialized) Init();
        Track(new TrackedEvent("activate_app"));
    }
}
