/*
 * Builds the game's music as data: each method writes its strains and patterns and returns a Tune,
 * which computes no sound until Render is called. SoundPack takes the table's names and makes each
 * tune only when its sound is needed. The length of BassLine sets the beats in a bar, and Notation
 * throws a FormatException when a melody bar differs. A strain lasts as many bars as it has
 * chords, so melody and chords need equal bar counts, or the melody and its accompaniment drift
 * apart.
 */
using static Ludus.Content.Sounds.Instruments;

namespace Ludus.Content.Sounds;

/// <summary>The music, under the names by which the game plays it.</summary>
internal static class Tunes
{
    /// <summary>
    /// SoundPack puts "Sound/" before each name to form the catalog key, so a changed name is a
    /// changed key. The methods are stored uncalled, which keeps the notes unread until a tune is
    /// rendered.
    /// </summary>
    public static readonly (string Name, Func<Tune> Make)[] All =
    [
        ("中世纪小镇BGM", OldTown),
        ("世界二部落BGM", Tribal),
        ("世界三异域沙漠BGM", Desert),
        ("马车", Cart),
        ("打野怪进场BGM", Hunt),
        ("PVP主页BGM", League),
        ("PVP战斗BGM", Battle),
    ];

    /// <summary>A lilting Dorian dance.</summary>
    private static Tune OldTown()
    {
        // The bar line that ends the first string matters: without it the fourth and fifth bars
        // would merge into one of twelve beats and be refused. Chords are split at single spaces,
        // so a doubled space would give an empty chord name and fail.
        var call = new Strain(
            "D5*2 E5 F5*2 G5 | E5*2 C5 G4*3 | D5*2 E5 F5 G5 A5 | E5*6 | " +
            "F5*2 G5 A5*2 C6 | G5*2 E5 C5*2 E5 | D5*2 B4 G4 B4 C5 | D5*6",
            "Dm C Dm Am F C G Dm");
        var answer = new Strain(
            "A5*2 A5 C6*2 A5 | G5*2 G5 B5*2 G5 | F5*2 A5 G5 F5 E5 | D5*2 E5 C5*3 | " +
            "F5*2 F5 A5*2 F5 | G5*2 A5 B5*2 G5 | A5 G5 F5 E5*2 C5 | D5*5 -",
            "F G Dm Am F G Am Dm");
        // Three strains of eight bars at six beats make 144 beats, or 36 seconds. When two play
        // the melody, the first named has full gain and the second half, so the flute leads the
        // return.
        return new Tune(0.25f, (call, [Lute]), (answer, [Flute]), (call, [Flute, Lute]))
        {
            BassLine = "0..2..",
            Accompaniment = (Lyre, "023432"),
            Drums = ["D..d.s", "..t..t"],
            Fill = "D.ssds",
        };
    }

    /// <summary>Five notes over drums that lean three, three and two.</summary>
    private static Tune Tribal()
    {
        // A rest takes a length as a note does: "-*2" moves the start on by two beats and sounds
        // nothing, which fills the second bar up to eight.
        var call = new Strain(
            "A4 C5 D5 E5*3 D5 C5 | D5*2 C5 A4*3 -*2 | G4 A4 C5 D5*3 C5 A4 | A4*5 -*3 | " +
            "A4 C5 D5 E5*2 G5*2 E5 | G5*2 E5 D5*3 C5 D5 | E5*2 D5 C5*2 G4*3 | A4*6 -*2",
            "Am Am G Am Am G C Am");
        var answer = new Strain(
            "A5*3 G5*3 E5*2 | G5 E5 D5 E5*4 - | G5*3 E5*3 D5*2 | E5 D5 C5 D5*4 - | " +
            "C5 D5 E5 G5*2 A5*3 | G5 E5 G5 D5*3 C5*2 | D5*2 E5 C5*2 A4 G4*2 | A4*6 -*2",
            "Am C C G Am G G Am");
        // Bass strokes on beats 0, 3 and 6 make the lean. Render itself accents only the first
        // beat of a bar, so the grouping lives entirely in these patterns.
        return new Tune(0.28f, (call, [Marimba, Lute]), (answer, [Flute]))
        {
            BassLine = "0..0..2.",
            Accompaniment = (Marimba, "0.23.232"),
            Drums = ["D.dD.dsd", "hhkhhkhh"],
            Fill = "DddsDsss",
        };
    }

