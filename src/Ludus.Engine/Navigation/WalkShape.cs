namespace Ludus.Engine;

/// <summary>Footprints that shape the <see cref="WalkGrid"/>.</summary>
public abstract class WalkShape(Footprint[] footprints) : Behaviour
{
    internal Footprint[] Footprints { get; } = footprints;
}

/// <summary>Ground that can be walked on. Where floors overlap, the highest counts.</summary>
public sealed class WalkFloor(params Footprint[] footprints) : WalkShape(footprints);

/// <summary>Something solid that walkers keep clear of, whatever its height.</summary>
public sealed class WalkBlocker(params Footprint[] footprints) : WalkShape(footprints);
