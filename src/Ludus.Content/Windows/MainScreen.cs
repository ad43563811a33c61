using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The main screen. Its controls keep to the edges, so that the middle belongs to the world.</summary>
internal static class MainScreen
{
    private const float BelowTheTop = 204;
    private const float AboveTheBottom = 176;
    private const float SideButtonSize = 100;
    private const float SidePitch = 118;
    private const float CountdownWidth = 108;

    /// <summary>How far a side button's caption of two lines may reach under its own place, short of the next medal down.</summary>
    private const float SideCaptionOverhang = 4;

    /// <summary>A caption under a countdown keeps inside the pill's straight part, so that no letter shows at its rounded ends.</summary>
    private const float CoveredCaptionWidth = CountdownWidth - 12;
    private const float ClockWidth = 334;
    private const float CaptionTop = 69;

    /// <summary>The shortcuts' captions end as far in from the screen's right edge as the icons do, so that no outline touches it.</summary>
    private const float ShortcutsEdge = 10;

    /// <summary>From the right edge to the middle of a side button.</summary>
    private const float SideInset = 59;

    private static readonly Color Night = Color.Hex("#3C4CA8");
    private static readonly Color Sky = Color.Hex("#A9E0FF");
    private static readonly Color Mint = Color.Hex("#DDF7C0");

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<MainWindow>(() => Window(Group("Root", IncomeColumn(), Left(), Right(), Top(), Bottom(), BeastNotice()), Box("Point", 0, 0)));
        catalog.AddTemplate("Objects/UI/Cell_AddCoin", IncomePopUp);
    }

    private static Node Top() => Box("Top", 0, 192,
        Beam("Beam").Height(132).AtTop(-36).Shadowed(Color.Black.WithAlpha(0.25f)).With<KeepClear>(),
        Image("Gold", Skins.Counter).Size(192, 66).AtTop(10, -241).With(
            Text("Text_gold", "0", 26).Bright().AlignLeft().Size(140, 34).AtTopLeft(42, 2).With(Icon("icon", "coin_15", 70).AtLeft(-74, -14)),
            Text("Text_income", "+0 /h", 20).Bright(PaleGreen).AlignLeft().Size(136, 26).AtBottomLeft(42, 6)).With<KeepClear>(),
        Purse("Diamond", "diamond_11", 146, AddButton()).AtTop(16, -42),
        Purse("RemoveAD", "icon_ticket", 120, AddButton()).AtTop(16, 122),
        Purse("Gladiator", "icon_fragment", 156, Box("Btn_tip", 48, 72, Icon("icon", "icon_info", 42)).Pressable()).AtTop(16, 290),
        Clock().AtTopLeft(14, 104).With(Heading()),
        Shortcut("Btn_task", "main_armoury", "Armoury", 3),
        Shortcut("Btn_incom", "main_mood", "Stress", 2),
        Shortcut("Btn_word", "main_map", "Map", 1),
        Shortcut("Btn_sttings", "main_settings", "Settings", 0))
        .With(new CaptionRow
        {
            Buttons = ["Btn_task", "Btn_incom", "Btn_word", "Btn_sttings"],
            LeftInset = 14 + ClockWidth + 6,
            RightInset = ShortcutsEdge,
            Gap = 16,
        })
        .Wide().AtTop();

    private static Node Purse(string name, string sprite, float width, Node button) => Image(name, Skins.Counter).Width(width).With(
        Text("Text_gold", "0", 25).Bright().Fill(32, 4, 44, 4),
        Icon("icon", sprite, 56).AtLeft(-24),
        button.AtRight(-2)).With<KeepClear>();

    private static Node AddButton() =>
        Box("Btn_add", 48, 72, Image("Knob", Skins.Knob, Green).Size(46, 48), Icon("icon", "icon_plus", 27).At(0, 3)).Pressable(BtnSoundType.OpenPage);

    private static Node Clock() => Paper("Time",
        Image("Face", Skins.Disc, Color.White).Size(60).AtLeft(18, 2),
        Image("Rim", Skins.Ring, Tan).Size(76).AtLeft(10, 2),
        RingFill("eventSlider", Green, 76).AtLeft(10, 2),
        Icon("icon_event", "icon_Activities/ARENA", 46).AtLeft(25, 2),
        Text("Text_time", "13:00", 34).Size(104, 50).AtLeft(88, 2),
        IconButton("Btn_tip", "Main/main_timetable", Gold, 62).Sounding(BtnSoundType.OpenPage).AtRight(76),
        IconButton("Btn_ChangeScene", "Main/main_goto", Blue, 62).AtRight(12)).Size(ClockWidth, 92).With<KeepClear>();

    // The row of shortcuts lets a long word take what its neighbours leave; words that wrap grow down from under the icon.
    private static Node Shortcut(string name, string sprite, string caption, int placeFromRight) =>
        Box(name, 92, 92, Icon("icon", $"Main/{sprite}", 76).AtTop(-2), Caption("Text", caption, 20).Bright().Wrapped().AtTop(CaptionTop))
            .Pressable(BtnSoundType.OpenPage).With<KeepClear>().AtTopRight(ShortcutsEdge + 96 * placeFromRight, 104);

    private static Node Left() => Box("LeftBtn", SideButtonSize, 2 * SidePitch,
        SideButton("Btn_store", "main_store", "Store", Sky).AtTop(),
        SideButton("Btn_ADx2", "main_double", "Income x2", Mint).WithCountdown().With(Dot("Icon_tip").AtTopRight(-4, -4)).AtTop(SidePitch))
        .Pivot(0, 1).AtTopLeft(20, BelowTheTop + 10);

    private static Node Right() => Group("Right",
        SideButton("Btn_SkipNight", "main_night", "Skip night", Night),
        SideButton("Btn_Injured", "main_injured", "Injured", Crimson),
        SideButton("Btn_escape", "main_escape", "Escaped", Cream),
        SideButton("Btn_FreeGold", "main_gift", "Free gold", Purple).Edit("icon", icon => icon.Pulsing()))
        .Fill(0, BelowTheTop + 10, 0, 0).With(new SlotColumn { Spacing = SidePitch - SideButtonSize }).With(
            LeagueButton().AtBottomRight(SideInset - SideButtonSize / 2, AboveTheBottom + SidePitch),
            HuntButton().AtBottomRight(SideInset - SideButtonSize / 2, AboveTheBottom));

    /// <summary>A medal with its caption across the bottom; it hangs from the top right of a column.</summary>
    /// <remarks>
    /// A caption of two lines grows up, and the medal's icon shrinks under its top to leave it room: the medals of a column stand
    /// closer than a line is high, so a second line below would reach the next medal down.
    /// </remarks>
    private static Node SideButton(string name, string sprite, string caption, Color tint) =>
        Medal(name, $"Main/{sprite}", tint, SideButtonSize).Edit("icon", icon => icon.Size(72).AtTop(9))
            .With(Caption("Text", caption, 20).Bright().UpTo(112).AtBottom(-8))
            .With(new TileCaption { Overhang = SideCaptionOverhang })
            .Pressable(BtnSoundType.OpenPage).With<KeepClear>().AtTopRight(SideInset - SideButtonSize / 2).Set<UiRect>(rect => rect.IgnoresLayout = false);

    /// <summary>
    /// Covers a side button's caption, which therefore keeps to one line so as not to peek out above it: a caption that fits its
    /// height would otherwise break at a space and grow a line up over the pill.
    /// </summary>
    private static Node Countdown() =>
        Image("time", Skins.Pill, Ink).Size(CountdownWidth, 30).AtBottom(-10).With(Text("Text", "", 21).Tint(PaleGold).Fill(6, 0, 6, 0));

    private static Node WithCountdown(this Node button) =>
        button.With(Countdown()).Edit("Text", caption => caption.UpTo(CoveredCaptionWidth)
            .Set<Label>(label => (label.WrapsBelowSize, label.KeepsToOneLine) = (0, true)));

    private static Node HuntButton() => SideButton("Btn_Boss", "main_beast", "Hunt", Mint).WithCountdown()
        .With(new Animator(new AnimatorController().State("Resting", Clip.Hold(Pose.Rest)).State("Ready", Beckon("icon")).While("Enable", "Ready")));

    private static Node LeagueButton()
    {
        Node open = Box("icon (1)", 76, 76, Rays("FX_Grade01", PaleGold, 170), Icon("Cup", "Main/main_league", 76)).At(0, 6)
            .With(new Animator(new AnimatorController().State("pvp_active", Clip.Hold(Pose.Rest)).State("pvp_Idle", Beckon("Cup"))));
        Node button = SideButton("Btn_PVP", "main_league", "League", Sky).With(open.Hidden()).WithCountdown()
            .Edit("icon", locked => locked.Set<Graphic>(cup => cup.Grey = true).With(LockBadge(size: 38).AtRight(-8, -8)));
        open.MakeFirstSibling();
        return button.Scaled(0);
    }

    private static Clip Beckon(string icon) => Clip.Loop(1.8f,
        (0, Pose.Rest),
        (0.15f, Pose.Rest.Scale(icon, 1.2f).Turn(icon, 0, 0, 10)),
        (0.3f, Pose.Rest.Scale(icon, 1.2f).Turn(icon, 0, 0, -10)),
        (0.45f, Pose.Rest.Scale(icon, 1.15f).Turn(icon, 0, 0, 6)),
        (0.7f, Pose.Rest));

    private static Node Bottom() => Box("bottom", 0, 156,
        Tile("Btn_recruit", "Main/main_recruit", "Recruit").With(Dot("Icon_tip")),
        Tile("Btn_weapon", "icon_scroll", "Missions").With(Dot("Icon_tip")),
        Tile("Btn_gladiator", "icon_helmet", "Gladiators").Edit("icon", icon => icon.Size(82).AtTop(16))
            .With(Image("bg", Skins.Pill, Ink).Size(88, 30).AtTop(-16).With(Text("Text", "00/00", 21).Tint(Cream).Fill())),
        Tile("Btn_Employees", "Main/main_staff", "Staff"),
        Tile("Btn_fight", "Main/main_fights", "Fights").With(Dot("Icon_tip"))).Wide().AsRow(10).AtBottom(4);

    private static Node Tile(string name, string sprite, string caption) => TileButton(name, sprite, caption, 134).With<KeepClear>();

    private static Node BeastNotice() =>
        Plate("Btn_BettleTip", Crimson,
            Icon("icon", "Main/main_beast", 104).AtLeft(-26, 6).Pulsing(0.05f),
            Caption("Text", "A beast is in the arena!", 26).Bright().Fill(84, 8, 62, 8),
            Icon("Arrow", "icon_next", 44).AtRight(14)).Size(420, 88).Pressable().With<KeepClear>().AtBottom(204);

    // Room for five pop-ups: a large school earns so often that more would wall off the view.
    private static Node IncomeColumn() => Box("LeftIncom", 200, 290).AtTopLeft(-18, BelowTheTop + 2 * SidePitch + 24).With(new StackLayout { Spacing = 4 });

    private static Node IncomePopUp() => Image("Cell_AddCoin", Skins.Plate).Size(164, 54).With(
        Image("line", Skins.Pill).Size(3, 32).AtLeft(46),
        Icon("Coin", "coin_15", 32).AtLeft(10),
        // A long word pair such as "BATTLE PROFITS" shrinks onto its line rather than losing its second word.
        Text("Text (1)", size: 17).Bright().AlignLeft().Size(102, 20).AtTopLeft(55, 6).Set<Label>(label => label.Wraps = false),
        Text("Text", size: 22).Bright().AlignLeft().Size(102, 27).AtBottomLeft(55, 4))
        .AtTopLeft().Set<UiRect>(rect => rect.IgnoresLayout = false);
}
