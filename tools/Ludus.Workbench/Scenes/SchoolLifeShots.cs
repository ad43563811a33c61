/*
 * Plays stories in a running game and takes close-up pictures at chosen moments. Story starts a
 * game for its shot, hides the 2D interface and hands the play method a Watch callback, which runs
 * the game to a condition, lets some seconds go by and snaps. Routine, Arena, Trouble and Staff
 * set the day's activity or force a state, then call watch in the order in which the game reaches
 * those moments.
 */
using Ludus.Driver;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.Worlds;
using static Ludus.Driver.SchoolScene;
using static Ludus.Game.Gladiators.GladiatorScheduleState;
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Workbench;

/// <summary>Gladiators and staff at their day's business, in the running game.</summary>
internal sealed class SchoolLifeShots : IShotList
{
    /// <summary>
    /// Half the height in view, as for the studio's camera, so a square cell shows 9 by 9 units.
    /// </summary>
    private const float CloseUp = 4.5f;

    public IEnumerable<Shot> Shots() =>
    [
        Story("routine-early", Preset.Early, Routine),
        Story("routine-late", Preset.Late, Routine),
        Story("arena", Preset.Late, Arena),
        Story("trouble", Preset.Late, Trouble),
        Story("staff", Preset.Late, Staff),
    ];

    /// <summary>Runs the game until something holds and a while longer, then snaps a node from close by.</summary>
    private delegate void Watch(string caption, Func<bool> until, float then, Func<Node>? subject = null);

    /// <summary>
    /// Looked up at each use, because a story starts its own game and a stored gladiator would
    /// belong to an earlier one.
    /// </summary>
    private static GladiatorInfo Hero => Roster[0];

    private static Shot Story(string name, Preset preset, Action<GameDriver, Watch> play) => new($"life/{name}", studio =>
    {
        using var game = GameDriver.Start(preset);
        UIRootTwoD.Instance.Node.Active = false;
        play(game, (caption, until, then, subject) =>
        {
            game.PassUntil(until, timeout: 600, what: caption);
            game.Pass(then);
            Camera camera = Camera.Main!;
            // The subject is asked for only after the waiting, so the lens goes where the subject
            // is now. With the offset and rotation of the game's camera, it looks from the game's
            // own angle.
            Node lens = studio.Place(new Node("Close-up").At((subject?.Invoke() ?? Hero.View!.ItemGO).Position + Vector3.UnitY + CameraMgr.lookAtOffset));
            lens.Rotation = camera.Node.Rotation;
            lens.Add(new Camera { Size = CloseUp, Background = camera.Background });
            studio.Snap(caption);
            lens.Destroy();
        });
    })
    { Size = (450, 450), Columns = 4 };

    private static void Routine(GameDriver game, Watch watch)
    {
        game.Begin(MEALS);
        watch("queue", () => Hero.State == WaitLine && TransformHelper.Distance(Hero.View!.GetPos(), Hero.View.moveProxy.aiTargetPos) < 1, 0);
        watch("counter", () => Hero.State == Eat, 1.5f);
        // Eat comes twice, at the counter and at the table. Without this wait for Move between
        // them, the table's condition would already hold at the counter.
        watch("bowl", () => Hero.State == Move, 0.5f);
        watch("table", () => Hero.State == Eat, 2);
        watch("fed", () => Hero.State == Move, 0.4f);
        game.Begin(SHOWER);
        for (int step = 0; step < 3; step++)
        {
            watch("wash", () => Hero.State == Shower, 1.5f);
            // Let the wash end, or the next turn of the loop would snap the same one again.
            game.PassUntil(() => Hero.State != Shower);
        }
        Hero.Arm(EquipType.Weapon, 2);
        game.Begin(TRAINING);
        watch("training", () => Hero.State == Train, 2.3f);
        game.Begin(SOLITARY);
        // Finds the door nearest to the hero at the time of the call, so the wait and the picture
        // each search anew.
        Node Door() => Stage.Current.Root.AllBelow<DoorProxy>().MinBy(door => Vector3.Distance(door.Node.Position, Hero.View!.GetPos()))!.Node;
        watch("door", () => Vector3.Distance(Door().Position, Hero.View!.GetPos()) < 1, 0.3f, Door);
        watch("at home", () => Hero.State == StayInDorm, 3);
        game.Begin(SLEEP);
        watch("asleep", () => Hero.State == Sleep, 2);
    }

