/*
 * Lists a facility's upgrade items as pooled cells, shows the figures of the selected one and buys
 * its next level. OpenWindow selects an item, rebuilds the cells and then opens. The selection
 * belongs to the facility and is read through Selected, so the cells, the button and this window
 * share one value. CurSelectUpgradeChange redraws everything through SelectChange, while
 * GoldChange redraws only the button. The selection outlasts the start of closing and is cleared
 * in OnClose.
 */
namespace Ludus.Game.UiMain;

/// <summary>The items of a facility, and the one button that builds or upgrades the selected one.</summary>
public sealed class UpgradeSceneWindow : WiredWindow<UpgradeSceneWindow>
{
    internal const string IconAtlas = "UI/icon_Upgrade";

    private const int per_line_count = 5;
    private const float line_hight_offset = 125;
    private const float base_hight = 325;
    /// <summary>
    /// Caps the drawer's height in ResetWindowHight and is also the height AimFor reckons with, so
    /// the camera's aim does not depend on how many items a facility has.
    /// </summary>
    private const float max_hight = 600;

    private const string NoGold = "Not enough money!";
    private const string NoDiamonds = "Not enough diamonds";
    private const string BuildInOrder = "Build the one before it first!";
    private const string NeedsMore = "Get another {0} first!";

    /// <summary>The selected item is seen at least this far above the tallest drawer.</summary>
    private const float Clearance = 140;

    /// <summary>
    /// Kept in the order of the facility's upgradeInfoList, one cell for each item.
    /// </summary>
    private readonly List<UpgradeSceneItem> itemList = [];

    /// <summary>The income, then the six needs in their order.</summary>
    private List<LifeAttributeLabel> labelList = [];
    private UiRect bgRT = null!;
    private Slider sldProgress = null!;
    private Node details = null!;
    private Node upgradeItemRoot = null!;
    private Button btnUpgrade = null!;
    private Label txtBuild = null!;
    private Label txtCost = null!;

    /// <summary>
    /// Stays set after the window closes, as only the selection is cleared; test Selected to learn
    /// whether there is an item to show.
    /// </summary>
    public BaseSceneInfo? sceneInfo { get; private set; }

    private BaseUpgradeItemInfo? Selected => sceneInfo?.CurSelectInfo;

    /// <summary>Where the camera must look for an item to be seen above the drawer, which may reach past the middle of the screen.</summary>
    public static Vector3 AimFor(Vector3 item)
    {
        // The share of the canvas by which the drawer and its clearance pass the middle. On a
        // canvas 1000 high it is 740 / 1000 - 0.5 = 0.24, which moves the aim down by 0.48 of
        // CAMERA_LOOK_FOV; from a height of 1480 on it is 0 and the item itself is the aim.
        float screenShare = Math.Max(0, (max_hight + Clearance) / UIRootTwoD.Instance.normalCanvasRT.Height - 0.5f);
        return item - CameraMgr.Instance.m_camera.Node.Up * (screenShare * 2 * CameraMgr.CAMERA_LOOK_FOV);
    }

    /// <param name="first">The item to select; the facility's first when none is given.</param>
    public void OpenWindow(BaseSceneInfo facility, BaseUpgradeItemInfo? first = null)
    {
        // The last facility is still selected if the window has not finished closing.
        if (facility != sceneInfo) ClearSelection();
        // An item of another facility is ignored in favour of this one's first. ResetUpgradeWindow
        // below draws the result once sceneInfo is set, and it needs the controls that InitCtrl
        // binds.
        facility.CurSelectInfoChange(first?.sceneInfo == facility ? first : facility.GetUpgradeInfo(0));
        sceneInfo = facility;
        ResetUpgradeWindow(facility);
        Open();
    }

    public Node GetUpgradeBtn() => btnUpgrade.Node;

