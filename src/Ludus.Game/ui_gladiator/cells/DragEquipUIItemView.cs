namespace Ludus.Game.UiGladiator;

/// <summary>The copy of an item that follows the pointer. Dropped, it flies to a slot or back to the bag.</summary>
public sealed class DragEquipUIItemView : EquipUIItemView
{
    private const float FlightSpeed = 1500;

    private readonly ShowWindow roster;
    private Tween? flight;

    public DragEquipUIItemView(ShowWindow roster, Equip item)
    {
        this.roster = roster;
        SetGO(ObjectPool.Instance.Get(Folder, "DragEquipItem", roster.Node, true));
        SetData(item);
        ItemGO.Require<DragUIProxy>().SetDrag(() => OutDrag(item));
    }

    public override void ClearData()
    {
        flight?.Kill();
        ObjectPool.Instance.Recycle(ItemGO, true);
    }

    private void OutDrag(Equip item)
    {
        var panel = roster.modleView;
        var slot = panel.GetCurInGladiatorEquipGrid();
        bool isAble = panel.CanWearEquip();
        if (slot is not null && !isAble) panel.RefuseWhileAway();

        // Any empty slot will do: the item then goes into its own.
        bool canWearEquip = isAble && slot is not null && (slot.GetGridEquip() is not { } worn || worn.EquipType == item.EquipType);
        Vector3 target = (canWearEquip ? slot!.ItemGO : roster.FindCell(item)?.ItemGO ?? ItemGO).Position;
        float seconds = Vector2.Distance(target.XY(), ItemGO.Require<UiRect>().AnchoredPosition) / FlightSpeed;
        flight = ItemGO.TweenPosition(target, seconds).Then(() => Messages.PutEquipItem.Send(canWearEquip, slot));
    }
}
