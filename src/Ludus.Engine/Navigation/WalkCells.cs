/*
 * Turns floors and blockers into a grid that walkers can be routed over. The constructor gives
 * each cell its highest floor, takes away what blockers cover, links neighbours of similar height
 * and floods the links into numbered regions; each step reads what the one before it left. After
 * that only the cuts change: they mark cells to be avoided without touching links or regions. Path
 * searches read the links and cuts, while IsClear and NearestCell answer questions about lines and
 * places.
 */
namespace Ludus.Engine;

/// <summary>One scan of the ground: which cells can be stood on, how high they lie and how they join.</summary>
internal sealed class WalkCells
{
    public const float CellSize = 0.4f;
    public const int None = -1;

    /// <summary>The first four lead to a cell's sides, the others to its corners.</summary>
    public static readonly (int X, int Z)[] Directions = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private const float Clearance = 0.3f;
    /// <summary>
    /// The largest height difference between the centres of two side neighbours that still joins
    /// them.
    /// </summary>
    private const float MaxStep = 0.51f;

    /// <summary>Gaps between props that are smaller than this share of the ground are no place to walk to.</summary>
    private const float PocketShare = 0.05f;
    private const int LargestPocket = 40;

    private readonly Vector2 origin;
    private readonly List<GroundPatch> floors;
    /// <summary>
    /// An index into floors, or None where nobody can stand. The list's order must therefore stay
    /// as it was during the scan.
    /// </summary>
    private readonly int[] floorOf;
    private readonly int[] regionOf;
    private readonly byte[] links;
    private readonly bool[] cut;

    public WalkCells(List<GroundPatch> floors, List<GroundPatch> blockers)
    {
        this.floors = floors;
        // Aggregate throws on an empty sequence, so there must be at least one floor.
        Vector2 min = floors.Select(floor => floor.Span(0).Min).Aggregate(Vector2.Min);
        Vector2 max = floors.Select(floor => floor.Span(0).Max).Aggregate(Vector2.Max);

        // Cells lie on one world-wide lattice, and a rim of empty ones spares the bounds checks.
        origin = new Vector2(MathF.Floor(min.X / CellSize) - 1, MathF.Floor(min.Y / CellSize) - 1) * CellSize;
        // A floor from x = 0.1 to 3.9 puts the origin at -0.4 and its last column at 10, so the
        // width is 13: the floor takes columns 1 to 10, with empty ones on both sides.
        Width = (int)((max.X - origin.X) / CellSize) + 3;
        Depth = (int)((max.Y - origin.Y) / CellSize) + 3;
        floorOf = new int[Count];
        regionOf = new int[Count];
        links = new byte[Count];
        cut = new bool[Count];

        LayFloors();
        foreach (GroundPatch blocker in blockers)
            Mark(blocker, floorOf, None);
        Link();
        FindRegions();
    }

    public int Width { get; }
    public int Depth { get; }
    public int Count => Width * Depth;

    /// <summary>The cell under a point; a rim cell for a point outside the grid.</summary>
    public int CellAt(Vector2 point)
    {
        Vector2 place = (point - origin) / CellSize;
        // Clamping comes before the cast, so a point left of the grid lands in column 0 and
        // truncation rounds down.
        return (int)Math.Clamp(place.Y, 0, Depth - 1) * Width + (int)Math.Clamp(place.X, 0, Width - 1);
    }

