using static Ludus.Content.Sounds.Instruments;

namespace Ludus.Content.Sounds;

/// <summary>Some bars of melody, with a chord for each.</summary>
internal sealed record Strain(string Melody, string Chords);

/// <summary>A loop of music. Its patterns have one character for each beat of a bar; a dot is a rest.</summary>
/// <param name="Beat">Seconds.</param>
/// <param name="Form">The strains in playing order, each with those who play its melody.</param>
internal sealed record Tune(float Beat, params (Strain Strain, Instrument[] Players)[] Form)
{
    private const float Loudness = 0.11f;

    private static readonly Dictionary<char, Func<Signal>> Kit = new()
    {
        ['D'] = () => Drum(68, 0.5f),
        ['d'] = () => Drum(118, 0.28f) * 0.6f,
        ['s'] = Slap,
        ['h'] = Shaker,
        ['t'] = Tambourine,
        ['k'] = () => Block(880) * 0.5f,
        ['K'] = () => Block(640) * 0.6f,
    };

    /// <summary>Chord tones, by number.</summary>
    public required string BassLine { get; init; }

    /// <summary>Chord tones, by number.</summary>
    public required (Instrument Player, string Pattern) Accompaniment { get; init; }

    /// <summary>Strokes from <see cref="Kit"/>, a line for each drummer.</summary>
    public required string[] Drums { get; init; }

    /// <summary>What the first drummer plays instead in the last bar of a strain.</summary>
    public required string Fill { get; init; }

    private int BeatsInBar => BassLine.Length;

    public float[] Render()
    {
        var track = new Track(Form.Sum(part => part.Strain.Chords.Split(' ').Length) * BeatsInBar * Beat);
        var strokes = Kit.ToDictionary(drum => drum.Key, drum => drum.Value());
        Dictionary<(Instrument, float, int), Signal> played = [];
        int barStart = 0;
        foreach (var (strain, players) in Form)
        {
            foreach (var note in Notation.Read(strain.Melody, BeatsInBar))
            {
                foreach (var (index, player) in players.Index()) Play(player, note.Hertz, barStart + note.Start, note.Beats,
                    1f / (1 + index), 0.15f - 0.5f * index);
            }

            string[] chords = strain.Chords.Split(' ');
            foreach (var (bar, chord) in chords.Index())
            {
                foreach (var (beat, tone) in Hits(BassLine)) Play(Bass, Notation.ChordTone(chord, tone - '0', 2), barStart + beat, 3, 0.45f, 0);
                foreach (var (beat, tone) in Hits(Accompaniment.Pattern)) Play(Accompaniment.Player, Notation.ChordTone(chord, tone - '0', 3),
                    barStart + beat, 1, 0.36f, -0.45f);
                foreach (var (drummer, line) in Drums.Index())
                {
                    foreach (var (beat, stroke) in Hits(drummer == 0 && bar == chords.Length - 1 ? Fill : line)) Lay(strokes[stroke], barStart
                        + beat, 0.5f, 0.5f * drummer);
                }
                barStart += BeatsInBar;
            }
        }
        return track.InRoom(0.45f, 1.6f).Master(Loudness);

        void Play(Instrument player, float hertz, int beat, int beats, float gain, float pan)
        {
            if (!played.TryGetValue((player, hertz, beats), out var note)) played[(player, hertz, beats)] = note = player(hertz, beats * Beat);
            Lay(note, beat, gain, pan);
        }

        // Players lean on the start of a bar, and no two beats come out quite alike.
        void Lay(Signal signal, int beat, float gain, float pan)
        {
            float uneven = beat * 0.618f % 1;
            track.Lay(signal, beat * Beat + 0.008f * uneven, gain * (beat % BeatsInBar == 0 ? 1 : 0.72f + 0.2f * uneven), pan);
        }
    }

    private static IEnumerable<(int Beat, char Mark)> Hits(string pattern) => pattern.Index().Where(hit => hit.Item != '.');
}
