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
        var block = HeldBlock(gate);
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

    private const string Opaque = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 14'><rect width='10' height='14' fill='#204060'/></svg>";
    private const string ClearCorner = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 14'><rect width='10' height='14' rx='3' fill='#204060'/></svg>";

    public static TheoryData<string, bool, bool> Covers => new()
    {
        { "opaque rect", false, true },
        { "opaque svg", false, true },
        { "opaque rect", true, false },
        { "clear rect", false, false },
        { "small rect", false, false },
        { "svg with a clear corner", false, false },
    };

    /// <summary>The title stands over the world, whose sprites may still be drawing, and whose first drawing is long, when the title's are done.</summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void WhatAPictureOverTheWholeFrameHidesDoesNotHoldTheFirstPictureBack(string cover, bool isLateOnTop, bool isHidden)
    {
        using var gate = new ManualResetEventSlim();
        var block = HeldBlock(gate);
        Stage.ViewportSize = new Vector2(160, 160);
        var under = new Picture { Color = Color.Clear };
        Rect(Screen, 120, 120).Add(under);
        var over = new Picture
        {
            Color = cover == "clear rect" ? Red.WithAlpha(0.5f) : Red,
            Sprite = cover.Contains("svg", StringComparison.Ordinal) ? SvgSprite.Parse("Cover", cover == "opaque svg" ? Opaque : ClearCorner) : null,
            Fit = PictureFit.Cover,
        };
        // The screen canvas has as many units as the design is high, whatever the window: a little more covers it.
        float side = cover == "small rect" ? Canvas.DesignSize.Y * 0.9f : Canvas.DesignSize.Y * 1.1f;
        Rect(Screen, side, side).Add(over);
        var late = new Picture { Color = Color.Clear };
        Rect(Screen, 40, 40).Add(late);
        // The school behind the title, which the first picture need not draw when the title hides it.
        Place(new Node("Camera").At(-20, 26, -20).Turned(43, 45, 0)).Add(new Camera { Size = 6 });
        Place(new Node("Ground").With(new MeshVisual(Shapes.Box(4, 1, 4).Paint(Red).Bake())));
        using var display = new Display(window.Gl, isLive: true);
        Step();
        try
        {
            // The cover's own raster comes first, as the title's does before the world behind it is made.
            Surface? shown = null;
            for (int frame = 0; frame < 500 && shown is null; frame++)
            {
                Thread.Sleep(5);
                shown = display.DrawWhole();
            }
            Assert.NotNull(shown);
            Assert.Equal(cover is "opaque rect" or "opaque svg", display.Counts.Triangles == 0);

            Picture waiting = isLateOnTop ? late : under;
            (waiting.Sprite, waiting.Color) = (block, Color.White);
            Step();
            Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(isHidden, display.DrawWhole() is not null));
        }
        finally
        {
            gate.Set();
        }
    }

    public static TheoryData<bool, bool, bool> Reveals => new()
    {
        // Whether the cover goes, whether the late sprite comes over it, and whether the frame waits for that sprite.
        { true, false, true },
        { false, true, true },
        { false, false, false },
    };

    /// <summary>As the title gives way to the first screen, and a window opens over it, that screen comes whole or not at all.</summary>
    [Theory]
    [MemberData(nameof(Reveals))]
    public void TheFirstFrameThatShowsWhatTheLoadingsCoverHidIsWhole(bool coverGoes, bool isLateOnTop, bool waits)
    {
        using var gate = new ManualResetEventSlim();
        var block = HeldBlock(gate);
        Stage.ViewportSize = new Vector2(160, 160);
        var under = new Picture { Color = Color.Clear };
        Rect(Screen, 120, 120).Add(under);
        Node cover = Rect(Screen, Canvas.DesignSize.Y * 1.1f, Canvas.DesignSize.Y * 1.1f);
        cover.Add(new Picture { Color = Color.Rgb(0x204060) });
        var late = new Picture { Color = Color.Clear };
        Rect(Screen, 120, 120).Add(late);
        Place(new Node("Camera").At(-20, 26, -20).Turned(43, 45, 0)).Add(new Camera { Size = 6 });
        Place(new Node("Ground").With(new MeshVisual(Shapes.Box(4, 1, 4).Paint(Red).Bake())));
        using var display = new Display(window.Gl, isLive: true);
        var loading = new LoadingPicture();
        Stage.IsLoadingBehindPicture = true;
        Step();
        try
        {
            Surface? shown = null;
            for (int frame = 0; frame < 500 && shown is null; frame++)
            {
                Thread.Sleep(5);
                shown = loading.Draw(Stage, display);
            }
            Assert.NotNull(shown);
            Stage.IsLoadingBehindPicture = false;
            Step();
            // The world that runs behind the cover is drawn all the same, so that its first drawing is over before the cover goes.
            Assert.NotNull(loading.Draw(Stage, display));
            Assert.NotEqual(0, display.Counts.Triangles);

            cover.Active = !coverGoes;
            Picture waiting = isLateOnTop ? late : under;
            (waiting.Sprite, waiting.Color) = (block, Color.White);
            Step();
            Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(waits, loading.Draw(Stage, display) is null));
            // The game's clock is held back meanwhile, so that the cross-fade from the title is not over before it shows.
            Assert.Equal(waits, loading.IsWaiting);
            gate.Set();
            shown = null;
            for (int frame = 0; frame < 500 && shown is null; frame++)
            {
                Thread.Sleep(5);
                shown = loading.Draw(Stage, display);
            }
            Assert.NotNull(shown);
            Assert.False(loading.IsWaiting);
            Assert.Equal(waits, shown.ReadPixels().Chunk(4).Any(pixel => pixel[0] > 150 && pixel[1] < 100 && pixel[3] > 0));
        }
        finally
        {
            gate.Set();
        }

        // Once the screen has shown whole, a sprite that is new to it joins a later frame rather than holding the frames back.
        if (!coverGoes) return;
        using var laterGate = new ManualResetEventSlim();
        late.Sprite = new ModelSprite("Later", () =>
        {
            laterGate.Wait();
            return new Node("Later");
        });
        late.Color = Color.White;
        Step();
        try
        {
            Assert.All(Enumerable.Range(0, 3), _ => Assert.NotNull(loading.Draw(Stage, display)));
        }
        finally
        {
            laterGate.Set();
        }
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    /// <summary>A red box whose model is made only once the gate opens, as a sprite whose first drawing is long.</summary>
    private static ModelSprite HeldBlock(ManualResetEventSlim gate) => new("Block", () =>
    {
        gate.Wait();
        return new Node("Block").With(new MeshVisual(Shapes.Box(2, 2, 2).Paint(Red).Bake()));
    });
}
