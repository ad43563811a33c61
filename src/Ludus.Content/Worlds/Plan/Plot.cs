namespace Ludus.Content.Worlds;

/// <summary>A rectangle of ground, by its west, south, east and north edges.</summary>
internal readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public Footprint Footprint => Footprint.Box(Width, Depth).At(Centre);

    public static Plot Around(float x, float z, float width, float depth) => new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    /// <summary>How far outside a point lies; 0 inside.</summary>
    public float Distance(float x, float z) => float.Hypot(x - Math.Clamp(x, West, East), z - Math.Clamp(z, South, North));

    public bool Contains(float x, float z, float margin = 0) => x >= West - margin && x < East + margin && z >= South - margin && z < North + margin;

    /// <summary>One point, placed at random, in each square of a grid over the plot, with a number to vary things by.</summary>
    public IEnumerable<(float X, float Z, int Seed)> Scatter(float spacing, int seed)
    {
        for (int column = 0; column < Width / spacing; column++)
        {
            for (int row = 0; row < Depth / spacing; row++)
            {
                yield return (West + (column + 0.1f + 0.8f * Noise.Value(column, row, seed)) * spacing,
                    South + (row + 0.1f + 0.8f * Noise.Value(row, column, seed + 1)) * spacing, (int)(Noise.Value(column, row, seed + 2) * 10_000));
            }
        }
    }
}
