using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.UiMain;

/// <summary>The widgets that float over the world and are pressed there, beneath the main screen's controls.</summary>
public sealed class WorldWidgetTests
{
    /// <summary>The shortest and the tallest shapes that the window can take.</summary>
    public static TheoryData<int, int> Shapes => new() { { 750, 1000 }, { 600, 1400 } };

    // Pixels inside the screen's edge that a part's ink outline needs: a widget nearer the edge is drawn with its outline cut off.
    private const float OutlinePixels = 3;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ABuildingSitesCountdownStaysClearOfTheMainScreenWhereverTheViewPutsIt(int width, int height)
    {
        using var game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = new Vector2(width, height) });
        var world = WorldInfo.Current;
        Node widget = world.Stable.View!.ItemGO.Child("Lock/bld_time");
        world.Gold = world.Stable.UnlockCost();
        world.Stable.GetBuildProxy().StartBuild();
        Crowd(game);

        var strays = Sweep(game, widget.Parent!.Position, () => Union(Area(widget, "Canvas/time"), Area(widget, "Canvas/btnComplete")));

        Assert.True(strays.Count == 0, string.Join("\n", strays.Distinct().Take(20)));
    }

    /// <summary>A bubble over a caged beast keeps clear of the panels as a site does, and a tap where it shows takes its diamond.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void ADiamondBubbleStaysClearOfTheMainScreenAndATapWhereItShowsTakesIt(int width, int height)
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = new Vector2(width, height) });
        var cages = WorldInfo.Current.BossCageMgr;
        if (cages.GetBossCageInfo(0) is { HasBossInCage: false }) WorldInfo.Current.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        cages.BurnDiamondOut(randomCage: false);
        var bubble = WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond()!;
        Vector3 over = bubble.Node.Position;
        Crowd(game);

        var strays = Sweep(game, bubble.cageInfo!.View!.ItemGO.Position, () => Area(bubble.Node, "Canvas/Bubble"));
        Assert.True(strays.Count == 0, string.Join("\n", strays.Distinct().Take(20)));

        Node escaped = MainWindow.Instance.Node.Child("Root/Right/Btn_escape");
        BringTo(game, over, GameDriver.ScreenPointOf(escaped));
        double diamonds = CurrencyMgr.Instance.Diamond;
        game.ClickAt(Area(bubble.Node, "Canvas/Bubble").Center);
        game.Pass(0.5f);
        Assert.Equal((diamonds + 1, false), (CurrencyMgr.Instance.Diamond, EscapeWindow.Instance.hasOpen));
    }

    /// <summary>Every side button out, the beast's notice and double income's countdown.</summary>
    private static void Crowd(GameDriver game)
    {
        var roster = WorldInfo.Current.GladiatorMgr;
        game.Injure(roster.infoList[0]);
        roster.AddEscapeReturnGladiator(roster.infoList[0]);
        game.Begin(GladiatorScheduleState.SLEEP);
        BuffMgr.Instance.OpenDoubleIncome(true);
        BuffMgr.Instance.ShowFreeGold(true);
        Messages.ShowBossBattleButton.Send(true);
        game.Pass(1);
    }

    /// <summary>
    /// Moves the view so that a point of the world comes to each point of a grid over the screen, and tells where what stands
    /// over it lies under a control of the main screen, or is not wholly in sight.
    /// </summary>
    private static List<string> Sweep(GameDriver game, Vector3 over, Func<Area> shown)
    {
        const int Columns = 9, Rows = 13;
        var screen = new Area(Vector2.Zero, Viewport.Size);
        Area sight = screen.Grown(-OutlinePixels);
        var strays = new List<string>();

        // A jump to a place also zooms the view in; the sweep waits for that once.
        BringTo(game, over, screen.Center);
        game.Pass(1);
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                BringTo(game, over, new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows) * Viewport.Size);
                Area at = shown();
                if (at.Within(sight) != at) strays.Add($"({column}, {row}): off the screen or its outline cut at {at}");
                foreach (Node control in Controls())
                {
                    if (!control.Require<UiRect>().ScreenArea.Within(at).Grown(-0.5f).IsEmpty)
                        strays.Add($"({column}, {row}): under {control.Parent!.Name}/{control.Name} at {at}");
                }
            }
        }
        return strays;
    }

    /// <summary>Moves the view, as a jump to a place does, until a point of the world stands at a point of the screen.</summary>
    private static void BringTo(GameDriver game, Vector3 point, Vector2 aim)
    {
        for (int tries = 0; tries < 3; tries++)
        {
            var camera = Camera.Main!;
            Vector3 now = camera.WorldToScreen(point);
            if (Vector2.Distance(now.XY(), aim) < 1) return;
            Vector3 shift = point - camera.ScreenToWorld(new Vector3(aim, now.Z));
            Vector3 along = shift - camera.Node.Forward * (shift.Y / camera.Node.Forward.Y);
            Messages.CameraLookPos.Send(camera.Node.Position - CameraMgr.lookAtOffset + along, null, 0.05f, Ease.Linear);
            game.Step(4);
        }
    }

    /// <summary>What the main screen draws for good, as against the income pop-ups that come and go.</summary>
    private static IEnumerable<Node> Controls() => MainWindow.Instance.Node.Child("Root").Subtree()
        .Where(node => node.IsShown && node.Get<Graphic>() is { Enabled: true } && !IsPopUp(node))
        .Where(node => !node.Require<UiRect>().ScreenArea.IsEmpty);

    private static bool IsPopUp(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Name == "LeftIncom") return true;
        }
        return false;
    }

    private static Area Area(Node widget, string part) => widget.Child(part).Require<UiRect>().ScreenArea;

    private static Area Union(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
