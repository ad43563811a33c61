/*
 * Switches a stream of puffs on and off by setting its EmissionScale each frame: 1 while the
 * animator is in "Move" with "Speed" above 0.8, otherwise 0.
 */
using Ludus.Game.UiMain;

namespace Ludus.Content.People;

/// <summary>Dust that a gladiator kicks up, but only while running.</summary>
internal sealed class FootDust(Animator animator, Particles dust) : Behaviour
{
    private const float RunningSpeed = 0.8f;

    private static readonly Emitter Puffs = Emitters.Dust(Color.Rgb(0xF1E0B8).WithAlpha(0.55f)).Scaled(0.42f).Streaming(rate: 9) with { LeftBehind = true };

    public static Node Build(Animator animator)
    {
        // Starts at zero so that nothing is emitted before OnFrame first reads the animator.
        var dust = new Particles(Puffs) { EmissionScale = 0 };
        return new Node("Smoke").With(dust).With<SmokeFXProxy>().With(new FootDust(animator, dust));
    }

    protected override void OnFrame() => dust.EmissionScale = animator.State == "Move" && animator.GetFloat("Speed") > RunningSpeed ? 1 : 0;
}
