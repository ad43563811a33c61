/*
 * Draws a small scene through a renderer that lives for the whole test and compares the pixels
 * read back, mostly with those of a renderer just created on the same stage. The new one has no
 * history, so it cannot hold stale batches, shadows or kept pictures, and a difference points at
 * what the older one carried over. The constructor builds the shared scene, and the helpers at the
 * end draw frames, count differing pixels and find a world point in the picture. Tests about
 * merged scenery first draw it FramesToMerge times, to let it settle.
 */
using Ludus.Engine.Modelling;
using Ludus.Engine.Tests;

namespace Ludus.Platform.Tests;

/// <summary>These need a display.</summary>
public sealed class RendererTests : StageTest
{
    /// <summary>
    /// FramesToMerge must be enough for scenery seen for the first time to merge, yet too few for
    /// scenery that has moved in sight after merging.
    /// </summary>
    private const int Side = 160, FramesToMerge = 25;

    private static readonly Mesh Block = Shapes.Box(2, 3, 2).Paint(Color.Rgb(0xC04020)).Bake();

    private readonly DesktopWindow window = new("Test", hidden: true);
    private readonly Renderer renderer;
    private readonly Surface surface;
    private readonly Camera camera;
    private readonly MeshVisual block;

    /// <summary>
    /// xUnit makes a new instance for each test case, so a test may change the stage without
    /// undoing it.
    /// </summary>
    public RendererTests()
    {
        (renderer, surface) = (new Renderer(window.Gl), new Surface(window.Gl, Side, Side));
        // The viewport has the size of the surface, so that what WorldToScreen gives can be used
        // as pixels of the picture.
        Stage.ViewportSize = new Vector2(Side);
        camera = Place(new Node("Camera").At(-20, 26, -20).Turned(43, 45, 0)).Add(new Camera { Size = 6 });
        Place(Light.CreateSun("Sun").Turned(50, 100, 0));
        Place(new Node("Ground")).Add(new MeshVisual(Shapes.Tile(200, 200).Paint(Color.Gray).Bake()));
        Place(new Node("Neighbour").At(4, 0, 1)).Add(new MeshVisual(Block));
        // A material of its own lets a test tint this block without recolouring the neighbour,
        // which shares its mesh.
        block = Place(new Node("Block").At(1, 0, 1)).Add(new MeshVisual(Block) { Material = new Material("Own") });
    }

    /// <summary>
    /// The block is changed after it has merged, then compared with a new renderer's picture twice:
    /// on the very next frame, and after 100 more, by when the changed scenery has had time to
    /// settle again.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("mirrored")]
    [InlineData("hidden")]
    [InlineData("tinted")]
    [InlineData("see-through")]
    [InlineData("another mesh")]
    [InlineData("another layer")]
    [InlineData("seen from behind")]
    public void MergedSceneryAndItsShadowsFollowEveryChange(string change)
    {
        byte[] before = Draw(renderer, FramesToMerge);
        switch (change)
        {
            case "moved": block.Node.At(-2, 0, 0); break;
            // A negative scale on one axis also turns the triangles' winding round.
            case "mirrored": block.Node.Scaled(-2, 1, 1); break;
            case "hidden": block.Node.Active = false; break;
            case "tinted": block.Material.Tint = Color.Green; break;
            case "see-through": block.Material = new Material("Ghost") { Blend = Blend.Alpha, Tint = Color.White.WithAlpha(0.4f) }; break;
            case "another mesh": block.Mesh = Shapes.Cone(1, 2).Bake(); break;
            case "another layer": block.Node.Layer = Layers.Ui; break;
            default: camera.Node.At(20, 26, 20).Turned(43, 225, 0); break;
        }

        using var fresh = new Renderer(window.Gl);
        byte[] expected = Draw(fresh);
        // The change must show in at least 300 pixels, or the comparisons below would pass without
        // proving anything.
        Assert.InRange(PixelsApart(before, expected), 300, int.MaxValue);
        Assert.InRange(PixelsApart(expected, Draw(renderer)), 0, 20);
        Assert.InRange(PixelsApart(expected, Draw(renderer, 4 * FramesToMerge)), 0, 20);
    }

