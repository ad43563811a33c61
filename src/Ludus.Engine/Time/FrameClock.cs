namespace Ludus.Engine;

/// <summary>The current stage's frame time, in seconds.</summary>
public static class FrameClock
{
    /// <summary>A frame that took longer counts as this long, so that a stall does not throw the game forward.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>This frame's length times <see cref="Scale"/>.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    public static float RealDelta => Stage.Current.Clock.RealDelta;

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static float Time => (float)Stage.Current.Clock.Time;

    public static float RealTime => (float)Stage.Current.Clock.RealTime;

    public static int FrameCount => Stage.Current.Clock.FrameCount;

    /// <summary>How fast scaled time runs, from the next frame on. Frames and input go on at 0.</summary>
    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Stops scaled time without touching <see cref="Scale"/>, which others may go on setting meanwhile.</summary>
    public static bool Suspended
    {
        get => Stage.Current.Clock.Suspended;
        set => Stage.Current.Clock.Suspended = value;
    }
}

/// <summary>The numbers behind <see cref="FrameClock"/>.</summary>
internal sealed class FrameTime
{
    public float Scale { get; set; } = 1;

    public bool Suspended { get; set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public int FrameCount { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, FrameClock.LongestFrame);
        Delta = Suspended ? 0 : RealDelta * Scale;
        Time += Delta;
        RealTime += RealDelta;
        FrameCount++;
    }
}
