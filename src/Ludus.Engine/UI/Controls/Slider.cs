namespace Ludus.Engine.UI;

/// <summary>A bar that shows a value from 0 to 1 by filling a picture.</summary>
public sealed class Slider : UiBehaviour
{
    public Picture Filler { get; init; } = null!;

    public float Value { get => Filler.Fill; set => Filler.Fill = value; }
}
