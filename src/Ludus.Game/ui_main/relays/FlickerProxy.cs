/*
 * Drives a label's alpha from the absolute value of a sine, so it swings between 0 and 1 without
 * going negative. Each showing starts again from invisible.
 */
namespace Ludus.Game.UiMain;

/// <summary>Fades a text in and out.</summary>
public sealed class FlickerProxy : Behaviour
{
    private const float SHAKE_RATE = 1.5f;

    private Label txt = null!;
    private float timer;

    protected override void OnCreated() => txt = Node.Require<Label>();

    protected override void OnShown() => timer = 0;

    protected override void OnFrame()
    {
        timer += FrameClock.Delta * SHAKE_RATE;
        // One fade in and out takes pi of the timer, about 2.1 seconds at a rate of 1.5.
        txt.Alpha = MathF.Abs(MathF.Sin(timer));
    }
}
