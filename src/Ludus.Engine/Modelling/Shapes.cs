namespace Ludus.Engine.Modelling;

/// <summary>
/// The primitives, meant for <c>using static</c>. Boxes, cylinders, cones, domes, prisms and arches stand on y = 0;
/// spheres and tori are centred on the origin.
/// </summary>
public static partial class Shapes
{
    public static Shape Nothing { get; } = new(_ => { });

    public static Shape Group(params Shape[] parts) => new(draft =>
    {
        foreach (Shape part in parts)
            part.Emit(draft);
    });

    public static Shape Group(IEnumerable<Shape> parts) => Group(parts.ToArray());

    /// <summary>A group of one shape for each index.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, Math.Max(count, 0)).Select(part));

    /// <summary>A box: 12 triangles, or 44 with every edge bevelled.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return bevel > 0 ? BevelledBox(half, bevel).Up(half.Y) : Tiers(width, depth, [(0, 0), (0, height)]);
    }

    /// <summary>A box with only its top edges bevelled, for paving, steps and caps: 20 triangles.</summary>
    public static Shape Slab(float width, float height, float depth, float bevel) =>
        Tiers(width, depth, [(0, 0), (0, height - MathF.Min(bevel, height * 0.9f)), (bevel, height)]);

    /// <summary>A square-cut timber between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness) =>
        Box(thickness, Vector3.Distance(from, to), thickness).Aim(to - from).Move(from);

    /// <summary>One flat polygon, seen from the side on which its points run clockwise.</summary>
    public static Shape Polygon(params Vector3[] points) => new(draft =>
    {
        draft.BeginPiece();
        Span<int> indices = stackalloc int[points.Length];
        for (int i = 0; i < points.Length; i++)
            indices[i] = draft.AddPoint(points[i]);
        Skin.Cap(draft, indices, points);
    });

    /// <summary>A rectangle on y = 0, facing up.</summary>
    public static Shape Tile(float width, float depth) => Sheet(1, 1, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>A circle on y = 0, facing up.</summary>
    public static Shape Disc(float radius, int sides = 12) => Polygon([.. Enumerable.Range(0, sides).Select(s => Skin.Around(s, sides) * radius)]);

    /// <summary>A grid over u and v from 0 to 1, for land and cloth. It is seen from the side on which u runs right and v up.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) => new(draft =>
    {
        draft.BeginPiece();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int at = draft.AddPoint(pointAt((float)column / columns, (float)row / rows));
                if (row > 0 && column > 0)
                    draft.AddFace(at - columns - 2, at - 1, at, at - columns - 1);
            }
        }
    });

    /// <summary>An outline of (x, y) points, convex or not, given a depth centred on z = 0. A bevel draws in both faces, as on a blade.</summary>
    public static Shape Extrude(float depth, (float X, float Y)[] outline, float bevel = 0)
    {
        float half = depth / 2, shoulder = MathF.Max(half - bevel, 0);
        (float Inset, float Z)[] layers = bevel <= 0 ? [(0, -half), (0, half)]
            : shoulder == 0 ? [(bevel, -half), (0, 0), (bevel, half)]
            : [(bevel, -half), (0, -shoulder), (0, shoulder), (bevel, half)];
        Vector2[] points = [.. outline.Select(p => new Vector2(p.X, p.Y))];
        Vector2[] inwards = Inwards(points);
        return Solid(layers.Length, points.Length, (r, s) => new Vector3(points[s] + inwards[s] * layers[r].Inset, layers[r].Z));
    }

    public static Shape Extrude(float depth, params (float X, float Y)[] outline) => Extrude(depth, outline, 0);

    /// <summary>A ground plan of (x, z) points raised to a height.</summary>
    public static Shape Prism(float height, params (float X, float Z)[] plan) =>
        Solid(2, plan.Length, (r, s) => new Vector3(plan[s].X, r * height, plan[s].Z));

    /// <summary>A piece of wall across x with a round-headed opening through it.</summary>
    public static Shape Arch(float width, float height, float depth, float openingWidth, float openingHeight, int steps = 6)
    {
        float radius = openingWidth / 2;
        IEnumerable<(float, float)> head = Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(MathF.PI * i / steps))
            .Select(turn => (-radius * turn.Cos, openingHeight - radius + radius * turn.Sin));
        return Extrude(depth, [(-width / 2, 0), (-radius, 0), .. head, (radius, 0), (width / 2, 0), (width / 2, height), (-width / 2, height)], 0);
    }

    /// <summary>A closed skin over rings of equally many points.</summary>
    public static Shape Loft(params Vector3[][] rings) => Solid(rings.Length, rings[0].Length, (r, s) => rings[r][s]);

    private static Shape Solid(int rings, int sides, Func<int, int, Vector3> pointAt) => new(draft =>
    {
        Draft.Mark from = draft.Here;
        Skin.Stretch(draft, rings, sides, pointAt, capped: true);
        draft.FaceOutwards(from);
    });

    private static Shape Tiers(float width, float depth, (float Inset, float Y)[] tiers) => new(draft =>
    {
        draft.BeginPiece();
        int top = 0;
        foreach ((float inset, float y) in tiers)
        {
            float x = width / 2 - inset, z = depth / 2 - inset;
            top = draft.AddPoint(new Vector3(x, y, z));
            draft.AddPoint(new Vector3(x, y, -z));
            draft.AddPoint(new Vector3(-x, y, -z));
            draft.AddPoint(new Vector3(-x, y, z));
            for (int s = 0; top > 0 && s < 4; s++)
                draft.AddFace(top - 4 + s, top - 4 + (s + 1) % 4, top + (s + 1) % 4, top + s);
        }

        draft.AddFace(3, 2, 1, 0);
        draft.AddFace(top, top + 1, top + 2, top + 3);
    });

    private static Shape BevelledBox(Vector3 half, float bevel) => new(draft =>
    {
        // Each corner has three points: on its x face, on its y face and on its z face. Corners 0-3 are below, 4-7 above.
        draft.BeginPiece();
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner % 4 < 2 ? 1 : -1, corner < 4 ? -1 : 1, corner % 4 is 0 or 3 ? 1 : -1);
            draft.AddPoint(sign * (half - new Vector3(0, bevel, bevel)));
            draft.AddPoint(sign * (half - new Vector3(bevel, 0, bevel)));
            draft.AddPoint(sign * (half - new Vector3(bevel, bevel, 0)));
        }

        const int Y = 1, Above = 12;
        for (int side = 0; side < 4; side++)
        {
            int a = side * 3, b = (side + 1) % 4 * 3, own = side % 2 * 2, next = 2 - own;
            draft.AddFace(a + own, b + own, b + own + Above, a + own + Above);
            draft.AddFace(b + own, b + next, b + next + Above, b + own + Above);
            draft.AddFace(a + Y, b + Y, b + own, a + own);
            draft.AddFace(a + own + Above, b + own + Above, b + Y + Above, a + Y + Above);
            draft.AddFace(b + Y, b + next, b + own);
            draft.AddFace(b + own + Above, b + next + Above, b + Y + Above);
        }

        draft.AddFace(10, 7, 4, 1);
        draft.AddFace(13, 16, 19, 22);
    });

    /// <summary>For each point of an outline, the step that moves both its edges one unit inwards.</summary>
    private static Vector2[] Inwards(Vector2[] outline)
    {
        Vector2 Edge(int i) => outline[(i + 1) % outline.Length] - outline[i % outline.Length];
        float turning = MathF.Sign(outline.Select((p, i) => p.X * Edge(i).Y - p.Y * Edge(i).X).Sum());
        Vector2 Normal(int i) => new Vector2(-Edge(i).Y, Edge(i).X) * turning / MathF.Max(Edge(i).Length(), 1e-6f);
        return [.. outline.Select((_, i) =>
        {
            Vector2 before = Normal(i + outline.Length - 1), after = Normal(i);
            return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.15f);
        })];
    }
}
