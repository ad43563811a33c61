using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>
/// The still scenery as the camera last saw it, multisampled with its depth, for as long as the camera, the light and the scenery
/// stay as they were. Most frames then copy it in and draw only what moves; where a moving caster's shadow may fall, the still
/// scenery is drawn again over a few rectangles. The picture comes out the same as if all of it were drawn.
/// </summary>
internal sealed class StillPicture(GL gl) : IDisposable
{
    /// <summary>The screen is marked in squares of this many pixels where shadows that move may fall.</summary>
    private const int TileSide = 32;

    /// <summary>A sun lower than this casts shadows too long to follow; the scenery is then drawn whole.</summary>
    private const float LowestSun = 0.1f;

    /// <summary>
    /// Beyond this share of the screen under moving shadows, as a crowd casts, drawing it all again costs more than the copy saves.
    /// </summary>
    private const float MostShaded = 0.5f;

    /// <summary>A kept picture holds as much memory as the target, and is let go after this many frames without use.</summary>
    private const int FramesUnused = 120;

    private readonly TileMarks shaded = new(TileSide);
    private Surface? kept;
    private Key keptKey, lastKey;
    private int keptTriangles, unused;

    /// <summary>What the picture depends on. Two frames with equal keys see the same still scenery in the same light.</summary>
    public readonly record struct Key(Matrix4x4 WorldToClip, Vector3 LineOfSight, Daylight Daylight, Color Background, int Scenery, int Width, int Height);

    /// <summary>The rectangles of the target in which the still scenery must be drawn again, found by the last <see cref="Offer"/>.</summary>
    public List<PixelRect> Shaded => shaded.Joined;

    /// <summary>
    /// Says whether the kept picture serves this frame, after making it if the frame sees what the last one did. Null keys are
    /// frames that cannot be kept: a perspective view, flickering lamps, a still shadow map that changed, a low sun.
    /// </summary>
    /// <param name="drawKept">Clears the surface that it is given and draws the still scenery into it, in the light of the still shadows only.</param>
    public bool Offer(Key? key, Surface target, DrawCounts counts, Action<Surface> drawKept)
    {
        var last = lastKey;
        lastKey = key ?? default;
        if (key is not { } now)
        {
            Pass();
            return false;
        }
        if (now == keptKey && kept is { IsDisposed: false } && kept.Width == target.Width && kept.Height == target.Height)
        {
            unused = 0;
            counts.Keep(keptTriangles);
            return true;
        }
        // A camera that moves is drawn as it goes; keeping the picture pays only once it stops.
        if (now != last)
        {
            Pass();
            return false;
        }
        unused = 0;
        int before = counts.Triangles;
        drawKept(Surface.Fit(ref kept, gl, target.Width, target.Height, target.Samples));
        keptTriangles = counts.Triangles - before;
        keptKey = now;
        return true;
    }

    /// <summary>Notes a frame that does not use the kept picture, which is then stale; after a while its memory goes.</summary>
    public void Pass()
    {
        keptKey = default;
        if (++unused < FramesUnused || kept is null) return;
        kept.Dispose();
        kept = null;
    }

    /// <summary>Copies the kept picture, depth and all, into the target, and leaves the target bound.</summary>
    public void CopyTo(Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, kept!.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, target.Width, target.Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
        target.Bind();
    }

    /// <summary>
    /// Finds where the shadows of moving casters may fall on the still scenery: each caster swept along the sunlight down to the
    /// lowest scenery, grown by how far the shadow lookups reach, as the view sees it; then marked in tiles and joined into rows.
    /// </summary>
    /// <returns>False if the sun is too low to follow its shadows, or if they fall over too much of the screen to pay.</returns>
    public bool FindShaded(in View view, PixelRect area, List<Bounds> casters, Vector3 sunDirection, float lowest, float reach)
    {
        shaded.Begin(area);
        if (casters.Count == 0) return true;
        if (-sunDirection.Y < LowestSun) return false;
        foreach (var caster in casters)
        {
            var grown = caster.Grown(reach);
            float fall = MathF.Max(0, grown.Max.Y - (lowest - reach)) / -sunDirection.Y;
            var swept = grown.Including(new Bounds(grown.Min + sunDirection * fall, grown.Max + sunDirection * fall));
            shaded.Mark(area.Covering(swept.Placed(view.WorldToClip)));
        }
        shaded.Join();
        long shadedArea = 0;
        foreach (var rect in shaded.Joined) shadedArea += (long)rect.Width * rect.Height;
        return shadedArea <= MostShaded * area.Width * area.Height;
    }

    /// <summary>Lets go of the picture at once.</summary>
    public void Forget()
    {
        kept?.Dispose();
        (kept, keptKey, lastKey) = (null, default, default);
    }

    public void Dispose() => kept?.Dispose();
}
