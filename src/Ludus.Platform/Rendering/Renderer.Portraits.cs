using Silk.NET.OpenGL;

namespace Ludus.Platform;

// Models shown in the interface, live or through a texture. They have a light of their own and cast no shadows.
public sealed partial class Renderer
{
    /// <summary>The spare surfaces grow in steps of this many pixels, and never shrink.</summary>
    private const int AsideStep = 128;

    private readonly Dictionary<RenderTexture, Surface> textures = [];
    private RenderScene? texturesOwner;
    private Surface? multisampledAside, resolvedAside;

    /// <summary>What was last drawn into a texture; null before that.</summary>
    public Surface? SurfaceOf(RenderTexture texture) => textures.GetValueOrDefault(texture);

    /// <summary>Draws visuals over what the surface holds, as seen along +z, and leaves the surface bound.</summary>
    /// <param name="worldToClip">An orthographic projection; its depth is replaced by one that holds the visuals.</param>
    public void DrawOver(Surface surface, IReadOnlyList<Visual> visuals, Matrix4x4 worldToClip, PixelRect clip, float alpha)
    {
        var bounds = Bounds.Empty;
        bool hasMeshes = false;
        loose.Clear();
        for (int i = 0; i < visuals.Count; i++)
        {
            loose.Add(visuals[i]);
            bounds = bounds.Including(visuals[i].Bounds);
            hasMeshes |= visuals[i] is MeshVisual;
        }
        var region = surface.Area.Covering(bounds.Placed(worldToClip)).Intersect(clip);
        if (region.IsEmpty) return;

        float depthScale = 1 / (bounds.Size.Length() + Maths.Tiny);
        (worldToClip.M13, worldToClip.M23, worldToClip.M33, worldToClip.M43) = (0, 0, depthScale, -bounds.Center.Z * depthScale);
        var view = new View(worldToClip * surface.Area.ZoomTo(region), Quaternion.Identity, isOrthographic: true);
        var picture = hasMeshes ? DrawAside(view, region.Width, region.Height, Color.Clear, Daylight.Portrait) : null;

        gl.ResetState();
        surface.Bind();
        gl.Viewport(region.X, region.Y, (uint)region.Width, (uint)region.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        if (picture is null) sprites.Draw(loose, view, alpha);
        else overlay.Draw(picture, region, alpha);
    }

    private void DrawRequestedTextures()
    {
        var scene = RenderScene.Current;
        ReleaseTextures(all: scene != texturesOwner);
        texturesOwner = scene;
        foreach (var camera in scene.RenderRequests)
        {
            if (camera.Target is not { IsReleased: false } texture) continue;
            loose.Clear();
            foreach (var visual in scene.Visuals)
            {
                if (Layers.Contains(camera.LayerMask, visual.Node.Layer)) loose.Add(visual);
            }
            var picture = DrawAside(View.Of(camera, (float)texture.Width / texture.Height), texture.Width, texture.Height, camera.Background,
                Daylight.PortraitBy(camera));
            if (!textures.TryGetValue(texture, out var surface)) textures[texture] = surface = new Surface(gl, texture.Width, texture.Height);
            picture.CopyTo(surface, surface.Area);
        }
        scene.RenderRequests.Clear();
    }

    /// <summary>Draws the loose visuals into the bottom left of a spare surface.</summary>
    private Surface DrawAside(in View view, int width, int height, Color background, in Daylight daylight)
    {
        gl.ResetState();
        int roomX = Room(width, resolvedAside?.Width), roomY = Room(height, resolvedAside?.Height);
        // The scene has no use for its own surface before and after it is drawn.
        var target = multisampled is { } spare && spare.Width >= width && spare.Height >= height
            ? spare
            : Surface.Fit(ref multisampledAside, gl, roomX, roomY, Samples);
        var picture = Surface.Fit(ref resolvedAside, gl, roomX, roomY);
        var area = new PixelRect(0, 0, width, height);
        gl.ClipTo(area);
        Clear(target, background);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        moving.Fill(loose, view, sunDirection: null);
        lit.Begin(view, daylight);
        DrawLoose(view);
        gl.Disable(EnableCap.ScissorTest);
        target.CopyTo(picture, area);
        return picture;

        static int Room(int needed, int? present) => Math.Max(present ?? 0, (needed + AsideStep - 1) / AsideStep * AsideStep);
    }

    private void ReleaseTextures(bool all)
    {
        foreach (var (texture, surface) in textures)
        {
            if ((all || texture.IsReleased) && textures.Remove(texture)) surface.Dispose();
        }
    }
}
