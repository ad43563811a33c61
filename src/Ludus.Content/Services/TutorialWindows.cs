using Ludus.Content.Interface;
using Ludus.Content.People;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Services;

/// <summary>The tutorial's overlay: the old trainer and his words, the pointing hand, the spotlight and the speed button.</summary>
internal static class TutorialWindows
{
    private const float HandSize = 150;
    private const float PortraitSize = 164, PortraitInset = 34;

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<HandWindow>(Overlay);
        catalog.AddWindow<AddSpeedWindow>(SpeedUp);
        catalog.AddTemplate(HollowOutMask.TemplatePath, Spotlight);
        catalog.Add("Atlas/UI/trainer", () => PeopleIcons.Bust("trainer", Trainer.Build));
    }

    private static Node Overlay() => RootWindow(
        Blocker("Blocker"),
        Group("Hints",
            Wash("Dim", Color.Hex("#160C0655")),
            Box("Hint01", 710, 560,
                Icon("Trainer", "trainer", 380).AtTopLeft(-6, -8),
                Frame("hintBg").AsFree().Size(710, 262).AtBottom().With(
                    // Where the screen leaves no room for the whole of him, he speaks from this picture beside his words.
                    Plate("Portrait", Blue, Glow("Glow", Color.White.WithAlpha(0.6f), 190), Icon("icon", "trainer", 190).AtBottom(-6))
                        .Size(PortraitSize, PortraitSize).Clipping().AtLeft(PortraitInset).Hidden(),
                    Badge("Name", "Old Trainer", Crimson).AtTopRight(44, -16),
                    // The words end over the marker that invites a tap, however long their last line.
                    Text("Text", size: 29).Align(0, 1).Fill(48, 44, 48, 76),
                    Icon("tip", "icon_down", 46).AtBottomRight(34, 26).Bobbing(5))).AtBottom(28)),
        Group("Tutorial", Hand()));

    // The fingertip is at the node's origin.
    private static Node Hand() => Box("Click", 0, 0,
        Image("Ripple", Skins.Ring, Color.White.WithAlpha(0.8f)).Size(74).Pulsing(0.25f),
        Icon("Hand", "icon_hand", HandSize).At(HandSize * 0.3f, HandSize * -0.44f).Bobbing(10));

    private static Node Spotlight() => Group("GuideSystem", Group("btnCall").With<Button>())
        .With(new Spotlight { Color = Color.Hex("#160C06A0"), CatchesPointer = true })
        .OnLayer("UI");

    private static Node SpeedUp() => RootWindow(
        Box("sliderbg", 360, 40, Bar("sliderbg", Gold, 360).Edit("slider", fill => fill.Filled(0))).AtBottom(226),
        PushButton("Btn", "icon_next", "HOLD TO SPEED UP", Green).Size(440, 116).AtBottom(90));
}
