using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>
/// What the sun sees of a region somewhat larger than the view. The still scenery is drawn only where it changes or where the
/// region has moved to new ground, and wholly only when the sun turns, the view jumps or a zoom ends; each frame copies that and adds what moves.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Side = 2048;
    private const float Slack = 1.25f, SizeStep = 1.1f, LoosestFit = 1.9f;

    /// <summary>How far towards the sun casters are looked for, and how far a perspective view has shadows.</summary>
    private const float CasterReach = 40, PerspectiveReach = 60;

    /// <summary>How much further than that the region reaches in depth, so that it can slide along with a moving view.</summary>
    private const float DepthSlack = 20;

    /// <summary>Half the width of a shadow's soft edge, in world units.</summary>
    private const float Penumbra = 0.06f;

    private static readonly PixelRect Whole = new(0, 0, Side, Side);

    private readonly GL gl;
    private readonly ShaderProgram program;
    private DepthTarget still, complete;
    private Quaternion sunRotation;
    private float cameraSize;
    private bool wasZooming;
    private float regionSize;

    // In the sun's own space.
    private Bounds region = Bounds.Empty;
    private Matrix4x4 worldToClip;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Depth");
        (still, complete) = (CreateTarget(), CreateTarget());
    }

    private float TexelSize => region.Size.X / Side;

    public void Draw(Camera camera, Quaternion sun, StillScenery scenery, MovingBatch moving)
    {
        Span<PixelRect> stale = stackalloc PixelRect[3];
        var move = Follow(camera, sun);
        if (move is null) stale[0] = Whole;
        else
        {
            (stale[0], stale[1]) = Slide(move.Value);
            stale[2] = Whole.Covering(scenery.ChangedCasters.Placed(worldToClip));
        }
        program.Use();
        program.Set("worldToClip", worldToClip);
        gl.Viewport(0, 0, Side, Side);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        gl.Disable(EnableCap.CullFace);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
        foreach (var part in stale)
        {
            if (part.IsEmpty) continue;
            gl.ClipTo(part);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            scenery.DrawCasters(new View(worldToClip * Whole.ZoomTo(part), sun, isOrthographic: true));
        }
        gl.Disable(EnableCap.ScissorTest);
        Copy(still, complete, default);
        moving.DrawCasters();
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Binds the map and tells a lit shader how to read it.</summary>
    public void Supply(ShaderProgram lit)
    {
        float softTexels = Math.Clamp(Penumbra / TexelSize, 0.8f, 1.5f);
        gl.BindTexture(TextureTarget.Texture2D, complete.Texture);
        lit.Set("worldToShadowMap", worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        lit.Set("shadowSoftness", softTexels / Side);
        lit.Set("shadowOffset", (softTexels + 0.6f) * TexelSize);
    }

    /// <summary>Has the still scenery drawn anew, after frames in which its changes were not followed.</summary>
    public void Forget() => region = Bounds.Empty;

    public void Dispose()
    {
        program.Dispose();
        foreach (var target in (ReadOnlySpan<DepthTarget>)[still, complete])
        {
            gl.DeleteFramebuffer(target.Framebuffer);
            gl.DeleteTexture(target.Texture);
        }
    }

    /// <summary>
    /// Moves the region if the view no longer fits it. Says by how many texels it slid, or null if the still scenery has to be drawn anew.
    /// A zoom keeps the region, or gives it room to grow into, and the region is fitted to the view once the zoom has ended.
    /// </summary>
    private (int X, int Y)? Follow(Camera camera, Quaternion sun)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        var needed = Receivers(camera, worldToSun);
        float width = MathF.Max(needed.Size.X, needed.Size.Y);
        float zoom = region.IsEmpty ? 0 : camera.Size - cameraSize;
        bool zoomEnded = zoom == 0 && wasZooming;
        (cameraSize, wasZooming) = (camera.Size, zoom != 0);

        // Sizes come in steps and places in whole texels, so that edges do not crawl as the camera pans.
        float snug = SizeFor(width * Slack);
        bool fits = width <= region.Size.X && (region.Size.X < width * LoosestFit || zoom < 0) && !(zoomEnded && regionSize != snug);
        if (sun == sunRotation && fits && region.Contains(needed.Min) && region.Contains(needed.Max)) return (0, 0);

        bool slides = sun == sunRotation && fits && (regionSize == snug || zoom != 0)
            && region.Min.Z <= needed.Min.Z - CasterReach && needed.Max.Z <= region.Max.Z;
        float size = slides ? regionSize : zoom > 0 ? SizeFor(width * LoosestFit / SizeStep) : snug, texel = size / Side;
        var center = Vector3.Round(needed.Center / texel) * texel;
        float depth = needed.Size.Z + 2 * (CasterReach + DepthSlack);
        var moved = Bounds.Around(slides ? center with { Z = region.Center.Z } : center, new Vector3(size, size, slides ? region.Size.Z : depth));
        var slide = ((int)MathF.Round((moved.Center.X - region.Center.X) / texel), (int)MathF.Round((moved.Center.Y - region.Center.Y) / texel));
        (sunRotation, region, regionSize) = (sun, moved, size);
        worldToClip = worldToSun * Matrix4x4.CreateTranslation(-region.Center) * Matrix4x4.CreateScale(Vector3.One / region.HalfSize);
        return slides ? slide : null;

        static float SizeFor(float width) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(width, SizeStep)));
    }

    /// <summary>Moves what the still map holds by whole texels, and gives the strips that it has no picture of.</summary>
    private (PixelRect Across, PixelRect Along) Slide((int X, int Y) texels)
    {
        var (x, y) = texels;
        if (x == 0 && y == 0) return default;
        if (Math.Abs(x) >= Side || Math.Abs(y) >= Side) return (Whole, default);
        Copy(still, complete, texels);
        (still, complete) = (complete, still);
        return (
            new PixelRect(x > 0 ? Side - x : 0, 0, Math.Abs(x), Side),
            new PixelRect(0, y > 0 ? Side - y : 0, Side, Math.Abs(y)));
    }

    /// <summary>Copies one map into another, with the texel at (x, y) of the first going to (x - X, y - Y).</summary>
    private void Copy(DepthTarget from, DepthTarget to, (int X, int Y) offset)
    {
        var (x, y) = offset;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            Math.Max(0, x), Math.Max(0, y), Side + Math.Min(0, x), Side + Math.Min(0, y),
            Math.Max(0, -x), Math.Max(0, -y), Side - Math.Max(0, x), Side - Math.Max(0, y),
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The part of the view that lies between the ground and the roofs, in the sun's space.</summary>
    private static Bounds Receivers(Camera camera, in Matrix4x4 worldToSun)
    {
        const float HighestRoof = 10;
        ReadOnlySpan<float> heights = [-0.15f * camera.Size, MathF.Min(1.5f * camera.Size, HighestRoof)];
        float farthest = camera.Orthographic ? camera.Far : PerspectiveReach;
        var bounds = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = camera.ScreenRay(Viewport.Size * new Vector2(corner & 1, corner >> 1));
            foreach (float height in heights)
            {
                float distance = (height - ray.Origin.Y) / MathF.Min(ray.Direction.Y, -0.01f);
                bounds = bounds.Including(Vector3.Transform(ray.Origin + ray.Direction * Math.Clamp(distance, 0, farthest), worldToSun));
            }
        }
        return bounds;
    }

    private DepthTarget CreateTarget()
    {
        uint texture = gl.CreateLinearTexture(), framebuffer = gl.GenFramebuffer();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Side, Side, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.SetTexture(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return new DepthTarget(framebuffer, texture);
    }

    private readonly record struct DepthTarget(uint Framebuffer, uint Texture);
}