    /// <summary>
    /// A refusal is answered first, then a maxed item passes the selection to the next one, and
    /// only what is left is bought.
    /// </summary>
    public void OnUpgradeClick()
    {
        if (Selected is not { } item) return;
        if (item.Refusal() is not UpgradeRefusal.None and var refusal)
        {
            Refuse(item, refusal);
            return;
        }

        if (item.IsMax())
        {
            item.sceneInfo.CurSelectInfoChange(item.sceneInfo.GetNaxtUpgradeInfo(item.All_Index));
            SoundMgr.Instance.PlaySound(SoundNames.Click);
            return;
        }

        item.Upgrade();
        // The gold message redraws the button alone, so the new level, figures and progress need
        // this full redraw.
        SelectChange();
        SoundMgr.Instance.PlaySound(SoundNames.UnlockBuild);
    }

    private static void Refuse(BaseUpgradeItemInfo item, UpgradeRefusal refusal)
    {
        switch (refusal)
        {
            case UpgradeRefusal.TooDear:
                QVMsgTipWindow.Instance.ShowTip(item.UpgradeCashType() == CashType.Diamond ? NoDiamonds : NoGold);
                break;
            case UpgradeRefusal.OutOfOrder:
                QVMsgTipWindow.Instance.ShowTip(BuildInOrder);
                break;
            // Here the item waits for another of the same facility, found by matching its type to
            // UnlockContidion, and the tip names that one.
            default:
                var tiedTo = item.refUpgradeItem.UnlockContidion;
                var other = item.sceneInfo.upgradeInfoList.Find(candidate => candidate.refUpgradeItem.UpgradeItemType == tiedTo);
                QVMsgTipWindow.Instance.ShowTip(NeedsMore, RefLanguage.GetValue(other?.refUpgradeItem.Name ?? ""));
                break;
        }

        SoundMgr.Instance.PlaySound(SoundNames.Click);
    }

    protected override void InitCtrl()
    {
        bgRT = Control<UiRect>("Root/win");
        sldProgress = Control<Slider>("Root/win/bg_slider");
        upgradeItemRoot = Node.Child("Root/win/Content/Scroll/box");
        details = Node.Child("Root/win/Content/name");
        btnUpgrade = OnClick("Root/win/Content/name/Btn", OnUpgradeClick);
        txtBuild = details.Control<Label>("Btn/Text_build");
        txtCost = details.Control<Label>("Btn/Text_gold");
        // The order of the nodes matters: RefreshLabel takes the first as the income and each
        // later one as the need numbered one less than its place.
        labelList = [.. details.Child("Label").Children.Select(label => new LifeAttributeLabel(label))];
        OnClick("Root/win/Btn_Closed", OnCloseClick);
        OnClick("Root/Btn_ClosedWhite", OnCloseClick);
        OnMessage(Messages.GoldChange, RefreshUpgradeBtn);
        OnMessage(Messages.CurSelectUpgradeChange, SelectChange);
    }

    /// <summary>
    /// Sent as closing begins, before OnClose drops the selection.
    /// </summary>
    protected override void OnPreClose() => Messages.CameraReturnPos.Send();

    protected override void OnClose()
    {
        ClearSelection();
        base.OnClose();
    }

    private void OnCloseClick()
    {
        // Between the WearEquip and UpgradeBed guides both close buttons do nothing, which keeps
        // the window open for the bed's upgrade.
        bool isTeachingTheBed = GuideMgr.Instance.IsComplete(GuideType.WearEquip) && !GuideMgr.Instance.IsComplete(GuideType.UpgradeBed);
        if (!isTeachingTheBed) CloseWindow();
    }

    private void ClearSelection() => Selected?.sceneInfo.CurSelectInfoChange(null);

    private void ResetUpgradeWindow(BaseSceneInfo facility)
    {
        Util.SetText(sldProgress.Node.Control<Label>("Text_Tittle"), facility.Name);
        // The old cells go back to the pool before the list is emptied, as the list is what tells
        // which cells to return.
        itemList.ForEach(ComponentPoolMgr<UpgradeSceneItem>.Recylce);
        itemList.Clear();
        foreach (var item in facility.upgradeInfoList)
        {
            var cell = ComponentPoolMgr<UpgradeSceneItem>.GetWithGO("UI", "UpgradeSceneItem", upgradeItemRoot);
            cell.SetInfo(item);
            itemList.Add(cell);
        }
        // Both calls need the finished list: the height counts its cells, and SelectChange
        // refreshes each, which must have its item by then.
        ResetWindowHight();
        SelectChange();
    }

