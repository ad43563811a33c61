/*
 * Paints a label's text and outline into a raster, and hands the same raster back while nothing it
 * was painted from changes. Get builds a key from the label and scale and asks the cache; on a
 * miss, Draw has AddPieces shape the lines into glyph blobs, which DrawPieces paints when the
 * raster calls it. That callback receives only a canvas, so the pieces, key and margin wait for it
 * in fields, and only one label can be drawn at a time.
 */
using SkiaSharp;

namespace Ludus.Platform;

/// <summary>Labels as pixels, so that text that stays the same costs one quad however it moves or fades.</summary>
internal sealed class TextRasters : IDisposable
{
    // In font sizes. The baseline puts capitals in the middle of a line; the margins hold accents, tails and the outline.
    private const float Baseline = 0.86f;
    private const float OutlineDrop = 0.06f;
    private static readonly Vector2 Margin = new(0.25f, 0.45f);

    private readonly Fonts fonts;
    private readonly RasterCache<Key> cache;

    // Texts change often enough, as figures count up, that drawing one should leave little to collect.
    private readonly SKFont font = new() { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    private readonly SKTextBlobBuilder builder = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly List<Piece> pieces = [];
    private readonly Action<SKCanvas> drawPieces;
    private SKPoint[] positions = new SKPoint[64];
    private Key drawnKey;
    private Vector2 drawnMargin;

    public TextRasters(GRContext card, Fonts fonts)
    {
        this.fonts = fonts;
        cache = new(card, budgetScreens: 2);
        drawPieces = DrawPieces;
    }

    /// <summary>The pixels that the raster has to the left of and above the block of text.</summary>
    public static Vector2 MarginOf(TextLayout layout, float scale) => Vector2.Round(Margin * layout.FontSize * scale);

    public void BeginFrame() => cache.BeginFrame();

    public Raster Get(Label label, float scale)
    {
        TextLayout layout = label.Layout;
        // The text colour goes in opaque, so a label that merely fades finds the raster it already
        // has. The outline's colour keeps its alpha, so a change there paints anew.
        var key = new Key(
            label.Text, label.ReadsTags, fonts.Language, layout.FontSize * scale, layout.Size * scale, label.Alignment.X, label.Color.WithAlpha(1),
            label.OutlineColor,
            Math.Clamp(label.OutlineWidth, 0, Label.HeaviestOutline));
        return cache.Find(key) ?? cache.Add(key, Draw(layout, key, MarginOf(layout, scale)));
    }

    public void Forget() => cache.Clear();

    public void Dispose()
    {
        cache.Dispose();
        font.Dispose();
        builder.Dispose();
        paint.Dispose();
    }

    private SKTextBlob BlobOf(GlyphRun run, float size)
    {
        (font.Typeface, font.Size) = (run.Typeface, size);
        // Room for twice the need, so that slightly longer runs later do not allocate again: 70
        // glyphs make it 140.
        if (positions.Length < run.Positions.Length) positions = new SKPoint[run.Positions.Length * 2];
        for (int i = 0; i < run.Positions.Length; i++) positions[i] = new SKPoint(run.Positions[i].X * size, run.Positions[i].Y * size);
        builder.AddPositionedRun(run.Glyphs, font, positions.AsSpan(0, run.Positions.Length));
        return builder.Build()!;
    }

    private Raster Draw(TextLayout layout, Key key, Vector2 margin)
    {
        for (int line = 0; line < layout.Lines.Count; line++) AddPieces(layout, line, key);
        // The cast below cuts off fractions, and the extra pixel makes up for it: a block 100.4
        // wide with margins of 5 needs 110.4 and gets 111.
        Vector2 size = key.Size + 2 * margin + Vector2.One;
        (drawnKey, drawnMargin) = (key, margin);
        var raster = new Raster((int)size.X, (int)size.Y, drawPieces);
        // The blobs go as soon as the raster is constructed, so drawPieces must have run by then.
        foreach (Piece piece in pieces) piece.Blob.Dispose();
        pieces.Clear();
        return raster;
    }

    private void DrawPieces(SKCanvas canvas)
    {
        var key = drawnKey;
        canvas.Translate(drawnMargin.X, drawnMargin.Y);
        (paint.StrokeWidth, paint.Style) = (key.OutlineWidth * key.FontSize, SKPaintStyle.Stroke);
        // Outlines go down for the whole text before any fill, or one letter's outline would cover
        // its neighbour. The stroke straddles the letter's edge, and the fill then goes over its
        // inner half.
        if (key.Outline.A > 0)
        {
            paint.Color = key.Outline.ToSkia();
            foreach (Piece piece in pieces)
            {
                // At a font size of 50 pixels this pass lies 3 lower than the next, which makes
                // the outline heavier underneath.
                canvas.DrawText(piece.Blob, piece.X, piece.Y + OutlineDrop * key.FontSize, paint);
                canvas.DrawText(piece.Blob, piece.X, piece.Y, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (Piece piece in pieces)
        {
            paint.Color = piece.Color.ToSkia();
            canvas.DrawText(piece.Blob, piece.X, piece.Y, paint);
        }
    }

    private void AddPieces(TextLayout layout, int index, Key key)
    {
        TextLine line = layout.Lines[index];
        // An alignment of 0 is left, 0.5 centred and 1 right: a line of 120 pixels in a block of
        // 200 starts at 0, 40 or 80.
        float x = (key.Size.X - line.Width * key.FontSize) * key.Alignment;
        float y = MathF.Round((Baseline + index * TextLayout.LinePitch) * key.FontSize);
        for (int start = line.Start, end; start < line.End; start = end)
        {
            (Color? color, end) = layout.ColorAt(start);
            // A stretch of one colour may run on into the next line, which takes up the rest
            // itself. The loop ends only if ColorAt returns an end beyond the start.
            end = Math.Min(end, line.End);
            foreach (GlyphRun run in fonts.Shape(layout.Plain.AsSpan(start..end)))
            {
                pieces.Add(new Piece(BlobOf(run, key.FontSize), x, y, color ?? key.Color));
                x += run.Width * key.FontSize;
            }
        }
    }

    private readonly record struct Piece(SKTextBlob Blob, float X, float Y, Color Color);

    // Sizes are in pixels. The size of the block stands for where the lines break.
    private readonly record struct Key(string Text, bool ReadsTags, string Language, float FontSize, Vector2 Size, float Alignment, Color Color,
        Color Outline, float OutlineWidth);
}
