namespace Ludus.Game.Services;

/// <summary>Schedules the game's notices. Every start clears them.</summary>
public sealed class NoticeMgr : Singleton<NoticeMgr>
{
    private const int FirstId = 130000;

    public void Init() => NotificationsMgr.CleanNotification();

    /// <summary>A local date that is not in the future schedules nothing.</summary>
    public void NotificationMessage(int id, string message, DateTime date)
    {
        if (date > WallClock.Now) NotificationsMgr.SendNotification("", message, date, FirstId + id, badge: null, reschedule: false);
    }
}
