using Ludus.Game.Pvp;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The four steps of a league match: the opponent, the formation, the fight and its result.</summary>
internal static class MatchScreens
{
    /// <summary>From the weakest opponent to the strongest.</summary>
    private static readonly Color[] RivalColors = [Color.Hex("#3FA23A"), Color.Hex("#2F7FD6"), Color.Hex("#C9362B")];

    // The result's OK button, the gap between it and the frame above it, and the frame's reward rows: low enough that with all five
    // rows and five cards the button still stands on an upright screen.
    private const float OkHeight = 96;
    private const float OkGap = 18;
    private const float RowHeight = 52;

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<PvpOpponentWindow>(Opponents);
        catalog.AddWindow<PvpBattleSelectWindow>(Formation);
        catalog.AddWindow<PvpBattleWindow>(Fight);
        catalog.AddWindow<PvpOverWindow>(Result);
    }

    private static Node Opponents() => RootWindow(Group("BG",
        Ribbon("Text", "CHOOSE AN OPPONENT", width: 640).At(0, 400),
        Box("OppontRoot", 720, 470, RivalColors.Select(Rival)).At(0, 70),
        Paper("Player",
            Ribbon("name", "", Slate, 400).Edit("Text", name => name.Set<Label>(label => (label.FontSize, label.ReadsTags) = (30, false))).AtTop(-44),
            Figure("txtPower", "League/league_power", "Power", SoftInk).At(-110, -30),
            Figure("txtRanking", "League/league_podium", "Rank", SoftInk).At(150, -30)).Size(600, 160).At(0, -310),
        CloseButton(CloseName).At(0, -460)));

    private static Node Rival(Color tint, int index) => Image("Rival", "League/league_standard", tint).Solid().At((index - 1) * 240, 0).With(
        Glow("Glow", Color.White.WithAlpha(0.7f), 180).At(0, 130),
        Icon("Crest", $"League/league_rival{index + 1}", 140).At(0, 130),
        Text("txtName", size: 26).Bright().Size(160, 56).At(0, 36),
        Figure("txtPower", "League/league_power", "Power", Cream).Bright(PaleGold).At(28, -34),
        Figure("txtRanking", "League/league_podium", "Rank", Cream).Bright().At(28, -94),
        PushButton("Btn_battle", "BATTLE", Gold).Size(176, 84).At(0, -164).Sounding(BtnSoundType.Sword));

    private static Node Figure(string name, string sprite, string english, Color captionColor) => Text(name, size: 26).AlignLeft().Size(106, 32).With(
        Icon("icon", sprite, 46).AtLeft(-52, 10),
        Caption("Label", english, 20).Tint(captionColor).AlignLeft().Size(106, 26).AtTop(-22));

    private static Node Formation() => RootWindow(Frame("win",
        Well("Tray").Height(272).Wide(30).AtTop(86),
        SideScroll("Content", Row("box").Gap(8).Pad(12, 0, 12, 0)).Height(264).Wide(34).AtTop(90),
        Row("Text_Tittle", Caption("Label", "Your team", 30).UpTo(170), Text("Text", size: 30).Tint(Crimson)).AtTopLeft(46, 38),
        Caption("Hint", "Tap to place, hold to drag", SmallText).Tint(SoftInk).AlignRight().Size(380, 40).AtTopRight(46, 38),
        PushButton("Btn_offensive", "League/league_swords", "ATTACK", Crimson).Size(340, 96).AtBottom(30).Sounding(BtnSoundType.Sword)
            .With(LeagueScreens.GreyFace("unactive", "ATTACK"))).AsFree().Height(490).Wide().AtBottom().Pivot(0.5f, 0).At(0, -10));

    // The switch stands in the corner over the stands, so that the field between the cards and the top is the fighters' alone.
    private static Node Fight() => RootWindow(Group("win",
        Beam("Beam").Height(130).AtBottom(-8),
        Box("Content", 750, UnitCards.FightCardHeight, Row("box").Gap(8)).AtBottom(16),
        Paper("Btn_AutoSkill", CheckBox("select").Set<Button>(box => box.Remove()).AtLeft(16, 2),
            Caption("Text", "Auto skills", 26).Size(150, 60).AtRight(14, 2))
            .Size(250, 80).Pressable(BtnSoundType.Switch).AtTopRight(14, 14)));

    private static Node Result() => RootWindow(
        Frame("Content",
            Row("gladiator").Gap(6),
            Row("Legend", Key("dealt", "Damage dealt"), Key("healed", "Healing done"), Key("taken", "Damage taken")).Gap(14),
            Column("reward",
                Winnings("score", "League/league_cup", "Score"),
                Winnings("fragment", "icon_fragment", "Fragments"),
                Winnings("diamond", "diamond_11", "Diamonds"),
                Winnings("gold", "coin_15", "Gold"),
                Line("rank", "League/league_podium", "Rank",
                    Text("pre").Tint(SoftInk).AlignRight().Size(120, 44).AtRight(190),
                    Icon("Arrow", "icon_next", 40).AtRight(140),
                    Text("cur", size: 30).AlignRight().Size(110, 44).AtRight(22)),
                RankRewardScreens.SharedNote()).Gap(4),
            // Hung under the frame rather than placed on the screen, so that however many rows the frame grows to, it stays clear of them.
            PushButton("Btn_ok", "OK", Green).Size(300, OkHeight).AtBottom(-OkHeight - OkGap))
            .Width(710).Gap(10).Pad(42, 64, 42, 36).Pivot(0.5f, 1).At(0, 230),
        Banner("win_victory", "VICTORY", "League/league_victory", Crimson, PaleGold),
        Banner("win_defeat", "DEFEAT", "League/league_defeat", Slate, Color.Hex("#9DB4C8").WithAlpha(0.5f)));

    private static Node Banner(string name, string english, string emblem, Color tint, Color light) => Box(name, 600, 300,
        Rays("lightBg", light, 440).At(0, 60),
        Image("Emblem", emblem).Size(360, 240).At(0, 50),
        Ribbon("Ribbon", english, tint, 560).At(0, -100)).At(0, 330);

    /// <summary>Says what one of the three figures under each card means.</summary>
    private static Node Key(string meaning, string english) => Row(meaning,
        Icon("icon", $"League/league_{meaning}", 32), Caption("Label", english, 20).Tint(SoftInk).UpTo(150)).Gap(4);

    private static Node Winnings(string name, string sprite, string english) =>
        Line(name, sprite, english, Text("Text", size: 30).AlignRight().Size(300, 44).AtRight(22));

    private static Node Line(string name, string sprite, string english, params IEnumerable<Node> figures) =>
        Well(name, Icon("icon", sprite, 44).AtLeft(16), Caption("Label", english).AlignLeft().Size(210, 44).AtLeft(76)).Height(RowHeight).With(figures);
}
