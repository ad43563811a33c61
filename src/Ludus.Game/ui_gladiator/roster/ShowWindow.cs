/*
 * Runs the roster window: ModleView draws the gladiator, and this class handles the bag and the
 * buttons around it. The opening methods leave a request in a field before calling Open, and
 * OnPreOpen reads it, turns to the right page, may open the sale or upgrade window on top, and
 * clears it. After that, messages and the check in OnFrame drive InitEquip and the Refresh
 * methods. Shown may be null, and the code that reads it allows for that.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>The roster: one gladiator at a time over the world's bag, and the ways into the other gladiator windows.</summary>
public sealed partial class ShowWindow : GladiatorWindow<ShowWindow>
{
    private const float SaleSeconds = 0.5f;
    private static readonly Color SellColor = ThemeColors.Blue, FusionColor = ThemeColors.Gold, LockedColor = ThemeColors.Stone;

    private Button btnGetEquip = null!, btnAutoUse = null!;
    private Picture imgSell = null!, imgFusion = null!, imgSkill = null!;
    private Node equipTip = null!, upgradeTip = null!, sellTip = null!, fusionTip = null!, sellLock = null!, fusionLock = null!;
    private Label txtGladiatorLevel = null!;
    private Particles upgradeFX = null!, sellFX = null!;
    private Animator skillAnim = null!;
    /// <summary>
    /// Kept so that the next RefreshGladiator can stop a pulse that is still waiting.
    /// </summary>
    private Routine? skillPulse;

    /// <summary>
    /// This request and the two flags below last for one opening. A target outranks both flags, and
    /// isToLastGladiator outranks showUpgrade.
    /// </summary>
    private GladiatorInfo? targetShowGlaiator;
    private bool isToLastGladiator;
    private bool showUpgrade;

    public ModleView modleView { get; private set; } = null!;

    private GladiatorInfo? Shown => modleView.GetCurShowGladiator();

    private static GuideMgrSaveData Hints => GuideMgr.Instance.saveData;

    public void OpenWindow(GladiatorInfo showGladiator)
    {
        targetShowGlaiator = showGladiator;
        Open();
    }

    /// <summary>Offers the weakest gladiator for sale.</summary>
    public void OpenWindowToLastGladiator()
    {
        isToLastGladiator = true;
        Open();
    }

    /// <summary>Offers to level up the best gladiator.</summary>
    public void OpenWindowShowUpgrade()
    {
        showUpgrade = true;
        Open();
    }

    public Node GetAutoWearBtn() => btnAutoUse.Node;

    public Node GetCloseBtn() => Node.Child("Root/win/Btn_Closed");

    public Node GetWeaponShopBtn() => btnGetEquip.Node;

    public void OnGetEquipClick() => WindowMgr.Instance.OpenWindow<WeaponShopWindow>();

    protected override void InitCtrl()
    {
        // Created before any handler is registered, since many of them reach the gladiator through
        // it.
        modleView = new ModleView(Node.Child("Root/win/ModleView"));
        scroll = Control<ScrollView>("Root/win/Content/Scroll");
        equipRoot = scroll.Node.Child("box");
        upgradeFX = Control<Particles>("Root/win/Effect_UP");
        sellFX = Control<Particles>("Root/win/ef_sell");

        OnClick("Root/win/Btn_Closed", CloseWindow);
        OnClick("Root/win/Btn_StressLevel", OnStressLevelClick);
        btnAutoUse = OnClick("Root/win/Content/Btn_AutoUse", OnAutoUseClick);
        btnGetEquip = OnClick("Root/win/Content/top/Btn_getweap", OnGetEquipClick);
        Node sell = OnClick("Root/win/Content/top/Btn_Dismiss", OnSellClick).Node;
        Node upgrade = OnClick("Root/win/Content/top/Btn_Upgrade", OnUpgradeClick).Node;
        Node fusion = OnClick("Root/win/Content/Btn_Fusion", OnFusionClick).Node;
        Node skill = OnClick("Root/win/Btn_Skill", OnSkillClick).Node;
        equipTip = btnGetEquip.Node.Child("tip");
        (imgSell, sellTip, sellLock) = (sell.Require<Picture>(), sell.Child("Icon_tip"), sell.Child("Lock"));
        (imgFusion, fusionTip, fusionLock) = (fusion.Require<Picture>(), fusion.Child("Icon_tip"), fusion.Child("Lock"));
        (txtGladiatorLevel, upgradeTip) = (upgrade.Control<Label>("txtLv"), upgrade.Child("Icon_tip"));
        (imgSkill, skillAnim) = (skill.Control<Picture>("Btn_Skill_active"), skill.Control<Animator>("Btn_Skill"));

        OnMessage(Messages.GoldChange, RefreshTips);
        OnMessage(Messages.PutEquipItem, OnPutEquipItem);
        OnMessage(Messages.DragEquipItem, OnDragEquipItem);
        OnMessage(Messages.SellGladiator, OnSellGladiator);
        OnMessage(Messages.RefreshEquipTip, RefreshTips);
        OnMessage(Messages.RefreshShowEquip, InitEquip);
        OnMessage(Messages.DoubleClickEquip, OnDoubleClickEquip);
        OnMessage(Messages.RefreshFusionBtn, RefreshFusionBtn);
        OnMessage(Messages.RefreshEquipView, InitEquip);
        OnMessage(Messages.GladiatorUpgrade, OnGladiatorUpgrade);
        // ModleView.RefreshAll ends by sending this, which is how a redraw of the gladiator also
        // updates the level, the skill icon and the tips here.
        OnMessage(Messages.ShowGladiatorChange, RefreshGladiator);
        OnMessage(Messages.GladiatorPieceChange, RefreshGladiator);
    }

    protected override void OnPreOpen()
    {
        InitEquip();
        modleView.OnPreOpen();
        // An opening with showUpgrade alone falls through to the last branch: it turns no page
        // here and clears the new-gladiator mark, like a plain opening.
        if (targetShowGlaiator is not null) modleView.ToPage(targetShowGlaiator);
        else if (isToLastGladiator) modleView.ToLastPage();
        else Roster.SetIsGetNewGladiator(false);
        RefreshSellBtn();
        RefreshFusionBtn();
        RefreshGladiator();

        // Runs after the page is chosen, so that Shown is the gladiator to sell or upgrade. With a
        // target, neither window opens.
        if (targetShowGlaiator is null && Shown is { } shown)
        {
            if (isToLastGladiator) SellWindow.Instance.OpenWindow(shown);
            else if (showUpgrade) GladiatorUpgradeWindow.Instance.OpenWindow(shown);
        }

        (targetShowGlaiator, isToLastGladiator, showUpgrade) = (null, false, false);
    }

    // Needs fall while the window stays open, and stress moves the figures with them; an injury takes the gear back to the bag.
    protected override void OnFrame()
    {
        modleView.FollowStats();
        // FollowAbsence returns true only when the gladiator's active state differs from the last
        // draw, and its redraw stores the new state. The bag is therefore rebuilt once for each
        // change, not on each frame.
        if (modleView.FollowAbsence()) InitEquip();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        modleView.OnOpen();
        // OnPreClose turns the camera back on, so the two calls must stay paired.
        CameraMgr.Instance.OpenCamera(false);
    }

    protected override void OnPreClose()
    {
        // A drag cut short by closing would otherwise leave its item view behind and the scroll
        // disabled for the next opening.
        EndDrag();
        modleView.OnPreClose();
        CameraMgr.Instance.OpenCamera(true);
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        // ModleView adds its click and edit handlers with +=, so this needs the matching ClearMsg.
        // Two calls in a row would run those handlers twice.
        modleView.InitMsg();
    }

    protected override void ClearMsg()
    {
        base.ClearMsg();
        modleView.ClearMsg();
    }

    private void RefreshSellBtn()
    {
        bool canSell = Roster.CanSellGladiator();
        imgSell.Color = canSell ? SellColor : LockedColor;
        sellLock.Active = !canSell;
        // The tip icon appears once selling is possible and goes for good after the first click
        // that opens the sale window.
        sellTip.Active = canSell && !Hints.IsClickSellTip;
    }

    private void RefreshFusionBtn()
    {
        bool canFuse = Bag.saveData.CanFusion;
        imgFusion.Color = canFuse ? FusionColor : LockedColor;
        fusionLock.Active = !canFuse;
        fusionTip.Active = canFuse && !Hints.IsClickFusionTip;
    }

    private void RefreshTips()
    {
        equipTip.Active = World.EquipShopMgr.CanBuyEquip();
        upgradeTip.Active = Shown?.CanUprade() == true;
    }

    private void RefreshGladiator()
    {
        RefreshTips();
        // Reads "Level 0" when no gladiator is shown.
        Util.SetText(txtGladiatorLevel, "Level {0}", Shown?.GladiatorData.GetLevel() ?? 0);
        var skill = Shown?.GetSkill();
        (imgSkill.Node.Active, skillAnim.Node.Active) = (skill is not null, skill is null);
        // Paging can call this again before the last pulse has finished waiting, and the old one
        // must not run beside the new one.
        CoDelegator.StopCoroutineEx(skillPulse);
        if (skill is not null) Util.SetSprite(imgSkill, skill.RefSkill.IconName, "UI/icon_skill");
        else skillPulse = CoDelegator.Coroutine(PulseSkill());
    }

    private IEnumerator<Wait> PulseSkill()
    {
        yield return Wait.Until(() => skillAnim.Node.IsShown);
        // Shown is read after the wait, so the answer fits the gladiator on show by then. Both the
        // gladiator's own condition and the pieces must be met: if 10 are needed, 9 leave the flag
        // off and 10 turn it on.
        skillAnim.SetBool("Active", Shown is { } info && info.CanGetSkill() && World.GladiatorPieceMgr.GetGladiatorPieceCount() >= info.GetSkillNeedPiece());
    }

    private void OnGladiatorUpgrade()
    {
        RefreshGladiator();
        // RefreshGladiator covers only this window's own labels and tips, so the figures in the
        // model panel are redrawn separately.
        modleView.RefreshGldiatorProperty();
        upgradeFX.Play();
        modleView.ShowUpgradeEffect();
    }

    private void OnSellGladiator()
    {
        InitEquip();
        RefreshSellBtn();
        modleView.SellEffet(SaleSeconds);
        sellFX.Play();
        // The delay equals the time that SellEffet takes to shrink the stand, so the page turns as
        // the model vanishes. The last page has no next one, so the turn goes the other way.
        TimeDelayCtrl.Instance.AddDelay(SaleSeconds, () =>
        {
            if (modleView.IsLastPage()) modleView.OnPreClick();
            else modleView.OnNextClick();
        });
    }
}
