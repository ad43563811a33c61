namespace Quarvel.Bundles.Internal;

/// <summary>The install-attribution service. Events that come before its start are dropped.</summary>
public sealed class AttributionMgr : Singleton<AttributionMgr>
{
    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;

    public void Track(TrackedEvent trackedEvent)
    {
        if (IsInitialized) HostServices.Current.Attribution.Take(trackedEvent);
    }
}
