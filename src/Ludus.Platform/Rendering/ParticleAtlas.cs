/*
 * Paints a four by four grid of soft-edged shapes from formulas, and uploads it as one OpenGL
 * texture. Compute asks Sample for the coverage and tone at the middle of a texel; Sample builds
 * them from distance formulas that Edge and Ramp soften. Compute touches no OpenGL, so it can run
 * on another thread, and its bytes then go to CreateTexture. Locate follows the same grid, so the
 * two must change together.
 */
using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>The pictures of the particle shapes, computed into one texture. Red is coverage; green shades below a half and whitens above.</summary>
internal static class ParticleAtlas
{
    /// <summary>
    /// Sixteen cells of 128 texels make a side of 512, so a shape needs a value from 0 to 15 to
    /// have a cell.
    /// </summary>
    private const int Columns = 4, Cell = 128, Side = Columns * Cell;
    private const float Plain = 0.5f;

    /// <summary>The texture coordinates of a point of a shape, which spans -1 to 1.</summary>
    public static Vector2 Locate(ParticleShape shape, float x, float y) =>
        new Vector2((int)shape % Columns + 0.5f + x / 2, (int)shape / Columns + 0.5f + y / 2) / Columns;

    /// <summary>Works the pictures out, which takes a while: it is begun on another thread well before they are first drawn.</summary>
    public static byte[] Compute()
    {
        var texels = new byte[Side * Side * 2];
        // Rows can run in parallel without a lock because each writes only its own 1024 bytes.
        Parallel.For(0, Side, row =>
        {
            for (int column = 0; column < Side; column++)
            {
                // Texel middles run from -0.992 to 0.992 across a cell, and y grows with the row,
                // as in Locate.
                var point = new Vector2(column % Cell + 0.5f, row % Cell + 0.5f) * 2 / Cell - Vector2.One;
                var (coverage, tone) = Sample((ParticleShape)(row / Cell * Columns + column / Cell), point);
                int at = (row * Side + column) * 2;
                // Sums can pass 1, as at the middle of Twinkle, 1 + 0.45, and would not fit a byte
                // unclamped.
                texels[at] = (byte)(Math.Clamp(coverage, 0, 1) * 255);
                texels[at + 1] = (byte)(Math.Clamp(tone, 0, 1) * 255);
            }
        });
        return texels;
    }

    public static uint CreateTexture(GL gl, byte[] texels)
    {
        uint texture = gl.CreateLinearTexture();
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.RG8, Side, Side, 0, PixelFormat.RG, PixelType.UnsignedByte, texels);
        // At level 3 a cell is still 16 texels wide; in smaller levels linear filtering would mix
        // neighbouring shapes more.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    /// <summary>
    /// Depths are positive inside a shape and zero on its outline; Min intersects two shapes. Drop
    /// turns the tear of Flame upside down, and Puff darkens its lower right by measuring its depth
    /// again at a shifted point.
    /// </summary>
    private static (float Coverage, float Tone) Sample(ParticleShape shape, Vector2 p)
    {
        // With x given first, angle 0 points along +y, so a tip of the star points up.
        float r = p.Length(), x = Math.Abs(p.X), y = Math.Abs(p.Y), angle = MathF.Atan2(p.X, p.Y);
        return shape switch
        {
            ParticleShape.Glow => (MathF.Pow(Ramp(0.97f, 0, r), 1.6f), Plain + 0.3f * Ramp(0.35f, 0, r)),
            ParticleShape.Disc => (Edge(0.88f - r), Plain),
            ParticleShape.Ring => (Edge(0.9f - r) * (0.55f * Ramp(0.45f, 0.88f, r) + 0.6f * Ramp(0.76f, 0.82f, r)), Plain + 0.25f * Ramp(0.78f, 0.88f, r)),
            ParticleShape.Spark => Hot(0.9f - x * 1.2f - (p.Y > 0.35f ? (p.Y - 0.35f) * 1.55f : (0.35f - p.Y) * 0.7f)),
            ParticleShape.Star => Hot(StarDepth(r, angle)),
            ParticleShape.Twinkle => (Edge(1 - MathF.Pow(x, 0.56f) - MathF.Pow(y, 0.56f) - 0.04f) + 0.45f * Ramp(0.65f, 0, r),
                Plain + 0.5f * Ramp(0.4f, 0.05f, r)),
            ParticleShape.Puff => (Ramp(0, 0.16f, PuffDepth(p)), Plain - 0.09f * Ramp(0.25f, -0.1f, PuffDepth(p + new Vector2(0.1f, -0.22f)))),
            ParticleShape.Flame => (Ramp(0, 0.14f, TearDepth(p.X + 0.1f * MathF.Sin(p.Y * 4) * Ramp(-0.3f, 0.8f, p.Y), p.Y)), Plain),
            ParticleShape.Drop => (Edge(TearDepth(p.X, -p.Y)), Plain + 0.35f * Edge(0.17f - Vector2.Distance(p, new Vector2(-0.2f, 0.42f)))),
            ParticleShape.Chip => (Edge(Math.Min(0.6f - Math.Abs(p.X + 0.2f * p.Y), 0.62f - Math.Abs(p.Y - 0.25f * p.X))), Plain - 0.13f * Edge(p.X - p.Y)),
            ParticleShape.Shard => (Edge(0.45f - x - y / 2), Plain + 0.25f * Edge(-p.X)),
            ParticleShape.Plus => Hot(Math.Min(0.85f - Math.Max(x, y), 0.3f - Math.Min(x, y))),
            ParticleShape.Slash => (Edge(0.9f - r) * Ramp(0.88f, 1.15f, Vector2.Distance(p, new Vector2(0, -0.42f))), Plain + 0.45f * Ramp(0.72f, 0.88f, r)),
            ParticleShape.Rays => (Ramp(0.97f, 0.15f, r) * Math.Max(Ramp(-0.25f, 0.35f, MathF.Cos(angle * 12)), Ramp(0.45f, 0, r)),
                Plain + 0.3f * Ramp(0.4f, 0, r)),
            ParticleShape.Chevron => Hot(Math.Min(0.8f - x, (0.36f - Math.Abs(p.Y + x * 0.9f - 0.4f)) * 0.75f)),
            _ => (Edge(0.9f - r) * (0.15f + 0.75f * Ramp(0.55f, 0.92f, r) + BubbleGlint(p)), Plain + 0.5f * BubbleGlint(p) + 0.15f * Ramp(0.8f, 0.9f, r)),
        };
    }

