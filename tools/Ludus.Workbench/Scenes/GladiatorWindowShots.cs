/*
 * Walks through the gladiator, equipment, recruiting and trouble windows of the real game, one
 * picture after another. Tour starts a game from a preset and hands the tour method a snapAfter
 * callback, which passes the given seconds and then takes a picture without a caption. The tours
 * drive the windows partly by clicks on node paths and partly by direct calls, so they depend on
 * the window layouts as well as on the managers. World and Roster look up the current world on
 * each use and therefore follow a change of school.
 */
using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.UiGladiator;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>The gladiator and equipment windows, in the real game.</summary>
internal sealed class GladiatorWindowShots : IShotList
{
    private static WorldInfo World => WorldInfo.Current;

    private static GladiatorMgr Roster => World.GladiatorMgr;

    public IEnumerable<Shot> Shots() =>
    [
        Tour("roster", Preset.Late, TourRoster),
        Tour("cheer", Preset.Late, TourCheer) with { Columns = 6 },
        Tour("flourish", Preset.Late, TourFlourish) with { Columns = 8 },
        Tour("equipment", Preset.Late, TourEquipment),
        Tour("recruit", Preset.Early, TourRecruiting),
        Tour("recruit-full", Preset.Early, TourFullSchool) with { Columns = 2 },
        Tour("recruit-full-short", Preset.Early, TourFullSchool) with { Columns = 2, Size = (750, 1000) },
        Tour("recruit-full-tall", Preset.Early, TourFullSchool) with { Columns = 2, Size = (540, 1260) },
        Tour("trouble", Preset.Late, TourTrouble),
        Tour("schools", Preset.Early, TourSchools),
    ];

    /// <summary>
    /// The frame length is fixed at 1/30 s, so the short waits of the tours are counted in even
    /// steps. The game lives only as long as the callback.
    /// </summary>
    private static Shot Tour(string name, Preset preset, Action<GameDriver, Action<float>> tour) => new($"gladiators/{name}", studio =>
    {
        using var game = GameDriver.Start(preset, new DriverSetup { FrameSeconds = 1f / 30 });
        tour(game, seconds =>
        {
            game.Pass(seconds);
            studio.Snap("");
        });
    })
    { Columns = 4 };

    private static void Stock()
    {
        // The word "or" belongs to the pattern, so the test reads as InShop and (World0 or Bow): a
        // Bow row outside the shop is left out too. The window opens after the equipment is in the
        // store.
        foreach (var row in RefEquip.cacheMap.Values.Where(row => row.InShop && row.EquipSet is EquipSet.World0 or EquipSet.Bow))
            World.GladiatorEquipMgr.AddEquip(EquipMgr.Instance.GetEquip(row));
        WindowMgr.Instance.OpenWindow<ShowWindow>();
    }

    /// <summary>The level-up cheer in the window, armour and all, moment by moment.</summary>
    private static void TourCheer(GameDriver game, Action<float> snapAfter)
    {
        Stock();
        game.Pass(1);
        ShowWindow.Instance.OnAutoUseClick();
        // This second lets the equipping play out before the cheer starts. The pictures then fall
        // at 0.3, 0.8, 1.3, 1.8, 2.3 and 2.8 seconds into it.
        game.Pass(1);
        ShowWindow.Instance.modleView.ShowUpgradeEffect();
        for (int moment = 0; moment < 6; moment++)
            snapAfter(moment == 0 ? 0.3f : 0.5f);
    }

    /// <summary>The flourish of a blade put on in the window, moment by moment.</summary>
    private static void TourFlourish(GameDriver game, Action<float> snapAfter)
    {
        Stock();
        game.Pass(1);
        ShowWindow.Instance.OnAutoUseClick();
        // No pause comes between the equipping and the first picture, because the flourish itself
        // is the subject. Eight steps of 0.3 s reach 2.4 s.
        for (int moment = 0; moment < 8; moment++)
            snapAfter(0.3f);
    }