    [Fact]
    public void ShadowsStayWholeWhileTheCameraGlidesAndZooms()
    {
        for (int i = 0; i < 12; i++) Place(new Node("Row").At(3 * i - 12, 0, 6 - i)).Add(new MeshVisual(Block));
        Draw(renderer, FramesToMerge);
        var start = camera.Node.Position;
        (Vector3 Pan, float Size)[] glides = [(new(1.2f, 0, 0.4f), 6), (new(0.3f, 0, -0.9f), 3.5f), (new(-1.5f, 0, 0.5f), 7), (new(-0.8f, 0, -0.8f), 7),
            (Vector3.Zero, 4)];
        // A glide takes 12 frames and moves the size evenly from the last one to its own: the
        // second goes from 6 to 3.5 and is at 4.75 on its sixth step.
        foreach (var (pan, size) in glides)
        {
            float from = camera.Size;
            for (int step = 1; step <= 12; step++)
            {
                camera.Node.Position += pan;
                camera.Size = from + (size - from) * step / 12;
                Draw(renderer);
            }
            // One more frame with the camera at rest, before the comparison.
            Draw(renderer);
            using var fresh = new Renderer(window.Gl);
            Assert.InRange(PixelsApart(Draw(fresh), Draw(renderer)), 0, 20);
        }
        // Guards against pans that cancel out: these add up to about -9.6 on both X and Z.
        Assert.NotEqual(start, camera.Node.Position);
    }

    /// <summary>
    /// The block ends 6 units along X and 3 back along Z from its start. The new renderer never saw
    /// the places between, so a shadow left on the way shows up as a difference.
    /// </summary>
    [Fact]
    public void AMovingCasterLeavesNoShadowBehind()
    {
        Draw(renderer, FramesToMerge);
        for (int step = 0; step < 10; step++)
        {
            block.Node.Position += new Vector3(0.6f, 0, -0.3f);
            Draw(renderer);
        }

        using var fresh = new Renderer(window.Gl);
        Assert.InRange(PixelsApart(Draw(fresh), Draw(renderer)), 0, 20);
    }

    [Fact]
    public void ACrowdPosedOnSeveralThreadsDrawsAsItDoesOnceMergedIntoTheScenery()
    {
        // Of every kind that the moving batch sorts apart: casters and not, two-sided, and turned inside out by a mirroring scale.
        var crowd = new List<Node>();
        for (int i = 0; i < 12; i++)
        {
            // The remainders by 5, 3 and 4 overlap on purpose of coverage: movers 1, 6 and 11 are
            // mirrored, 0, 3, 6 and 9 two-sided, and 2, 6 and 10 cast no shadow, so mover 6 is all
            // three at once.
            var node = Place(new Node("Mover").At(i % 4 * 1.6f - 3, 0, i / 4 * 1.6f - 2)).Scaled(i % 5 == 1 ? -0.4f : 0.4f, 0.4f, 0.4f);
            node.Add(new MeshVisual(Block) { Material = new Material($"Mover {i}") { TwoSided = i % 3 == 0 }, CastsShadow = i % 4 != 2 });
            crowd.Add(node);
        }
        Draw(renderer, FramesToMerge);
        for (int step = 0; step < 4; step++)
        {
            // Moving on each of these frames keeps the crowd loose, while the new renderer below
            // gets enough frames at rest to merge it.
            foreach (var node in crowd) node.Position += new Vector3(0.05f, 0, 0);
            Draw(renderer);
        }
        byte[] moving = Draw(renderer);

        using var fresh = new Renderer(window.Gl);
        Assert.InRange(PixelsApart(Draw(fresh, FramesToMerge), moving), 0, 20);
    }

    [Fact]
    public void TheStillSceneryKeptFromFrameToFrameLooksAsIfDrawnWhole()
    {
        Place(new Node("Reeds").At(-3, 0, 3)).Add(new MeshVisual(Shapes.Cone(0.6f, 3).Paint(Color.Green).Sway(1).Bake()));
        Place(new Node("Water").At(3, 0.05f, -3)).Add(new MeshVisual(Shapes.Tile(4, 4).Paint(Color.Rgb(0x3060C0)).Flow().Bake()));
        for (int i = 0; i < 6; i++) Place(new Node("Row").At(2 * i - 6, 0, 4 - 2 * i)).Add(new MeshVisual(Block));
        Draw(renderer, FramesToMerge);
        // The block walks through the row, the reeds sway and the water flows; then the sun sinks and the camera moves on.
        for (int step = 0; step < 12; step++)
        {
            if (step < 8) block.Node.Position += new Vector3(0.7f, 0, -0.4f);
            if (step == 8) Stage.FindShown<Light>()!.Color = Color.Gray;
            if (step == 10) camera.Node.Position += new Vector3(0.5f, 0, 0);
            // Time moves on once per round, before both renderers draw, so they see the reeds and
            // the water at the same moment and can be compared exactly.
            Step();
            using var fresh = new Renderer(window.Gl);
            Assert.Equal(0, PixelsApart(Draw(fresh), Draw(renderer), tolerance: 0));
            // A change of scenery, light or view is drawn whole, and kept from the next frame that sees the same.
            Assert.Equal(step is not (0 or 1 or 8 or 10), renderer.KeptStill);
        }
    }

