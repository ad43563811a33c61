/*
 * Builds what stands inside the walls apart from the paving and facilities, along with the walls
 * themselves. Build hands each of four methods to Scenery.Of, and each fills the set it is given
 * with shapes and the ground they block. Most positions are written out by hand in world
 * coordinates, while Gardens scatters its plants over whatever the site plan leaves free. The
 * plots held here tie buildings, smoke and planting together, so moving one moves all that depends
 * on it.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>What lies between the facilities: the walls, the other buildings, the gardens and the things left in the streets.</summary>
internal static class Grounds
{
    /// <summary>
    /// The near height is for the south and west walls and the far height for the north and east
    /// ones, so the sides toward the camera hide less of the school.
    /// </summary>
    private const float GateOpening = 3.8f, NearWallHeight = 1.5f, FarWallHeight = 2.8f;

    /// <summary>
    /// These are ground positions in x and z; NightFires puts a fire at each, at height 0.
    /// </summary>
    private static readonly (float X, float Z)[] Braziers =
    [
        (-21.8f, -71.6f), (-3.2f, -73.8f), (-14.5f, -64.5f), (-15, -52), (-21.6f, -38.2f), (-33.8f, -44), (-25.5f, -50.9f), (-3.6f, -36.2f), (-15.3f, -41),
        (8, -24.2f), (4.1f, -11.4f), (-13, -22.8f),
        (24, -22.8f), (-11, -11.3f), (21, -11.3f), (25.6f, -52), (31.6f, -35.8f), (-27.5f, -22.6f), (-35.7f, -6), (-27.5f, 2.3f), (-25.6f, -82.2f),
        (-18.4f, -82.2f), (35.5f, -7.8f),
    ];

    /// <summary>The places in the gardens that are kept clear of plants for something else.</summary>
    private static readonly Plot FountainGarden = new(-19, -19, -11.5f, -12), WellGarden = new(23.5f, -19, 31, -12), Smithy = new(-44, -66.5f, -37.5f, -58);

    /// <summary>
    /// The smoke's offset matches the hearth that Forge sets at x -0.3 with its embers at height
    /// 0.9, so the two must be moved together.
    /// </summary>
    public static Node Build(Look look) => new Node("Grounds").With(
        Scenery.Of(look, "Walls", Walls).Whole("Walls"),
        Scenery.Of(look, "Buildings", Buildings).Whole("Buildings"),
        Scenery.Of(look, "Street life", StreetLife).Whole("StreetLife"),
        Scenery.Of(look, "Gardens", Gardens).Visible("Gardens"),
        new Node("Smoke").At(Smithy.Centre + new Vector3(-0.3f, 1.1f, 0.5f)).With(new Particles(Emitters.Smoke(Color.Gray.Lighter(0.5f).WithAlpha(0.55f)))));

    /// <summary>
    /// Build does not attach these fires, so the caller must add this node where it wants them lit.
    /// </summary>
    public static Node NightFires(Look look) => new Node("brazier").With(Braziers.Select(at => Fires.Brazier(look).At(at.X, 0, at.Z)));

    private static void Walls(Scenery set)
    {
        Look look = set.Look;
        (float west, float south, float east, float north) = SitePlan.Walls;
        // Builds one straight stretch of wall from equal ramparts with a thicker, taller post over
        // each inner joint. Four spans have three such joints, hence spans - 1; the ends are left
        // to the towers and the gateway.
        void Run(float x0, float z0, float x1, float z1, float height)
        {
            int spans = Surfaces.Count(float.Hypot(x1 - x0, z1 - z0), 9);
            set.Wall(x0, z0, x1, z1, length => Surfaces.Along(length, length / spans, _ => look.Rampart(length / spans, height))
                + look.Post(height + 0.9f).Scale(1.6f, 1, 1.6f).Row(spans - 1, length / spans), 1);
        }

        // Each southern run stops 3.8 / 2 + 0.5 = 2.4 short of the gate's centre. That leaves a
        // gap of 4.8 for an opening of 3.8, with 0.5 on either side for the gateway's own masonry.
        Run(west, south, SitePlan.GateX - GateOpening / 2 - 0.5f, south, NearWallHeight);
        Run(SitePlan.GateX + GateOpening / 2 + 0.5f, south, east, south, NearWallHeight);
        Run(west, north, west, south, NearWallHeight);
        Run(west, north, east, north, FarWallHeight);
        Run(east, north, east, south, FarWallHeight);
        set.Put(look.Gateway(GateOpening), SitePlan.GateX, south);
        // Corner towers grow with distance from the camera, from 4.2 in the south-west to 6.5 in
        // the north-east. The last three stand along the east, north and south walls.
        foreach ((float x, float z, float height) in new[] { (west, south, 4.2f), (east, south, 5.4f), (west, north, 5.4f), (east, north, 6.5f),
            (east, -34, 5.4f), (6, north, 6), (-26, south, 4.4f) })
            set.Stand(look.Tower(height), x, z, 1.6f);
    }

    private static void Buildings(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        // Shape and blocked ground both come from SitePlan.Landmark, so they stay together when
        // the plan changes.
        set.Add(look.Landmark().Move(SitePlan.Landmark.Centre));
        set.Block(SitePlan.Landmark.Footprint);
        // The hall, columns and porch roof are turned to run north to south before they are moved,
        // which puts the porch on the west side. The porch roof rests at 2.8, the height of its
        // columns.
        set.Add((look.Hall(11, 7, 4.8f).TurnY(90).Move(1, 0, 0) + look.Column(2.8f).Row(5, 2.4f).TurnY(90).Move(-4.3f, 0, 0)
            + look.Roof(11, 2.6f).TurnY(90).Move(-3.6f, 2.8f, 0) + look.Floor(10, 13, Flooring.Hall)).Move(SitePlan.Residence.Centre));
        // The turned hall reaches from 3.5 south to 5.5 north of the centre, so the rack and
        // stores at -4.4 and -4.6 stand just outside its south end.
        set.Add((look.Hall(9, 5, 2.6f).TurnY(90).Move(0, 0, 1) + colors.SpearRack().Move(-1, 0, -4.4f) + colors.Stores(2).Move(1.6f, 0, -4.6f)
            + BuildingSite.Earth(colors, SitePlan.Barracks)).Move(SitePlan.Barracks.Centre));
        set.Add((BuildingSite.Earth(colors, Smithy) + Forge(look)).Move(Smithy.Centre));
        set.Add((Surfaces.Patch(3.3f, 1, 12).Up(Scenery.PavingLevel).Paint(colors.Paving) + look.Fountain(2.3f)).Move(FountainGarden.Centre));
        set.Add((Surfaces.Patch(2.4f, 2, 10).Up(Scenery.PavingLevel).Paint(colors.Earth) + look.Well() + colors.Stores(0).Scale(0.8f).Move(1.9f, 0, -1.4f)
            + colors.WashingLine().Move(1, 0, 2.6f)).Move(WellGarden.Centre));
    }

    /// <summary>
    /// Offsets are from the smithy's centre. One column is mirrored into four about the origin, and
    /// only then does the shelter move north by 2.2; moving first would spread the columns about
    /// the wrong point. The roof at 2.6, the embers at 0.9 and the iron at 0.5 each rest on the
    /// height of the part below.
    /// </summary>
    private static Shape Forge(Look look) => (look.Column(2.6f).Move(1.9f, 0, 1.1f).MirrorX().MirrorZ() + look.Roof(4.8f, 3.2f).Up(2.6f)).Move(0, 0, 2.2f)
        + (Slab(1.8f, 0.9f, 1.3f, 0.1f).Paint(look.Colors.Stone).Grounded()
            + Dome(0.5f, 6).Scale(1.3f, 0.4f, 0.9f).Up(0.9f).Paint(Color.Rgb(0xD8401A), Palette.Lamplight).Glow()).Move(-0.3f, 0, 0.9f)
        + (Cylinder(0.42f, 0.5f, 7).Paint(look.Colors.DarkWood)
            + Extrude(0.3f, (-0.25f, 0), (-0.12f, 0.18f), (-0.62f, 0.42f), (0.4f, 0.42f), (0.4f, 0.28f), (0.14f, 0.18f), (0.25f, 0)).Up(0.5f)
            .Paint(Palette.Iron).Shine()).Move(-0.6f, 0, -1.4f)
        + look.Colors.SpearRack().TurnY(90).Move(2.5f, 0, -1) + look.Colors.Stores(4).Move(1.4f, 0, -3.2f) + look.Colors.Barrel().Move(-2.2f, 0, -0.6f);

    private static void StreetLife(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        set.Stand(look.Stall(0), -25.6f, -72.6f, 1.9f);
        set.Stand(look.Stall(1), -0.6f, -71, 1.9f);
        set.Put(look.Stall(2), 6.5f, -73.6f);
        set.Put(look.Stall(5), -33.5f, -73.6f);
        set.Put(colors.Handcart(colors.Stores(3).Scale(0.8f)), 12, -74, 65);
        set.Stand(look.Stall(3), 22.4f, -64.4f, 1.9f);
        set.Stand(look.Stall(4), -34, -33, 1.8f);
        set.Stand(colors.Handcart(colors.Stores(0).Scale(0.8f)), -3.4f, -66, 1, 85);
        // The radius both shapes the planter and goes to Stand, so the two agree. The whole part
        // of x serves as the seed, so -8.6 gives 8, and shifting a planter may change its look.
        foreach ((float x, float z, float radius, int tree) in new[] { (-8.6f, -64.8f, 1.5f, 2), (-7.4f, -38.2f, 1.7f, 1), (-18.4f, -52.2f, 1.1f, 2),
            (21.6f, -38, 1.6f, 0), (23.6f, -59, 1.3f, 2), (-23.8f, -75.6f, 1.1f, 0), (1, -74.6f, 1.2f, 2) })
            set.Stand(look.Planter(radius, tree, (int)MathF.Abs(x)), x, z, radius);
        // Takes one cage from each of the first four groups of three, by turns the second and the
        // third: indices 1, 5, 7 and 11. Masking with 3 keeps the plant's number between 0 and 3
        // even for a negative South, where % could go below zero: -45 gives 3.
        foreach (Plot pen in SitePlan.BeastCages.Where((_, i) => i % 3 > 0 && i < 12 && i / 3 % 2 == i % 3 - 1))
            set.Put(look.PottedPlant((int)pen.South & 3).Scale(1.3f), pen.East + 0.9f, pen.North + 0.95f);
        set.Stand(look.Monument(), 6, 8.4f, 0.9f);
        set.Stand(look.Fountain(1.7f), -17.4f, -33.9f, 1.8f);
        foreach ((float x, float z, int kind) in new[]
        {
            (-19.2f, -66.3f, 0), (-11.6f, -66.4f, 1), (-28, -69.6f, 2), (-3.4f, -69.6f, 0), (18, -66, 2), (26, -56, 5), (-19.3f, -60.8f, 3), (-36, -52.4f, 1),
            (-36, -60.6f, 4), (-40, -35.8f, 5), (43.6f, -51.4f, 2), (40.6f, -35.8f, 0), (-18, -8.2f, 1), (25.8f, -7.9f, 3), (19, -7.9f, 2),
            (-18.2f, -22.6f, 0), (-23, -31.9f, 3),
        })
        {
            set.Stand(colors.Stores(kind), x, z, 0.8f);
        }

        foreach ((float x, float z, int kind) in new[]
        {
            (-21.8f, -69.6f, 1), (-28.2f, -75.6f, 0), (4, -18.4f, 0), (8, -18.4f, 0), (4, -30.8f, 2), (8, -30.8f, 2), (36.5f, -4.6f, 1), (41.5f, -4.6f, 1),
            (4, 0, 2), (8, 3, 2), (-15.2f, -47.5f, 2), (26.8f, -47.5f, 2), (-3.8f, -31, 2), (15.8f, -31, 2), (-3.8f, -19.5f, 2), (15.8f, -19.5f, 2),
        })
        {
            set.Stand(look.Ornament(kind), x, z, 0.45f);
        }

        // A bench is long and thin, so it gets a box footprint of its own in place of the round
        // radius passed to Stand elsewhere.
        foreach ((float x, float z) in new[] { (-9, -7.7f), (-4.5f, -7.7f), (22.5f, -7.7f), (34, -50.7f), (39, -50.7f), (-27, -31.6f), (12.5f, -66.6f) })
        {
            set.Put(colors.Bench(), x, z);
            set.Block(Footprint.Box(1.9f, 0.4f).At(x, 0, z));
        }

        // The two poles stand as far apart as the bunting is long and reach 0.1 above it. A yaw of
        // 90 makes the line run north to south.
        foreach ((float x, float z, float length, float yaw) in new[] { (6, -23.8f, 5.6f, 0), (6, -12.3f, 5.6f, 0), (6, 6.7f, 6.6f, 0),
            (-11.4f, -21.2f, 4.8f, 90f), (23, -21.2f, 4.8f, 90) })
            set.Put(colors.Bunting(length).Up(3.5f) + Cylinder(0.05f, 3.6f, 4).Row(2, length).Paint(colors.DarkWood), x, z, yaw);
    }

    private static void Gardens(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        Plot[] taken = [.. SitePlan.Streets, .. SitePlan.Built, SitePlan.Menagerie, Smithy];
        // Only the middle of each garden is reserved, 5 by 5 out of 7.5 by 7 for the fountain, so
        // that planting can close in round it.
        Plot[] features = [Plot.Around(FountainGarden.Centre.X, FountainGarden.Centre.Z, 5, 5),
            Plot.Around(WellGarden.Centre.X, WellGarden.Centre.Z, 4.4f, 4.4f)];
        // A negative margin shrinks the plot: a tree's margin of 0.9 keeps it 1.4 inside the
        // walls. The features count only 0.3 of the margin, which lets plants stand closer to them
        // than to buildings.
        bool IsLawn(float x, float z, float margin) => SitePlan.Walls.Contains(x, z, -0.5f - margin) && !taken.Covers(x, z, margin)
            && !features.Covers(x, z, margin * 0.3f);
        // Trees must not hide these places. The camera looks toward the north-east, so a tree is
        // tested by the ground 2 and 4 further along both axes.
        Plot[] watched = [SitePlan.Training, SitePlan.Cells, SitePlan.Baths, SitePlan.Dining, SitePlan.Infirmary, SitePlan.Stable, .. SitePlan.Dorms,
            .. SitePlan.BeastCages];

        foreach ((float x, float z, int seed) in SitePlan.Walls.Scatter(2.7f, 40))
        {
            // A spot refused for a tree, by its seed, its margin or the view, falls through to a
            // bush if it is still lawn.
            if (IsLawn(x, z, 0.9f) && seed % 5 < 3 && !watched.Covers(x + 2, z + 2, 1.2f) && !watched.Covers(x + 4, z + 4))
                set.Put(look.Tree(seed % 7 % Look.TreeKinds, seed % 4).Scale(0.7f + 0.2f * Noise.Value(seed)), x, z);
            else if (IsLawn(x, z, 0.5f))
                set.Put(look.Bush(seed % 6), x, z);
        }

        // This finer pass fills the lawn between and beneath the trees and bushes, which it does
        // not test for.
        foreach ((float x, float z, int seed) in SitePlan.Walls.Scatter(1.15f, 50))
        {
            // Blossoms follow slow noise over the ground and not the seed, so neighbouring flowers
            // tend to match: a noise of 0.5 gives blossom 3.
            if (IsLawn(x, z, 0.1f))
                set.Put(seed % 3 == 0 ? Plants.Flowers(colors.Blossom((int)(Noise.Rolling(x / 4, z / 4) * 7)), colors.Lawn, seed) : Plants.Tuft(0.45f,
                    colors.Lawn, seed), x, z);
        }
    }
}
