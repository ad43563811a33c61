/*
 * Fills the catalog with the keys by which people, horses, items, materials, icons and animator
 * controllers are looked up. Each key is paired with a function that makes the object, not with a
 * finished one. The tables of the cast, the horses and the armoury drive the loops, so a new row
 * there is registered without a change here.
 */
namespace Ludus.Content.People;

/// <summary>Registers people, horses and equipment: templates, animator controllers, materials and icons.</summary>
internal static class PeoplePack
{
    private const string People = "Objects/People/";
    private const string Items = "Objects/OtherItem/";
    private const string Materials = "Materials/";
    private const string EquipIcons = "Atlas/UI/icon_equip/";

    public static void Register(Catalog catalog)
    {
        AddTemplates(catalog);
        AddMaterials(catalog);
        AddIcons(catalog);
        // Outfit looks up "Bow", "Spear" and "OtherWeapon" under this prefix.
        foreach (var (name, make) in PeopleControllers.Named) catalog.Add("Anim/" + name, make);
    }

    private static void AddTemplates(Catalog catalog)
    {
        // Each pass of a foreach has its own variable, so the function keeps the look of its own
        // key.
        foreach (var look in Cast.All) catalog.AddTemplate($"{People}People_{look.Name}", () => GladiatorModel.Build(look));
        catalog.AddTemplate(People + "People_Soldier", Staff.Soldier);
        catalog.AddTemplate(People + "People_Cleaner", Staff.Cleaner);
        catalog.AddTemplate(People + "People_Doctor", Staff.Doctor);
        catalog.AddTemplate(People + "People_Rescue", Staff.Rescue);
        // The key comes from GladiatorHorseMgr.ModelName, so it follows any change to the names
        // there.
        foreach (int look in Enumerable.Range(0, Horses.Looks)) catalog.AddTemplate(People + GladiatorHorseMgr.ModelName(look), () => Horses.Ridden(look));
        catalog.AddTemplate(Items + "food", FoodBowl.Build);
        catalog.AddTemplate(Items + "Coin", GoldCoin.Build);
        foreach (var level in Enumerable.Range(1, Bows.Levels)) catalog.AddTemplate($"{Items}arrow_{level}", () => Bows.Flying(level));
    }

    private static void AddMaterials(Catalog catalog)
    {
        void Add(string name, Color tint) => catalog.Add(Materials + name, () => new Material(name) { Tint = tint });

        foreach (var (index, color) in GladiatorModel.HairColors.Index()) Add($"hair{index}", color);
        foreach (var look in Cast.Ordinary)
        {
            foreach (var (index, tone) in Cast.SkinTones.Index()) Add($"Skin_{look.Name}{index}", Color.Rgb(tone));
        }

        // The key is the coat's own name, which can differ from the icon's: the first breed has
        // icon horse01 but coat horse01_2.
        foreach (var (_, coat) in Horses.Breeds) Add(coat.Name, coat.Tint);
    }

    private static void AddIcons(Catalog catalog)
    {
        foreach (var gear in Armoury.All) catalog.Add(EquipIcons + gear.IconName, () => PeopleIcons.Of(gear));
        // Breeds lists the gold horse first, so the shift by one gives it -1 and the diamond
        // horses 0, 1 and 2; Horses.Bust adds the one back to find the coat.
        foreach (var (index, (icon, _)) in Horses.Breeds.Index()) catalog.Add(EquipIcons + icon, () => PeopleIcons.Horse(icon, index - 1));
        foreach (var look in Cast.Special) catalog.Add($"Atlas/UI/SpGladiator/People{look.Name}", () => PeopleIcons.Portrait($"People{look.Name}", look));
    }
}
