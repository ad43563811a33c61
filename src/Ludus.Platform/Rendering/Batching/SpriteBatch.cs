/*
 * Turns the visible particles and trails into quads in world space on the processor, then uploads
 * and draws them together with one texture and shader. Draw empties the shared lists and lets the
 * two Add methods fill them: each appends pairs of corners through AddPair, and JoinLastPairs ties
 * the newest two pairs into a quad. Nothing is sorted, so quads blend in the order of the visuals
 * passed in.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>Draws all the particles and trails of a view in one call.</summary>
internal sealed class SpriteBatch(GL gl, DrawCounts counts) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Sprite");
    /// <summary>
    /// Computed in the background; the first Draw that has something to show waits for it if need
    /// be, and makes the texture on its own thread, as OpenGL calls need the context.
    /// </summary>
    private readonly Task<byte[]> atlasTexels = Task.Run(ParticleAtlas.Compute);
    private uint atlas;
    private readonly GpuBuffer<Corner> buffer = new(gl, counts);
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];

    /// <summary>Blending must be on, and writing depth off.</summary>
    public void Draw(List<Visual> visuals, in View view, float alpha = 1)
    {
        corners.Clear();
        indices.Clear();
        foreach (var visual in visuals)
        {
            if (visual is MeshVisual || !view.Sees(visual.Bounds)) continue;
            if (visual is Particles particles) Add(particles, view, alpha);
            else if (visual is Trail trail) Add(trail, view, alpha);
        }
        // Also taken when a trail has a single point, which leaves two corners but no quad.
        if (indices.Count == 0) return;

        program.Use();
        program.Set("worldToClip", view.WorldToClip);
        if (atlas == 0) atlas = ParticleAtlas.CreateTexture(gl, atlasTexels.Result);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        // Trails and flat particles may be seen from either side. Culling is still off on return,
        // as is multisampling.
        gl.Disable(EnableCap.CullFace);
        // Their edges are in the texture, so further samples would add nothing.
        gl.Disable(EnableCap.Multisample);
        buffer.Upload(corners, indices, BufferUsageARB.StreamDraw);
        buffer.Draw(0, indices.Count);
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
        gl.DeleteTexture(atlas);
    }

    private void Add(Particles particles, in View view, float alpha)
    {
        var placement = particles.Node.WorldMatrix;
        float scale = particles.Scale;
        // Emitter by emitter, so that an effect is layered in the order in which it was written.
        foreach (var emitter in particles.Layers)
        {
            // Particles left behind hold world positions already; the others follow the node.
            var toWorld = emitter.LeftBehind ? Matrix4x4.Identity : placement;
            foreach (ref readonly var particle in particles.Living)
            {
                if (!ReferenceEquals(particle.Emitter, emitter)) continue;
                // With size 2, scale 1 and a stretch of 3, the quad is 2 wide and 6 tall.
                float half = particle.Size * scale / 2;
                var (right, up) = Axes(particle, placement, toWorld, view);
                right *= half;
                up *= half * emitter.Stretch;
                var center = Vector3.Transform(particle.Position, toWorld);
                // Raised by half its height, so that it stands on its position instead of being
                // centred there.
                if (emitter.Facing == ParticleFacing.Upright) center += up;
                // Drawn a little nearer than it is, it does not cut into the ground or the body that it belongs to.
                if (emitter.Facing != ParticleFacing.Ground) center -= view.LineOfSight * half;

                var color = particle.Color;
                uint packed = color.WithAlpha(color.A * alpha).Packed;
                AddPair(center - up, right, emitter.Shape, -1, emitter.Glow, packed);
                AddPair(center + up, right, emitter.Shape, 1, emitter.Glow, packed);
                JoinLastPairs();
            }
        }
    }

    private static (Vector3 Right, Vector3 Up) Axes(in Particle particle, in Matrix4x4 placement, in Matrix4x4 toWorld, in View view)
    {
        // Facings without a case, and flight at zero velocity, keep the view's axes and turn by
        // the particle's angle. Flight in motion and upright return early and ignore the angle.
        var (right, up) = (view.Right, view.Up);
        switch (particle.Emitter.Facing)
        {
            case ParticleFacing.Flight when particle.Velocity != Vector3.Zero:
                right = Vector3.Cross(Vector3.TransformNormal(particle.Velocity, toWorld), view.Forward).Unit();
                // This is the velocity's direction with the part along the view taken out, so the
                // quad points the way it appears to fly.
                return (right, Vector3.Cross(view.Forward, right));
            case ParticleFacing.Upright:
                up = placement.Y.AsVector3().Unit();
                return (Vector3.Cross(up, view.Forward).Unit(), up);
            case ParticleFacing.Ground:
                (right, up) = (placement.X.AsVector3().Unit(), placement.Z.AsVector3().Unit());
                break;
        }
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
        return (right * cos - up * sin, up * cos + right * sin);
    }

    private void Add(Trail trail, in View view, float alpha)
    {
        var points = trail.Points;
        float width = trail.WorldWidth;
        for (int i = 0; i < points.Length; i++)
        {
            // Falls from 1 to 0 over the trail's seconds, narrowing and fading it alike: after 0.5
            // of 2 seconds, 0.75 is left.
            float fresh = Maths.Clamp01(1 - (FrameClock.Time - points[i].Time) / trail.Seconds);
            // The direction runs from the point before to the point after, which smooths the
            // bends; at the ends the point itself stands in for the missing neighbour.
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var right = Vector3.Cross(along, view.Forward).Unit() * (width * fresh / 2);
            AddPair(points[i].Position, right, ParticleShape.Disc, 0, trail.Glow, trail.Color.WithAlpha(trail.Color.A * fresh * alpha).Packed);
            if (i > 0) JoinLastPairs();
        }
    }

    private void AddPair(Vector3 middle, Vector3 right, ParticleShape shape, float row, float glow, uint color)
    {
        corners.Add(new Corner(middle - right, ParticleAtlas.Locate(shape, -1, row), glow, color));
        corners.Add(new Corner(middle + right, ParticleAtlas.Locate(shape, 1, row), glow, color));
    }

    private void JoinLastPairs()
    {
        // Needs two pairs in the list. Trail points share theirs with the next quad, so 5 points
        // make 10 corners and 4 quads.
        int first = corners.Count - 4;
        ReadOnlySpan<int> quad = [first, first + 2, first + 1, first + 1, first + 2, first + 3];
        indices.AddRange(quad);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector2 InAtlas, float Glow, uint Color) : IGpuVertex
    {
        /// <summary>
        /// The offsets follow the order of the record's parameters: the second field reads InAtlas
        /// and Glow together from byte 12, and the colour starts at 12 + 8 + 4 = 24.
        /// </summary>
        public static VertexField[] Fields { get; } =
            [new(3, VertexAttribPointerType.Float, 0), new(3, VertexAttribPointerType.Float, 12), new(4, VertexAttribPointerType.UnsignedByte, 24)];
    }
}
