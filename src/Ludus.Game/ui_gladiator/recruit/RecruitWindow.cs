namespace Ludus.Game.UiGladiator;

/// <summary>The cart's three candidates, and the special gladiators that can be reserved or claimed.</summary>
public sealed class RecruitWindow : GladiatorWindow<RecruitWindow>
{
    private const float appoint_Hide_X = 286, appoint_Show_X = -6;
    private const float SlideSeconds = 0.4f;
    private static readonly int CartArrival = GameTimeMgr.GetTime_Min(10, 45);
    private const string AwayText = "The cart is away. It brings new candidates every day.";
    private const string ArrivingText = "The cart is here! Its candidates are stepping down.";

    /// <summary>The room below the countdown that the reservation tab takes when no arrival stands beside it.</summary>
    public const string TabRoomName = "TabRoom";

    private readonly List<ReserveResultProxy> reserveResultList = [];
    private List<RecruitItemView> recruitItemList = [];
    private PVPRewardOutProxy? pvpRewardOutProxy;
    private Button btnAppointSp = null!;
    private Label txtRefresh = null!, txtNextAppointCutdown = null!, txtAway = null!;
    private Node cantRecruitGO = null!, newAppointTip = null!, appointPanel = null!, tabRoom = null!;
    private Tween? slide;
    private float refreshTime;
    private bool appointBtnIsShow;

    public Node GetSpGladiatorBtnGO() => btnAppointSp.Node;

    /// <summary>Whether the reservation button has finished sliding in.</summary>
    public bool AppointBtnIsShow() => appointBtnIsShow;

    public void OnAppointSpClick()
    {
        const GuideType step = GuideType.ClickSpGldiator;
        var guide = GuideMgr.Instance;
        bool isTaught = guide.IsComplete(step) || guide.CurGuide?.GuideType == step;
        if (!isTaught || guide.BtnCheckInGuide(step)) return;
        if (!Roster.CanAppointGladiator())
        {
            Tips.Show("You can reserve the gladiator again after {0}!", ToolMgr.Instance.GetTimeDesc(Roster.GetRefreshAppointCutdown()));
            return;
        }

        SpGlaidatorWindow.Instance.OpenWindow(Roster.CreateSpGladiatorInfo(), isGet: false);
        CloseWindow();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/win/Btn_Closed", OnCloseClick);
        OnClick("btnOutClose", OnCloseClick);
        btnAppointSp = OnClick("Root/win/Btn_reservation", OnAppointSpClick);
        txtNextAppointCutdown = btnAppointSp.Node.Control<Label>("refresh/txtRefresh");
        newAppointTip = btnAppointSp.Node.Child("Icon_tip");
        txtRefresh = Control<Label>("Root/win/Content/Text_refresh/Text_time");
        cantRecruitGO = Node.Child("Root/win/Content/CantRecruit");
        txtAway = cantRecruitGO.Control<Label>("Notice/Text");
        appointPanel = Node.Child("Root/win/AppointPanel");
        tabRoom = Node.Child($"Root/win/{TabRoomName}");
        recruitItemList = [.. Node.Child("Root/win/Content/box").Children.Select((card, index) => new RecruitItemView(card, index))];
        OnMessage(Messages.CanRecruitGladiatorChange, RefreshRecruitItem);
    }

    protected override void OnPreOpen()
    {
        appointBtnIsShow = btnAppointSp.Node.Active = false;
        slide?.Kill();
        Util.SetAnchoPosX(btnAppointSp.Rect, appoint_Hide_X);
        Messages.SetHasNewGladiator.Send(false);
        Messages.CameraLookPos.Send(WorldView.Current.GladiatorStage.Position);
        RefreshWaiting();
        RefreshCutDown();
        ShowCandidates(isOpening: true);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        RefreshAllAppoint();
    }

    protected override void OnClose()
    {
        base.OnClose();
        slide?.Kill();
        appointBtnIsShow = false;
    }

    protected override void OnFrame()
    {
        if (!Interval.Elapsed(ref refreshTime, 1)) return;
        RefreshCutDown();

        // Candidates who were still stepping down from the cart get their buttons.
        RefreshRecruitItem();
        if (txtNextAppointCutdown.Node.IsShown) RefreshAllAppoint();
        foreach (var result in reserveResultList) result.RefreshAppointTime();
    }

