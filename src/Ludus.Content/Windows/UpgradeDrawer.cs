/*
 * Builds the drawer that rises from the bottom edge, and the cell template for the items in its
 * grid. From top to bottom the drawer holds a progress bar with the title, a card with the chosen
 * item's details and price button, and the scrolling grid. Heights are shared out of 575: the
 * details run from 82 to 286 and the grid starts at 292.
 */
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The drawer in which a facility's items are built and upgraded.</summary>
internal static class UpgradeDrawer
{
    public static void Register(Catalog catalog)
    {
        // The catcher comes before the drawer and so lies behind it; in the other order it would
        // cover the drawer's buttons.
        catalog.AddWindow<UpgradeSceneWindow>(() => RootWindow(Catcher("Btn_ClosedWhite"), Drawer()));
        // The cell's 126 by 117 must match the drawer's grid. Five columns with gaps of 8 take
        // 662, and the 251 left in height show two rows, which need 246 with padding.
        catalog.AddTemplate("Objects/UI/UpgradeSceneItem", ItemCell);
    }

    // The title keeps low and to one side, so that the selected item is seen just above the drawer.
    private static Node Drawer() => Frame("win").AsFree().Wide().Height(575).Pivot(0.5f, 0).AtBottom(-8).With(
        Bar("bg_slider", Gold, 190, 34,
            Icon("Star", "icon_star", 50).AtLeft(-24, 2),
            Ribbon("Ribbon", "", width: 430).Without("Text").AtTop(-54, -334).With<WindowHead>(),
            Text(TitleName, size: 32).Bright().Size(292, 55).AtTop(-40, -334).Set<Label>(label => label.InCapitals = true)).AtTop(36, 186),
        Group("Content",
            Details().Height(204).Wide(32).AtTop(82),
            Scroll("Scroll", Grid("box", 5, 126, 117).Gap(8).Pad(0, 2, 0, 2)).Fill(32, 292, 32, 32)),
        CloseButton(CloseName).AtTopRight(8, -26));

    /// <summary>
    /// The texts keep clear of their neighbours by their insets: 150 on the left is the picture's
    /// 14 + 122 and 14 more, and 232 on the right is the button's 14 + 208 and 10 more. The figures
    /// are one for coins and then one per entry of OverheadWidgets.Needs, in that table's order, so
    /// an entry added there appears here as well.
    /// </summary>
    private static Node Details() => Card("name",
        Plate("bg_activate", Color.Hex("#0077FF"), Glow("glow", Color.White.WithAlpha(0.6f), 116), Icon("icon", "icon_Upgrade/DormBed", 96))
            .Size(122).AtTopLeft(14, 14),
        Text("Text_name", size: 32).AlignLeft().Fill(150, 12, 232, 148),
        Text("Text_tip", size: SmallText).Tint(SoftInk).Align(0, 1).Fill(150, 56, 232, 66),
        Row("Label", [Figure("coin_15", Color.White), .. OverheadWidgets.Needs.Select(row => Figure($"icon_Gladiator/{row.Need}", Color.Hex(row.Tint)))])
            .Gap(8).AtBottomLeft(14, 16),
        // The caption is the row's one item, across the top, so that it keeps clear of the padlock of a locked button.
        Image("Btn", Skins.Button, Green).Size(208, 122).With<PressButton>().AtTopRight(14, 16).AsRow(0).Pad(14, 14, 14, 68).With(
            Image("bg_gray", Skins.Button, Stone).Fill().With(LockBadge()),
            ButtonCaption("Text_build", "").Height(40),
            Text("Text_gold", "0").Bright().UpTo(140).At(19, -14).With(Icon("icon", "coin_15", 38).AtLeft(-42)),
            Row("Text_next", ButtonCaption("Text", "NEXT").UpTo(124), Icon("icon", "icon_next", 44)).Gap(8).At(0, 6)));

    /// <summary>
    /// The pill takes its width from its contents, so longer numbers push the next pill along. All
    /// pills are named Figure and differ only by position.
    /// </summary>
    private static Node Figure(string sprite, Color tint) =>
        Image("Figure", Skins.Pill, Color.Hex("#5A3A22")).Height(42).AsRow(6).Pad(6, 0, 16, 0).Hugging()
            .With(Icon("icon", sprite, 36).Tint(tint), Text("Text", size: 24).Bright());

    /// <summary>
    /// The three number badges share the bottom right corner, so they are alternatives. MAX may
    /// grow from 10 to 82, just short of the badge that starts at 84.
    /// </summary>
    private static Node ItemCell() => Box("UpgradeSceneItem", 126, 117,
        Plate("bg", Color.Hex("#485F82")).Fill(),
        Glow("glow", Color.White.WithAlpha(0.5f), 116).At(0, 3),
        Icon("icon", "icon_Upgrade/DormBed", 88).At(0, 3),
        Level("number_up", Cream),
        Level("number_max", Gold),
        Icon("number_add", "icon_plus", 34).Tint(PaleGreen).AtBottomRight(6, 6),
        Caption("Text_tip", "MAX", 20).Bright(PaleGold).UpTo(72).AtBottomLeft(10, 7)).Pressable();

    private static Node Level(string name, Color tint) => Image(name, Skins.Knob, tint).Size(40, 42).AtBottomRight(2, 2)
        .With(Text("Text", size: SmallText).Fill(3, 0, 3, 6));
}
