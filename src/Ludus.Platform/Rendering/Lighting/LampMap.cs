using Silk.NET.OpenGL;

namespace Ludus.Platform;

/// <summary>
/// The point lights of a view, added up on a plan of the ground: their colour, and in alpha their mean height.
/// A pixel then pays one look-up however many fires burn.
/// </summary>
internal sealed class LampMap(GL gl) : IDisposable
{
    private const int Side = 160;

    /// <summary>What a full channel stands for: a brightness that crowded lamps approach, and a height in world units.</summary>
    private const float Brightest = 1.35f, Highest = 24;

    private const float FlickerDepth = 0.07f;

    private readonly uint texture = gl.CreateLinearTexture();
    private readonly List<Light> lamps = [];

    // The colour, and the height weighted by the sum of its channels.
    private readonly Vector4[] sums = new Vector4[Side * Side];
    private readonly uint[] texels = new uint[Side * Side];
    private Vector2 corner;
    private float width;

    /// <summary>Draws the plan; false if no lamp shines into the view.</summary>
    public bool Draw(in View view, float strength)
    {
        if (strength <= 0 || !Gather(view)) return false;
        Array.Clear(sums);
        foreach (var lamp in lamps) Add(lamp, strength);
        for (int i = 0; i < sums.Length; i++)
        {
            var sum = sums[i];
            texels[i] = sum == Vector4.Zero ? 0 : Geometry.LowBytes(byte.MaxValue * new Vector4(
                sum.AsVector3() / (Brightest + MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z))), Maths.Clamp01(sum.W / (sum.X + sum.Y + sum.Z) / Highest)));
        }
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        return true;
    }

    /// <summary>Binds the plan and tells a lit shader how to read it.</summary>
    public void Supply(ShaderProgram lit)
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindSampler(1, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        lit.Set("lampMap", 1);
        lit.Set("lampMapCornerAndWidth", new Vector3(corner, width));
        lit.Set("brightestLamp", Brightest);
        lit.Set("highestLamp", Highest);
    }

    public void Dispose() => gl.DeleteTexture(texture);

    private bool Gather(in View view)
    {
        // The plan's rim stays dark, since everything beyond it reads the rim.
        const float Margin = 1.05f;
        var lit = Bounds.Empty;
        lamps.Clear();
        foreach (var light in RenderScene.Current.Lights)
        {
            var reach = Bounds.Around(light.Node.Position, new Vector3(2 * light.Range));
            if (light.Kind != LightKind.Point || !Layers.Contains(light.LayerMask, Layers.Default) || !view.Sees(reach)) continue;
            lamps.Add(light);
            lit = lit.Including(reach);
        }
        width = MathF.Max(lit.Size.X, lit.Size.Z) * Margin;
        corner = lit.Center.XZ() - new Vector2(width / 2);
        return width > 0;
    }

    private void Add(Light lamp, float strength)
    {
        var position = lamp.Node.Position;
        float flicker = 1 + FlickerDepth * MathF.Sin(FrameClock.Time * 11 + position.X) * MathF.Sin(FrameClock.Time * 7 + position.Z);
        var color = Daylight.Linear(lamp.Color) * (lamp.Intensity * strength * flicker);
        var light = new Vector4(color, (color.X + color.Y + color.Z) * position.Y);
        var center = (position.XZ() - corner) * (Side / width) - new Vector2(0.5f);
        float radius = lamp.Range * Side / width;
        for (int y = (int)(center.Y - radius); y <= center.Y + radius; y++)
        {
            for (int x = (int)(center.X - radius); x <= center.X + radius; x++)
            {
                float reach = 1 - Vector2.DistanceSquared(new Vector2(x, y), center) / (radius * radius);
                if (reach > 0) sums[y * Side + x] += light * (reach * reach * reach / (5 - 4 * reach));
            }
        }
    }
}
