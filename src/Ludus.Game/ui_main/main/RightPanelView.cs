/*
 * Combines two independent switches for its buttons: the situation sets whether a node is active,
 * while guide progress and dialogs set its scale, so a button is seen only when both allow it.
 * Free gold uses its horizontal position in place of the active flag. The hunt and league buttons
 * are left to their proxies, which this panel creates, initialises and passes messages to.
 * OnPreOpen restores the panel's own buttons, and OnOpen then refreshes the proxies.
 */
namespace Ludus.Game.UiMain;

/// <summary>The buttons that come and go with the situation, and the ways into the hunt and the league.</summary>
public sealed class RightPanelView : MainPanel
{
    private const float freeGold_hide_x = 75;
    private const float freeGold_show_x = -59;

    private readonly Node btnEscape;
    private readonly Node btnInjured;
    private readonly Node btnSkinNight;
    private readonly UiRect freeGoldRT;
    private readonly BossButtonProxy bossBtnProxy;
    private readonly PvpButtonProxy pvpBtnProxy;
    private Tween? freeGoldSlide;

    public RightPanelView(Node go) : base(go)
    {
        btnEscape = OnTap("Btn_escape", OnEscapeClick);
        btnInjured = OnTap("Btn_Injured", OnInjuredClick);
        btnSkinNight = OnTap("Btn_SkipNight", OnSkipNightClick);
        freeGoldRT = OnTap("Btn_FreeGold", WindowMgr.Instance.OpenWindow<FreeGoldWindow>).Require<UiRect>();
        bossBtnProxy = go.Child("Btn_Boss").GetOrAdd<BossButtonProxy>();
        // Init fills the fields that Refresh reads, so it has to run before any message or OnOpen
        // reaches the proxy.
        bossBtnProxy.Init();
        pvpBtnProxy = go.Child("Btn_PVP").GetOrAdd<PvpButtonProxy>();
        pvpBtnProxy.Init();

        On(Messages.RefreshPVPFXLight, pvpBtnProxy.RefreshFXLight);
        On(Messages.RefreshPVPBtnText, pvpBtnProxy.RefreshState);
        On(Messages.PVPOpenStateChange, pvpBtnProxy.OnOpen);
        // One message may have several handlers: this one also refreshes the hunt button below,
        // and WorldChangeOver has three.
        On(Messages.ChallengeStateChange, pvpBtnProxy.RefreshShow);
        On(Messages.WorldChangeOver, bossBtnProxy.Refresh);
        On(Messages.RefreshChallengeText, bossBtnProxy.Refresh);
        On(Messages.ChallengeStateChange, bossBtnProxy.Refresh);
        On(Messages.RefreshShowInjureBtn, RefreshShowInjureBtn);
        On(Messages.RefreshShowEscapeBtn, RefreshShowEscapeBtn);
        On(Messages.ShowFreeGold, isShow => ShowFreeGold(isShow, true));
        On(Messages.WorldChangeOver, RefreshShowEscapeBtn);
        On(Messages.WorldChangeOver, RefreshShowInjureBtn);
        On(Messages.RefreshSkinNightBtn, RefreshShowSkipNightBtn);
        On(Messages.DialogShow, RefreshShowButton);
    }

    /// <summary>
    /// Looked up on each use, so that after a change of world the lists are those of the new one.
    /// </summary>
    private static GladiatorMgr Roster => WorldInfo.Current.GladiatorMgr;

    public override void OnPreOpen()
    {
        RefreshShowButton();
        RefreshShowEscapeBtn();
        RefreshShowInjureBtn();
        RefreshShowSkipNightBtn();
        // Snapped into place without a slide, since the window is only about to open.
        ShowFreeGold(BuffMgr.Instance.IsShowFreeGold, false);
    }

    public void OnOpen()
    {
        pvpBtnProxy.OnOpen();
        bossBtnProxy.Refresh();
    }

    public Node GetSkipNightBtn() => btnSkinNight;

    public Node GetTreatBtn() => btnInjured;

    public void OnSkipNightClick() => TimeSpeedWindow.Instance.OpenWindow(BuffMgr.Instance.GetFreeGoldReward());

    public void OnInjuredClick() => EscapeWindow.Instance.OpenWindow(EscapeWindowType.Injured);

    private static void OnEscapeClick() => EscapeWindow.Instance.OpenWindow(EscapeWindowType.Escape);

    private void RefreshShowButton() => ShowAllButon(IsComplete(GuideType.CompleteGuideTip) && !DialogIsShow);

    private void ShowAllButon(bool isShow)
    {
        // Scale is used so that the active flags set by the situation survive a dialog. The league
        // button is not in this list and keeps its scale.
        foreach (Node button in (Node[])[btnEscape, btnInjured, freeGoldRT.Node, btnSkinNight, bossBtnProxy.Node]) Util.SetScale(button, isShow ? 1 : 0);
    }

    /// <summary>
    /// Either list is enough: none escaped and two returning still show the button.
    /// </summary>
    private void RefreshShowEscapeBtn() => btnEscape.Active = Roster.escapeGlaidatorInfoList.Count + Roster.escapeReturnGladiatorInfoList.Count > 0;

    private void RefreshShowInjureBtn() => btnInjured.Active = Roster.hurtGladiatorInfoList.Count + Roster.hurtReturnGladiatorInfoList.Count > 0;

    private void RefreshShowSkipNightBtn() =>
        btnSkinNight.Active = ScheduleMgr.Instance.curGladiatorSchedule?.refSchedule.Name == nameof(GladiatorScheduleState.SLEEP)
            && !GameTimeMgr.Instance.IsInSkip;

    private void ShowFreeGold(bool isShow, bool needAnim)
    {
        // A slide still under way would fight the new one or override the snap.
        freeGoldSlide?.Kill();
        float x = isShow ? freeGold_show_x : freeGold_hide_x;
        if (needAnim) freeGoldSlide = freeGoldRT.TweenAnchoredX(x, MoveSeconds);
        else Util.SetAnchoPosX(freeGoldRT, x);
    }
}
