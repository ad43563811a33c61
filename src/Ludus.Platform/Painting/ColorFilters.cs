using SkiaSharp;

namespace Ludus.Platform;

/// <summary>The filters that tint, grey or flatten what is drawn, each made once.</summary>
internal sealed class ColorFilters : IDisposable
{
    private const int Limit = 512;

    // Grey keeps less contrast than the original, so that it reads as switched off.
    private const float GreyContrast = 0.8f;
    private const float GreyLift = 0.1f;

    private readonly Dictionary<(Kind Kind, uint Color), SKColorFilter> filters = [];

    private enum Kind { Tint, Grey, Flat }

    /// <summary>Null when there is nothing to change.</summary>
    public SKColorFilter? Tint(Color tint, bool grey) => !grey && tint.WithAlpha(1) == Color.White ? null : Get(grey ? Kind.Grey : Kind.Tint, tint);

    public SKColorFilter Flat(Color color) => Get(Kind.Flat, color);

    public void Dispose()
    {
        foreach (SKColorFilter filter in filters.Values) filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Make(Kind kind, Color color)
    {
        if (kind != Kind.Grey) return SKColorFilter.CreateBlendMode(color.ToSkia(), kind == Kind.Flat ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        float[] row = [0.3f * color.R * GreyContrast, 0.59f * color.G * GreyContrast, 0.11f * color.B * GreyContrast, 0, GreyLift];
        return SKColorFilter.CreateColorMatrix((float[])[.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }

    private SKColorFilter Get(Kind kind, Color color)
    {
        color = color.WithAlpha(1);
        if (filters.TryGetValue((kind, color.Packed), out SKColorFilter? filter)) return filter;
        if (filters.Count == Limit) Dispose();
        return filters[(kind, color.Packed)] = Make(kind, color);
    }
}
