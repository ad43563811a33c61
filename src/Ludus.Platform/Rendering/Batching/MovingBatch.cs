using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>
/// Whatever moves or is see-through, posed by the processor and merged anew each frame. A crowd then costs one draw call
/// a pass, and is skinned once rather than once a pass.
/// </summary>
internal sealed class MovingBatch(GL gl, DrawCounts counts) : IDisposable
{
    private readonly Geometry geometry = new();
    private readonly GpuBuffer<BakedVertex> buffer = new(gl, counts);
    private readonly List<InView> inView = [];

    // The geometry's indices end up holding the sections in order, then the triangles that face the sun.
    private readonly List<int> facingSun = [];
    private readonly int[] sectionEnds = new int[(int)Section.Additive + 1];

    // Each visual is posed, painted and culled on whichever thread of the crew takes it, into room set aside for it in the lists.
    private readonly Crew crew = new(Crew.HelpersFor(Environment.ProcessorCount), "Posing");
    private readonly List<Matrix4x4> poses = [];
    private Action<int>? bakeEach;
    private Vector3 lineOfSight, sunDirection;

    private enum Section { Caster, Opaque, Alpha, Additive }

    /// <summary>Each shadow caster's posed vertices, one box a caster; empty when no shadows are drawn.</summary>
    public List<Bounds> Casters { get; } = [];

    /// <param name="sunDirection">The way the sun shines, or null when no shadows are drawn.</param>
    public void Fill(List<Visual> visuals, in View view, Vector3? sunDirection)
    {
        Gather(visuals, view, sunDirection ?? default);
        LayOut(sunDirection.HasValue);
        (lineOfSight, this.sunDirection) = (view.LineOfSight, sunDirection ?? default);
        crew.Run(inView.Count, bakeEach ??= Bake);
        Join();
        buffer.Upload(geometry.Vertices, geometry.Indices, BufferUsageARB.StreamDraw);
        inView.Clear();
    }

    public void DrawCasters() => DrawBetween(End(Section.Additive), geometry.Indices.Count);

    public void DrawOpaque() => DrawBetween(0, End(Section.Opaque));

    /// <summary>Blending must be on, and writing depth off.</summary>
    public void DrawSeeThrough()
    {
        DrawBetween(End(Section.Opaque), End(Section.Alpha));
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        DrawBetween(End(Section.Alpha), End(Section.Additive));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Dispose()
    {
        crew.Dispose();
        buffer.Dispose();
    }

    private int End(Section section) => sectionEnds[(int)section];

    /// <summary>
    /// Sets aside room in the lists for each visual, in the order in which they are drawn, with the triangles of each shadow caster
    /// that may face the sun at the same place of a list of their own. Bones are placed here, as their nodes catch up when first asked.
    /// </summary>
    private void LayOut(bool castsShadows)
    {
        geometry.Clear();
        poses.Clear();
        Casters.Clear();
        int vertices = 0, indices = 0, casterIndices = 0;
        foreach (ref var item in inView.AsSpan())
        {
            item.Placement = Geometry.Placement.Of(item.Visual);
            (item.FirstVertex, item.FirstIndex, item.FirstBone) = (vertices, indices, poses.Count);
            (vertices, indices) = (vertices + item.Placement.Vertices, indices + item.Placement.Indices);
            if (item.Section == Section.Caster && castsShadows) casterIndices = indices;
            if (item.Placement.Sides == 0 || item.Visual is not SkinnedVisual skinned) continue;
            var bones = poses.Extend(skinned.BoneCount);
            for (int i = 0; i < bones.Length; i++) bones[i] = skinned.BoneMatrix(i);
        }
        geometry.Vertices.Extend(vertices);
        geometry.Indices.Extend(indices);
        facingSun.Clear();
        facingSun.Extend(casterIndices);
    }

    private void Bake(int index)
    {
        ref var item = ref inView.AsSpan()[index];
        var placement = item.Placement;
        if (placement.Sides == 0) return;
        var vertices = geometry.Vertices.AsSpan().Slice(item.FirstVertex, placement.Vertices);
        var indices = geometry.Indices.AsSpan().Slice(item.FirstIndex, placement.Indices);
        var bones = item.Visual is SkinnedVisual skinned ? poses.AsSpan().Slice(item.FirstBone, skinned.BoneCount) : default;
        Geometry.Bake(item.Visual, placement, vertices, indices, item.FirstVertex, bones);
        bool casts = item.FirstIndex < facingSun.Count;
        var alsoKept = casts ? facingSun.AsSpan().Slice(item.FirstIndex, placement.Indices) : default;
        (item.Kept, item.KeptFacingSun) = Geometry.KeepFacing(geometry.Vertices.AsSpan(), indices, lineOfSight, sunDirection, alsoKept);
        if (casts && !vertices.IsEmpty) item.Bounds = BoundsOf(vertices);
    }

    /// <summary>Closes up what each visual kept, section by section, and puts the triangles that face the sun after them all.</summary>
    private void Join()
    {
        var indices = geometry.Indices.AsSpan();
        int end = 0, next = 0;
        for (var section = Section.Caster; section <= Section.Additive; section++)
        {
            for (; next < inView.Count && inView[next].Section == section; next++)
            {
                var item = inView[next];
                indices.Slice(item.FirstIndex, item.Kept).CopyTo(indices[end..]);
                end += item.Kept;
                if (item.FirstIndex < facingSun.Count && item.Placement.Vertices > 0) Casters.Add(item.Bounds);
            }
            sectionEnds[(int)section] = end;
        }
        CollectionsMarshal.SetCount(geometry.Indices, end);
        foreach (var item in inView.AsSpan())
        {
            if (item.FirstIndex >= facingSun.Count) break;
            facingSun.AsSpan().Slice(item.FirstIndex, item.KeptFacingSun).CopyTo(geometry.Indices.Extend(item.KeptFacingSun));
        }
    }

    private static Bounds BoundsOf(ReadOnlySpan<BakedVertex> vertices)
    {
        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return new Bounds(min, max);
    }

    private void DrawBetween(int first, int end) => buffer.Draw(first, end - first);

    private void Gather(List<Visual> visuals, in View view, Vector3 sunDirection)
    {
        foreach (var visual in visuals)
        {
            if (visual is not MeshVisual mesh) continue;
            var section = mesh.Material.Blend switch
            {
                Blend.Alpha => Section.Alpha,
                Blend.Additive => Section.Additive,
                _ => mesh.CastsShadow ? Section.Caster : Section.Opaque,
            };
            var bounds = mesh.Bounds;
            // A skinned mesh's bounds are roomy enough to hold its shadow as they are.
            var reach = section == Section.Caster && mesh is not SkinnedVisual ? bounds.Including(bounds.Center + sunDirection * (2 * bounds.Max.Y)) : bounds;
            if (view.Sees(reach)) inView.Add(new InView(mesh, section, section == Section.Alpha ? Vector3.Dot(bounds.Center, view.Forward) : 0));
        }
        inView.Sort(static (a, b) => a.Section != b.Section ? a.Section - b.Section : b.Depth.CompareTo(a.Depth));
    }

    /// <summary>A visual to draw this frame, with where its share of the lists lies and how much of it is kept.</summary>
    private struct InView(MeshVisual visual, Section section, float depth)
    {
        public readonly MeshVisual Visual = visual;
        public readonly Section Section = section;
        public readonly float Depth = depth;
        public Geometry.Placement Placement;
        public int FirstVertex, FirstIndex, FirstBone, Kept, KeptFacingSun;
        public Bounds Bounds;
    }
}
