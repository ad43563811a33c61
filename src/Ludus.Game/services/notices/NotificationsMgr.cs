namespace Quarvel.Notifications;

/// <summary>The way to the host's notifications. Until it is in the scene, and where there are none, every call does nothing.</summary>
public sealed class NotificationsMgr : Behaviour
{
    private static INotificationService? Service => Stage.Current.Local<Connection>().Service;

    public static void SendNotification(string title, string body, DateTime time, int id, int? badge, bool reschedule)
    {
        if (Service is not { } service) return;
        service.Schedule(new Notification(id, title, body, time, badge, reschedule));
        Log.Info($"[NotificationsMgr]: Queued event with ID \"{id}\" at time {time}");
    }

    public static void CleanNotification() => Service?.Clear();

    protected override void OnCreated()
    {
        var service = HostServices.Current.Notifications;
        if (service.IsSupported) Stage.Current.Local<Connection>().Service = service;
        else Log.Info($"[NotificationsMgr]:Skip  Init{Environment.OSVersion.Version}");
    }

    private sealed class Connection
    {
        public INotificationService? Service { get; set; }
    }
}
