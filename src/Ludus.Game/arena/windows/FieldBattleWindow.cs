/*
 * Follows one stage's fight through bus messages, except for the rage bar, which it polls.
 * OpenWindow stores the stage before Open, because OnPreOpen already reads the beast's hit points
 * from it. Both bars start folded, and OnOpen brings out the one that suits the battle state. The
 * revival runs as the callback of a reward video and checks the state again by then.
 */
namespace Ludus.Game.Arena;

/// <summary>What is shown over a fight: the beast's hit points and rage, the revival, and the progress of a capture.</summary>
public sealed class FieldBattleWindow : WiredWindow<FieldBattleWindow>
{
    private const float BurstRefreshInterval = 0.2f;
    private const float FillTime = 0.3f;

    private Label txtLevel = null!, txtBossHp = null!;
    private Picture imgBossHp = null!, imgBossIcon = null!, imgBurstProgress = null!, imgCaptureProgress = null!;
    private Node burstTip = null!, sliderBG = null!;
    private Button btnRecover = null!;
    private BossWorldInfo bossWorldInfo = null!;
    private Tween? fillTW;
    private float refreshBurstTimer;

    /// <summary>
    /// Looked up anew at each use, so the stage's View must exist whenever hit points or rage are
    /// read.
    /// </summary>
    private BossView Boss => bossWorldInfo.View.GetBoss();

    private Node CaptureBar => imgCaptureProgress.Node.Parent!;

    public void OpenWindow(BossWorldInfo stage)
    {
        // Must come before Open, whose refresh goes through Boss; the label and icon below also
        // need InitCtrl to have run.
        bossWorldInfo = stage;
        txtLevel.Text = stage.GetLevelStr();
        Util.SetSprite(imgBossIcon, stage.GetBossName(), "UI/Boss");
        Open();
    }

    protected override void InitCtrl()
    {
        txtLevel = Control<Label>("Root/txtLevel");
        sliderBG = Node.Child("Root/bg");
        txtBossHp = Control<Label>("Root/bg/Text");
        imgBossHp = Control<Picture>("Root/bg/bg/bg/slider");
        imgBossIcon = Control<Picture>("Root/bg/Icon/Image");
        imgBurstProgress = Control<Picture>("Root/bg/bgAngerScore/bg/slider");
        imgCaptureProgress = Control<Picture>("Root/slider_hunt/slider");
        burstTip = Node.Child("Root/bg_red");
        btnRecover = OnClick("Root/Btn_video", OnRecoverClick);
        OnMessage(Messages.RefreshBossHp, RefreshHp);
        OnMessage(Messages.ShowBurstTip, OnShowBurstTip);
        OnMessage(Messages.ShowReCoverBtn, OnShowReCoverBtn);
        OnMessage(Messages.RefreshCaptureProgress, OnRefreshCaptureProgress);
    }

    protected override void OnPreOpen()
    {
        RefreshHp();
        Unfold.Fold(sliderBG);
        Unfold.Fold(CaptureBar);
        // Emptied here so that the last fight's rage and capture do not show until the first
        // refresh.
        refreshBurstTimer = imgBurstProgress.Fill = imgCaptureProgress.Fill = 0;
        burstTip.Active = false;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Comes after the folding in OnPreOpen, so the bar that is not chosen stays folded.
        Pop.Show(BossBattleStateMgr.Instance.State == BossBattleState.CaptureBoss ? CaptureBar : sliderBG);
    }

    protected override void OnFrame()
    {
        // hasOpen is tested first, so a closed window neither advances the timer nor asks for a
        // beast.
        if (hasOpen && Interval.Elapsed(ref refreshBurstTimer, BurstRefreshInterval))
            imgBurstProgress.Fill = Boss.GetBurstProgrss();
    }

    private void OnShowBurstTip(bool show) => burstTip.Active = show;

    /// <summary>
    /// Hiding always works, but showing also needs the stage to allow a revival.
    /// </summary>
    private void OnShowReCoverBtn(bool show) => btnRecover.Node.Active = show && bossWorldInfo.CanRecoverGladiator;

    private void OnRefreshCaptureProgress(float progress) => imgCaptureProgress.Fill = progress;

    private void RefreshHp()
    {
        // With 250 of 1000 hit points left the share is 0.25 and the text reads "250 (25%)".
        float share = Maths.Fraction(0, Boss.GetMaxHp(), Boss.GetCurHp());
        txtBossHp.Text = $"{Math.Round(Boss.GetCurHp()):0} ({share:0%})";
        // A second hit within the 0.3 seconds would otherwise leave two tweens pulling the same
        // bar to different ends.
        fillTW?.Kill();
        fillTW = imgBossHp.TweenFill(share, FillTime);
    }

    private void OnRecoverClick() => MyAdManager.Instance.ShowReward(AdType.Recover, Recover);

    private void Recover()
    {
        // The fight may have been decided while the video played.
        if (BossBattleStateMgr.Instance.State != BossBattleState.Battle)
            return;
        bossWorldInfo.BossGladiatorMgr.RecoverAllGladiator();
        Boss.ClearBurst();
        btnRecover.Node.Active = false;
    }
}
