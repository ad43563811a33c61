/*
 * Lays the paving, kerbs and inlays of streets and roads as one set, and the bridge as another
 * beneath the same node. Pave puts down beds of earth first, then single stones on a grid of unit
 * cells, leaving out cells that other things cover. Paved is shared with Terrain, which cuts away
 * land hidden below it, so a change there alters both the stones and the holes in the ground.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The paving inside the school, the roads outside it and the bridge.</summary>
internal static class Streets
{
    /// <summary>
    /// Inlays lie a little above the pavers they overlap, or the two surfaces would flicker.
    /// </summary>
    private const float BridgeLength = 11.5f, InlayLevel = Scenery.PavingLevel + 0.014f;

    /// <summary>
    /// Static fields are set in the order they are written, so Bridge must stay above SouthRoad,
    /// and SouthRoad above Paved.
    /// </summary>
    private static readonly Plot Bridge = Plot.Around(SitePlan.BridgeX, SitePlan.RiverZ, SitePlan.RoadWidth, BridgeLength);

    private static readonly Plot SouthRoad = Terrain.Roads[1] with { North = Bridge.South };

    /// <summary>The plots that a bed of earth covers: the streets, the menagerie and the roads up to the bridge.</summary>
    public static readonly Plot[] Paved = [.. SitePlan.Streets, SitePlan.Menagerie, Terrain.Roads[0], SouthRoad,
        Terrain.Roads[1] with { South = Bridge.North }];

    private static readonly (float X, float Z, float Radius)[] Medallions = [(SitePlan.GateX, -73.2f, 2.5f), (6, -21.3f, 2.1f),
        (6, -9.5f, 2.1f), (33, -9.5f, 2.1f)];

    public static Node Build(Look look)
    {
        Node paving = Scenery.Of(look, nameof(Streets), Pave).Whole("Streets");
        // The paving lies flat, so its shadow is turned off. The bridge has a node of its own and
        // is not affected.
        paving.Require<MeshVisual>().CastsShadow = false;
        return paving.With(Scenery.Of(look, nameof(Bridge), Span).Visible("Bridge"));
    }

    private static void Pave(Scenery set)
    {
        foreach (Plot street in SitePlan.Streets)
            set.Walk(street.Footprint);
        foreach (Plot street in Paved)
            set.Add(Tile(street.Width, street.Depth).Move(street.Centre).Up(Scenery.BedLevel).Paint(set.Colors.Earth));
        for (int column = (int)SitePlan.Land.West; column < SitePlan.Land.East; column++)
        {
            for (int row = (int)SitePlan.Land.South; row < SitePlan.Walls.North; row++)
            {
                float x = column + 0.5f, z = row + 0.5f;
                // Tests the cell's centre. Stones run 0.5 in under buildings and 0.4 under the rim
                // of a medallion, so that no gap shows at the edge.
                if (Paved.Covers(x, z) && !SitePlan.InArena(x, z, 1.3f) && !SitePlan.Built.Covers(x, z, -0.5f)
                    && !Medallions.Any(m => float.Hypot(x - m.X, z - m.Z) < m.Radius - 0.4f))
                    set.Add(Worn(set.Look.Paver(column, row), set.Colors, x, z).Move(x, Scenery.PavingLevel, z));
            }
        }

        // SouthRoad is used in place of the full road so that the kerbs end at the bridge.
        set.Add(Kerbs(set.Colors, Terrain.Roads[0]) + Kerbs(set.Colors, SouthRoad));
        set.Add(Apron(set.Colors).Move(SitePlan.Arena.Centre));
        foreach ((float x, float z, float radius) in Medallions)
            set.Put(set.Look.Medallion(radius).Up(InlayLevel), x, z);
    }

    /// <summary>Stones vary in patches, and those of the roads are dustier than those that are swept.</summary>
    private static Shape Worn(Shape paver, Palette colors, float x, float z)
    {
        // Noise of 0.5 leaves the brightness at 1, and its extremes of 0 and 1 give 0.93 and 1.07.
        float dust = Terrain.Roads.Covers(x, z) ? 0.25f : 0, light = 0.93f + 0.14f * Noise.Rolling(x / 5, z / 5, 3);
        return paver.Recolor((_, color) => Color.Mix(color, colors.Earth, dust) * light);
    }

    /// <summary>Stones along both edges of a road, except where it meets other paving.</summary>
    private static Shape Kerbs(Palette colors, Plot road)
    {
        bool runsEast = road.Width > road.Depth;
        float length = MathF.Max(road.Width, road.Depth);
        // One row is laid along x, mirrored to the other edge, then turned and moved into place.
        // Where must come after Move, because it compares world positions with the forecourt and
        // the crossing road.
        return Surfaces.Along(length, 1.3f, _ => Box(1.14f, 0.2f, 0.38f)).Move(0, Scenery.LandLevel, SitePlan.RoadWidth / 2 + 0.2f).MirrorZ()
            .TurnY(runsEast ? 0 : 90).Move(road.Centre)
            .Where((p, _) => !SitePlan.Forecourt.Contains(p.X, p.Z, 0.3f) && !Terrain.Roads[runsEast ? 1 : 0].Contains(p.X, p.Z, 0.3f))
                .Paint(colors.Stone, 0.07f);
    }

    /// <summary>Rings of coloured stone round the foot of the arena.</summary>
    private static Shape Apron(Palette colors)
    {
        const int Stones = 84;
        // Each stone fills 0.92 of its slot of 360 / 84, about 4.3 degrees, which leaves a joint.
        // Adding inner to the index turns each ring by a different part of a slot, so joints do
        // not line up.
        Shape Ring(float inner, float outer) => Many(Stones, i => Sheet(1, 1, (u, v) =>
            Oval.At((i + inner + 0.04f + u * 0.92f) * 360 / Stones, Oval.Outside + float.Lerp(inner, outer, v), InlayLevel)));
        // The dark sheet lies 0.004 below the rings and shows through their joints. It ends at
        // 2.1, just past the outer ring's 2.05.
        return Sheet(Stones, 1, (u, v) => Oval.At(u * 360, Oval.Outside - 0.5f + v * 2.6f, InlayLevel - 0.004f)).Paint(colors.Earth * 0.85f)
            + (Ring(0, 0.75f) + Ring(0.8f, 1.55f)).Paint(Color.Mix(colors.Clay, colors.Paving, 0.42f), 0.07f)
                + Ring(1.6f, 2.05f).Paint(colors.Trim * 0.95f, 0.04f);
    }

    private static void Span(Scenery set) => Bridges.Span(set, Bridge, BridgeLength);
}
