namespace Ludus.Game.Gladiators;

/// <summary>Turns a unit smoothly about the vertical axis, the shorter way round.</summary>
public sealed class MoveRotateProxy : Behaviour
{
    private float curAngleY;
    private float endAngleY;

    /// <summary>The share of the remaining turn made per second.</summary>
    private float angleSpeed;

    public void Init(float speed)
    {
        curAngleY = endAngleY = Normalised(Node.Euler.Y);
        angleSpeed = speed;
    }

    public void SetTargetRotate(Vector3 point) => SetDirRotate(point - Node.Position);

    public void SetDirRotate(Vector3 direction) => endAngleY = Rotations.YawOf(direction);

    public void Rotate()
    {
        if (curAngleY == endAngleY)
            return;
        curAngleY = Normalised(curAngleY + Normalised(endAngleY - curAngleY) * MathF.Min(1, angleSpeed * FrameClock.Delta));
        RefreshAngle();
    }

    private static float Normalised(float degrees) => MathF.IEEERemainder(degrees, 360);

    private void RefreshAngle() => Node.Euler = new Vector3(0, curAngleY, 0);
}
