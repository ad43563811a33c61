using SkiaSharp;
using Svg.Skia;

namespace Ludus.Platform;

/// <summary>Sprites as pixels.</summary>
internal sealed class SpriteRasters(ModelPhotographer photographer) : IDisposable
{
    private const int LargestSide = 4096;

    private readonly RasterCache<Key> cache = new(budgetMegabytes: 96);

    public void BeginFrame() => cache.BeginFrame();

    /// <summary>The tint counts only for a sprite that places it itself.</summary>
    public Raster Get(Sprite sprite, Vector2 pixels, Color tint)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        var key = new Key(sprite, (int)pixels.X, (int)pixels.Y, sprite.PlacesTint ? tint.WithAlpha(1).Packed : 0);
        return cache.Find(key) ?? cache.Add(key, Draw(key));
    }

    public void Dispose() => cache.Dispose();

    private static void DrawSvg(SKCanvas canvas, SvgSprite sprite, Color tint)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(sprite.Source.Replace(SvgSprite.TintKeyword, $"#{tint.ToHex()}")));
    }

    private Raster Draw(Key key) => new(key.Width, key.Height, canvas =>
    {
        canvas.Scale(key.Width / key.Sprite.Size.X, key.Height / key.Sprite.Size.Y);
        if (key.Sprite is SvgSprite svg) DrawSvg(canvas, svg, Color.FromPacked(key.Tint));
        else photographer.Draw(canvas, (ModelSprite)key.Sprite);
    });

    private readonly record struct Key(Sprite Sprite, int Width, int Height, uint Tint);
}
