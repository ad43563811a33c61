/*
 * Turns an item's level, properties and the current world into the colours, icons and order that
 * cells and slots draw with.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>How an item is shown, in a cell or in the shop.</summary>
internal static class EquipLooks
{
    public static Color TierColor(this Equip equip) => Color.Hex(ColorMgr.mainColorDic[equip.GetEquipLevel()]);

    public static Color GlowColor(this Equip equip) => Color.Hex(ColorMgr.bgColorDic[equip.GetEquipLevel()]);

    /// <summary>
    /// Both tests count: a property can be set and its value still come to 0, and then there is no
    /// second figure to show.
    /// </summary>
    public static bool HasExtra(this Equip equip) => equip.ExtraPropertyType != PropertyType.None && equip.GetExtraPropertyValue() != 0;

    /// <summary>
    /// The icon's name depends on the current world's index as well as on the item.
    /// </summary>
    public static void ShowIcon(this Picture picture, Equip equip) =>
        Util.SetSprite(picture, equip.GetEquipIconName(WorldInfo.Current.GetWorldIndex()), "UI/icon_equip");

    public static void ShowIcon(this Picture picture, PropertyType property) => Util.SetSprite(picture, property.ToString(), "UI");

    /// <summary>The highest tier first, then by slot.</summary>
    public static IEnumerable<Equip> InBagOrder(this IEnumerable<Equip> items) =>
        items.OrderByDescending(item => item.GetEquipLevel()).ThenBy(item => item.EquipType);
}