    private static void Arena(GameDriver game, Watch watch)
    {
        GladiatorInfo rider = Roster[1];
        rider.GiveHorse();
        foreach (EquipType slot in new[] { EquipType.Weapon, EquipType.Shield, EquipType.Helmet })
        {
            Hero.Arm(slot, 3);
            rider.Arm(slot, 4);
        }
        game.Begin(ARENA);
        watch("gate", () => Hero.ShowWeaponAndShield, 0.2f);
        watch("duel", () => Hero.ArenaInfo.IsStartBattle, 2.2f);
        watch("mounted", () => rider.ArenaInfo.IsStartBattle, 1.5f, () => rider.View!.ItemGO);
        // A fight may end without a knock-back, so its end also stops the wait; the next condition
        // then holds at once.
        watch("knock-back", () => Hero.GladiatorView!.battleAction.IsBeatBack || !Hero.ArenaInfo.IsStartBattle, 0.25f);
        watch("outcome", () => !Hero.ArenaInfo.IsStartBattle, 1.2f);
        watch("riding home", () => rider.State == Move, 0.6f, () => rider.View!.ItemGO);
        watch("dismounted", () => !rider.GladiatorView!.IsOnHorse(), 0.5f, () => rider.View!.ItemGO);
    }

    private static void Trouble(GameDriver game, Watch watch)
    {
        game.Begin(ARENA);
        game.PassUntil(() => Hero.ArenaInfo.IsStartBattle);
        // The loss and the injury are dictated here, so the story does not hang on how the duel
        // would go.
        Hero.GladiatorView!.BattleOver(isWin: false, isHurt: true);
        watch("down", () => true, 1);
        watch("carried off", () => WorldView.Current.RescueCtrl.GetRescueView(0)!.State == RescueState.CarryHurt, 1);
        game.PassUntil(() => Hero.State == Hurt);
        Hero.SwitchState(WaitToHealthRoom);
        watch("infirmary", () => Hero.State == InHealthRoom, 8);

        GladiatorInfo runaway = Roster.First(gladiator => gladiator.IsActive());
        runaway.SwitchState(Escape);
        runaway.Recover();
        watch("caged", () => true, 30, () => runaway.View!.ItemGO);
    }

    private static void Staff(GameDriver game, Watch watch)
    {
        // The indexes below need at least three soldiers.
        List<EmployeeInfo> soldiers = WorldInfo.Current.GetEmployeeMgr(EmployeeType.Soldier).infoList;
        watch("on guard", () => true, 1, () => soldiers[0].View!.ItemGO);
        watch("on patrol", () => true, 0, () => soldiers[2].View!.ItemGO);
        Hero.GladiatorView!.SetSpGladiatorPos();
        Hero.SwitchState(DownStage);
        watch("escort", () => Hero.State == TakeToDorm, 3.5f);

        List<EmployeeInfo> cleaners = WorldInfo.Current.GetEmployeeMgr(EmployeeType.Cleaner).infoList;
        EmployeeInfo? Sweeper() => cleaners.Find(cleaner => cleaner.State == EmployeeState.Cleaner_Clean);
        game.PassUntil(() => Sweeper() is not null, timeout: 600, what: "a cleaner at work");
        // Keep the node found now: two seconds later the cleaner may have stopped, and Sweeper
        // would give null or someone else.
        Node sweeper = Sweeper()!.View!.ItemGO;
        watch("sweeping", () => true, 2, () => sweeper);
    }
}
