/*
 * Builds the cells and windows in which items are shown, bought and fused. Item cells get their
 * inside from CellFace, so a change there reaches the bag, the dragged and worn cells and the
 * upgrade window at once, while the shop's cards have a layout of their own. Sockets and covers
 * are sized from CellSize and follow it when it changes.
 */
using Ludus.Game.UiGladiator;
using static Ludus.Content.Interface.Theme;
using static Ludus.Content.Windows.GladiatorPieces;

namespace Ludus.Content.Windows;

/// <summary>The cells of items, the shop and the two fusion windows.</summary>
internal static class EquipmentWindows
{
    public static Node BagCell() => ItemCell("EquipItem").With<EquipClickProxy>();

    public static Node DraggedCell() => ItemCell("DragEquipItem").Solid(false).Shadowed(Color.Black.WithAlpha(0.35f)).With<DragUIProxy>();

    /// <summary>
    /// Takes the face alone, without the plate that ItemCell puts behind it.
    /// </summary>
    public static Node WornCell() => Box("GladiatorEquip", CellSize, CellSize, CellFace());

    /// <summary>
    /// The width is the sum of its parts: three cards of 212 and two gaps of 8 make 652, and the
    /// padding of 32 on either side brings it to 716.
    /// </summary>
    public static Node Shop() => Dismissible(Dialog("win", "EQUIPMENT", Column("Content", Row("box", Repeat(3, ShopCard)).Gap(8), Countdown("New stock in")))
        .Width(716).Pad(32, 74, 32, 84));

    /// <summary>
    /// Socket 00 stands above the row of the other three, and it alone has a cover and the fusion
    /// effect.
    /// </summary>
    public static Node Fusion() => RootWindow(Dialog("win", "FUSION",
        Column("bg",
            Plate("Fusion", Slate, Group("Attributes",
                Image("Channels", "Scenery/channels").At(0, -4),
                Group("After",
                    Socket("00").At(0, 88).With(Cover(), GladiatorEffects.Fusion()),
                    Socket("01").At(-180, -90), Socket("02").At(0, -90), Socket("03").At(180, -90)))).Height(344)
                // A toast that tells what the slots wait for stands under them, over the caption that says the same.
                .With<WindowHead>(),
            Caption("Hint", "Fuse three identical items into a better one.", 24).Tint(SoftInk).Wide(),
            Pack()).Gap(8),
        PushButton("Btn_Fusion", Gold, GreyFace(), Icon("icon", "Slots/icon_fuse", 50), ButtonCaption("Text", "FUSE")).Width(320)
            .Sounding(BtnSoundType.EquipUpgrade)));

    /// <summary>
    /// The list and the note are kept in variables because EmptyNote must refer to the same nodes
    /// that are in the tree.
    /// </summary>
    private static Node Pack()
    {
        Node items = Grid("box", 4, CellSize, CellSize).Pad(0, 10, 0, 10).Align(0.5f, 1);
        Node note = Column("Empty", Icon("icon", "Main/main_armoury", 120).Faded(0.45f), Caption("Text", "The bag is empty").Tint(SoftInk)).At(0, 0);
        return Well("Pack", Group("Content", note, Scroll("Scroll", items).Fill(4)).With(new EmptyNote { List = items, Note = note })).Height(330);
    }

    /// <summary>
    /// Both cells are called EquipItem, so only the boxes 01 and 02 round them tell them apart.
    /// </summary>
    public static Node FusionUpgrade() => RootWindow(Group("Win_upgrade", Dialog("bg", "UPGRADE",
        Column("Content",
            Paragraph("Tip", "Raise your new item once more!"),
            Plate("box", Slate,
                Box("01", CellSize, CellSize, ItemCell("EquipItem")).At(-170, 0).Scaled(1.2f),
                Icon("Arrow", "icon_next", 76).At(-14, 0),
                Box("02", CellSize, CellSize, Rays("light", PaleGold, 200), ItemCell("EquipItem"), Cover(), GladiatorEffects.Fusion()).At(156, 0)
                    .Scaled(1.45f)).Height(290)),
        Row("BtnLayout", PushButton("Btn_no", "NO THANKS", Red).Width(260), VideoButton("Btn_getIt", "UPGRADE", Green).Width(300)).EvenCaptions(),
        PushButton("Btn_OK", "OK", Blue))));

    private static Node ItemCell(string name) => Plate(name, Color.White, CellFace()).Size(CellSize);

    /// <summary>
    /// A call makes new nodes, so no two cells share any.
    /// </summary>
    private static IEnumerable<Node> CellFace() =>
    [
        Glow("lightbg", Color.White, CellSize - 6),
        Icon("icon", "ATK", 96).At(0, 8),
        Image("add", Skins.Round, Ink.WithAlpha(0.55f)).Size(CellSize - 10, 28).AtBottom(5).With(CellFigure("Text"), CellFigure("extraText")),
    ];

    private static Node CellFigure(string name) => Text(name, "0", 20).Bright().UpTo(44).At(0, 0).With(Icon("icon", "ATK", 20).AtLeft());

    /// <summary>
    /// It is 16 larger than a cell, which leaves a rim of 8 on each side of one laid in its middle.
    /// </summary>
    private static Node Socket(string name) => Well(name).Tint("#1E3542").Size(CellSize + 16);

    private static Node Cover() => Image("black", Skins.Round, Color.Black.WithAlpha(0.35f)).Size(CellSize - 4);

    /// <summary>
    /// Glow, rays and icon share a centre 178 below the top: 74 + 208 / 2, 78 + 200 / 2 and 90 +
    /// 176 / 2. Resizing one means moving it too. The offer button and the Purchased notice lie
    /// over each other at the foot, so they have to be shown in turn.
    /// </summary>
    private static Node ShopCard(int index) => Box($"Offer{index}", 212, 480,
        Plate("bg", Color.White).Fill(),
        Glow("light_bg", Color.White, 208).AtTop(74),
        Rays("Rays", Color.White.WithAlpha(0.55f), 200).AtTop(78),
        Image("name", Skins.Round, Ink.WithAlpha(0.6f)).Size(192, 68).AtTop(10).With(Text("Text", size: 24).Bright().Fill(6, 2, 6, 2)),
        Icon("icon", "ATK", 176).AtTop(90).Bobbing(4),
        Card("add_bg", Bonus("number_add"), Bonus("number_addExtra")).AsColumn(2).Pad(44, 0, 0, 6).Size(188, 96).AtBottom(104),
        OfferButton(index).AtBottom(10),
        Taken("Purchased").AtBottom(14));

    private static Node Bonus(string name) => Figure(name, "ATK", iconSize: 36).UpTo(110);
}
