using Ludus.Engine.Modelling;
using Ludus.Engine.Tests;

namespace Ludus.Platform.Tests;

/// <summary>These need a display.</summary>
public sealed class LoadingPictureTests : UiTest
{
    private static readonly Color Red = Color.Rgb(0xC04020);

    private readonly DesktopWindow window = new("Test", hidden: true);

    [Fact]
    public void TheLoadingShowsItsPictureOnceAndOnlyWhole()
    {
        // The picture's model cannot be posed until the gate opens, as a slow sprite would be late in a live window.
        using var gate = new ManualResetEventSlim();
        var block = new ModelSprite("Block", () =>
        {
            gate.Wait();
            return new Node("Block").With(new MeshVisual(Shapes.Box(2, 2, 2).Paint(Red).Bake()));
        });
        Stage.ViewportSize = new Vector2(160, 160);
        Rect(Screen, 120, 120, 0, 0).Add(new Picture { Sprite = block });
        using var display = new Display(window.Gl, isLive: true);
        var loading = new LoadingPicture();
        Stage.IsLoadingBehindPicture = true;
        Step();

        for (int frame = 0; frame < 3; frame++) Assert.Null(loading.Draw(Stage, display));
        gate.Set();
        Surface? shown = null;
        for (int frame = 0; frame < 500 && shown is null; frame++)
        {
            Thread.Sleep(5);
            shown = loading.Draw(Stage, display);
        }

        Assert.NotNull(shown);
        Assert.Contains(shown.ReadPixels().Chunk(4), pixel => pixel[0] > 150 && pixel[1] < 100 && pixel[3] > 0);
        Assert.Null(loading.Draw(Stage, display));
        Assert.NotNull(loading.Draw(Stage, display, isAsked: true));
        Stage.IsLoadingBehindPicture = false;
        Assert.All(Enumerable.Range(0, 3), _ => Assert.NotNull(loading.Draw(Stage, display)));
    }

    [Fact]
    public void ASpriteThatNeverComesKeepsTheWindowDarkOnlyForAWhile()
    {
        using var gate = new ManualResetEventSlim();
        var block = new ModelSprite("Block", () =>
        {
            gate.Wait();
            return new Node("Block");
        });
        Rect(Screen, 120, 120, 0, 0).Add(new Picture { Sprite = block });
        using var display = new Display(window.Gl, isLive: true);
        var loading = new LoadingPicture();
        Stage.IsLoadingBehindPicture = true;
        Step();
        try
        {
            Assert.Null(loading.Draw(Stage, display));
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (loading.Draw(Stage, display) is null && waited.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(20);
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The window stayed dark.");
        }
        finally
        {
            gate.Set();
        }
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }
}
