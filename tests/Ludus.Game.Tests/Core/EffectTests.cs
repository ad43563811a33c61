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
        Vector3 centre = camera.ScreenToWorld(new Vector3(Viewport.Size / 2, 20));
        Vector3 top = camera.ScreenToWorld(new Vector3(Viewport.Width / 2, Viewport.Height - 5, 20));
        List<Label> texts = [];
        Vector2[] starts = [.. new[] { centre, centre, centre, top }.Select(spot =>
        {
            var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
            figure.Show(spot, Vector3.Zero, 120);
            texts.Add(figure.ItemGO.GetBelow<Label>()!);
            return camera.WorldToScreen(figure.ItemGO.Position).XY();
        })];

        game.Pass(0.3f);
        float metres = texts[0].FontSize * texts[0].Node.WorldScale.Y;
        float height = camera.WorldToScreen(centre + camera.Node.Up * metres).Y - camera.WorldToScreen(centre).Y;
        for (int i = 0; i < 3; i++)
            for (int j = i + 1; j < 3; j++)
                Assert.True(MathF.Abs(starts[i].Y - starts[j].Y) >= height, $"figures {i} and {j} start {MathF.Abs(starts[i].Y - starts[j].Y)} px apart");
        Assert.InRange(starts[3].Y, 0, Viewport.Height * 0.84f - height);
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
