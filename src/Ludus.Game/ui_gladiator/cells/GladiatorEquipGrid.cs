/*
 * Ties a slot's node to the item worn there, switching between an empty look and a pooled cell.
 * The constructor links the slot to its hover messages and starts it empty; SetGladiatorUIItem
 * fills it and SetGridEmpty clears it. Taking an item off is left to ShowWindow's model view.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>One of the five slots beside the model. A tap takes its item off, and a long press lifts it.</summary>
public sealed class GladiatorEquipGrid
{
    private const string default_color = "#ACC3CA";
    private const string HorseColor = "#FF5590";
    private const float EmptyAlpha = 0.2f;

    private readonly Picture imgBG;
    private readonly Node lightBG;
    private readonly EquipClickProxy equipClickProxy;
    private GladiatorEquipUIItemView? gladiatorEquipUI;

    public GladiatorEquipGrid(Node slot, EquipType equipType)
    {
        (ItemGO, EquipType) = (slot, equipType);
        imgBG = slot.Require<Picture>();
        lightBG = slot.Child("lightbg");
        equipClickProxy = slot.Require<EquipClickProxy>();
        slot.Require<EquipGrid>().gladiatorEquipItem = this;
        SetGridEmpty();
    }

    public Node ItemGO { get; }

    public EquipType EquipType { get; }

    /// <summary>
    /// Null while the slot is empty, which a dropped item reads as room for any type.
    /// </summary>
    public Equip? GetGridEquip() => gladiatorEquipUI?.equip;

    public void SetGridEmpty()
    {
        if (gladiatorEquipUI is not null) ComponentPoolMgr<GladiatorEquipUIItemView>.Recylce(gladiatorEquipUI);
        gladiatorEquipUI = null;
        lightBG.Active = true;
        imgBG.Color = Color.Hex(EquipType == EquipType.Horse ? HorseColor : default_color).WithAlpha(EmptyAlpha);
        // Without a lift action the proxy starts no hold, so an empty slot cannot begin a drag.
        equipClickProxy.SetData(null, null, null);
    }

    public void SetGladiatorUIItem(Equip equip)
    {
        gladiatorEquipUI = GladiatorEquipUIItemView.Take(ItemGO, equip);
        gladiatorEquipUI.ShowItem(true);
        lightBG.Active = false;
        imgBG.Color = equip.TierColor();
        // After a 0.2 second hold the proxy sends DragEquipItem, then runs TakeOff; a tap calls
        // ShowBackEquip first instead.
        equipClickProxy.SetData(equip, TakeOff, () =>
        {
            ShowWindow.Instance.ShowBackEquip(equip, true);
            TakeOff();
        });

        void TakeOff() => ShowWindow.Instance.modleView.WearEquip(equip, isOn: false);
    }
}
