namespace Ludus.Content.Interface;

public static partial class Theme
{
    /// <summary>A skin that catches the pointer, as wide as its parent until it is given a width.</summary>
    public static Node Surface(string name, string skin, Color tint, params IEnumerable<Node> children) =>
        Image(name, skin, tint).Solid().Size(0, 120).Wide().With(children);

    /// <summary>A raised, cream-coloured panel on parchment: a row of a list, an offer.</summary>
    public static Node Card(string name, params IEnumerable<Node> children) => Surface(name, Skins.Card, Cream, children);

    /// <summary>A sunken area on parchment or on a card: behind an icon, a list or figures.</summary>
    public static Node Well(string name, params IEnumerable<Node> children) => Surface(name, Skins.Well, Sand, children);

    /// <summary>An outlined panel of parchment, for over the world or a page.</summary>
    public static Node Paper(string name, params IEnumerable<Node> children) => Surface(name, Skins.Paper, Color.White, children);

    /// <summary>An outlined panel of one colour.</summary>
    public static Node Plate(string name, Color tint, params IEnumerable<Node> children) => Surface(name, Skins.Plate, tint, children);

    /// <summary>A gold-trimmed wooden bar, to lie along the top or the bottom of the screen.</summary>
    public static Node Beam(string name, params IEnumerable<Node> children) => Surface(name, Skins.Beam, Color.White, children);

    /// <summary>A speech bubble whose "Tail" points down.</summary>
    public static Node Bubble(string name, params IEnumerable<Node> children) =>
        Surface(name, Skins.Bubble, Cream, children).With(Image("Tail", Skins.BubbleTail, Cream).AtBottom(-17));

    /// <summary>A banner with folded tails and its "Text".</summary>
    public static Node Ribbon(string name, string english, Color? tint = null, float width = 520) =>
        Image(name, Skins.Ribbon, tint ?? Crimson).Width(width)
            .With(Caption("Text", english, LargeText).Bright().Fill(70, 14, 70, 31).Set<Label>(label => label.InCapitals = true));

    /// <summary>An "icon" in a sunken square.</summary>
    public static Node IconWell(string name, string sprite, float size = 116) => Well(name, Icon("icon", sprite, size * 0.8f)).Size(size);

    /// <summary>An "icon" on a gold-rimmed disc.</summary>
    public static Node Medal(string name, string sprite, Color tint, float size = 116) =>
        Image(name, Skins.Medal, tint).Size(size).With(Icon("icon", sprite, size * 0.62f));

    /// <summary>The square of an item, in the colour of its tier: a "glow", an "icon" and a figure, "Text", in the corner.</summary>
    public static Node Cell(string name, Color tint, string sprite, string figure = "", float size = 116) =>
        Plate(name, tint,
            Glow("glow", Color.White, size * 0.92f),
            Icon("icon", sprite, size * 0.72f),
            Text("Text", figure, SmallText).Bright().UpTo(size - 16).AtBottomRight(10, 6)).Size(size);

    public static Node Glow(string name, Color tint, float size) => Image(name, Skins.Glow, tint).Size(size).Loose();

    /// <summary>Slowly turning light, for behind a reward.</summary>
    public static Node Rays(string name, Color tint, float size) => Image(name, Skins.Rays, tint).Size(size).Loose().Spinning();

    /// <summary>A band of key pattern. It repeats every 24 units.</summary>
    public static Node Meander() => Image("Meander", Skins.Meander, Color.Hex("#DDBF86")).Fitted(PictureFit.Tile).Wide();

    /// <summary>A thin line across the parent.</summary>
    public static Node Rule() => Image("Rule", Skins.Pill, Tan).Height(4).Wide().Faded(0.6f);

    /// <summary>The red mark that asks for attention, at its parent's top right.</summary>
    public static Node Dot(string name) => Icon(name, "icon_dot", 36).AtTopRight(-10, -10).Pulsing().With<CornerMark>();

    /// <summary>The padlock at its parent's top right that tells a control waiting to be unlocked from one that is too dear.</summary>
    public static Node LockBadge(string name = "Lock", float size = 40) => Icon(name, "icon_lock", size).AtTopRight(-8, -8).With<CornerMark>();

    /// <summary>Five unlit stars. Each has the lit star as its first child.</summary>
    public static Node Stars(string name, float size = 40, int lit = 5) =>
        Row(name, Repeat(5, i => Icon($"star{i + 1}", "icon_star_empty", size).With(Icon("lit", "icon_star", size)).Edit("lit", star => star.Active = i < lit)))
            .Gap(size * 0.05f);
}
