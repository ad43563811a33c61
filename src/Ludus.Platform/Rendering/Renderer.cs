using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Draws the current stage's visuals: the world, cameras that draw into textures, and models inside windows.</summary>
public sealed partial class Renderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly LitPass lit;
    private readonly ShadowMap shadows;
    private readonly LampMap lamps;
    private readonly StillScenery scenery;
    private readonly MovingBatch moving;
    private readonly SpriteBatch sprites;
    private readonly Overlay overlay;
    private readonly List<Visual> loose = [];
    private Surface? multisampled;

    public Renderer(GL gl)
    {
        this.gl = gl;
        lit = new LitPass(gl);
        shadows = new ShadowMap(gl);
        lamps = new LampMap(gl);
        scenery = new StillScenery(gl, Counts);
        moving = new MovingBatch(gl, Counts);
        sprites = new SpriteBatch(gl, Counts);
        overlay = new Overlay(gl, Counts);
    }

    public DrawCounts Counts { get; } = new();

    /// <summary>Begins a frame: fills the surface with what the main camera sees, or with black, and leaves it bound.</summary>
    public void DrawScene(Surface surface)
    {
        Counts.Reset();
        DrawRequestedTextures();
        gl.ResetState();
        if (Camera.Main is { } camera && RenderScene.Current.Visuals.Count > 0)
        {
            var target = Surface.Fit(ref multisampled, gl, surface.Width, surface.Height, Samples);
            DrawWorld(camera, target);
            target.CopyTo(surface, surface.Area);
            surface.Bind();
        }
        else Clear(surface, Camera.Main?.Background.WithAlpha(1) ?? Color.Black);
    }

    public void Dispose()
    {
        ReleaseTextures(all: true);
        foreach (var part in (ReadOnlySpan<IDisposable?>)[lit, shadows, lamps, scenery, moving, sprites, overlay, multisampled, multisampledAside, resolvedAside]) part?.Dispose();
    }

    private void DrawWorld(Camera camera, Surface target)
    {
        var scene = RenderScene.Current;
        var view = View.Of(camera, (float)target.Width / target.Height);
        var sun = scene.Lights.FindLast(static light => light.Kind == LightKind.Sun);
        var daylight = sun is null ? Daylight.Portrait : Daylight.Of(scene, sun);

        loose.Clear();
        scenery.Update(scene.Visuals, camera.LayerMask, view, loose);
        moving.Fill(loose, view, sun?.Node.Forward);
        bool hasLamps = lamps.Draw(view, daylight.LampStrength);
        if (sun is null) shadows.Forget();
        else shadows.Draw(camera, sun.Node.Rotation, scenery, moving);

        Clear(target, camera.Background.WithAlpha(1));
        lit.Begin(view, daylight, sun is null ? null : shadows, hasLamps ? lamps : null);
        scenery.Draw(view);
        DrawLoose(view);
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
