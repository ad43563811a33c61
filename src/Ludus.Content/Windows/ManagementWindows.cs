/*
 * Node trees for the management windows are described here as builder methods, which Register
 * hands to the catalog without calling them, so registering lays nothing out. Missions and
 * Employees repeat their cards while the tree is built, whereas Record and Map leave their list
 * columns empty and the entry designs, FightResult and WorldItem, are registered separately as
 * templates. Alternative states of one control are stacked in the same spot, some of them starting
 * hidden. StaffKinds feeds both the staff cards and the portrait icons, joined by the kind's name.
 */
using Ludus.Content.Interface;
using Ludus.Content.People;
using Ludus.Game.Arena;
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The lists from which the school is run: missions, staff, the fight record and the map.</summary>
internal static class ManagementWindows
{
    /// <summary>
    /// Missions builds this many cards, all alike and all named "Mission", so their order in the
    /// column is what tells them apart.
    /// </summary>
    private const int MissionSlots = 3;

    /// <summary>
    /// Name does three jobs: it is the card's node name, its visible caption and the tail of its
    /// icon key, so changing the wording changes the other two as well. Model stays a function, so
    /// listing a kind here builds no figure. The array's order is the order of the cards.
    /// </summary>
    private static readonly (string Name, string Duty, Color Tint, Func<Node> Model)[] StaffKinds =
    [
        ("Guards", "Keep order and security", Crimson, Staff.Soldier),
        ("Cleaners", "Sweep up the litter", Green, Staff.Cleaner),
        ("Doctors", "Heal the wounded faster", Blue, Staff.Doctor),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<TaskWindow>(Missions);
        catalog.AddWindow<EmployeesWindow>(Employees);
        catalog.AddWindow<RecordWindow>(Record);
        catalog.AddWindow<MapWindow>(Map);
        // Templates go in under a path-like key instead of a window type, so the string must match
        // exactly what a caller asks for.
        catalog.AddTemplate("Objects/UI/FightResult", FightResult);
        catalog.AddTemplate("Objects/UI/WorldItem", WorldItem);
        // The key ends in the same "staff_" name that Employees gives its portrait, for example
        // "Atlas/UI/staff_Guards" for the sprite "staff_Guards". A foreach variable is new on each
        // pass, so every lambda keeps its own name and model.
        foreach (var (name, _, _, model) in StaffKinds) catalog.Add($"Atlas/UI/staff_{name}", () => PeopleIcons.Bust($"staff_{name}", model));
    }

    private static Node Missions() => RootWindow(Dialog("win", "MISSIONS", Column("bg", Column("content", Repeat(MissionSlots, _ => Mission()))).Clipping()));

    /// <summary>
    /// Two pairs of numbers move together. The count's text is centred on its counter: 178 - 160
    /// leaves 9 on either side, hence 220 + 9 = 229, and 48 - 40 leaves 4, hence 34 + 4 = 38. The
    /// bar ends at 16 + 196 = 212, which leaves 8 before the counter. Btn_collect and Btn_go have
    /// the same size and corner and neither is hidden here, so one must be switched off for the
    /// other to read.
    /// </summary>
    private static Node Mission() => Box("Mission", 606, 216, Card("BG",
        Well("Picture",
            Plate("Tile", Color.Hex("#0077FF"), Glow("glow", Color.White.WithAlpha(0.5f), 90)).Size(88).Hidden(),
            Icon("icon", "icon_scroll", 77),
            Icon("Up", "icon_up", 44).AtBottomRight(-8, -6).Hidden()).Size(96).AtTopLeft(16, 16),
        Text("Text_name", size: 28).AlignLeft().Size(300, 96).AtTopLeft(126, 16),
        Amount("Text_reward", "coin_15", size: 28).Width(170).AtTopRight(10, 42),
        Group("Btn_bg",
            Bar("Progress", Gold, 196, 44).AtBottomLeft(16, 36),

            // The count's green would sink into the gold fill, so it sits on a counter of its own beside the bar.
            Image("Count", Skins.Counter).Size(178, 48).AtBottomLeft(220, 34),
            Text("Text", size: 26).Bright().Set<Label>(label => label.KeepsToOneLine = true).Size(160, 40).AtBottomLeft(229, 38),
            PushButton("Btn_collect", "COLLECT", Green).Size(184, 84).AtBottomRight(14, 18).Sounding(BtnSoundType.GetReward),
            PushButton("Btn_go", "GO", Blue).Size(184, 84).AtBottomRight(14, 18))).Fill());

