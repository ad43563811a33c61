namespace Quarvel.Bundles.Internal;

/// <summary>The front of a service that holds events back until it has been started.</summary>
public abstract class QueuingEventMgr<T> : Singleton<T> where T : QueuingEventMgr<T>, new()
{
    private readonly Queue<TrackedEvent> stored = [];

    public bool IsInitialized { get; private set; }

    protected abstract IEventSink Sink { get; }

    public void Init()
    {
        IsInitialized = true;
        while (stored.TryDequeue(out var waiting)) Sink.Take(waiting);
    }

    public void Track(TrackedEvent trackedEvent)
    {
        if (IsInitialized) Sink.Take(trackedEvent);
        else stored.Enqueue(trackedEvent);
    }
}
