namespace Ludus.Game.Arena;

/// <summary>Victory with its rewards, or defeat; then the way home or on to a capture.</summary>
public sealed class FieldOverWindow : WiredWindow<FieldOverWindow>
{
    private Button btnOk = null!, btnCapture = null!;
    private Node winGO = null!, lostGO = null!, bossTF = null!;
    private AnimText txtMoney = null!, txtDiamond = null!;
    private Picture imgIcon = null!;
    private Label txtLostTip = null!;
    private BossWorldInfo bossWorldInfo = null!;
    private bool gladiatorIsWin;

    public void OpenWindow(BossWorldInfo stage)
    {
        bossWorldInfo = stage;
        Open();
    }

    protected override void InitCtrl()
    {
        btnOk = OnClick("Root/Btn_OK", OnOkClick);
        btnCapture = OnClick("Root/Btn_Hunt", OnCaptureClick);
        winGO = Node.Child("Root/Sword_victory");
        lostGO = Node.Child("Root/Sword_lost");
        txtMoney = winGO.Control<AnimText>("InfoBG/txtMoney");
        txtDiamond = winGO.Control<AnimText>("InfoBG/txtDiamond");
        txtLostTip = lostGO.Control<Label>("txtTip");
        bossTF = Node.Child("Root/boss");
        imgIcon = bossTF.Control<Picture>("bg/bg/icon");
    }

    protected override void OnPreOpen()
    {
        gladiatorIsWin = BossBattleStateMgr.Instance.GladiatorIsWin;
        SoundMgr.Instance.PlaySound(gladiatorIsWin ? SoundNames.Won : SoundNames.Lost);
        winGO.Active = gladiatorIsWin;
        lostGO.Active = !gladiatorIsWin;
        Util.SetSprite(imgIcon, bossWorldInfo.GetBossName(), "UI/Boss");
        CoDelegator.Coroutine(Reveal());
    }

    private static void CountUp(AnimText text, double reward)
    {
        text.SetHeadStr("+");
        text.SetStartValue(0);
        text.SetTarget(reward);
        Pop.Show(text.Node);
    }

    private static void AdviseStrengthening()
    {
        TipWindow.Instance.ShowTip("Buy equipment or upgrade gladiators to make them stronger!", "Buy equipment", callback: () =>
        {
            WindowMgr.Instance.OpenWindow<ShowWindow>();
            WindowMgr.Instance.OpenWindow<WeaponShopWindow>();
        });
        TipWindow.Instance.ShowOtherBtn("Upgrade gladiator", isWarning: false, () => ShowWindow.Instance.OpenWindowShowUpgrade());
    }

    private IEnumerator<Wait> Reveal()
    {
        Wait beat = Wait.Seconds(Pop.Seconds);
        Pop.Hide(btnOk.Node, btnCapture.Node, txtMoney.Node, txtDiamond.Node, bossTF);
        txtLostTip.Alpha = 0;
        Pop.Show(bossTF);
        yield return beat;

        if (gladiatorIsWin)
        {
            CountUp(txtMoney, bossWorldInfo.RewardMoney);
            yield return beat;
            CountUp(txtDiamond, BossWorldInfo.RewardDimond);
            yield return beat;
        }
        else
            txtLostTip.TweenAlpha(1, Pop.Seconds);
        yield return beat;

        bool canCapture = gladiatorIsWin && !bossWorldInfo.GetBossTypeInfo().saveData.IsBeCapture;
        Pop.Show((canCapture ? btnCapture : btnOk).Node);
    }

    private void OnCaptureClick()
    {
        CloseWindow();
        BossBattleStateMgr.Instance.SwitchState(BossBattleState.CaptureBoss);
    }

    private void OnOkClick()
    {
        CloseWindow();
        // The advice is laid out while the screen is still covered, so that the world comes back with it already open,
        // rather than a dialog that turns up seconds later under the player's next clicks.
        HuntTrip.Return(atHome: gladiatorIsWin ? null : AdviseStrengthening);
    }
}