    private void OnCloseClick()
    {
        if (!Roster.IsInClickAppointGuide()) CloseWindow();
    }

    private void RefreshWaiting()
    {
        reserveResultList.ForEach(ComponentPoolMgr<ReserveResultProxy>.Recylce);
        reserveResultList.Clear();
        if (pvpRewardOutProxy is not null) ComponentPoolMgr<PVPRewardOutProxy>.Recylce(pvpRewardOutProxy);
        foreach (int gameID in Roster.saveData.appointDic.ToDictionary().Keys)
        {
            reserveResultList.Add(Take<ReserveResultProxy>("ReserveResult"));
            reserveResultList[^1].SetInfo(gameID);
        }

        pvpRewardOutProxy = Roster.saveData.HasOutPvpReward ? Take<PVPRewardOutProxy>("PvpRewardOut") : null;
        KeepRoomForTab();

        T Take<T>(string template) where T : ComponentItem, new()
        {
            var item = ComponentPoolMgr<T>.GetWithGO("UI", template, appointPanel);
            item.ItemGO.MakeLastSibling();
            return item;
        }
    }

    private const string CartLeft = "The cart has left! New recruits come with the next cart.";

    // From the hour of its coming until its candidates stand in front of it.
    private static bool IsCartArriving =>
        !Roster.hasWaitRecruitGladiator && WorldView.Current?.HorseCarCtrl.State is HorseCarState.Come or HorseCarState.Wait;

    private void RefreshCutDown()
    {
        // While the cart stands in the yard the notice says so; the countdown already runs to the next one.
        int minutes = CartArrival - GameTimeMgr.Instance.GetCurTime_Min();
        if (minutes <= 0) minutes += GameTimeMgr.MinutesPerDay;
        txtRefresh.Text = ToolMgr.Instance.GetTimeDesc(minutes * GameTimeMgr.SECOND_TO_GAME_MIN, containZero: true);
    }

    private void RefreshRecruitItem() => ShowCandidates(isOpening: false);

    /// <param name="isOpening">The cards of an earlier look are redrawn: none goes from under a finger, and the notice alone tells.</param>
    private void ShowCandidates(bool isOpening)
    {
        bool hasCandidates = Roster.hasWaitRecruitGladiator;

        // The cards vanish with the cart, perhaps under a finger on its way to one; the toast says where they went.
        if (!hasCandidates && !cantRecruitGO.Active && hasOpen && !isOpening) QVMsgTipWindow.Instance.ShowTip(CartLeft);
        cantRecruitGO.Active = !hasCandidates;
        Util.SetText(txtAway, IsCartArriving ? ArrivingText : AwayText);
        foreach (var (seat, card) in recruitItemList.Index()) card.SetInfo(hasCandidates ? Roster.GetHorseCarGladiaInfo(seat) : null);
    }

    /// <summary>The tab stands beside the arrivals, or in a row of its own below the countdown when none wait.</summary>
    private void KeepRoomForTab() => tabRoom.Active = btnAppointSp.Node.Active && reserveResultList.Count == 0 && pvpRewardOutProxy is null;

    private void RefreshAllAppoint()
    {
        Node button = btnAppointSp.Node;
        if (Roster.CanAppointGladiator() && !button.Active)
        {
            button.Active = true;
            Util.SetScale(button, 1);
            slide = btnAppointSp.Rect.TweenAnchoredX(appoint_Show_X, SlideSeconds).Then(() => appointBtnIsShow = true);
            KeepRoomForTab();
        }

        if (Roster.saveData.NextSpGladiatorID is > 0 and int offered) button.Control<Picture>("Portrait").ShowSpecial(offered);
        bool isDeclined = Roster.IsInRefreshCD();
        newAppointTip.Active = button.Require<ScaleProxy>().Enabled = !isDeclined;
        txtNextAppointCutdown.Node.Parent!.Active = isDeclined;
        txtNextAppointCutdown.Text = ToolMgr.Instance.GetTimeDesc(Roster.GetRefreshAppointCutdown(), containZero: true);
    }
}