    private static void TourRoster(GameDriver game, Action<float> snapAfter)
    {
        // The win counts are changed before Stock opens the window that is to show the roster.
        Roster.infoList.ForEach(gladiator => gladiator.GladiatorData.saveData.winCount = 12);
        Stock();
        game.Pass(1);
        // Begins a drag: the entry stays pressed while the pointer moves to a point 100 left of
        // the model, the picture is taken in mid-drag, and the release at that same point drops
        // it.
        game.Press(GameDriver.ScreenPointOf(ShowWindow.Instance.Node.Child("Root/win/Content/Scroll/box")[1]));
        game.Pass(0.3f);
        var overModel = GameDriver.ScreenPointOf(ShowWindow.Instance.modleView.ItemGO) - new System.Numerics.Vector2(100, 0);
        game.Stage.Input.Move(overModel);
        snapAfter(0.1f);
        game.Release(overModel);
        game.Pass(0.6f);
        ShowWindow.Instance.OnAutoUseClick();
        snapAfter(3);
        game.Click<ShowWindow>("Root/win/Content/top/Btn_Upgrade");
        game.Pass(0.5f);
        game.Click<GladiatorUpgradeWindow>("Root/win/Btn_upgrade");
        snapAfter(0.4f);
        // Each window on top is closed, with a pause, before the next click goes to ShowWindow
        // beneath it.
        GladiatorUpgradeWindow.Instance.CloseWindow();
        game.Pass(2);
        game.Click<ShowWindow>("Root/win/Btn_StressLevel");
        snapAfter(1.2f);
        GladiatorStressShowWindow.Instance.CloseWindow();
        game.Pass(0.5f);
        game.Click<ShowWindow>("Root/win/Content/top/Btn_Dismiss");
        snapAfter(0.6f);
        game.Click<SellWindow>("Root/Sell_win/Content_Dismiss/Btn");
        snapAfter(0.5f);
        // The indices are read after the dismissal, so they count in the roster as it is now,
        // which must still hold at least four gladiators.
        game.Injure(Roster.infoList[2]);
        ShowWindow.Instance.modleView.ToPage(Roster.infoList[2]);
        snapAfter(0.6f);
        game.Click<ShowWindow>("Root/win/Content/Btn_AutoUse");
        snapAfter(0.4f);
        Roster.infoList[3].SwitchState(GladiatorState.Escape);
        Roster.infoList[3].Recover();
        ShowWindow.Instance.modleView.OnNextClick();
        snapAfter(2);
    }

    private static void TourEquipment(GameDriver game, Action<float> snapAfter)
    {
        // Adds the same helmet twice, before Stock opens the window.
        for (int i = 0; i < 2; i++) World.GladiatorEquipMgr.AddEquip(EquipMgr.Instance.GetEquip(EquipType.Helmet, EquipSet.World0, 4));
        Stock();
        ShowWindow.Instance.OnGetEquipClick();
        snapAfter(1);
        WeaponShopWindow.Instance.CloseWindow();
        WindowMgr.Instance.OpenWindow<FusionWindow>();
        game.Pass(1);
        game.Click<FusionWindow>("Root/win/Btn_Fusion");
        snapAfter(0.5f);
        // Waits for the first fusion to finish before an entry of the pack is picked for the
        // second. That one is pictured twice, 0.2 and 1.7 seconds after its click.
        game.Pass(2);
        game.Click(FusionWindow.Instance.Node.Child("Root/win/bg/Pack/Content/Scroll/box")[6]);
        snapAfter(0.6f);
        game.Click<FusionWindow>("Root/win/Btn_Fusion");
        snapAfter(0.2f);
        snapAfter(1.5f);
    }

    private static void TourRecruiting(GameDriver game, Action<float> snapAfter)
    {
        GameTimeMgr.Instance.SetTime(10, 0);
        ScheduleMgr.Instance.ChangeWorldRefreshSchedule();
        // The new schedule takes game time to bring candidates, so the tour waits for the flag,
        // for up to 120, and then six seconds more.
        game.PassUntil(() => Roster.hasWaitRecruitGladiator, 120);
        game.Pass(6);
        // The two flags and the gold are in place before the window opens.
        Roster.saveData.CanAppointSpGladiator = Roster.saveData.HasOutPvpReward = true;
        World.Gold = 2500;
        WindowMgr.Instance.OpenWindow<RecruitWindow>();
        snapAfter(1.5f);
        RecruitWindow.Instance.OnAppointSpClick();
        snapAfter(2);
        SpTipWindow.Instance.OpenWindow(Roster.CreateSpGladiatorInfo());
        snapAfter(0.6f);
        game.Click<SpTipWindow>("Root/Tip/Content_Dismiss/Btn/Btn");
        Messages.SetCanRecruitGladiator.Send(false);
        snapAfter(1);
        RecruitWindow.Instance.CloseWindow();
        WindowMgr.Instance.OpenWindow<ShowWindow>();
        snapAfter(1.5f);
        WindowMgr.Instance.OpenWindow<FusionWindow>();
        snapAfter(1.5f);
    }

