/*
 * Builds the day's activity list, the row template that belongs in it, and the dialog for skipping
 * the night. The list dialog holds a clock, a progress bar and an empty scrolling column; rows
 * come from the template registered under its own path. The row is as wide as the dialog's
 * content, 610, so the two widths must change together.
 */
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The list of the day's activities, and the offer to skip the night.</summary>
internal static class TimetableWindows
{
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<ActivitiesWindow>(Activities);
        catalog.AddWindow<TimeSpeedWindow>(SkipNight);
        // The name is a child of the icon, so its offset counts from there: 18 + 92 = 110, the
        // same left edge as the tip, which is placed from the card. Moving the icon moves the name
        // but not the tip.
        catalog.AddTemplate("Objects/UI/ActivityUI", Activity);
    }

    /// <summary>
    /// The bar starts at 610 - 372 = 238, and the category icon reaches out of it to 238 + 44 - 76
    /// = 206, just past the time text, which ends at 202. The scroll gets 780 - 86 = 694, not quite
    /// seven rows of 94 with gaps of 6.
    /// </summary>
    private static Node Activities() => RootWindow(Dialog("win", "ACTIVITIES", Box("Content", 610, 780,
        Icon("Clock", "icon_clock", 60).AtTopLeft(4, 6),
        Text("Text_time", "13:00", 42).AlignLeft().Size(130, 60).AtTopLeft(72, 6),
        Image("bg_slider", Skins.Track).Size(372, 52).AtTopRight(0, 10).With(
            BarFill("progress", Green).Fill(6),
            Text("Text_category").Bright().Fill(44, 4, 16, 4).With(Icon("icon", "icon_Activities/ARENA", 72).AtLeft(-76))),
        Scroll("Scroll", Column("box").Gap(6)).Fill(0, 86, 0, 0))));

    // A row is parchment like every list of the theme; the running activity is lit gold by the game.
    private static Node Activity() => Card("ActivityUI",
        Icon("icon", "icon_Activities/ARENA", 72).AtLeft(18).With(Text("Text_name").AlignLeft().Size(300, 38).AtLeft(92, 15)),
        Text("Text_tip", size: SmallText).Tint(SoftInk).AlignLeft().Size(300, 30).AtLeft(110, -18),
        Well("time", Text("Text_time", size: 24).Fill(6, 0, 6, 0).Set<Label>(label => label.KeepsToOneLine = true)).Size(176, 56).AtRight(14))
        .Size(610, 94);

    private static Node SkipNight() => RootWindow(Dialog("win", "SKIP THE NIGHT",
        Image("Dawn", "Main/main_dawn").Size(610, 270).With(new LookScenery { Scene = "Main/main_dawn" }),
        Column("Incom",
            Caption("Promise", "Wake your gladiators at 08:00 and collect a reward!").Wide().Height(76),
            Well("bg", Amount("money", "coin_15", size: 44)).Size(380, 92)),
        VideoButton("Btn_Getx2", "COLLECT", Green).Size(340, 100)));
}
