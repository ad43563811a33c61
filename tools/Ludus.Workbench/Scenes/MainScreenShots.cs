using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.UiMain;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>The main screen in three shapes of window, and the windows of the timetable and of upgrading.</summary>
internal sealed class MainScreenShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Screen("early", game => game.Pass(17.5f)),
        Screen("crowded", Crowd, Preset.Late),
        Screen("tall", Crowd, Preset.Late) with { Size = (600, 1400) },
        Screen("wide", Crowd, Preset.Late) with { Size = (900, 1200) },
        Screen("short", Crowd, Preset.Late) with { Size = (750, 1072) },
        Screen("upgrade-dormitory", _ => WorldInfo.Current.dormInfoList[0].View!.OpenScene(true)),
        Screen("upgrade-short", _ => WorldInfo.Current.dormInfoList[0].View!.OpenScene(true)) with { Size = (750, 1072) },
        Screen("upgrade-arena", _ => WorldView.Current.SceneViewDic[ActionAreaType.Arena].OpenScene(true), Preset.Late),
        Screen("activities", _ => WindowMgr.Instance.OpenWindow<ActivitiesWindow>()),
        Screen("skip-night", _ => MainWindow.Instance.rightView.OnSkipNightClick()),
        Screen("site-up-high", SiteUpHigh),
        Coins("coins"),
        Coins("coins-wide") with { Size = (900, 1200) },
        Coins("coins-landscape") with { Size = (1280, 720) },
    ];

    /// <summary>Free gold taken while the hour's pop-ups show: the gold's own pop-up and the coins that fly to the counter, in flight.</summary>
    private static Shot Coins(string name) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(1);
        Crowd(game);
        game.Pass(0.5f);
        WindowMgr.Instance.OpenWindow<FreeGoldWindow>();
        game.Pass(1);
        game.Click<FreeGoldWindow>("Root/Upgrade01/Content/box/Btn_video");
        double gold = WorldInfo.Current.Gold;
        game.PassUntil(() => WorldInfo.Current.Gold > gold, 30);
        foreach (float after in (float[])[0.02f, 0.06f, 0.3f, 0.4f])
        {
            game.Pass(after);
            studio.Snap();
        }
    })
    { Columns = 4 };

    /// <summary>Brings out as many controls as can be seen together.</summary>
    private static void Crowd(GameDriver game)
    {
        game.Begin(GladiatorScheduleState.SLEEP);
        WorldInfo.Current.GladiatorMgr.AddHurtReturnGladiator(SchoolScene.Roster[0]);
        WorldInfo.Current.GladiatorMgr.AddEscapeReturnGladiator(SchoolScene.Roster[1]);
        BuffMgr.Instance.OpenDoubleIncome(true);
        BuffMgr.Instance.ShowFreeGold(true);
        WorldInfo.Current.SettleIncome();
        Messages.ShowBossBattleButton.Send(true);
    }

    /// <summary>A building site near the top of the view, whose countdown must stay clear of the shortcuts.</summary>
    private static void SiteUpHigh(GameDriver game)
    {
        var stable = WorldInfo.Current.Stable;
        WorldInfo.Current.Gold = stable.UnlockCost();
        stable.GetBuildProxy().StartBuild();
        var up = Camera.Main!.Node.Up with { Y = 0 };
        Messages.CameraLookPos.Send(stable.View!.ItemGO.Position - up * 30);
    }

    private static Shot Screen(string name, Action<GameDriver> arrange, Preset preset = Preset.Early) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(preset, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(1);
        arrange(game);
        game.Pass(1.5f);
        studio.Snap();
    })
    { Columns = 1 };
}
