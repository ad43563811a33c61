using Ludus.Engine.Modelling;
using Ludus.Engine.Tests;

namespace Ludus.Platform.Tests;

/// <summary>These need a display.</summary>
public sealed class DisplayTests : UiTest
{
    private const string Wedge = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><path d='M5 0 L10 10 L0 10 Z' fill='currentColor'/></svg>";

    private readonly DesktopWindow window = new("Test", hidden: true);

    [Fact]
    public void AfterACoverTheScreenIsDrawnAlikeFromPicturesMadeAnew()
    {
        Stage.ViewportSize = new Vector2(240, 160);
        Rect(Screen, 60, 60, -70, 10).Add(new Picture { Sprite = SvgSprite.Parse("Wedge", Wedge), Color = Color.Rgb(0x2060C0) });
        var block = new ModelSprite("Block", () => new Node("Block").With(new MeshVisual(Shapes.Box(2, 2, 2).Paint(Color.Rgb(0xC04020)).Bake())));
        Rect(Screen, 60, 60, 0, 10).Add(new Picture { Sprite = block });
        Rect(Screen, 200, 30, 0, -50).Add(new Label { Text = "Ludus", FontSize = 24 });
        using var display = new Display(window.Gl);
        Step();

        byte[] before = display.Draw().ReadPixels();
        Stage.SayCovered();
        byte[] after = display.Draw().ReadPixels();

        Assert.True(before.Chunk(4).Count(pixel => pixel[3] > 0) > 2000, "Nothing was drawn.");
        Assert.Equal(before, after);
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }
}