    /// <summary>
    /// One card is made per entry of StaffKinds, with the kind's tint behind its portrait. "Full"
    /// has the size and corner of Btn_hire, 254 by 80 at (14, 16), so that the "Max" note can stand
    /// in for the button; it starts hidden, and a change to one rectangle needs the same change to
    /// the other. The counts and sums have no wording here and start blank.
    /// </summary>
    private static Node Employees() => RootWindow(Dialog("win", "STAFF",
        Well("num_bg",
            Icon("People", "icon_helmet", 48).AtLeft(24),
            Text("Text_people").AlignLeft().Size(180, 48).AtLeft(82),
            Icon("Coin", "coin_15", 44).AtRight(204),
            Text("Text_total").AlignLeft().Size(180, 48).AtRight(16)).Height(72),
        Column("bg", Column("content", StaffKinds.Select(kind => Card(kind.Name,
            Plate("Portrait", kind.Tint, Glow("Glow", Color.White.WithAlpha(0.6f), 180), Icon("icon", $"staff_{kind.Name}", 164).AtBottom(5)).Size(150, 186)
                .Clipping().AtLeft(14, 3),
            Caption("Name", kind.Name, 32).AlignLeft().Size(270, 42).AtTopLeft(178, 12),
            Text("Text_dount", size: 32).AlignRight().Size(130, 42).AtTopRight(20, 12),
            Caption("Duty", kind.Duty, SmallText).Tint(SoftInk).AlignLeft().Size(410, 28).AtTopLeft(178, 52),
            Text("Text_pay", size: 24).Tint(Crimson).AlignLeft().Size(130, 36).AtTopLeft(178, 82),
            Row("Text_total", Caption("Label", "Total", 24).UpTo(140), Text("Text", size: 24).Tint(Crimson)).Gap(8).AlignRight()
                .Size(270, 36).AtTopRight(20, 82),
            PushButton("Btn_dismiss", "DISMISS", Red).Size(156, 80).AtBottomLeft(176, 16),
            PushButton("Btn_hire", Green, ButtonCaption("Text", "HIRE", 26), Icon("icon", "coin_15", 36), Text("Text_money", size: 26).Bright().Height(50))
                .Size(254, 80).AtBottomRight(14, 16).Sounding(BtnSoundType.Coin),
            Row("Full", Icon("icon", "icon_tick", 40), Caption("Text", "Max", 28).UpTo(190)).Gap(8).Size(254, 80).AtBottomRight(14, 16).Hidden())
            .Height(218))))));

    /// <summary>
    /// The space of 76 at the top holds a place in the column for the two tabs, which are
    /// positioned freely and are 78 high. They stand 150 to either side of the middle and are 284
    /// wide, so 150 - 142 = 8 on each side leaves a gap of 16 between them. "Empty" is attached to
    /// the scroll rather than to its "day" column, so it stays centred over the list and does not
    /// scroll with the entries.
    /// </summary>
    private static Node Record() => RootWindow(Dialog("win", "FIGHT RECORD",
        Space(76),
        Scroll("Content", Column("day").Pad(0, 4, 0, 8)).Height(560).With(
            Column("Empty", Icon("icon", "icon_laurel", 150).Faded(0.45f), Paragraph("Text", "No fights on this day.").Tint(SoftInk)).At(0, 0)),

        // With nothing to collect the button gives way to a note in the same place, so the dialog keeps its size.
        Box("Collect", 580, 100,
            PushButton("Btn_collect", Green,
                ButtonCaption("Text", "COLLECT"),
                Icon("Coin", "coin_15", 44), Text("txtGold").Bright().Height(50),
                Icon("Shard", "icon_fragment", 44), Text("txtPiece").Bright().Height(50)).Fill(),
            Row("Claimed", Icon("icon", "icon_tick", 44), Caption("Text", "Claimed", 30).UpTo(400)).Gap(8).Fill().Hidden()),
        Tab("Today", "#C5D3EE").AtTop(74, -150),
        Tab("Yesterday", "#D9D9D9").AtTop(74, 150)));

