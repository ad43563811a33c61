namespace Ludus.Engine;

/// <summary>The current stage's seeded random numbers.</summary>
public static class Dice
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Stage.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>A point inside the circle of radius 1.</summary>
    public static Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A direction of length 1.</summary>
    public static Vector3 OnSphere
    {
        get
        {
            float y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            float radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    /// <summary>From <paramref name="from"/> towards <paramref name="before"/>, which is left out; equal bounds give that value.</summary>
    public static int Range(int from, int before) =>
        from <= before ? Stage.Current.Random.Next(from, before) : from - Stage.Current.Random.Next(from - before);

    /// <summary>Between two values, both included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;
}
