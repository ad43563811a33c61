using Ludus.Content.Interface;
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The main screen.</summary>
internal static class MainScreen
{
    // TODO: the bars and panels, and the upgrade window's list.
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<MainWindow>(() => Window(Box("Point", 0, 0)));
        catalog.AddWindow<UpgradeSceneWindow>(() => Window());
    }
}
