/*
 * Reward windows are assembled from a few nested pieces: Amounts is a row of three sums, Bundle
 * hangs equipment slots under it, and Panel or RankRow frames the result. Rewards shows three
 * panels to claim, while List repeats one row design for each rank that the game knows. Register
 * wraps the lists in lambdas, so the rank table is read when a window is built and must be loaded
 * by then. World is registered as a template for the world choice, whose own column starts empty.
 */
using Ludus.Game.Pvp;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The rank rewards: the three to claim, their lists by rank, and the choice of a world for a gladiator.</summary>
internal static class RankRewardScreens
{
    /// <summary>
    /// Bundle draws this many slots. At 68 each with gaps of 6 they take 4 * 68 + 3 * 6 = 290,
    /// which fits the narrowest bundle of 350; a fifth would need 364.
    /// </summary>
    private const int EquipmentSlots = 4;

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<PvpRewardWindow>(Rewards);
        catalog.AddWindow<PvpDailyRewardWindow>(() => List("tip_DailyRewards", "DAILY REWARDS", () => RankRow(112, Amounts("Rewards", 440).At(48, -16))));
        catalog.AddWindow<PvpWeeklyRewardWindow>(() => List("tip_WeeklyRewards", "WEEKLY REWARDS", () => RankRow(184, Bundle(440).At(48, 20))));
        // The bundle shrinks from 440 to 350 to make room for the champion, and its offset drops
        // with it so that the left edge stays put in the 600 wide card: 300 + 48 - 220 = 128 and
        // 300 + 3 - 175 = 128, level with the rank's name.
        catalog.AddWindow<PvpSeasonalRewardWindow>(() => List("tip_SeasonalRewards", "SEASONAL REWARDS",
            () => RankRow(184, Bundle(350).At(3, 20), Champion(120, 168).AtRight(8, 4))));
        // Taking out the close button leaves this dialog without one, so that the way on is to
        // choose a world.
        catalog.AddWindow<MapTipWindow>(() => RootWindow(Dialog("BG", "CHOOSE A WORLD",
            Paragraph("Tip", "Where shall your new gladiator go?"),
            Scroll("Content", Column("Scroll")).Height(590)).Without(CloseName)));
        catalog.AddTemplate("Objects/UI/WorldTipItem", World);
    }

    /// <summary>
    /// The daily panel holds two layouts in the same place, one large sum or a row of three, and
    /// neither is hidden here. The seasonal panel is the tallest because the champion line runs
    /// below its bundle. "collect" has no size and comes last: it is an anchor from which the
    /// showers burst over everything else.
    /// </summary>
    private static Node Rewards() => RootWindow(
        Frame("RewardBox",
            Panel("DailyRewards", "Daily", Green, 222,
                Group("RewardsOne", Amount("one", "coin_15", size: 36).At(-98, -28)),
                Group("RewardsThree", Amounts("content", 392).Align(0.5f).At(-98, -28))),
            Panel("WeeklyRewards", "Weekly", Blue, 250, PanelBadge(), Bundle(392).At(-96, 24)),
            Panel("SeasonalRewards", "Seasonal", Purple, 284, PanelBadge(), Bundle(392).At(-96, 50),
                Champion(110, 156).At(56, -44),
                Caption("txtTip", "Higher ranks win a champion!", SmallText).Tint(Purple).AlignLeft().Size(380, 28).AtBottomLeft(28, 36)),
            SharedNote())
            .Width(720).Gap(8).Pad(40, 62, 40, 48).At(0, -86),
        LeagueScreens.RankCrest(600).At(0, 410),
        CloseButton(CloseName).At(330, 360),
        Box("collect", 0, 0,
            Shower("collect_1", ParticleShape.Disc, Gold),
            Shower("collect_2", ParticleShape.Shard, Purple),
            Shower("collect_3", ParticleShape.Shard, Color.Hex("#3CC4FF"))));

    /// <summary>
    /// The tray stops 208 from the right to clear the buttons, which reach 14 + 184 = 198. Its
    /// middle therefore lies (14 - 208) / 2 = -97 from the card's, which is why the callers shift
    /// their contents by about that much. Btn_Claimed has the rectangle of Btn_get, and the grey
    /// face with its lock covers that button, so the three states share one spot. The contents are
    /// added last, to lie on the tray.
    /// </summary>
    private static Node Panel(string name, string english, Color tint, float height, params IEnumerable<Node> contents) => Card(name,
        Plate("Title", tint, Caption("Text", english, 26).Bright().Fill(14, 2, 34, 4)).Size(200, 46).AtTopLeft(14, 10),
        Caption("txtRefresh", "", SmallText).Tint(SoftInk).AlignRight().Size(300, 36).AtTopRight(20, 14),
        Well("Tray").Fill(14, 62, 208, 18),
        PushButton("Btn_get", "CLAIM", Green).Size(184, 78).AtBottomRight(14, 88).Sounding(BtnSoundType.GetReward)
            .With(LeagueScreens.GreyFace("Unactive", "CLAIM").With(LockBadge())),
        Row("Btn_Claimed", Icon("icon", "icon_tick", 44), Caption("Text", "Claimed", 26).UpTo(130)).Gap(4).Size(184, 78).AtBottomRight(14, 88),
        PushButton("Btn_all rewards", Blue, ButtonCaption("Text", "All rewards", SmallText)).Size(184, 72).AtBottomRight(14, 14)
            .Sounding(BtnSoundType.OpenPage))
        .Height(height).With(contents);

    /// <summary>Says that the gold and fragments shown are shared among the worlds; hidden while there is only one.</summary>
    internal static Node SharedNote() => Caption("txtShared", WorldPayout.SharedText, SmallText).Tint(SoftInk).Height(30);

    /// <summary>
    /// Overlaps the end of the title plate, which reaches 14 + 200 = 214. The title's text keeps 34
    /// clear on the right and stops at 180, just short of the badge at 186.
    /// </summary>
    private static Node PanelBadge() => Box("badge", 52, 52, Icon("Image", "icon_Rank/badge01", 62)).AtTopLeft(186, 6);

    private static Node Amounts(string name, float width) => Row(name,
        Amount("gold", "coin_15", size: 23),
        Amount("diamond", "diamond_11", size: 23),
        Amount("fragment", "icon_fragment", size: 23)).Gap(10).Size(width, 44).AlignLeft();

    /// <summary>
    /// The slots hang from the amounts row itself, 48 down, which is its height of 44 and a gap of
    /// 4. They end 48 + 68 = 116 below the row's top, so a card with a bundle needs far more height
    /// than one with amounts alone.
    /// </summary>
    private static Node Bundle(float width) => Amounts("Rewards", width).With(
        Row("weapon", Repeat(EquipmentSlots, _ => Well("slot", Icon("icon", "icon_equip/Tip_upgrade", 62)).Tint("#DCC08A").Size(68))).Gap(6).AtTopLeft(0, 48));

    /// <summary>
    /// Starts hidden, so a reward without a champion needs no extra step.
    /// </summary>
    private static Node Champion(float width, float height) => UnitCards.Portrait(width, height, zoom: 0.88f).Hidden();

    /// <summary>
    /// Takes a function rather than a node because each rank needs a row of its own. With no ranks
    /// loaded the list is simply empty. The BACK button at the foot replaces the dialog's usual
    /// close button.
    /// </summary>
    private static Node List(string name, string title, Func<Node> row) => RootWindow(Dialog(name, title,
        Scroll("Mask", Column("RewardBox", Repeat(RefRank.cacheMap.Count, _ => row())).Gap(8)).Height(716),
        SharedNote(),
        Row("bottome", PushButton("Btn_back", "icon_back", "BACK", Red).Sounding(BtnSoundType.ClosePage))).Without(CloseName));

    private static Node RankRow(float height, params IEnumerable<Node> contents) => Card("Rank",
        Box("badge", 104, 104, Glow("Glow", Gold, 130), Icon("Image", "icon_Rank/badge01", 98)).AtLeft(12, 3),
        Box("Btn_name", 300, 40, Text("Text").Tint(Crimson).AlignLeft().Fill()).AtTopLeft(128, 10)).Size(600, height).With(contents);

    /// <summary>
    /// Sky, world and lock share a centre 92 from the left: 14 + 78, 17 + 75 and 54 + 38. A change
    /// of size in one needs a new offset to keep them concentric.
    /// </summary>
    private static Node World() => Card("WorldTipItem",
        Plate("Sky", Color.Hex("#7CC8F2"), Glow("Glow", Color.White, 170)).Size(156).AtLeft(14, 3),
        Icon("icon", "icon_world_0", 150).AtLeft(17, 5),
        Text("Text", size: 34).Size(390, 60).AtTopRight(18, 14),
        PushButton("BtnChoose", "CHOOSE", Green).Size(300, 88).AtBottomRight(62, 20).With(LeagueScreens.GreyFace("Unactive", "One is waiting here", SmallText)),
        Icon("BtnLock", "icon_lock", 76).AtLeft(54, 4)).Size(600, 186);

    /// <summary>
    /// The scale of 100 brings particle units up to the window's, so pieces of 0.24 to 0.38 come
    /// out 24 to 38 across. The burst does not play when the window appears and has to be started
    /// by the code that grants the reward.
    /// </summary>
    private static Node Shower(string name, ParticleShape shape, Color tint) => new Node(name).Scaled(100).With(new Particles(
        Emitters.Flash(tint, 6),
        // Pieces about the size of the window's own icons scatter one by one; at twice that they ran together into one splash.
        Emitters.Debris(tint, 30) with
        {
            Shape = shape,
            Size = (0.24f, 0.38f),
            Speed = (6, 12),
            Spread = (0, 48),
            Life = (1.1f, 1.5f),
            Gravity = 14,
            EndColor = tint * 0.8f,
        },
        Emitters.Twinkles(Color.White, 22) with { Spread = (0, 180), Speed = (3, 8) })
    { PlaysWhenShown = false });
}
