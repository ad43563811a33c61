namespace Ludus.Engine;

/// <summary>A range from which each particle draws its own value. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) range) => new(range.Low, range.High);

    public static Between operator *(Between range, float factor) => new(range.Low * factor, range.High * factor);

    public float Draw(Random random) => float.Lerp(Low, High, random.NextSingle());
}
