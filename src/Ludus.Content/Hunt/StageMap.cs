/*
 * Builds the map window of the hunt from two equal pages, "Other" and "Cur", with a seam of clouds
 * between them and a tile at each bend of the road. Over the pages lie the sword marker, the
 * reward panel and the buttons, and last the clouds that can cover the whole. The tiles carry
 * placeholder texts and show both their pass and lock marks, so they need filling in before they
 * make sense.
 */
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Hunt;

/// <summary>The map of the hunt: a road from the town up into the mountains, with a beast at every bend.</summary>
internal static class StageMap
{
    /// <summary>
    /// Two clouds make a row, left and right. The 14 clouds step down by 122, from 800 to -786,
    /// while the remainder by 3 varies their width from 640 to 720.
    /// </summary>
    private const int CloudRows = 7;

    /// <summary>The bends of the road in the picture, from its centre.</summary>
    private static readonly (float X, float Y)[] Bends = [(-190, -330), (190, -215), (-200, -90), (200, 30), (-190, 150), (180, 275)];

    /// <summary>
    /// The sword's offset and bobbing sit on "Hover" and its tilt on "Blade", so "Sword" itself can
    /// be moved to a point without disturbing them. OpenCloud comes last to lie over everything,
    /// buttons included.
    /// </summary>
    public static Node Build() => RootWindow(
        Blocker("Blocker"),
        Group("BG", MapPage("Other"), MapPage("Cur"), Seam()),
        Box("Sword", 0, 0, Box("Hover", 0, 0, Icon("Blade", "ATK", 104).Tilted(-100)).At(-84, 84).Bobbing(8)),
        Paper("Tip_incom",
            Plate("tittle", Crimson, Text("Text", "1-1", LargeText).Bright().Fill(8, 4, 8, 6)).Size(150, 76).AtLeft(14, 2),
            Caption("Label", "Reward", SmallText).Tint(SoftInk).AlignLeft().Size(240, 28).AtTopLeft(184, 12),
            Amount("Image", "coin_15", size: 32).AlignLeft().Size(240, 50).AtBottomLeft(182, 16)).Size(440, 108).AtTop(20),
        PushButton("Btn_challenge", Green, Icon("icon", "ATK", 58), ButtonCaption("Text", "CHALLENGE", 36)).Size(360, 112).AtBottom(20),
        IconButton("Btn_back", "icon_back", Blue, 88).AtBottomLeft(24, 28).Sounding(BtnSoundType.ClosePage),
        Group("OpenCloud", Repeat(2 * CloudRows, i =>
            Cloud(640 + 40 * (i % 3)).At((i % 2 == 0 ? -1 : 1) * (200 + 45 * (i % 3)), 800 - i * 122)))).Clipping();

    /// <summary>
    /// The tiles follow the order of Bends, from the lowest up, and their positions are measured
    /// from the centre of the picture, so the map and the bends must change together.
    /// </summary>
    private static Node MapPage(string name) => Group(name, Image("Map", "Hunt/hunt_map").Size(1000, 1750), Group("Content", Bends.Select(Tile))).Clipping();

    /// <summary>Hides where the mountains of one page meet the town of the next.</summary>
    private static Node Seam() => Box("Seam", 0, 0, Repeat(6, i => Cloud(290).At(-475 + i * 190, i % 2 * 22 - 24))).AtTop();

    private static Node Cloud(float width) => Image("Cloud", "Hunt/hunt_cloud").Size(width, width * 0.55f);

    /// <summary>
    /// The reward goes on the side facing the middle of the road: a bend at -190 puts it 164 to the
    /// right, one at 190 as far to the left. Pass and Lock share a corner, so only one should show.
    /// </summary>
    private static Node Tile((float X, float Y) bend) => Image("Tile", Skins.Medal).Size(156).At(bend.X, bend.Y).Shadowed(Ink.WithAlpha(0.3f)).With(
        Icon("icon", "icon_helmet", 128).At(0, 6),
        Image("Plate", Skins.Plate, Wood).Size(104, 44).At(0, -70),
        Text("Text", "1-1", 26).Bright().Size(92, 36).At(0, -69),
        Icon("Pass", "icon_tick", 70).At(52, 46),
        Icon("Lock", "icon_lock", 60).At(52, 46),
        Box("incom", 160, 100, Paper("Image",
            Icon("Coin", "coin_15", 34).AtLeft(14, 20),
            Text("TextCoin", size: 24).AlignLeft().Size(98, 34).AtLeft(52, 20),
            Icon("Diamond", "diamond_11", 34).AtLeft(14, -17),
            Text("TextDiamond", size: 24).AlignLeft().Size(98, 34).AtLeft(52, -17)).Fill()).At(-MathF.Sign(bend.X) * 164, 0));
}