    /// <summary>
    /// The day serves as both node name and caption, so rewording a tab also renames its node.
    /// </summary>
    private static Node Tab(string day, string tint) => PushButton(day, day, Color.Hex(tint)).Size(284, 78).Sounding(BtnSoundType.Switch);

    /// <summary>
    /// The emblems for victory and defeat share a centre, 18 + 50 = 68 and 26 + 42 = 68 from the
    /// left, and neither is hidden here, so whatever fills the entry has to choose one. Gold and
    /// fragments mirror each other at 22 above and below the middle, and each figure ends 22 + 132
    /// = 154 from the right, 6 short of its icon at 160.
    /// </summary>
    private static Node FightResult() => Image("FightResult", Skins.Plate).Size(590, 128).With(
        Image("bg", Skins.Round).Fill(10),
        Image("bg_gold", Skins.Round).Size(190, 96).AtRight(16),
        Box("icon_Victory", 100, 100, Icon("Wreath", "icon_laurel", 100), Icon("Sword", "ATK", 58).At(0, 4)).AtLeft(18),
        Icon("icon_Defeat", "icon_defeat", 84).AtLeft(26),
        Group("player0",
            Box("name", 250, 44, Text("Text_name").Bright().AlignLeft().Fill()).AtLeft(128, 20),
            Text("txtBattleTime", size: 24).Bright(PaleGold).AlignLeft().Size(180, 34).AtLeft(128, -22),
            Icon("Btn_Hospital", "icon_infirmary", 52).AtLeft(318, -22)),
        Icon("Coin", "coin_15", 38).AtRight(160, 22),
        Text("AddGold", size: 26).Bright().AlignLeft().Size(132, 38).AtRight(22, 22),
        Icon("Shard", "icon_fragment", 38).AtRight(160, -22),
        Text("AddFragment", size: 26).Bright().AlignLeft().Size(132, 38).AtRight(22, -22));

    /// <summary>
    /// The inner column starts without entries; the design of an entry is the WorldItem template.
    /// </summary>
    private static Node Map() => RootWindow(Dialog("BG", "WORLD MAP", Scroll("Content", Column("Scroll")).Height(752)));

    // The price is never cleared, so the button's other face covers it. A known world's icon covers the misty island and its lock.
    private static Node WorldItem() => Card("WorldItem",
        Plate("Sky", Color.Hex("#7CC8F2"),
            Glow("Glow", Color.White, 220),
            Icon("Mystery", "icon_world_unknown", 196).At(4, 2),
            Icon("Lock", "icon_lock", 60).At(4, 6)).Size(204).AtLeft(14, 3),
        Icon("icon", "icon_world_0", 196).AtLeft(18, 5),
        Text("Text", size: 36).Size(350, 84).AtTopRight(18, 22),
        PushButton("Btn_Unlock", Green,
            Image("gray", Skins.Button, Stone).Fill().Hidden(),
            Icon("icon", "coin_15", 44),
            Text("txtMuney").Bright().Height(50),
            Face("GO", Blue, ButtonCaption("Text", "GO")).Hidden()).Width(320).AtBottomRight(34, 28),

        // Where the school stands there is nowhere to travel, so a note takes the button's place.
        Caption("NowPos", "YOU ARE HERE", 30).Size(320, 84).AtBottomRight(34, 28).Hidden()).Size(600, 240);

    /// <summary>
    /// Stretches a second button skin over its parent, with its own row and padding for the
    /// caption. WorldItem lists it after the icon and price because it has to lie on top of them.
    /// </summary>
    private static Node Face(string name, Color tint, params IEnumerable<Node> face) =>
        Image(name, Skins.Button, tint).AsRow().Pad(16, 2, 16, 12).With(face).Fill().Loose();
}
