/*
 * Builds the node trees of three windows: the fight with a beast, its result, and the end of a
 * capture. Result and Capture hold their winning and losing groups side by side, and nothing here
 * hides either, so the choice is left to whoever shows the window. The small helpers below keep
 * buttons, rewards, stands and information panels alike between the outcomes.
 */
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Hunt;

/// <summary>What is shown on the hunting field: the gauges of a fight, its result and the end of a capture.</summary>
internal static class HuntWindows
{
    private static readonly Color Rage = Color.Hex("#FF8A1E");

    /// <summary>
    /// The red alarm and the revive button start hidden. The capture bar, 126 to 180 units from the
    /// top, lies within the beast's panel, 84 to 212, so only one of them can be read at a time.
    /// The medal's "icon" is renamed before Edit, which must look for it as "Image".
    /// </summary>
    public static Node Fight() => RootWindow(
        Group("bg_red",
            Image("Edge", "Hunt/hunt_danger").Fitted(PictureFit.Stretch).Fill(-60).Pulsing(0.05f),
            Row("Alarm", Icon("icon", "icon_warning", 72), Caption("Text", "DANGER!", 52).Bright(PaleRed)).AtTop(220).Pulsing()).Hidden(),
        Image("Banner", Skins.Ribbon, Crimson).Width(300).AtTop(14),
        Text("txtLevel", "1-1", LargeText).Bright().Size(160, 55).AtTop(28),
        Box("bg", 660, 128,
            Box("bg", 560, 50, Bar("bg", Red, 560, 50)).AtRight(0, 14),
            Text("Text", size: 26).Bright().Size(500, 40).AtRight(20, 14),
            Box("bgAngerScore", 500, 28, Bar("bg", Rage, 500, 28), Icon("Flame", "Hunt/hunt_rage", 50).AtRight(-34, 0)).AtRight(60, -26),
            Medal("Icon", "icon_helmet", Slate, 128).Rename("icon", "Image").Edit("Image", face => face.Size(108)).AtLeft()).AtTop(84),
        Bar("slider_hunt", Green, 540, 54, Caption("Text", "Capturing...").Bright().Fill(60, 0, 20, 0),
            Icon("Rope", "Hunt/hunt_rope", 96).AtLeft(-44)).AtTop(126),
        PushButton("Btn_video", Green, VideoIcon("icon", 60), ButtonCaption("Text", "REVIVE", 36)).Size(340, 112).AtBottom(90).Hidden());

    /// <summary>
    /// Btn_OK and Btn_Hunt share one place, so only one can be used at a time. The beast's picture
    /// stands outside both groups, over the middle of either emblem.
    /// </summary>
    public static Node Result() => RootWindow(
        Group("Sword_victory",
            Rays("Rays", PaleGold, 760).At(0, 230),
            Image("Emblem", "Hunt/hunt_victory").Size(560, 476).At(0, 232),
            Ribbon("Title", "VICTORY").At(0, 0),
            Paper("InfoBG", Reward("txtMoney", "coin_15", 42), Reward("txtDiamond", "diamond_11", -36)).Size(420, 190).At(0, -160)),
        Group("Sword_lost",
            Image("Emblem", "Hunt/hunt_defeat").Size(560, 476).At(0, 232),
            Ribbon("Title", "DEFEAT", Slate).At(0, 0),
            // On the parchment of the victory's rewards, so that the words do not lie on the busy field.
            Paper("TipBG").Size(600, 170).At(0, -160),
            Caption("txtTip", "The beast was too strong. Train your gladiators and try again!", 32).Size(540, 140).At(0, -160)),
        Box("boss", 0, 0, Box("bg", 0, 0, Glow("bg", Color.White.WithAlpha(0.6f), 240).With(Icon("icon", "icon_helmet", 220)))).At(0, 232),
        WideButton("Btn_OK", Blue, ButtonCaption("Text", "RETURN", 36)).At(0, -350),
        WideButton("Btn_Hunt", Green, Icon("icon", "Hunt/hunt_rope", 62), ButtonCaption("Text", "HUNT", 36)).At(0, -350));

    /// <summary>
    /// Both groups have a plinth, but only the victory puts the cage on it. The ribbon's 50 to the
    /// right cancels its box's 50 to the left, which centres the title. The losing buttons span
    /// -320 to -70 and -50 to 320, as wide together as the information panel, with a gap of 20.
    /// </summary>
    public static Node Capture() => RootWindow(
        Wash("Shade", Ink.WithAlpha(0.6f)),
        Group("Hunt_victory",
            Rays("Rays", PaleGold, 820).At(0, 110),
            Stand().With(HuntProps.FallingCage().OnLayer("UI")),
            // The title slides to 50 units left of the middle.
            Box("tittle", 0, 0, Ribbon("Ribbon", "CAPTURED!").At(50, 0)).At(-50, 460),
            Information(),
            WideButton("Btn_Great", Green, ButtonCaption("Text", "GREAT!", 36)).At(0, -460)),
        Group("Hunt_lose",
            Glow("Glow", PaleRed.WithAlpha(0.7f), 760).At(0, 90),
            Stand(),
            Ribbon("tittle", "IT BROKE FREE!", Slate).At(0, 460),
            Information(),
            WideButton("Btn_Lost", Stone, ButtonCaption("Text", "GIVE UP", 32)).Width(250).At(-195, -460),
            WideButton("Btn_TryAgine", Green, VideoIcon("icon", 56), ButtonCaption("Text", "TRY AGAIN", 32)).Width(370).At(135, -460)));

    /// <summary>
    /// Gives a default size; a caller may still set another width afterwards, as the losing buttons
    /// do.
    /// </summary>
    private static Node WideButton(string name, Color tint, params IEnumerable<Node> face) => PushButton(name, tint, face).Size(340, 112);

    /// <summary>
    /// The text sits on the box itself, and AlignLeft must follow it, since Align looks for a label
    /// first and otherwise for a layout. The shift of 50 makes room for the icon hanging off the
    /// left edge.
    /// </summary>
    private static Node Reward(string name, string sprite, float y) => Box(name, 220, 60, Icon("icon", sprite, 64).AtLeft(-80))
        .With(new AnimText { FontSize = 44, Color = Ink }).AlignLeft().At(50, y);

    /// <summary>Shows a beast from its front left and a little from above.</summary>
    private static Node Stand()
    {
        Node stand = ModelStand("cage", 70).At(0, -70).With(HuntProps.Plinth().OnLayer("UI"));
        // The order matters: the model turns about its own upright first and is then tilted
        // towards the viewer. Swapped, the plinth would lean sideways.
        stand.LocalRotation = Rotations.FromEuler(-14, 0, 0) * Rotations.Yaw(212);
        return stand;
    }

    /// <summary>
    /// The name ends 64 units from the top, so the text below it starts at 66.
    /// </summary>
    private static Node Information() => Paper("Information",
        Text("txtName", size: 36).Tint(Crimson).Size(560, 48).AtTop(16),
        Text("Text", size: 25).Fill(28, 66, 28, 20)).Size(640, 190).At(0, -296);
}
