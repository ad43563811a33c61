/*
 * Shows one reservation, known by its game ID, as either a countdown or a get button.
 * RefreshAppointTime asks the roster for the gladiator until it gets one, then keeps it and
 * switches the card over. A click refreshes first, so that it acts on the present state, and then
 * either tells the time left or opens the special gladiator window in its claim mode.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>A reservation in the recruit window: it counts down to the gladiator's arrival, and can then be claimed.</summary>
public sealed class ReserveResultProxy : ShownComponentItem
{
    private Label txtAppointCutdown = null!;
    private int spGameID;
    private GladiatorInfo? canGetspGladiator;

    private static GladiatorMgr Roster => WorldInfo.Current.GladiatorMgr;

    private string TimeLeft => ToolMgr.Instance.GetTimeDescInHHMMSS(Roster.GetSpGladiatorCutdown(spGameID));

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        txtAppointCutdown = go.Control<Label>("time/Text");
        go.Require<Button>().Clicked += OnGetSpClick;
        go.Control<Button>("get").Clicked += OnGetSpClick;
    }

    /// <summary>
    /// SetGO must have run, since it finds the label written here. The kept gladiator is dropped
    /// because RefreshAppointTime would otherwise go on showing the previous reservation as
    /// arrived.
    /// </summary>
    public void SetInfo(int gameID)
    {
        (spGameID, canGetspGladiator) = (gameID, null);
        ItemGO.Control<Picture>("bg/icon").ShowSpecial(Roster.GetAppointSpGladiatorID(gameID));
        RefreshAppointTime();
    }

    public void RefreshAppointTime()
    {
        canGetspGladiator ??= Roster.CanGetSpGladiator(spGameID);
        ItemGO.Child("get").Active = canGetspGladiator is not null;
        ItemGO.Child("time").Active = canGetspGladiator is null;
        txtAppointCutdown.Text = TimeLeft;
    }

    private void OnGetSpClick()
    {
        RefreshAppointTime();
        if (canGetspGladiator is null)
        {
            Tips.Show("The gladiator you reserved will arrive at your arena after {0}!", TimeLeft);
            return;
        }

        SpGlaidatorWindow.Instance.OpenWindow(canGetspGladiator, isGet: true);
        RecruitWindow.Instance.CloseWindow();
    }
}
