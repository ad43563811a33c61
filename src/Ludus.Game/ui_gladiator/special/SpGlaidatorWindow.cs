/*
 * Presents one special gladiator in one of two modes set by isGet: with buttons to reserve or
 * decline, or with a button to claim. OpenWindow stores the gladiator and the mode before it calls
 * Open, because OnPreOpen reads both. Declining cancels the appointment and returns to the recruit
 * window, reserving leads through an ad to the reminder window, and claiming depends on a free
 * dormitory.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Presents a special gladiator: on offer for a reservation, or arrived and ready to be claimed.</summary>
public sealed class SpGlaidatorWindow : GladiatorWindow<SpGlaidatorWindow>
{
    private Button btnClose = null!, btnAppoint = null!, btnGet = null!;
    private SpGladiatorModleView modleView = null!;
    private GladiatorInfo spInfo = null!;
    private bool isGet;

    /// <summary>The button that reserves the gladiator on offer.</summary>
    public Node GetAppointBtn() => btnAppoint.Node;

    public void OpenWindow(GladiatorInfo spInfo, bool isGet)
    {
        (this.spInfo, this.isGet) = (spInfo, isGet);
        Open();
    }

    protected override void InitCtrl()
    {
        btnClose = OnClick("Root/win/Btn_notNeed", OnCloseClick);
        btnAppoint = OnClick("Root/win/Btn_reservation", OnAppointClick);
        btnGet = OnClick("Root/win/Btn_get", OnGetClick);
        modleView = new SpGladiatorModleView(Node.Child("Root/win/ModleView"));
    }

    protected override void OnPreOpen()
    {
        modleView.SetSpGladiator(spInfo);
        btnAppoint.Node.Active = btnClose.Node.Active = !isGet;
        btnGet.Node.Active = isGet;
        modleView.OnPreOpen();
        Report("ShowReserveGladiator");
    }

    private void Report(string what) => SDKBundle.TrackCustomEvent("Gladiator", "Reserve", what, spInfo.GladiatorData.saveData.SpID);

    private void OnCloseClick()
    {
        Roster.CancelAppoint();
        CloseWindow();
        WindowMgr.Instance.OpenWindow<RecruitWindow>();
    }

    /// <summary>The video earns the reservation as it ends; the window that follows only asks about the reminder.</summary>
    private void OnAppointClick() => MyAdManager.Instance.ShowReward(AdType.Appointment, () =>
    {
        // Recorded without a notice and before the reminder window opens, since that window may
        // then call NoticeArrival for this same gladiator.
        Roster.AddAppointGladiator(spInfo, needNotice: false);
        SpTipWindow.Instance.OpenWindow(spInfo);
        Report("ReserveGladiator");
    });

    private void OnGetClick()
    {
        // There are three outcomes. With 3 gladiators in 4 unlocked dormitories the claim goes
        // through and the window closes. With 4 in 4, the player is offered another dormitory if
        // dorm_count is not reached yet, and otherwise gets a warning that is handed CloseWindow.
        int built = World.GetUnlockDormCount();
        if (Roster.GetGladiatorCount() < built)
        {
            Roster.GetSpGladiator(spInfo);
            CloseWindow();
        }
        else if (built == WorldInfo.dorm_count)
        {
            Tips.Warn(Tips.RosterFull, CloseWindow);
        }
        else
        {
            Tips.OfferDormitory(this);
        }
    }
}
