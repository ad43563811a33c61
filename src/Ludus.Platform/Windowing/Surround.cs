using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ludus.Platform;

/// <summary>
/// What fills a window beyond the game's widest or narrowest shape: the interface's wood, dimmed, in planks that run along the
/// game's edge, which a gold trim borders as it does the top beam. It is painted once for a size of window and copied into both
/// bars, mirrored, each frame; nothing in it is drawn by the game or takes a press.
/// </summary>
internal sealed unsafe class Surround(GL gl) : IDisposable
{
    // Sizes in the units of the game's canvas, which is 1334 high in a wide window and 750 wide in a tall one.
    private const float CanvasHeight = 1334, CanvasWidth = 750;
    private const float PlankWidth = 92, BoardLength = 640, Ink = 5, Gold = 5, InnerInk = 2;
    private const float StudPitch = 280, StudRadius = 8, StudInset = 18;

    /// <summary>A bar is painted a little larger than it is, so that a window being resized does not paint it afresh every frame.</summary>
    private const int Step = 32;

    private static readonly SKColor[] Tones = [new(0x4E, 0x2C, 0x15), new(0x45, 0x26, 0x12), new(0x56, 0x31, 0x19), new(0x49, 0x29, 0x13)];
    private static readonly SKColor InkColor = new(0x3B, 0x23, 0x14), Seam = new(0x24, 0x13, 0x09), Shine = new(0xD9, 0x9A, 0x5E);
    private static readonly SKColor GoldTop = new(0xFF, 0xE8, 0x73), GoldFoot = new(0xF2, 0xA5, 0x16), Iron = new(0x2A, 0x1E, 0x16);

    private const float GrainStretch = 8;
    private const int GrainRows = 64;

