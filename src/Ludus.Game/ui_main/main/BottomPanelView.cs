/*
 * Wires five buttons to their windows and keeps their dots, count and visibility in step with the
 * game. Messages reach the panel only while the main window is open, so OnPreOpen reads everything
 * again. A button is hidden by shrinking it to nothing, not by deactivating it. Guide progress and
 * dialogs set visibility at once through RefreshShowButton, while messages can pop buttons in with
 * a tween or a staggered coroutine.
 */
namespace Ludus.Game.UiMain;

/// <summary>The five management buttons, with their attention dots and the roster count.</summary>
public sealed class BottomPanelView : MainPanel
{
    private const float RevealInterval = 0.1f;

    private readonly Node btnRecruit;
    private readonly Node btnMission;
    private readonly Node btnGladiator;
    private readonly Node btnFight;
    /// <summary>
    /// The order here is the order in which Reveal pops the buttons in.
    /// </summary>
    private readonly Node[] buttons;
    private readonly Label txtGladiator;
    /// <summary>
    /// The running reveal, or null after an instant change; kept so that the next change can stop
    /// it.
    /// </summary>
    private Routine? showBtnCo;

    public BottomPanelView(Node go) : base(go)
    {
        btnRecruit = OnTap("Btn_recruit", OnRecruitClick);
        btnMission = OnTap("Btn_weapon", OnMissionClick);
        btnGladiator = OnTap("Btn_gladiator", OnGladiatorClick);
        Node btnEmployees = OnTap("Btn_Employees", WindowMgr.Instance.OpenWindow<EmployeesWindow>);
        btnFight = OnTap("Btn_fight", WindowMgr.Instance.OpenWindow<RecordWindow>);
        buttons = [btnRecruit, btnMission, btnGladiator, btnEmployees, btnFight];
        txtGladiator = btnGladiator.Control<Label>("bg/Text");

        On(Messages.RefreshBottomTip, RefreshTipShow);
        On(Messages.RefreshGladiaCountText, RefreshGladiatorText);
        On(Messages.GladiatorBtnScale, () => btnGladiator.Require<PressButton>().ScaleEffect(0.1f, 0.3f));
        On(Messages.ShowRecruitBtn, () => ShowButton(btnRecruit, true, true));
        On(Messages.ShowAllBtn, () => ShowAllButton(true, true));
        On(Messages.RefreshMissionTip, RefreshMissionTip);
        On(Messages.DialogShow, RefreshShowButton);
        On(Messages.GladiatorCountChange, RefreshGladiatorText);
    }

    public override void OnPreOpen()
    {
        RefreshTipShow();
        RefreshShowButton();
        RefreshGladiatorText();
    }

    public Node GetRecruitBtn() => btnRecruit;

    public Node GetMissionBtn() => btnMission;

    public Node GetGladiatorBtn() => btnGladiator;

    public void OnRecruitClick() => WindowMgr.Instance.OpenWindow<RecruitWindow>();

    public void OnMissionClick() => WindowMgr.Instance.OpenWindow<TaskWindow>();

    public void OnGladiatorClick()
    {
        // When the guide check returns true, the tap opens no window here.
        if (!GuideMgr.Instance.BtnCheckInGuide(GuideType.ClickDiamond)) WindowMgr.Instance.OpenWindow<ShowWindow>();
    }

    private static void ShowDot(Node button, bool isShow) => button.Child("Icon_tip").Active = isShow;

    private static void ShowButton(Node button, bool isShow, bool needAnim)
    {
        // Taps are allowed or barred at once, even while the button is still growing.
        button.Require<Button>().Interactive = isShow;
        // A tween still running would go on writing the scale and undo the value set below.
        button.KillTweens();
        Vector3 scale = isShow ? Vector3.One : Vector3.Zero;
        if (needAnim) button.TweenScale(scale, MoveSeconds).Eased(Ease.OutBack);
        else button.LocalScale = scale;
    }

    private void RefreshTipShow()
    {
        var roster = WorldInfo.Current.GladiatorMgr;
        // Any one of three reasons lights the dot: a new gladiator who can be recruited, a special
        // one to be had, or an appointment that is possible outside the refresh cooldown.
        ShowDot(btnRecruit, (roster.CanRecruitGladiator && roster.HasNewGladiator) || roster.HasCanGetSpGladiator
            || (roster.CanAppointGladiator() && !roster.IsInRefreshCD()));
        ShowDot(btnFight, ArenaInfo.HasNewResult);
        RefreshMissionTip();
    }

    private void RefreshMissionTip() => ShowDot(btnMission, WorldInfo.Current.MissionMgr.HasCanCompleteMission());

    /// <summary>
    /// Both numbers have at least two digits: 3 gladiators in 12 dorms give "03/12".
    /// </summary>
    private void RefreshGladiatorText() =>
        txtGladiator.Text = $"{WorldInfo.Current.GladiatorMgr.GetGladiatorCount():D2}/{WorldInfo.Current.GetUnlockDormCount():D2}";

    private void RefreshShowButton()
    {
        // The order matters. With FollowHorseCar complete but FollowGladiator not, this hides all
        // five, and the next line brings back the recruit button alone; the other way round it
        // would be hidden again.
        ShowAllButton(!DialogIsShow && IsComplete(GuideType.FollowGladiator), false);
        if (!DialogIsShow && IsComplete(GuideType.FollowHorseCar)) ShowButton(btnRecruit, true, false);
    }

    /// <param name="needAnim">The buttons pop in one after another, whatever <paramref name="isShow"/> says.</param>
    private void ShowAllButton(bool isShow, bool needAnim)
    {
        // A reveal left running would pop buttons back in after they had been hidden.
        CoDelegator.StopCoroutineEx(showBtnCo);
        showBtnCo = needAnim ? CoDelegator.Coroutine(Reveal()) : null;
        if (needAnim) return;
        foreach (var button in buttons) ShowButton(button, isShow, false);
    }

    /// <summary>
    /// Starts lie 0.1 s apart, so the fifth button begins about 0.4 s after the first and settles
    /// at about 0.7 s.
    /// </summary>
    private IEnumerator<Wait> Reveal()
    {
        foreach (var button in buttons)
        {
            ShowButton(button, true, true);
            yield return Wait.Seconds(RevealInterval);
        }
    }
}
