namespace Ludus.Engine;

/// <summary>How a tween's progress is shaped. Messages pass eases by number, so the numbers are fixed.</summary>
public enum Ease
{
    /// <summary>The same as <see cref="OutQuad"/>.</summary>
    Default = 0,
    Linear = 1,
    InSine = 2,
    OutSine = 3,
    InOutSine = 4,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t * (2 - t),
    };

    // A fall that takes one unit of time, then three bounces, each half as long as the one before.
    private static float Bounce(float time)
    {
        if (time < 1) return time * time;
        var (top, half) = time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (time - top) * (time - top);
    }
}
