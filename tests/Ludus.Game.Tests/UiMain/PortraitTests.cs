/*
 * Checks how cards that show a 3D model share studios and when they are photographed. Card builds
 * a card of zero size with a model and puts it on the normal canvas, StudioOf finds the scene its
 * model stands in, and Model asks the shared manager for the same prefab each time.
 */
namespace Ludus.Game.Tests.UiMain;

/// <summary>The widget that shows a model on a card.</summary>
public sealed class PortraitTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHiddenCardGivesUpItsStudioButKeepsItsModel()
    {
        QVUIObject3D[] cards = [Card(), Card(), Card()];
        // Studios stand 100 apart along z, in the order the cards were made.
        Assert.Equal([new(0, -100, 0), new(0, -100, 100), new Vector3(0, -100, 200)], cards.Select(card => StudioOf(card).Node.LocalPosition));
        var (studio, model) = (StudioOf(cards[0]), cards[0].ObjectPrefab!);

        cards[0].Node.Active = false;
        var next = Card();
        // The hidden card's studio goes to the new card, but its model does not.
        Assert.Same(studio, StudioOf(next));
        Assert.NotSame(model, next.ObjectPrefab);

        cards[0].Node.Active = true;
        Assert.True(model.IsShown);
        cards[0].ObjectPrefab = Model();
        Assert.False(model.IsShown);
        // A replaced model is hidden and handed out again on the next request.
        Assert.Same(model, Model());
    }

    [Fact]
    public void ACardIsPhotographedOnAChangeIntoATextureOfItsSize()
    {
        var card = Card();
        var picture = card.Node.Require<Picture>();
        // A card of zero size gets a 256 by 256 texture.
        Assert.Equal((256, 256), (picture.Texture!.Width, picture.Texture.Height));

        foreach (int height in (int[])[120, 160])
        {
            card.Rect.Size = new Vector2(100, height);
            card.ObjectPrefab = Model();
            Assert.Equal((100, height), (picture.Texture.Width, picture.Texture.Height));
        }

        var requests = RenderScene.Current.RenderRequests;
        // Earlier requests are cleared, so the three idle steps must add none themselves.
        requests.Clear();
        game.Step(3);
        Assert.Empty(requests);
        card.EnableCameraLight = true;
        Assert.Same(picture.Texture, Assert.Single(requests).Target);
    }

    private static Node? Model() => QVUIObject3DMgr.Instance.GetGo("People", "People_PVP");

    private static QVUIObject3DScene StudioOf(QVUIObject3D card) => card.ObjectPrefab!.GetAbove<QVUIObject3DScene>()!;

    private static QVUIObject3D Card()
    {
        var card = new Node("Card").Add(new QVUIObject3D { ObjectPrefab = Model() });
        card.Rect.Size = Vector2.Zero;
        card.Node.MoveUnder(UIRootTwoD.Instance.normalCanvas.Node, keepWorld: false);
        return card;
    }
}
