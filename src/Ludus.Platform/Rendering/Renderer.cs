using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Draws the current stage's visuals: the world, cameras that draw into textures, and models inside windows.</summary>
public sealed partial class Renderer : IDisposable
{
    /// <summary>The samples a pixel of the world takes, to smooth its edges.</summary>
    public const int Samples = 4;

    private readonly GL gl;
    private readonly LitPass lit;
    private readonly ShadowMap shadows;
    private readonly LampMap lamps;
    private readonly StillScenery scenery;
    private readonly MovingBatch moving;
    private readonly SpriteBatch sprites;
    private readonly Overlay overlay;
    private readonly List<Visual> loose = [];
    private readonly StillPicture kept;
    private readonly Action<Surface> drawKept;
    private readonly int samples;
    private Surface? multisampled;

    // What the frame under way draws with.
    private View view;
    private Quaternion cameraRotation;
    private Color background;
    private Daylight daylight;
    private Light? sun;
    private bool hasLamps;

    /// <param name="samples">The samples a pixel of the world takes: <see cref="Samples"/>, or 1 for none.</param>
    public Renderer(GL gl, int samples = Samples)
    {
        (this.gl, this.samples) = (gl, samples);
        CompiledAhead.Start();
        lit = new LitPass(gl);
        shadows = new ShadowMap(gl);
        lamps = new LampMap(gl);
        scenery = new StillScenery(gl, Counts);
        moving = new MovingBatch(gl, Counts);
        sprites = new SpriteBatch(gl, Counts);
        overlay = new Overlay(gl, Counts);
        kept = new StillPicture(gl);
        drawKept = DrawKept;
    }

    public DrawCounts Counts { get; } = new();

    /// <summary>Whether the last frame began from the still scenery kept from an earlier one.</summary>
    internal bool KeptStill { get; private set; }

    /// <summary>The bytes of scratch space that the still scenery holds between its bakes.</summary>
    internal long StillScratchBytes => scenery.ScratchBytes;

    /// <summary>Begins a frame: fills the surface with what the main camera sees, or with black, and leaves it bound.</summary>
    public void DrawScene(Surface surface)
    {
        Counts.Reset();
        DrawRequestedTextures();
        gl.ResetState();
        if (Camera.Main is { } camera && RenderScene.Current.Visuals.Count > 0)
        {
            var target = Surface.Fit(ref multisampled, gl, surface.Width, surface.Height, samples);
            DrawWorld(camera, target);
            target.CopyTo(surface, surface.Area);
            surface.Bind();
        }
        else
        {
            kept.Pass();
            Clear(surface, Camera.Main?.Background.WithAlpha(1) ?? Color.Black);
        }
    }

    /// <summary>Clears the surface as for a scene with nothing in it: for a frame whose interface hides the world.</summary>
    public void DrawBackdrop(Surface surface)
    {
        Counts.Reset();
        gl.ResetState();
        kept.Pass();
        Clear(surface, Camera.Main?.Background.WithAlpha(1) ?? Color.Black);
    }

    /// <summary>
    /// Lets go of the still picture and the targets kept from the scene drawn so far, which later frames make again as they were:
    /// for a cover, behind which the next scene is built beside what the last one held.
    /// </summary>
    public void Forget()
    {
        kept.Forget();
        foreach (var target in (ReadOnlySpan<Surface?>)[multisampled, multisampledAside, resolvedAside]) target?.Dispose();
        (multisampled, multisampledAside, resolvedAside) = (null, null, null);
    }

    public void Dispose()
    {
        ReleaseTextures(all: true);
        ReadOnlySpan<IDisposable?> parts = [lit, shadows, lamps, scenery, moving, sprites, overlay, kept, multisampled, multisampledAside, resolvedAside];
        foreach (var part in parts) part?.Dispose();
    }

    private void DrawWorld(Camera camera, Surface target)
    {
        var scene = RenderScene.Current;
        view = View.Of(camera, (float)target.Width / target.Height);
        (cameraRotation, background) = (camera.Node.Rotation, camera.Background.WithAlpha(1));
        sun = scene.Lights.FindLast(static light => light.Kind == LightKind.Sun);
        daylight = sun is null ? Daylight.Portrait : Daylight.Of(scene, sun);

        loose.Clear();
        scenery.Update(scene.Visuals, camera.LayerMask, view, loose);
        moving.Fill(loose, view, sun?.Node.Forward);
        hasLamps = lamps.Draw(view, daylight.LampStrength);
        if (sun is null) shadows.Forget();
        else shadows.Draw(camera, sun.Node.Rotation, scenery, moving);

        KeptStill = kept.Offer(KeyFor(target), target, Counts, drawKept);
        if (KeptStill)
        {
            kept.CopyTo(target);
            lit.Begin(view, daylight, sun is null ? null : shadows);
            DrawShaded(target);
        }
        else
        {
            Clear(target, background);
            lit.Begin(view, daylight, sun is null ? null : shadows, hasLamps ? lamps : null);
            scenery.Draw(view, moving: false);
        }
        // A software rasteriser's threads may start on the still scenery, the most of the frame's shading, while this thread
        // goes on to send what sways and moves; otherwise they would wait for the resolve.
        gl.Flush();
        scenery.Draw(view, moving: true);
        DrawLoose(view);
    }

    /// <summary>What the still scenery's picture depends on, or null if this frame's cannot be kept.</summary>
    private StillPicture.Key? KeyFor(Surface target)
    {
        if (hasLamps || view.LineOfSight == Vector3.Zero || (sun is not null && shadows.StillChanged)) return null;
        if (sun is not null && !kept.FindShaded(view, target.Area, moving.Casters, sun.Node.Forward, scenery.Bounds.Min.Y, shadows.Reach)) return null;
        return new StillPicture.Key(view.WorldToClip, view.LineOfSight, daylight, background, scenery.Version, target.Width, target.Height);
    }

    private void DrawKept(Surface surface)
    {
        Clear(surface, background);
        lit.Begin(view, daylight, sun is null ? null : shadows, stillShadows: true);
        scenery.Draw(view, moving: false);
    }

    /// <summary>Draws the still scenery again where the shadows of what moves may fall on it, clipped to each such rectangle.</summary>
    private void DrawShaded(Surface target)
    {
        if (kept.Shaded.Count == 0) return;
        int triangles = Counts.Triangles;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        foreach (var rect in kept.Shaded)
        {
            gl.ClipTo(rect);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            scenery.Draw(new View(view.WorldToClip * target.Area.ZoomTo(rect), cameraRotation, isOrthographic: true), moving: false);
        }
        gl.Disable(EnableCap.ScissorTest);
        Counts.TakeBack(Counts.Triangles - triangles);
    }

    private void DrawLoose(in View view)
    {
        moving.DrawOpaque();
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        moving.DrawSeeThrough();
        sprites.Draw(loose, view);
    }

    private void Clear(Surface surface, Color color)
    {
        surface.Bind();
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.StencilMask(~0u);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
