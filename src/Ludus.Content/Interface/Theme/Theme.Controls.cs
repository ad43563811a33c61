using Ludus.Game.UiMain;

namespace Ludus.Content.Interface;

public static partial class Theme
{
    // The shadow and the darker lip under a button's face.
    private const float Lip = 15;

    /// <summary>A glossy button with its caption, "Text". The game recolours it through its picture.</summary>
    public static Node PushButton(string name, string english, Color tint) => PushButton(name, tint, ButtonCaption("Text", english));

    /// <summary>A glossy button whose children stand in a row on its face. Labels shrink to leave room for the rest.</summary>
    public static Node PushButton(string name, Color tint, params IEnumerable<Node> face) =>
        Image(name, Skins.Button, tint).Size(240, 92).Solid().Pressable().AsRow(8).Pad(16, 2, 16, Lip).With(face);

    /// <summary>A button with an "icon" before its caption, "Text". For a price, leave the caption empty.</summary>
    public static Node PushButton(string name, string sprite, string english, Color tint) =>
        PushButton(name, tint, Icon("icon", sprite, 46), ButtonCaption("Text", english));

    /// <summary>A button whose reward costs a video. Its "icon" turns into a ticket while one is held, and goes when videos are bought off.</summary>
    public static Node VideoButton(string name, string english, Color tint) => PushButton(name, tint, VideoIcon("icon"), ButtonCaption("Text", english));

    /// <summary>The mark of a <see cref="VideoButton"/> by itself.</summary>
    public static Node VideoIcon(string name, float size = 46) => Icon(name, "icn_video", size).With<ADIconProxy>();

    /// <summary>A label for the face of a button, in capitals whatever case the game writes it in; a long text takes two lines.</summary>
    public static Node ButtonCaption(string name, string english, float size = BodyText) =>
        Caption(name, english, size).Bright().Height(50).Set<Label>(label => label.InCapitals = true);

    /// <summary>A square button with an "icon".</summary>
    public static Node IconButton(string name, string sprite, Color tint, float size = 76) =>
        PushButton(name, tint, Icon("icon", sprite, size * 0.62f)).Size(size, size + 6).Pad(0, 0, 0, Lip - 1);

    /// <summary>A round button with an "icon".</summary>
    public static Node RoundButton(string name, string sprite, Color tint, float size = 76) =>
        Image(name, Skins.Knob, tint).Size(size, size * 1.05f).Solid().Pressable().With(Icon("icon", sprite, size * 0.58f).At(0, size * 0.06f));

    /// <summary>A window's close button, which a toast leaves clear.</summary>
    public static Node CloseButton(string name) =>
        IconButton(name, "icon_close", Red, 72).Edit("icon", icon => icon.Size(42)).Sounding(BtnSoundType.ClosePage).With<WindowHead>();

    public static Node ArrowButton(string name, bool left) => RoundButton(name, left ? "icon_left" : "icon_right", Gold).Sounding(BtnSoundType.Switch);

    /// <summary>
    /// A parchment tile with a large "icon" over its caption, "Text": a way into a window. A long caption takes two lines, and the tile
    /// grows to hold them under an icon that keeps its size.
    /// </summary>
    public static Node TileButton(string name, string sprite, string english, float size = 138) =>
        Image(name, Skins.Button, Color.Hex("#F3DCA6")).Size(size, size + 10).Solid().Pressable(BtnSoundType.OpenPage).With(
            Icon("icon", sprite, size * 0.66f).AtTop(size * 0.06f),
            Caption("Text", english, SmallText).Bright().UpTo(size - 6).AtBottom(Lip + 4)).With(new TileCaption { Grows = true });

    /// <summary>A button that looks like a switch. It is on while the game shows its child "Active".</summary>
    public static Node Switch(string name) =>
        Image(name, Skins.Track).Size(132, 56).Solid().Pressable(BtnSoundType.Switch).With(
            Image("Off", Skins.Knob, Stone).Size(48, 50).AtLeft(5, -1),
            Image("Active", Skins.Fill, Green).Fill(5).With(Image("On", Skins.Knob, Cream).Size(48, 50).AtRight(0, -1)));

    /// <summary>A button that looks like a box to tick. The game shows its child "icon".</summary>
    public static Node CheckBox(string name) => TickBox(name).Pressable(BtnSoundType.Switch);

    /// <summary>A box that ticks itself: it carries a <see cref="Toggle"/>.</summary>
    public static Node ToggleBox(string name)
    {
        Node box = TickBox(name);
        return box.With(new Toggle { Mark = box.Child("icon").Hidden() });
    }

    /// <summary>A <see cref="TextField"/> with the children "Placeholder" and "Text".</summary>
    public static Node Field(string name, string placeholder = "")
    {
        Node marker = Wash("Marker", Blue).Size(0);
        Node text = Text("Text").Fill(18, 6, 18, 6).Set<Label>(label => (label.Wraps, label.ReadsTags) = (false, false)).With(marker);
        Node hint = Caption("Placeholder", placeholder).Tint(Tan).Fill(18, 6, 18, 6);
        return Image(name, Skins.Field).Size(360, 72).Solid().With(hint, text)
            .With(new TextField { Label = text.Require<Label>(), Marker = marker.Require<Picture>(), Placeholder = hint });
    }

    /// <summary>
    /// A <see cref="ScrollView"/> of its first child, a column or a grid. With a <paramref name="viewport"/> name, a node of
    /// that name comes between them.
    /// </summary>
    public static Node Scroll(string name, Node content, string? viewport = null)
    {
        Node thumb = Image("Thumb", Skins.Round, Ink).Faded(0.3f).Size(7, 0).AtTopRight(1).Pivot(0.5f, 1);
        content.AtTop().Pivot(0.5f, 1);
        return Element(name).Size(0, 600).Wide().Clipping().With(viewport is null ? content : Group(viewport, content), thumb)
            .With(new ScrollView { Content = content.Require<UiRect>(), Thumb = thumb.Require<UiRect>() });
    }

    /// <summary>A <see cref="ScrollView"/> that moves its child, a row, sideways.</summary>
    public static Node SideScroll(string name, Node row) =>
        Element(name).Size(0, 200).Wide().Clipping().With(row.AtLeft()).With(new ScrollView { Content = row.Require<UiRect>(), IsHorizontal = true });

    private static Node TickBox(string name) => Image(name, Skins.Field).Size(60).Solid().With(Icon("icon", "icon_tick", 60).At(4, 5));
}
