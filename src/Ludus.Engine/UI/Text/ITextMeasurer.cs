namespace Ludus.Engine.UI;

/// <summary>Knows how wide text is in the game's font.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line at font size 1.</summary>
    float Width(ReadOnlySpan<char> text);
}

/// <summary>Estimates widths from the kinds of letters, for running without fonts.</summary>
internal sealed class ApproximateMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
        {
            width += LineBreaks.IsIdeograph(letter) ? 1 : char.IsUpper(letter) ? 0.68f : char.IsLetterOrDigit(letter) ? 0.57f : 0.3f;
        }

        return width;
    }
}
