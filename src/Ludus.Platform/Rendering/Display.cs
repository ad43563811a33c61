using System.Runtime;
using Ludus.Engine.Modelling;
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Makes the whole picture of a frame: the 3D scene, then the interface.</summary>
/// <param name="isLive">A new sprite may come a few frames late, so as not to hold up the game. Otherwise every frame is complete.</param>
/// <param name="smoothed">Whether the world's edges are multisampled; only a measure of the bare stack goes without.</param>
public sealed class Display(GL gl, bool isLive = false, bool smoothed = true) : IDisposable
{
    private static readonly TimeSpan SpriteAllowance = TimeSpan.FromMilliseconds(10);

    /// <summary>How often the heap that the driver and Skia share is trimmed, besides after each full collection. It takes a few milliseconds.</summary>
    private const int TrimFrames = 600;

    private readonly Renderer renderer = new(gl, smoothed ? Renderer.Samples : 1);
    private readonly CanvasPainter painter = new(gl, new FrameBudget(isLive ? SpriteAllowance : null));
    private Surface? surface;
    private Stage? watched;
    private int frames, fullCollections;
    private BakingRoom? room;

    public DrawCounts Counts => renderer.Counts;

    /// <summary>The photos of models that the interface keeps for drawing them.</summary>
    internal int ModelPhotos => painter.Photos;

    /// <summary>Whether the last picture drawn has the interface over the whole of it, which hides the scene.</summary>
    public bool HidesScene => painter.HidesScene;

    /// <summary>Draws the current stage at the size of its viewport. The surface is good until the next call.</summary>
    public Surface Draw()
    {
        var picture = Surface.Fit(ref surface, gl, (int)Viewport.Width, (int)Viewport.Height);
        Draw(picture, readyOnly: false);
        return picture;
    }

    /// <summary>
    /// Draws as <see cref="Draw"/> does, but only whole: null if a sprite that shows for the first time is not ready yet. Nothing
    /// waits for it, and it goes on being made for a later call.
    /// </summary>
    /// <param name="drawsHiddenScene">Draws the scene even when the interface hides it, as a world that runs behind a cover needs.</param>
    public Surface? DrawWhole(bool drawsHiddenScene = false)
    {
        // The interface comes first, so that a frame that is not whole costs no drawing of the world, and one whose interface
        // hides it, such as the title over the school, costs none at all. The world's first drawing is the longest of the start.
        var picture = Surface.Fit(ref surface, gl, (int)Viewport.Width, (int)Viewport.Height);
        Watch(Stage.Current);
        renderer.DrawBackdrop(picture);
        if (!painter.Paint(Stage.Current, picture, renderer, readyOnly: true)) return null;
        return (painter.HidesScene && !drawsHiddenScene) || Draw(picture, readyOnly: true) ? picture : null;
    }

    private bool Draw(Surface picture, bool readyOnly)
    {
        Watch(Stage.Current);
        renderer.DrawScene(picture);
        bool isWhole = painter.Paint(Stage.Current, picture, renderer, readyOnly);
        // A full collection comes with a change of scene, which frees much of that heap too.
        if (++frames % TrimFrames == 0 || GC.CollectionCount(GC.MaxGeneration) != fullCollections)
        {
            fullCollections = GC.CollectionCount(GC.MaxGeneration);
            NativeHeap.Trim();
        }
        return isWhole;
    }

    public void Dispose()
    {
        Watch(null);
        room?.Dispose();
        painter.Dispose();
        renderer.Dispose();
        surface?.Dispose();
    }

    private void Watch(Stage? stage)
    {
        if (stage == watched) return;
        watched?.Covered -= Forget;
        watched?.Remade -= MakeReady;
        watched?.IsDrawn = false;
        watched = stage;
        watched?.Covered += Forget;
        watched?.Remade += MakeReady;
        watched?.IsDrawn = true;
    }

    // A covered screen comes before a new scene is built, which is when the process holds the most. Nobody sees the collector
    // stop the game behind the cover, so the old scene's garbage goes before the next one is made, and that one's after it.
    // The meshes made for the new scene meanwhile share one room, rather than each leaving a draft of its own behind.
    // A run that nothing draws, such as one test among many in a process, forces no collection that would stop them all.
    private void Forget()
    {
        renderer.Forget();
        painter.Forget();
        NativeHeap.Trim();
        Collect();
        room?.Dispose();
        room = BakingRoom.Open();
    }

    // The rest of the new scene's meshes would be made when first seen, after the cover has gone, and leave their garbage to
    // wait there for a full collection: they are made now, with the others.
    private void MakeReady()
    {
        using (room ??= BakingRoom.Open())
        {
            foreach (var visual in RenderScene.Current.Visuals)
            {
                if (visual is MeshVisual mesh) _ = mesh.Mesh;
            }
        }
        room = null;
        Collect();
    }

    private static void Collect()
    {
        var latency = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GCSettings.LatencyMode = latency;
    }
}
