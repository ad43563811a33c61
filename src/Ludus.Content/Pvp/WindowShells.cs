/*
 * Gives each of four league windows a bare RootWindow without content, through a lambda of its
 * own.
 */
using Ludus.Game.Pvp;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Pvp;

// TODO: build these windows.
internal static class WindowShells
{
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<PvpWindow>(() => RootWindow());
        catalog.AddWindow<PvpBattleWindow>(() => RootWindow());
        catalog.AddWindow<PvpOverWindow>(() => RootWindow());
        catalog.AddWindow<MapTipWindow>(() => RootWindow());
    }
}
