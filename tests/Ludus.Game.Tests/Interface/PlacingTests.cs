/*
 * Builds one node in eight ways, mixing size, pin, pivot, fill and parent layout in different
 * orders, and checks that layout puts each on the same rectangle. The theory passes only a way's
 * name; the test looks up its factory, hangs the new node under a canvas, steps the stage once and
 * reads the screen area.
 */
using Ludus.Content;
using Ludus.Content.Interface;
using static Ludus.Content.Interface.Theme;

namespace Ludus.Game.Tests;

public sealed class PlacingTests : IDisposable
{
    // Each is meant to cover the same 100 x 40 units, 10 from the right and 20 from the top of the screen.
    private static readonly Dictionary<string, Func<Node>> Ways = new()
    {
        ["sized, then pinned"] = () => Card("it").Size(100, 40).AtTopRight(10, 20),
        ["pinned, then sized"] = () => Icon("it", "ATK").AtTopRight(10, 20).Size(100, 40),
        ["with its pivot moved"] = () => Box("it", 100, 40).AtTopRight(10, 20).Pivot(0, 1),
        ["by anchored position"] = () => Box("it", 100, 40).AtTopRight().Pivot(1, 1).At(-10, -20),
        ["filling"] = () => Group("it").Fill(640, 20, 10, 1274),
        ["grown from its children"] = () => Row("it", Box("a", 43, 40), Box("b", 43, 30)).AtTopRight(10, 20),
        ["wide in a padded column"] = () => Column("column", Card("it").Height(40)).Pad(5).Width(110).AtTopRight(5, 15),
        ["wide and pinned"] = () => Box("box", 120, 200, Card("it").Wide(10).Height(40).AtTop(20)).AtTopRight(),
    };

    private readonly Stage stage = new(new StageSetup { Catalog = GameContent.CreateCatalog() });

    public static TheoryData<string> WayNames => [.. Ways.Keys];

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(WayNames))]
    public void TheOrderOfTheWordsDoesNotMoveANode(string way)
    {
        stage.Root.With(new Node("Screen").With<Canvas>().With(Window(Ways[way]())));

        stage.Step(0);

        // The stage is 750 x 1334 units with y growing upwards: 10 from the right ends at x 740,
        // 20 from the top at y 1314. Rounding takes up small float errors.
        Area covered = stage.FindShown("it")!.Require<UiRect>().ScreenArea;
        Assert.Equal((new Vector2(640, 1274), new Vector2(740, 1314)), (Vector2.Round(covered.Min), Vector2.Round(covered.Max)));
    }
}
