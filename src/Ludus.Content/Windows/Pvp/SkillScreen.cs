/*
 * Lays out the skill window in two halves: the gladiator with its figures above, and the box of
 * skills below. Pupil fills the page down to the height that SkillBox occupies, with BoxHeight as
 * their common measure. SkillBox places one gold-rimmed slot for the current skill and three cream
 * ones on the offer tray, all built by Slot, over a card of details and the buttons.
 */
using Ludus.Game.UiGladiator;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The window in which a gladiator learns a skill.</summary>
internal static class SkillScreen
{
    /// <summary>
    /// Used both as the box's height and as Pupil's bottom inset, so changing it moves the two
    /// together.
    /// </summary>
    private const float BoxHeight = 590;

    public static void Register(Catalog catalog) => catalog.AddWindow<PvpSkillWindow>(() =>
        RootWindow(Page("win", "SKILLS", Color.Hex("#5B4A86"), Pupil()), SkillBox()));

    private static Node Pupil() => Group("ModleView",
        Rays("Rays", PaleGold.WithAlpha(0.22f), 620).At(-120, 10),
        Glow("Glow", PaleGold.WithAlpha(0.5f), 460).At(-120, 0),
        Image("Plinth", "League/league_plinth").At(-120, -168),
        ModelStand("player_modle", 150, 165).At(-120, -150),
        Paper("BG", Group("Attributes", Stat("ATK", 68), Stat("DEF", 0), Stat("HP", -68))).Size(240, 244).At(216, -40),
        Box("name", 240, 50, Stars("starLevel", 46)).At(216, 124)).Fill(0, PageHead - 20, 0, BoxHeight);

    /// <summary>
    /// The kind is used twice, so "ATK" gives the node "txtATK" and the sprite "ATK"; a new kind
    /// needs a sprite of that very name.
    /// </summary>
    private static Node Stat(string kind, float y) =>
        Text($"txt{kind}", size: 32).AlignLeft().Size(126, 48).At(40, y + 3).With(Icon("icon", kind, 54).AtLeft(-70));

    /// <summary>
    /// The three offered slots stand 142 apart, and the tray leaves 14 beyond them on both sides,
    /// so moving a slot means resizing the tray. Btn_useAD and Btn_useFree are two ways to learn in
    /// one row; the first starts hidden.
    /// </summary>
    private static Node SkillBox() => Frame("skillBox",
        Caption("Own", "Current skill", SmallText).Tint(SoftInk).Size(160, 30).AtTopLeft(36, 34),
        Caption("txtTime", "", SmallText).Tint(SoftInk).Size(420, 30).AtTopRight(44, 34),
        Well("Offer").Size(444, 152).AtTopRight(36, 66),
        Box("box", 640, 152, Slot(Gold).At(-246, 0), Slot(Cream).At(-40, 0), Slot(Cream).At(102, 0), Slot(Cream).At(244, 0)).AtTop(66),
        Card("tip",
            Caption("txtName", "", 32).AlignLeft().Size(330, 44).AtTopLeft(22, 12),
            Caption("txtCooldown", "", SmallText).Tint(Blue).AlignRight().Size(250, 40).AtTopRight(22, 16),
            Caption("txtInformation", "", 25).AlignLeft().Size(604, 98).AtTopLeft(22, 58),
            Caption("txtSkillType", "", SmallText).Tint(SoftInk).AlignLeft().Size(604, 30).AtBottomLeft(22, 18)).Size(648, 208).AtTop(230),
        Row("Btn (1)",
            VideoButton("Btn_refreshNow", "NEW OFFER", Blue).Width(300),
            VideoButton("Btn_useAD", "LEARN", Green).Hidden(),
            PushButton("Btn_useFree", Green, ButtonCaption("Text", "LEARN"), Icon("icon", "icon_fragment", 46), Text("txtFragment").Bright().Height(50))
                .Width(300).Sounding(BtnSoundType.GladiatorUpgrade)).Gap(24).AtBottom(46)).AsFree().Size(720, BoxHeight).AtBottom(8);

    /// <summary>
    /// Layers run from back to front: the 144 selection disc shows as a rim of 9 around the 126
    /// medal, and the skill's icon covers the faded placeholder when it is shown.
    /// </summary>
    private static Node Slot(Color rim) => Box("slot", 132, 132,
        Image("select", Skins.Disc, Green).Size(144).With(Glow("Glow", PaleGreen, 210), Image("Ring", Skins.Ring, Green).Size(144)),
        Image("Image (3)", Skins.Medal, rim).Size(126).With(Image("Hollow", Skins.Disc, Tan).Size(98).With(Icon("Empty", "Slots/slot_skill", 62).Faded(0.45f)),
            Icon("icon", "icon_skill/magic", 112))).Pressable(BtnSoundType.Switch);
}
