namespace Ludus.Content.People;

/// <summary>Makes clips from stances, adding what every living figure does: it breathes, blinks, and its head trails its body.</summary>
internal static class Act
{
    /// <summary>Seconds.</summary>
    private const float HeadLag = 0.04f;
    private const float BreathLength = 2;
    private const float BlinkLength = 0.18f;

    /// <summary>A shorter loop would blink too often.</summary>
    private const float ShortestBlinkingLoop = 2.4f;

    public static Clip Once(params Key<Stance>[] keys) => Clip.Sampled(keys[^1].Time, loops: false, time => StanceSolver.Solve(Sample(keys, time)));

    public static Clip Loop(float length, params Key<Stance>[] keys)
    {
        Key<Stance>[] closed = [.. keys, keys[0] with { Time = length }];
        return Cycle(length, phase => Sample(closed, phase * length));
    }

    /// <summary>Loops a formula of the phase, which runs from 0 to 1.</summary>
    public static Clip Cycle(float length, Func<float, Stance> stanceAtPhase) =>
        Clip.Cycle(length, phase => StanceSolver.Solve(Enliven(stanceAtPhase(phase), phase, length)));

    /// <summary>A sine wave that goes round a number of times as the phase runs from 0 to 1.</summary>
    public static float Wave(float phase, float times = 1, float lead = 0) => MathF.Sin(MathF.Tau * (phase * times + lead));

    private static Stance Sample(Key<Stance>[] keys, float time) =>
        Key<Stance>.Sample(keys, time, Stance.Lerp) with { Gaze = Key<Stance>.Sample(keys, time - HeadLag, Stance.Lerp).Gaze };

    private static Stance Enliven(Stance stance, float phase, float length)
    {
        if (length < ShortestBlinkingLoop)
        {
            return stance;
        }

        var breaths = MathF.Round(length / BreathLength);
        var blinks = MathF.Round(length / ShortestBlinkingLoop);
        var fromBlink = MathF.Abs(phase * blinks % 1 - 0.7f) * length / blinks;
        var face = stance.Face with { Eyes = stance.Face.Eyes * MathF.Min(1, fromBlink / (BlinkLength / 2)) };
        return stance.Nudged(0.006f * (Wave(phase, breaths) - 1), -2 * Wave(phase, breaths, -0.1f)).With(face) with
        {
            Cape = stance.Cape + 3 + 3 * Wave(phase, breaths, 0.3f),
        };
    }
}
