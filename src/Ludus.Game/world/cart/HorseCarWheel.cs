namespace Ludus.Game.Worlds;

/// <summary>Spins the cart's wheels as fast as it rolls.</summary>
internal sealed class HorseCarWheel(Node wheel)
{
    private const float TopSpeed = 550;

    /// <summary>Degrees a second.</summary>
    private float speed;

    public void SetMove(float frameMoveDis) => speed = AnimProxy.Pace(frameMoveDis) * TopSpeed;

    public void m_Update() =>
        wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * Rotations.FromEuler(new Vector3(speed * FrameClock.Delta, 0, 0)));
}
