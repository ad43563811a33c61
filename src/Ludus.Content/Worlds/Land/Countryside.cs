/*
 * Scatters houses, fields, trees, rocks and plants over the land outside the walls, as a list of
 * keyed pieces that Build turns into nodes. LayOut first reads Lots, which adds houses and fields
 * on a coarse grid and hands back the ground they take. Finer scatter passes then fill what is
 * left, testing each spot against walls, roads, water and those lots. Shapes stay as functions
 * until Build passes them on with their keys.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Houses, fields and woods from the school's walls to beyond the camera's range, as copies of a few meshes.</summary>
internal static class Countryside
{
    private const float LotSize = 12, SettledBelt = 15;
    private const int Variants = 4;

    /// <summary>
    /// Pieces with equal keys share a mesh, so whatever the Shape function depends on must show in
    /// the Key. Position and Scale may differ freely, because they go on the node.
    /// </summary>
    private sealed record Piece(string Key, Func<Shape> Shape, Vector3 Position, float Scale = 1);

    public static Node Build(Look look) => new Node("Countryside").With(look.Shared(nameof(Countryside), () => LayOut(look)).Select(piece =>
        new Node(piece.Key).At(piece.Position).Scaled(piece.Scale).With(look.Visual(piece.Key, () => piece.Shape().Staged()))));

    private static List<Piece> LayOut(Look look)
    {
        List<Piece> pieces = [];
        // Lots is lazy and adds to pieces as it is read, so spreading it into an array is what
        // places the houses and fields. This must come before the scatter passes, since IsFree
        // tests against the finished lots.
        Plot[] lots = [.. Lots(look, pieces)];
        bool IsFree(float x, float z, float margin) => Terrain.Remoteness(x, z) > margin && Terrain.FromWater(look, x, z) > 0.8f
            && !SitePlan.Forecourt.Contains(x, z, margin) && !lots.Covers(x, z, margin * 0.3f);
        // The piece stands at the terrain's height, and a noise value of 0.5 gives it a scale of
        // 1.
        void Add(string key, Func<Shape> shape, float x, float z, int seed) =>
            pieces.Add(new Piece(key, shape, new Vector3(x, Terrain.Height(look, x, z), z), 0.8f + 0.4f * Noise.Value(seed)));

        foreach ((float x, float z, int seed) in SitePlan.Land.Scatter(3.8f, 10))
        {
            // Dividing by 7 keeps the variant from following the kind: seeds 28 to 34 share
            // variant 0 while the remainder for the kind runs on.
            int kind = seed % Look.TreeKinds, variant = seed / 7 % Variants;
            // A spot yields at most one piece, tried as tree, then rocks, then bush. Where
            // HidesTheWay or the wider margin of 2 rules out a tree, lower growth may still stand.
            if (IsFree(x, z, 2) && Noise.Value(seed, 1) < Woods(look, x, z) && !HidesTheWay(x, z))
                Add($"Tree {kind} {variant}", () => look.Tree(kind, variant), x, z, seed);
            else if (IsFree(x, z, 1.2f) && seed % 9 == 0 && Terrain.FromWater(look, x, z) > 3)
                Add($"Rocks {variant}", () => Plants.Rocks(0.5f + variant * 0.3f, look.Colors.Rock, variant), x, z, seed);
            else if (IsFree(x, z, 1.2f) && Noise.Value(seed, 2) < Woods(look, x, z) * 1.6f)
                Add($"Bush {variant}", () => look.Bush(variant).Scale(1.3f), x, z, seed);
        }

        foreach ((float x, float z, int seed) in SitePlan.Land.Scatter(4.2f, 20))
        {
            if (IsFree(x, z, 1.4f) && Noise.Value(seed, 3) < (look.Landform.IsOasis ? Woods(look, x, z) * 2 : 0.8f))
                Add($"Meadow {seed % Variants}", () => Meadow(look, seed % Variants), x, z, seed);
        }

        // Dunes are too steep for fields, so a few things stand alone on them.
        foreach ((float x, float z, int seed) in SitePlan.Land.Scatter(13, 40))
        {
            if (look.Landform.Dunes > 0 && IsFree(x, z, 4) && Terrain.Remoteness(x, z) > SettledBelt && Terrain.FromWater(look, x, z) > 8
                && Noise.Value(seed, 4) < 0.55f)
                Add($"Wasteland {seed % Variants}", () => look.Wasteland(seed % Variants), x, z, seed);
        }

        // The verges before the gate are seen from close by.
        foreach ((float x, float z, int seed) in new Plot(-50, -100, 30, -68).Scatter(1.25f, 25))
        {
            // Only even seeds pass, so seed % 10 is 0, 2, 4, 6 or 8: 0 and 2 give flowers in
            // blossoms 0 and 1, the rest give tufts. In an oasis, at 6 or more from the water,
            // only the 0 case remains.
            if (IsFree(x, z, 0.6f) && seed % 2 == 0 && (!look.Landform.IsOasis || Terrain.FromWater(look, x, z) < 6 || seed % 10 == 0))
                Add($"Verge {seed % 10}", () => seed % 10 < 4 ? Plants.Flowers(look.Colors.Blossom(seed % 10 / 2), look.Colors.Lawn, 0)
                    .Scale(1.2f) : Plants.Tuft(0.5f, look.Colors.Lawn, seed % 10), x, z, seed);
        }

        // The strip reaches further south because the river bends up to 5.6 that way, which puts
        // its banks between 9.2 south and 3.6 north of RiverZ.
        foreach ((float x, float z, int seed) in (SitePlan.Land with { South = SitePlan.RiverZ - 13, North = SitePlan.RiverZ + 8 }).Scatter(1.5f, 30))
        {
            if (Terrain.FromWater(look, x, z) is > -0.5f and < 0.7f && Terrain.Remoteness(x, z) > 0.8f && seed % 3 != 0)
                Add($"Bank {seed % Variants}", () => seed % 2 == 0 ? Plants.Rock(0.7f, look.Colors.Rock, seed % Variants) : Reeds(look.Colors), x, z, seed);
        }

        return pieces;
    }

    private static IEnumerable<Plot> Lots(Look look, List<Piece> pieces)
    {
        for (float x = SitePlan.Land.West + 7.5f; x < SitePlan.Land.East; x += LotSize)
        {
            for (float z = SitePlan.Land.South + 1.5f; z < SitePlan.Land.North; z += LotSize)
            {
                int seed = (int)(Noise.Value((int)x, (int)z) * 1000);
                float remoteness = Terrain.Remoteness(x, z);
                bool isHouse = remoteness < SettledBelt && seed % 5 < 3;
                float size = isHouse ? 8 : Look.FieldSize;
                bool isWild = remoteness > SettledBelt && Noise.Value(seed) < (look.Landform.Dunes > 0 ? 0.72f : look.Landform.Woods * 0.9f);
                // Room is kept for half the plot: a house of size 8 needs 5.2 to the walls and
                // roads and 6 to the water.
                if (isWild || remoteness < size / 2 + 1.2f || Terrain.FromWater(look, x, z) < size / 2 + 2 || SitePlan.Forecourt.Contains(x, z, size / 2))
                    continue;
                // The remainder by 5 already chose between house and field, so the kind comes from
                // the quotient: near the school, seed 47 leaves 2, a house, and 9 then picks its
                // kind.
                int kind = seed / 5 % (isHouse ? Look.HouseKinds : Look.FieldKinds);
                var position = new Vector3(x, Scenery.LandLevel, z);
                // The piece sits flat at LandLevel, so a lot is dropped when a sampled point of
                // its ground rises above 0.5 and would bury it.
                if (Plot.Around(x, z, size, size).Scatter(3, 0).Any(p => Terrain.Height(look, p.X, p.Z) > 0.5f))
                    continue;
                pieces.Add(isHouse
                    ? new Piece($"House {kind}", () => look.House(kind) + Surfaces.Patch(5, kind, 12).Up(0.02f).Paint(look.Colors.Earth), position)
                    : new Piece($"Field {kind}", () => look.Field(kind), position));
                yield return Plot.Around(x, z, size, size);
            }
        }
    }

    /// <summary>
    /// Callers compare the result with noise, as a chance of growth. Outside an oasis, rolling
    /// noise gathers trees into woods: noise 0 gives 0.3 of the landform's value, noise 0.5 the
    /// full value.
    /// </summary>
    private static float Woods(Look look, float x, float z) => look.Landform.IsOasis
        ? Terrain.FromWater(look, x, z) < 8 ? 0.8f : Terrain.Remoteness(x, z) < SettledBelt ? look.Landform.Woods * 2 : look.Landform.Woods / 5
        : look.Landform.Woods * (0.3f + 1.4f * Noise.Rolling(x / 14, z / 14, 5));

    /// <summary>A tree here would stand between the camera and the school, the forecourt or the cart.</summary>
    private static bool HidesTheWay(float x, float z) => SitePlan.Walls.Contains(x + 3, z + 3)
        || x is > -34 and < 4 && (Terrain.Roads.Covers(x + 2.5f, z + 2.5f, 1) || SitePlan.Forecourt.Contains(x + 3, z + 3, 1));

    /// <summary>
    /// The variant is also the number of flowers among the six plants: 0 is all tufts, 3 is half
    /// flowers. An oasis gets tufts alone.
    /// </summary>
    private static Shape Meadow(Look look, int variant) => Many(6, i =>
        (i < variant && !look.Landform.IsOasis ? Plants.Flowers(look.Colors.Blossom(variant), look.Colors.Lawn, i) : Plants.Tuft(0.55f, look.Colors.Lawn, i))
            .Move(Noise.Signed(i, variant) * 1.3f, 0, Noise.Signed(variant, i, 1) * 1.3f));

    private static Shape Reeds(Palette colors) => Plants.Tuft(0.9f, colors.LeafLight * 0.85f, 1).Scale(1.7f)
        + Many(3, i => Cylinder(0.06f, 0.3f, 4).Move(i * 0.3f - 0.3f, 1.1f + i % 2 * 0.2f, 0.5f - i * 0.2f)).Paint(colors.DarkWood).Sway(_ => 0.6f);
}
