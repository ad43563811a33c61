/*
 * Synthesises the instruments that tunes and effects play, from sines, saws and filtered noise
 * given a struck or swelled envelope. The strings share Plucked, which simulates a vibrating wire
 * sample by sample; struck wood and metal are built from Ring, a single decaying sine. Methods
 * that take a pitch and a length fit the Instrument delegate and can be handed to Tune or Phrase.
 */
using static Ludus.Content.Sounds.Signal;

namespace Ludus.Content.Sounds;

/// <summary>Plays one note.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The band: strings, winds and drums.</summary>
internal static class Instruments
{
    /// <summary>
    /// Rings 0.9 seconds beyond the written length, so notes overlap and a length of 0 still
    /// sounds. Brightness is the burst's cutoff in multiples of the pitch: 5 at 440 Hz means 2200
    /// Hz.
    /// </summary>
    public static Signal Lyre(float hertz, float seconds) => Plucked(hertz, seconds + 0.9f, brightness: 5);

    public static Signal Lute(float hertz, float seconds) => Plucked(hertz, seconds + 0.35f, brightness: 9).Driven(1.4f);

    /// <summary>
    /// The sine restores weight at the fundamental, and has the same length as the string.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        Plucked(hertz, seconds + 0.3f, brightness: 7) * 0.7f + Sine(seconds + 0.3f, _ => hertz).Struck(0.008f);

    /// <summary>A row of wooden bars.</summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Ring(hertz, 0.7f) * 0.8f + Ring(hertz * 3.9f, 0.16f) * 0.3f + Noise(0.015f).Around(hertz * 5, 1).Struck() * 0.2f;

    public static Signal Flute(float hertz, float seconds)
    {
        float length = seconds + 0.05f;
        var pitch = Vibrato(hertz, 0.006f);
        // The overtones multiply the same pitch curve, so the vibrato keeps them in tune with the
        // fundamental.
        var tone = Sine(length, pitch) + Sine(length, time => 2 * pitch(time)) * 0.22f + Sine(length, time => 3 * pitch(time)) * 0.08f;
        // A puff at the attack: the breath starts at 0.72 and is near 0.15 after a tenth of a
        // second.
        var breath = Noise(length).Around(hertz * 2, 3).Shaped(time => 0.12f + 0.6f * MathF.Exp(-30 * time));
        return (tone + breath).Swelled(0.04f, 0.09f) * 0.42f;
    }

    /// <summary>Two players a little apart; the tone brightens as they find the note.</summary>
    public static Signal Horn(float hertz, float seconds)
    {
        float length = seconds + 0.04f;
        var pitch = Vibrato(hertz, 0.004f);
        // The first player slides up from 3 percent flat; the second holds steady, 0.3 percent
        // sharp, so the two beat slowly against each other.
        var lips = Saw(length, time => pitch(time) * (1 - 0.03f * MathF.Exp(-45 * time))) + Saw(length, _ => hertz * 1.003f) * 0.5f;
        // The cutoff follows the pitch: it opens from 1.2 times the note to about 3.6 within 0.07
        // seconds, then settles towards 2.9.
        return lips.Below(time => hertz * (1.2f + 2.6f * Maths.Smooth(time / 0.07f) * (0.65f + 0.35f * MathF.Exp(-3 * time)))).Swelled(0.035f, 0.1f) * 0.45f;
    }

    /// <summary>
    /// The ratios are not all whole numbers, which makes it ring as metal. In a one-second bell the
    /// fifth overtone lasts a third of a second, at about 0.26 of the first one's gain.
    /// </summary>
    public static Signal Bell(float hertz, float seconds) => Metal(hertz, seconds, 1, 2, 3.01f, 4.17f, 5.43f);

    /// <summary>A large drum with a slack skin.</summary>
    public static Signal Drum(float hertz, float seconds) =>
        Sine(seconds, Glide(hertz * 1.8f, hertz, 0.05f)).Struck() + Ring(hertz * 2.3f, seconds / 2) * 0.35f + Noise(0.05f).Below(1400).Struck() * 0.6f;

    public static Signal Slap() => Ring(420, 0.1f) * 0.5f + Noise(0.09f, 2).Around(2200, 1).Struck() * 0.9f;

    public static Signal Shaker() => Noise(0.09f, 3).Around(7000, 1.2f).Struck(0.015f) * 0.6f;

    public static Signal Tambourine() => Metal(5200, 0.22f, 1, 1.23f, 1.51f, 1.87f) * 0.12f + Noise(0.2f, 4).Above(6000).Struck() * 0.25f;

    /// <summary>A knock on hollow wood, or a hoof on stone.</summary>
    public static Signal Block(float hertz) => Ring(hertz, 0.08f) * 0.7f + Ring(hertz * 2.6f, 0.04f) * 0.3f
        + Noise(0.012f, 5).Around(hertz * 3, 1).Struck(0.0005f);

    public static Signal Cymbal(float seconds) => (Noise(seconds, 6).Around(6500, 0.7f).Struck() + Metal(2900, seconds, 1, 1.34f, 1.79f, 2.31f) * 0.1f) * 0.6f;

    /// <summary>Something metal that is struck: overtones at the given ratios, the higher ones dying first.</summary>
    public static Signal Metal(float hertz, float seconds, params float[] ratios) =>
        Sum(ratios.Select((ratio, index) => Ring(hertz * ratio, seconds / (1 + 0.5f * index)) * (1 / (1 + 0.7f * index))));

    private static Signal Ring(float hertz, float seconds) => Sine(seconds, _ => hertz).Struck(0.001f);

    /// <summary>
    /// The wobble grows over 0.4 seconds, so short notes stay nearly straight.
    /// </summary>
    private static Curve Vibrato(float hertz, float depth) => time => hertz * (1 + depth * Maths.Smooth(time / 0.4f) * MathF.Sin(MathF.Tau * 5.3f * time));

    // A burst of noise that goes round a loop one period long and is dulled on each pass.
    private static Signal Plucked(float hertz, float seconds, float brightness)
    {
        // The averaging in the loop delays the wave by half a sample more, so that half is taken
        // off here to keep the note in tune. If a period is 100.3 samples, this gives 99.8: whole
        // 99, part 0.8.
        float period = Rate / hertz - 0.5f;
        int whole = (int)period;
        float part = period - whole;
        var pluck = Noise(1 / hertz, (int)hertz).Below(hertz * brightness).Samples;
        // A constant offset would circle the loop undiminished, because the averaging weights add
        // up to 1, so it is removed first. Dividing by the peak starts each string equally strong.
        float offset = pluck.Average(), peak = pluck.Max(sample => MathF.Abs(sample - offset));
        var wire = new float[(int)(seconds * Rate)];
        for (int i = 0; i < wire.Length; i++)
        {
            // Averages two neighbouring points, each interpolated between samples, which dulls
            // high tones fastest. With part 0.8 the weights are 0.1, 0.5 and 0.4. It reads only
            // samples already written, so whole must be at least 1.
            float returning = ((1 - part) * Earlier(i - whole) + Earlier(i - whole - 1) + part * Earlier(i - whole - 2)) / 2;
            wire[i] = (i < pluck.Length ? (pluck[i] - offset) / peak : 0) + returning;
        }
        return new Signal(wire).Struck();

        float Earlier(int index) => index < 0 ? 0 : wire[index];
    }
}