    private void ResetWindowHight()
    {
        // The cast keeps a part-filled row: 7 items give 2 rows and a height of 325 + 250 = 575.
        // With 11 items, 3 rows would need 700, so the height stops at 600.
        float rows = MathF.Ceiling(itemList.Count / (float)per_line_count);
        bgRT.SizeDelta = new Vector2(0, Math.Min(base_hight + rows * line_hight_offset, max_hight));
        // Puts the list back to its start, or a new facility would open at the last one's scroll
        // position.
        Util.SetAnchoPosY(upgradeItemRoot.Require<UiRect>(), 0);
    }

    private void SelectChange()
    {
        // With nothing selected the last contents stay as they are, so clearing the selection on
        // closing does not blank the window.
        if (Selected is not { } item) return;
        itemList.ForEach(cell => cell.Refresh());
        RefreshCurSelectInfo(item);
        RefreshUpgradeBtn();
    }

    private void RefreshCurSelectInfo(BaseUpgradeItemInfo item)
    {
        Util.SetText(details.Control<Label>("Text_name"), item.refUpgradeItem.Name);
        Util.SetText(details.Control<Label>("Text_tip"), item.refUpgradeItem.Desc);
        Util.SetSprite(details.Control<Picture>("bg_activate/icon"), item.refUpgradeItem.IconName, IconAtlas);
        Util.SetSprite(txtCost.Node.Control<Picture>("icon"), item.UpgradeCashType() == CashType.Diamond ? "diamond_11" : "coin_15", "UI");
        RefreshLabel(item);
        RefreshProgressSlider(item.sceneInfo);
    }

    /// <summary>
    /// Levels reached out of all levels the facility offers, so items with more levels weigh more:
    /// levels 3 and 0 with maximums of 10 and 20 give 3 / 30 = 0.1.
    /// </summary>
    private void RefreshProgressSlider(BaseSceneInfo facility) =>
        sldProgress.Value = facility.upgradeInfoList.Sum(item => item.Level) / (float)facility.upgradeInfoList.Sum(item => item.refUpgradeItem.MaxLevel);

    private void RefreshLabel(BaseUpgradeItemInfo item)
    {
        labelList[0].SetValue(item.GetCurIncome(), item.GetNextLevelIncome());
        for (int i = 1; i < labelList.Count; i++)
        {
            // Label 1 shows the need with value 0, label 2 that with value 1, and so on. A need
            // with no base value, or a base of zero, has its label hidden.
            var (label, need) = (labelList[i], (LifeAttributeType)(i - 1));
            label.ItemGO.Active = item.refUpgradeItem.BaseLifeAttributeTypeValue.GetValueOrDefault(need) != 0;
            if (label.ItemGO.Active) label.SetValue(item.GetCurLifeAttributeValue(need), item.GetAddLifeAttribute(need));
        }
    }

    // A button that cannot buy still takes a press, to say why. Only a price too dear keeps its colour, with the price in red.
    private void RefreshUpgradeBtn()
    {
        // Gold can change while nothing is selected, and there is then no price to compare.
        if (Selected is not { } item) return;
        bool isMax = item.IsMax();
        var refusal = item.Refusal();
        btnUpgrade.Node.Child("bg_gray").Active = refusal is UpgradeRefusal.OutOfOrder or UpgradeRefusal.NeedsMore;
        txtCost.ShowPrice(refusal is not UpgradeRefusal.TooDear);
        // At the maximum Text_next takes the place of the caption and the price, matching the
        // press, which then moves on to the next item.
        btnUpgrade.Node.Child("Text_next").Active = isMax;
        txtBuild.Node.Active = txtCost.Node.Active = !isMax;
        Util.SetText(txtBuild, item.IsUnlock() ? "UPGRADE" : "BUILD");
        txtCost.Text = AcNumMgr.ACNum(item.GetUpgradeCost());
    }
}
