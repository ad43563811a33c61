using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The paving inside the school, the roads outside it and the bridge.</summary>
internal static class Streets
{
    private const float BridgeLength = 11.5f;

    private static readonly Plot Bridge = Plot.Around(SitePlan.BridgeX, SitePlan.RiverZ, SitePlan.RoadWidth, BridgeLength);

    public static Node Build(Look look)
    {
        Node paving = Scenery.Of(look, nameof(Streets), Pave).Whole("Streets");
        paving.Require<MeshVisual>().CastsShadow = false;
        return paving.With(Scenery.Of(look, nameof(Bridge), Span).Visible("Bridge"));
    }

    private static void Pave(Scenery set)
    {
        Plot[] paved = [.. SitePlan.Streets, SitePlan.Menagerie, Terrain.Roads[0], Terrain.Roads[1] with { North = Bridge.South }, Terrain.Roads[1] with { South = Bridge.North }];
        foreach (Plot street in SitePlan.Streets)
            set.Walk(street.Footprint);
        foreach (Plot street in paved)
            set.Add(Tile(street.Width, street.Depth).Move(street.Centre).Up(Scenery.BedLevel).Paint(set.Colors.Earth));
        for (int column = (int)SitePlan.Land.West; column < SitePlan.Land.East; column++)
        {
            for (int row = (int)SitePlan.Land.South; row < SitePlan.Walls.North; row++)
            {
                float x = column + 0.5f, z = row + 0.5f;
                if (paved.Covers(x, z) && !SitePlan.InArena(x, z, -1.2f) && !SitePlan.Built.Covers(x, z, -0.5f))
                    set.Add(set.Look.Paver(column, row).Shade(0.93f + 0.12f * Noise.Rolling(x / 5, z / 5, 3)).Move(x, Scenery.PavingLevel, z));
            }
        }
    }

    private static void Span(Scenery set)
    {
        const float Drop = 3.4f;
        (Look look, Palette colors) = (set.Look, set.Colors);
        Shape deck = look.Floor(Bridge.Width, BridgeLength, Flooring.Hall).Up(-0.01f)
            + (Arch(BridgeLength / 3, Drop, Bridge.Width + 0.8f, 2.7f, Drop - 0.22f).Row(3, BridgeLength / 3).Paint(colors.Stone, 0.05f).Up(-Drop - 0.03f)).TurnY(90);
        set.Put(deck + (look.LowWall(BridgeLength) + look.Post(1.3f).Row(4, BridgeLength / 3)).TurnY(90).Row(2, Bridge.Width + 0.3f), Bridge.Centre.X, Bridge.Centre.Z);
    }
}
