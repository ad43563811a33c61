using System.Globalization;
namespace Ludus.Content.Sounds;

/// <summary>A note, with its start and length in beats.</summary>
internal readonly record struct Note(float Hertz, int Start, int Beats);

/// <summary>Reads music written as text: "D5*2 F#5 - | Bb4*4" is a D of two beats, an F sharp, a rest, a bar line and a B flat.</summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";

    /// <param name="beatsInBar">If given, every bar has to be this long.</param>
    public static IEnumerable<Note> Read(string text, int? beatsInBar = null)
    {
        int start = 0;
        foreach (string bar in text.Split('|'))
        {
            int barStart = start;
            foreach (var parts in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split('*')))
            {
                int beats = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-") yield return new Note(Hertz(Semitone(parts[0]), octave: parts[0][^1] - '0'), start, beats);
                start += beats;
            }
            if (start - barStart != (beatsInBar ?? start - barStart)) throw new FormatException($"The bar '{bar}' is not {beatsInBar} beats long.");
        }
    }

    /// <summary>A tone of a chord such as "Bb" or "F#m": 0 is the root, 1 the third, 2 the fifth, 3 the next root and so on.</summary>
    public static float ChordTone(string chord, int tone, int octave) =>
        Hertz(Semitone(chord) + (tone % 3) switch { 0 => 0, 1 => chord.EndsWith('m') ? 3 : 4, _ => 7 }, octave + tone / 3);

    private static int Semitone(string name) => Letters.IndexOf(name[0]) + name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };

    private static float Hertz(int semitone, int octave) => 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
}
