/*
 * Keeps a cell for each item of the world's bag and hides or shows it as the item goes on or comes
 * off. Tap, drag and auto-wear all end in Wear, which asks modleView to put the item on and hides
 * the cell only if that succeeds. Hidden cells stay in the list, so a returned item needs no
 * rebuild. dragEquipItem is set while a drag is in progress, and the scroll stays off until
 * EndDrag.
 */
namespace Ludus.Game.UiGladiator;

// The bag, and the three ways to wear what is in it: a tap, a drag and the auto-wear button.
public sealed partial class ShowWindow
{
    /// <summary>A cell for every item; those of worn items are hidden.</summary>
    private readonly List<EquipUIItemView> equipUIItemViewList = [];

    private ScrollView scroll = null!;
    private Node equipRoot = null!;
    private DragEquipUIItemView? dragEquipItem;

    public bool isDraging => dragEquipItem is not null;

    private static GladiatorEquipMgr Bag => World.GladiatorEquipMgr;

    /// <summary>
    /// Matches by EquipID rather than by instance. Null means that the item has no cell, and
    /// ShowBackEquip then does nothing.
    /// </summary>
    public EquipUIItemView? FindCell(Equip equip) => equipUIItemViewList.Find(cell => cell.equip?.EquipID == equip.EquipID);

    /// <summary>The first item that the bag shows, such as the one just bought.</summary>
    public Node? GetFirstBagCell() => equipUIItemViewList.Find(cell => cell.ItemGO.IsShown)?.ItemGO;

    public void ShowBackEquip(Equip equip, bool isShow) => FindCell(equip)?.ShowItem(isShow);

    public void OnAutoUseClick()
    {
        if (GuideMgr.Instance.BtnCheckInGuide(GuideType.WearEquip) || Shown is not { } info) return;
        if (!info.IsActive())
        {
            modleView.RefuseWhileAway();
            return;
        }

        var data = info.GladiatorData;
        bool isAnyBetter = false;
        foreach (var type in GladiatorData.Slots)
        {
            var worn = data.GetWorn(type);
            var best = type == EquipType.Weapon ? Bag.GetBestWeapon(info.HasSkill(), worn) : Bag.GetBestEquip(type);
            // An empty slot takes any candidate. A filled one needs a strictly higher sum: a best
            // of 12 + 3 against a worn 10 + 5 is 15 to 15 and is skipped, so equal items are not
            // swapped on each click.
            if (best is null || (data.IsWearEquip(type) && ValueOf(best) <= ValueOf(worn!))) continue;
            isAnyBetter = true;
            Wear(best);
        }

        if (!isAnyBetter) QVMsgTipWindow.Instance.ShowTip(NothingBetter);

        static int ValueOf(Equip item) => item.GetPropertyValue() + item.GetExtraPropertyValue();
    }

    private const string NothingBetter = "The bag holds nothing better for this gladiator!";

    private static void PlayClick() => SoundMgr.Instance.PlaySound(SoundNames.Click);

    private void InitEquip()
    {
        // The old cells go back to the pool before the list forgets them.
        equipUIItemViewList.ForEach(ComponentPoolMgr<EquipUIItemView>.Recylce);
        equipUIItemViewList.Clear();
        foreach (var item in Bag.ownEquipList.InBagOrder())
        {
            var cell = EquipUIItemView.Take(equipRoot, item);
            // A rebuild in the middle of a drag must not show the dragged item in the bag as well.
            cell.ShowItem(!item.IsWear && item != dragEquipItem?.equip);
            equipUIItemViewList.Add(cell);
        }
    }

    private void Wear(Equip item)
    {
        // A replaced item gets its cell back inside ModleView.WearEquip, so only the new one is
        // hidden here.
        if (modleView.WearEquip(item, isOn: true)) ShowBackEquip(item, false);
    }

    private void OnDoubleClickEquip(Equip equip)
    {
        Wear(equip);
        PlayClick();
    }

    private void OnDragEquipItem(Equip equip)
    {
        dragEquipItem = new DragEquipUIItemView(this, equip);
        scroll.Enabled = false;
    }

    private void OnPutEquipItem(bool canWear, GladiatorEquipGrid? slot)
    {
        if (dragEquipItem?.equip is not { } item) return;

        // The auto-wear button may have got to the item while it flew.
        if (canWear && !item.IsWear)
        {
            Wear(item);
            PlayClick();
        }

        // IsWear is read after the attempt, so an item that was refused or dropped elsewhere
        // reappears in the bag.
        ShowBackEquip(item, !item.IsWear);
        EndDrag();
    }

    /// <summary>
    /// Also runs when the window closes, with or without a drag, hence the null check.
    /// </summary>
    private void EndDrag()
    {
        dragEquipItem?.ClearData();
        dragEquipItem = null;
        scroll.Enabled = true;
    }
}
