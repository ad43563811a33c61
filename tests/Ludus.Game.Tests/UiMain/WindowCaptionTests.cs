namespace Ludus.Game.Tests.UiMain;

/// <summary>The theme's rule that a caption wraps onto a second line before it shrinks below its least size, in every language.</summary>
public sealed class WindowCaptionTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Preset.Late);

    public void Dispose()
    {
        SettingsMgr.CurLang = Language.English;
        game.Dispose();
    }

    [Fact]
    public void NoCaptionInTheSchoolsWindowsShrinksBelowItsLeastSize()
    {
        var windows = WindowMgr.Instance;
        (string Name, Action Open, Func<Node> Node)[] visits =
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

        var shrunk = new List<string>();
        foreach (var (name, open, node) in visits)
        {
            string[] before = [.. windows.openList];
            open();
            game.Pass(1);
            foreach (Language language in Enum.GetValues<Language>())
            {
                SettingsMgr.CurLang = language;
                game.Step(2);
                shrunk.AddRange(node().AllBelow<Label>()
                    .Where(label => label.Node.IsShown && label.WrapsBelowSize > 0 && label.Text.Length > 0
                        && (label.Layout.FontSize < MathF.Min(label.WrapsBelowSize, label.FontSize) - 0.05f
                            || label.Layout.Size.X > label.Rect.Width + 1 || label.Layout.Size.Y > label.Rect.Height * 1.3f))
                    .Select(label =>
                        $"{name} ({language}): \"{label.Layout.Plain}\" at {label.Layout.FontSize:0.#}, {label.Layout.Size} in {label.Rect.Size}"));
            }

            SettingsMgr.CurLang = Language.English;
            foreach (string opened in windows.openList.Except(before).ToArray()) windows.CloseWindow(opened);
            game.Pass(0.5f);
        }

        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));
    }
}
