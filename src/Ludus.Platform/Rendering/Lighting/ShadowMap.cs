using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>
/// What the sun sees of a region somewhat larger than the view. The still scenery is drawn only when it changes or the
/// view leaves the region; each frame copies that and adds what moves.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Side = 2048;
    private const float Slack = 1.25f, SizeStep = 1.1f, LoosestFit = 1.9f;

    /// <summary>How far towards the sun casters are looked for, and how far a perspective view has shadows.</summary>
    private const float CasterReach = 40, PerspectiveReach = 60;

    /// <summary>Half the width of a shadow's soft edge, in world units.</summary>
    private const float Penumbra = 0.06f;

    private static readonly PixelRect Whole = new(0, 0, Side, Side);

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly DepthTarget still, complete;
    private Quaternion sunRotation;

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
        var stale = Follow(camera, sun) ? Whole : Whole.Covering(scenery.ChangedCasters.Placed(worldToClip));
        program.Use();
        program.Set("worldToClip", worldToClip);
        gl.Viewport(0, 0, Side, Side);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        gl.Disable(EnableCap.CullFace);
        if (!stale.IsEmpty)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
            gl.ClipTo(stale);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            scenery.DrawCasters(new View(worldToClip * Whole.ZoomTo(stale), sun, isOrthographic: true));
            gl.Disable(EnableCap.ScissorTest);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, complete.Framebuffer);
        gl.BlitFramebuffer(0, 0, Side, Side, 0, 0, Side, Side, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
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

    /// <summary>Moves the region if the view no longer fits it, and says whether it did.</summary>
    private bool Follow(Camera camera, Quaternion sun)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        var needed = Receivers(camera, worldToSun);
        float width = MathF.Max(needed.Size.X, needed.Size.Y);
        if (sun == sunRotation && region.Contains(needed.Min) && region.Contains(needed.Max) && region.Size.X < width * LoosestFit) return false;

        // Sizes come in steps and places in whole texels, so that edges do not crawl as the camera pans.
        float size = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(width * Slack, SizeStep))), texel = size / Side;
        sunRotation = sun;
        region = Bounds.Around(Vector3.Round(needed.Center / texel) * texel, new Vector3(size, size, needed.Size.Z + 2 * CasterReach));
        worldToClip = worldToSun * Matrix4x4.CreateTranslation(-region.Center) * Matrix4x4.CreateScale(Vector3.One / region.HalfSize);
        return true;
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
