using Ludus.Content.Interface;
using Ludus.Game.Tests.Content;

namespace Ludus.Game.Tests.Interface;

/// <summary>Holds every caption of every window, in every language, to the least size at which it reads, clear of its icon and of marks.</summary>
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
        var shrunk = InEveryWindowAndLanguage((name, language, window) => window.AllBelow<Label>(activeOnly: true)
            .Where(label => label.WrapsBelowSize > 0 && label.Node.IsShown && label.Layout.FontSize < label.WrapsBelowSize - Tolerance)
            .Select(label => $"{name}: \"{label.Layout.Plain}\" ({language}) at {label.Layout.FontSize:0.0}"));

        Assert.Empty(shrunk);
    }

    /// <summary>A tile's caption, on one line or on the two that a long word takes in some languages, stands under its icon.</summary>
    [Fact]
    public void NoTilesCaptionLiesOverItsIconInAnyLanguage()
    {
        var tiles = game.Stage.Catalog.Require<Sprite>($"Atlas/UI/{Skins.Button}");
        var covered = InEveryWindowAndLanguage((name, language, window) => window.AllBelow<UiRect>(activeOnly: true)
            .Where(tile => tile.Node.Get<Picture>()?.Sprite == tiles)
            .Where(tile => tile.Node.Find("icon") is { IsShown: true } && tile.Node.Find("Text")?.Get<Label>() is { Text.Length: > 0 })
            .Select(tile => (Tile: tile, Icon: tile.Node.Child("icon").Require<UiRect>().ScreenArea, Caption: tile.Node.Child("Text").Require<Label>()))
            .Where(seen =>
            {
                // On the screen, up is the larger y.
                Area text = seen.Caption.Node.Require<UiRect>().Placement.ToScreen(seen.Caption.TextArea);
                bool under = text.Max.Y < seen.Icon.Max.Y && text.Min.X < seen.Icon.Max.X && text.Max.X > seen.Icon.Min.X;
                return under && text.Max.Y > seen.Icon.Min.Y + 1;
            })
            .Select(seen => $"{name}: \"{seen.Caption.Layout.Plain}\" ({language}) on {seen.Caption.Layout.Lines.Count} lines"
                + $" over the icon of {seen.Tile.Node.Name}"));

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// A padlock or a dot on a control's corner hides no letter of a caption, in any language and in the shortest and tallest
    /// windows. Every mark is shown at once, as the game may show any of them beside the longest words.
    /// </summary>
    [Theory]
    [InlineData(750, 1000)]
    [InlineData(540, 1260)]
    public void NoCornerMarkLiesOverACaptionInAnyLanguage(int width, int height)
    {
        game.Stage.ViewportSize = new Vector2(width, height);
        game.Pass(1);
        var covered = InEveryWindowAndLanguage((name, language, window) => MarksOverCaptions(window).Select(fault => $"{name}: {fault} ({language})"));

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>Shows every corner mark whose control is in sight and tells each that lies over the letters of a caption.</summary>
    internal static IEnumerable<string> MarksOverCaptions(Node window)
    {
        Node[] marks = [.. window.AllBelow<CornerMark>().Select(mark => mark.Node).Where(mark => mark.Parent!.IsShown)];
        foreach (Node mark in marks) mark.Active = true;
        Layout.Rebuild(window);
        var captions = window.AllBelow<Label>(activeOnly: true)
            .Where(label => label.Node.IsShown && label.Text.Length > 0)
            .Select(label => (Label: label, Text: label.Rect.Placement.ToScreen(label.TextArea)))
            .Where(caption => !IsUnderAFace(caption.Label.Node, caption.Text)).ToArray();
        return from mark in marks
               let area = mark.Require<UiRect>().ScreenArea
               from caption in captions
               where !caption.Label.Node.IsWithin(mark) && !caption.Text.Within(area).IsEmpty
               select $"{mark.Parent!.Name}/{mark.Name} over \"{caption.Label.Layout.Plain}\" at {caption.Text}, the mark at {area}";
    }

    // A face laid over a control, as a button that waits to be unlocked greys over, hides the control's own caption.
    private static bool IsUnderAFace(Node caption, Area text)
    {
        Node parent = caption.Parent!;
        for (int i = caption.SiblingIndex + 1; i < parent.ChildCount; i++)
        {
            if (parent[i].IsShown && parent[i].Get<Picture>() is not null && text.Within(parent[i].Require<UiRect>().ScreenArea) == text) return true;
        }

        return false;
    }

    /// <summary>Opens each window in turn and, in each language, gathers what <paramref name="faults"/> finds in it.</summary>
    private SortedSet<string> InEveryWindowAndLanguage(Func<string, Language, Node, IEnumerable<string>> faults)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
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
                found.UnionWith(faults(name, language, window.Node));
            }

            SettingsMgr.CurLang = Language.English;
            foreach (string extra in WindowMgr.Instance.openList.Except(before).ToArray()) WindowMgr.Instance.CloseWindow(extra);
            game.Pass(WindowSeconds);
        }

        return found;
    }
}
