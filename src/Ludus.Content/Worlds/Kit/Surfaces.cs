using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Patterns laid over walls, floors and roofs. They are single faces, so they cost little.</summary>
internal static class Surfaces
{
    /// <summary>An upright rectangle that faces -z.</summary>
    public static Shape Panel(float width, float height) => Sheet(1, 1, (u, v) => new Vector3((u - 0.5f) * width, v * height, 0));

    /// <summary>An upright outline, clockwise, that faces -z.</summary>
    public static Shape Cutout(params (float X, float Y)[] outline) => Polygon([.. outline.Select(p => new Vector3(p.X, p.Y, 0))]);

    /// <summary>The shape of a round-headed opening, facing -z.</summary>
    public static Shape RoundHead(float width, float height)
    {
        float r = width / 2, spring = height - r;
        return Cutout((-r, 0), (-r, spring), (-r * 0.8f, spring + r * 0.6f), (-r * 0.32f, spring + r * 0.96f),
            (r * 0.32f, spring + r * 0.96f), (r * 0.8f, spring + r * 0.6f), (r, spring), (r, 0));
    }

    /// <summary>The shape of a pointed opening, facing -z.</summary>
    public static Shape PointedHead(float width, float height)
    {
        float r = width / 2, spring = height - r * 1.4f;
        return Cutout((-r, 0), (-r, spring), (-r * 0.72f, spring + r * 0.75f), (0, height), (r * 0.72f, spring + r * 0.75f), (r, spring), (r, 0));
    }

    /// <summary>Blocks in running bond, facing -z; what is behind shows as their joints.</summary>
    public static Shape Courses(float length, float height, float blockLength, float blockHeight, float joint = 0.045f)
    {
        int rows = Count(height, blockHeight), columns = Count(length, blockLength);
        float rise = height / rows, run = length / columns;
        return Many(rows, row => Many(columns + row % 2, column =>
        {
            float from = MathF.Max((column - row % 2 * 0.5f) * run, 0), to = MathF.Min((column + 1 - row % 2 * 0.5f) * run, length);
            return Panel(to - from - joint, rise - joint).Move((from + to - length) / 2, row * rise + joint / 2, 0);
        }));
    }

    /// <summary>Flags or boards in running bond, lying on y = 0.</summary>
    public static Shape Flags(float width, float depth, float flagWidth, float flagDepth) =>
        Courses(width, depth, flagWidth, flagDepth).Up(-depth / 2).TurnX(90);

    /// <summary>Square tiles on y = 0, each coloured by its column, its row and how many tiles lie between it and the edge.</summary>
    public static Shape Tiling(float width, float depth, float size, Func<int, int, int, Color> colorOf)
    {
        int columns = Count(width, size), rows = Count(depth, size);
        Shape tile = Tile(width / columns - 0.05f, depth / rows - 0.05f);
        return Many(columns, c => Many(rows, r => tile
            .Move(((c + 0.5f) / columns - 0.5f) * width, 0, ((r + 0.5f) / rows - 0.5f) * depth)
            .Paint(colorOf(c, r, Math.Min(Math.Min(c, columns - 1 - c), Math.Min(r, rows - 1 - r))), 0.035f)));
    }

    /// <summary>A row of triangles, facing -z; a negative height hangs them.</summary>
    public static Shape Teeth(float length, float width, float height)
    {
        int count = Count(length, width);
        float half = length / count / 2 * MathF.Sign(height);
        return Cutout((-half, 0), (0, height), (half, 0)).Row(count, length / count);
    }

    /// <summary>A slope of ridged tiles that climbs from its eaves on the x axis towards +z.</summary>
    public static Shape Pantiles(float width, float run, float rise, Color color)
    {
        int columns = Count(width, 0.52f), rows = Count(run, 0.85f);
        float half = width / columns / 2, stepZ = run / rows, stepY = rise / rows;
        Vector3 left = new(-half, 0.07f, 0), right = new(half, 0.07f, 0), crest = new(0, 0.22f, 0), climb = new(0, stepY - 0.07f, stepZ);
        return Many(rows, r => Many(columns, c =>
        {
            Color tint = color * (1 + 0.09f * Noise.Signed(c, r, columns));
            Shape tile = Sheet(2, 1, (u, v) => (u < 0.25f ? left : u > 0.75f ? right : crest) + climb * v).Paint(tint * 1.05f, tint * 0.93f)
                + Polygon(left, crest, right).Paint(tint * 0.62f);
            return tile.Move((c + 0.5f) * half * 2 - width / 2, r * stepY, r * stepZ);
        }));
    }

    /// <summary>Shaggy layers of thatch that climb from their eaves on the x axis towards +z.</summary>
    public static Shape Thatch(float width, float run, float rise, Color color)
    {
        int columns = Count(width, 0.32f), rows = Count(run, 0.8f);
        return Many(rows, r => Sheet(columns, 1, (u, v) =>
        {
            int column = (int)MathF.Round(u * columns);
            float along = (r + v + (1 - v) * (column % 2 * -0.22f + Noise.Signed(column, r) * 0.1f)) / rows;
            return new Vector3((u - 0.5f) * width, along * rise + (1 - v) * 0.2f, along * run);
        }).Paint(color * 1.08f, color * 0.78f).Mottle(0.06f));
    }

    /// <summary>An irregular patch on y = 0.</summary>
    public static Shape Patch(float radius, int seed, int sides = 7) => Disc(radius, sides).TurnY(seed * 47).Jitter(radius * 0.16f, seed).Scale(1, 0, 1);

    /// <summary>How many pieces of about a size fill a length.</summary>
    public static int Count(float length, float size) => Math.Max(1, (int)MathF.Round(length / size));

    /// <summary>Pieces spread evenly along x, each in the middle of its share of a length.</summary>
    public static Shape Along(float length, float spacing, Func<int, Shape> piece)
    {
        int count = Count(length, spacing);
        return Many(count, i => piece(i).Move(((i + 0.5f) / count - 0.5f) * length, 0, 0));
    }

    /// <summary>A front of the right length on each of the four walls of a block.</summary>
    public static Shape Facades(float width, float depth, Func<float, Shape> front) =>
        (front(width).Move(0, 0, -depth / 2 - 0.012f) + front(depth).Move(0, 0, -width / 2 - 0.012f).TurnY(90)).Ring(2);
}
