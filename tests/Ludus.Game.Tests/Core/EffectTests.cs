namespace Ludus.Game.Tests.Core;

public sealed class EffectTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    public void Dispose() => game.Dispose();

    [Fact]
    public void IconsFlyIntoTheirCounterWhileTimeStandsStill()
    {
        var counter = new Vector3(-2, 4, 0);
        Node[] Icons() => [.. UIRootTwoD.Instance.systemCanvas.Node.Children.Where(node => node.Name == "FxFly")];
        FrameClock.Scale = 0;
        GainCoinCtrl.Instance.ShowFlyEffect(Vector3.Zero, counter, 15, "coin_15");
        game.Pass(0.4f);
        Assert.InRange(Icons().Count(icon => icon.IsShown), 6, 9);

        game.Pass(2);
        Assert.Equal(15, Icons().Length);
        Assert.All(Icons(), icon => Assert.True(!icon.IsShown && Vector3.Distance(icon.Position, counter) < 0.01f));
    }

    [Fact]
    public void ACoinBouncesHalfAsFarAgainAndGoesBackToItsPool()
    {
        var start = new Vector3(3, 2, 4);
        var coin = ComponentPoolMgr<MoneyProxy>.GetWithGO("OtherItem", "Coin");
        List<Vector3> rests = [];
        coin.Init(start, landed => rests.Add(landed.ItemGO.Position), 2, 2);
        game.PassUntil(() => !coin.isUsing, timeout: 3);

        Assert.Equal(3, TransformHelper.Distance(start, Assert.Single(rests)), 0.01f);
        Assert.Equal(MoneyProxy.targetY, rests[0].Y, 0.01f);
    }

    [Fact]
    public void FloatingNumbersShowTheirSignForTwoSeconds()
    {
        var earned = ComponentPoolMgr<EarnTextProxy>.GetWithGO("OtherItem", "Energy_text");
        var damage = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        var need = ComponentPoolMgr<LifeAttributeCountProxy>.GetWithGO("OtherItem", "ShowCount");
        earned.Show(Vector3.Zero, 1500);
        damage.Show(Vector3.Zero, Vector3.UnitX, 20);
        need.ShowLifeAttributeCount(Vector3.Zero, -5, LifeAttributeType.Hyciene);
        Node[] texts = [earned.ItemGO, damage.ItemGO, need.ItemGO];

        game.Pass(1.9f);
        Assert.Equal(["+1,500", "-20", "-5"], texts.Where(text => text.IsShown).Select(text => text.GetBelow<Label>()!.Text));
        game.Pass(0.2f);
        Assert.DoesNotContain(texts, text => text.IsShown);
    }

    [Fact]
    public void BlowsThatLandTogetherStartApartAndBelowTheTopOfTheView()
    {
        var camera = CameraMgr.Instance.ActiveCamera;
        Vector3 Spot(float x, float y) => camera.ScreenToWorld(new Vector3(x, y, 20));
        Vector2 Show(Vector3 spot)
        {
            var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
            figure.Show(spot, Vector3.Zero, 120);
            return camera.WorldToScreen(figure.ItemGO.Position).XY();
        }
        // A figure's height once it has popped up to its full size.
        var probe = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText").ItemGO.GetBelow<Label>()!;
        game.Pass(0.3f);
        float height = camera.WorldToScreen(camera.Node.Up * probe.FontSize * probe.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
        Vector2 middle = Viewport.Size / 2, top = new(middle.X, Viewport.Height - 5);

        // Three on one unit and one on the neighbour just beside and below it.
        Vector2[] column = [.. new[] { middle, middle, middle, middle + new Vector2(30, -20) }.Select(spot => Show(Spot(spot.X, spot.Y)))];
        // At the top, where figures can't climb: two, one that starts a line and a half under them, and one more that must pass all three
        // rather than land on one.
        List<Vector2> high = [Show(Spot(top.X, top.Y)), Show(Spot(top.X, top.Y))];
        high.Add(Show(Spot(top.X, high.Min(start => start.Y) - height * 1.9f)));
        high.Add(Show(Spot(top.X, top.Y)));

        foreach (var starts in new[] { column, [.. high] })
            for (int i = 0; i < starts.Length; i++)
                for (int j = i + 1; j < starts.Length; j++)
                    Assert.True(MathF.Abs(starts[i].Y - starts[j].Y) >= height, $"figures {i} and {j} start {MathF.Abs(starts[i].Y - starts[j].Y)} px apart");
        Assert.All(high, start => Assert.InRange(start.Y, 0, Viewport.Height * 0.84f - height));
    }

    [Fact]
    public void ChildrenGrowInTurnAndAHiddenOneKeepsItsPlaceInTheOrder()
    {
        var group = new Node("Group").With(new Node("a"), new Node("b") { Active = false }, new Node("c"));
        group.MoveUnder(null);
        float start = FrameClock.Time;
        List<int> tenths = [];
        group.Add<UnlockAnimProxy>().UnlockStartUpAnim(() => tenths.Add((int)MathF.Round((FrameClock.Time - start) * 10)));
        game.Pass(1.2f);

        Assert.Equal([1, 3], tenths);
        Assert.Equal([true, false, true], group.Children.Select(child => child.Active && child.LocalScale == Vector3.One));
    }
}
