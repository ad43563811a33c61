/*
 * Turns text into glyph runs that are independent of font size. Shape cuts the text wherever the
 * face changes, lets each Face shape its piece with HarfBuzz, and remembers the runs by text;
 * Width sums those same runs, so measuring also prepares drawing. FaceFor tries the first face
 * before it looks for a fallback. The faces live until Dispose, after which nothing more can be
 * shaped.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ludus.Platform;

/// <summary>Glyphs of one typeface. Positions and width are at font size 1, with y down.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, float Width);

/// <summary>Finds a bold system font for every letter, and shapes text with it.</summary>
internal sealed class Fonts : ITextMeasurer, IDisposable
{
    /// <summary>
    /// Text is shaped at this size and the results divided by it, so a width of 128 becomes 0.5.
    /// </summary>
    private const float ShapingSize = 256;
    private const int RememberedTexts = 4000;

    private static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    /// <summary>
    /// Index 0 is the default face. The fallbacks only point into this list, so disposing the faces
    /// here covers them too.
    /// </summary>
    private readonly List<Face> faces = [];
    private readonly Dictionary<int, Face> fallbacks = [];
    private readonly Dictionary<string, GlyphRun[]> shaped = [];

    public Fonts() => faces.Add(new Face(
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(found => found is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold)));

    /// <summary>Chooses between the forms that Chinese, Japanese and Korean give the same letter.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // Both caches rest on faces chosen for the old language, so they must go together. The
            // opened faces stay, and FaceFor finds them again by family name.
            fallbacks.Clear();
            shaped.Clear();
        }
    } = "en";

    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (GlyphRun run in Shape(text)) width += run.Width;
        return width;
    }

    public GlyphRun[] Shape(ReadOnlySpan<char> text)
    {
        // A hit allocates no string and hands out the cached array itself, so callers must not
        // change it.
        if (shaped.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out GlyphRun[]? known)) return known;
        if (shaped.Count == RememberedTexts) shaped.Clear();

        var runs = new List<GlyphRun>();
        Face? current = null;
        int start = 0, end = 0;
        foreach (Rune letter in text.EnumerateRunes())
        {
            // An accent stays with its letter.
            Face face = current is not null && Rune.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark ? current : FaceFor(letter.Value);
            if (current is not null && face != current)
            {
                // The new letter is not yet counted in end: if the second letter of "Ab" needs
                // another face, this adds "A" from 0 to 1, and start moves to 1.
                runs.Add(current.Shape(text[start..end].ToString()));
                start = end;
            }

            current = face;
            end += letter.Utf16SequenceLength;
        }

        // Closes the last run. Empty text has no face and gives an empty array.
        if (current is not null) runs.Add(current.Shape(text[start..].ToString()));
        return shaped[text.ToString()] = [.. runs];
    }

    public void Dispose()
    {
        foreach (Face face in faces) face.Dispose();
    }

    private Face FaceFor(int letter)
    {
        if (faces[0].Font.ContainsGlyph(letter)) return faces[0];
        if (fallbacks.TryGetValue(letter, out Face? known)) return known;

        // A font already in use is preferred, so that one script is not pieced together from several.
        Face? face = fallbacks.Values.Distinct().FirstOrDefault(used => used.Font.ContainsGlyph(letter));
        if (face is null && SKFontManager.Default.MatchCharacter(Families[0], SKFontStyle.Bold, [Language], letter) is { } typeface)
        {
            face = faces.Find(opened => opened.Typeface.FamilyName == typeface.FamilyName);
            if (face is null) faces.Add(face = new Face(typeface));
        }

        // A letter found in no font is remembered under the default face, which saves searching
        // the system for it again.
        return fallbacks[letter] = face ?? faces[0];
    }

    private sealed class Face(SKTypeface typeface) : IDisposable
    {
        private readonly SKShaper shaper = new(typeface);

        public SKTypeface Typeface => typeface;

        public SKFont Font { get; } = new(typeface, ShapingSize);

        public GlyphRun Shape(string text)
        {
            // After shaping, the result's codepoints are glyph ids, not characters.
            SKShaper.Result result = shaper.Shape(text, Font);
            return new GlyphRun(
                typeface,
                Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(result.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
                result.Width / ShapingSize);
        }

        public void Dispose()
        {
            shaper.Dispose();
            Font.Dispose();
        }
    }
}
