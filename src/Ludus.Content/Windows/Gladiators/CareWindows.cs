/*
 * Builds the trees of the windows about one gladiator and about the school's stress. The public
 * methods return whole windows, and the private ones hold the layouts that repeat in them: both
 * stress windows go through Stress and differ only in title, effect and footer. Figures that
 * depend on the gladiator are not filled in here; their labels are only given names and places.
 * Sliders are tied to the picture they fill as they are built.
 */
using static Ludus.Content.Interface.Theme;
using static Ludus.Content.Windows.GladiatorPieces;

namespace Ludus.Content.Windows;

/// <summary>What is done with one gladiator: levelling up, selling, watching its stress and seeing it through trouble.</summary>
internal static class CareWindows
{
    /// <summary>
    /// How far above the bottom of the scene in Trouble the stands and effects are set. The shadow
    /// is put 32 lower, at 72, and is 70 high, so its middle comes close to this line.
    /// </summary>
    private const float Floor = 104;
    private const float SceneScale = 0.7f;

    /// <summary>
    /// The rows come out in this order. Need picks the icon, while Name is both the card's name and
    /// its caption, and the two can differ: the second row loads icon_Gladiator/Hyciene but its
    /// card is called Hygiene.
    /// </summary>
    private static readonly (LifeAttributeType Need, string Name, string Tint)[] Needs =
    [
        (LifeAttributeType.Hunger, "Hunger", "#FF9A2E"),
        (LifeAttributeType.Hyciene, "Hygiene", "#3FB8F5"),
        (LifeAttributeType.Entertainment, "Entertainment", "#C377FF"),
        (LifeAttributeType.Health, "Health", "#FF5E5E"),
        (LifeAttributeType.Security, "Security", "#FFD23A"),
        (LifeAttributeType.Comfort, "Comfort", "#6BD648"),
    ];

    // It sits low, so that the model can be seen to cheer.
    public static Node LevelUp() => Dismissible(Dialog("win", "LEVEL UP",
        Row("level", Icon("icon", "icon_laurel", 52), Text("Text", size: 34)),
        Column("Incom", Column("bg",
            Well("Attributes", Figures("Before", Ink).AtLeft(14), Icon("Arrow", "icon_next", 56),
                Figures("After", Color.Hex("#2A8E00")).AtRight(14)).Height(252),
            Plate("bg", Ink,
                Figure("txtFragment", "icon_fragment", 26).Bright().AlignLeft().Size(150, 40).AtLeft(70),
                Figure("txtMoney", "coin_15", 26).Bright().AlignLeft().Size(300, 40).AtRight(16)).Height(68)).Gap(10)),
        PushButton("Btn_upgrade", Green, GreyFace(), Icon("icon", "icon_up", 46), ButtonCaption("Text", "UPGRADE")).Width(340)
            .Sounding(BtnSoundType.GladiatorUpgrade))
        .Gap(10).Pad(40, 60, 40, 44).Without("Meander").AtBottom(6));

    /// <summary>
    /// The buttons are pinned to the bottom corners, so the Space of 96 keeps the rewards clear of
    /// them.
    /// </summary>
    public static Node Sell() => Dismissible(Dialog("Sell_win", "SELL", Column("Content_Dismiss",
        Paragraph("Tip", "Sell this gladiator? Its equipment goes back into your bag."),
        Plate("RewardBg", Slate, Reward("Piece", "icon_fragment"), Reward("Diamond", "diamond_11")).AsRow(20).Height(200),
        Space(96),
        PushButton("Btn", "SELL", Red).Width(250).AtBottomLeft(14).Sounding(BtnSoundType.GetReward),
        VideoButton("Btn_x3", "SELL X3", Green).Width(310).AtBottomRight(14))).AtBottom(40));

    public static Node OwnStress() => Stress("",
        Text("Text_Addtion").Wide().Height(40),
        Row("Legend", Image("Swatch", Skins.Pill, Tan).Size(48, 20), Caption("Text", "School average", SmallText).Tint(SoftInk)).Gap(8));

    public static Node SchoolStress() => Stress("STRESS",
        Caption("Tip", "Stressed gladiators fight worse and may run away.", 24).Tint(SoftInk).Wide(),
        Figure("Text_tip", "icon_helmet"));

