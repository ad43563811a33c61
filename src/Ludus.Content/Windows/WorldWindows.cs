/*
 * Builds three dialogs: one for building a facility, one for the infirmary and one for the
 * earnings of an absence. The two building dialogs share the names btnOutClose, Upgrade01 and
 * Btn_build, and the Showcase and Description helpers, but only the general one shows remaining
 * time and prices. The absence dialog stacks the reward above the offer to extend the time.
 */
using Ludus.Content.Interface;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The windows of building and of coming back after an absence.</summary>
internal static class WorldWindows
{
    private static readonly Color BuildGreen = Green;
    /// <summary>
    /// Set apart from BuildGreen because both buttons stand in the same dialog, one paid in coins
    /// and the other in diamonds.
    /// </summary>
    private static readonly Color FinishBlue = Color.Hex("#00E6FF");

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<BuildWindow>(Build);
        catalog.AddWindow<BuildHospitalWindow>(Hospital);
        catalog.AddWindow<OfflineWindow>(Offline);
    }

    /// <summary>
    /// The lift of 32 makes room for the time row: in a box of 360 the picture's lower edge is then
    /// 102 above the bottom, while the row's icon reaches 18 + 48 = 66. Without it the gap would
    /// shrink from 36 to 4.
    /// </summary>
    private static Node Build() => RootWindow(
        Catcher("btnOutClose"),
        Dialog("Upgrade01", "",
            Column("Content",
                Showcase("icon_room", lift: 32).With(RemainingTime().AtBottom(18)).Height(360),
                Description()),
            PushButton("Btn_build", BuildGreen, ButtonCaption("Text", "BUILD"), Icon("icon", "coin_15", 46), Price("txtMuney")).Size(420, 100),
            PushButton("Btn_finished", FinishBlue, ButtonCaption("Text", "FINISH NOW"), Icon("icon", "diamond_11", 46), Price("txtDiamond")).Size(420, 100)));

    /// <summary>
    /// The box is 310 high instead of 360 and the picture keeps to the middle, as there is no time
    /// row beneath it.
    /// </summary>
    private static Node Hospital() => RootWindow(
        Catcher("btnOutClose"),
        Dialog("Upgrade01", "INFIRMARY",
            Column("Content", Showcase("icon_infirmary").Height(310), Description()),
            PushButton("Btn_build", "FREE", BuildGreen).Size(340, 100)));

    /// <summary>
    /// Btn_get occurs twice, under Incom to collect and under Time to extend, and bg is nested
    /// within bg, so nodes must be found by their path and not by name alone. In the card the coins
    /// end at 14 + 190 = 204, exactly where the tip begins.
    /// </summary>
    private static Node Offline() => RootWindow(
        Dialog("win", "WELCOME BACK!",
            Column("Incom", Card("bg",
                Hoard().AtTop(14),
                Caption("Tip", "While you were away, your school earned").Size(560, 44).AtTop(204),
                Amount("money", "coin_15", size: 48).AtTop(250),
                PushButton("Btn_get", "COLLECT", Blue).Width(260).AtBottomLeft(32, 24),
                VideoButton("Btn_Getx2", "X2", Green).Width(260).AtBottomRight(32, 24)).Height(460)),
            Column("Time", Well("bg",
                Group("bg",
                    Icon("icon", "icon_hourglass", 76).AtLeft(18),
                    Text("txtTime").Size(270, 44).AlignLeft().AtLeft(106, 20),
                    Box("time", 270, 36, Text("Text", size: SmallText).Tint(SoftInk).Fill().AlignLeft()).AtLeft(106, -22)),
                PushButton("Btn_get", "EXTEND", Gold).Size(200, 80).AtRight(20)).Height(128))));

    /// <summary>
    /// Rays and picture take the same lift, so the light stays centred behind the picture.
    /// </summary>
    private static Node Showcase(string sprite, float lift = 0) => Well("box", Rays("Rays", Cream, 300).At(0, lift), Icon("icon", sprite, 220).At(0, lift));

    /// <summary>
    /// The large coin is listed last so that it lies over the two side coins, which lean in
    /// opposite directions and span 248 of the 300.
    /// </summary>
    private static Node Hoard() => Box("Hoard", 300, 190,
        Rays("Rays", Gold, 300),
        Icon("Left", "coin_15", 104).At(-72, -28).Tilted(18),
        Icon("Right", "coin_15", 104).At(72, -28).Tilted(-18),
        Icon("Top", "coin_15", 150).Bobbing(4));

    private static Node RemainingTime() => Row("RemainingTime", Icon("icon", "icon_clock", 48), Text("Text", "00:00"), Bar("sliderbg", Green, 300));

    // What the building is for, which the tutorial's trainer leaves in sight where he has room.
    private static Node Description() => Text("Text_tip").Wide(12).Height(110).With(Heading());

    private static Node Price(string name) => Text(name, "0").Bright().Height(50);
}
