/*
 * Defines the ground as functions of x and z and builds the land and water meshes from them.
 * FromWater and Remoteness measure how near a point is to the river or oasis, the school and the
 * roads; Height and ColorAt are made from those distances, and Countryside uses them to decide
 * what grows where. The mesh and the things set on it therefore agree only while both go through
 * these functions. In an oasis FromWater is stretched along x, so it is a measure of nearness and
 * not a true length.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The lie of the land: level round the school, with a river before it and hills beyond.</summary>
internal static class Terrain
{
    private const float Cell = 2, RiverHalfWidth = 3.6f, WaterLevel = -1.1f, FallX = -13, OasisX = -17;

    /// <summary>The highway past the gate and the road over the bridge.</summary>
    public static readonly Plot[] Roads =
    [
        new(SitePlan.Land.West, SitePlan.RoadZ - SitePlan.RoadWidth / 2, SitePlan.Land.East, SitePlan.RoadZ + SitePlan.RoadWidth / 2),
        new(SitePlan.BridgeX - SitePlan.RoadWidth / 2, SitePlan.Land.South, SitePlan.BridgeX + SitePlan.RoadWidth / 2, SitePlan.RoadZ),
    ];

    /// <summary>How far a point lies from the water's edge; negative in the water.</summary>
    public static float FromWater(Look look, float x, float z) => look.Landform.IsOasis
        ? float.Hypot((x - OasisX) / 3, (z - RiverZ(x)) * 0.8f) - RiverHalfWidth - 0.6f * MathF.Min(MathF.Abs(x - SitePlan.BridgeX) / 4, 2)
        : MathF.Abs(z - RiverZ(x)) - RiverHalfWidth;

    /// <summary>How far a point lies from the school and the roads.</summary>
    public static float Remoteness(float x, float z) => MathF.Min(SitePlan.Walls.Distance(x, z), FromRoad(x, z));

    public static float FromRoad(float x, float z) => MathF.Min(Roads[0].Distance(x, z), Roads[1].Distance(x, z));

    public static float Height(Look look, float x, float z)
    {
        // Waves between 0 and 1 form the crests, and slow noise bends them so that they do not run
        // straight.
        float ridge = 0.5f + 0.5f * MathF.Sin((x + z * 0.35f) / 2.9f + 7 * Noise.Rolling(x / 22, z / 16, 9));
        // Hills start 13 from the school and roads and reach full height at 20; at 16.5 they have
        // half. Adding 12 to the water's distance makes them start 1 from the shore and finish at
        // 8.
        float hills = look.Landform.Dunes * ridge * Maths.Clamp01((MathF.Min(Remoteness(x, z), FromWater(look, x, z) + 12) - 13) / 7);
        // The bank starts to sink 0.9 outside the water's edge and reaches its bed, 0.9 below the
        // surface, 1.1 inside it. Hills need more than 1 from the water, so the two terms never
        // overlap.
        return Scenery.LandLevel + hills + (Surface(look, x) - 0.9f) * Maths.Clamp01((0.9f - FromWater(look, x, z)) / 2);
    }

    public static Node Build(Look look)
    {
        // Land and water form one mesh without a shadow; the things at the waterside have a visual
        // of their own, which this setting does not touch.
        MeshVisual land = look.Visual(nameof(Terrain), () => Land(look) + Water(look));
        land.CastsShadow = false;
        var node = new Node("Land").With(land).With(new Node("Waterside").With(look.Visual("Waterside", () => Waterside(look).Staged())));
        // Spray rises only where the water drops, at the foot of the fall just west of FallX.
        return look.Landform.Fall > 0 ? node.With(Spray().At(FallX - 1.2f, WaterLevel - look.Landform.Fall, RiverZ(FallX))) : node;
    }

    /// <summary>
    /// At the bridge the cosine is 1, so the river passes exactly through SitePlan.RiverZ. To
    /// either side it swings south, by 5.6 at most.
    /// </summary>
    private static float RiverZ(float x) => SitePlan.RiverZ - 3.5f * (1 - MathF.Cos((x - SitePlan.BridgeX) / 17)) * 0.8f;

    /// <summary>
    /// The whole drop happens within one unit: at x -13 the water is at WaterLevel, and from -14
    /// westward it is lower by the full Fall.
    /// </summary>
    private static float Surface(Look look, float x) => WaterLevel - look.Landform.Fall * Maths.Clamp01(FallX - x);

    /// <summary>
    /// Cells that lie deep under the paving's bed are left out: nobody sees them, yet each would be shaded every frame.
    /// A ring of hidden cells stays round each hole, so that the land still in sight keeps the normals it had.
    /// </summary>
    private static Shape Land(Look look)
    {
        Plot land = SitePlan.Land;
        // The sheet spans the whole plot whatever the rounding of the cell count. The filter's
        // margin of -3 drops only cells that far inside a paved plot, so a strip up to 6 wide
        // loses none.
        return Sheet((int)(land.Width / Cell), (int)(land.Depth / Cell), (u, v) =>
        {
            float x = land.West + u * land.Width, z = land.South + v * land.Depth;
            return new Vector3(x, Height(look, x, z), z);
        }).Paint(p => ColorAt(look, p)).Smooth().Where((centre, _) => !Streets.Paved.Covers(centre.X, centre.Z, -1.5f * Cell));
    }

    /// <summary>
    /// Colours are laid over one another, so the order counts: grass covers the base, then slopes,
    /// road dust and finally the shore. Several weights run outside 0 to 1, such as 1.1 - water far
    /// from the river, and rely on Color.Mix to limit them.
    /// </summary>
    private static Color ColorAt(Look look, Vector3 p)
    {
        Palette colors = look.Colors;
        float patch = Noise.Rolling(p.X / 9, p.Z / 9) * 0.65f + Noise.Rolling(p.X / 3, p.Z / 3, 1) * 0.35f, water = FromWater(look, p.X, p.Z);
        // Both branches give plain Land at a patch of 0.5, so no seam shows. The dark tone is full
        // up to about 0.17 and the light one from about 0.83.
        Color color = patch < 0.5f ? Color.Mix(colors.LandDark, colors.Land, patch * 3 - 0.5f) : Color.Mix(colors.Land, colors.LandLight, patch * 3 - 1.5f);
        if (SitePlan.Walls.Contains(p.X, p.Z) || (look.Landform.IsOasis && water < 4 + patch * 3))
            color = Color.Mix(color, colors.Lawn * (0.88f + patch * 0.24f), 0.85f);

        // Slopes that fall away from the sun are painted darker still, or dunes would not show from so high up.
        float lee = Height(look, p.X - 1, p.Z) - Height(look, p.X + 1, p.Z);
        // A positive lee means that the ground falls toward the east. The tint grows to 0.6 at a
        // difference of about 1.33, and is left out within 3 of the water so that banks are not
        // shaded as dunes.
        color = Color.Mix(color, lee > 0 ? colors.Rock : colors.LandLight.Lighter(0.2f), water > 3 ? MathF.Min(MathF.Abs(lee) * 0.45f, 0.6f) : 0);
        // Dust is strongest beside the road, at 0.45, and has gone about 1.1 away.
        color = Color.Mix(color, colors.Earth, 0.45f - FromRoad(p.X, p.Z) * 0.4f);
        return Color.Mix(color, Color.Mix(colors.Sand, colors.Rock, 0.5f), 1.1f - water);
    }

    private static Shape Water(Look look)
    {
        Color water = look.Colors.Water;
        // The oasis needs only 22 to either side of its middle, as its water ends within 15.
        Plot reach = look.Landform.IsOasis ? SitePlan.Land with { West = OasisX - 22, East = OasisX + 22 } : SitePlan.Land;
        // The river's sheet is 1.6 wider on each side than the channel, past the 0.9 where the
        // bank begins, so its edges end under the land. Foam is strongest at x -14, where the drop
        // ends, and fades out 2.2 to either side.
        Shape surface = Sheet((int)reach.Width, 8, (u, v) =>
        {
            float x = reach.West + u * reach.Width;
            return new Vector3(x, Surface(look, x), RiverZ(x) + (2 * v - 1) * (look.Landform.IsOasis ? 8 : RiverHalfWidth + 1.6f));
        }).Paint(p => Color.Mix(Color.Mix(water * 0.85f, water.Lighter(0.4f), 1 + FromWater(look, p.X, p.Z) / 3), Palette.Foam,
            look.Landform.Fall > 0 ? 1 - MathF.Abs(p.X - FallX + 1) / 2.2f : 0)).Shine(0.4f).Glow(0.12f).Flow(look.Landform.IsOasis ? 0.25f : 0.6f);
        // Glints lie 0.08 above the surface and only where the water's edge is more than 0.9 away,
        // so they do not reach onto the bank.
        return surface + Group((reach with { South = SitePlan.RiverZ - 10, North = SitePlan.RiverZ + 5 }).Scatter(1.7f, 2)
            .Where(p => FromWater(look, p.X, p.Z) < -0.9f)
            .Select(p => Tile(0.5f + p.Seed % 4 * 0.25f, 0.08f).Move(p.X, Surface(look, p.X) + 0.08f, p.Z))).Paint(water.Lighter(0.7f)).Sway(_ => 1).Glow(0.2f);
    }

    /// <summary>Lilies and a boat near the bridge, and boulders round the fall if there is one.</summary>
    private static Shape Waterside(Look look)
    {
        Palette colors = look.Colors;
        // Placing things by the river's own line and level keeps them afloat if its course
        // changes; those west of the fall drop with it.
        Shape Afloat(Shape shape, float x, float fromMiddle) => shape.Sway(_ => 0.4f).Move(x, Surface(look, x) + 0.06f, RiverZ(x) + fromMiddle);
        // Each pad lies 0.004 above the one before, so overlapping pads do not flicker.
        Shape Lilies(int seed) => Many(4, i => Surfaces.Patch(0.26f + i % 2 * 0.1f, i + seed).Move(0, i * 0.004f, 0.2f + i * 0.16f).TurnY(i * 137))
            .Paint(colors.LeafLight * 0.85f, 0.1f)
            + Cone(0.06f, 0.16f, 5, 0.17f).Move(0, 0, 0.2f).Paint(colors.Blossom(seed).Lighter(0.4f));
        Shape boat = Shell(8, (0.5f, -0.05f), (0.72f, 0.45f), (0.6f, 0.45f), (0.45f, 0.12f), (0, 0.12f))
            .PaintFaces((p, _) => p.Y > 0.4f ? colors.Cloth : colors.Wood).Scale(2.4f, 1, 0.9f)
            + Box(0.3f, 0.06f, 1.05f).Row(2, 1.2f).Up(0.32f).Paint(colors.Wood.Lighter(0.25f)) + Props.Basket(colors.Blossom(1)).Scale(0.8f).Up(0.12f);
        // Boulders 0 and 6 are the large ones, 4.05 from midstream and so just outside the
        // channel. Of the rest only 2, 3 and 4 are kept, and they break the lip of the fall.
        Shape boulders = Many(7, i => Plants.Rock(i % 6 == 0 ? 1.5f : 0.55f + i % 2 * 0.25f, colors.Rock, i).Scale(1, i % 6 == 0 ? 1.5f : 1, 1)
            .Move(FallX - (i % 6 == 0 ? 1.2f : -0.3f), WaterLevel - (i % 6 == 0 ? 1.1f : 0.15f), RiverZ(FallX) + (i - 3) * 1.35f).When(i % 2 == 0 || i == 3));
        return Afloat(boat.TurnY(12), SitePlan.BridgeX - 7.5f, -0.6f) + boulders.When(look.Landform.Fall > 0)
            + Group(new[] { (-17.2f, 1.8f), (-11, -1.6f), (-8, 1.9f), (-26.4f, 1.6f), (-3, -1.5f) }.Select((at, i) => Afloat(Lilies(i), at.Item1, at.Item2)));
    }

    /// <summary>
    /// Both emitters cover 5.76 of the channel's 7.2, which keeps the spray off the banks.
    /// </summary>
    private static Node Spray() => new Node("Spray").With(new Particles(
        Emitters.Smoke(Palette.Foam.WithAlpha(0.8f)) with
        {
            Box = new Vector3(0.6f, 0, RiverHalfWidth * 1.6f),
            Rate = 16,
            Life = (0.8f, 1.2f),
            Size = (0.6f, 0.9f)
        },
        Emitters.Splash(Palette.Foam).Streaming(24) with { Box = new Vector3(0.4f, 0, RiverHalfWidth * 1.6f) }));
}
