/*
 * Hands the catalog a builder function for each path, not a finished node, and passes the same
 * catalog on to PvpEffects.
 */
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Pvp;

/// <summary>Registers the league's scene and what appears in it.</summary>
internal static class PvpPack
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Objects/PVP/Scenes_pvp", PvpScene.Build);
        catalog.AddTemplate("Objects/OtherItem/PvpText", FloatingWidgets.BlowText);
        catalog.AddTemplate("Objects/UI/PVPDragProgress", HoldRing);
        PvpEffects.Register(catalog);
    }

    /// <summary>
    /// The fill is 48 wide on a track of 54, which leaves a rim of 3 visible.
    /// </summary>
    private static Node HoldRing() => new Node("PVPDragProgress").With(
        WorldCanvas("Player_state02", Image("track", Skins.Ring, Ink).Size(54), RingFill("state", Green, 48)));
}