    /// <summary>The cart's candidates at a school with no free bed: with a dormitory still to build, and with all ten built.</summary>
    private static void TourFullSchool(GameDriver game, Action<float> snapAfter)
    {
        GameTimeMgr.Instance.SetTime(10, 0);
        ScheduleMgr.Instance.ChangeWorldRefreshSchedule();
        game.PassUntil(() => Roster.hasWaitRecruitGladiator, 120);
        game.Pass(6);
        // Both counts are read once, before anything is built. With four dormitories unlocked,
        // say, the first round builds none and fills the school to four gladiators; the second
        // unlocks up to dorm_count and fills again. Beds come before gladiators in each round, and
        // the loops end because each call raises the count they test.
        foreach (int dormitories in (int[])[World.GetUnlockDormCount(), WorldInfo.dorm_count])
        {
            while (World.GetUnlockDormCount() < dormitories) World.GetLastDorm(needUnlock: false)!.GetBuildProxy().Unlock();
            while (Roster.GetGladiatorCount() < dormitories) Roster.AddGladiatorImm(1);
            WindowMgr.Instance.OpenWindow<RecruitWindow>();
            snapAfter(1.5f);
            RecruitWindow.Instance.CloseWindow();
            game.Pass(0.5f);
        }
    }

    /// <summary>The painted scenes of the windows in each school, which follow its look.</summary>
    private static void TourSchools(GameDriver game, Action<float> snapAfter)
    {
        var worlds = WorldMgr.Instance.GetAllWorldInfo();
        foreach (int world in (int[])[1, 2])
        {
            // The world before this one receives the price, so for world 1 the gold goes to
            // worlds[0]. The change of school then needs a few seconds before its windows are
            // opened.
            worlds[world - 1].Gold += worlds[world].UnlockCost();
            worlds[world].Unlock();
            Messages.ChangeWorld.Send(world);
            game.Pass(4);
            Messages.SetCanRecruitGladiator.Send(false);
            WindowMgr.Instance.OpenWindow<RecruitWindow>();
            snapAfter(1.5f);
            RecruitWindow.Instance.CloseWindow();

            // The trouble windows are shown for the school's own gladiator, hurt and back, gone and back, as a player meets them.
            var gladiator = Roster.infoList[0];
            game.Injure(gladiator);
            Show(EscapeWindowType.Injured);
            gladiator.HurtReturn();
            Show(EscapeWindowType.Injured);
            gladiator.SwitchState(GladiatorState.Escape);
            Show(EscapeWindowType.Escape);
            gladiator.EscapeReturn();
            Show(EscapeWindowType.Escape);
        }

        void Show(EscapeWindowType type)
        {
            // Closes the window again and pauses, so that the next one opens from a clean screen.
            EscapeWindow.Instance.OpenWindow(type);
            snapAfter(0.7f);
            EscapeWindow.Instance.CloseWindow();
            game.Pass(0.5f);
        }
    }

    private static void TourTrouble(GameDriver game, Action<float> snapAfter)
    {
        // Both gladiators are held by reference before their states change, so the later returns
        // reach the same two. Unlike in TourSchools, one is hurt while the other is gone, and both
        // windows are shown before either comes back.
        var (patient, fugitive) = (Roster.infoList[0], Roster.infoList[1]);
        game.Injure(patient);
        fugitive.SwitchState(GladiatorState.Escape);
        Show(EscapeWindowType.Injured);
        Show(EscapeWindowType.Escape);
        patient.HurtReturn();
        fugitive.EscapeReturn();
        Show(EscapeWindowType.Injured);
        Show(EscapeWindowType.Escape);
        GladiatorStressWindow.Instance.OpenWindow();
        snapAfter(1.2f);

        void Show(EscapeWindowType type)
        {
            EscapeWindow.Instance.OpenWindow(type);
            snapAfter(0.7f);
            EscapeWindow.Instance.CloseWindow();
            game.Pass(0.5f);
        }
    }
}
