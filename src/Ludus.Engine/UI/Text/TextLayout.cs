namespace Ludus.Engine.UI;

/// <summary>A line of a <see cref="TextLayout"/>. Its width is at font size 1.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text broken into lines, at the largest size at which it fits its room.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LinePitch = 1.24f;

    private const float SmallestSize = 8;
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;
    private const string Hyphen = "-";

    private readonly List<ColorChange> colors = [];
    private readonly List<Word> words = [];
    private readonly List<TextLine> lines = [];
    private (string Text, bool Rich, bool OneLine, bool Capitals, ITextMeasurer Measurer) source;
    private (float FontSize, Vector2 Room, bool Wrap, float LeastSize) request;
    private bool hyphenated;

    /// <summary>The text without its tags.</summary>
    public string Plain { get; private set; } = "";

    public ListView<TextLine> Lines => new(lines);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The width without wrapping, at font size 1.</summary>
    internal float NaturalWidth { get; private set; }

    /// <summary>The colour that a tag gives a letter, if any, and where that colour ends.</summary>
    public (Color? Color, int End) ColorAt(int index)
    {
        Color? color = null;
        foreach (ColorChange change in colors)
        {
            if (change.Start > index) return (color, change.Start);
            color = change.Color;
        }

        return (color, Plain.Length);
    }

    /// <param name="oneLine">Line breaks in the text are laid out as spaces.</param>
    /// <param name="capitals">The text is shown in capital letters, whatever case it is written in.</param>
    internal void Read(string text, bool rich, bool oneLine, bool capitals, ITextMeasurer measurer)
    {
        if (source == (text, rich, oneLine, capitals, measurer)) return;
        source = (text, rich, oneLine, capitals, measurer);
        request = default;
        Parse();
        NaturalWidth = Break(float.PositiveInfinity).X;
    }

    /// <param name="leastSize">
    /// Rather than shrink below this size, a text that can wrap takes two lines at it, even if they stand out of its room;
    /// a word too long for its line is hyphenated where its language allows.
    /// </param>
    internal void Fit(float fontSize, Vector2 room, bool wrap, float leastSize = 0)
    {
        if (request == (fontSize, room, wrap, leastSize)) return;
        request = (fontSize, room, wrap, leastSize);
        if (hyphenated) Parse();
        Shrink(fontSize, room, wrap);
        if (FontSize >= leastSize || fontSize < leastSize) return;

        // Shrinking goes in steps, and may step past the least size where the text would still fit at it.
        float shrunk = FontSize, width = (room.X + Tolerance) / leastSize;
        if (TakesLeastSize(room, wrap ? width : float.PositiveInfinity, wrap ? 2 : 1, leastSize)) return;
        if (wrap && Hyphenate(width) && TakesLeastSize(room, width, 2, leastSize)) return;

        if (hyphenated) Parse();
        Shrink(shrunk, room, wrap);
    }

    private bool TakesLeastSize(Vector2 room, float width, int mostLines, float leastSize)
    {
        Vector2 size = Break(width) * leastSize;
        if (lines.Count > mostLines || size.X > room.X + Tolerance) return false;
        if (lines.Count == 2) size = BreakEvenly(width) * leastSize;
        (FontSize, Size) = (leastSize, size);
        return true;
    }

    /// <summary>
    /// Breaks a text of two lines at the narrowest width that still holds it on two, so that a caption's lines are even rather than
    /// its last word left alone on the second; a break written in the text stays where it is.
    /// </summary>
    private Vector2 BreakEvenly(float width)
    {
        const int Halvings = 16;
        float narrow = 0;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (narrow + width) / 2;
            Break(middle);
            if (lines.Count > 2) narrow = middle;
            else width = middle;
        }

        return Break(width);
    }

    private void Parse()
    {
        (string text, bool rich, bool oneLine, bool capitals, ITextMeasurer measurer) = source;
        hyphenated = false;
        colors.Clear();
        Plain = rich ? RichText.Parse(text, colors) : text;
        if (oneLine) Plain = Plain.Replace('\n', ' ');
        if (capitals) Plain = Plain.ToUpperInvariant();
        words.Clear();
        int start = 0;
        for (int end = 1; end <= Plain.Length; end++)
        {
            if (end == Plain.Length || Plain[end - 1] == '\n' || LineBreaks.Between(Plain[end - 1], Plain[end]))
            {
                ReadOnlySpan<char> word = Plain.AsSpan(start..end), letters = word.TrimEnd();
                float width = measurer.Width(letters);
                words.Add(new Word(start, start + letters.Length, width, measurer.Width(word[letters.Length..].TrimEnd('\n')), word[^1] == '\n'));
                start = end;
            }
        }
    }

    /// <summary>Breaks the first word wider than the line, with a hyphen, at the syllable that balances its two parts best.</summary>
    private bool Hyphenate(float width)
    {
        int index = 0;
        while (index < words.Count && words[index].Width <= width) index++;
        if (index == words.Count) return false;

        Word word = words[index];
        ITextMeasurer measurer = source.Measurer;
        ReadOnlySpan<char> letters = Plain.AsSpan(word.Start..word.End);
        float hyphen = measurer.Width(Hyphen), best = float.PositiveInfinity;
        (int At, float Before, float After) cut = default;
        for (int at = 1; at < letters.Length; at++)
        {
            if (!Syllables.BreaksBefore(letters, at)) continue;
            float before = measurer.Width(letters[..at]) + hyphen, after = measurer.Width(letters[at..]);
            if (before <= width && after <= width && MathF.Max(before, after) < best) (best, cut) = (MathF.Max(before, after), (at, before, after));
        }

        if (cut.At == 0) return false;
        int split = word.Start + cut.At;
        Plain = string.Concat(Plain.AsSpan(0, split), Hyphen, Plain.AsSpan(split));
        words[index] = new Word(word.Start, split + 1, cut.Before, 0, EndsLine: true);
        words.Insert(index + 1, new Word(split + 1, word.End + 1, cut.After, word.Gap, word.EndsLine));
        for (int i = index + 2; i < words.Count; i++) words[i] = words[i] with { Start = words[i].Start + 1, End = words[i].End + 1 };
        for (int i = 0; i < colors.Count; i++)
        {
            if (colors[i].Start > split) colors[i] = colors[i] with { Start = colors[i].Start + 1 };
        }

        hyphenated = true;
        return true;
    }

    private void Shrink(float fontSize, Vector2 room, bool wrap)
    {
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            Size = Break(wrap ? (room.X + Tolerance) / FontSize : float.PositiveInfinity) * FontSize;
            if (FontSize <= SmallestSize || (Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance)) return;
        }
    }

    private Vector2 Break(float room)
    {
        lines.Clear();
        float widest = 0;
        for (int first = 0, last; first < words.Count; first = last + 1)
        {
            float width = words[first].Width;
            for (last = first; last + 1 < words.Count && !words[last].EndsLine && width + words[last].Gap + words[last + 1].Width <= room; last++)
            {
                width += words[last].Gap + words[last + 1].Width;
            }

            lines.Add(new TextLine(words[first].Start, words[last].End, width));
            widest = MathF.Max(widest, width);
        }

        return new Vector2(widest, 1 + Math.Max(lines.Count - 1, 0) * LinePitch);
    }

    private readonly record struct Word(int Start, int End, float Width, float Gap, bool EndsLine);
}
