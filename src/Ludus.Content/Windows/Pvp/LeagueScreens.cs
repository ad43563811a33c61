/*
 * Registering the league starts here: Register adds the hub and the ranking and then passes the
 * same catalog on to the other league screens. The trees contain layout, sounds and placeholder
 * sprites, while figures and names are left blank for the game to fill in by node name, so those
 * names must not change on their own. RankCrest and GreyFace are shared with the match and reward
 * screens. The ranking's rows, the player's own included, go through RankRow, which keeps their
 * columns aligned.
 */
using Ludus.Game.Pvp;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The league's hub and ranking, and the pieces that its windows share.</summary>
internal static class LeagueScreens
{
    /// <summary>
    /// Medal colours for the first places, best first. TopRow takes its cut-off from the length, so
    /// adding a colour here also gives the next place a medal.
    /// </summary>
    private static readonly Color[] Podium = [Gold, Color.Hex("#B9C7D3"), Color.Hex("#C9803F")];

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<PvpWindow>(Hub);
        catalog.AddWindow<PvpRankingWindow>(Ranking);
        // The other league screens are registered from here, so a caller needs just this one
        // Register for all of them.
        UnitCards.Register(catalog);
        MatchScreens.Register(catalog);
        RankRewardScreens.Register(catalog);
        SkillScreen.Register(catalog);
    }

    /// <summary>The player's badge, "icon", over a ribbon with a line that the game fills in, "name/Text".</summary>
    public static Node RankCrest(float ribbonWidth) => Box("badge", ribbonWidth, 200,
        Rays("Rays", PaleGold.WithAlpha(0.7f), 270).At(0, 40),
        Ribbon("name", "", width: ribbonWidth).Edit("Text", text => text.Set<Label>(label => label.FontSize = 30)).AtBottom(-8),
        Icon("icon", "icon_Rank/badge01", 140).AtTop(-10));

    /// <summary>A grey face that covers a push button which cannot be used.</summary>
    public static Node GreyFace(string name, string english, float size = BodyText) =>
        Image(name, Skins.Button, Stone).AsRow().Pad(16, 2, 16, 15).With(ButtonCaption("Text", english, size)).Fill();

    // The standing is the hub's headline: the badge and its name, the score and place, and how long the season has left.
    private static Node Hub() => RootWindow(
        Group("Top",
            Ribbon("Title", "LEAGUE", width: 440).AtTop(16),
            Paper("Standing",
                RankCrest(260).AtLeft(14, 6),
                Column("Figures", Standing("score", "League/league_cup", "Score"), Standing("place", "League/league_podium", "Rank"),
                    Standing("season", "icon_hourglass", "Season")).Gap(6).Size(370, 204).AtRight(22, 4)).Size(680, 240).AtTop(112),
            Paper("RankProgress",
                Bar("Slider", Gold, 370, 44, BarText("txtProgress")).At(0, 2),
                Icon("imgCurRank", "icon_Rank/badge01", 110).AtLeft(-24, 4),
                Icon("imgNextRank", "icon_Rank/badge02", 110).AtRight(-24, 4)).Size(560, 84).AtTop(362)),
        Group("bottomPVP",
            Paper("Hint",
                    Icon("icon", "icon_info", 56).AtLeft(20), Text("Text", size: SmallText).Wrapped().Fill(90, 14, 70, 14),
                    Icon("Arrow", "icon_next", 44).AtRight(16))
                .Size(620, 128).Pressable(BtnSoundType.OpenPage).AtBottom(196).Hidden(),
            Beam("Beam").Height(110).AtBottom(-8),
            TileButton("Btn_reward", "Store/store_chest", "Rewards", 150).AtBottom(18, -270).With(Dot("Icon_tip")),
            TileButton("Btn_ranking", "League/league_podium", "Ranking", 150).AtBottom(18, 270),
            PushButton("Btn_battle", Crimson, Icon("icon", "League/league_swords", 96), ButtonCaption("Text", "BATTLE", 42).Height(60))
                .Size(350, 146).AtBottom(18)
                .Set<BtnSoundProxy>(click => click.Remove()).With(Counter("time", "icon_hourglass", width: 190).AtTop(-62, 10))),
        CloseButton(CloseName).AtTopRight(16, 18));

    /// <summary>One line of the standing: an icon, what it is, and "Text", its figure.</summary>
    private static Node Standing(string name, string sprite, string english) => Well(name,
        Icon("icon", sprite, 46).AtLeft(10),
        Caption("Label", english, SmallText).Tint(SoftInk).AlignLeft().Size(120, 30).AtLeft(64),
        Text("Text", size: 30).AlignRight().Size(170, 40).AtRight(16)).Size(370, 64);

    /// <summary>
    /// The number of rows comes from the game's own TOP_COUNT, so the list follows that constant.
    /// The player's row is the same RankRow on a blue plate, and the Edit calls then find "name"
    /// and "txtScore" inside it to brighten them; renaming either in RankRow would break that
    /// lookup. The two buttons are placed as a pair: -200 - 105 = -305 and 112 + 193 = 305, so
    /// their outer edges are even although their widths differ.
    /// </summary>
    private static Node Ranking() => RootWindow(
        Frame("Ranking",
            Column("TopRank", Repeat(RankMgr.TOP_COUNT, TopRow)).Gap(2),
            RankRow(Plate("MyRank", Blue).Height(70), Box("icon", 110, 50, Text("Text", size: 26).Bright(PaleGold).Fill()))
                .Edit("name", name => name.Bright()).Edit("txtScore", score => score.Bright()))
            .Gap(8).Pad(40, 62, 40, 0).Height(886).At(0, -88),
        RankCrest(440).At(0, 405),
        PushButton("Btn_back", "icon_back", "BACK", Red).Width(210).At(-200, -440).Sounding(BtnSoundType.ClosePage),
        PushButton("Btn", "icon_helmet", "VIEW FORMATION", Green).Width(386).At(112, -440));

    /// <summary>
    /// The index counts from zero and the label shows one more: index 2 gives the third podium
    /// colour and "3", index 3 a smaller tan disc and "4". The "select" highlight goes into the
    /// card before RankRow adds the place, name and score, so it lies behind them. A card is not a
    /// push button, so the button and its click sound are added by hand.
    /// </summary>
    private static Node TopRow(int index) => RankRow(
        Card("Row", Plate("select", Color.Hex("#FFD968")).Fill(-2, -2, -2, 0)).Height(64).Solid().With<Button>()
            .With(new BtnSoundProxy { SoundType = BtnSoundType.Switch }),
        Box("icon", 110, 50,
            index < Podium.Length ? Image("Medal", Skins.Knob, Podium[index]).Size(50, 52) : Image("Medal", Skins.Disc, Tan).Size(42),
            Text("Text", $"{index + 1}", 26).Bright()));

    /// <summary>
    /// Adds the common columns to a row that the caller has already made and sized. Tags are turned
    /// off for the name, so a player's name that contains markup is shown as it was typed. The
    /// score ends 20 + 110 = 130 from the right, which leaves 6 before the cup at 136.
    /// </summary>
    private static Node RankRow(Node row, Node place) => row.With(
        place.AtLeft(8, 2),
        Text("name", size: 27).AlignLeft().Size(290, 40).AtLeft(126, 2).Set<Label>(label => label.ReadsTags = false),
        Icon("Cup", "League/league_cup", 40).AtRight(136, 2),
        Text("txtScore", size: 26).AlignRight().Size(110, 40).AtRight(20, 2));
}
