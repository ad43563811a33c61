/*
 * Checks that what a Display draws does not depend on what it has drawn, dropped or freed before.
 * Tests build a scene on the Stage, call Step to bring it up to date, draw it through the hidden
 * window's graphics context and compare the pixels byte for byte. SayCovered and SayRemade mark
 * the start and end of a scene change behind a cover. As two empty pictures would also be equal,
 * the comparisons come with a count of coloured or opaque pixels.
 */
using System.Runtime.CompilerServices;
using Ludus.Engine.Modelling;
using Ludus.Engine.Tests;

namespace Ludus.Platform.Tests;

/// <summary>These need a display.</summary>
public sealed class DisplayTests : UiTest
{
    private const string Wedge = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><path d='M5 0 L10 10 L0 10 Z' fill='currentColor'/></svg>";

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a window of its own, whose context is
    /// shared by the displays within that test.
    /// </summary>
    private readonly DesktopWindow window = new("Test", hidden: true);

    [Fact]
    public void AfterACoverTheScreenIsDrawnAlikeFromPicturesMadeAnew()
    {
        Stage.ViewportSize = new Vector2(240, 160);
        // A vector picture, a photographed model and a text are drawn together, so each kind has
        // to be made again after the cover.
        Rect(Screen, 60, 60, -70, 10).Add(new Picture { Sprite = SvgSprite.Parse("Wedge", Wedge), Color = Color.Rgb(0x2060C0) });
        var block = new ModelSprite("Block", () => new Node("Block").With(new MeshVisual(Shapes.Box(2, 2, 2).Paint(Color.Rgb(0xC04020)).Bake())));
        Rect(Screen, 60, 60, 0, 10).Add(new Picture { Sprite = block });
        Rect(Screen, 200, 30, 0, -50).Add(new Label { Text = "Ludus", FontSize = 24 });
        using var display = new Display(window.Gl);
        Step();

        byte[] before = display.Draw().ReadPixels();
        Stage.SayCovered();
        // There is no Step since the first picture, so the scene is unchanged and a difference can
        // only come from the pictures made anew.
        byte[] after = display.Draw().ReadPixels();

        Assert.True(before.Chunk(4).Count(pixel => pixel[3] > 0) > 2000, "Nothing was drawn.");
        Assert.Equal(before, after);
    }

    [Fact]
    public void ModelsPhotographedOneAfterAnotherComeOutAsEachDoesAlone()
    {
        Stage.ViewportSize = new Vector2(240, 160);
        Node left = Rect(Screen, 400, 400, -300, 0), right = Rect(Screen, 400, 400, 300, 0);
        left.Add(new Picture { Sprite = Block("Wide", 0xC04020, width: 3) });
        right.Add(new Picture { Sprite = Block("Narrow", 0x2060C0, width: 1) });
        Step();
        using var together = new Display(window.Gl);
        byte[] both = together.Draw().ReadPixels();

        // The narrow one's photo follows the wide one's: no trace of that may stay in it, nor may either take the other's pixels.
        left.Active = false;
        Step();
        // A new display has never photographed the wide block, so it shows the narrow one without
        // any influence from it.
        using var apart = new Display(window.Gl);
        byte[] alone = apart.Draw().ReadPixels();

        Assert.True(RightHalf(alone).Chunk(4).Count(pixel => pixel[2] > pixel[0] + 40) > 300, "The narrow block was not drawn.");
        Assert.Equal(RightHalf(alone), RightHalf(both));

        // A pixel takes 4 bytes, so a row of 240 is 960 bytes, of which the first 480 are dropped.
        static byte[] RightHalf(byte[] picture) => [.. picture.Chunk(240 * 4).SelectMany(row => row[(120 * 4)..])];

        static ModelSprite Block(string name, uint color, float width) =>
            new(name, () => new Node(name).With(new MeshVisual(Shapes.Box(width, 2, 2).Paint(Color.Rgb(color)).Bake())));
    }