    /// <summary>A winding line with the wide second of the east.</summary>
    private static Tune Desert()
    {
        // The wide step is Eb to F#, three semitones. A plain "D" chord is major and so contains
        // that F#, while "Gm" and "Cm" take the lower third.
        var call = new Strain(
            "D5*2 Eb5 F#5 G5*2 F#5 Eb5 | D5*4 -*2 D5 Eb5 | F#5 G5 A5*2 Bb5 A5 G5 F#5 | G5*6 -*2 | " +
            "A5*2 Bb5 A5 G5*2 F#5 G5 | Eb5*3 F#5 G5 F#5 Eb5 D5 | C5*2 D5 Eb5 F#5 Eb5 D5 C5 | D5*6 -*2",
            "D D D Gm Gm Cm Cm D");
        var answer = new Strain(
            "A5*3 Bb5 C6*2 Bb5 A5 | Bb5*2 A5 G5*4 - | G5*3 A5 Bb5*2 A5 G5 | A5*2 G5 F#5*4 - | " +
            "G5 A5 Bb5 G5 Eb5*2 G5*2 | C6 Bb5 A5 G5 Eb5*4 | F#5 G5 F#5 Eb5 C5*2 Eb5*2 | D5*6 -*2",
            "D Gm Gm D Eb Cm Cm D");
        return new Tune(0.29f, (call, [Lute, Lyre]), (answer, [Flute]))
        {
            BassLine = "0..0.2..",
            Accompaniment = (Lute, "0.202.32"),
            Drums = ["Ds.sD.s.", "t.ht.hth"],
            Fill = "DsssDdss",
        };
    }

    /// <summary>A major-key trot with hooves for drums.</summary>
    private static Tune Cart()
    {
        var call = new Strain(
            "G4 B4 D5*2 D5 E5 D5 B4 | C5 E5 G5*2 E5*3 - | D5 G5 D5 B4 G4*2 B4*2 | A4*2 B4 C5 A4*3 - | " +
            "G4 B4 D5*2 D5 E5 F#5 G5 | A5 G5 E5*2 C5*2 E5*2 | D5*2 B4 G4 A4*2 F#4*2 | G4*6 -*2",
            "G C G D G C D G");
        var answer = new Strain(
            "E5*2 E5 F#5 G5*2 E5*2 | D5*2 B4 D5*4 - | C5*2 C5 D5 E5*2 C5*2 | B4*2 G4 B4*4 - | " +
            "E5 F#5 G5 E5 A5*2 G5*2 | D5 E5 G5 D5 B4*4 | C5 B4 A4 C5 D5*2 F#5*2 | G5*4 D5*2 -*2",
            "Em G C G C G D G");
        // Bass and lute take turns: the bass strikes beats 0 and 4, the lute 1, 2, 5 and 6. The
        // fill replaces the first drummer's line alone, so it repeats six hoofbeats to keep the
        // trot going until the two slaps.
        return new Tune(0.24f, (call, [Flute]), (answer, [Lute, Flute]))
        {
            BassLine = "0...2...",
            Accompaniment = (Lute, ".23..43."),
            Drums = ["KkKkKkKk", "d.t.d.t."],
            Fill = "KkKkKkss",
        };
    }

