using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Watches the meshes of the world, keeps those that do not change in merged batches and lets go of any that does.</summary>
internal sealed class StillScenery(GL gl, DrawCounts counts) : IDisposable
{
    private const float CellSize = 16;
    private const int SettlingFrames = 20, LongestSettling = 20_000;

    /// <summary>A mesh with this many triangles gets a batch of its own, and is taken to be scenery from the start.</summary>
    private const int LargeMesh = 4000;

    /// <summary>
    /// A software rasteriser holds every triangle of a pass sorted into tiles until it draws them: all the still casters at once,
    /// as when the sun's map is drawn anew, held some 20 MB. It is made to draw them every this many triangles.
    /// </summary>
    private const int TrianglesPerFlush = 8192;

    private readonly Dictionary<MeshVisual, Watch> watches = [];
    private readonly Dictionary<BatchKey, StillBatch> batches = [];
    private readonly StillBatch.Workspace workspace = new();
    private int frame, framesAtRest, stageFrame;
    private Vector3 lineOfSight;

    // Whether the stage ran frames that were not drawn since the last that was, as behind a cover or with the window away.
    private bool wasUnseen;

    /// <summary>Holds every shadow caster that joined or left a batch in this frame.</summary>
    public Bounds ChangedCasters { get; private set; }

    /// <summary>Changes whenever a mesh joins or leaves a batch, and so whenever what the batches draw changes.</summary>
    public int Version { get; private set; }

    /// <summary>Holds every batch.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Takes what it can of a frame's visuals and adds the rest to <paramref name="loose"/>.</summary>
    public void Update(ListView<Visual> visuals, int layerMask, in View view, List<Visual> loose)
    {
        frame++;
        wasUnseen = FrameClock.FrameCount - stageFrame > SettlingFrames;
        stageFrame = FrameClock.FrameCount;
        workspace.Tick();
        framesAtRest = view.LineOfSight == lineOfSight ? framesAtRest + 1 : 0;
        lineOfSight = view.LineOfSight;
        ChangedCasters = Bounds.Empty;
        foreach (var visual in visuals)
        {
            if (!Layers.Contains(layerMask, visual.Node.Layer)) continue;
            if (visual is not MeshVisual { Material.Blend: Blend.Opaque } mesh || visual is SkinnedVisual || !Keep(mesh)) loose.Add(visual);
        }
        foreach (var (visual, watch) in watches)
        {
            if (watch.LastSeen == frame) continue;
            Leave(visual, watch);
            watches.Remove(visual);
        }
    }

    /// <summary>Draws the triangles that change with time, or those that do not.</summary>
    public void Draw(in View view, bool moving)
    {
        foreach (var batch in batches.Values)
        {
            if (Prepare(batch, view)) batch.Draw(view, moving);
        }
    }

    public void DrawCasters(in View sun)
    {
        int flushedAt = counts.Triangles;
        foreach (var batch in batches.Values)
        {
            if (!Prepare(batch, sun)) continue;
            batch.DrawCasters(sun);
            if (counts.Triangles - flushedAt < TrianglesPerFlush) continue;
            gl.Flush();
            flushedAt = counts.Triangles;
        }
    }

    /// <summary>The bytes of scratch space that the batches share.</summary>
    public long ScratchBytes => workspace.Bytes;

    public void Dispose()
    {
        foreach (var batch in batches.Values) batch.Dispose();
    }

    private bool Prepare(StillBatch batch, in View view)
    {
        if (!view.Sees(batch.Bounds)) return false;
        batch.Bake(lineOfSight, framesAtRest > SettlingFrames);
        return true;
    }

    private bool Keep(MeshVisual visual)
    {
        var look = new Look(visual);
        if (!watches.TryGetValue(visual, out var watch))
        {
            watches[visual] = watch = new Watch { Look = look, SettlesAt = visual.Mesh.TriangleCount >= LargeMesh ? frame : frame + SettlingFrames };
        }
        else if (watch.Look != look)
        {
            // What stops and starts, such as a door, waits longer each time: every change costs a new batch. A change that came
            // while nothing was drawn tells nothing of how often it comes, and waits no longer than a first one.
            if (watch.Key is not null && !wasUnseen) watch.Patience = Math.Min(watch.Patience * 4, LongestSettling);
            Leave(visual, watch);
            (watch.Look, watch.SettlesAt) = (look, frame + (wasUnseen ? SettlingFrames : watch.Patience));
        }
        watch.LastSeen = frame;
        if (watch.Key is null && frame >= watch.SettlesAt) Join(visual, watch);
        return watch.Key is not null;
    }

    private void Join(MeshVisual visual, Watch watch)
    {
        watch.Bounds = visual.Bounds;
        var cell = watch.Bounds.Center / CellSize;
        var key = new BatchKey((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), visual.Mesh.TriangleCount >= LargeMesh ? visual : null);
        if (!batches.TryGetValue(key, out var batch)) batches[key] = batch = new StillBatch(gl, counts, workspace);
        batch.Add(visual, watch.Bounds);
        Bounds = Bounds.Including(batch.Bounds);
        watch.Key = key;
        NoteChange(watch);
    }

    private void Leave(MeshVisual visual, Watch watch)
    {
        if (watch.Key is not { } key) return;
        var batch = batches[key];
        batch.Remove(visual);
        if (batch.IsEmpty && batches.Remove(key)) batch.Dispose();
        watch.Key = null;
        NoteChange(watch);
    }

    private void NoteChange(Watch watch)
    {
        Version++;
        if (watch.Look.CastsShadow) ChangedCasters = ChangedCasters.Including(watch.Bounds);
    }

    private readonly record struct BatchKey(int CellX, int CellZ, MeshVisual? OnlyMember);

    /// <summary>Everything that is baked into a batch. The mesh is known by its number, so that one let go is not held here.</summary>
    private readonly record struct Look(int Placement, int Mesh, Material Material, Color Tint, Color Emission, bool CastsShadow)
    {
        public Look(MeshVisual visual)
            : this(visual.Node.PlacementVersion, visual.Mesh.Number, visual.Material, visual.Material.Tint, visual.Material.Emission, visual.CastsShadow) { }
    }

    private sealed class Watch
    {
        public Look Look;
        public Bounds Bounds;
        public BatchKey? Key;
        public int LastSeen, SettlesAt, Patience = SettlingFrames;
    }
}
