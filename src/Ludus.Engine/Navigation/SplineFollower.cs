namespace Ludus.Engine;

/// <summary>Carries its node along a <see cref="Engine.Spline"/> in the late phase, turned about the vertical axis only.</summary>
public sealed class SplineFollower : Behaviour
{
    public Spline? Spline { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; }

    /// <summary>Whether it travels towards fraction 1.</summary>
    public bool IsForward { get; set; } = true;

    public float Fraction { get; private set; }

    public void JumpTo(float fraction)
    {
        Fraction = Math.Clamp(fraction, 0, 1);
        if (Spline is null)
            return;
        Vector3 heading = Spline.DirectionAt(Fraction) * (IsForward ? 1 : -1);
        Node.Position = Spline.PositionAt(Fraction);
        Node.Rotation = Rotations.Yaw(Rotations.YawOf(heading));
    }

    protected override void OnLateFrame()
    {
        if (Spline is not null)
            JumpTo(Fraction + (IsForward ? Speed : -Speed) * FrameClock.Delta / Spline.Length);
    }
}
