namespace Ludus.Game.Core;

/// <summary>How long a press has been held, in frame time counted from the frame that received it.</summary>
/// <remarks>
/// The frame that receives a press is as long as the frame before it, in which the press was made; on a slow machine that alone
/// can pass for a hold, and a tap would then lift what it meant to pick. So that frame does not count.
/// </remarks>
public struct HoldTimer
{
    private float held;
    private int pressFrame;

    public readonly bool IsHeld { get; private init; }

    public static HoldTimer Started => new() { IsHeld = true, pressFrame = FrameClock.FrameCount };

    /// <summary>Adds this frame, once the press is older than it.</summary>
    public void Tick()
    {
        if (IsHeld && FrameClock.FrameCount != pressFrame) held += FrameClock.Delta;
    }

    public readonly float Progress(float seconds) => held / seconds;

    public readonly bool Reached(float seconds) => IsHeld && held >= seconds;
}
