/*
 * Draws a picture as a texture, a plain fill, or a sprite that is sliced, tiled or whole.
 * DrawPicture clips to the filled part and picks the way; the sprite methods ask for a raster at
 * its size in pixels and draw nothing while there is none. EnterPixels then makes raster pixels
 * the unit, so clips in the picture's own units must come before it. Draw sets the matrix
 * beforehand, and afterwards undoes clips, transforms and shader.
 */
using SkiaSharp;

namespace Ludus.Platform;

internal sealed partial class GraphicPainter
{
    /// <summary>
    /// The clockwise and anticlockwise origins keep the whole rect, which trims the oversized
    /// circle of DrawSector.
    /// </summary>
    private static void ClipToFill(SKCanvas canvas, Picture picture, SKRect rect)
    {
        float width = rect.Width * picture.Fill, height = rect.Height * picture.Fill;
        canvas.ClipRect(picture.FillOrigin switch
        {
            FillOrigin.Left => rect with { Right = rect.Left + width },
            FillOrigin.Right => rect with { Left = rect.Right - width },
            FillOrigin.Top => rect with { Bottom = rect.Top + height },
            FillOrigin.Bottom => rect with { Top = rect.Bottom - height },
            _ => rect,
        });
    }

    private static bool IsSector(Picture picture) => picture is { Fill: < 1, FillOrigin: FillOrigin.Clockwise or FillOrigin.Anticlockwise };

    private void DrawPicture(SKCanvas canvas, Picture picture, SKImage? texture)
    {
        SKRect rect = picture.Rect.Area.ToSkia();
        if (rect.Width <= 0 || rect.Height <= 0) return;
        if (picture.Fill < 1) ClipToFill(canvas, picture, rect);
        if (picture.Texture is not null)
        {
            if (texture is not null) canvas.DrawImage(texture, rect, Raster.Smooth, paint);
        }
        else if (picture.Sprite is not { } sprite)
        {
            if (IsSector(picture))
            {
                DrawSector(canvas, picture, rect);
            }
            else
            {
                canvas.DrawRect(rect, paint);
                isFilled = true;
            }
        }
        else if (sprite.Border != default && !IsSector(picture))
        {
            DrawSliced(canvas, picture, sprite, rect);
        }
        else if (picture.Fit == PictureFit.Tile)
        {
            DrawTiled(canvas, picture, sprite, rect);
        }
        else
        {
            DrawWhole(canvas, picture, sprite, rect);
        }
    }

    private void DrawWhole(SKCanvas canvas, Picture picture, Sprite sprite, SKRect rect)
    {
        Vector2 ratio = picture.Rect.Size / sprite.Size;
        // A 100 by 50 sprite in a 200 by 200 rect has ratios 2 and 4: Contain gives 200 by 100,
        // Cover 400 by 200.
        Vector2 size = picture.Fit switch
        {
            PictureFit.Contain => sprite.Size * MathF.Min(ratio.X, ratio.Y),
            PictureFit.Cover => sprite.Size * MathF.Max(ratio.X, ratio.Y),
            _ => picture.Rect.Size,
        };
        if (sprites.Get(picture, sprite, size * scale) is not { } raster) return;
        if (picture.Fit == PictureFit.Cover) canvas.ClipRect(rect);
        EnterPixels(canvas, new SKPoint(rect.MidX - size.X / 2, rect.MidY - size.Y / 2));
        if (IsSector(picture))
        {
            // An arc takes its image from the paint's shader, and this one is clear outside the
            // raster.
            paint.Shader = raster.Single;
            DrawSector(canvas, picture, SKRect.Create(raster.Width, raster.Height));
        }
        else
        {
            canvas.DrawImage(raster.Image, 0, 0, Raster.Smooth, paint);
            // Contain can leave bare strips beside the image, so it never counts as filled.
            isFilled = raster.IsOpaque && picture.Fit != PictureFit.Contain;
        }
    }

    private void DrawTiled(SKCanvas canvas, Picture picture, Sprite sprite, SKRect rect)
    {
        if (sprites.Get(picture, sprite, sprite.Size * scale) is not { } raster) return;
        paint.Shader = raster.Tiled;
        EnterPixels(canvas, rect.Location);
        // With a scale of 2, a rect 300 wide is 600 pixels, and a sprite 100 wide repeats three
        // times.
        canvas.DrawRect(0, 0, rect.Width * scale, rect.Height * scale, paint);
    }

    private void DrawSliced(SKCanvas canvas, Picture picture, Sprite sprite, SKRect rect)
    {
        Insets border = sprite.Border;
        // Without top and bottom borders the sprite scales to the rect's height. Otherwise it only
        // shrinks when they would overlap: borders of 40 in a height of 30 give 0.75.
        float fit = border.Total.Y == 0 ? rect.Height / sprite.Size.Y : MathF.Min(1, rect.Height / border.Total.Y);
        // Without side borders this divides by zero, and the infinite result leaves fit as it was.
        fit = MathF.Min(fit, rect.Width / border.Total.X);

        // A bar that is filling keeps its rounded end.
        if (picture.FillOrigin == FillOrigin.Left) rect.Right = rect.Left + MathF.Max(rect.Width * picture.Fill, border.Total.X * fit);

        float zoom = fit * scale;
        if (sprites.Get(picture, sprite, sprite.Size * zoom) is not { } raster) return;
        var middle = new SKRectI(
            (int)(border.Left * zoom), (int)(border.Top * zoom), raster.Width - (int)(border.Right * zoom), raster.Height - (int)(border.Bottom * zoom));
        // A nine-patch needs a middle to stretch, so nothing is drawn if the borders take up the
        // raster.
        if (middle.Width <= 0 || middle.Height <= 0) return;
        EnterPixels(canvas, rect.Location);
        canvas.DrawImageNinePatch(
            raster.Image, middle, SKRect.Create(MathF.Round(rect.Width * scale), MathF.Round(rect.Height * scale)), SKFilterMode.Linear, paint);
    }

    private void DrawSector(SKCanvas canvas, Picture picture, SKRect rect)
    {
        const float twelveOClock = -90;
        // Half the diagonal reaches the corners: 50 for a rect of 60 by 80.
        float sweep = 360 * picture.Fill, radius = float.Hypot(rect.Width, rect.Height) / 2;
        paint.IsAntialias = true;
        // Skia's angles grow clockwise. A quarter runs from -90 to 0 clockwise; anticlockwise it
        // starts at -180 and ends at twelve.
        canvas.DrawArc(
            SKRect.Create(rect.MidX - radius, rect.MidY - radius, 2 * radius, 2 * radius),
            picture.FillOrigin == FillOrigin.Clockwise ? twelveOClock : twelveOClock - sweep, sweep, useCenter: true, paint);
        paint.IsAntialias = false;
    }
}
