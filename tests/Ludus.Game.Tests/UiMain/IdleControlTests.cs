namespace Ludus.Game.Tests.UiMain;

/// <summary>The theme's rule that a control which could do nothing is not shown, in the states that leave a control with nothing to do.</summary>
public sealed class IdleControlTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Preset.Late);

    private static WorldInfo World => WorldInfo.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoWindowShowsAButtonThatCannotBePressed()
    {
        // The loot collected, every kind of staff hired in full, a bundle bought and the income doubling: each leaves a button idle.
        game.PassUntil(() => World.GetArenaGold() > 0, 200);
        World.CollectArenaGold();
        foreach (var staff in World.EmployeeMgrDic.Values)
        {
            while (!staff.IsMax()) staff.TryToHire(false);
        }

        BuffMgr.Instance.OpenDoubleIncome(true);
        var windows = WindowMgr.Instance;
        (string Name, Action Open, Func<Node> Node)[] visits =
        [
            ("fight record", windows.OpenWindow<RecordWindow>, () => RecordWindow.Instance.Node),
            ("staff", windows.OpenWindow<EmployeesWindow>, () => EmployeesWindow.Instance.Node),
            ("map", windows.OpenWindow<MapWindow>, () => MapWindow.Instance.Node),
            ("double income", windows.OpenWindow<PremiumADSWindow>, () => PremiumADSWindow.Instance.Node),
            ("missions", windows.OpenWindow<TaskWindow>, () => TaskWindow.Instance.Node),
            ("settings", windows.OpenWindow<SettingWindow>, () => SettingWindow.Instance.Node),
            ("store", () => StoreWindow.Instance.OpenWindow(true, 0), () => StoreWindow.Instance.Node),
        ];

        var idle = new List<string>();
        foreach (var (name, open, node) in visits)
        {
            string[] before = [.. windows.openList];
            open();
            game.Pass(1);
            if (name == "store") game.Click<StoreWindow>("Root/win/Scroll/Groups/Spree/Root/Card/Btn_buy");
            idle.AddRange(node().AllBelow<Button>()
                .Where(button => button.Node.IsShown && !button.Interactive && button.Node.Get<Picture>() is not { Enabled: false })
                .Select(button => $"{name}: {button.Node.Name}"));
            foreach (string opened in windows.openList.Except(before).ToArray()) windows.CloseWindow(opened);
            game.Pass(0.5f);
        }

        Assert.Empty(idle);
    }
}
