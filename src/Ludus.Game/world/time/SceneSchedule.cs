/*
 * Turns the state changes that BaseSchedule detects into messages for one fixture, chosen by the
 * row's name; a row with any other name sends nothing.
 */
namespace Ludus.Game.Worlds;

/// <summary>A timetable entry that drives a fixture: the night fires or the recruit cart.</summary>
public sealed class SceneSchedule(RefSchedule row) : BaseSchedule(row)
{
    private const string BrazierOpen = "BrazierOpen";
    private const string HorseCome = "HorseCome";

    protected override void StartScheduleEvent() => Begin(Messages.HorseCarCome);

    /// <summary>
    /// Runs when the first evaluation, or the one after ChangeWorldRefresh, finds the entry already
    /// running, so the cart is set waiting instead of arriving.
    /// </summary>
    protected override void StartInProgress() => Begin(Messages.SetHorseCarWait);

    protected override void OverScheduleEvent()
    {
        switch (refSchedule.Name)
        {
            case BrazierOpen:
                Messages.RefreshShowBrazier.Send();
                break;
            case HorseCome:
                Messages.HorseCarOut.Send();
                break;
        }
    }

    private void Begin(Message cartMessage)
    {
        switch (refSchedule.Name)
        {
            case BrazierOpen:
                // Start and end send this same message without a flag; State is updated
                // beforehand, so listeners can read the new one.
                Messages.RefreshShowBrazier.Send();
                break;

            // The tutorial brings the first cart itself.
            case HorseCome when GuideMgr.Instance.IsComplete(GuideType.FollowHorseCar):
                cartMessage.Send();
                break;
        }
    }
}
