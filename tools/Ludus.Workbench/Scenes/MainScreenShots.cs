/*
 * Photographs the main screen in a running game, at several window sizes, along with the upgrade
 * windows, the flying coins and the widgets that must keep out of the panels' way. Screen handles
 * the plain cases: start, arrange, wait, snap once. The longer shots run their own sequence and
 * snap at several moments, with Crowd bringing out many controls, Collect repeating one routine
 * for each source of coins, and BringTo steering the view to a chosen spot. Each shot starts and
 * disposes its own game, so nothing carries over from one to the next.
 */
using Ludus.Driver;
using Ludus.Game.Arena;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.Pvp;
using Ludus.Game.UiGladiator;
using Ludus.Game.UiMain;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>The main screen in three shapes of window, and the windows of the timetable and of upgrading.</summary>
internal sealed class MainScreenShots : IShotList
{
    /// <summary>
    /// Size set through "with" reaches the game too, because each delegate reads studio.Size when
    /// it runs and passes it on as the viewport. The same arrangement can therefore be listed again
    /// for another shape of window without further code.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Screen("early", game => game.Pass(17.5f)),
        Screen("crowded", Crowd, Preset.Late),
        Screen("tall", Crowd, Preset.Late) with { Size = (600, 1400) },
        Screen("wide", Crowd, Preset.Late) with { Size = (900, 1200) },
        Screen("short", Crowd, Preset.Late) with { Size = (750, 1072) },
        Screen("upgrade-dormitory", _ => WorldInfo.Current.dormInfoList[0].View!.OpenScene(true)),
        Screen("upgrade-short", _ => WorldInfo.Current.dormInfoList[0].View!.OpenScene(true)) with { Size = (750, 1072) },
        Screen("upgrade-refused", RefusedUpgrade, Preset.Late),
        Screen("upgrade-arena", _ => WorldView.Current.SceneViewDic[ActionAreaType.Arena].OpenScene(true), Preset.Late),
        Screen("activities", _ => WindowMgr.Instance.OpenWindow<ActivitiesWindow>()),
        Screen("skip-night", _ => MainWindow.Instance.rightView.OnSkipNightClick()),
        Screen("site-up-high", SiteUpHigh),
        SiteBesidePanels("site-beside-panels-short") with { Size = (750, 1000) },
        SiteBesidePanels("site-beside-panels-tall") with { Size = (600, 1400) },
        WidgetsBesidePanels("widgets-beside-panels-short") with { Size = (750, 1000) },
        WidgetsBesidePanels("widgets-beside-panels-tall") with { Size = (600, 1400) },
        Coins("coins"),
        Coins("coins-wide") with { Size = (900, 1200) },
        Coins("coins-landscape") with { Size = (1280, 720) },
        CoinSources("coin-sources-short") with { Size = (750, 1072) },
        CoinSources("coin-sources-tall") with { Size = (600, 1400) },
        LeftBehind("left-behind"),
        Schools("schools"),
        Gains("gains"),
        Gains("gains-short") with { Size = (750, 1072) },
    ];

    /// <summary>
    /// What the hour's pop-ups show beside the other ways that gold and shards change hands: a store's bundle of gold, the league's
    /// reward paid into the school, a level-up (one too dear first) and a sale.
    /// </summary>
    private static Shot Gains(string name) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(60);
        Crowd(game);
        StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.coin_posY);
        game.Pass(1.5f);
        Area list = StoreWindow.Instance.GetMaskRT().ScreenArea;
        // A button counts only when it lies wholly inside the list's visible area: Within clips
        // its rectangle to the mask, and the result equals the original only if nothing was cut
        // off. A button half scrolled out of sight could otherwise be chosen and its press miss.
        // First throws if no button qualifies.
        game.Click(StoreWindow.Instance.Node.AllBelow<Button>().First(button =>
            button.Node.Name == "Btn_buy" && button.Interactive && button.Node.IsShown && button.Rect.ScreenArea.Within(list) == button.Rect.ScreenArea).Node);
        SnapInFlight(studio, game, "store bundle");
        StoreWindow.Instance.CloseWindow();
        game.Pass(1);

        game.EnterLeague();
        game.Pass(1);
        game.Click<PvpWindow>("Root/bottomPVP/Btn_reward");
        game.Pass(1.2f);
        game.Click<PvpRewardWindow>("Root/RewardBox/DailyRewards/Btn_get");
        SnapInFlight(studio, game, "league reward");
        game.Click<PvpRewardWindow>("Root/Btn_Closed");
        game.Pass(1);
        game.Click<PvpWindow>("Root/Btn_Closed");
        game.Pass(4);
        studio.Snap("back from the league");

        var gladiator = SchoolScene.Roster[0];
        // Pieces are topped up beforehand so that gold is the only thing lacking in the refused
        // level-up.
        WorldInfo.Current.GladiatorPieceMgr.AddGladiatorPiece(100);
        // ShowWindow is opened underneath first, because the sale further down starts from its
        // dismiss button once the upgrade window has closed.
        ShowWindow.Instance.OpenWindow(gladiator);
        GladiatorUpgradeWindow.Instance.OpenWindow(gladiator);
        game.Pass(1);
        // The purse is put aside and gold cut to 10 to provoke the refusal. It is restored after
        // the message is dismissed, so the second press of the same button goes through.
        double purse = WorldInfo.Current.Gold;
        WorldInfo.Current.Gold = 10;
        game.Click<GladiatorUpgradeWindow>("Root/win/Btn_upgrade");
        game.Pass(0.6f);
        studio.Snap("level-up too dear, pressed");
        game.Click<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/Btn");
        WorldInfo.Current.Gold = purse;
        game.Pass(0.6f);
        studio.Snap("level-up");
        game.Click<GladiatorUpgradeWindow>("Root/win/Btn_upgrade");
        SnapInFlight(studio, game, "levelled up");
        GladiatorUpgradeWindow.Instance.CloseWindow();
        game.Pass(1);

        game.Click<ShowWindow>("Root/win/Content/top/Btn_Dismiss");
        game.Pass(1);
        studio.Snap("sale");
        game.Click<SellWindow>("Root/Sell_win/Content_Dismiss/Btn");
        SnapInFlight(studio, game, "sold");
    })
    { Columns = 4 };

    /// <summary>
    /// Call it straight after the press that sets things flying. The waits add up, 0.1 and then
    /// 0.4, so the second picture is taken half a second after the call, as its caption says.
    /// </summary>
    private static void SnapInFlight(Studio studio, GameDriver game, string what)
    {
        game.Pass(0.1f);
        studio.Snap($"{what} +0.1");
        game.Pass(0.4f);
        studio.Snap($"{what} +0.5");
    }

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
        // Read after the press but before any time passes, so the wait below ends on the first
        // rise in gold and the pictures are timed from the payment, not from the press.
        double gold = WorldInfo.Current.Gold;
        game.PassUntil(() => WorldInfo.Current.Gold > gold, 30);
        // These are gaps between pictures, not times from the start: the four are taken 0.02,
        // 0.08, 0.38 and 0.78 seconds after the gold has risen.
        foreach (float after in (float[])[0.02f, 0.06f, 0.3f, 0.4f])
        {
            game.Pass(after);
            studio.Snap();
        }
    })
    { Columns = 4 };

    /// <summary>Every other way that coins fly to the counter while the hour's pop-ups show, each snapped early and late in the flight.</summary>
    private static Shot CoinSources(string name) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(60);
        Collect(
            studio, game, "fight record", () => WindowMgr.Instance.OpenWindow<RecordWindow>(),
            () => game.Click<RecordWindow>("Root/win/Collect/Btn_collect"));
        Collect(studio, game, "mission", () =>
        {
            // Adding the whole target completes the mission whatever progress it already had. This
            // happens before the window opens, so a collect button is there to be found.
            var mission = WorldInfo.Current.MissionMgr.CurMissionList[0];
            mission.AddValue(mission.saveData.TargetValue);
            WindowMgr.Instance.OpenWindow<TaskWindow>();
        }, () => game.Click(TaskWindow.Instance.Node.AllBelow<Button>().First(button => button.Node.Name == "Btn_collect" && button.Node.IsShown).Node));
        Collect(studio, game, "skip night", () => MainWindow.Instance.rightView.OnSkipNightClick(), () => game.Click<TimeSpeedWindow>("Root/win/Btn_Getx2"));
        Collect(studio, game, "offline", () => game.StayAway(TimeSpan.FromMinutes(42)), () => game.Click<OfflineWindow>("Root/win/Incom/bg/Btn_get"));
    })
    { Columns = 4 };

    /// <summary>The hour's pop-ups in the old town, then the arrival in the next school and the return, which leave them behind.</summary>
    private static Shot LeftBehind(string name) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(1);
        Crowd(game);
        game.Pass(0.5f);
        studio.Snap("the hour in the old town");
        // World 1 comes first and 0 second, which makes the second pass the journey home. The
        // change is sent while the map is open, and the map is closed after it.
        foreach (int world in (int[])[1, 0])
        {
            WindowMgr.Instance.OpenWindow<MapWindow>();
            game.Pass(0.5f);
            Messages.ChangeWorld.Send(world);
            WindowMgr.Instance.CloseWindow<MapWindow>();
            game.Pass(0.5f);
            studio.Snap(world == 1 ? "arrived in the next school" : "back in the old town");
        }
    })
    { Columns = 3 };

    /// <summary>The main screen in each of the three schools, by day and by night.</summary>
    private static Shot Schools(string name) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(1);
        foreach (int world in (int[])[0, 1, 2])
        {
            // The game is already in the first school, so only the other two need the map and the
            // journey. Three schools with two activities each fill the six columns.
            if (world > 0)
            {
                WindowMgr.Instance.OpenWindow<MapWindow>();
                game.Pass(0.5f);
                Messages.ChangeWorld.Send(world);
                WindowMgr.Instance.CloseWindow<MapWindow>();
            }

            foreach (var activity in (GladiatorScheduleState[])[GladiatorScheduleState.ARENA, GladiatorScheduleState.SLEEP])
            {
                game.Begin(activity);
                game.Pass(2);
                studio.Snap($"{world} {activity}");
            }
        }
    })
    { Columns = 6 };

    /// <summary>
    /// open brings up the window that offers the gold and collect presses its button; they are
    /// separate so that the window has 1.2 seconds to settle and the gold can be read in between.
    /// Crowd runs again for each source, which brings the pop-ups back if an earlier one has used
    /// them up or outlasted them.
    /// </summary>
    private static void Collect(Studio studio, GameDriver game, string source, Action open, Action collect)
    {
        Crowd(game);
        open();
        game.Pass(1.2f);
        double gold = WorldInfo.Current.Gold;
        collect();
        // Any change in gold ends the wait, up or down, so the pictures are timed from the moment
        // the counter's amount moves.
        game.PassUntil(() => WorldInfo.Current.Gold != gold, 8);
        foreach (float after in (float[])[0.1f, 0.3f])
        {
            // The captions give the time since the gold changed, so the second wait leaves out the
            // 0.1 already passed: 0.1 first, then 0.3 - 0.1 = 0.2. The subtraction fits just this
            // pair of times.
            game.Pass(after - (after > 0.1f ? 0.1f : 0));
            studio.Snap($"{source} +{after:0.0}");
        }
        // Lets the flight end, then clears the windows and reopens the main one, so the next
        // source starts from the same screen.
        game.Pass(2);
        WindowMgr.Instance.CloseGroupWindow(0);
        WindowMgr.Instance.OpenWindow<MainWindow>();
        game.Pass(1);
    }

    /// <summary>Brings out as many controls as can be seen together.</summary>
    private static void Crowd(GameDriver game)
    {
        // Needs a roster of at least two, as one gladiator returns hurt and another from an
        // escape. Callers that want another activity begin it after this call, as
        // WidgetsBesidePanels does with the shower.
        game.Begin(GladiatorScheduleState.SLEEP);
        WorldInfo.Current.GladiatorMgr.AddHurtReturnGladiator(SchoolScene.Roster[0]);
        WorldInfo.Current.GladiatorMgr.AddEscapeReturnGladiator(SchoolScene.Roster[1]);
        BuffMgr.Instance.OpenDoubleIncome(true);
        BuffMgr.Instance.ShowFreeGold(true);
        WorldInfo.Current.SettleIncome();
        Messages.ShowBossBattleButton.Send(true);
    }

    /// <summary>A press on an infirmary table while no sickbed stands, which the window answers with why.</summary>
    private static void RefusedUpgrade(GameDriver game)
    {
        var infirmary = WorldInfo.Current.HealthRoom;
        // With all levels at 0, whatever the table depends on is missing. The table is then found
        // by its having an unlock condition at all, so the choice doesn't rest on its place in the
        // list.
        foreach (var item in infirmary.upgradeInfoList) item.Level = 0;
        var table = infirmary.upgradeInfoList.First(item => item.refUpgradeItem.UnlockContidion != UpgradeItemType.None);
        infirmary.View!.OpenScene(true);
        UpgradeSceneWindow.Instance.OpenWindow(infirmary, table);
        game.Pass(1);
        game.Click(UpgradeSceneWindow.Instance.GetUpgradeBtn());
    }

    /// <summary>A building site near the top of the view, whose countdown must stay clear of the shortcuts.</summary>
    private static void SiteUpHigh(GameDriver game)
    {
        var stable = WorldInfo.Current.Stable;
        // Gold is set to exactly the cost, so the building can start whatever the preset's purse
        // holds.
        WorldInfo.Current.Gold = stable.UnlockCost();
        stable.GetBuildProxy().StartBuild();
        // Flattened to the ground but not made unit length again, so the view moves by less than
        // 30: a camera pitched at 45 degrees has a flattened length of about 0.71 and aims some 21
        // units away. Aiming below the site on the screen is what raises the site in the view.
        var up = Camera.Main!.Node.Up with { Y = 0 };
        Messages.CameraLookPos.Send(stable.View!.ItemGO.Position - up * 30);
    }

    /// <summary>
    /// A building site brought under each part of a crowded main screen in turn: its countdown and FINISH must stand beside the
    /// panel, in sight, rather than under it.
    /// </summary>
    private static Shot SiteBesidePanels(string name) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(1);
        var stable = WorldInfo.Current.Stable;
        Node widget = stable.View!.ItemGO.Child("Lock/bld_time");
        // Kept before the building starts, because the widget moves aside from panels later.
        // BringTo must aim with the place where it would stand undisturbed; following the moved
        // widget would chase its own dodging.
        Vector3 rest = widget.LocalPosition;
        WorldInfo.Current.Gold = stable.UnlockCost();
        stable.GetBuildProxy().StartBuild();
        // Both the injury and the return from an escape use the first gladiator, so this setup
        // works with a roster of one, where Crowd needs two.
        game.Injure(SchoolScene.Roster[0]);
        WorldInfo.Current.GladiatorMgr.AddEscapeReturnGladiator(SchoolScene.Roster[0]);
        game.Begin(GladiatorScheduleState.SLEEP);
        BuffMgr.Instance.OpenDoubleIncome(true);
        BuffMgr.Instance.ShowFreeGold(true);
        Messages.ShowBossBattleButton.Send(true);
        game.Pass(1);
        // Positions are shares of the screen's width and height, with the height counted from the
        // bottom: 0.95 lies under the top bar and 0.05 under the bottom one. That lets the same
        // spots serve both the short and the tall window.
        foreach (var (caption, x, y) in (ReadOnlySpan<(string, float, float)>)[
            ("under the Store", 0.08f, 0.75f), ("under the top bar", 0.5f, 0.95f), ("under the right column", 0.92f, 0.6f),
            ("under the bottom bar", 0.3f, 0.05f)])
        {
            BringTo(game, () => widget.Parent!.ToWorld(rest), new Vector2(x, y));
            game.Pass(0.5f);
            studio.Snap(caption);
        }
    })
    { Columns = 4 };

    /// <summary>
    /// The other widgets that float over the school, each brought to a panel of a crowded main screen: a bather's needs stay over
    /// his head, under the panel with him, while a caged beast's diamond bubble, which is there to be tapped, moves aside.
    /// </summary>
    private static Shot WidgetsBesidePanels(string name) => new($"main/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(1);
        Crowd(game);
        game.Begin(GladiatorScheduleState.SHOWER);
        // Needs appear only once someone is bathing, so time runs until a view shows. The node is
        // then kept, so the later pictures follow the same bather.
        game.PassUntil(() => Bather() is not null, 60);
        Node needs = Bather()!.ItemGO;
        foreach (var (caption, x, y) in (ReadOnlySpan<(string, float, float)>)[("needs by the Store", 0.1f, 0.78f), ("needs by the shortcuts", 0.6f, 0.86f)])
        {
            BringTo(game, () => needs.Position, new Vector2(x, y));
            studio.Snap(caption);
        }

        // A diamond bubble needs a caged beast, so one is captured first if the cage exists but
        // stands empty. A missing cage or a filled one is left as it is.
        if (WorldInfo.Current.BossCageMgr.GetBossCageInfo(0) is { HasBossInCage: false }) WorldInfo.Current.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        WorldInfo.Current.BossCageMgr.BurnDiamondOut(randomCage: false);
        game.Pass(1);
        Node bubble = WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond()!.Node;
        BringTo(game, () => bubble.Position, new Vector2(0.92f, 0.62f));
        studio.Snap("diamond bubble by the right column");

        // Gives the first gladiator in roster order whose state view is showing, or null if there
        // is none. Gladiators without a view of their own yield null and are passed over.
        static CharactorUIView? Bather() =>
            SchoolScene.Roster.Select(gladiator => gladiator.GladiatorView?.uiCtrl.stateView).FirstOrDefault(view => view is { IsShow: true });
    })
    { Columns = 3 };

    /// <summary>Moves the view until a point of the world stands at a share of the screen's width and height.</summary>
    private static void BringTo(GameDriver game, Func<Vector3> point, Vector2 share)
    {
        var aim = share * Viewport.Size;
        // Each pass measures again where the point stands, since it may itself be moving and the
        // view may not land exactly. Three passes narrow the gap that one leaves.
        for (int tries = 0; tries < 3; tries++)
        {
            var camera = Camera.Main!;
            // Finds the world position that now lies under the aim, at the same depth as the
            // point. The difference between the two is how far the view has to travel.
            Vector3 shift = point() - camera.ScreenToWorld(new Vector3(aim, camera.WorldToScreen(point()).Z));
            // Slides the shift along the line of sight until its height is zero, so the camera
            // keeps its own height. With forward (0, -0.8, 0.6) and a shift of (0, 2, 0), the
            // factor is -2.5 and the result is (0, 0, 1.5). The camera must be tilted, as a level
            // one would divide by zero.
            Vector3 along = shift - camera.Node.Forward * (shift.Y / camera.Node.Forward.Y);
            // The message takes the point to look at, not the camera's position, so the fixed
            // offset between them is taken off before the move is added. The move lasts 0.05
            // seconds, and the steps after it give it time to play out before the next
            // measurement.
            Messages.CameraLookPos.Send(camera.Node.Position - CameraMgr.lookAtOffset + along, null, 0.05f, Ease.Linear);
            game.Step(4);
        }
        game.Pass(0.5f);
    }

    /// <summary>
    /// The second before arrange lets the game settle, and the 1.5 seconds after it let opened
    /// windows finish moving. Waits inside arrange come on top: the early screen is snapped after 1
    /// + 17.5 + 1.5 = 20 seconds.
    /// </summary>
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
