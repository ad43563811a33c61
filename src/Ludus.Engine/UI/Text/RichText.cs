namespace Ludus.Engine.UI;

/// <summary>From <paramref name="Start"/> on the text has this colour; none means the label's own.</summary>
internal readonly record struct ColorChange(int Start, Color? Color);

/// <summary>Reads colour tags. Whatever is not a well-formed tag stays as text.</summary>
internal static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>Gives the text without its tags, and lists where its colour changes.</summary>
    public static string Parse(string text, List<ColorChange> changes)
    {
        changes.Clear();
        if (!text.Contains(Open, StringComparison.Ordinal)) return text;
        var plain = new System.Text.StringBuilder();
        var colors = new Stack<Color>();
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty;)
        {
            if (rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and int end && ColorOf(rest[Open.Length..end]) is Color color)
            {
                colors.Push(color);
                changes.Add(new ColorChange(plain.Length, color));
                rest = rest[(end + 1)..];
            }
            else if (rest.StartsWith(Close) && colors.TryPop(out _))
            {
                changes.Add(new ColorChange(plain.Length, colors.Count > 0 ? colors.Peek() : null));
                rest = rest[Close.Length..];
            }
            else
            {
                plain.Append(rest[0]);
                rest = rest[1..];
            }
        }

        return plain.ToString();
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex("#E5221C"),
        "green" => Color.Hex("#3AA524"),
        "white" => Color.White,
        _ => Color.TryParse(name, out Color color) ? color : null,
    };
}
