namespace Ludus.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts until a later frame, except <see cref="EndOfFrame"/>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>The end of this frame, after layout; of the next when this one is already ending.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Waits for another routine to end; it may have ended already.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);
}

internal enum WaitKind { NextFrame, EndOfFrame, Seconds, RealSeconds, Until, Routine }
