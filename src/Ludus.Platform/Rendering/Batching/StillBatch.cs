using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>
/// Neighbouring meshes that stand still, merged into one buffer when first seen. Its triangles are sorted into small
/// clusters, so that those out of view, or with their backs to an orthographic camera, never reach the graphics card.
/// </summary>
internal sealed class StillBatch(GL gl, DrawCounts counts, StillBatch.Workspace workspace) : IDisposable
{
    private const float TileSize = 3;
    private const int TileBits = 12;

    private readonly List<MeshVisual> members = [];
    private readonly List<Cluster> clusters = [];
    private GpuBuffer<BakedVertex>? buffer;
    private bool isBaked;
    private Vector3 bakedLineOfSight;

    [Flags]
    private enum Traits { None = 0, CastsShadow = 1, FacesAway = 2, Moves = 4 }

    /// <summary>Holds every member; may be larger than needed after one has left.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsEmpty => members.Count == 0;

    public void Add(MeshVisual visual, in Bounds bounds)
    {
        members.Add(visual);
        Bounds = Bounds.Including(bounds);
        isBaked = false;
    }

    public void Remove(MeshVisual visual)
    {
        members.Remove(visual);
        isBaked = false;
    }

    /// <summary>Draws either the triangles that change with time, or those that do not.</summary>
    public void Draw(in View view, bool moving)
    {
        var facing = IsBakedFor(view.LineOfSight) ? Traits.FacesAway : Traits.None;
        if (moving) Draw(view, Traits.Moves, facing);
        else Draw(view, Traits.None, facing | Traits.Moves);
    }

    public void DrawCasters(in View sun) => Draw(sun, Traits.CastsShadow, Traits.None);

    /// <summary>Brings the buffer up to date. It is sorted anew for a camera that has turned only once that has come to rest.</summary>
    public void Bake(Vector3 lineOfSight, bool cameraRests)
    {
        if (isBaked && (!cameraRests || IsBakedFor(lineOfSight))) return;
        (isBaked, bakedLineOfSight) = (true, lineOfSight);
        workspace.IdleFrames = 0;
        workspace.Geometry.Clear();
        workspace.Keys.Clear();
        foreach (var member in members)
        {
            workspace.Geometry.Add(member);
            AddKeys(member.CastsShadow ? Traits.CastsShadow : Traits.None);
        }
        workspace.Keys.Sort();
        FormClusters();
        (buffer ??= new(gl, counts)).Upload(workspace.Geometry.Vertices, workspace.Sorted, BufferUsageARB.StaticDraw);
    }

    public void Dispose() => buffer?.Dispose();

    private bool IsBakedFor(Vector3 lineOfSight) => Vector3.DistanceSquared(lineOfSight, bakedLineOfSight) < 1e-8f;

    private void Draw(in View view, Traits required, Traits unwanted)
    {
        workspace.Runs.Clear();
        foreach (ref var cluster in clusters.AsSpan())
        {
            if ((cluster.Traits & (required | unwanted)) == required && view.Sees(cluster.Bounds)) workspace.Runs.Add(cluster.First, cluster.Count);
        }
        buffer!.Draw(workspace.Runs);
    }

    // A triangle's key is, from the top: its traits, its tile's row and column, and in the low half its first index.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddKeys(Traits traits)
    {
        Span<BakedVertex> vertices = workspace.Geometry.Vertices.AsSpan();
        Span<int> indices = workspace.Geometry.Indices.AsSpan();
        for (int i = workspace.Keys.Count * 3; i < indices.Length; i += 3)
        {
            BakedVertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            var tile = (a.Position + b.Position + c.Position) / (3 * TileSize);
            var own = Geometry.FacesAway(a, b, c, bakedLineOfSight) ? traits | Traits.FacesAway : traits;
            long group = (long)(a.Moves | b.Moves | c.Moves ? own | Traits.Moves : own);
            group = (group << TileBits | TileNumber(tile.Z)) << TileBits | TileNumber(tile.X);
            workspace.Keys.Add(group << 32 | (uint)i);
        }

        static long TileNumber(float tile) => (long)MathF.Floor(tile) & ((1 << TileBits) - 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FormClusters()
    {
        const float SwayReach = 0.25f;
        Span<BakedVertex> vertices = workspace.Geometry.Vertices.AsSpan();
        Span<int> indices = workspace.Geometry.Indices.AsSpan();
        Span<long> keys = workspace.Keys.AsSpan();
        clusters.Clear();
        workspace.Sorted.Clear();
        var sorted = workspace.Sorted.Extend(indices.Length);
        for (int next = 0; next < keys.Length;)
        {
            long group = keys[next] >> 32;
            int first = next;
            Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
            for (; next < keys.Length && keys[next] >> 32 == group; next++)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    int index = sorted[next * 3 + corner] = indices[(int)keys[next] + corner];
                    min = Vector3.MinNative(min, vertices[index].Position);
                    max = Vector3.MaxNative(max, vertices[index].Position);
                }
            }
            clusters.Add(new Cluster(new Bounds(min, max).Grown(SwayReach), (Traits)(group >> 2 * TileBits), first * 3, (next - first) * 3));
        }
    }

    private readonly record struct Cluster(Bounds Bounds, Traits Traits, int First, int Count);

    /// <summary>
    /// Scratch lists that all batches share. They grow to fit the largest batch, such as the ground, which bakes once in a long
    /// while, and so are cut back to the room that smaller batches need once none has baked for some time.
    /// </summary>
    internal sealed class Workspace
    {
        /// <summary>Frames without a bake after which the lists are cut back.</summary>
        internal const int FramesToRest = 600;

        /// <summary>The items that a list keeps room for at rest.</summary>
        internal const int KeptRoom = 1 << 15;

        public Geometry Geometry { get; } = new();

        public List<long> Keys { get; } = [];

        public List<int> Sorted { get; } = [];

        public IndexRuns Runs { get; } = new();

        public int IdleFrames { get; set; }

        /// <summary>The bytes that the lists hold room for.</summary>
        public long Bytes =>
            (long)Geometry.Vertices.Capacity * Unsafe.SizeOf<BakedVertex>() + ((long)Geometry.Indices.Capacity + Sorted.Capacity) * sizeof(int)
            + (long)Keys.Capacity * sizeof(long);

        /// <summary>Called once a frame, before any batch bakes.</summary>
        public void Tick()
        {
            if (++IdleFrames != FramesToRest) return;
            CutBack(Geometry.Vertices);
            CutBack(Geometry.Indices);
            CutBack(Keys);
            CutBack(Sorted);
        }

        private static void CutBack<T>(List<T> list)
        {
            if (list.Capacity <= KeptRoom) return;
            list.Clear();
            list.Capacity = KeptRoom;
        }
    }
}
