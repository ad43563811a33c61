namespace Ludus.Game.Services;

/// <summary>A named event with its parameters.</summary>
public sealed record TrackedEvent(string Name, params (string Key, object Value)[] Parameters);

/// <summary>Where tracked events end up. Taking one never blocks or fails.</summary>
public interface IEventSink
{
    void Take(TrackedEvent trackedEvent);
}

/// <summary>Keeps the latest events in memory.</summary>
public sealed class RecentEvents : IEventSink
{
    private const int Capacity = 200;

    private readonly Queue<TrackedEvent> events = new(Capacity);

    public IReadOnlyCollection<TrackedEvent> All => events;

    public void Take(TrackedEvent trackedEvent)
    {
        if (events.Count == Capacity) events.Dequeue();
        events.Enqueue(trackedEvent);
    }
}
