/*
 * Fills one new Catalog by passing it to the Register method of one pack after another, then
 * returns it. A pack adds its own windows and templates to the catalog it is given, so a new pack
 * cannot be found until its Register call stands in this list.
 */
namespace Ludus.Content;

/// <summary>Everything that the game loads by path.</summary>
public static class GameContent
{
    /// <summary>
    /// Keeps no catalog between calls: a second call builds a second one and registers everything
    /// again.
    /// </summary>
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        StartScene.Register(catalog);
        TableFiles.Register(catalog);
        Sounds.SoundPack.Register(catalog);
        Services.ServiceWindows.Register(catalog);
        Services.TutorialWindows.Register(catalog);
        Windows.WorldWindows.Register(catalog);
        Windows.ManagementWindows.Register(catalog);
        Windows.OfferWindows.Register(catalog);
        Windows.SettingsWindows.Register(catalog);
        Windows.StoreScreen.Register(catalog);
        Windows.LeagueScreens.Register(catalog);
        Windows.MainScreen.Register(catalog);
        Windows.GladiatorWindows.Register(catalog);
        Windows.UpgradeDrawer.Register(catalog);
        Windows.TimetableWindows.Register(catalog);
        Windows.DeveloperWindows.Register(catalog);
        People.PeoplePack.Register(catalog);
        Worlds.WorldsPack.Register(catalog);
        Hunt.HuntPack.Register(catalog);
        Beasts.BeastsPack.Register(catalog);
        Pvp.PvpPack.Register(catalog);
        InterfaceContent.Register(catalog);
        return catalog;
    }
}
