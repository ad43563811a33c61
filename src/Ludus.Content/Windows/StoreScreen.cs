/*
 * Builds the store as one scrolling column of sections, with the purses above it and a bar of
 * three shortcut buttons below. Section stacks a heading, optional lines and a body of cards;
 * Shelf, Boosts and Bundle supply the bodies, and BuyButton ends each card. Names such as Card,
 * Btn_buy and Text_add recur throughout, so a node can be told apart only by the parent it stands
 * under. A section's height must hold its contents, and changing it moves all sections below.
 */
using Ludus.Content.Interface;
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The store. The window jumps to fixed offsets, so the sections' heights are fixed too.</summary>
internal static class StoreScreen
{
    /// <summary>
    /// Part of each section's fixed height. Tickets, for instance, need 84 + 356 = 440 of their
    /// 450.
    /// </summary>
    private const float HeadingHeight = 84;

    // Room between a perk's words and the right end of its pill, as much as its outline and rounded end take and a little more.
    private const float PerkPadding = 22;

    private static readonly Color ForSale = Green;
    private static readonly Color Night = Color.Hex("#3D4C8F");

    public static void Register(Catalog catalog) => catalog.AddWindow<StoreWindow>(Store);

    /// <summary>
    /// With no gap between sections, their tops are the running sum of the heights: 0, 1470, 1920,
    /// 2190, 3199, 4180 and 4700, ending at 5260. The offline section is 28 taller than the profits
    /// section because of its top padding of 28. The scroll's lower inset of 128 matches the
    /// shortcut bar, which is 136 high and sunk by 8.
    /// </summary>
    private static Node Store() => RootWindow(
        Page("win", "STORE", Slate,
            Scroll("Scroll", Column("Groups",
                Section("Spree", "BUNDLES", 1470, Column("Root",
                    Bundle("Recruit's Bundle", "People01", Green), Bundle("Veteran's Bundle", "People04", Blue),
                    Bundle("Champion's Bundle", "People08", Purple)).Gap(20)),
                Section("Ticket", "TICKETS", 450, Shelf(size => Tile(Pile("icon_ticket", size), Crimson))),
                Section("RemoveAD", "NO VIDEOS", 270, Column("Root", NoVideos())),
                Section("CEO_Offline", "OFFLINE TIME", 1009,
                    Boosts(Night, ("Store/store_watchman", "Night Watchman"), ("Store/store_steward", "Steward"), ("Store/store_governor", "Governor")),
                    Standing()).Pad(0, 28, 0, 0),
                Section("CEO_Profits", "PROFITS", 981, Boosts(Green, ("Store/store_bookmaker", "Bookmaker"), ("Store/store_promoter", "Promoter"),
                    ("Store/store_patron", "Patron")), Standing()),
                Section("Coin", "GOLD", 520, Shelf(size => Tile(size == 2 ? Icon("Pile", "Store/store_chest", 150) : Pile("coin_15", size + 1), Gold))),
                Section("Diamond", "DIAMONDS", 560, Shelf(size => Tile(Pile("diamond_11", size), Purple)))).Gap(0).Width(690))
                .Fill(0, 206, 0, 128),
            Purse("money", "coin_15", 270).AtTop(134, -200),
            Purse("Diamond", "diamond_11", 170).AtTop(134, 62),
            Purse("ticket", "icon_ticket", 150).AtTop(134, 264),
            Beam("Fast",
                PushButton("Btn_noad", "icn_video", "NO VIDEOS", Red).Width(228),
                PushButton("Btn_income", "coin_15", "GOLD", Gold).Width(228),
                PushButton("Btn_diamond", "diamond_11", "DIAMONDS", Purple).Width(228)).Height(136).AsRow(12).EvenCaptions().AtBottom(-8)));

    /// <summary>
    /// The number is called Text_gold in all three purses, whatever they count. Their widths and
    /// centres leave 42 between neighbours: the first ends at -65 and the second starts at -23.
    /// </summary>
    private static Node Purse(string name, string sprite, float width) => Counter(name, sprite, width: width).Rename("Text", "Text_gold");

    /// <summary>
    /// The lines in aboveCards come last in the call but stand between heading and cards. Contents
    /// are aligned to the top, so spare height falls at the section's foot: bundles use 84 + 3 *
    /// 440 + 2 * 20 = 1444 of 1470.
    /// </summary>
    private static Node Section(string name, string title, float height, Node cards, params IEnumerable<Node> aboveCards) =>
        Column(name, Box("Title", 690, HeadingHeight, Plate("Plate", Wood).Size(420, 62), Caption("Text", title, 34).Bright(PaleGold).Size(390, 50)))
            .With(aboveCards).With(cards).Gap(0).Height(height).Align(0.5f, 1);

