namespace Ludus.Game.Worlds;

/// <summary>Opens the infirmary, or says why it cannot open yet.</summary>
public sealed class BuildHospitalWindow : WiredWindow<BuildHospitalWindow>
{
    private static readonly Color ReadyColor = Color.Hex("#0AE700");
    private static readonly Color NotYetColor = Color.Hex("#D1D1D1");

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
        btnUnlock.Node.Require<Picture>().Color = Infirmary.CanUnlock ? ReadyColor : NotYetColor;
        Util.SetText(txtDesc, Infirmary.CanUnlock
            ? "The unlocked bed can accommodate more wounded."
            : "You have too few gladiators, no doctor is willing to come for treatment!");
    }
}
