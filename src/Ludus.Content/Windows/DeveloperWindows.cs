/*
 * Builds plain tool windows out of a few small helpers for rows, fields, buttons and ticks.
 * Register gives the catalog functions that make the trees, and the pages call the helpers to fill
 * them. Nothing here says what a button does: it only gets a name, so a name changed here has to
 * change wherever it is looked up.
 */
using Ludus.Game.DevTools;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The cheat panel, the hide tool and the buttons that open them. Their texts are not translated.</summary>
internal static class DeveloperWindows
{
    private const float LineHeight = 56;
    private const float LetterSize = 22;

    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<DebugWindow>(() => Panel("DEBUG", SchoolPage(), LeaguePage()));
        // Four controls of 300 in two columns make two rows; the Content column below them starts
        // empty.
        catalog.AddWindow<HideObjWindow>(() => Panel("HIDE OBJECTS",
            Grid("Search", 2, 300, LineHeight,
                new[] { Input("InputParent", "parent"), Input("InputObj", "object"), Command("btnHideObj", "Hide object"), Command("btnHideMesh", "Hide mesh") }
                    .Select(control => control.Width(300))),
            Column("Content").Gap(6)));
        catalog.AddTemplate("ui/Objects/HideObjButton", () => Command("HideObjButton", "", Green).Width(600));
        catalog.AddTemplate("ui/Objects/TestButtons", () => Group("TestButtons", Opener("Debug"), Opener("HideObj")));
    }

    /// <summary>
    /// The seven commands are placed by index, three to a row from the top: the first at (0, 128),
    /// the seventh at (0, 0). The box is three lines of 56 and two gaps of 8 high, 184 in all, so
    /// nine buttons fit and a tenth would fall below it.
    /// </summary>
    private static Node SchoolPage() => Column("Content",
        Purse("Money", "gold"),
        Purse("Diamond", "diamonds"),
        Purse("Piece", "shards"),
        Line("TimeScale", Input("inputAddTimeScale", "speed"), Command("btnAddTimeScale", "Set"), Command("btnTimeScalex5", "x5"),
            Command("btnClearTimeScale", "x1")),
        Line("Time", Input("inputHour", "hour"), Input("inputMin", "minute"), Command("btnSetTime", "Set the clock")),
        Line("Gladiator", Input("inputLevel", "stars"), Command("btnAddGladiator", "Add fighter"), Command("btnRemoveGladiator", "Remove one", Red)),
        Line("Appoint", Command("btnClearAppoint", "End booking rest"), Command("btnImmGet", "Bookings due"), Command("btnClearDayCount", "None booked today")),
        Line("Boss", Input("inputLevel", "hunt stage"), Command("btnChangeLevel", "Jump")),
        Line("UnActive", Check("injured", "Quick injuries"), Check("escape", "Quick escapes")),
        Line("AD", Check("closeAD", "No videos"), Check("selectSkill", "Always a skill")),
        Box("Commands", 0, 3 * LineHeight + 16))
        .Gap(8)
        .With(new[]
        {
            Command("btnPassDay", "Next day"), Command("btnAllMax", "Build all"), Command("btnRefreshEquip", "Restock shop"),
            Command("btnKillBoss", "Fell the beast"), Command("btnBossTime", "End hunt rest"), Command("btnNextBossBattle", "Beast bout next"),
            Command("btnDeleteKey", "Wipe the save", Red),
        }.Select((button, i) => button.Width(198).AtBottomLeft(i % 3 * 206, (2 - i / 3) * (LineHeight + 8))));

    private static Node LeaguePage() => Column("PVP",
        Line("pvpTime", Command("btnClearTime", "Reset matches"), Command("btnCanGetAllReward", "All rewards due")),
        Line("Rank", Input("inputSetRank", "rank"), Command("btnSetRank", "Set")));

    private static Node Panel(string title, params Node[] pages) =>
        Window(Frame("BG", [Text("Title", title, 34).Height(44), .. pages, CloseButton("btnClose").AtTopRight(-14, -26)]));

    /// <summary>
    /// The name goes into every node name: Money gives the row Money with inputAddMoney,
    /// btnAddMoney and btnClearMoney.
    /// </summary>
    private static Node Purse(string name, string hint) =>
        Line(name, Input($"inputAdd{name}", hint), Command($"btnAdd{name}", "Add"), Command($"btnClear{name}", "Clear", Red));

    /// <summary>
    /// The controls and their gaps fill 610 whatever their number: three get 618 / 3 - 8 = 198
    /// each, and 3 * 198 + 2 * 8 = 610. The commands on the school page use the same 198, which
    /// keeps the columns in line.
    /// </summary>
    private static Node Line(string name, params Node[] controls) =>
        Row(name, controls.Select(control => control.Width(618f / controls.Length - 8))).Gap(8);

    /// <summary>
    /// The field's own placeholder is taken out first, so that the one with this hint is the only
    /// child of that name.
    /// </summary>
    private static Node Input(string name, string hint) =>
        Field(name).Without("Placeholder").Height(LineHeight).Set<TextField>(input =>
        {
            input.MaxLength = 64;
            input.Placeholder = Text("Placeholder", hint, LetterSize).Tint(Tan).Fill();
            input.Node.With(input.Placeholder);
        });

    private static Node Command(string name, string label, Color? tint = null) =>
        Plate(name, tint ?? Blue, Text("Text", label, LetterSize).Bright().Fill(8, 2, 8, 6)).Height(LineHeight).Pressable();

    private static Node Check(string name, string label)
    {
        // Made first because two places need the same node: the box that holds it and the Toggle
        // that refers to it.
        Node mark = Icon("Mark", "icon_tick", 44).At(3, 4).Hidden();
        return Well(name, Image("Box", Skins.Field).Size(40).AtLeft(12).With(mark), Text("Text", label, LetterSize).Fill(60, 2, 8, 2))
            .Height(LineHeight).With(new Toggle { Mark = mark });
    }

    private static Node Opener(string name) =>
        Wash(name, Ink).Solid().Size(50, 25).AtTopLeft(0).Pivot(0, 1).With(Text("Text", name, 13).Tint(Cream).Fill()).With<Button>();
}
