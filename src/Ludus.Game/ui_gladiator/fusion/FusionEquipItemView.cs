/*
 * Wraps a pooled cell whose tap is sent as a ClickFusionEquip message, telling whether it came
 * from a slot or the list, and is dropped while a merge runs.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>A cell of the fusion window. It can be tapped but not dragged.</summary>
public sealed class FusionEquipItemView : EquipUIItemView
{
    private bool isInGrid;

    public static FusionEquipItemView Take(Node parent, Equip item, bool isInGrid)
    {
        var cell = Take<FusionEquipItemView>(CellTemplate, parent, item);
        // Set on each Take, as a reused cell may keep the flag of its last use.
        cell.isInGrid = isInGrid;
        cell.ShowItem(true);
        return cell;
    }

    public void Clear() => ComponentPoolMgr<FusionEquipItemView>.Recylce(this);

    protected override void EquipClickSetData(Equip item) => equipClickProxy?.SetData(item, onLift: null, OnClickFusionEquip);

    private void OnClickFusionEquip()
    {
        if (!FusionWindow.Instance.IsMerging) Messages.ClickFusionEquip.Send(this, isInGrid);
    }
}
