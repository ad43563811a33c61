/*
 * Holds the rules of fusing as extensions of Equip: CanRise filters what is offered, IsTwinOf
 * finds partners, and Raised builds the result without touching the source.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>Which items can be fused, and into what.</summary>
internal static class Fusing
{
    public static bool CanRise(this Equip item) => item.EquipType != EquipType.Horse && item.GetEquipLevel() < EquipMgr.MAX_EQUIP_LEVEL;

    /// <summary>
    /// EquipRefID and the property values are not compared, so twins may differ in them.
    /// </summary>
    public static bool IsTwinOf(this Equip item, Equip other) =>
        (item.EquipType, item.Level, item.MergeLevel, item.GetEquipSet()) == (other.EquipType, other.Level, other.MergeLevel, other.GetEquipSet());

    /// <summary>A new item like this one, a merge level higher.</summary>
    public static Equip Raised(this Equip item)
    {
        var next = EquipMgr.Instance.GetDefaultEquip();
        (next.EquipRefID, next.EquipSet, next.EquipType) = (item.EquipRefID, item.GetEquipSet(), item.EquipType);
        (next.Level, next.MergeLevel) = (item.Level, item.MergeLevel + 1);
        (next.PropertyType, next.ExtraPropertyType) = (item.PropertyType, item.ExtraPropertyType);
        // Runs last, as it reads the fields copied above: an item of merge level 2 gets the
        // figures of 3.
        EquipMgr.Instance.GetProperty(
            out next.PropertyValue, out next.ExtraPropertyValue, next.Level, next.EquipSet, next.EquipType, isUpgrade: true, next.MergeLevel);
        return next;
    }
}
