using SkiaSharp;

namespace Ludus.Platform;

/// <summary>Keeps rasters until they outgrow a budget, then drops those that are no longer on screen.</summary>
/// <param name="card">Where the rasters are kept once drawn.</param>
/// <param name="budgetScreens">The budget, in pictures the size of the viewport.</param>
internal sealed class RasterCache<TKey>(GRContext card, int budgetScreens) : IDisposable
    where TKey : struct, IEquatable<TKey>
{
    private readonly Dictionary<TKey, Raster> rasters = [];
    private long bytes;
    private int frame;

    public void BeginFrame()
    {
        if (bytes > budgetScreens * Viewport.Width * Viewport.Height * 4) DropUnusedSince(frame);
        frame++;
    }

    public Raster? Find(in TKey key)
    {
        Raster? raster = rasters.GetValueOrDefault(key);
        raster?.LastUse = frame;
        return raster;
    }

    public Raster Add(in TKey key, Raster raster)
    {
        raster.MoveTo(card);
        rasters.Add(key, raster);
        bytes += raster.Bytes;
        raster.LastUse = frame;
        return raster;
    }

    public void Clear() => DropUnusedSince(int.MaxValue);

    public void Dispose() => Clear();

    private void DropUnusedSince(int oldest)
    {
        foreach ((TKey key, Raster raster) in rasters)
        {
            if (raster.LastUse >= oldest) continue;
            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }
}
