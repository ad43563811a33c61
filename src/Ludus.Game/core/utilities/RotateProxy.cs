namespace Ludus.Game.Core;

/// <summary>Spins its node at a constant rate.</summary>
public sealed class RotateProxy : Behaviour
{
    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 speed { get; set; }

    protected override void OnFrame() => Node.LocalRotation *= Rotations.FromEuler(speed * FrameClock.Delta);
}
