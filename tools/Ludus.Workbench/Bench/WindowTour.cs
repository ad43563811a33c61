/*
 * Takes a running game through two batches of windows, the school's and then the league's, so that
 * a caller can watch each opening by itself. Run first readies what the windows show, and the
 * local Visit then hands each opener to watch, closes the windows it added and lets half a second
 * of the game pass. The passed callback hears of three stretches in turn: school windows, entry
 * into the league, league windows. The order matters, as the league's windows are opened only
 * after EnterLeague.
 */
using Ludus.Driver;
using Ludus.Game.Arena;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.Pvp;
using Ludus.Game.Services;
using Ludus.Game.UiGladiator;
using Ludus.Game.UiMain;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>Opens the windows of a late game one by one, but for the tutorial's and those that come with a change of scene or end a fight.</summary>
internal static class WindowTour
{
    /// <param name="watch">Is given each action that opens a window, and has to run it.</param>
    /// <param name="passed">Is told the name of each stretch of the tour as it ends.</param>
    public static void Run(GameDriver game, Action<Action> watch, Action<string>? passed = null)
    {
        WorldInfo world = WorldInfo.Current;
        GladiatorInfo hero = SchoolScene.Roster[0];
        GladiatorInfo special = world.GladiatorMgr.CreateSpGladiatorInfo();
        // Last throws when nobody on the roster is active, so the game must come with at least one
        // active gladiator.
        game.Injure(SchoolScene.Roster.Last(gladiator => gladiator.IsActive()));
        WindowMgr windows = WindowMgr.Instance;
        // A lambda reads its window's Instance and its arguments, such as the first dormitory,
        // only when its turn comes, not when the list is put together.
        Visit(
            windows.OpenWindow<SettingWindow>, windows.OpenWindow<LanguageWindow>, windows.OpenWindow<TaskWindow>, windows.OpenWindow<EmployeesWindow>,
            windows.OpenWindow<RecordWindow>, windows.OpenWindow<MapWindow>, windows.OpenWindow<ActivitiesWindow>, windows.OpenWindow<PremiumADSWindow>,
            windows.OpenWindow<FreeGoldWindow>, windows.OpenWindow<RateWindow>, windows.OpenWindow<BuildHospitalWindow>, windows.OpenWindow<RecruitWindow>,
            windows.OpenWindow<ShowWindow>, windows.OpenWindow<WeaponShopWindow>, windows.OpenWindow<FusionWindow>, windows.OpenWindow<FieldWindow>,
            () => StoreWindow.Instance.OpenWindow(true, 0),
            () => UpgradeSceneWindow.Instance.OpenWindow(world.dormInfoList[0]),
            () => BuildWindow.Instance.OpenWindow(world.Stable, BuildType.Stable),
            () => TimeSpeedWindow.Instance.OpenWindow(1000),
            () => OfflineWindow.Instance.OpenWindow(1000, 600, 2),
            () => GladiatorUpgradeWindow.Instance.OpenWindow(hero),
            () => SellWindow.Instance.OpenWindow(hero),
            () => PvpSkillWindow.Instance.OpenWindow(hero),
            () => GladiatorStressWindow.Instance.OpenWindow(),
            () => GladiatorStressShowWindow.Instance.OpenWindow(hero.GladiatorData),
            () => EscapeWindow.Instance.OpenWindow(EscapeWindowType.Injured),
            () => SpTipWindow.Instance.OpenWindow(special),
            () => SpGlaidatorWindow.Instance.OpenWindow(special, isGet: false),
            () => FusionUpgradeWindow.Instance.OpenWindow(EquipMgr.Instance.GetEquip(EquipType.Helmet, EquipSet.World0, 4)));

        passed?.Invoke("school_windows");
        game.EnterLeague();
        passed?.Invoke("league_build");
        Visit(
            windows.OpenWindow<PvpRankingWindow>, windows.OpenWindow<PvpRewardWindow>, windows.OpenWindow<PvpDailyRewardWindow>,
            windows.OpenWindow<PvpWeeklyRewardWindow>, windows.OpenWindow<PvpSeasonalRewardWindow>, windows.OpenWindow<PvpOpponentWindow>);
        passed?.Invoke("league_windows");

        void Visit(params Action[] openers)
        {
            foreach (Action open in openers)
            {
                // A copy, as the live list changes while the window opens and would show no
                // difference from itself. If A is open and the opener adds B, only B is closed
                // below and A stays.
                string[] before = [.. windows.openList];
                watch(open);
                // ToArray ends the comparison before the first window closes, since closing one
                // may change the list being read.
                foreach (string name in windows.openList.Except(before).ToArray()) windows.CloseWindow(name);
                // This time passes outside watch, so it does not count towards the opening.
                game.Pass(0.5f);
            }
        }
    }
}
