namespace Ludus.Game.Services;

/// <summary>A notice to be shown at a local time.</summary>
public sealed record Notification(int Id, string Title, string Body, DateTime Time, int? Badge, bool Reschedule);

/// <summary>Whatever delivers notices while the game is closed.</summary>
public interface INotificationService
{
    bool IsSupported { get; }

    void Schedule(Notification notification);

    /// <summary>Dismisses those on display and cancels those to come.</summary>
    void Clear();
}

/// <summary>Remembers what was scheduled and delivers none of it.</summary>
public sealed class NotificationList : INotificationService
{
    public List<Notification> Scheduled { get; } = [];

    public bool IsSupported => true;

    public void Schedule(Notification notification) => Scheduled.Add(notification);

    public void Clear() => Scheduled.Clear();
}
