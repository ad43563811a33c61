namespace Ludus.Game.Worlds;

/// <summary>Opens the infirmary, or says why it cannot open yet.</summary>
public sealed class BuildHospitalWindow : WiredWindow<BuildHospitalWindow>
{
    private Button btnUnlock = null!;
    private Label txtDesc = null!;

    private static HealthRoomInfo Infirmary => WorldInfo.Current.HealthRoom;

    public Node GetUnlockBtn() => btnUnlock.Node;

    public void OnUnlockClick()
    {
        if (GuideMgr.Instance.BtnCheckInGuide(GuideType.UnlockHealthRoom))
        {
            return;
        }

        if (Infirmary.CanUnlock)
        {
            Infirmary.Unlock();
        }

        CloseWindow();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/Upgrade01/Btn_Closed", CloseWindow);
        OnClick("Root/btnOutClose", CloseWindow);
        btnUnlock = OnClick("Root/Upgrade01/Btn_build", OnUnlockClick);
        txtDesc = Control<Label>("Root/Upgrade01/Content/Text_tip");
    }

    protected override void OnPreOpen()
    {
        // Until a doctor will come the button could only close the window, which the close button does; so it is not offered.
        btnUnlock.Node.Active = Infirmary.CanUnlock;
        btnUnlock.Node.Require<Picture>().Color = ThemeColors.Green;
        Util.SetText(txtDesc, Infirmary.CanUnlock
            ? "The unlocked bed can accommodate more wounded."
            : "You have too few gladiators, no doctor is willing to come for treatment!");
    }
}