    [Theory]
    [InlineData("reeds")]
    [InlineData("water")]
    public void WhatSwaysOrFlowsKeepsMovingOnceMerged(string scenery)
    {
        var mesh = scenery == "reeds" ? Shapes.Cone(0.6f, 3).Paint(Color.Green).Sway(1) : Shapes.Tile(4, 4).Paint(Color.Rgb(0x3060C0)).Flow();
        Place(new Node(scenery).At(-2, 0.05f, -2)).Add(new MeshVisual(mesh.Bake()));
        byte[] merged = Draw(renderer, FramesToMerge);
        // Game time passes with nothing drawn or moved, so the sway or the flow alone must account
        // for the changed pixels.
        Step(20);
        Assert.InRange(PixelsApart(merged, Draw(renderer)), 10, int.MaxValue);
    }

    [Fact]
    public void SceneryThatStopsAndStartsInSightWaitsLongerToMergeButNotForWhatMovedUnseen()
    {
        Draw(renderer, FramesToMerge);
        // With the scenery merged and its picture kept, a frame needs no draw calls, so zero here
        // means that nothing is left loose.
        Assert.Equal(0, renderer.Counts.DrawCalls);

        // Moved in sight after it had merged, the block stays loose for longer than a first settling, and its shadow with it.
        block.Node.Position += Vector3.UnitX;
        Draw(renderer, FramesToMerge);
        Assert.NotEqual(0, renderer.Counts.DrawCalls);
        Draw(renderer, 3 * FramesToMerge);
        Assert.Equal(0, renderer.Counts.DrawCalls);

        // Moved while the game ran undrawn, it merges as soon as anything seen for the first time.
        block.Node.Position += Vector3.UnitX;
        Step(100);
        byte[] merged = Draw(renderer, FramesToMerge);
        Assert.Equal(0, renderer.Counts.DrawCalls);
        using var fresh = new Renderer(window.Gl);
        Assert.Equal(0, PixelsApart(Draw(fresh, FramesToMerge), merged, tolerance: 0));
    }

    [Fact]
    public void TheStillSceneryCutsBackItsScratchOnceAtRestAndBakesTheSameAfterwards()
    {
        // A finely divided sheet, 14 units wide with waves 0.2 high, gives the still batches much
        // to sort, so that their scratch grows before it is measured.
        var field = Shapes.Sheet(200, 200, (u, v) => new Vector3(u * 14 - 7, 0.2f * MathF.Sin(40 * u) * MathF.Cos(30 * v), v * 14 - 7));
        Place(new Node("Field").At(0, 0.05f, 0)).Add(new MeshVisual(field.Paint(Color.Rgb(0x70A040)).Bake()));
        Draw(renderer, FramesToMerge);
        long grown = renderer.StillScratchBytes;
        Draw(renderer, StillBatch.Workspace.FramesToRest);
        Assert.InRange(renderer.StillScratchBytes, 0, grown / 2);

        // Seen from another side, every batch is sorted anew.
        camera.Node.At(20, 26, 20).Turned(43, 225, 0);
        using var fresh = new Renderer(window.Gl);
        Assert.Equal(0, PixelsApart(Draw(fresh, FramesToMerge), Draw(renderer, FramesToMerge), tolerance: 0));
    }

    [Fact]
    public void ARendererThatLetsGoOfItsStillPictureDrawsAsItDidAndKeepsItAgain()
    {
        byte[] before = Draw(renderer, FramesToMerge);
        // Makes sure that there is a kept picture to let go of.
        Assert.True(renderer.KeptStill);
        renderer.Forget();

        Assert.Equal(0, PixelsApart(before, Draw(renderer), tolerance: 0));
        Assert.False(renderer.KeptStill);
        Assert.Equal(0, PixelsApart(before, Draw(renderer), tolerance: 0));
        Assert.True(renderer.KeptStill);
    }

