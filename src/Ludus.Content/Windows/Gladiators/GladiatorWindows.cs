/*
 * Ties each window type, and each template path, to the method that builds its node tree, so that
 * the catalog can find the layout by type or by path.
 */
using Ludus.Game.UiGladiator;

namespace Ludus.Content.Windows;

/// <summary>Registers the gladiator and equipment windows, and the items that they list.</summary>
internal static class GladiatorWindows
{
    public static void Register(Catalog catalog)
    {
        // The builders are passed as methods, not called, so registering builds no nodes here.
        catalog.AddWindow<ShowWindow>(RosterScreen.Build);
        catalog.AddWindow<RecruitWindow>(RecruitingWindows.Recruit);
        catalog.AddWindow<SpGlaidatorWindow>(RecruitingWindows.Special);
        catalog.AddWindow<SpTipWindow>(RecruitingWindows.Reserved);
        catalog.AddWindow<WeaponShopWindow>(EquipmentWindows.Shop);
        catalog.AddWindow<FusionWindow>(EquipmentWindows.Fusion);
        catalog.AddWindow<FusionUpgradeWindow>(EquipmentWindows.FusionUpgrade);
        catalog.AddWindow<GladiatorUpgradeWindow>(CareWindows.LevelUp);
        catalog.AddWindow<SellWindow>(CareWindows.Sell);
        catalog.AddWindow<GladiatorStressShowWindow>(CareWindows.OwnStress);
        catalog.AddWindow<GladiatorStressWindow>(CareWindows.SchoolStress);
        catalog.AddWindow<EscapeWindow>(CareWindows.Trouble);

        // Templates are keyed by path instead of type, so the compiler can't catch a misspelt one;
        // a path must match the string by which the item is asked for.
        catalog.AddTemplate("Objects/UI/EquipItem", EquipmentWindows.BagCell);
        catalog.AddTemplate("Objects/UI/DragEquipItem", EquipmentWindows.DraggedCell);
        catalog.AddTemplate("Objects/UI/GladiatorEquip", EquipmentWindows.WornCell);
        catalog.AddTemplate("Objects/UI/ReserveResult", RecruitingWindows.Reservation);
        catalog.AddTemplate("Objects/UI/PvpRewardOut", RecruitingWindows.LeaguePrize);
    }
}
