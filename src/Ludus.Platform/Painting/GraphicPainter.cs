using SkiaSharp;

namespace Ludus.Platform;

/// <summary>Draws one graphic at a time. Nearly everything is a cached raster on a quad, which is cheap even without a GPU.</summary>
internal sealed partial class GraphicPainter(GRContext card, Fonts fonts, ModelPhotographer photographer, FrameBudget budget) : IDisposable
{
    // Up to this much larger than at rest a raster is stretched, so that a pulse or an overshoot draws no new ones.
    private const float StretchLimit = 1.3f;
    private const float LargestZoom = 8;

    // The share of a round hole's radius that is fully clear.
    private const float ClearCore = 0.82f;

    private readonly SpriteRasters sprites = new(card, photographer, budget);
    private readonly TextRasters texts = new(card, fonts);
    private readonly ColorFilters filters = new();
    private readonly SKPaint paint = new();
    private readonly SKShader hole = SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, [SKColors.White.WithAlpha(0), SKColors.White], [ClearCore, 1], SKShaderTileMode.Clamp);

    // Of the graphic being drawn: its matrix, and the pixels to a unit of its rasters.
    private SKMatrix matrix;
    private float scale;

    // Whether the picture just drawn filled its whole rect with opaque pixels.
    private bool isFilled;

    /// <summary>Whether a raster of a model is being drawn from its photo.</summary>
    public bool IsDrawing(ModelSprite model) => sprites.IsDrawing(model);

    public void BeginFrame()
    {
        sprites.BeginFrame();
        texts.BeginFrame();
    }

    /// <summary>Drops the rasters, which are drawn again when next needed.</summary>
    public void Forget()
    {
        sprites.Forget();
        texts.Forget();
    }

    /// <returns>Whether it hid the whole frame under opaque pixels, so that nothing drawn before it shows.</returns>
    public bool Paint(SKCanvas canvas, in DrawItem item, SKImage? texture)
    {
        var graphic = (Graphic)item.Source;
        matrix = item.Placement.ToSkia(Viewport.Height);
        scale = RasterScale(item);
        if (graphic.ShadowColor.A > 0)
        {
            paint.Color = Color.White.WithAlpha(item.Alpha * graphic.ShadowColor.A).ToSkia();
            paint.ColorFilter = filters.Flat(graphic.ShadowColor);
            Draw(canvas, item, graphic.ShadowOffset, texture);
        }

        bool holdsItsColor = graphic is Label or Picture { Sprite.PlacesTint: true, Texture: null };
        paint.Color = Color.White.WithAlpha(item.Alpha).ToSkia();
        paint.ColorFilter = filters.Tint(holdsItsColor ? Color.White : graphic.Color, graphic.Grey);
        isFilled = false;
        Draw(canvas, item, Vector2.Zero, texture);
        return isFilled && item.Alpha >= 1 && graphic.Color.A >= 1 && CoversFrame(item, (Picture)graphic);
    }

    public void Dispose()
    {
        paint.Dispose();
        hole.Dispose();
        filters.Dispose();
        texts.Dispose();
        sprites.Dispose();
    }

    // On the screen, the canvas's own scale, doubled as needed. In the world, where the camera zooms, steps of half an octave.
    private static float RasterScale(in DrawItem item)
    {
        float rest = item.Canvas.PixelsPerUnit, zoom = item.Placement.Scale / rest;
        if (item.Canvas.InWorld) zoom = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom)) / 2);
        else zoom = MathF.Max(1, MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / StretchLimit))));
        return rest * Math.Clamp(zoom, 1 / LargestZoom, LargestZoom);
    }

    // A turned or skewed picture is never taken to cover the frame: that would need its corners, and nothing turned is that large.
    private bool CoversFrame(in DrawItem item, Picture picture)
    {
        var frame = SKRect.Create(Viewport.Width, Viewport.Height);
        PixelRect clip = item.Clip.ToPixels();
        var clipped = SKRect.Create(clip.X, Viewport.Height - clip.Top, clip.Width, clip.Height);
        return matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && clipped.Contains(frame)
            && matrix.MapRect(picture.Rect.Area.ToSkia()).Contains(frame);
    }

    private void Draw(SKCanvas canvas, in DrawItem item, Vector2 offset, SKImage? texture)
    {
        PixelRect clip = item.Clip.ToPixels();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(clip.X, Viewport.Height - clip.Top, clip.Width, clip.Height));
        canvas.SetMatrix(in matrix);
        canvas.Translate(offset.X, -offset.Y);
        switch (item.Source)
        {
            case Label label:
                DrawLabel(canvas, label);
                break;
            case Picture picture:
                DrawPicture(canvas, picture, texture);
                break;
            case Spotlight spotlight:
                DrawSpotlight(canvas, spotlight);
                break;
        }

        paint.Shader = null;
        canvas.Restore();
    }

    private void DrawLabel(SKCanvas canvas, Label label)
    {
        Raster raster = texts.Get(label, scale);
        Vector2 margin = TextRasters.MarginOf(label.Layout, scale);
        EnterPixels(canvas, label.TextArea.ToSkia().Location);
        canvas.DrawImage(raster.Image, -margin.X, -margin.Y, Raster.Smooth, paint);
    }

    private void DrawSpotlight(SKCanvas canvas, Spotlight spotlight)
    {
        SKRect gap = spotlight.Hole.ToSkia();
        canvas.ClipRect(spotlight.Rect.Area.ToSkia());
        if (spotlight.IsRound && gap.Width > 0)
        {
            canvas.Translate(gap.MidX, gap.MidY);
            canvas.Scale(gap.Width / 2);
            paint.Shader = hole;
        }
        else
        {
            canvas.ClipRect(gap, SKClipOperation.Difference);
        }

        canvas.DrawPaint(paint);
    }

    // Makes a raster's pixels the unit and a point the origin. At rest the two grids of pixels are lined up, which keeps edges sharp.
    private void EnterPixels(SKCanvas canvas, SKPoint origin)
    {
        const float tolerance = 1e-3f;
        canvas.Translate(origin);
        canvas.Scale(1 / scale);
        if (MathF.Abs(matrix.ScaleX - scale) < tolerance && MathF.Abs(matrix.ScaleY - scale) < tolerance)
        {
            float x = matrix.TransX + origin.X * scale, y = matrix.TransY + origin.Y * scale;
            canvas.Translate(MathF.Round(x) - x, MathF.Round(y) - y);
        }
    }
}
