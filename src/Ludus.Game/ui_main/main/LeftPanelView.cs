/*
 * Slides or snaps the whole panel between two horizontal positions and shows either a dot or a
 * countdown on the double income button. Messages drive both while the main window is open, and
 * OnPreOpen restores both beforehand. The window calls m_Update each frame to keep the countdown
 * moving.
 */
namespace Ludus.Game.UiMain;

/// <summary>The buttons of the store and of double income.</summary>
public sealed class LeftPanelView : MainPanel
{
    private const float show_x = 20;
    private const float hide_x = -230;

    private readonly UiRect rt;
    private readonly Node doubleTipGO;
    private readonly Label txtCutDown;
    private Tween? moveTW;
    /// <summary>
    /// Carries the time counted so far from frame to frame, so that the text is rewritten once a
    /// second.
    /// </summary>
    private float refreshTime;

    public LeftPanelView(Node go) : base(go)
    {
        rt = go.Require<UiRect>();
        doubleTipGO = go.Child("Btn_ADx2/Icon_tip");
        txtCutDown = go.Control<Label>("Btn_ADx2/time/Text");
        OnTap("Btn_store", OnStoreClick);
        OnTap("Btn_ADx2", WindowMgr.Instance.OpenWindow<PremiumADSWindow>);

        On(Messages.DoubleIncomeOpen, RefreshShowCutDown);
        On(Messages.ShowAllBtn, () => ShowAllBtn(true, true));
        On(Messages.DialogShow, RefreshShowBtn);
    }

    public override void OnPreOpen()
    {
        RefreshShowBtn();
        RefreshShowCutDown();
    }

    public void m_Update()
    {
        if (BuffMgr.Instance.IsOpenDoubleIncome && Interval.Elapsed(ref refreshTime, 1)) RefreshCutDown();
    }

    private static void OnStoreClick()
    {
        if (!GuideMgr.Instance.BtnCheckInGuide(GuideType.ClickDiamond)) StoreWindow.Instance.OpenWindow(true, 0);
    }

    /// <summary>
    /// The guide step must be done and no dialog open; either one failing puts the panel at hide_x
    /// without a slide.
    /// </summary>
    private void RefreshShowBtn() => ShowAllBtn(IsComplete(GuideType.FollowGladiator) && !DialogIsShow, false);

    private void ShowAllBtn(bool isShow, bool needAnim)
    {
        // An unfinished slide would otherwise keep moving the panel away from its new place.
        moveTW?.Kill();
        float x = isShow ? show_x : hide_x;
        if (needAnim) moveTW = rt.TweenAnchoredX(x, MoveSeconds).Eased(Ease.OutBack);
        else Util.SetAnchoPosX(rt, x);
    }

    private void RefreshShowCutDown()
    {
        bool isRunning = BuffMgr.Instance.IsOpenDoubleIncome;
        // Dot and countdown exclude each other: the dot shows while double income is off.
        doubleTipGO.Active = !isRunning;
        txtCutDown.Node.Parent!.Active = isRunning;
        RefreshCutDown();
    }

    private void RefreshCutDown() => txtCutDown.Text = ToolMgr.Instance.GetTimeDesc(BuffMgr.Instance.GetCurDoubleIncomeTime(), true);
}
