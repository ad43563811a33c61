/*
 * Lists the unworn items that can still rise and fuses three twins among them. A tap arrives as a
 * message from a cell, and Select puts the twins and a raised preview into the slots; the fusion
 * button then puts that same preview object into the bag in place of the ingredients. These steps
 * share the cell list, the slots and IsMerging: an ingredient in a slot keeps a hidden cell in the
 * list, found again through CellOf. After the merge FusionUpgradeWindow may offer another raise,
 * whose message rebuilds the list.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Fuses three twins of the bag into one item of the next tier.</summary>
public sealed class FusionWindow : GladiatorWindow<FusionWindow>
{
    private const float MergeSeconds = 1;

    public const string NeedsThree = "Put three identical items in the slots to fuse them!";

    /// <summary>A value that a cell draws as question marks.</summary>
    private const float Unknown = -1;

    private readonly List<FusionEquipItemView> equipUIItemViewList = [];
    private Button btnFusion = null!;
    private Node equipRoot = null!, mergeBlack = null!;
    private MergeGridView mergeGrid = null!;
    private MergeGridView[] subMergeGrid = [];
    private Particles mergeFX = null!;

    /// <summary>
    /// While true, cell taps, the close button and a second fusion are ignored.
    /// </summary>
    public bool IsMerging { get; private set; }

    private static GladiatorEquipMgr Bag => World.GladiatorEquipMgr;

    protected override void InitCtrl()
    {
        OnClick("Root/win/Btn_Closed", OnCloseClick);
        btnFusion = OnClick("Root/win/Btn_Fusion", OnFusionClick);
        equipRoot = Node.Child("Root/win/bg/Pack/Content/Scroll/box");
        Node slots = Node.Child("Root/win/bg/Fusion/Attributes/After");
        mergeGrid = new MergeGridView(slots.Child("00"));
        // Child 00 must stay the first under After, as every child behind it becomes an ingredient
        // slot.
        subMergeGrid = [.. slots.Children.Skip(1).Select(slot => new MergeGridView(slot))];
        mergeFX = slots.Control<Particles>("00/Effect_fusion");
        mergeBlack = slots.Child("00/black");
        OnMessage(Messages.ClickFusionEquip, OnClickFusionEquip);
        OnMessage(Messages.RefreshFusionEquip, InitEquip);
    }

    protected override void OnPreOpen() => InitEquip();

    private void OnCloseClick()
    {
        if (!IsMerging) CloseWindow();
    }

    // Nothing of the list or the selection outlives the window.
    protected override void OnClose()
    {
        base.OnClose();
        ReleaseCells();
    }

    private void ReleaseCells()
    {
        ClearMergeGrid();
        equipUIItemViewList.ForEach(cell => cell.Clear());
        equipUIItemViewList.Clear();
    }

    private void InitEquip()
    {
        ReleaseCells();
        foreach (var item in Bag.ownEquipList.Where(item => !item.IsWear && item.CanRise()).InBagOrder()) AddCell(item);
        CheckCanMerge();
    }

    private FusionEquipItemView AddCell(Equip item)
    {
        equipUIItemViewList.Add(FusionEquipItemView.Take(equipRoot, item, isInGrid: false));
        return equipUIItemViewList[^1];
    }

    private FusionEquipItemView? CellOf(Equip? item) => equipUIItemViewList.Find(cell => cell.equip == item);

    private void CheckCanMerge()
    {
        int filled = subMergeGrid.Count(slot => slot.Item is not null);
        bool isFull = filled == subMergeGrid.Length;
        btnFusion.Node.Child("bg_gray").Active = !isFull;
        // Shown with one or two of three slots filled, hidden with none or all.
        mergeBlack.Active = filled > 0 && !isFull;
    }

    private void ClearMergeGrid()
    {
        foreach (var slot in subMergeGrid.Prepend(mergeGrid))
        {
            // After a fusion the result slot may hold an item of the list, whose cell reappears
            // here; a mere preview has no cell and is skipped.
            CellOf(slot.Item)?.ShowItem(true);
            slot.Clear();
        }
    }

    private void OnClickFusionEquip(FusionEquipItemView tapped, bool isInGrid)
    {
        SoundMgr.Instance.PlaySound(SoundNames.Click);
        ClearMergeGrid();
        if (tapped.equip is { } item && !isInGrid) Select(tapped, item);
        CheckCanMerge();
    }

    private void Select(FusionEquipItemView tapped, Equip item)
    {
        var twins = GetSameEquip(tapped, item);
        // Zip stops at the shorter side: of five twins three are taken, while two leave a slot
        // empty.
        foreach (var (cell, slot) in twins.Zip(subMergeGrid))
        {
            slot.SetEquipItemView(cell.equip!);
            cell.ShowItem(false);
        }

        var mergeEquip = item.Raised();
        // Too few twins hide the figures. Such a preview cannot reach the bag, since OnFusionClick
        // refuses while a slot is empty.
        if (twins.Count < subMergeGrid.Length) mergeEquip.PropertyValue = mergeEquip.ExtraPropertyValue = Unknown;
        mergeGrid.SetEquipItemView(mergeEquip);
    }

    /// <summary>
    /// The tapped cell goes first so that it is among those taken, and is left out of the search so
    /// that it is not taken twice.
    /// </summary>
    private List<FusionEquipItemView> GetSameEquip(FusionEquipItemView tapped, Equip item) =>
        [.. equipUIItemViewList.Where(cell => cell != tapped && cell.equip!.IsTwinOf(item)).Prepend(tapped)];

    private void OnFusionClick()
    {
        if (IsMerging) return;

        // The grey button still takes a press, to say what it waits for; fusing must never take fewer than three.
        if (mergeGrid.Item is not { } fused || Array.Exists(subMergeGrid, static slot => slot.Item is null))
        {
            QVMsgTipWindow.Instance.ShowTip(NeedsThree);
            return;
        }

        IsMerging = true;
        mergeFX.Play();
        fused.IsOwn = true;
        Bag.AddEquip(fused);
        foreach (var slot in subMergeGrid)
        {
            // Found before slot.Clear, after which slot.Item is null; it also leaves the list
            // before it goes back to the pool.
            var cell = CellOf(slot.Item)!;
            Bag.RemoveEquip(slot.Item!);
            equipUIItemViewList.Remove(cell);
            cell.Clear();
            slot.Clear();
        }

        // The new item stays in the result slot; its cell in the list shows once that is cleared.
        if (fused.CanRise()) AddCell(fused).ShowItem(false);
        Messages.RefreshEquipView.Send();
        CheckCanMerge();
        TimeDelayCtrl.Instance.AddDelay(MergeSeconds, () =>
        {
            IsMerging = false;
            if (fused.CanRise()) FusionUpgradeWindow.Instance.OpenWindow(fused);
        });
    }
}
