namespace Ludus.Content.Interface;

public static partial class Theme
{
    public const float SmallText = 22;
    public const float BodyText = 28;
    public const float LargeText = 38;

    private const float LineHeight = 1.3f;

    /// <summary>A caption would rather take a second line than shrink below this.</summary>
    private const float LeastCaptionSize = 20;
    private const float WidestText = 600;

    /// <summary>One line of ink that the game fills in. It is as wide as its text until it is given a width.</summary>
    public static Node Text(string name, string sample = "", float size = BodyText) =>
        Element(name).Size(0, size * LineHeight).With(new Label { Text = sample, FontSize = size, Color = Ink, FitsWidthUpTo = WidestText });

    /// <summary>A text that follows the language; the English is its key. An empty one is left to the game.</summary>
    public static Node Caption(string name, string english, float size = BodyText) =>
        english.Length == 0 ? Text(name, "", size) : Text(name, english, size).With<LangProxy>().Set<Label>(label => label.WrapsBelowSize = LeastCaptionSize);

    /// <summary>A text that the game fills in and that, like a caption, takes a second line rather than shrink below the least size.</summary>
    public static Node WrappingText(string name, float size = BodyText) => Text(name, "", size).Set<Label>(label => label.WrapsBelowSize = LeastCaptionSize);

    /// <summary>A caption that wraps at its parent's width.</summary>
    public static Node Paragraph(string name, string english = "", float size = BodyText) => Caption(name, english, size).Wide().Wrapped();

    /// <summary>A caption, "Text", between two ornaments.</summary>
    public static Node Heading(string name, string english) =>
        Row(name, Meander().Width(72), Caption("Text", english, 30), Meander().Width(72)).Wide();

    /// <summary>An "icon" with a figure, "Text", beside it.</summary>
    public static Node Amount(string name, string sprite, string sample = "0", float size = BodyText) =>
        Row(name, Icon("icon", sprite, size * 1.5f), Text("Text", sample, size)).Gap(6);

    /// <summary>A small coloured tag with its "Text", as wide as that.</summary>
    public static Node Badge(string name, string english, Color tint) =>
        Image(name, Skins.Plate, tint).Height(42).AsRow().Pad(14, 0, 14, 2).Hugging().With(Caption("Text", english, SmallText).Bright());
}
