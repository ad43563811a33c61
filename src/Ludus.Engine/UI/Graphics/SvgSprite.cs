using System.Globalization;
using System.Xml.Linq;

namespace Ludus.Engine.UI;

/// <summary>
/// A sprite written as SVG. Its viewBox is its size and data-border="left top right bottom" its border. It places
/// a picture's colour with currentColor.
/// </summary>
public sealed class SvgSprite : Sprite
{
    public const string TintKeyword = "currentColor";

    private SvgSprite(string name, Vector2 size, string source)
        : base(name, size)
    {
        Source = source;
        PlacesTint = source.Contains(TintKeyword, StringComparison.Ordinal);
    }

    public string Source { get; }

    public static SvgSprite Parse(string name, string source)
    {
        XElement root = XElement.Parse(source);
        if (Numbers(root, "viewBox") is not [_, _, float width, float height]) throw new FormatException($"The sprite {name} has no viewBox");

        return new SvgSprite(name, new Vector2(width, height), source)
        {
            Border = Numbers(root, "data-border") is [float left, float top, float right, float bottom] ? new Insets(left, top, right, bottom) : default,
        };
    }

    private static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
}
