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
    private readonly List<(MeshVisual Visual, Section Section, float Depth)> inView = [];

    // The geometry's indices end up holding the sections in order, then the triangles that face the sun.
    private readonly List<int> sunward = [];
    private readonly int[] sectionEnds = new int[(int)Section.Additive + 1];

    private enum Section { Caster, Opaque, Alpha, Additive }

    /// <summary>Holds every posed vertex of this frame's shadow casters; empty when no shadows are drawn.</summary>
    public Bounds CasterBounds { get; private set; }

    /// <summary>Each shadow caster's posed vertices, one box a caster; empty when no shadows are drawn.</summary>
    public List<Bounds> Casters { get; } = [];

    /// <param name="sunDirection">The way the sun shines, or null when no shadows are drawn.</param>
    public void Fill(List<Visual> visuals, in View view, Vector3? sunDirection)
    {
        Gather(visuals, view, sunDirection ?? default);
        geometry.Clear();
        sunward.Clear();
        Casters.Clear();
        CasterBounds = Bounds.Empty;
        int next = 0;
        for (var section = Section.Caster; section <= Section.Additive; section++)
        {
            int first = geometry.Indices.Count;
            for (; next < inView.Count && inView[next].Section == section; next++)
            {
                int firstVertex = geometry.Vertices.Count;
                geometry.Add(inView[next].Visual);
                if (section == Section.Caster && sunDirection.HasValue) NoteCaster(geometry.Vertices.AsSpan()[firstVertex..]);
            }
            bool alsoSunward = section == Section.Caster && sunDirection.HasValue;
            geometry.KeepFacing(view.LineOfSight, first, sunDirection ?? default, alsoSunward ? sunward : null);
            sectionEnds[(int)section] = geometry.Indices.Count;
        }
        geometry.Indices.AddRange(sunward);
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

    public void Dispose() => buffer.Dispose();

    private int End(Section section) => sectionEnds[(int)section];

    private void NoteCaster(ReadOnlySpan<BakedVertex> vertices)
    {
        if (vertices.IsEmpty) return;
        var bounds = BoundsOf(vertices);
        Casters.Add(bounds);
        CasterBounds = CasterBounds.Including(bounds);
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
            if (view.Sees(reach)) inView.Add((mesh, section, section == Section.Alpha ? Vector3.Dot(bounds.Center, view.Forward) : 0));
        }
        inView.Sort(static (a, b) => a.Section != b.Section ? a.Section - b.Section : b.Depth.CompareTo(a.Depth));
    }
}
