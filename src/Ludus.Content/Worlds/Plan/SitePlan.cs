namespace Ludus.Content.Worlds;

/// <summary>
/// Where everything lies, in all three worlds; +x is east and +z north. The camera looks north-east, so tall things stand
/// north and east of what must be seen. The dormitories are in the middle, a short walk from every facility.
/// </summary>
internal static class SitePlan
{
    public const float DormSize = 7, BeastCageSize = 6.4f;
    public const float RoadZ = -79, RoadWidth = 5, RiverZ = -89, BridgeX = -22, GateX = -17;

    /// <summary>Everything that the camera can see from the corners of its range.</summary>
    public static readonly Plot Land = new(-96, -138, 112, 62);

    public static readonly Plot Walls = new(-45, -68, 47, 12);
    public static readonly Plot Forecourt = new(-29, -76.5f, 3, -68);
    public static readonly Plot Market = new(-12.5f, -74.6f, -4.5f, -70.4f);
    public static readonly Plot Arena = Plot.Around(6, -50.5f, 29.4f, 27.4f);
    public static readonly Plot Training = new(-33, -50, -16, -37);
    public static readonly Plot Cells = new(-36, -58, -20, -54);
    public static readonly Plot Baths = new(-14, -7, 3, 7);
    public static readonly Plot Dining = new(9, -7, 27, 9);
    public static readonly Plot Infirmary = new(28, -50, 45, -37);
    public static readonly Plot Stable = new(27, -65, 45, -54);
    public static readonly Plot Menagerie = new(-44, -31, -19, 11);
    public static readonly Plot Barracks = new(-44, -51, -37, -39);
    public static readonly Plot Landmark = Plot.Around(39, 3, 12, 12);
    public static readonly Plot Residence = new(35, -27, 45, -14);

    /// <summary>In the order of building: those nearest to the avenue first.</summary>
    public static readonly Plot[] Dorms =
    [
        Dorm(0, -27), Dorm(12, -27), Dorm(-7.6f, -27), Dorm(19.6f, -27), Dorm(0, -15.5f),
        Dorm(12, -15.5f), Dorm(-7.6f, -15.5f), Dorm(19.6f, -15.5f), Dorm(-15.2f, -27), Dorm(27.2f, -27),
    ];

    public static readonly Plot[] BeastCages =
        [.. Enumerable.Range(0, 15).Select(i => Plot.Around(-23.4f - i % 3 * 8.2f, -26.8f + i / 3 * 8.3f, BeastCageSize, BeastCageSize))];

    /// <summary>The paved ground, on which everybody walks.</summary>
    public static readonly Plot[] Streets =
    [
        Forecourt,
        new(-20, -68, -9, -31),
        new(-9, -67, 27, -31),
        new(-37, -62, -20, -58),
        new(-37, -54, -20, -50),
        new(-41, -37, -20, -31),
        new(27, -54, 45, -50),
        new(27, -37, 42, -31),
        new(3.5f, -31, 8.5f, 10),
        new(-19, -23.5f, 35, -19),
        new(-19, -12, 42, -7),
        new(31, -31, 35, -12),
        new(36, -7, 42, -3),
    ];

    /// <summary>The ground that facilities and buildings bring their own floors to.</summary>
    public static readonly Plot[] Built =
        [Market, Training, Cells, Baths, Dining, Infirmary, Stable, Barracks, Landmark, Residence, .. Dorms, .. BeastCages];

    /// <summary>Whether a point lies within the arena's oval, grown by a margin.</summary>
    public static bool InArena(float x, float z, float margin = 0) =>
        float.Hypot((x - Arena.Centre.X) / (Arena.Width / 2 + margin), (z - Arena.Centre.Z) / (Arena.Depth / 2 + margin)) < 1;

    public static bool Covers(this Plot[] plots, float x, float z, float margin = 0)
    {
        foreach (Plot plot in plots)
        {
            if (plot.Contains(x, z, margin))
                return true;
        }

        return false;
    }

    private static Plot Dorm(float x, float z) => Plot.Around(x, z, DormSize, DormSize);
}
