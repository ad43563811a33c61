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

    /// <summary>A crowd's casters, each marked on its own, cover a small part of the box round them all.</summary>
    private const int MovedOverTile = 64;

    private static readonly PixelRect Whole = new(0, 0, Side, Side);

    private readonly GL gl;
    private readonly ShaderProgram program;
    private DepthTarget still, complete;
    private Quaternion sunRotation;
    private float cameraSize;
    private bool wasZooming;
    private float regionSize;

    // Where the complete map differs from the still one: what the moving casters covered in the last frame, in squares of texels.
    private readonly TileMarks movedOver = new(MovedOverTile);

    // In the sun's own space.
    private Bounds region = Bounds.Empty;
    private Matrix4x4 worldToClip;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Depth");
    }

    private float TexelSize => regionSize / Side;

    /// <summary>Whether the last draw changed what the still scenery casts, or where the map lies.</summary>
    public bool StillChanged { get; private set; } = true;

    /// <summary>How far from a caster, in world units, the lookups of a lit shader may still find its shadow.</summary>
    public float Reach => (2 * Math.Clamp(Penumbra / TexelSize, 0.8f, 1.5f) + 0.6f) * TexelSize * 2;

    public void Draw(Camera camera, Quaternion sun, StillScenery scenery, MovingBatch moving)
    {
        // Made when first needed, which is not for the loading screen.
        if (still.Framebuffer == 0) (still, complete) = (CreateTarget(), CreateTarget());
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
        bool stillChanged = move is not (0, 0);
        foreach (var part in stale)
        {
            if (part.IsEmpty) continue;
            gl.ClipTo(part);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            scenery.DrawCasters(new View(worldToClip * Whole.ZoomTo(part), sun, isOrthographic: true));
            stillChanged = true;
        }
        gl.Disable(EnableCap.ScissorTest);
        // Copying the whole map each frame cost more than drawing the casters; mostly only the last frame's movers need undoing.
        StillChanged = stillChanged;
        if (stillChanged) Copy(still, complete, default);
        else
        {
            foreach (var part in movedOver.Joined) Restore(part);
        }
        movedOver.Begin(Whole);
        foreach (var caster in moving.Casters) movedOver.Mark(Whole.Covering(caster.Placed(worldToClip)));
        movedOver.Join();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, complete.Framebuffer);
        moving.DrawCasters();
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Binds the map and tells a lit shader how to read it.</summary>
    /// <param name="stillOnly">Binds the map of what the still scenery casts, without what moves.</param>
    public void Supply(ShaderProgram lit, bool stillOnly = false)
    {
        float softTexels = Math.Clamp(Penumbra / TexelSize, 0.8f, 1.5f);
        gl.BindTexture(TextureTarget.Texture2D, stillOnly ? still.Texture : complete.Texture);
        lit.Set("worldToShadowMap", worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        lit.Set("shadowSoftness", softTexels / Side);
        lit.Set("shadowOffset", (softTexels + 0.6f) * TexelSize);
    }

    /// <summary>Has the still scenery drawn anew, after frames in which its changes were not followed.</summary>
    public void Forget() => (region, StillChanged) = (Bounds.Empty, true);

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
        var zoom = NoteZoom(camera.Size);

        // Sizes come in steps and places in whole texels, so that edges do not crawl as the camera pans.
        float snug = SizeFor(width * Slack);
        // A region that the sun still sees from the same side, and whose size still serves, can stay where it is or slide.
        bool keeps = sun == sunRotation && SizeServes(width, snug, zoom);
        if (keeps && region.Contains(needed.Min) && region.Contains(needed.Max)) return (0, 0);

        // Through a zoom the region slides at whatever size it has; otherwise only a snug one does.
        bool slides = keeps && (regionSize == snug || zoom is Zoom.In or Zoom.Out) && SpansDepthOf(needed);
        if (slides) return SlideTo(needed, worldToSun);

        // Zooming out, the region is laid out with room to grow into.
        LayOut(needed, zoom == Zoom.Out ? SizeFor(width * LoosestFit / SizeStep) : snug, sun, worldToSun);
        return null;
    }

    /// <summary>Compares the camera's size with the last frame's.</summary>
    private Zoom NoteZoom(float cameraSizeNow)
    {
        float change = region.IsEmpty ? 0 : cameraSizeNow - cameraSize;
        var zoom = change < 0 ? Zoom.In : change > 0 ? Zoom.Out : wasZooming ? Zoom.Ended : Zoom.None;
        (cameraSize, wasZooming) = (cameraSizeNow, change != 0);
        return zoom;
    }

    /// <summary>
    /// Whether the region is still of a size for a view of this width: large enough, not far too large but while the view shrinks
    /// in a zoom, and snug again once a zoom has ended.
    /// </summary>
    private bool SizeServes(float width, float snug, Zoom zoom)
    {
        bool holdsView = width <= regionSize;
        bool looseOnlyInZoom = regionSize < width * LoosestFit || zoom == Zoom.In;
        bool refitDue = zoom == Zoom.Ended && regionSize != snug;
        return holdsView && looseOnlyInZoom && !refitDue;
    }

    /// <summary>Whether the region's depth still holds the receivers, and the casters within reach of them towards the sun.</summary>
    private bool SpansDepthOf(in Bounds needed) => region.Min.Z <= needed.Min.Z - CasterReach && needed.Max.Z <= region.Max.Z;

    /// <summary>Centres the region across on what is needed, with its size and depth kept, and says by how many texels it moved.</summary>
    private (int X, int Y) SlideTo(in Bounds needed, in Matrix4x4 worldToSun)
    {
        var from = region.Center;
        Place(Bounds.Around(Snapped(needed.Center, regionSize) with { Z = from.Z }, new Vector3(regionSize, regionSize, region.Size.Z)), regionSize,
            worldToSun);
        float texel = TexelSize;
        return ((int)MathF.Round((region.Center.X - from.X) / texel), (int)MathF.Round((region.Center.Y - from.Y) / texel));
    }

    /// <summary>Lays the region out afresh round what is needed, deep enough to slide along with a moving view for a while.</summary>
    private void LayOut(in Bounds needed, float size, Quaternion sun, in Matrix4x4 worldToSun)
    {
        sunRotation = sun;
        Place(Bounds.Around(Snapped(needed.Center, size), new Vector3(size, size, needed.Size.Z + 2 * (CasterReach + DepthSlack))), size, worldToSun);
    }

    private void Place(in Bounds placed, float size, in Matrix4x4 worldToSun)
    {
        (region, regionSize) = (placed, size);
        worldToClip = worldToSun * Matrix4x4.CreateTranslation(-region.Center) * Matrix4x4.CreateScale(Vector3.One / region.HalfSize);
    }

    /// <summary>The nearest point on the grid of texels of a region of this size.</summary>
    private static Vector3 Snapped(Vector3 point, float size)
    {
        float texel = size / Side;
        return Vector3.Round(point / texel) * texel;
    }

    /// <summary>The smallest of the sizes in steps that holds a width.</summary>
    private static float SizeFor(float width) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(width, SizeStep)));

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

    /// <summary>Copies a part of the still map to the same place of the complete one.</summary>
    private void Restore(PixelRect part)
    {
        if (part.IsEmpty) return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, complete.Framebuffer);
        gl.BlitFramebuffer(part.X, part.Y, part.Right, part.Top, part.X, part.Y, part.Right, part.Top, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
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

    /// <summary>How the camera's size changes: it grows in a zoom out, shrinks in a zoom in, and stands still in the frame after one.</summary>
    private enum Zoom { None, In, Out, Ended }

    private readonly record struct DepthTarget(uint Framebuffer, uint Texture);
}
