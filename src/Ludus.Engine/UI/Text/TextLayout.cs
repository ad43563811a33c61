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

    private readonly List<ColorChange> colors = [];
    private readonly List<Word> words = [];
    private readonly List<TextLine> lines = [];
    private (string Text, bool Rich, bool OneLine, bool Capitals, ITextMeasurer Measurer) source;
    private (float FontSize, Vector2 Room, bool Wrap, float LeastSize) request;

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

        NaturalWidth = Break(float.PositiveInfinity).X;
    }

    /// <param name="leastSize">Rather than shrink below this size, a text that can wrap takes two lines at it, even if they stand out of its room.</param>
    internal void Fit(float fontSize, Vector2 room, bool wrap, float leastSize = 0)
    {
        if (request == (fontSize, room, wrap, leastSize)) return;
        request = (fontSize, room, wrap, leastSize);
        Shrink(fontSize, room, wrap);
        if (!wrap || FontSize >= leastSize || fontSize < leastSize) return;

        float shrunk = FontSize;
        Vector2 twoLines = Break((room.X + Tolerance) / leastSize) * leastSize;
        if (lines.Count == 2 && twoLines.X <= room.X + Tolerance) (FontSize, Size) = (leastSize, twoLines);
        else Shrink(shrunk, room, wrap);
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
