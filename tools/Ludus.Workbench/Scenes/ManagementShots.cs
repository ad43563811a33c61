/*
 * Lists picture shots of the game's windows, where each shot's callback starts its own GameDriver,
 * brings a window up, lets the game run and snaps it. Window is the common path and takes the step
 * that opens the window as a callback; MapSteps plays a longer sequence with several pictures.
 * Both only wrap a lambda in a Shot, so no game starts while the list is being built. The
 * callbacks work on the game's singletons, such as WorldInfo.Current and WindowMgr.Instance, and
 * so must run after the driver has started.
 */
using Ludus.Driver;
using Ludus.Game.Arena;
using Ludus.Game.Core;
using Ludus.Game.Services;
using Ludus.Game.UiMain;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>The store, the offers and the management windows, over the real game.</summary>
internal sealed class ManagementShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Window("missions", _ =>
        {
            // Half of one mission done, to show a bar part filled.
            WorldInfo.Current.MissionMgr.MissionValueAdd(MissionType.ReachLevel, 1, "beds in dormitories");
            Open<TaskWindow>();
        }),
        Window("staff", _ => Open<EmployeesWindow>()),
        Window("map", _ => Open<MapWindow>()),
        MapSteps("map-steps", (750, 1334)),
        MapSteps("map-steps-wide", (1280, 800)),
        MapSteps("map-steps-tall", (540, 1260)),
        Window("settings", _ => Open<SettingWindow>()),
        Window("languages", _ => Open<LanguageWindow>()),
        Window("double-income", _ => Open<PremiumADSWindow>()),
        Window("free-gold", _ => Open<FreeGoldWindow>()),
        Window("fight-record", AfterABout, Preset.Late),
        Window("fight-record-collected", game =>
        {
            AfterABout(game);
            // Window lets the game settle only after this callback returns, so the window needs
            // time of its own here before the click.
            game.Pass(1);
            game.Click<RecordWindow>("Root/win/Collect/Btn_collect");
        }, Preset.Late),
        Window("store-bundles", _ => StoreWindow.Instance.OpenWindow(true, 0)),
        Window("store-bought", game =>
        {
            StoreWindow.Instance.OpenWindow(true, 0);
            game.Pass(1);
            game.Click<StoreWindow>("Root/win/Scroll/Groups/Spree/Root/Card/Btn_buy");
        }),
        Window("store-tickets", _ => StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.ad_posY)),
        Window("store-boosts", _ => StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.offline_posY)),
        Window("store-gold", _ => StoreWindow.Instance.OpenWindow(false, StoreWindow.Instance.coin_posY)),
        Window("offline", game => game.StayAway(TimeSpan.FromMinutes(42))),
        Window("build", _ => BuildWindow.Instance.OpenWindow(WorldInfo.Current.Stable, BuildType.Stable)),
        Window("building", StartADormitory),
        Window("infirmary", _ => Open<BuildHospitalWindow>()),
        Window("rate", _ => Open<RateWindow>()),
        Window("interlude", _ => MyAdManager.Instance.ShowReward(AdType.FreeGold, null)),
    ];

    /// <summary>
    /// Serves windows that open without arguments; the store and build windows go through their own
    /// Instance because their OpenWindow takes some.
    /// </summary>
    private static void Open<T>() where T : BaseWindow => WindowMgr.Instance.OpenWindow<T>();

    private static void AfterABout(GameDriver game)
    {
        // The minute must pass before the window opens, so that a bout fought in it can be on
        // record.
        game.Pass(60);
        Open<RecordWindow>();
    }

    private static void StartADormitory(GameDriver game)
    {
        var dormitory = WorldInfo.Current.GetLastDorm(needUnlock: false)!;
        // Replaces the gold with exactly the price, so the picture doesn't depend on what the
        // preset holds.
        WorldInfo.Current.Gold = dormitory.UnlockCost();
        dormitory.GetBuildProxy().StartBuild();
        // With the 1.5 seconds that Window adds, the picture is taken 41.5 seconds after
        // StartBuild.
        game.Pass(40);
        BuildWindow.Instance.OpenWindow(dormitory, BuildType.Dorm);
    }

    /// <summary>The map from a new game to the third world: each unlock brings the next world within reach, and each visit moves the school.</summary>
    private static Shot MapSteps(string name, (int Width, int Height) size) => new($"windows/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = studio.Size });
        game.Pass(1);
        // Finds the button anew on each call, by using the world index as the child index in the
        // scroll list. The map window must be open. The same button first unlocks a world and then
        // travels to it.
        Node Unlock(int world) => MapWindow.Instance.Node.Child("Root/BG/Content/Scroll")[world].Child("Btn_Unlock");
        void Afford(int world)
        {
            // Sets the gold to the exact price, then passes a moment so that the open map can
            // react before it is snapped or clicked.
            WorldInfo.Current.Gold = WorldMgr.Instance.GetWorldInfo(world)!.UnlockCost();
            game.Pass(0.2f);
        }

        void Press(int world)
        {
            game.Click(Unlock(world));
            game.Pass(0.5f);
        }

        void Travel(int world)
        {
            game.Click(Unlock(world));
            // The index alone isn't enough, as the switch window may still be open when it
            // changes; the wait is limited to 5.
            game.PassUntil(() => WorldInfo.Current.WorldIndex == world && !SwitchWindow.Instance.hasOpen, 5);
        }

        void Show(string caption)
        {
            Open<MapWindow>();
            game.Pass(1.5f);
            studio.Snap(caption);
        }

        // The order matters: a world is paid for, unlocked and only then visited, and Show opens
        // the map again after each journey. The third world's unlocking isn't snapped, which
        // leaves five pictures for the five columns.
        Show("a new game");
        Afford(1);
        studio.Snap("the price in the purse");
        Press(1);
        studio.Snap("the second world unlocked");
        Travel(1);
        Show("in the second world");
        Afford(2);
        Press(2);
        Travel(2);
        Show("in the third world");
    })
    { Size = size, Columns = 5 };

    private static Shot Window(string name, Action<GameDriver> open, Preset preset = Preset.Early) => new($"windows/{name}", studio =>
    {
        using var game = GameDriver.Start(preset);
        game.Pass(1);
        open(game);
        game.Pass(1.5f);
        studio.Snap("");
    })
    { Columns = 1 };
}