    /// <summary>A crisp shape that whitens towards its middle, from the depth of a point inside it.</summary>
    private static (float, float) Hot(float depth) => (Edge(depth), Plain + 0.3f * Ramp(0.1f, 0.45f, depth));

    /// <summary>
    /// Folds the circle into five mirrored sectors, so one straight edge draws the star: it lies at
    /// 0.42 / 0.45 = 0.93 at a tip and about 0.47 in a notch, 36 degrees away.
    /// </summary>
    private static float StarDepth(float r, float angle)
    {
        const float Sector = MathF.Tau / 5;
        var (sin, cos) = MathF.SinCos(Math.Abs(MathF.IEEERemainder(angle, Sector)));
        return 0.42f - r * (cos * 0.45f + sin * 0.89f);
    }

    /// <summary>
    /// The greatest depth unites a disc with six lobes about 60 degrees apart, whose radii vary
    /// around 0.4.
    /// </summary>
    private static float PuffDepth(Vector2 p)
    {
        float depth = 0.6f - p.Length();
        for (int lobe = 0; lobe < 6; lobe++)
            depth = Math.Max(depth,
                0.4f + 0.07f * MathF.Sin(lobe * 2.3f) - Vector2.Distance(p, new Vector2(MathF.Cos(lobe * 1.05f), MathF.Sin(lobe * 1.05f) * 0.85f) * 0.47f));
        return depth;
    }

    /// <summary>
    /// A disc around y = -0.3 meets a cosine flank of the same half width, 0.62, which closes to a
    /// point at y = 0.92.
    /// </summary>
    private static float TearDepth(float x, float y) =>
        y < -0.3f ? 0.62f - new Vector2(x, y + 0.3f).Length() : 0.62f * MathF.Cos(Math.Min((y + 0.3f) / 1.22f, 1.2f) * MathF.PI / 2) - Math.Abs(x);

    private static float BubbleGlint(Vector2 p) => Ramp(0.22f, 0.08f, Vector2.Distance(p, new Vector2(-0.36f, 0.42f)));

    /// <summary>
    /// Half covered on the outline; the band of 0.04 is about 2.6 texels wide.
    /// </summary>
    private static float Edge(float depth) => Ramp(-0.02f, 0.02f, depth);

    /// <summary>
    /// Smooth step that falls when from is above to: Ramp(0.22, 0.08, 0.15) is 0.5. The two must
    /// differ, or it divides by zero.
    /// </summary>
    private static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
