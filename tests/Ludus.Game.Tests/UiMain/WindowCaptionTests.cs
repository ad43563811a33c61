/*
 * Opens the game's windows one after another in a running late-game session and measures their
 * captions in each language. Both tests hand a fault finder to InEveryLanguage, which opens a
 * window, switches through the languages, collects the finder's lines and closes what it opened.
 * The tests then assert that the list is empty, so one failure reports all faults together. The
 * current language is static and shared with other tests, so it has to be English again when a
 * test ends.
 */
using Ludus.Content.Interface;
using Ludus.Game.Worlds;

namespace Ludus.Game.Tests.UiMain;

/// <summary>The theme's rule that a caption wraps onto a second line before it shrinks below its least size, in every language.</summary>
public sealed class WindowCaptionTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Preset.Late);

    /// <summary>
    /// The language outlives the game, so it is put back here too, for a test that throws before
    /// the loop's own reset.
    /// </summary>
    public void Dispose()
    {
        SettingsMgr.CurLang = Language.English;
        game.Dispose();
    }

    /// <summary>
    /// Node is a function because a window's node is read only after Open has run. The store has
    /// its own opening method with arguments, so it can't use the generic one.
    /// </summary>
    private static (string Name, Action Open, Func<Node> Node)[] Visits()
    {
        var windows = WindowMgr.Instance;
        return
        [
            ("fight record", windows.OpenWindow<RecordWindow>, () => RecordWindow.Instance.Node),
            ("staff", windows.OpenWindow<EmployeesWindow>, () => EmployeesWindow.Instance.Node),
            ("map", windows.OpenWindow<MapWindow>, () => MapWindow.Instance.Node),
            ("double income", windows.OpenWindow<PremiumADSWindow>, () => PremiumADSWindow.Instance.Node),
            ("free gold", windows.OpenWindow<FreeGoldWindow>, () => FreeGoldWindow.Instance.Node),
            ("missions", windows.OpenWindow<TaskWindow>, () => TaskWindow.Instance.Node),
            ("settings", windows.OpenWindow<SettingWindow>, () => SettingWindow.Instance.Node),
            ("languages", windows.OpenWindow<LanguageWindow>, () => LanguageWindow.Instance.Node),
            ("timetable", windows.OpenWindow<ActivitiesWindow>, () => ActivitiesWindow.Instance.Node),
            ("rate", windows.OpenWindow<RateWindow>, () => RateWindow.Instance.Node),
            ("store", () => StoreWindow.Instance.OpenWindow(true, 0), () => StoreWindow.Instance.Node),
        ];
    }

    /// <summary>Opens each window in turn and, in each language, lists what <paramref name="faults"/> finds in it.</summary>
    private List<string> InEveryLanguage(Func<string, Language, Node, IEnumerable<string>> faults, params (string Name, Action Open, Func<Node> Node)[] visits)
    {
        var windows = WindowMgr.Instance;
        var found = new List<string>();
        foreach (var (name, open, node) in visits)
        {
            // A copy of the open names, so that windows opened as a side effect of this visit are
            // closed as well, and those open before it stay.
            string[] before = [.. windows.openList];
            open();
            game.Pass(1);
            foreach (Language language in Enum.GetValues<Language>())
            {
                SettingsMgr.CurLang = language;
                // The labels are read only after these steps, so that the finder judges the text
                // of the language just set.
                game.Step(2);
                found.AddRange(faults(name, language, node()));
            }

            SettingsMgr.CurLang = Language.English;
            // Except is lazy. ToArray finishes reading openList before CloseWindow changes it.
            foreach (string opened in windows.openList.Except(before).ToArray()) windows.CloseWindow(opened);
            game.Pass(0.5f);
        }

        return found;
    }

    [Fact]
    public void NoCaptionInTheSchoolsWindowsShrinksBelowItsLeastSize()
    {
        // The floor is the lesser of WrapsBelowSize and the label's own size: with 20 and 30 it is
        // 20, with 20 and 16 it is 16, so the small label may not shrink. A label with
        // WrapsBelowSize 0 is skipped. Text may also overrun its box by 1 in width and by 30 % in
        // height.
        var shrunk = InEveryLanguage((name, language, window) => window.AllBelow<Label>()
            .Where(label => label.Node.IsShown && label.WrapsBelowSize > 0 && label.Text.Length > 0
                && (label.Layout.FontSize < MathF.Min(label.WrapsBelowSize, label.FontSize) - 0.05f
                    || label.Layout.Size.X > label.Rect.Width + 1 || label.Layout.Size.Y > label.Rect.Height * 1.3f))
            .Select(label => $"{name} ({language}): \"{label.Layout.Plain}\" at {label.Layout.FontSize:0.#}, {label.Layout.Size} in {label.Rect.Size}"),
            Visits());
        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));
    }

    /// <summary>
    /// A window's title shrinks only once its ribbon is as wide as it may be; the ribbon holds the title between its ends and
    /// stays clear of the close button.
    /// </summary>
    [Fact]
    public void ALongTitleWidensItsRibbonUpToTheCloseButtonBeforeItShrinks()
    {
        // A text shrinks by steps of 4 %, so it may stand a step smaller than the widest room would hold it.
        const float shrinkStep = 0.96f;
        var faults = InEveryLanguage((name, language, window) => window.AllBelow<Label>()
            .Where(label => label.Node.Name == Theme.TitleName && label.Node.IsShown && label.Text.Length > 0)
            .SelectMany(label =>
            {
                var ribbon = label.Node.Parent!.Child("Ribbon").Require<UiRect>();
                Area band = ribbon.ScreenArea, text = label.Node.Require<UiRect>().ScreenArea;
                // Brings the ears to screen units: a ribbon 300 wide that covers 600 on screen
                // doubles them.
                float ears = RibbonStretch.Ears * band.Size.X / ribbon.Width;
                // Without an active close button the limit is infinite, so the third check can't
                // fail.
                float closeLeft = label.Node.Parent!.Find(Theme.CloseName) is { Active: true } close
                    ? close.Require<UiRect>().ScreenArea.Min.X
                    : float.PositiveInfinity;
                // The width at full size: 240 wide at size 24, for a label of size 30, gives 300.
                float natural = label.Layout.Size.X * label.FontSize / label.Layout.FontSize;
                // Were WidestTitle 270, a natural width of 300 would give 30 * 0.9 * 0.96 = 25.92,
                // and a title at 24 would be a fault. Min keeps a short title from being expected
                // above its own size.
                float fullest = label.FontSize * MathF.Min(1, Theme.WidestTitle / natural) * shrinkStep;
                string seen = $"{name} ({language}): \"{label.Layout.Plain}\" at {label.Layout.FontSize:0.#} in a ribbon {ribbon.Width:0}";
                // A rule that holds yields null, which OfType drops, so one title can give up to
                // three lines.
                return new[]
                {
                    label.Layout.FontSize < fullest - 0.05f ? $"{seen} shrinks with room to spare" : null,
                    text.Min.X < band.Min.X + ears - 1 || text.Max.X > band.Max.X - ears + 1 ? $"{seen} runs into the ribbon's ends" : null,
                    band.Max.X > closeLeft + 1 ? $"{seen} runs under the close button" : null,
                }.OfType<string>();
            }),
            [.. Visits(), ("welcome back", WindowMgr.Instance.OpenWindow<OfflineWindow>, () => OfflineWindow.Instance.Node)]);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
