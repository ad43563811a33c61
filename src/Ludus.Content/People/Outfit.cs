/*
 * Builds the model of a look and switches on one item of the wanted set and level at each
 * equipment point, then hides the hair and gives the animator the controller that suits the
 * weapon. The controller comes from the catalog of the current stage, so it must be registered
 * under "Anim/" first.
 */
using Ludus.Game.Gladiators;

namespace Ludus.Content.People;

/// <summary>Dresses a gladiator who is only for show and has no record to be dressed from.</summary>
internal static class Outfit
{
    /// <summary>A gladiator in the items of one set and level.</summary>
    public static Node Dressed(GladiatorLook look, EquipSet set, int level)
    {
        var model = GladiatorModel.Build(look);
        var points = model.Require<GetObjectProxy>();
        // With a bow the armour and shield come from World0, and the shield goes on the second
        // shield root.
        var armour = set == EquipSet.Bow ? EquipSet.World0 : set;
        Wear(points.WeaponRoot, EquipType.Weapon, set);
        Wear(set == EquipSet.Bow ? points.ShieldRoot2 : points.ShieldRoot, EquipType.Shield, armour);
        Wear(points.HelmetRoot, EquipType.Helmet, armour);
        Wear(points.Shoulder_L_Root, EquipType.Shoulder, armour);
        Wear(points.Shoulder_R_Root, EquipType.Shoulder, armour);
        points.HairRoot!.Active = false;
        string controller = set == EquipSet.Bow ? "Bow" : (set, level) == (EquipSet.World0, 4) ? "Spear" : "OtherWeapon";
        model.Require<Animator>().Controller = Stage.Current.Catalog.Require<AnimatorController>("Anim/" + controller);
        return model;

        void Wear(Node point, EquipType type, EquipSet worn)
        {
            var items = point.Child(worn.ToString());
            items.Active = true;
            // The count of lower levels serves as a child index, so the children must stand in
            // level order: with levels 1, 2 and 3, level 3 counts two and shows items[2].
            int shown = Armoury.All.Count(gear => gear.Type == type && gear.Set == worn && gear.Level < level);
            for (int i = 0; i < items.ChildCount; i++) items[i].Active = i == shown;
        }
    }
}