    // Noise read as darkness, to the red channel's measure.
    private static readonly float[] GrainMatrix = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0.7f, 0, 0, 0, -0.22f];

    private uint texture, framebuffer;

    /// <summary>The painted bar: how deep it is from the game's edge outwards, how long along it, and whether it lies beside it.</summary>
    private (int Depth, int Length, bool Beside) painted;

    /// <summary>Fills what the game's area leaves of a window of this size.</summary>
    public void Draw(PixelRect area, int width, int height)
    {
        bool beside = area.Width < width;
        int near = beside ? area.X : area.Y, far = beside ? width - area.Right : height - area.Top;
        int length = beside ? height : width;
        Prepare(Math.Max(near, far), length, beside, beside ? area.Height / CanvasHeight : area.Width / CanvasWidth);

        // Both bars take the strip of the picture that lies along the game's edge; the far one is mirrored.
        int depth = painted.Depth;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        if (beside)
        {
            Copy(depth - near, 0, depth, length, 0, 0, near, length);
            Copy(depth, 0, depth - far, length, area.Right, 0, width, length);
        }
        else
        {
            Copy(0, depth - near, length, depth, 0, 0, length, near);
            Copy(0, depth, length, depth - far, 0, area.Top, length, height);
        }
    }

    public void Dispose() => Release();

    private void Copy(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1)
    {
        if (toX1 > toX0 && toY1 > toY0)
            gl.BlitFramebuffer(x0, y0, x1, y1, toX0, toY0, toX1, toY1, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Prepare(int depth, int length, bool beside, float unit)
    {
        (int Depth, int Length) wanted = (Math.Max(depth, 1), Math.Max(length, 1));
        if (painted.Beside == beside && texture != 0 && wanted.Depth <= painted.Depth && wanted.Length <= painted.Length
            && painted.Depth - wanted.Depth < 2 * Step && painted.Length - wanted.Length < 2 * Step)
            return;

        Release();
        painted = (RoundUp(wanted.Depth), RoundUp(wanted.Length), beside);
        var (textureWidth, textureHeight) = beside ? (painted.Depth, painted.Length) : (painted.Length, painted.Depth);
        using var bitmap = new SKBitmap(textureWidth, textureHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            // The bitmap's first row is the texture's bottom one. Along the edge runs v; u runs from the edge outwards.
            canvas.SetMatrix(beside ? new SKMatrix(-1, 0, textureWidth, 0, 1, 0, 0, 0, 1) : new SKMatrix(0, 1, 0, -1, 0, textureHeight, 0, 0, 1));
            Paint(canvas, painted.Depth, painted.Length, unit);
        }

        Upload(bitmap);
    }

    private static int RoundUp(int pixels) => (pixels + Step - 1) / Step * Step;

    private void Upload(SKBitmap bitmap)
    {
        int bound = gl.GetInteger(GetPName.TextureBinding2D), unit = gl.GetInteger(GetPName.ActiveTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        texture = gl.CreateLinearTexture();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.BindTexture(TextureTarget.Texture2D, (uint)bound);
        gl.ActiveTexture((TextureUnit)unit);
    }

    private void Release()
    {
        if (texture == 0) return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        (texture, framebuffer) = (0, 0);
    }

    /// <summary>Paints a bar in (u, v) pixels: u from the game's edge outwards, v along it.</summary>
    private static void Paint(SKCanvas canvas, float depth, float length, float unit)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var grain = Grain(depth, length, unit);
        float plank = PlankWidth * unit;
        for (int k = 0; k * plank < depth; k++)
            PaintPlank(canvas, paint, grain, k, k * plank, plank, length, unit);

        // Darker away from the game, and in the shadow of the trim.
        float trim = (Ink + Gold + InnerInk) * unit;
        Shade(canvas, paint, 0, depth, new SKColor(0, 0, 0, 110), length, fading: false);
        Shade(canvas, paint, trim, trim + 34 * unit, new SKColor(0, 0, 0, 120), length, fading: true);

        paint.Color = InkColor;
        canvas.DrawRect(0, 0, Ink * unit, length, paint);
        canvas.DrawRect((Ink + Gold) * unit, 0, InnerInk * unit, length, paint);
        using var gold = SKShader.CreateLinearGradient(new SKPoint(Ink * unit, 0), new SKPoint((Ink + Gold) * unit, 0), [GoldTop, GoldFoot],
            SKShaderTileMode.Clamp);
        paint.Shader = gold;
        canvas.DrawRect(Ink * unit, 0, Gold * unit, length, paint);

        // Gold bosses along the trim, nailing it to the planks.
        float across = trim + StudInset * unit;
        using var boss = SKShader.CreateLinearGradient(new SKPoint(0, -StudRadius * unit), new SKPoint(0, StudRadius * unit), [GoldTop, GoldFoot],
            SKShaderTileMode.Clamp);
        for (float v = StudPitch * unit / 2; v < length; v += StudPitch * unit)
            PaintStud(canvas, paint, boss, new SKPoint(across, v), unit);
        paint.Shader = null;
    }

    /// <summary>A band of shade across u, from <paramref name="from"/> to <paramref name="to"/>; one that fades goes from dark to clear.</summary>
    private static void Shade(SKCanvas canvas, SKPaint paint, float from, float to, SKColor dark, float length, bool fading)
    {
        SKColor[] colors = fading ? [dark, SKColors.Transparent] : [SKColors.Transparent, dark];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(from, 0), new SKPoint(MathF.Max(to, from + 1), 0), colors, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRect(from, 0, to - from, length, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Fractal noise drawn out along the planks, as darkness to the measure of its red channel. It changes slowly along them, so it
    /// is worked out at a fraction of their length and stretched; each plank reads it from a row of its own.
    /// </summary>
    private static SKImage Grain(float depth, float length, float unit)
    {
        int width = (int)MathF.Ceiling(depth), height = (int)MathF.Ceiling(length / GrainStretch) + GrainRows;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.11f / unit, 0.004f * GrainStretch / unit, 3, 3);
        using var dark = SKColorFilter.CreateColorMatrix(GrainMatrix);
        using var paint = new SKPaint { Shader = noise, ColorFilter = dark };
        surface.Canvas.DrawRect(0, 0, width, height, paint);
        return surface.Snapshot();
    }

    /// <summary>One plank of boards laid end to end, their joints staggered from the plank before.</summary>
    private static void PaintPlank(SKCanvas canvas, SKPaint paint, SKImage grain, int index, float u, float width, float length, float unit)
    {
        var rect = new SKRect(u, 0, u + width, length);
        paint.Shader = null;
        paint.Color = Tones[index % Tones.Length];
        canvas.DrawRect(rect, paint);
        float row = index * 23 % GrainRows;
        canvas.DrawImage(grain, new SKRect(u, row, u + width, row + length / GrainStretch), rect, new SKSamplingOptions(SKFilterMode.Linear), paint);

        paint.Shader = null;
        paint.Color = Shine.WithAlpha(30);
        canvas.DrawRect(u + 3 * unit, 0, 2 * unit, length, paint);
        paint.Color = Seam;
        canvas.DrawRect(u + width - 1.5f * unit, 0, 3 * unit, length, paint);

        float board = BoardLength * unit, start = index * 0.38f % 1 * board;
        for (float v = start - board; v < length + board; v += board)
        {
            paint.Color = Seam;
            canvas.DrawRect(u, v - 1.5f * unit, width, 3 * unit, paint);
            foreach (float across in (ReadOnlySpan<float>)[0.28f, 0.72f])
            {
                foreach (float side in (ReadOnlySpan<float>)[-14, 14])
                {
                    paint.Color = Iron;
                    canvas.DrawCircle(u + across * width, v + side * unit, 3.2f * unit, paint);
                    paint.Color = Shine.WithAlpha(70);
                    canvas.DrawCircle(u + across * width - unit, v + side * unit - unit, 1.1f * unit, paint);
                }
            }
        }
    }

    // As the frame's corners are studded: gold, ringed with ink, with a glint. The gradient is placed about the stud's middle.
    private static void PaintStud(SKCanvas canvas, SKPaint paint, SKShader gold, SKPoint at, float unit)
    {
        paint.Shader = null;
        paint.Color = InkColor;
        canvas.DrawCircle(at, (StudRadius + 2.5f) * unit, paint);
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        paint.Shader = gold;
        canvas.DrawCircle(0, 0, StudRadius * unit, paint);
        paint.Shader = null;
        paint.Color = SKColors.White;
        canvas.DrawCircle(-1.5f * unit, -2 * unit, 1.8f * unit, paint);
        canvas.Restore();
    }
}