    /// <summary>
    /// The four scenes lie on one spot, and none is chosen here. The two choices, 296 wide and set
    /// 156 to either side of the middle, leave a gap of 16 between them. The equip button takes the
    /// middle of the same strip and overlaps both, so it and the pair have to be shown in turn.
    /// </summary>
    public static Node Trouble() => RootWindow(Dialog("win", "",
        Box("Content", 610, 612,
                Group("BG",
                    Scenery("EscapeBG", "scene_road", SceneScale), Scenery("InjuredBG", "scene_ward", SceneScale),
                    Scenery("ReturnedBG", "scene_gate", SceneScale), Scenery("HealthyBG", "scene_garden", SceneScale)).Fill(8).Clipping(),
                Image("Shadow", Skins.Glow, Ink).Fitted(PictureFit.Stretch).Size(300, 70).AtBottom(Floor - 32),
                GladiatorEffects.Running().AtBottom(Floor))
            .With(Stands(180, Floor))
            .With(
                Image("Frame", "Scenery/surround").Fill(),
                Box("name", 560, 100,
                    Text("Text_name", size: 34).Bright().Size(340, 46).AtTop(),
                    Stars("starLevel", 36).AtTop(46),
                    Text("Text_number", size: 24).Bright().AlignRight().Size(100, 40).AtTopRight()).AtTop(18),
                StatStrip(570, withWins: true).AtBottom(20),
                ArrowButton("Btn_Previous", left: true).AtLeft(20),
                ArrowButton("Btn_next", left: false).AtRight(20),
                GladiatorEffects.Healed().AtBottom(Floor),
                GladiatorEffects.Returned().AtBottom(Floor)).Clipping(),
        Text("Text_tip", size: 26).Wide().Height(70),
        Space(112),
        Choice("Btn_abandon", Red, Text("Text").Bright(), "CutDown", "icon_hourglass").AtBottom(80, -156),
        Choice("Btn_recover", Green, Text("Text").Bright(), "Text_gold", "coin_15").AtBottom(80, 156),
        PushButton("Btn_GoEquip", "icon_helmet", "EQUIP", Blue).Size(340, 100).AtBottom(86)).Gap(10));

    private static Node Choice(string name, Color tint, Node caption, string figure, string sprite) =>
        PushButton(name, tint, caption.Size(260, 38).AtTop(10), Figure(figure, sprite, 26, 34).Bright().UpTo(200).At(20, -12)).Size(296, 116);

    /// <summary>
    /// Before and After get the same lines in the same order, so they match row by row. A line is
    /// 57 high with a gap of 2: four take 234 of the 252 that LevelUp gives them, and a fifth would
    /// need 293.
    /// </summary>
    private static Node Figures(string name, Color ink) =>
        Column(name, Stats.Select(stat => Line($"bg{stat}", $"txt{stat}", stat, ink))).With(Line("incomebg", "txtIncom", "coin_15", ink)).Gap(2).Width(250);

    private static Node Line(string name, string text, string sprite, Color ink) =>
        Card(name, Icon("icon", sprite, 38).AtLeft(16, 3), Text(text).Tint(ink).Size(160, 40).At(22, 3)).Height(57);

    private static Node Reward(string name, string sprite) =>
        Box(name, 260, 180, Rays("Rays", Color.White.WithAlpha(0.5f), 170).At(0, 22), Icon("icon", sprite, 96).At(0, 22),
            Text("Text", size: 36).Bright().Size(250, 48).AtBottom());

    /// <summary>
    /// The effect goes right under the stress bar, and the footer under the rows of needs.
    /// </summary>
    private static Node Stress(string title, Node effect, Node footer) => RootWindow(Dialog("win", title, Column("Content",
        Column("layout", StressBar(), effect).Gap(8),
        Column("box", Column("sell", Well("bg", Needs.Select(NeedRow)).AsColumn(4).Pad(12), footer)))));

    private static Node StressBar()
    {
        // Kept in a variable because the Slider must drive the same picture that lies in the
        // track. The inset of 7 leaves a rim of track round it.
        Node fill = BarFill("slider", Color.White);
        return Image("bg_slider", Skins.Track).Size(600, 58).With(Group("fillArea", fill).Fill(7), Caption("Text", "Stress").Bright())
            .With(new Slider { Filler = fill.Require<Picture>() });
    }

    // The average is the broader bar, so that it shows around a longer one in front of it.
    private static Node NeedRow((LifeAttributeType Need, string Name, string Tint) row) => Card(row.Name,
        Icon("icon", $"icon_Gladiator/{row.Need}", 56).Tint(row.Tint).AtLeft(14, 3),
        Caption("Text", row.Name, 24).AlignLeft().Size(180, 56).AtLeft(80, 3),
        Image("Track", Skins.Track).Fill(266, 14, 14, 20),
        Gauge("max", Skins.Pill, Tan).Fill(271, 19, 19, 25),
        Gauge("cur", Skins.Fill, Color.Hex(row.Tint)).Fill(271, 26, 19, 32)).Height(82);

    /// <summary>
    /// The slider sits on the very bar that it drives, not on the track as in StressBar, so NeedRow
    /// can lay two over one track. In its card of 82, max is 82 - 19 - 25 = 38 high and cur 82 - 26
    /// - 32 = 24.
    /// </summary>
    private static Node Gauge(string name, string skin, Color tint)
    {
        Node fill = Image(name, skin, tint);
        return fill.With(new Slider { Filler = fill.Require<Picture>() });
    }
}
