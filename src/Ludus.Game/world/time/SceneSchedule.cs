namespace Ludus.Game.Worlds;

/// <summary>A timetable entry that drives a fixture: the night fires or the recruit cart.</summary>
public sealed class SceneSchedule(RefSchedule row) : BaseSchedule(row)
{
    private const string BrazierOpen = "BrazierOpen";
    private const string HorseCome = "HorseCome";

    protected override void StartScheduleEvent() => Begin(SendType.HorseCarCome);

    protected override void StartInProgress() => Begin(SendType.SetHorseCarWait);

    protected override void OverScheduleEvent()
    {
        switch (refSchedule.Name)
        {
            case BrazierOpen:
                Send.SendMsg(SendType.RefreshShowBrazier);
                break;
            case HorseCome:
                Send.SendMsg(SendType.HorseCarOut);
                break;
        }
    }

    private void Begin(SendType cartMessage)
    {
        switch (refSchedule.Name)
        {
            case BrazierOpen:
                Send.SendMsg(SendType.RefreshShowBrazier);
                break;

            // The tutorial brings the first cart itself.
            case HorseCome when GuideMgr.Instance.IsComplete(GuideType.FollowHorseCar):
                Send.SendMsg(cartMessage);
                break;
        }
    }
}