    [Fact]
    public void AModelOffTheScreenGivesBackItsPhotoAndIsDrawnAlikeWhenItComesBackLarger()
    {
        Stage.ViewportSize = new Vector2(240, 160);
        var block = new ModelSprite("Block", () => new Node("Block").With(new MeshVisual(Shapes.Box(2, 1, 2).Paint(Color.Rgb(0xC04020)).Bake())));
        Node small = Rect(Screen, 120, 120), large = Rect(Screen, 500, 500);
        small.Add(new Picture { Sprite = block });
        large.Add(new Picture { Sprite = block });
        large.Active = false;
        Step();
        using var display = new Display(window.Gl);
        display.Draw();
        // Both pictures share one sprite, but the large one is inactive, so a single photo exists.
        Assert.Equal(1, display.ModelPhotos);

        small.Active = false;
        Step();
        // The photo is given back only after the model has gone unseen for this many draws, so
        // drawing once would not be enough.
        for (int i = 0; i < ModelPhotographer.FramesUnseen; i++) display.Draw();
        Assert.Equal(0, display.ModelPhotos);

        // A raster of the new size has to be drawn from a photo taken anew.
        large.Active = true;
        Step();
        byte[] again = display.Draw().ReadPixels();
        // A display with no earlier photos gives the picture to compare with; a stretched old
        // photo would differ from it.
        using var fresh = new Display(window.Gl);
        Assert.True(again.Chunk(4).Count(pixel => pixel[3] > 0) > 2000, "The block was not drawn.");
        Assert.Equal(fresh.Draw().ReadPixels(), again);
    }

    [Fact]
    public void TheMeshesThatASceneMadeBehindACoverShowsAreMadeBeforeTheCoverLifts()
    {
        Stage.ViewportSize = new Vector2(240, 160);
        using var display = new Display(window.Gl);
        display.Draw();
        Stage.SayCovered();
        // A Lazy tells whether its mesh was made without making it, which reading the mesh would
        // do.
        Lazy<Mesh> shown = Box(), hidden = Box();
        Place(new Node("Shown").With(new MeshVisual(shown)));
        Place(new Node("Hidden").With(new MeshVisual(hidden))).Active = false;
        // Nothing is drawn after this, so the shown mesh must be made by this call and not by the
        // first frame after the cover. The inactive node's mesh must not be made.
        Stage.SayRemade();

        Assert.True(shown.IsValueCreated);
        Assert.False(hidden.IsValueCreated);

        static Lazy<Mesh> Box() => new(() => Shapes.Box(1, 1, 1).Paint(Color.Rgb(0x808080)).Bake());
    }

    [Fact]
    public void AMeshLetGoBehindACoverIsFreedAndItsSceneDrawsAlikeWhenShownAgain()
    {
        Stage.ViewportSize = new Vector2(240, 160);
        Place(new Node("Camera").At(-20, 26, -20).Turned(43, 45, 0)).Add(new Camera { Size = 6 });
        Place(Light.CreateSun("Sun").Turned(50, 100, 0));
        var recipe = new MeshRecipe(() => Shapes.Box(2, 3, 2).Paint(Color.Rgb(0xC04020)).Bake());
        Node world = Place(new Node("World"));
        var block = new MeshVisual(recipe);
        world.With(new Node("Ground").With(new MeshVisual(Shapes.Tile(40, 40).Paint(Color.Gray).Bake()))).With(new Node("Block").At(1, 0, 1).With(block));
        using var display = new Display(window.Gl);
        byte[] before = DrawMerged(display);
        // The mesh is reached only inside Watch, which is not inlined, so no reference on this
        // method's stack keeps it alive through the collection below.
        var first = Watch(recipe);

        // Put away behind a cover, as a world is that the player leaves for another.
        Stage.SayCovered();
        world.Active = false;
        // The recipe stays with the visual, so the mesh can be made again when the world is next
        // drawn.
        block.LetGoOfMesh();
        Stage.SayRemade();
        GC.Collect();

        Assert.False(first.IsAlive, "The scenery still holds the mesh that was let go.");
        Assert.False(recipe.IsMade);
        world.Active = true;
        Assert.Equal(before, DrawMerged(display));
        Assert.True(before.Chunk(4).Count(pixel => pixel[0] > pixel[2] + 60) > 200, "The block was not drawn.");

        byte[] DrawMerged(Display display)
        {
            Step();
            // Thirty frames go by before the one that is read, so both pictures are taken equally
            // long after the Step, once the scenery has settled.
            for (int i = 0; i < 30; i++) display.Draw();
            return display.Draw().ReadPixels();
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Watch(MeshRecipe recipe) => new(recipe.Mesh);
    }

    public override void Dispose()
    {
        // The displays of a test are disposed at its end, before this, so the context outlives
        // them.
        window.Dispose();
        base.Dispose();
    }
}
