/*
 * Shows one building site at a time and sends the player's clicks on to its BuildProxy. OpenWindow
 * stores the facility and its type, draws the window and then opens it; prices, state and time
 * left are read afresh through that facility. The window checks that the player can pay, since
 * BuildProxy does not. While it is open, OnFrame redraws the countdown about once a second and
 * closes the window when the site is finished.
 */
namespace Ludus.Game.Worlds;

/// <summary>What the build window is about.</summary>
public enum BuildType
{
    /// <summary>
    /// RefreshWindow treats every type other than Stable as a room, so a new type would show the
    /// room's texts until it gets its own.
    /// </summary>
    Dorm,
    Stable,
}

/// <summary>Starts building a dormitory or the stable for gold, and finishes it early for diamonds.</summary>
public sealed class BuildWindow : WiredWindow<BuildWindow>
{
    private const float RefreshSeconds = 1;

    private static Color BuildColor => ThemeColors.Green;
    private static Color FinishColor => ThemeColors.Blue;

    /// <summary>
    /// Having exactly the price is enough: 500 gold pays for a cost of 500.
    /// </summary>
    private bool CanPayGold => WorldInfo.Current.Gold >= build.UnlockCost();
    private bool CanPayDiamonds => CurrencyMgr.Instance.Diamond >= build.FinishCost();

    private Button btnBuild = null!;
    private Button btnFinished = null!;
    private Label txtTitle = null!;
    private Label txtDesc = null!;
    private Label txtCutDown = null!;
    private Label txtCoinCost = null!;
    private Label txtDiamondCost = null!;
    private Picture imgIcon = null!;
    private Picture imgProgress = null!;
    /// <summary>
    /// Null until OpenWindow sets it. Site and both price checks go through it, so none of them may
    /// be used earlier.
    /// </summary>
    private IBuild build = null!;
    private BuildType buildType;
    private float refreshTimer;

    private BuildProxy Site => build.GetBuildProxy();

    public void OpenWindow(IBuild facility, BuildType type)
    {
        // Both fields are set before drawing and opening, because RefreshWindow, OnOpen and
        // OnFrame read them.
        build = facility;
        buildType = type;
        RefreshWindow();
        Open();
    }

    public Node GetUnlockBtn() => btnBuild.Node;

    public void OnBuildClick()
    {
        // When the guide check returns true, the click ends here and no building starts.
        if (GuideMgr.Instance.BtnCheckInGuide(GuideType.UnlockStable)) return;
        if (!CanPayGold)
        {
            TipWindow.Instance.ShowTip("Not enough money!", "OK", isWarning: true);
            return;
        }

        // StartBuild sets the state to Building and has the facility pay the gold, so the redraw
        // that follows swaps the build button for the finish button. The window stays open to show
        // the countdown.
        Site.StartBuild();
        RefreshWindow();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/Upgrade01/Btn_Closed", CloseWindow);
        OnClick("Root/btnOutClose", CloseWindow);
        btnBuild = OnClick("Root/Upgrade01/Btn_build", OnBuildClick);
        btnFinished = OnClick("Root/Upgrade01/Btn_finished", OnFinishedClick);
        txtTitle = Control<Label>("Root/Upgrade01/Text_Tittle");
        txtDesc = Control<Label>("Root/Upgrade01/Content/Text_tip");
        txtCutDown = Control<Label>("Root/Upgrade01/Content/box/RemainingTime/Text");
        txtCoinCost = Control<Label>("Root/Upgrade01/Btn_build/txtMuney");
        txtDiamondCost = Control<Label>("Root/Upgrade01/Btn_finished/txtDiamond");
        imgIcon = Control<Picture>("Root/Upgrade01/Content/box/icon");
        imgProgress = Control<Picture>("Root/Upgrade01/Content/box/RemainingTime/sliderbg/slider");

        // The hourly income may arrive, or the wages leave, while the window is open.
        OnMessage(Messages.GoldChange, CheckPrices);
        OnMessage(Messages.DiamondChange, CheckPrices);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // The hand appears just when both agree: the window is about the stable and the tutorial
        // is at unlocking it.
        if (buildType == BuildType.Stable && GuideMgr.Instance.CurGuide?.GuideType == GuideType.UnlockStable)
        {
            WindowMgr.Instance.OpenWindow<HandWindow>();
        }
    }

    protected override void OnFrame()
    {
        // A site finished while the window stands open leaves nothing to offer but a spent countdown.
        if (Site.IsUnlock()) CloseWindow();
        else if ((refreshTimer += FrameClock.Delta) >= RefreshSeconds)
        {
            // Starting again from zero drops the excess, so 1.02 seconds counts as one tick and
            // the next comes a full second later.
            refreshTimer = 0;
            RefreshCutDownTime();
        }
    }

    private void OnFinishedClick()
    {
        if (!CanPayDiamonds)
        {
            TipWindow.Instance.ShowTip("Not enough diamonds", "OK", isWarning: true);
            return;
        }

        // If the countdown has already finished the site, this does nothing and takes no diamonds;
        // the window closes either way.
        Site.FinishBuild();
        CloseWindow();
    }

    private void RefreshWindow()
    {
        (string title, string description, string icon) = buildType == BuildType.Stable
            ? ("Stable", "A place for storing warhorses", "icon_stable")
            : ("Room", "Accommodate one gladiator and provide infrastructure.", "icon_room");
        Util.SetText(txtTitle, title);
        Util.SetText(txtDesc, description);
        Util.SetSprite(imgIcon, icon, "UI", false);
        // The parent is the bar's background, so the bar disappears before building starts. The
        // time text hangs beside it, not below it, and stays to show the whole build time.
        imgProgress.Node.Parent!.Active = Site.IsBuilding;
        txtCoinCost.Text = AcNumMgr.ACNum(build.UnlockCost());
        txtDiamondCost.Text = AcNumMgr.ACNum(build.FinishCost());
        CheckButton();
        RefreshCutDownTime();
    }

    private void CheckButton()
    {
        // The two buttons are opposites, so exactly one of them is offered.
        btnBuild.Node.Active = !Site.IsBuilding;
        btnFinished.Node.Active = Site.IsBuilding;
        CheckPrices();
    }

    // Which offer is shown changes only with a new look at the site.
    private void CheckPrices()
    {
        btnBuild.ShowOffer(BuildColor, txtCoinCost, CanPayGold);
        btnFinished.ShowOffer(FinishColor, txtDiamondCost, CanPayDiamonds);
    }

    private void RefreshCutDownTime()
    {
        // Progress is 0 before building starts, as all the time is still left; a 60 second build
        // with 15 seconds left fills the bar to 0.75.
        imgProgress.Fill = Site.Progress;
        txtCutDown.Text = ToolMgr.Instance.GetTimeDesc(Site.SecondsLeft, true);
    }
}
