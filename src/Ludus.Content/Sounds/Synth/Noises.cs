using static Ludus.Content.Sounds.Instruments;
using static Ludus.Content.Sounds.Signal;

namespace Ludus.Content.Sounds;

/// <summary>The layers from which effects are built.</summary>
internal static class Noises
{
    public static Signal Whoosh(float seconds, float from, float to) =>
        Noise(seconds, 7).Around(Glide(from, to, seconds), 2).Swelled(seconds * 0.65f, seconds * 0.35f) * 1.6f;

    public static Signal Thud(float hertz, float seconds) =>
        Sine(seconds, Glide(hertz * 2.4f, hertz, 0.06f)).Struck() + Noise(seconds / 2, 8).Below(hertz * 7).Struck();

    public static Signal Crack(float hertz, float seconds) => Noise(seconds, 9).Around(hertz, 0.9f).Struck(0.0005f) * 1.5f;

    public static Signal Clang(float hertz, float seconds) => Metal(hertz, seconds, 1, 1.47f, 2.09f, 2.76f, 3.85f) * 0.4f + Crack(4500, 0.04f);

    public static Signal Rumble(float seconds) => Noise(seconds, 10).Below(Glide(500, 110, seconds)).Struck(0.02f) * 5;

    /// <summary>Small things that fall one after another, unevenly and ever more softly.</summary>
    public static Signal Scatter(int count, float seconds, Func<float, Signal> pieceAtPitch) => Sum(Enumerable.Range(0, count).Select(index =>
    {
        float uneven = index * 0.618f % 1;
        return pieceAtPitch(0.85f + 0.4f * uneven).After((index + 0.7f * uneven) * seconds / count) * (1 - 0.7f * index / count);
    }));

    public static Signal Coins(int count) =>
        Scatter(count, count * 0.045f, pitch => Metal(3000 * pitch, 0.3f, 1, 1.52f, 2.41f) * 0.35f + Crack(6000, 0.01f) * 0.3f);

    public static Signal Glitter(float seconds) => Scatter(10, seconds, pitch => Bell(3400 * pitch, 0.25f) * 0.1f);

    /// <summary>A few notes in the notation of <see cref="Notation"/>, so many seconds to the beat.</summary>
    public static Signal Phrase(Instrument instrument, float beat, string notes) =>
        Sum(Notation.Read(notes).Select(note => instrument(note.Hertz, note.Beats * beat).After(note.Start * beat)));

    public static Signal Chime(float hertz, float seconds) => Bell(hertz, 0.8f) * 0.4f;

    /// <summary>A throat: a buzz at a pitch, through the two resonances that make a vowel.</summary>
    /// <param name="growl">From 0, a clear voice, to 1, a rasp.</param>
    public static Signal Voice(float seconds, Curve pitch, Curve jaw, Curve tongue, float growl)
    {
        var tremor = Noise(seconds, 11).Below(45).Samples;
        var buzz = Saw(seconds, time => pitch(time) * (1 + (0.4f + 3 * growl) * tremor[Math.Min((int)(time * Rate), tremor.Length - 1)]))
            .Shaped(time => 1 - 0.6f * growl * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 34 * time)));
        var air = buzz + Noise(seconds, 12) * (0.12f + 0.6f * growl);
        var mouth = air.Around(jaw, 5) + air.Around(tongue, 7) * 0.7f + air.Around(2700, 8) * 0.25f + air.Below(300) * 0.25f;
        return mouth.Driven(2 + 4 * growl).Below(4200).Swelled(MathF.Min(0.06f, seconds / 8), seconds * 0.55f);
    }

    /// <summary>A pitch that leaps to a peak and then sinks.</summary>
    public static Curve Cry(float peak, float end, float seconds) =>
        time => Glide(peak, end, seconds)(time) * (0.75f + 0.25f * Maths.Smooth(time / (0.18f * seconds)));
}
