using Ludus.Game.Pvp;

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

    // A blow that takes nothing, as a sparring partner's with no attack, read "-0" over the hunt's beast and in the league alike.
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.4, "0")]
    [InlineData(0.6, "-1")]
    [InlineData(1234, "-1,234")]
    public void ABlowThatTakesNothingReadsAsABareZero(double value, string text)
    {
        var hunt = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        hunt.Show(Vector3.Zero, Vector3.UnitX, value);
        var league = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        Assert.True(league.Show("-", new Vector3(6, 0, 0), value, Color.Hex("#FF4545"), 1, bar: null));
        game.Step();

        Assert.Equal([text, text], [hunt.ItemGO.GetBelow<Label>()!.Text, league.ItemGO.GetBelow<Label>()!.Text]);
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

        // "120" and its outline are wider than two lines are high: a figure beside another is clear of it.
        foreach (var starts in new[] { column, [.. high] })
            for (int i = 0; i < starts.Length; i++)
                for (int j = i + 1; j < starts.Length; j++)
                    Assert.True(MathF.Abs(starts[i].Y - starts[j].Y) >= height || MathF.Abs(starts[i].X - starts[j].X) >= 2 * height,
                        $"figures {i} and {j} start {starts[i] - starts[j]} px apart");
        Assert.All(high, start => Assert.InRange(start.Y, 0, Viewport.Height * 0.84f - height));

        // A figure hops aside from its blow; one shown where it will land is kept clear of it there.
        game.Pass(2);
        var hopping = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        hopping.Show(Spot(middle.X, middle.Y), camera.Node.Right, 120);
        var landing = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        landing.Show(Spot(middle.X, middle.Y) + camera.Node.Right * 2, Vector3.Zero, 120);
        game.Pass(0.65f);
        Vector2 apart = (camera.WorldToScreen(hopping.ItemGO.Position) - camera.WorldToScreen(landing.ItemGO.Position)).XY();
        Assert.True(MathF.Abs(apart.Y) >= height || MathF.Abs(apart.X) >= 2 * height, $"the landed figures stand {apart} px apart");
    }

    [Fact]
    public void AFigureThatHopsTowardsASideOfTheViewStaysWholeInItOnItsWay()
    {
        var camera = CameraMgr.Instance.ActiveCamera;
        var probe = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText").ItemGO.GetBelow<Label>()!;
        float height = camera.WorldToScreen(camera.Node.Up * probe.FontSize * probe.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;

        // A blow by a fighter at either edge, each figure hopping out past its own edge; "-1,234" is more than four lines high wide.
        (float X, Vector3 Away)[] blows = [(8, -camera.Node.Right), (Viewport.Width - 8, camera.Node.Right)];
        var figures = blows.Select(blow =>
        {
            var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
            figure.Show(camera.ScreenToWorld(new Vector3(blow.X, Viewport.Height / 2, 20)), blow.Away, 1234);
            return figure;
        }).ToArray();
        for (int step = 0; step < 6; step++)
        {
            game.Pass(0.1f);
            foreach (var figure in figures)
                Assert.InRange(camera.WorldToScreen(figure.ItemGO.Position).X, 2 * height, Viewport.Width - 2 * height);
        }
    }

    // A thick melee against either edge of the view, its blows counted into one another: a figure whose sum grows longer than it was
    // placed for must still stand whole in the view, popping up again as it takes in a blow and all the way to where it lands.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AFigureWhoseSumGrowsAtASideOfTheViewStaysWholeInIt(float side)
    {
        var camera = CameraMgr.Instance.ActiveCamera;
        Vector3 edge = camera.ScreenToWorld(new Vector3(side < 0 ? 30 : Viewport.Width - 30, Viewport.Height / 2, 20));
        Vector3 outward = camera.Node.Right * side;
        Vector3[] ways = [outward, Vector3.Normalize(outward + camera.Node.Up), Vector3.Normalize(outward - camera.Node.Up), camera.Node.Up];
        List<DamageTextProxy> figures = [];
        int blowFrames = (int)MathF.Round(0.05f / game.FrameSeconds), summed = 0;
        for (int blow = 0; blow < 40; blow++)
        {
            var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
            if (!figures.Contains(figure))
                figures.Add(figure);
            Vector3 away = ways[blow % ways.Length];
            figure.Show(edge + away * 0.8f, away, 700 + blow * 53 % 400, 0.7f);
            for (int step = 0; step < blowFrames; step++)
            {
                game.Pass(game.FrameSeconds);
                // Until it shrinks away, which begins by swelling a little wherever it has landed.
                foreach (var shown in figures.Where(shown => shown.ItemGO.IsShown && MathF.Abs(shown.ItemGO.LocalScale.Y - 0.7f) < 1e-3f))
                {
                    var (low, high) = InkBox(camera, shown);
                    string says = shown.ItemGO.GetBelow<Label>()!.Text;
                    summed = Math.Max(summed, says.Length);
                    // Within a pixel's rounding: a sum that outgrew its room reached 24 px past the edge.
                    Assert.True(low.X > -1 && high.X < Viewport.Width + 1, $"blow {blow}: \"{says}\" reaches {low.X:0.00} to {high.X:0.00} px across");
                }
            }
        }
        Assert.True(summed >= 6, "no blow was counted into another");
    }

    // The view's camera; a line of a hunt's figure, at the size it is shown over a hunter, laid out at 50 canvas units to the metre; the
    // beast's middle, in the middle of the view; and the ways out to eight hunters 2.2 m from it, across the view and along its up, each
    // figure hopping away from the beast.
    private static (Camera Camera, float Height, Vector3 Middle, Vector3[] Ring) HuntRing()
    {
        var camera = CameraMgr.Instance.ActiveCamera;
        float font = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText").ItemGO.GetBelow<Label>()!.FontSize * 0.7f / 50;
        float height = camera.WorldToScreen(camera.Node.Up * font).Y - camera.WorldToScreen(Vector3.Zero).Y;
        var ring = Enumerable.Range(0, 8).Select(i => (float)(i * Math.PI / 4))
            .Select(angle => camera.Node.Right * MathF.Cos(angle) + camera.Node.Up * MathF.Sin(angle)).ToArray();
        return (camera, height, camera.ScreenToWorld(new Vector3(Viewport.Size / 2, 20)), ring);
    }

    // A thick melee: a ring of hunters round a beast, each striking every few tenths of a second, so that near every hunter the figures of
    // his neighbours are in flight. However crowded, each figure must start and land near its own hunter, not out over the snow.
    [Fact]
    public void InAThickMeleeEachFigureStartsAndLandsBesideItsOwnHunter()
    {
        var (camera, height, middle, ring) = HuntRing();
        for (int blow = 0; blow < 40; blow++)
        {
            Vector3 away = ring[blow * 3 % ring.Length];
            Vector3 hunter = middle + away * 2.2f;
            var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
            figure.Show(hunter, away, 1571, 0.7f);
            // One counted into a figure in flight beside it is not shown at all.
            if (!figure.ItemGO.IsShown)
            {
                game.Pass(0.1f);
                continue;
            }
            Vector2 start = camera.WorldToScreen(figure.ItemGO.Position).XY(), wanted = camera.WorldToScreen(hunter).XY();
            Vector2 landing = camera.WorldToScreen(figure.ItemGO.Position + away * 2).XY(), hop = camera.WorldToScreen(hunter + away * 2).XY();
            // "-1,571" is about four lines high wide: right beside its hunter's column, and a few lines up or down, it is still his.
            foreach (var (what, at, meant) in new[] { ("starts", start, wanted), ("lands", landing, hop) })
                Assert.True(MathF.Abs(at.X - meant.X) < 5.5f * height && MathF.Abs(at.Y - meant.Y) < 4 * height,
                    $"blow {blow}: the figure {what} {at - meant} px from where its hunter's would, {height:0} px a line");
            game.Pass(0.1f);
        }
    }

    // Thicker still, twenty blows a second on the one beast: where no spot near a hunter is free, his blow is counted into a young figure in
    // the way rather than shown on top of it. No two figures may run together while they are read, and what they tell adds up to what was dealt.
    [Fact]
    public void InAThickerMeleeBlowsThatWouldMeetAreCountedTogetherAndNoneRunTogether()
    {
        var (camera, height, middle, ring) = HuntRing();
        // Every figure handed out; of those shown, the frame each was first seen in and what it says; what each said last as it went; and for
        // how many frames running each pair has met.
        List<DamageTextProxy> figures = [];
        Dictionary<DamageTextProxy, (int From, string Says)> shown = [];
        List<string> told = [];
        Dictionary<(DamageTextProxy, DamageTextProxy), int> together = [];
        int blowFrames = (int)MathF.Round(0.05f / game.FrameSeconds);
        int dealt = 0, frame = 0, worst = 0;
        string worstPair = "";

        void Look()
        {
            foreach (var (figure, seen) in shown.ToArray())
                if (!figure.ItemGO.IsShown)
                {
                    told.Add(seen.Says);
                    shown.Remove(figure);
                }
            foreach (var figure in figures.Where(figure => figure.ItemGO.IsShown))
            {
                string says = figure.ItemGO.GetBelow<Label>()!.Text;
                shown[figure] = (shown.TryGetValue(figure, out var seen) ? seen.From : frame, says);
            }
            // A figure is read as it hops, before it shrinks away: 0.6 s.
            var read = figures.Where(figure => shown.TryGetValue(figure, out var seen) && frame - seen.From < 0.6f / game.FrameSeconds).ToArray();
            for (int i = 0; i < read.Length; i++)
                for (int j = i + 1; j < read.Length; j++)
                {
                    var (one, other) = (read[i], read[j]);
                    Vector2 gap = (camera.WorldToScreen(one.ItemGO.Position) - camera.WorldToScreen(other.ItemGO.Position)).XY();
                    float wide = height * ((shown[one].Says.Length + shown[other].Says.Length) * 0.62f / 2 + 0.5f);
                    bool meet = MathF.Abs(gap.X) < wide && MathF.Abs(gap.Y) < height;
                    int frames = together[(one, other)] = meet ? together.GetValueOrDefault((one, other)) + 1 : 0;
                    if (frames > worst)
                        (worst, worstPair) = (frames, $"\"{shown[one].Says}\" and \"{shown[other].Says}\" {gap} px apart at frame {frame}, "
                            + $"first seen at frames {shown[one].From} and {shown[other].From}");
                }
            frame++;
        }

        for (int blow = 0; blow < 60; blow++)
        {
            Vector3 away = ring[blow * 3 % ring.Length];
            int damage = 1500 + blow * 37 % 400;
            var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
            if (!figures.Contains(figure))
                figures.Add(figure);
            figure.Show(middle + away * 2.2f, away, damage, 0.7f);
            dealt += damage;
            for (int step = 0; step < blowFrames; step++)
            {
                Look();
                game.Pass(game.FrameSeconds);
            }
        }
        for (int step = 0; step < 2.5f / game.FrameSeconds; step++)
        {
            Look();
            game.Pass(game.FrameSeconds);
        }
        Look();

        Assert.True(worst <= 6, $"two figures ran together for {worst} frames: {worstPair}");
        Assert.Empty(shown);
        Assert.True(told.Count < 60, $"{told.Count} figures for 60 blows: none was counted into another");
        Assert.Equal(dealt, told.Sum(says => int.Parse(says.TrimStart('-').Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture)));
    }

    // Bars over fighters at the given feet, as a hunting party's are, glided to where the crowd lays them out.
    private GladiatorHpUIProxy[] HuntBarsOver(IEnumerable<Vector3> feet)
    {
        var bars = feet.Select(foot =>
        {
            var fighter = new Node("Fighter") { Position = foot };
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: true, keepsOffFaces: true);
        }).ToArray();
        game.Pass(0.5f);
        return bars;
    }

    private static (Vector2 Low, Vector2 High) BarBox(Camera camera, GladiatorHpUIProxy bar)
    {
        var rim = bar.Node.Child("Canvas/time").Require<UiRect>();
        var corners = Enumerable.Range(0, 4).Select(i => camera.WorldToScreen(rim.WorldCorner(i)).XY()).ToArray();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool Meet((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;

    private static float Alpha(GladiatorHpUIProxy bar) => bar.Node.Child("Canvas").Require<UiGroup>().Alpha;

    // Of the bars shown, none overlaps another or covers the face of another fighter shown, helmet and all. Each stays over its own
    // fighter's head, and of two in one column the nearer fighter's hangs lower, so that a column of them reads in the order its fighters
    // stand.
    private static void AssertBarsClear(Camera camera, GladiatorHpUIProxy[] bars, string where)
    {
        float metre = camera.WorldToScreen(camera.Node.Up).Y - camera.WorldToScreen(Vector3.Zero).Y;
        Vector2 Head(GladiatorHpUIProxy bar) => camera.WorldToScreen(bar.Node.Parent!.Position + Vector3.UnitY * 1.75f).XY();
        var shown = bars.Select((bar, index) => (Bar: bar, Index: index)).Where(pair => Alpha(pair.Bar) > 0.5f).ToArray();
        foreach (var (bar, i) in shown)
        {
            var box = BarBox(camera, bar);
            Vector2 head = Head(bar), middle = (box.Low + box.High) / 2;
            Assert.True(MathF.Abs(middle.X - head.X) < (box.High.X - box.Low.X) / 2 && middle.Y > head.Y && middle.Y - head.Y < 3 * metre,
                $"{where}: bar {i} stands {middle - head} px from its fighter's head, {metre:0} px a metre");
            foreach (var (other, j) in shown.Where(pair => pair.Index != i))
            {
                var otherBox = BarBox(camera, other);
                Assert.False(j > i && Meet(box, otherBox), $"{where}: bars {i} and {j} overlap: {box} and {otherBox}");
                bool column = box.Low.X < otherBox.High.X && otherBox.Low.X < box.High.X;
                Assert.False(column && Head(other).Y > head.Y && otherBox.Low.Y < box.Low.Y,
                    $"{where}: bar {j} hangs under bar {i} in one column, though its fighter stands further off");
                Vector2 face = Head(other);
                Assert.False(Meet(box, (face - new Vector2(0.3f * metre), face + new Vector2(0.3f * metre))),
                    $"{where}: bar {i} covers fighter {j}'s face: {box} over {face}");
            }
        }
    }

    [Fact]
    public void TheLifeBarsOfACrowdNeitherOverlapNorHideTheFacesBehindThem()
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 12;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit(), across = camera.Node.Right;

        // One in front, one just behind him, one half a step beside and behind those two, and one alone.
        Vector3[] feet = [looked, looked + deeper * 0.8f, looked + deeper * 1.2f + across * 0.5f, looked + across * 5];
        var bars = feet.Select(foot =>
        {
            var fighter = new Node("Fighter") { Position = foot };
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: true);
        }).ToArray();
        // The bars glide to their rungs.
        game.Pass(0.5f);

        (Vector2 Low, Vector2 High) Box(GladiatorHpUIProxy bar) => BarBox(camera, bar);
        static bool Holds((Vector2 Low, Vector2 High) box, Vector2 point) =>
            point.X > box.Low.X && point.X < box.High.X && point.Y > box.Low.Y && point.Y < box.High.Y;
        var boxes = bars.Select(Box).ToArray();
        for (int i = 0; i < bars.Length; i++)
            for (int j = i + 1; j < bars.Length; j++)
                Assert.False(Meet(boxes[i], boxes[j]), $"bars {i} and {j} overlap: {boxes[i]} and {boxes[j]}");

        // The nearest and the lone bars hang where they belong; a bar that covers a face shows it through.
        Assert.All((int[])[0, 3], i => Assert.Equal(2.6f, bars[i].Node.Position.Y - feet[i].Y, 3));
        Vector2[] faces = [.. feet.Select(foot => camera.WorldToScreen(foot + Vector3.UnitY * 1.75f).XY())];
        for (int i = 0; i < bars.Length; i++)
            Assert.True(Alpha(bars[i]) < 1 || !faces.Where((_, j) => j != i).Any(face => Holds(boxes[i], face)), $"bar {i} hides a face");
        Assert.Contains(bars, bar => Alpha(bar) < 1);
        Assert.Equal(1, Alpha(bars[3]));

        // Closer in, a bar keeps its size on the screen, so that it stays a fighter wide instead of covering his neighbours.
        float width = boxes[3].High.X - boxes[3].Low.X;
        camera.Size = 8;
        game.Step(1);
        Assert.Equal(width, Box(bars[3]).High.X - Box(bars[3]).Low.X, width * 0.02f);
    }

    // A hunting party rings a beast on its spots, leaving its face free: seen at a slant, the ring's flanks put several hunters at different
    // depths in one column of the screen, whose bars would hang one over the next, each across the face of the hunter behind. However the
    // beast stands, the bars shown neither overlap nor cover a face, and each stays over its own hunter.
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(135)]
    [InlineData(270)]
    public void TheBarsOfAPartyRingingABeastNeitherOverlapNorCoverAFace(float heading)
    {
        var (camera, _, beast, feet) = PartyRingingABeast(heading);
        var bars = HuntBarsOver(feet);
        AssertBarsClear(camera, bars, $"heading {heading}");
        LifeBarCrowd.Current.RemoveCover(beast);
    }

    // The view's camera and the middle of its ground; a beast there turned to the given heading, hiding the hunters behind it; and the feet
    // of ten hunters 2.4 m out on 290 degrees of the ring about it, the face's 70 left free.
    private static (Camera Camera, Vector3 Looked, Node Beast, Vector3[] Feet) PartyRingingABeast(float heading)
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 9;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        var beast = new Node("Beast") { Position = looked + Vector3.UnitY * 1.1f, Rotation = turn }
            .With(new MeshVisual(Engine.Modelling.Shapes.Box(1.8f, 2.2f, 3.2f).Paint(Color.Gray).Bake()));
        beast.MoveUnder(null);
        LifeBarCrowd.Current.AddCover(beast);
        var feet = Enumerable.Range(0, 10).Select(i => (180 + 290 * (i / 9f - 0.5f)) * MathF.PI / 180)
            .Select(angle => looked + Vector3.Transform(new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 2.4f, turn)).ToArray();
        return (camera, looked, beast, feet);
    }

    // The figure of a hunt's blow sits a moment where it starts, at its hunter's chest, and where its hops end, as it shrinks away there;
    // it only passes over the rest of its way at the tops of its hops.
    private static readonly float[] HuntFigureRests = [0, 0.62f, 0.7f];

    private static (Vector2 Low, Vector2 High) InkBox(Camera camera, DamageTextProxy figure)
    {
        var text = figure.ItemGO.GetBelow<Label>()!;
        float size = camera.WorldToScreen(camera.Node.Up * text.FontSize * text.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
        Vector2 middle = camera.WorldToScreen(text.Node.Position).XY(), half = new Vector2(text.Text.Length * 0.31f + 0.25f, 0.59f) * size;
        return (middle - half, middle + half);
    }

    // A hunter strikes with a neighbour half a step nearer just where his blow's figure hops to: it starts a little off its even spot, so
    // that it sits on neither bar, and still beside him.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AHuntFigureKeepsOffTheBarsWhereItSitsWhereASpotBesideItsHunterAllows(float side)
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 9;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, across = camera.Node.Right * side, deeper = camera.Node.Forward.WithY(0).Unit();
        // The neighbour's bar stands on the screen as high as the hunter's chest, two metres aside.
        float nearer = 1.1f * Vector3.Dot(Vector3.UnitY, camera.Node.Up) / Vector3.Dot(deeper, camera.Node.Up);
        var bars = HuntBarsOver([looked, looked + across * 2 - deeper * nearer]);
        var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        figure.Show(looked + Vector3.UnitY * 1.5f, across, 1571, 0.7f, bars[0]);
        Vector2 wanted = camera.WorldToScreen(looked + Vector3.UnitY * 1.5f).XY(), start = camera.WorldToScreen(figure.ItemGO.Position).XY();
        float line = InkBox(camera, figure).High.Y - InkBox(camera, figure).Low.Y;
        Assert.True(Vector2.Distance(start, wanted) < 3 * line, $"the figure starts {start - wanted} px from its hunter's chest");
        float passed = 0;
        foreach (float rest in HuntFigureRests)
        {
            game.Pass(rest - passed);
            passed = rest;
            foreach (var bar in bars)
                Assert.False(Meet(InkBox(camera, figure), BarBox(camera, bar)), $"at {rest} s the figure sits on {Array.IndexOf(bars, bar)}'s bar");
        }
    }

    // The thickest melee: bars stand in stacks over three columns of hunters side by side, three deep, so that no spot within a few lines of
    // the middle one is free of them, and the others' figures are in flight all about. His blow's figure, hopping away up the screen,
    // leaves the stack over him the way it hops, or starts where it meets the others and the bars least, still beside his column: where it
    // starts and where its hops end it covers no bar. A hunter in front, whose figure hops down the screen, has his figure leave it under.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void InTheThickestMeleeAFigureLeavesTheStackOfBarsOverItsHunterTheWayItHops(float way)
    {
        // The figure pops up from half its size as it starts: it is as far aside at its full size.
        static float Scale(float time) => time == 0 ? 0.5f : 1;
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 9;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit();
        float step = Vector3.Dot(camera.Node.Up * 0.55f, Vector3.UnitY) / Vector3.Dot(deeper, camera.Node.Up);
        Vector3[] feet = [.. from across in (float[])[-1.7f, 0, 1.7f] from depth in (int[])[0, 1, 2]
            select looked + camera.Node.Right * across + deeper * (depth * step * way)];
        var bars = HuntBarsOver(feet);
        // Every other hunter has just struck, so that figures are in flight all about; at a hair's other size, they are not of the blow's
        // tally, which is shown and not counted into one of theirs.
        foreach (Vector3 other in feet.Where(foot => foot != looked))
        {
            ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText").Show(other + Vector3.UnitY * 1.5f, deeper * way, 1492, 0.69f);
            game.Pass(0.04f);
        }
        Vector3 hunter = looked + Vector3.UnitY * 1.5f;
        var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        figure.Show(hunter, deeper * way, 1571, 0.7f, bars[Array.IndexOf(feet, looked)]);
        float passed = 0;
        foreach (float rest in HuntFigureRests)
        {
            game.Pass(rest - passed);
            passed = rest;
            var ink = InkBox(camera, figure);
            foreach (var (index, bar) in bars.Index())
                Assert.False(Meet(ink, BarBox(camera, bar)), $"at {rest} s the figure sits on bar {index}");
            float off = (ink.Low.X + ink.High.X) / 2 - camera.WorldToScreen(hunter + deeper * (2 * way * rest / 0.6f)).X;
            // Right beside it at most, where the figure still reaches his column.
            Assert.True(MathF.Abs(off) < (ink.High.X - ink.Low.X) / Scale(rest), $"at {rest} s the figure stands {off:0} px aside of its hunter's column");
        }
    }

    // A hunter beyond the beast has his figures hop away from it, up the screen, two metres back at the camera's slant. Where his last
    // figures still fly from the spot his new one would start at, it is not moved up the screen to pass them: it would land high over the
    // fight, alone over the field, and read as nobody's. Wherever it starts, its ink lands at most two lines over the top of the bars.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFigureThatHopsUpTheScreenLandsCloseOverTheBars(int inFlight)
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 9;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit();
        var bars = HuntBarsOver([looked, looked + camera.Node.Right * 1.2f + deeper * 0.4f]);
        Vector3 chest = looked + Vector3.UnitY * 1.5f;
        // His last blows were of a hair's other size, of another tally, which the new one is not counted into.
        for (int blow = 0; blow < inFlight; blow++)
        {
            ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText").Show(chest, deeper, 1492, 0.69f - 0.01f * blow, bars[0]);
            game.Pass(0.04f);
        }
        var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        figure.Show(chest, deeper, 1571, 0.7f, bars[0]);
        Vector2 start = camera.WorldToScreen(figure.ItemGO.Position).XY() - camera.WorldToScreen(chest).XY();
        game.Pass(0.7f);
        var ink = InkBox(camera, figure);
        float top = bars.Max(bar => BarBox(camera, bar).High.Y), line = (ink.High.Y - ink.Low.Y) / 1.18f;
        Assert.True(ink.High.Y < top + 2 * line, $"the figure lands {(ink.High.Y - top) / line:0.0} lines over the top of the bars");
        Assert.True(MathF.Abs(start.X) < 5 * line && MathF.Abs(start.Y) < 4 * line, $"the figure starts {start / line} lines from his chest");
    }

    // A whole party rings a beast, as in a hunt's thickest melee, and strikes ten blows a second. Wherever a figure sits, as it pops up, or
    // again with a blow counted into it, and where its hops end, it hides no bar but its own hunter's, which it pops up through: one that
    // has landed and shrinks away may only lie under a bar drawn over it.
    [Theory]
    [InlineData(0)]
    [InlineData(135)]
    [InlineData(250)]
    public void InAPartysThickestMeleeNoFigureSitsOnABar(float heading)
    {
        var (camera, looked, beast, feet) = PartyRingingABeast(heading);
        var bars = HuntBarsOver(feet);
        static int Order(Node node) => node.GetBelow<Canvas>()!.Order;

        // When each figure shown started, and over whom.
        Dictionary<DamageTextProxy, float> started = [];
        Dictionary<DamageTextProxy, int> own = [];
        List<string> sat = [];
        int blowFrames = (int)MathF.Round(0.1f / game.FrameSeconds);
        for (int frame = 0; frame < 50 * blowFrames; frame++)
        {
            if (frame % blowFrames == 0)
            {
                int blow = frame / blowFrames, hunter = blow * 7 % feet.Length;
                var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
                figure.Show(feet[hunter] + Vector3.UnitY * 1.5f, (feet[hunter] - looked).Unit(), 500 + blow * 379 % 1500, 0.7f, bars[hunter]);
                if (figure.ItemGO.IsShown)
                    (started[figure], own[figure]) = (FrameClock.Time, hunter);
            }
            game.Step(1);
            foreach (var (figure, from) in started)
            {
                var text = figure.ItemGO.GetBelow<Label>()!;
                float age = FrameClock.Time - from;
                bool landed = age >= 0.6f, popped = text.Node.LocalScale.Y * 50 > 1.05f;
                if (!figure.ItemGO.IsShown || !(landed || popped) || figure.ItemGO.LocalScale.Y < 0.5f)
                    continue;
                foreach (var (index, bar) in bars.Index())
                    if ((landed || index != own[figure]) && Alpha(bar) > 0.5f && Order(bar.Node) < Order(figure.ItemGO)
                        && Meet(InkBox(camera, figure), BarBox(camera, bar)))
                        sat.Add($"\"{text.Text}\" at {age:0.00} s on bar {index}");
            }
        }
        LifeBarCrowd.Current.RemoveCover(beast);
        Assert.True(sat.Count == 0, $"heading {heading}: {sat.Count} frames of a figure on a bar, as {string.Join("; ", sat.Distinct().Take(6))}");
    }

    // In a party's thickest melee a figure leaves the stack of bars over its hunter's column only for a spot still near him: one far above
    // or below the stack, over the field or under the fight, reads as nobody's. Where no such spot is clear, its blow is counted into a
    // figure in flight. However the beast stands, every figure shown starts within a few lines of its hunter's chest.
    [Theory]
    [InlineData(0)]
    [InlineData(135)]
    [InlineData(250)]
    public void InAPartysThickestMeleeEachFigureStartsNearItsHunter(float heading)
    {
        var (camera, looked, beast, feet) = PartyRingingABeast(heading);
        var bars = HuntBarsOver(feet);
        float font = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText").ItemGO.GetBelow<Label>()!.FontSize * 0.7f / 50;
        float line = camera.WorldToScreen(camera.Node.Up * font).Y - camera.WorldToScreen(Vector3.Zero).Y;
        List<string> far = [];
        for (int blow = 0; blow < 50; blow++)
        {
            int hunter = blow * 7 % feet.Length;
            Vector3 chest = feet[hunter] + Vector3.UnitY * 1.5f;
            var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
            figure.Show(chest, (feet[hunter] - looked).Unit(), 500 + blow * 379 % 1500, 0.7f, bars[hunter]);
            Vector2 off = (camera.WorldToScreen(figure.ItemGO.Position) - camera.WorldToScreen(chest)).XY() / line;
            if (figure.ItemGO.IsShown && (MathF.Abs(off.Y) > 5 || MathF.Abs(off.X) > 5))
                far.Add($"hunter {hunter}'s figure starts {off.X:0.0}, {off.Y:0.0} lines from his chest");
            game.Pass(0.1f);
        }
        LifeBarCrowd.Current.RemoveCover(beast);
        Assert.True(far.Count == 0, $"heading {heading}: {far.Count} figures, as {string.Join("; ", far.Take(6))}");
    }

    // A figure that has landed and shrinks away has been read: a hunter who steps under it then has his bar drawn over it, so that how hurt
    // he is shows through, while a bar that no figure lies on stays under the figures.
    [Fact]
    public void ABarThatAShrinkingHuntFigureSitsOnIsDrawnOverIt()
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 9;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset;
        var bars = HuntBarsOver([looked, looked + camera.Node.Right * 5, looked - camera.Node.Right * 5]);
        static int Order(Node node) => node.GetBelow<Canvas>()!.Order;
        var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        figure.Show(looked + Vector3.UnitY * 1.5f, camera.Node.Right, 1571, 0.7f, bars[0]);
        game.Pass(0.62f);
        bars[1].Node.Parent!.Position += figure.ItemGO.Position - bars[1].Node.Position;
        game.Pass(0.08f);
        Assert.True(Meet(InkBox(camera, figure), BarBox(camera, bars[1])), "the hunter's bar is not under the shrinking figure");
        Assert.True(Order(bars[1].Node) > Order(figure.ItemGO), "the bar that a shrinking figure lies on is drawn under it");
        Assert.True(Order(bars[2].Node) < Order(figure.ItemGO), "a bar that no figure lies on is drawn over the figures");
    }

    [Fact]
    public void TheBarsOfFightersHiddenBehindABeastArePutAwayAndComeBackAsTheyStepOut()
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 12;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit(), across = camera.Node.Right;
        // A beast four metres tall and wide, and hunters round it: one in front, two close together right behind it, whose bars would
        // float over it one above the other, and one behind it but off to its side.
        var beast = new Node("Beast") { Position = looked }.With(new MeshVisual(Engine.Modelling.Shapes.Box(4, 4, 4).Paint(Color.Gray).Bake()));
        beast.MoveUnder(null);
        LifeBarCrowd.Current.AddCover(beast);
        Vector3[] feet = [looked - deeper * 2.5f, looked + deeper * 1.2f, looked + deeper * 1.5f + across * 0.2f, looked + deeper * 1.2f + across * 3.5f];
        var fighters = feet.Select(foot => new Node("Fighter") { Position = foot }).ToArray();
        var bars = fighters.Select(fighter =>
        {
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: true);
        }).ToArray();
        static float Alpha(GladiatorHpUIProxy bar) => bar.Node.Child("Canvas").Require<UiGroup>().Alpha;
        float Lift(GladiatorHpUIProxy bar) =>
            camera.WorldToScreen(bar.Node.Position).Y - camera.WorldToScreen(bar.Node.Parent!.Position + Vector3.UnitY * 2.6f).Y;

        game.Pass(0.5f);
        Assert.Equal([1, 0, 0, 1], bars.Select(Alpha));
        // Put away, the hidden bars neither climb over one another nor lift the others.
        Assert.All(bars, bar => Assert.Equal(0, Lift(bar), 0.5f));

        // The first hidden one steps out beside the beast: his bar fades back, over a few frames rather than in one.
        fighters[1].Position = looked + deeper * 1.2f - across * 3.5f;
        game.Step(1);
        Assert.InRange(Alpha(bars[1]), 0.01f, 0.5f);
        game.Pass(0.5f);
        Assert.Equal([1, 1, 0, 1], bars.Select(Alpha));

        // Once the beast is gone, nobody is hidden.
        beast.Active = false;
        game.Pass(0.5f);
        Assert.All(bars, bar => Assert.Equal(1, Alpha(bar)));
    }

    [Fact]
    public void TwoFightersWhoTradePlacesInDepthTradeTheirBarsRungsByAGlide()
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 12;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit();
        var fighters = new[] { looked, looked + deeper * 0.3f }.Select(foot => new Node("Fighter") { Position = foot }).ToArray();
        var bars = fighters.Select(fighter =>
        {
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: true);
        }).ToArray();
        // How far each bar stands above its own place on the screen.
        float[] Lifts() => [.. bars.Select(bar => camera.WorldToScreen(bar.Node.Position).Y
            - camera.WorldToScreen(bar.Node.Parent!.Position + Vector3.UnitY * 2.6f).Y)];
        game.Pass(0.5f);
        float rung = Lifts()[1];
        Assert.True(rung > 5 && Lifts()[0] < 0.5f, $"the fixture's bars stand {Lifts()[0]} and {rung} px above their places");

        // The one behind steps in front of the other: the lift passes from his bar to the other's over a few frames, not in one.
        fighters[1].Position = looked - deeper * 0.3f;
        for (int frame = 0; frame < 3; frame++)
        {
            game.Step(1);
            Assert.True(Lifts()[0] < rung / 2 && Lifts()[1] > rung / 2, $"frame {frame}: the bars jump to {Lifts()[0]} and {Lifts()[1]} px");
        }
        game.Pass(0.5f);
        Assert.Equal(rung, Lifts()[0], rung * 0.05f);
        Assert.Equal(0, Lifts()[1], 0.5f);
    }

    [Fact]
    public void ABarThatAFadingFigureCrossesIsDrawnThroughItUntilTheFigureIsGone()
    {
        var camera = CameraMgr.Instance.m_camera;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset;
        // Two fighters far apart, and a blow's figure under which the first one steps, so that his bar hangs just where it is.
        var bars = new[] { looked, looked + camera.Node.Right * 5 }.Select(foot =>
        {
            var fighter = new Node("Fighter") { Position = foot };
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: false);
        }).ToArray();
        game.Step(1);
        var figure = ComponentPoolMgr<DamageTextProxy>.GetWithGO("OtherItem", "DamageText");
        figure.Show(bars[0].Node.Position, Vector3.Zero, 120);
        bars[0].Node.Parent!.Position += figure.ItemGO.Position - bars[0].Node.Position;
        game.Step(2);

        static int Order(Node node) => node.GetBelow<Canvas>()!.Order;
        Assert.All(bars, bar => Assert.True(Order(bar.Node) < Order(figure.ItemGO), "a new figure is hidden by a bar"));

        // Once it fades, the bar it crosses is drawn through it; the other bar stays under the figures.
        game.Pass(1.4f);
        Assert.True(Order(bars[0].Node) > Order(figure.ItemGO), "the fading figure hides the bar it crosses");
        Assert.True(Order(bars[1].Node) < Order(figure.ItemGO), "a bar that no figure crosses is drawn over the figures");

        game.Pass(2.2f);
        Assert.False(figure.ItemGO.IsShown);
        Assert.All(bars, bar => Assert.True(Order(bar.Node) < Order(figure.ItemGO)));
    }

    [Fact]
    public void AFigureStartsAboveItsFightersBarEvenWhereACrowdLiftsIt()
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 12;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit();
        // The fighter who is hit stands a hair behind another, so his bar is lifted clear of the nearer one's, into where his figure starts.
        var bars = new[] { looked, looked + deeper * 0.3f }.Select(foot =>
        {
            var fighter = new Node("Fighter") { Position = foot };
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: false);
        }).ToArray();
        game.Pass(0.5f);
        var hit = bars[1];
        float lift = Vector3.Distance(hit.Node.Position, hit.Node.Parent!.Position + Vector3.UnitY * 2.6f);
        Assert.True(lift > 0.2f, $"the fixture's bar is lifted by only {lift}");

        var figure = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        figure.Show("-", hit.Node.Parent.Position + Vector3.UnitY * 3, 111, Color.White, 1, hit);
        var label = figure.ItemGO.GetBelow<Label>()!;
        float Top(GladiatorHpUIProxy bar) =>
            Enumerable.Range(0, 4).Max(i => camera.WorldToScreen(bar.Node.Child("Canvas/time").Require<UiRect>().WorldCorner(i)).Y);
        // The figure's digits and heavy outline reach about 0.59 of its font size below its middle, at whatever size it has popped up to.
        for (int frame = 0; frame < 10; frame++)
        {
            float ink = camera.WorldToScreen(camera.Node.Up * label.FontSize * label.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
            float bottom = camera.WorldToScreen(label.Node.Position).Y - 0.59f * ink;
            Assert.True(bottom > Top(hit), $"frame {frame}: the figure's ink reaches {Top(hit) - bottom:0.0} px into its fighter's bar");
            game.Step(1);
        }
    }

    // A fighter's own bar is gone with the blow that kills him, yet his last figures must keep off his neighbours' bars all the same.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFreshFigureKeepsOffTheBarsAndFacesOfTheFightersBesideItsOwn(bool ownBarShown)
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 12;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, across = camera.Node.Right, deeper = camera.Node.Forward.WithY(0).Unit();
        // Where a figure over the one hit would start, half a metre over his bar: a neighbour's bar hangs just there, a step further off,
        // and another neighbour stands at his side.
        float behind = 0.6f * Vector3.Dot(Vector3.UnitY, camera.Node.Up) / Vector3.Dot(deeper, camera.Node.Up);
        Vector3[] feet = [looked, looked + deeper * behind + across * 0.3f, looked - across * 1.4f];
        var bars = feet.Select(foot =>
        {
            var fighter = new Node("Fighter") { Position = foot };
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: false);
        }).ToArray();
        bars[0].IsShown = ownBarShown;
        game.Pass(0.5f);

        (Vector2 Low, Vector2 High) BarBox(GladiatorHpUIProxy bar)
        {
            var corners = Enumerable.Range(0, 4).Select(i => camera.WorldToScreen(bar.Node.Child("Canvas/time").Require<UiRect>().WorldCorner(i)).XY());
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
        (Vector2 Low, Vector2 High) Around(Vector3 middle, Vector2 half) =>
            (camera.WorldToScreen(middle).XY() - half, camera.WorldToScreen(middle).XY() + half);
        static bool Meet((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
            a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;
        float pixelsPerMetre = camera.WorldToScreen(camera.Node.Up).Y - camera.WorldToScreen(Vector3.Zero).Y;
        var faces = feet.Select(foot => ("the face", Around(foot + Vector3.UnitY * 1.75f, new Vector2(0.3f) * pixelsPerMetre)));
        var marks = bars.Where(bar => bar.IsShown).Select(bar => ("a bar", BarBox(bar))).Concat(faces).ToArray();

        var figure = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        figure.Show("-", feet[0] + Vector3.UnitY * 3, 111, Color.White, 1, ownBarShown ? bars[0] : null);
        var label = figure.ItemGO.GetBelow<Label>()!;
        // The digits and the heavy outline of "-111" reach about this far from the figure's middle, in font sizes, at whatever size it has
        // popped up to; it is followed while it is news.
        var inkHalf = new Vector2(1.5f, 0.59f);
        for (int frame = 0; frame < 18; frame++)
        {
            float size = camera.WorldToScreen(camera.Node.Up * label.FontSize * label.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
            var ink = Around(label.Node.Position, inkHalf * size);
            foreach (var (what, box) in marks)
                Assert.False(Meet(ink, box), $"frame {frame}: the figure {ink} meets {what} at {box}");
            Assert.InRange(camera.WorldToScreen(label.Node.Position).X - camera.WorldToScreen(feet[0]).X, -3 * size, 3 * size);
            game.Step(1);
        }
    }

    // After a figure has started clear of every bar, a neighbour may walk in under it, or the camera draw back so that the bars, which keep
    // their size on the screen, close on it; while it is news it keeps off them all the same.
    [Theory]
    [InlineData("a neighbour walks in", 12, 12)]
    [InlineData("the camera draws back", 8, 12)]
    public void AFreshFigureIsKeptOffTheBarsThatComeOntoItAfterItStarts(string moment, float fromSize, float toSize)
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = fromSize;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, across = camera.Node.Right, deeper = camera.Node.Forward.WithY(0).Unit();
        // The neighbour's bar hangs where the figure over the one hit rises, a step beside it; the one who walks comes from further aside.
        float behind = 0.7f * Vector3.Dot(Vector3.UnitY, camera.Node.Up) / Vector3.Dot(deeper, camera.Node.Up);
        bool walks = fromSize == toSize;
        Vector3[] feet = [looked, looked + deeper * behind + across * (walks ? 2.4f : 1.5f)];
        var fighters = feet.Select(foot => new Node("Fighter") { Position = foot }).ToArray();
        var bars = fighters.Select(fighter =>
        {
            fighter.MoveUnder(null);
            return GladiatorHpUIProxy.Over(fighter, isGreen: false);
        }).ToArray();
        game.Pass(0.5f);

        (Vector2 Low, Vector2 High) BarBox(GladiatorHpUIProxy bar)
        {
            var corners = Enumerable.Range(0, 4).Select(i => camera.WorldToScreen(bar.Node.Child("Canvas/time").Require<UiRect>().WorldCorner(i)).XY());
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
        static bool Meet((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
            a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;

        var figure = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        figure.Show("-", feet[0] + Vector3.UnitY * 3, 111, Color.White, 1, bars[0]);
        var label = figure.ItemGO.GetBelow<Label>()!;
        var inkHalf = new Vector2(1.5f, 0.59f);
        for (int frame = 0; frame < 10; frame++)
        {
            float size = camera.WorldToScreen(camera.Node.Up * label.FontSize * label.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
            Vector2 middle = camera.WorldToScreen(label.Node.Position).XY();
            var ink = (middle - inkHalf * size, middle + inkHalf * size);
            foreach (var bar in bars)
                Assert.False(Meet(ink, BarBox(bar)), $"{moment}, frame {frame}: the figure {ink} meets a bar at {BarBox(bar)}");
            // The neighbour sprints towards the one hit; the camera draws back over a sixth of a second.
            if (walks)
                fighters[1].Position -= across * 0.2f;
            else
                camera.Size = MathF.Min(toSize, camera.Size + (toSize - fromSize) / 10);
            game.Step(1);
        }
    }

    [Fact]
    public void ASkillsFigureOverAFighterHighInACloseViewStartsAboveHisBarAndStaysInSight()
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 7.2f;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit();
        // A fighter far enough back that his bar hangs at 71 % of the view's height: a skill's figure, large in so close a view, has room
        // for its whole rise above the bar only if it may climb into the strip that the controls hold at the top.
        var fighter = new Node("Fighter");
        fighter.MoveUnder(null);
        var bar = GladiatorHpUIProxy.Over(fighter, isGreen: false);
        fighter.Position = Enumerable.Range(0, 400).Select(step => looked + deeper * (step * 0.05f))
            .First(foot => camera.WorldToScreen(foot + Vector3.UnitY * 2.6f).Y > Viewport.Height * 0.71f);
        game.Pass(0.5f);
        float Top() => Enumerable.Range(0, 4).Max(i => camera.WorldToScreen(bar.Node.Child("Canvas/time").Require<UiRect>().WorldCorner(i)).Y);

        var figure = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        figure.Show("-", fighter.Position + Vector3.UnitY * 3, 109, Color.White, 1.6f, bar);
        var label = figure.ItemGO.GetBelow<Label>()!;
        // The digits and heavy outline reach about 0.59 of the font size above and below the figure's middle.
        for (int frame = 0; frame < 30; frame++)
        {
            float ink = 0.59f * (camera.WorldToScreen(camera.Node.Up * label.FontSize * label.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y);
            float middle = camera.WorldToScreen(label.Node.Position).Y;
            Assert.True(middle - ink > Top(), $"frame {frame}: the figure's ink reaches {Top() - (middle - ink):0.0} px into its fighter's bar");
            Assert.True(middle + ink < Viewport.Height, $"frame {frame}: the figure's ink reaches {middle + ink - Viewport.Height:0.0} px past the top");
            game.Step(1);
        }
    }

    [Fact]
    public void AFigureRisesPastNoFaceFurtherBackWhereASpotCloseByAllowsIt()
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 12;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit();
        // A fighter far enough back that his face stands in the way of the rise of a figure over the one in front, well after it has
        // started, when it is no longer news.
        float behind = 5 * Vector3.Dot(Vector3.UnitY, camera.Node.Up) / Vector3.Dot(deeper, camera.Node.Up);
        Vector3[] feet = [looked, looked + deeper * behind];
        var bars = EnemiesStandingAt(feet);
        game.Pass(0.5f);

        float pixelsPerMetre = camera.WorldToScreen(camera.Node.Up).Y - camera.WorldToScreen(Vector3.Zero).Y;
        Vector2 face = camera.WorldToScreen(feet[1] + Vector3.UnitY * 1.75f).XY(), faceHalf = new Vector2(0.3f) * pixelsPerMetre;
        var figure = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        figure.Show("-", feet[0] + Vector3.UnitY * 3, 332, Color.White, 1, bars[0]);
        var label = figure.ItemGO.GetBelow<Label>()!;
        var inkHalf = new Vector2(1.5f, 0.59f);
        for (int frame = 0; frame < 55; frame++)
        {
            float size = camera.WorldToScreen(camera.Node.Up * label.FontSize * label.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
            Vector2 gap = camera.WorldToScreen(label.Node.Position).XY() - face, reach = inkHalf * size + faceHalf;
            Assert.False(MathF.Abs(gap.X) < reach.X && MathF.Abs(gap.Y) < reach.Y, $"frame {frame}: the figure crosses the face further back, {gap} px off");
            // Risen to its full size, it still reads as the figure of the fighter under it.
            if (frame > 30)
                Assert.InRange(gap.X, -3 * size, 3 * size);
            game.Step(1);
        }
    }

    // A row of fighters further back, their faces across the column in which the figure over the one in front rises and to either side
    // of it: the figure should neither cross a face as it fades nor climb over the row, where it would read as one of theirs, but start
    // lower beside its fighter, clear of the row for the whole of its rise.
    [Theory]
    [InlineData(4, 1.4f)]
    [InlineData(4.5f, 1.1f)]
    public void AFigureUnderARowOfFacesFurtherBackRisesBesideItsFighterPastNone(float back, float spacing)
    {
        var camera = CameraMgr.Instance.m_camera;
        camera.Size = 12;
        Vector3 looked = camera.Node.Position - CameraMgr.lookAtOffset, deeper = camera.Node.Forward.WithY(0).Unit(), right = camera.Node.Right;
        float behind = back * Vector3.Dot(Vector3.UnitY, camera.Node.Up) / Vector3.Dot(deeper, camera.Node.Up);
        Vector3 row = looked + deeper * behind;
        Vector3[] feet = [looked, row - right * spacing, row, row + right * spacing];
        var bars = EnemiesStandingAt(feet);
        game.Pass(0.5f);

        float pixelsPerMetre = camera.WorldToScreen(camera.Node.Up).Y - camera.WorldToScreen(Vector3.Zero).Y;
        Vector2 faceHalf = new Vector2(0.3f) * pixelsPerMetre;
        Vector2[] faces = [.. feet.Skip(1).Select(foot => camera.WorldToScreen(foot + Vector3.UnitY * 1.75f).XY())];
        var figure = ComponentPoolMgr<PvpTextProxy>.GetWithGO("OtherItem", "PvpText");
        figure.Show("-", feet[0] + Vector3.UnitY * 3, 332, Color.White, 1, bars[0]);
        var label = figure.ItemGO.GetBelow<Label>()!;
        var inkHalf = new Vector2(1.5f, 0.59f);
        Assert.True(camera.WorldToScreen(label.Node.Position).Y < faces.Min(face => face.Y), "the figure starts up among the row further back");
        for (int frame = 0; frame < 55; frame++)
        {
            float size = camera.WorldToScreen(camera.Node.Up * label.FontSize * label.Node.WorldScale.Y).Y - camera.WorldToScreen(Vector3.Zero).Y;
            Vector2 at = camera.WorldToScreen(label.Node.Position).XY();
            foreach (Vector2 face in faces)
            {
                Vector2 gap = at - face, reach = inkHalf * size + faceHalf;
                Assert.False(MathF.Abs(gap.X) < reach.X && MathF.Abs(gap.Y) < reach.Y, $"frame {frame}: the figure crosses a face further back, {gap} px off");
            }
            // Risen to its full size, it stands at most right beside its fighter: its own width and the gap between two figures aside.
            if (frame > 30)
                Assert.InRange(at.X - camera.WorldToScreen(feet[0]).X, -3.6f * size, 3.6f * size);
            game.Step(1);
        }
    }

    // League fighters with their red bars, one at each spot.
    private static GladiatorHpUIProxy[] EnemiesStandingAt(Vector3[] feet) => [.. feet.Select(foot =>
    {
        var fighter = new Node("Fighter") { Position = foot };
        fighter.MoveUnder(null);
        return GladiatorHpUIProxy.Over(fighter, isGreen: false);
    })];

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
