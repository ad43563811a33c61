using SkiaSharp;
using Svg.Skia;

namespace Ludus.Platform;

/// <summary>Sprites as pixels, drawn on other threads.</summary>
internal sealed class SpriteRasters(GRContext card, ModelPhotographer photographer, FrameBudget budget) : IDisposable
{
    private const int LargestSide = 4096;

    private readonly RasterCache<Key> cache = new(card, budgetScreens: 6);
    private readonly Dictionary<Key, Task<Raster>> drawing = [];
    private HashSet<Picture> shown = [], shownBefore = [];

    public void BeginFrame()
    {
        cache.BeginFrame();
        (shown, shownBefore) = (shownBefore, shown);
        shown.Clear();
        foreach ((Key key, Task<Raster> work) in drawing)
        {
            if (work.IsCompleted) Collect(key, work);
        }
    }

    /// <summary>Null while it is being drawn. A picture that is on screen already is waited for, so that it never blinks.</summary>
    public Raster? Get(Picture picture, Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        var key = new Key(sprite, (int)pixels.X, (int)pixels.Y, sprite.PlacesTint ? picture.Color.WithAlpha(1).Packed : 0);
        Raster? raster = cache.Find(key) ?? Order(key, mustWait: shownBefore.Contains(picture));
        if (raster is not null) shown.Add(picture);
        return raster;
    }

    /// <summary>Whether a raster of a model is being drawn from its photo.</summary>
    public bool IsDrawing(ModelSprite model)
    {
        foreach (Key key in drawing.Keys)
        {
            if (key.Sprite == model) return true;
        }
        return false;
    }

    /// <summary>Drops every raster, once those being drawn are done, so that none uses a photo any more.</summary>
    public void Forget()
    {
        foreach (Task<Raster> work in drawing.Values) work.Result.Dispose();
        drawing.Clear();
        cache.Clear();
    }

    public void Dispose() => Forget();

    private static void DrawSvg(SKCanvas canvas, SvgSprite sprite, Color tint)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(sprite.Source.Replace(SvgSprite.TintKeyword, $"#{tint.ToHex()}")));
    }

    private static Task<Raster> Draw(Key key, SKImage? photo) => Task.Run(() => new Raster(key.Width, key.Height, canvas =>
    {
        if (photo is not null)
        {
            ModelPhotographer.DrawInked(canvas, photo, key.Width, key.Height);
            return;
        }

        canvas.Scale(key.Width / key.Sprite.Size.X, key.Height / key.Sprite.Size.Y);
        DrawSvg(canvas, (SvgSprite)key.Sprite, Color.FromPacked(key.Tint));
    }));

    private Raster? Order(Key key, bool mustWait)
    {
        if (!drawing.TryGetValue(key, out Task<Raster>? work))
        {
            SKImage? photo = null;
            // The photo was counted missing when it was ordered, but a picture drawn over the whole frame since may have hidden that.
            if (key.Sprite is ModelSprite model && (photo = photographer.PhotoOf(model)) is null)
            {
                budget.LeaveOut();
                return null;
            }
            drawing[key] = work = Draw(key, photo);
        }

        return mustWait || budget.WaitFor(work) ? Collect(key, work) : null;
    }

    private Raster Collect(Key key, Task<Raster> work)
    {
        drawing.Remove(key);
        return cache.Add(key, work.Result);
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, uint Tint);
}
