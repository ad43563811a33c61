using Ludus.Game.Tests.Content;

namespace Ludus.Game.Tests.Interface;

/// <summary>Holds every caption of every window, in every language, to the least size at which it reads.</summary>
public sealed class CaptionTests : IDisposable
{
    private const float WindowSeconds = 1.5f;
    private const float Tolerance = 0.05f;

    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    public void Dispose() => game.Dispose();

    // Fonts are estimated here, a little wider than the game's for Latin and a little narrower for Cyrillic, so this finds the
    // captions that would shrink by more than that.
    [Fact]
    public void NoCaptionShrinksBelowItsLeastSizeInAnyLanguage()
    {
        var shrunk = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string path in game.Stage.Catalog.Paths<Template>().Where(path => path.StartsWith("ui/Win_", StringComparison.Ordinal)))
        {
            string name = path["ui/Win_".Length..];
            var window = WindowMgr.Instance.GetWindow(name)!;
            if (WindowOpeners.Unopenable.ContainsKey(name) || WindowOpeners.OfAHunt.Contains(name)) continue;

            string[] before = [.. WindowMgr.Instance.openList];
            if (!window.hasOpen) WindowOpeners.Open(window);
            game.Pass(WindowSeconds);
            foreach (Language language in Enum.GetValues<Language>())
            {
                SettingsMgr.CurLang = language;
                game.Step(2);
                foreach (var label in window.Node.AllBelow<Label>(activeOnly: true))
                {
                    if (label.WrapsBelowSize > 0 && label.Node.IsShown && label.Layout.FontSize < label.WrapsBelowSize - Tolerance)
                        shrunk.Add($"{name}: \"{label.Layout.Plain}\" ({language}) at {label.Layout.FontSize:0.0}");
                }
            }

            SettingsMgr.CurLang = Language.English;
            foreach (string extra in WindowMgr.Instance.openList.Except(before).ToArray()) WindowMgr.Instance.CloseWindow(extra);
            game.Pass(WindowSeconds);
        }

        Assert.Empty(shrunk);
    }
}