    public Vector2 CentreOf(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>The number shared by all cells that can be reached from this one; 0 where nobody can stand.</summary>
    public int RegionOf(int cell) => regionOf[cell];

    public bool IsCut(int cell) => cut[cell];

    public bool IsLinked(int cell, int direction) => (links[cell] & (1 << direction)) != 0;

    /// <summary>One bit for each of <see cref="Directions"/> in which the cell joins its neighbour.</summary>
    public byte LinksOf(int cell) => links[cell];

    /// <summary>
    /// There is no bounds check: the cell must not be on the rim, or the result may wrap into
    /// another row.
    /// </summary>
    public int Neighbour(int cell, int direction) => cell + Directions[direction].Z * Width + Directions[direction].X;

    /// <summary>
    /// Needs a cell with a floor; None would index the list at -1.
    /// </summary>
    public float HeightAt(int cell, Vector2 point) => floors[floorOf[cell]].HeightAt(point);

    public Vector3 PointIn(int cell, Vector2 near)
    {
        Vector2 centre = CentreOf(cell);
        // A little under half a cell, 0.196 instead of 0.2, so that the clamped point does not
        // fall on the border and count as the next cell's.
        var half = new Vector2(CellSize * 0.49f);
        Vector2 point = Vector2.Clamp(near, centre - half, centre + half);
        return new Vector3(point.X, HeightAt(cell, point), point.Y);
    }

    public void ClearCuts() => Array.Clear(cut);

    public void Cut(GroundPatch patch) => Mark(patch, cut, true);

    /// <summary>The nearest cell of a region (0: of any), searched in growing squares.</summary>
    public int NearestCell(Vector2 point, int region, bool avoidCuts)
    {
        (int centreZ, int centreX) = Math.DivRem(CellAt(point), Width);
        int best = None;
        float bestDistance = float.MaxValue;
        // A cell in a ring lies at least ring - 0.5 cells from the point. With a best of 0.5, ring
        // 1 (0.2) is still searched, but ring 2 (0.6) cannot do better.
        for (int ring = 0; ring < Math.Max(Width, Depth) && (ring - 0.5f) * CellSize < bestDistance; ring++)
        {
            for (int z = Math.Max(0, centreZ - ring); z <= Math.Min(Depth - 1, centreZ + ring); z++)
            {
                // The top and bottom rows are walked whole, the rows between only at their two
                // ends. Ring 0 counts as a top row, which keeps the stride from being 0.
                int stride = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
                for (int x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    int cell = z * Width + x;
                    if (x < 0 || x >= Width || regionOf[cell] == 0 || (region != 0 && regionOf[cell] != region) || (avoidCuts && cut[cell]))
                        continue;
                    float distance = Vector2.Distance(point, CentreOf(cell));
                    if (distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }
        return best;
    }

    /// <summary>Whether the straight line between two points leads over joined, uncut cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        // Walks from cell to cell across the borders in the order in which the line meets them.
        // Whether the first cell is cut is not asked, so a walker standing in a cut can still
        // leave it.
        int cell = CellAt(from);
        int last = CellAt(to);
        if (regionOf[cell] == 0)
            return false;

        Vector2 line = to - from;
        Vector2 toCorner = CentreOf(cell) - from + new Vector2(MathF.CopySign(CellSize, line.X), MathF.CopySign(CellSize, line.Y)) / 2;
        // Borders are measured as shares of the line. From (0.1, 0.1) to (0.9, 0.5) the first ones
        // lie at 0.375 along x and 0.75 along z, and x borders then follow every 0.5, so the steps
        // go x, z, x. A line along one axis gets an infinite share for the other.
        Vector2 nextBorder = Vector2.Abs(toCorner / line);
        Vector2 borderSpacing = new Vector2(CellSize) / Vector2.Abs(line);
        while (cell != last)
        {
            // Once the row or column matches the last cell's, only the other axis is stepped, so
            // rounding cannot carry the walk past its end.
            bool alongX = cell / Width == last / Width || (cell % Width != last % Width && nextBorder.X < nextBorder.Y);
            int direction = alongX ? (line.X > 0 ? 0 : 2) : (line.Y > 0 ? 1 : 3);
            nextBorder += alongX ? new Vector2(borderSpacing.X, 0) : new Vector2(0, borderSpacing.Y);
            if (!IsLinked(cell, direction))
                return false;
            cell = Neighbour(cell, direction);
            if (cut[cell])
                return false;
        }
        return true;
    }

    private (int MinX, int MinZ, int MaxX, int MaxZ) CellSpan(GroundPatch patch, float margin)
    {
        (Vector2 min, Vector2 max) = patch.Span(margin);
        (int first, int last) = (CellAt(min), CellAt(max));
        return (first % Width, first / Width, last % Width, last / Width);
    }

    /// <summary>
    /// Covers cells whose centres lie within the clearance of the patch, so that walkers keep off
    /// its edges. Parts beyond the grid are cropped by CellSpan.
    /// </summary>
    private void Mark<T>(GroundPatch patch, T[] cells, T value)
    {
        (int minX, int minZ, int maxX, int maxZ) = CellSpan(patch, Clearance);
        for (int z = minZ; z <= maxZ; z++)
            for (int cell = z * Width + minX; cell <= z * Width + maxX; cell++)
                if (patch.Covers(CentreOf(cell), Clearance))
                    cells[cell] = value;
    }

    private void LayFloors()
    {
        Array.Fill(floorOf, None);
        for (int index = 0; index < floors.Count; index++)
        {
            GroundPatch floor = floors[index];
            (int minX, int minZ, int maxX, int maxZ) = CellSpan(floor, 0);
            for (int z = minZ; z <= maxZ; z++)
            {
                for (int cell = z * Width + minX; cell <= z * Width + maxX; cell++)
                {
                    Vector2 centre = CentreOf(cell);
                    // The highest floor wins, so a bridge hides the ground beneath it; at equal
                    // heights the earlier floor stays.
                    if (floor.Covers(centre, 0) && (floorOf[cell] == None || floor.HeightAt(centre) > HeightAt(cell, centre)))
                        floorOf[cell] = index;
                }
            }
        }
    }

    private void Link()
    {
        var heights = new float[Count];
        // NaN fails each comparison, so a cell without a floor is never linked to.
        for (int cell = 0; cell < Count; cell++)
            heights[cell] = floorOf[cell] == None ? float.NaN : HeightAt(cell, CentreOf(cell));

        for (int cell = 0; cell < Count; cell++)
            for (int side = 0; side < 4 && floorOf[cell] != None; side++)
                if (MathF.Abs(heights[cell] - heights[Neighbour(cell, side)]) <= MaxStep)
                    links[cell] |= (byte)(1 << side);

        // A corner is open only when both ways round it are.
        for (int cell = 0; cell < Count; cell++)
        {
            for (int side = 0; side < 4 && links[cell] != 0; side++)
            {
                int other = (side + 1) % 4;
                // Corner bit 4 + side lies between side and the next one: sides 0 (+x) and 1 (+z)
                // open direction 4, (1, 1). All four links round the square are needed, so corner
                // links, like side links, hold both ways, and a path searched from its far end can
                // be walked back.
                if (IsLinked(cell, side) && IsLinked(cell, other) && IsLinked(Neighbour(cell, side), other) && IsLinked(Neighbour(cell, other), side))
                    links[cell] |= (byte)(1 << (4 + side));
            }
        }
    }

    private void FindRegions()
    {
        // With 200 cells to stand on, regions under 10 cells are dropped; from 800 cells on, the
        // limit stays at 40.
        float pocket = MathF.Min(LargestPocket, floorOf.Count(floor => floor != None) * PocketShare);
        var members = new List<int>();
        int region = 0;
        for (int seed = 0; seed < Count; seed++)
        {
            if (floorOf[seed] == None || regionOf[seed] != 0)
                continue;
            Flood(seed, ++region, members);
            if (members.Count >= pocket)
                continue;
            // The flood took in all that was linked to these cells, so no link from elsewhere is
            // left pointing at them. Their region number is not used again.
            foreach (int cell in members)
                (floorOf[cell], regionOf[cell], links[cell]) = (None, 0, 0);
        }
    }

    private void Flood(int seed, int region, List<int> members)
    {
        members.Clear();
        members.Add(seed);
        regionOf[seed] = region;
        // The list doubles as the queue. Cells are numbered when added, not when visited, so none
        // enters twice. Sides suffice, because an open corner can also be reached by way of them.
        for (int next = 0; next < members.Count; next++)
        {
            for (int side = 0; side < 4; side++)
            {
                int neighbour = Neighbour(members[next], side);
                if (!IsLinked(members[next], side) || regionOf[neighbour] != 0)
                    continue;
                regionOf[neighbour] = region;
                members.Add(neighbour);
            }
        }
    }
}
