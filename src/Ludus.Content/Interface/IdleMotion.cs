/*
 * Spins, pulses or bobs its node each frame by real time, with pulse and bob sharing one sine
 * wave.
 */
namespace Ludus.Content.Interface;

/// <summary>Keeps an ornament moving, also while the game's time stands still.</summary>
internal sealed class IdleMotion : Behaviour
{
    private const float SecondsPerBeat = 1.4f;

    private float age;
    private float lift;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    public float Pulse { get; init; }

    public float Bob { get; init; }

    protected override void OnFrame()
    {
        age = (age + FrameClock.RealDelta) % SecondsPerBeat;
        float wave = MathF.Sin(age / SecondsPerBeat * MathF.Tau);
        if (Spin != 0) Node.Turn(new Vector3(0, 0, -Spin * FrameClock.RealDelta));
        if (Pulse != 0) Node.LocalScale = new Vector3(1 + Pulse * wave);
        // Adds only the change since the last frame, so a position set elsewhere is kept: going
        // from lift 2 to 3 moves the node by 1.
        Node.LocalPosition += Vector3.UnitY * (Bob * wave - lift);
        lift = Bob * wave;
    }
}