    [Fact]
    public void ShadowsFallAwayFromTheSunAndLampsLightTheNight()
    {
        // The first point lies on the ground in the block's shadow, the second on open ground.
        Vector3 shaded = new(5.6f, 0, -0.05f), sunlit = new(-2, 0, -2);
        byte[] day = Draw(renderer);
        Assert.True(RedAt(day, shaded) < 0.8f * RedAt(day, sunlit));

        // A black sun gives no light, which leaves the moon's. The lamp comes later, so the sun is
        // the light found here.
        Stage.FindShown<Light>()!.Color = Color.Black;
        byte[] moonlit = Draw(renderer);
        int night = RedAt(moonlit, sunlit);
        Assert.InRange(night, 20, RedAt(day, shaded));

        // The moon casts the shadows too, so the night keeps its depth instead of one wash of blue.
        Assert.True(BlueAt(moonlit, shaded) < 0.75f * BlueAt(moonlit, sunlit),
            $"{BlueAt(moonlit, shaded)} in the shadow, {BlueAt(moonlit, sunlit)} in the moonlight");
        Place(new Node("Lamp").At(sunlit + Vector3.UnitY)).Add(new Light());
        Assert.True(RedAt(Draw(renderer), sunlit) > 2 * night);
    }

    [Fact]
    public void HundredsOfMeshesTakeAFewCallsAndThoseOutOfViewCostNothing()
    {
        for (int i = 0; i < 900; i++) Place(new Node("Stone").At(i % 30 * 4 - 60, 0, i / 30 * 4 - 60)).Add(new MeshVisual(Block));
        Draw(renderer, FramesToMerge);
        // A camera that has just moved sees the scenery drawn, not kept.
        camera.Node.Position += Vector3.UnitX;
        Draw(renderer);
        Assert.InRange(renderer.Counts.DrawCalls, 1, 10);
        // The upper bound is 45 blocks' worth of triangles out of more than 900 blocks, which
        // holds only if those out of view are left out.
        Assert.InRange(renderer.Counts.Triangles, 50, 900 * Block.TriangleCount / 20);

        // Then the picture is kept, and its triangles still count.
        int triangles = renderer.Counts.Triangles;
        Draw(renderer, 3);
        Assert.Equal((0, triangles), (renderer.Counts.DrawCalls, renderer.Counts.Triangles));
    }

    [Fact]
    public void ACameraFillsItsTextureOnlyWhenAsked()
    {
        var texture = new RenderTexture(Side, Side);
        block.Node.OnLayer("Card");
        // The card camera sits on the main camera's node with the same size, and its texture is as
        // large as the surface, so OffsetOf finds points in its picture too.
        var card = camera.Node.Add(new Camera { Target = texture, Size = 6, LayerMask = Layers.Mask("Card"), Background = Color.Clear });
        Draw(renderer);
        Assert.Same(camera, Camera.Main);
        Assert.Null(renderer.SurfaceOf(texture));

        card.RequestRender();
        Draw(renderer);
        byte[] picture = renderer.SurfaceOf(texture)!.ReadPixels();
        Assert.Equal(255, picture[OffsetOf(new Vector3(1, 2, 1)) + 3]);
        // Towards the neighbour, which is not on the Card layer, the clear background must remain.
        Assert.Equal(0, picture[OffsetOf(new Vector3(5, 3, 1)) + 3]);

        texture.Release();
        Draw(renderer);
        Assert.Null(renderer.SurfaceOf(texture));
    }

    public override void Dispose()
    {
        // The renderer and the surface go before the window whose GL context they were made with.
        renderer.Dispose();
        surface.Dispose();
        window.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Counts the pixels in which red, green or blue differs by more than the tolerance; alpha is
    /// ignored. At 12, a step of 12 passes and one of 13 counts.
    /// </summary>
    private static int PixelsApart(byte[] a, byte[] b, int tolerance = 12) =>
        Enumerable.Range(0, a.Length / 4).Count(pixel => Enumerable.Range(pixel * 4, 3).Any(i => Math.Abs(a[i] - b[i]) > tolerance));

    /// <summary>
    /// Game time stands still between these frames, and the last one is read. Tests hold a result
    /// across later draws, so it must not be overwritten by them.
    /// </summary>
    private byte[] Draw(Renderer with, int frames = 1)
    {
        for (int i = 0; i < frames; i++) with.DrawScene(surface);
        return surface.ReadPixels();
    }

    private int RedAt(byte[] picture, Vector3 point) => picture[OffsetOf(point)];

    private int BlueAt(byte[] picture, Vector3 point) => picture[OffsetOf(point) + 2];

    /// <summary>
    /// Screen Y counts upwards and the picture's rows downwards, four bytes to a pixel: screen
    /// point (10, 0) is in row 159, at byte 101800. The point must be in view, or the offset falls
    /// on another pixel or outside the array.
    /// </summary>
    private int OffsetOf(Vector3 point)
    {
        var onScreen = camera.WorldToScreen(point);
        return ((Side - 1 - (int)onScreen.Y) * Side + (int)onScreen.X) * 4;
    }
}
