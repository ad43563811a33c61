using Ludus.Game.UiGladiator;
using static Ludus.Content.Interface.Theme;
using static Ludus.Content.Windows.GladiatorPieces;

namespace Ludus.Content.Windows;

/// <summary>The ways to a new gladiator: the cart's cards, and the offer, reservation and arrival of a special one.</summary>
internal static class RecruitingWindows
{
    private const int Specials = 8;
    private const float CardHeight = 620;
    private const float SpecialFloor = -170;

    // The middle of a champion's face over his pedestal, some 480 units tall as he stands there.
    private const float SpecialFaceHeight = 393;
    private const float ArrivalHeight = 156, BottomPad = 70, TabHeight = 104, TabMargin = 8;
    private const float WindowWidth = 716, SidePad = 32;

    /// <summary>What the reservation tab and its pulse take from the right of the bottom row.</summary>
    private const float TabRoom = 268;

    // The tab swells by a twentieth from its right edge as it pulses, and stays within its room.
    private const float TabWidth = 256;

    // The arrivals stand at the left of the bottom row and the reservation tab at its right, inside the frame.
    public static Node Recruit() => Dismissible(Dialog("win", "RECRUIT",
            Column("Content", Row("box", Repeat(3, Candidate)).Gap(8), NoCart(), Countdown("Next cart in")),
            Grid("AppointPanel", 3, 124, ArrivalHeight).Gap(6).Pad(0, 0, TabRoom, 0).Align(0, 1),
            Box(RecruitWindow.TabRoomName, 0, TabHeight + TabMargin).Hidden(),
            ReservationButton())
        .Width(WindowWidth).Pad(SidePad, 74, SidePad, BottomPad).Gap(8).Without("Meander"));

    public static Node Reservation() => Arrival("ReserveResult", Plate("bg", Purple, Portrait()).Size(124).AtTop(),
        Plate("time", Ink, Text("Text", size: SmallText).Bright().Fill(6, 0, 6, 0)).Size(124, 42).AtBottom());

    public static Node LeaguePrize() => Arrival("PvpRewardOut", [Plate("bg", Gold).Size(124).AtTop(), .. Portrait()]);

    public static Node Special() => RootWindow(Group("win",
        Wash("Shade", Color.Hex("#24103F")),
        Group("ModleView",
            Glow("Glow", Purple, 1100).At(0, 90),
            Rays("Rays", PaleGold.WithAlpha(0.7f), 900).At(0, 90),
            Image("Pedestal", "Scenery/pedestal").At(0, SpecialFloor - 18),
            Box("player_modle", 0, 0, Box("GladiatorPoint", 0, 0, Repeat(Specials, i => ModelStand($"{i + 1:D2}", 240, 190)))).At(0, SpecialFloor),
            GladiatorEffects.Glitter().At(0, SpecialFloor),
            // The champion's head and shoulders, which the tutorial's trainer leaves in sight.
            Box("Face", 300, 240).At(0, SpecialFloor + SpecialFaceHeight).With<KeepInSight>(),
            Group("BG", StatStrip(560, withWins: false).At(0, -300)),
            Group("name",
                Ribbon("name", "", Purple, 560).Rename("Text", "Text_name").At(0, 482).With(Heading()),
                Stars("starLevel", 60).At(0, 410).With(Heading()))),
        VideoButton("Btn_reservation", "RESERVE", Green).Size(380, 108).At(0, -400),
        PushButton("Btn_notNeed", "NO THANKS", Red).Size(260, 76).At(0, -494).Sounding(BtnSoundType.ClosePage),
        PushButton("Btn_get", "CLAIM", Gold).Size(380, 108).At(0, -410).Sounding(BtnSoundType.GetReward)));

    public static Node Reserved() => RootWindow(Dialog("Tip", "RESERVED", Column("Content_Dismiss",
        Medal("Picture", "icon_hourglass", Purple, 150),
        Paragraph("TextTip01", "Your gladiator will arrive in 24 hours!"),
        Row("TextTip02", CheckBox("Select"), Caption("Text", "Notify me on arrival", 26).UpTo(480)),
        Row("Btn", PushButton("Btn", "OK", Blue))).Gap(22)).Without(CloseName));

    private static Node Candidate(int index) => Box($"Candidate{index}", 212, CardHeight,
        Plate("bg", Color.White).Fill(),
        Image("Niche", "Scenery/niche").AtTop(46),
        Glow("light_bg", PaleGold, 230).AtTop(100),
        Rays("light", Color.White.WithAlpha(0.7f), 204).AtTop(100),
        Box("player_modle", 0, 0).Scaled(0.98f).AtTop(344),
        Image("name", Skins.Round, Ink.WithAlpha(0.6f)).Size(192, 42).AtTop(10).With(Text("Text", size: 26).Bright().Fill(6, 0, 6, 0)),
        Card("InfoBG", Stats.Select(stat => Figure($"txt{stat}", stat, 26, 32).AlignLeft().Width(80)))
            .AsColumn(0).Pad(50, 20, 0, 6).Size(188, 140).AtBottom(102).With(Stars("StarRoot", 34).AtTop(-16)),
        OfferButton(index).With(LockBadge().Hidden()).AtBottom(10),
        Taken("Recruited").AtBottom(14));

    private static Node NoCart() => Box("CantRecruit", 640, 420,
        Group("View", Scenery("Road", "scene_gate", 0.66f)).Fill(8).Clipping(),
        Image("Frame", "Scenery/surround").Fill(),
        Paper("Notice", Caption("Text", "The cart is away. It brings new candidates every day.").Fill(22, 10, 22, 14)).Size(560, 116).AtBottom(30));

    private static Node ReservationButton() => AnchoredAtCards(
        PushButton("Btn_reservation", Purple,
                Icon("Portrait", "SpGladiator/People04", 104).AtBottomLeft(6, 16),
                ButtonCaption("Text", "RESERVE").Width(140).AtRight(14, 6),
                Plate("refresh", Ink, Text("txtRefresh", size: SmallText).Bright().Fill()).Size(120, 40).AtBottomRight(24, -16),
                Dot("Icon_tip"))
            .Size(TabWidth, TabHeight).Pivot(1, 0.5f).AtBottomRight(6, BottomPad + TabMargin).Sounding(BtnSoundType.OpenPage)
            .With(new ScaleProxy { minScale = 0.97f, maxScale = 1.05f, speed = 0.16f }));

    // The window slides the tab in to rest 6 units left of its anchor; standing the anchor that much right of the cards'
    // edge brings the tab to rest in line with them, on the parchment, where the frame's wood would otherwise be under it.
    private static Node AnchoredAtCards(Node tab)
    {
        UiRect rect = tab.GetOrAdd<UiRect>();
        float anchor = 1 - (SidePad - 6) / WindowWidth;
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = anchor }, rect.AnchorMax with { X = anchor });
        return tab;
    }

    private static Node[] Portrait() => [Glow("Glow", Color.White, 120).AtTop(2), Icon("icon", "SpGladiator/People08", 114).AtTop(4)];

    private static Node Arrival(string name, params Node[] face) =>
        Box(name, 124, ArrivalHeight, face).With(PushButton("get", "CLAIM", Green).Pad(8, 0, 8, 12).Size(124, 62).AtBottom(-6)).Pressable();
}
