using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The lie of the land: level round the school, with a river before it and hills beyond.</summary>
internal static class Terrain
{
    private const float Cell = 2, RiverHalfWidth = 3.6f, WaterLevel = -0.75f, FallX = -13, OasisX = -17;

    /// <summary>The highway past the gate and the road over the bridge.</summary>
    public static readonly Plot[] Roads =
    [
        new(SitePlan.Land.West, SitePlan.RoadZ - SitePlan.RoadWidth / 2, SitePlan.Land.East, SitePlan.RoadZ + SitePlan.RoadWidth / 2),
        new(SitePlan.BridgeX - SitePlan.RoadWidth / 2, SitePlan.Land.South, SitePlan.BridgeX + SitePlan.RoadWidth / 2, SitePlan.RoadZ),
    ];

    /// <summary>How far a point lies from the water's edge; negative in the water.</summary>
    public static float FromWater(Look look, float x, float z) => look.Landform.IsOasis
        ? (float.Hypot((x - OasisX) / 4.6f, z - RiverZ(x)) - RiverHalfWidth * 1.15f)
        : MathF.Abs(z - RiverZ(x)) - RiverHalfWidth;

    /// <summary>How far a point lies from the school and the roads.</summary>
    public static float Remoteness(float x, float z) => MathF.Min(SitePlan.Walls.Distance(x, z), MathF.Min(Roads[0].Distance(x, z), Roads[1].Distance(x, z)));

    public static float Height(Look look, float x, float z)
    {
        float ridge = 1 - MathF.Abs(2 * Noise.Rolling((x + z * 0.5f) / 26, (z - x * 0.3f) / 15, 9) - 1);
        float hills = look.Landform.Dunes * ridge * ridge * Maths.Clamp01((MathF.Min(Remoteness(x, z), FromWater(look, x, z) + 12) - 15) / 9);
        return Scenery.LandLevel + hills + (Surface(look, x) - 0.9f) * Maths.Clamp01((0.9f - FromWater(look, x, z)) / 2);
    }

    public static Node Build(Look look)
    {
        MeshVisual land = look.Visual(nameof(Terrain), () => Land(look) + Water(look));
        land.CastsShadow = false;
        var node = new Node("Land").With(land);
        return look.Landform.Fall > 0 ? node.With(Spray().At(FallX - 1.2f, WaterLevel - look.Landform.Fall, RiverZ(FallX))) : node;
    }

    public static float RiverZ(float x) => SitePlan.RiverZ - 3.5f * (1 - MathF.Cos((x - SitePlan.BridgeX) / 17)) * 0.8f;

    private static float Surface(Look look, float x) => WaterLevel - look.Landform.Fall * Maths.Clamp01(FallX - x);

    private static Shape Land(Look look)
    {
        Plot land = SitePlan.Land;
        return Sheet((int)(land.Width / Cell), (int)(land.Depth / Cell), (u, v) =>
        {
            float x = land.West + u * land.Width, z = land.South + v * land.Depth;
            return new Vector3(x, Height(look, x, z), z);
        }).Paint(p => ColorAt(look, p)).Smooth(25);
    }

    private static Color ColorAt(Look look, Vector3 p)
    {
        Palette colors = look.Colors;
        float patch = Noise.Rolling(p.X / 9, p.Z / 9) * 0.65f + Noise.Rolling(p.X / 3, p.Z / 3, 1) * 0.35f, water = FromWater(look, p.X, p.Z);
        Color color = patch < 0.5f ? Color.Mix(colors.LandDark, colors.Land, patch * 3 - 0.5f) : Color.Mix(colors.Land, colors.LandLight, patch * 3 - 1.5f);
        if (SitePlan.Walls.Contains(p.X, p.Z) || (look.Landform.IsOasis && water < 4 + patch * 3))
            color = Color.Mix(color, colors.Lawn * (0.88f + patch * 0.24f), 0.85f);
        color = Color.Mix(color, colors.Earth, 0.9f - MathF.Min(Roads[0].Distance(p.X, p.Z), Roads[1].Distance(p.X, p.Z)) * 0.45f);
        return Color.Mix(color, Color.Mix(colors.Sand, colors.Rock, 0.5f), 1.1f - water);
    }

    private static Shape Water(Look look)
    {
        Color water = look.Colors.Water;
        Plot reach = look.Landform.IsOasis ? SitePlan.Land with { West = OasisX - 22, East = OasisX + 22 } : SitePlan.Land;
        Shape surface = Sheet((int)reach.Width, 6, (u, v) =>
        {
            float x = reach.West + u * reach.Width;
            return new Vector3(x, Surface(look, x), RiverZ(x) + (2 * v - 1) * (RiverHalfWidth + 1.6f));
        }).Paint(p => Color.Mix(Color.Mix(water * 0.85f, water.Lighter(0.4f), 1 + FromWater(look, p.X, p.Z) / 3), Palette.Foam,
            look.Landform.Fall > 0 ? 1 - MathF.Abs(p.X - FallX + 1) / 2.2f : 0)).Shine(0.4f).Glow(0.12f);
        return surface + Group((reach with { South = SitePlan.RiverZ - 10, North = SitePlan.RiverZ + 5 }).Scatter(1.7f, 2).Where(p => FromWater(look, p.X, p.Z) < -0.9f)
            .Select(p => Tile(0.5f + p.Seed % 4 * 0.25f, 0.08f).Move(p.X, Surface(look, p.X) + 0.08f, p.Z))).Paint(water.Lighter(0.7f)).Sway(_ => 1).Glow(0.2f);
    }

    private static Node Spray() => new Node("Spray").With(new Particles(
        Emitters.Smoke(Palette.Foam.WithAlpha(0.8f)) with { Box = new Vector3(0.6f, 0, RiverHalfWidth * 1.6f), Rate = 16, Life = (0.8f, 1.2f), Size = (0.6f, 0.9f) },
        Emitters.Splash(Palette.Foam).Streaming(24) with { Box = new Vector3(0.4f, 0, RiverHalfWidth * 1.6f) }));
}
