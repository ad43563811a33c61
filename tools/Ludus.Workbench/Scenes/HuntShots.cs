/*
 * Plays boss hunts and an arena boss battle in the real game and photographs them at chosen
 * moments. Story starts a late game, arms the roster and passes the play method a Snap callback,
 * which lets the given seconds pass before it takes a captioned picture. Most plays challenge the
 * beast, fell it by command and follow the capture through the windows, with PassUntil and
 * ClickWhenReady bridging stretches of unknown length. The effect strips use Play instead and need
 * no game.
 */
using Ludus.Driver;
using Ludus.Game.Arena;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.UiMain;
using Ludus.Game.Worlds;
using static Ludus.Driver.HuntScene;

namespace Ludus.Workbench;

/// <summary>Hunts and an arena boss battle in the real game, moment by moment.</summary>
internal sealed class HuntShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Story("map", Map) with { Columns = 4 },
        Story("approach", Approach) with { Columns = 6 },
        Story("victory", Victory),
        Story("shapes-tall", Shapes) with { Size = (450, 1050), Columns = 6 },
        Story("shapes-short", Shapes) with { Size = (450, 600), Columns = 6 },
        Story("defeat", Defeat),
        Story("escape", Escape) with { Columns = 2 },
        Story("capture", Capture) with { Columns = 6 },
        Story("capture-thinned", Thinned) with { Columns = 4 },
        Story("captures", Captures) with { Columns = 5 },
        Story("captures-wide", Captures) with { Size = (1280, 800), Columns = 5 },
        Story("catches", Catches) with { Size = (270, 480), Columns = 8 },
        Story("arena", Arena),
        Story("later-worlds", LaterWorlds) with { Size = (360, 640), Columns = 8 },
        Shot.Strips("hunt/effects", 0.8f, Content.Hunt.HuntEffects.All.Select(effect => (effect.Name, Play(effect.Name, effect.Emitters)))),
    ];

    private delegate void Snap(float after, string caption);

    private static Action<Studio> Play(string name, Emitter[] emitters) => studio =>
    {
        // Effects whose names begin with "Boss" start on the ground and the others one unit up,
        // while the camera looks at that height in both cases. Boss_skill02 gets a view of 9
        // instead of 3.5.
        studio.Show(new Node(name).With(new Particles(emitters)).At(0, name.StartsWith("Boss", StringComparison.Ordinal) ? 0 : 1, 0));
        studio.Look(Vector3.UnitY, name == "Boss_skill02" ? 9 : 3.5f, Angle.World);
    };

    private static void Map(GameDriver game, Snap snap)
    {
        WindowMgr.Instance.OpenWindow<FieldWindow>();
        snap(2.5f, "first stage");
        // ElementAt counts from zero, so this is the third child.
        game.Click(FieldWindow.Instance.Node.Child("Root/BG/Cur/Content").Children.ElementAt(2));
        snap(0.5f, "a stage ahead");
        FieldWindow.Instance.CloseWindow();
        game.Pass(1);

        // The last stage of the page is won as a player wins it, so that the victory sets the next stage's reward.
        Hunt.JumpLevel(BossWorldMgr.max_info_count);
        game.Challenge();
        game.FellAndCatch();
        game.Clock.Advance(TimeSpan.FromMinutes(15));
        game.Pass(1.5f);
        game.Click<MainWindow>("Root/Right/Btn_Boss");
        // The first picture catches the page in mid-turn, and the second comes 2.95 seconds after
        // the click.
        snap(0.95f, "turning the page");
        snap(2, "second page");
    }

    private static void Victory(GameDriver game, Snap snap)
    {
        game.Challenge();
        // Waits add up, so these four pictures fall 2.2, 6.5, 8.4 and 11.3 seconds after the
        // challenge.
        snap(2.2f, "running in");
        snap(4.3f, "waking");
        snap(1.9f, "fighting");
        snap(2.9f, "fighting");
        game.FellBeast();
        snap(2, "fallen");
        snap(3, "victory");
        game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        snap(3.5f, "pulling");
        game.PassUntil(() => HuntWindow.Instance.IsOpen);
        snap(1.5f, "caught");
        game.ClickWhenReady<HuntWindow>("Root/Hunt_victory/Btn_Great");
        // The diamond below is looked up without a null check, so the party must be home first.
        game.WaitUntilHome();
        snap(0.5f, "at home");
        game.Click(WorldView.Current.BubbleDiamondCtrl.GetBubbleDiamond()!.Node);
        snap(0.15f, "diamond");
    }

    /// <summary>The party's way from the edge of the field to the sleeping beast, until the fight is joined.</summary>
    private static void Approach(GameDriver game, Snap snap)
    {
        game.Challenge();
        float since = 0;
        // The list holds the gaps between pictures, while the captions show the running total:
        // 0.2, 1.0, 1.8 and so on up to 11.0 s. Invariant formatting keeps the decimal point on
        // any machine.
        foreach (float after in (float[])[0.2f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 1, 1, 1, 1.5f, 1.5f])
        {
            since += after;
            snap(after, FormattableString.Invariant($"{since:0.0} s"));
        }
    }

    /// <summary>Each stage of a hunt, for the window's tallest and shortest shapes.</summary>
    private static void Shapes(GameDriver game, Snap snap)
    {
        game.Challenge();
        snap(2.2f, "running in");
        // Falls at 8.4 seconds, the same moment as the first "fighting" picture in Victory.
        snap(6.2f, "fighting");
        game.FellBeast();
        snap(2, "fallen");
        snap(3, "victory");
        game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        snap(2, "roping");
        snap(1.5f, "pulling");
    }

    private static void Defeat(GameDriver game, Snap snap)
    {
        Hunt.JumpLevel(5);
        // Must follow the jump, since it fetches the stage that is current now. The huge health
        // keeps the beast alive while the party is brought down.
        BossWorldInfo stage = Hunt.GetCurBossWorldInfo();
        stage.BossInfo.saveData.Hp = 1e6f;
        game.Challenge();
        // Nine seconds into the hunt, all but the first two members are struck down, which leaves
        // the last stand.
        game.Pass(9);
        foreach (BossGladiatorInfo member in stage.BossGladiatorMgr.infoList.Skip(2))
            member.View!.ItemGO.Require<Game.Pvp.CanBeAttackProxy>().GetDamage(float.MaxValue);
        snap(1, "last stand");
        game.ClickWhenReady<FieldBattleWindow>("Root/Btn_video");
        // Waits until the one recovery is used up. The next pictures follow the countdown: 57.7
        // seconds on for the warning, then the moment no gladiator is left active.
        game.PassUntil(() => !stage.CanRecoverGladiator);
        snap(0.7f, "revived");
        snap(57, "warning");
        game.PassUntil(() => !stage.BossGladiatorMgr.HasActiveGladiator());
        snap(0.3f, "burst");
        snap(5, "defeat");
    }

    private static void Escape(GameDriver game, Snap snap)
    {
        Hunt.JumpLevel(5);
        Hunt.GetCurBossWorldInfo().BossInfo.saveData.Hp = 1e6f;
        // The result is fixed before the challenge, so the first pull fails.
        Hunt.saveData.NextCaptureResult = NextCaptureResult.Fail;
        game.Challenge();
        game.FellBeast();
        game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        game.PassUntil(() => HuntWindow.Instance.IsOpen);
        snap(1.5f, "escaped");
        game.ClickWhenReady<HuntWindow>("Root/Hunt_lose/Btn_TryAgine");
        // Relies on empty cages at the start, because any earlier capture would end this wait at
        // once.
        game.PassUntil(() => WorldInfo.Current.BossCageMgr.GetCaptureBossCount() > 0);
        snap(1.5f, "second try");
    }

    /// <summary>The party hauling on the ropes while the beast fights them, moment by moment.</summary>
    private static void Capture(GameDriver game, Snap snap)
    {
        game.Challenge();
        game.FellBeast();
        game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        snap(2, "roping");
        // Captions count from the "roping" picture: +0.3 s to +1.5 s.
        for (int moment = 1; moment < 6; moment++)
            snap(0.3f, FormattableString.Invariant($"+{moment * 0.3f:0.0} s"));
    }

    /// <summary>A party thinned in the fight: some fell long before the beast and are gone, some just before it and still lie there.</summary>
    private static void Thinned(GameDriver game, Snap snap)
    {
        BossWorldInfo stage = Hunt.GetCurBossWorldInfo();
        game.Challenge();
        game.PassUntil(() => Phase == BossBattleState.Battle);
        game.Pass(3);
        // Works on a copy, so that positions stay the same while members fall. Members 3 to 6 die
        // three and a half seconds before the beast and those from 7 on half a second before it,
        // which leaves the first three to pull.
        List<BossGladiatorInfo> party = [.. stage.BossGladiatorMgr.infoList];
        foreach (BossGladiatorInfo member in party.Skip(3).Take(4))
            member.View!.ItemGO.Require<Game.Pvp.CanBeAttackProxy>().GetDamage(float.MaxValue);
        game.Pass(3);
        foreach (BossGladiatorInfo member in party.Skip(7))
            member.View!.ItemGO.Require<Game.Pvp.CanBeAttackProxy>().GetDamage(float.MaxValue);
        game.Pass(0.5f);
        game.FellBeast();
        snap(2, "fallen");
        game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        snap(1, "setting off");
        snap(1.5f, "roping");
        snap(1.5f, "pulling");
    }

    /// <summary>The ropes round beasts of every size on the first page and the next: the pullers stand clear of the largest.</summary>
    private static void Captures(GameDriver game, Snap snap)
    {
        foreach (int level in (int[])[2, 4, 8, 9, 11])
        {
            Hunt.JumpLevel(level);
            // Set again for each level, ahead of its challenge, so that no round depends on what
            // the last one left behind.
            Hunt.saveData.NextCaptureResult = NextCaptureResult.Success;
            game.Challenge();
            game.FellBeast();
            game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
            snap(2.5f, FormattableString.Invariant($"stage {level}"));
            game.PassUntil(() => HuntWindow.Instance.IsOpen);
            game.ClickWhenReady<HuntWindow>("Root/Hunt_victory/Btn_Great");
            // The party must be home before the next jump.
            game.WaitUntilHome();
        }
    }

    private static void LaterWorlds(GameDriver game, Snap snap)
    {
        foreach (WorldInfo world in WorldMgr.Instance.GetAllWorldInfo().Skip(1))
        {
            WorldMgr.Instance.ChangeWorld(world.WorldIndex);
            world.FillSchool();
            foreach (int level in (int[])[1, 5])
            {
                Hunt.JumpLevel(level);
                // Comes after the jump, because the health belongs to the stage just chosen.
                Hunt.GetCurBossWorldInfo().BossInfo.saveData.Hp = 1e6f;
                game.Challenge();
                snap(2.2f, "running in");
                snap(6.8f, "fighting");
                // FellAndCatch takes the "caught" picture through its callback, before the party
                // goes home. Four pictures a hunt and two hunts a world fill one row of eight.
                game.FellAndCatch(() => snap(1.5f, "caught"));
                snap(0.5f, "at home");
            }
        }
    }

    private static void Catches(GameDriver game, Snap snap)
    {
        // Type ids start at 1, so the count itself is included. The window is opened directly,
        // without a hunt.
        for (int id = 1; id <= BossMgr.BossTypeCount; id++)
        {
            HuntWindow.Instance.OpenWindow(WorldInfo.Current.BossMgr.GetBossTypeInfoWithID(id), isCaught: true);
            snap(1, "");
            HuntWindow.Instance.CloseWindow();
            game.Pass(0.5f);
        }
    }

    private static void Arena(GameDriver game, Snap snap)
    {
        WorldInfo world = WorldInfo.Current;
        game.Begin(GladiatorScheduleState.TRAINING);
        // Captures one of each type, so that the cages are filled before the camera goes there.
        for (int id = 1; id <= BossMgr.BossTypeCount; id++)
            world.BossMgr.GetBossTypeInfoWithID(id).BeCapture();
        Messages.CameraLookPos.Send(world.BossCageMgr.GetBossCageInfo(7)!.View!.ItemGO.Position);
        snap(1, "cages");
        // The boss battle is arranged before the arena period begins.
        world.ArenaMgr.TestSetNextBossBattle();
        game.Begin(GladiatorScheduleState.ARENA);
        Messages.CameraLookPos.Send(WorldView.Current.ArenaCtrl.ItemGO.Position);
        snap(4, "waiting");
        // Waits for a fighter to attack before the timed pictures, and afterwards for the battle
        // to end, as neither moment has a fixed time.
        game.PassUntil(() => world.GladiatorMgr.infoList.Exists(fighter => fighter.State == GladiatorState.AttackBoss));
        snap(8, "fighting");
        snap(12, "fighting");
        game.PassUntil(() => !world.ArenaMgr.IsInBossBattle);
        snap(1.8f, "fallen");
    }

    private static Shot Story(string name, Action<GameDriver, Snap> play) => new($"hunt/{name}", studio =>
    {
        using var game = GameDriver.Start(Preset.Late, new DriverSetup { ViewportSize = studio.Size, FrameSeconds = 1f / 30 });
        game.Pass(1);
        // Arms the roster before the play starts a hunt. The last argument cycles with the index
        // from 1 to 5: gladiator 4 gets 5 and gladiator 5 gets 1 again.
        foreach ((int index, GladiatorInfo gladiator) in SchoolScene.Roster.Index())
        {
            foreach (EquipType slot in (EquipType[])[EquipType.Weapon, EquipType.Helmet, EquipType.Shield])
                gladiator.Arm(slot, index % 5 + 1);
        }
        play(game, (after, caption) =>
        {
            game.Pass(after);
            studio.Snap(caption);
        });
    })
    { Size = (450, 800), Columns = 5 };
}
