namespace Ludus.Content.Interface;

public static partial class Theme
{
    /// <summary>A dark track with a filled picture, "slider", and a <see cref="Slider"/> that drives it. Further children lie on top.</summary>
    public static Node Bar(string name, Color tint, float width = 280, float height = 36, params IEnumerable<Node> over)
    {
        Node fill = BarFill("slider", tint).Fill(height / 7.2f);
        return Image(name, Skins.Track).Size(width, height).With(fill).With(over).With(new Slider { Filler = fill.Require<Picture>() });
    }

    /// <summary>The glossy part of a bar by itself, all over its parent.</summary>
    public static Node BarFill(string name, Color tint) => Image(name, Skins.Fill, tint).Fill();

    /// <summary>A figure for the middle of a bar.</summary>
    public static Node BarText(string name, string sample = "") => Text(name, sample, SmallText).Bright().Fill(10, 0, 10, 0);

    /// <summary>A filled picture of a ring that closes clockwise.</summary>
    public static Node RingFill(string name, Color tint, float size) => Image(name, Skins.Ring, tint).Size(size).Filled(1, FillOrigin.Clockwise);

    /// <summary>A dark pill with an "icon" over its left end and a figure, "Text".</summary>
    public static Node Counter(string name, string sprite, string sample = "0", float width = 210) =>
        Image(name, Skins.Counter).Width(width).With(
            Text("Text", sample, 27).Bright().AlignLeft().Fill(48, 4, 16, 4),
            Icon("icon", sprite, 64).AtLeft(-22));
}
