/*
 * Builds the settings dialog and the language dialog as node trees and registers each for its
 * window class. Option and Line give the switches and the labelled rows one layout, and Line takes
 * the control on its right from the caller. Parts with no use on a desktop are built hidden rather
 * than left out, so their names stay in the tree.
 */
using Ludus.Content.Interface;
using Ludus.Game.UiMain;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Windows;

/// <summary>The settings and the list of languages.</summary>
internal static class SettingsWindows
{
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<SettingWindow>(Settings);
        // The grid has two columns of 296 by 84, and the button is 282 wide, which leaves 14
        // between neighbours.
        catalog.AddWindow<LanguageWindow>(() => RootWindow(Dialog("BG", "LANGUAGE",
            Column("Bg", Grid("Layout", 2, 296, 84, PushButton("Button", Blue, Text("Text").Bright().Height(54)).Width(282))))));
    }

    /// <summary>
    /// The switches stand 196 apart and their captions are 180 wide, so 16 separates the words; a
    /// longer caption needs a wider step.
    /// </summary>
    private static Node Settings() => RootWindow(Dialog("BG", "SETTINGS",
        Column("Layout",
            Card("BtnBg",
                Option("btnSound", "setting_sound", "Sound").At(-196, -66),
                Option("btnMusic", "setting_music", "Music").At(0, -66),
                Option("btnVibrate", "setting_vibration", "Vibration").At(196, -66)).Height(250),
            Line("Language", "Settings/setting_language", "Language", PushButton("Button", Blue, Text("Text").Bright().Height(54)).Size(310, 84)),
            Line("name", "icon_laurel", "League name", Field("inputName", "Your name").Width(310)),
            SignIn(),
            PushButton("btnRestore", Stone).Hidden(),
            Row("FPS").Hidden()),
        PushButton("btnCloud", Stone).Hidden()));

    private static Node Option(string name, string sprite, string caption) =>
        Switch(name).With(Icon("icon", $"Settings/{sprite}", 84).At(0, 128), Caption("Name", caption, 26).Size(180, 40).At(0, 58));

    /// <summary>
    /// Line places the control itself, so a caller sets only its size; both callers use a width of
    /// 310 to keep the right-hand column even.
    /// </summary>
    private static Node Line(string name, string sprite, string caption, Node control) =>
        Card(name, Icon("icon", sprite, 64).AtLeft(20, 3), Caption("Name", caption, 28).AlignLeft().Size(176, 84).AtLeft(96, 3),
            control.AtRight(18, 3)).Height(124);

    // A desktop has no account to sign in to, no cloud and no purchases to restore.
    private static Node SignIn() => Row("SignIn", PushButton("Button", Stone), Icon("imgSuccess", "icon_tick"), PushButton("btnLoad", Stone)).Hidden();
}
