namespace Ludus.Game.Tests.UiMain;

/// <summary>The widgets that float over the world, beneath the main screen's controls.</summary>
public sealed class WorldWidgetTests
{
    /// <summary>The shortest and the tallest shapes that the window can take.</summary>
    public static TheoryData<int, int> Shapes => new() { { 750, 1000 }, { 600, 1400 } };

    /// <summary>
    /// The view is moved so that the site's countdown comes to rest at each point of a grid over the screen, with every side
    /// button out: wherever that is, the countdown and its FINISH lie clear of every control and still show beside their site.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void ABuildingSitesCountdownStaysClearOfTheMainScreenWhereverTheViewPutsIt(int width, int height)
    {
        using var game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = new Vector2(width, height) });
        var world = WorldInfo.Current;
        Node widget = world.Stable.View!.ItemGO.Child("Lock/bld_time");
        Vector3 rest = widget.LocalPosition;
        world.Gold = world.Stable.UnlockCost();
        world.Stable.GetBuildProxy().StartBuild();
        game.Injure(world.GladiatorMgr.infoList[0]);
        world.GladiatorMgr.AddEscapeReturnGladiator(world.GladiatorMgr.infoList[0]);
        game.Begin(GladiatorScheduleState.SLEEP);
        BuffMgr.Instance.OpenDoubleIncome(true);
        BuffMgr.Instance.ShowFreeGold(true);
        Messages.ShowBossBattleButton.Send(true);
        LookAt(game, widget.Parent!.Position);
        game.Pass(1);

        var screen = new Area(Vector2.Zero, Viewport.Size);
        var strays = new List<string>();
        Vector2 RestPoint() => Camera.Main!.WorldToScreen(widget.Parent!.ToWorld(rest)).XY();
        const int Columns = 9, Rows = 13;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var aim = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows) * Viewport.Size;
                for (int tries = 0; tries < 3 && Vector2.Distance(RestPoint(), aim) > 1; tries++)
                {
                    var camera = Camera.Main!;
                    Vector3 shift = camera.ScreenToWorld(new Vector3(RestPoint(), 0.5f)) - camera.ScreenToWorld(new Vector3(aim, 0.5f));
                    Vector3 along = shift - camera.Node.Forward * (shift.Y / camera.Node.Forward.Y);
                    LookAt(game, camera.Node.Position - CameraMgr.lookAtOffset + along);
                }

                Area shown = Extent(widget);
                if (!screen.Contains(shown.Center)) strays.Add($"({column}, {row}): off the screen at {shown}");
                foreach (Node control in Controls())
                {
                    Area under = control.Require<UiRect>().ScreenArea.Within(shown);
                    if (!under.Grown(-0.5f).IsEmpty) strays.Add($"({column}, {row}): under {control.Parent!.Name}/{control.Name} at {shown}");
                }
            }
        }

        Assert.True(strays.Count == 0, string.Join("\n", strays.Distinct().Take(20)));
    }


    private static Area Extent(Node widget)
    {
        Area time = widget.Child("Canvas/time").Require<UiRect>().ScreenArea, finish = widget.Child("Canvas/btnComplete").Require<UiRect>().ScreenArea;
        return new Area(Vector2.Min(time.Min, finish.Min), Vector2.Max(time.Max, finish.Max));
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

    private static void LookAt(GameDriver game, Vector3 point)
    {
        Messages.CameraLookPos.Send(point, null, 0.05f, Ease.Linear);
        game.Step(4);
    }
}