    private static Node Standing() => Box("time_bg", 690, 76, Text("Text_time", size: 28).Bright().Fill(10, 0, 10, 14));

    /// <summary>
    /// The right-hand column is stacked by hand: the reward at 88, the first perk from 172 to 236
    /// and the second from 244 to 308, above the button at the foot.
    /// </summary>
    private static Node Bundle(string title, string portrait, Color tint) => Paper("Card",
        Plate("Stage", tint, Rays("Rays", Color.White.WithAlpha(0.6f), 460), Icon("Hero", $"SpGladiator/{portrait}", 330).AtBottom(-16)).Size(280, 330)
            .Clipping().AtBottomLeft(22, 24),
        Caption("Name", title, 36).Size(640, 56).AtTop(22),
        Amount("Reward", "diamond_11", size: 48).Rename("Text", "Text_add").Width(340).AtTopRight(24, 88),
        Perk("AddProfits", "Store/store_purse", "Text_add").AtTopRight(24, 172),
        Perk("tip01", "Store/store_night", "Text_addtime").AtTopRight(24, 244),
        BuyButton().Width(340).AtBottomRight(24, 24)).Height(440);

    /// <summary>
    /// The words get 340 - 64 - 22 = 254 in width and 52 in height, enough for about two lines at
    /// size 26.
    /// </summary>
    private static Node Perk(string name, string sprite, string label) =>
        Plate(name, Slate, Icon("icon", sprite, 50).AtLeft(8), WrappingText(label, 26).Bright().Fill(64, 6, PerkPadding, 6)).Size(340, 64);

    /// <summary>
    /// The card builder is called with 0, 1 and 2, which callers use as the size of the goods.
    /// Three tiles of 218 with two gaps of 16 take 686 of the column's 690.
    /// </summary>
    private static Node Shelf(Func<int, Node> card) => Row("Root", Repeat(3, card)).Gap(16).Height(356);

    private static Node Tile(Node goods, Color tint) => Paper("Card",
        Plate("Stage", tint, Glow("Glow", Color.White.WithAlpha(0.7f), 200), goods).Size(186, 170).AtTop(16),
        Box("Reward", 190, 54, Text("Text_add", size: 36).Fill()).AtTop(190),
        BuyButton().Width(186).AtBottom(18)).Size(218, 356);

    /// <summary>One, three or six of a thing, heaped up.</summary>
    private static Node Pile(string sprite, int size)
    {
        // Icons shrink as the heap grows: 116, 92 and 68 for sizes 0, 1 and 2. From size 5 on the
        // side would be negative.
        float side = 116 - 24 * size;
        // Row 0 is the single icon on top and each lower row has one more. For size 2 the bottom
        // row is at y = -37.4 with x at -49, 0 and 49, tilted by 14, 0 and -14. The box has no
        // size, so the heap centres on the point where it is placed.
        return Box("Pile", 0, 0, Enumerable.Range(0, size + 1).SelectMany(row => Repeat(row + 1, place =>
            Icon("icon", sprite, side).At((place - row / 2f) * side * 0.72f, (size / 2f - row) * side * 0.55f).Tilted((row / 2f - place) * 14))));
    }

    private static Node NoVideos() => Paper("Card",
        Box("Sign", 130, 130, Icon("Video", "icn_video", 84), Icon("Ban", "Store/store_ban", 130)).AtLeft(22),
        Caption("Desc", "Get every video reward at once, for ever!", 26).Size(280, 130).AtLeft(166),
        BuyButton().Width(210).AtRight(22)).Height(176);

    /// <summary>Each boost has a picture of its own, larger as the boost is.</summary>
    private static Node Boosts(Color tint, params (string Sprite, string Title)[] boosts) => Column("Root", boosts.Select((boost, rank) => Paper("Card",
        Plate("Icon_bg", tint,
            Rays("Rays", Color.White.WithAlpha(0.2f + 0.2f * rank), 200),
            Icon("icon", boost.Sprite, 112 + 12 * rank).At(0, 16),
            Box("Own", 190, 40, Text("txtOwn", size: SmallText).Bright().Fill()).AtBottom(8)).Size(206).AtLeft(22),
        Caption("Name", boost.Title, 34).Size(420, 50).AtTopRight(24, 22),
        Box("Reward", 420, 50, Text("Text_add", size: 34).Fill()).AtTopRight(24, 74),
        BuyButton().Width(280).AtBottomRight(94, 22)).Height(252))).Gap(16);

    /// <summary>
    /// The width is left to the caller, since it differs from card to card; colour, icon and sound
    /// are set here for all purchases.
    /// </summary>
    private static Node BuyButton() => PushButton("Btn_buy", ForSale, Icon("icon", "diamond_11", 48), Text("Text", size: 40).Bright().Height(56))
        .Sounding(BtnSoundType.GetReward);
}