    /// <summary>Phrygian horns over war drums.</summary>
    private static Tune Hunt()
    {
        var call = new Strain(
            "E4*3 E4 G4*2 E4*2 | F4*6 E4*2 | E4*3 E4 G4*2 B4*2 | A4*6 -*2 | " +
            "C5*3 B4 A4*2 G4*2 | A4*3 G4 F4*4 | D4*2 F4*2 A4*2 F4*2 | E4*6 -*2",
            "Em F Em Am C F Dm Em");
        var answer = new Strain(
            "B4*2 B4 C5 B4*2 E5*2 | C5*3 B4 A4*4 | A4*2 A4 B4 C5*2 F5*2 | E5*6 -*2 | " +
            "E5 D5 C5 B4 C5*2 G4*2 | D5 C5 B4 A4 F4*4 | F4 G4 A4 C5 A4*2 F4*2 | E4*6 -*2",
            "Em Am F Em C Dm F Em");
        // The bass stays on roots, so the step between Em and F is heard as a bare semitone, E to
        // F.
        return new Tune(0.24f, (call, [Horn]), (answer, [Horn, Flute]))
        {
            BassLine = "0..0..0.",
            Accompaniment = (Lute, "00200232"),
            Drums = ["D.dDd.Dd", "h.sh.hs."],
            Fill = "DdDdDDss",
        };
    }

    /// <summary>A stately Mixolydian procession.</summary>
    private static Tune League()
    {
        var call = new Strain(
            "C4*2 G4*3 G4 C5*2 | Bb4*3 A4 F4*4 | A4*2 C5*3 A4 F4*2 | G4*6 -*2 | " +
            "C4*2 G4*3 G4 C5*2 | D5*3 C5 Bb4*2 D5*2 | C5*2 A4*2 F4*2 A4 Bb4 | C5*6 -*2",
            "C Bb F C C Bb F C");
        var answer = new Strain(
            "E5*3 D5 C5*2 E5*2 | F5*3 E5 C5*4 | D5*3 E5 F5*2 D5*2 | G5*6 -*2 | " +
            "A5*3 G5 E5*2 C5*2 | F5*2 A5*2 C6*4 | Bb5*2 A5 G5 F5*2 D5*2 | C5*6 -*2",
            "Am F Bb C Am F Bb C");
        // Tones from 3 upwards climb into the next octave. Over C, "02345432" gives C3 G3 C4 E4 G4
        // E4 C4 G3, a wave that rises and falls within each bar.
        return new Tune(0.3f, (call, [Horn]), (answer, [Flute, Lyre]))
        {
            BassLine = "0...0.2.",
            Accompaniment = (Lyre, "02345432"),
            Drums = ["D...d.dd", "..s...t."],
            Fill = "D.ssdsss",
        };
    }

    /// <summary>A gallop in the minor.</summary>
    private static Tune Battle()
    {
        // In the seventh bar the A chord is major, and its third is C#. The melody reaches C#4 on
        // beat 6, just where the lute's tone 4 gives C#5; a chord of "Am" would clash there.
        var call = new Strain(
            "D4 - D4 F4 A4*2 G4 F4 | G4*2 E4 C4*3 E4 G4 | F4 - F4 G4 Bb4*2 A4 G4 | A4*6 -*2 | " +
            "D5 - D5 C5 A4*2 F4 A4 | C5*2 G4 E4*3 G4 C5 | A4*2 G4 F4 E4*2 C#4*2 | D4*6 -*2",
            "Dm C Bb A Dm C A Dm");
        var answer = new Strain(
            "G5*3 A5 Bb5*2 G5*2 | A5*3 F5 D5*4 | F5*3 G5 Bb5*2 F5*2 | E5*3 G5 C6*4 | " +
            "D6 C6 Bb5 A5 G5*2 Bb5*2 | A5 G5 F5 E5 D5*2 F5*2 | E5*2 A5*2 C#6*2 E5*2 | D5*6 -*2",
            "Gm Dm Bb C Gm Dm A Dm");
        return new Tune(0.19f, (call, [Horn]), (answer, [Flute, Lute]), (call, [Horn, Lute]))
        {
            BassLine = "0.00.02.",
            Accompaniment = (Lute, "32323242"),
            Drums = ["D.sdDds.", "thhthhth"],
            Fill = "DsdsDsss",
        };
    }
}
