/*
 * Works the developer windows by typing and clicking in a running game, then reads the game's own
 * objects to see what happened. Open starts a game, adds the tools and presses one of the buttons
 * on the screen; Cheat fills in fields of the debug window and presses a button there. Some tests
 * skip Open because they need the tools absent, another viewport or a separate stage.
 */
using Ludus.Game.DevTools;

namespace Ludus.Game.Tests.Services;

public sealed class DeveloperToolTests
{
    [Fact]
    public void TheCheatPanelClampsOrIgnoresWhatIsOutOfRange()
    {
        using var game = Open("Debug", Preset.Early);
        var (world, clock) = (WorldInfo.Current, GameTimeMgr.Instance);
        // A scale of 0 stops game time, so the running game can't earn gold while the amounts are
        // tried.
        Cheat(game, "TimeScale/btnAddTimeScale", ("TimeScale/inputAddTimeScale", "0"));
        Cheat(game, "Money/btnClearMoney");
        // Just 250 may count. The others are not a number, too large for a double, a double too
        // large for a float, a huge negative amount and a plain word; each must leave the gold as
        // it is.
        foreach (string amount in new[] { "250", "NaN", "1e999", "1e308", "-1e10", "much" }) Cheat(game, "Money/btnAddMoney", ("Money/inputAddMoney", amount));
        Assert.Equal(250, world.Gold);

        // A negative scale is held at 0. Hour 24 is out of range and keeps 13:05, and killing a
        // boss when there is no fight changes nothing.
        Cheat(game, "TimeScale/btnAddTimeScale", ("TimeScale/inputAddTimeScale", "-2"));
        Cheat(game, "Time/btnSetTime", ("Time/inputHour", "13"), ("Time/inputMin", "5"));
        Cheat(game, "Time/btnSetTime", ("Time/inputHour", "24"));
        Cheat(game, "btnKillBoss");
        Assert.Equal((0, 13, 5), (FrameClock.Scale, clock.DayHour, clock.DayMin));

        Cheat(game, "Gladiator/btnAddGladiator", ("Gladiator/inputLevel", "9"));
        // Level 9 is brought down to five stars, the upper limit.
        Assert.Equal(5, SchoolScene.Roster[^1].GladiatorData.saveData.starLevel);
        Cheat(game, "UnActive/injured");
        Assert.True(TestMode.IsInjuredQuickly());
    }

    /// <summary>
    /// The rows share one game and run in order, so some build on those before them. The scale of
    /// 1e9 is held at 5, hour -1 must leave the 22 set just before, and a further removal must
    /// leave one gladiator in the roster.
    /// </summary>
    [Fact]
    public void EachCheatDoesWhatItsButtonSays()
    {
        using var game = Open("Debug", Preset.Early);
        var (world, diamonds, clock) = (WorldInfo.Current, CurrencyMgr.Instance, GameTimeMgr.Instance);
        var (roster, shards, hunt) = (world.GladiatorMgr, world.GladiatorPieceMgr, world.BossWorldMgr);
        var countdowns = RealTimeCutdown.Instance;

        // Each row is a button, what is typed first, and a look before the click that returns the check after it.
        var cheats = new (string Button, (string, string)[] Typed, Func<Func<bool>> Expect)[]
        {
            ("Diamond/btnAddDiamond", [("Diamond/inputAddDiamond", "25")], () => Then(diamonds.Diamond, was => diamonds.Diamond == was + 25)),
            ("Diamond/btnClearDiamond", [], () => () => diamonds.Diamond == 0),
            ("Piece/btnAddPiece", [("Piece/inputAddPiece", "7")],
                () => Then(shards.GetGladiatorPieceCount(), was => shards.GetGladiatorPieceCount() == was + 7)),
            ("Piece/btnClearPiece", [], () => () => shards.GetGladiatorPieceCount() == 0),
            ("TimeScale/btnTimeScalex5", [], () => () => FrameClock.Scale == 5),
            ("TimeScale/btnAddTimeScale", [("TimeScale/inputAddTimeScale", "1e9")], () => () => FrameClock.Scale == 5),
            ("TimeScale/btnAddTimeScale", [("TimeScale/inputAddTimeScale", "2.5")], () => () => FrameClock.Scale == 2.5f),
            ("TimeScale/btnClearTimeScale", [], () => () => FrameClock.Scale == 1),
            ("Time/btnSetTime", [("Time/inputHour", "22"), ("Time/inputMin", "30")], () => () => (clock.DayHour, clock.DayMin) == (22, 30)),
            ("Time/btnSetTime", [("Time/inputHour", "-1"), ("Time/inputMin", "0")], () => () => clock.DayHour == 22),
            ("btnPassDay", [], () => Then(clock.Day, was => clock.Day == was + 1)),
            ("Gladiator/btnAddGladiator", [("Gladiator/inputLevel", "0")], () => Then(roster.GetGladiatorCount(),
                was => roster.GetGladiatorCount() == was + 1 && roster.infoList[^1].GladiatorData.saveData.starLevel == 1)),
            ("Gladiator/btnRemoveGladiator", [], () => Then(roster.GetGladiatorCount(), was => roster.GetGladiatorCount() == was - 1)),
            ("Gladiator/btnRemoveGladiator", [], () => () => roster.GetGladiatorCount() == 1),
            ("btnAllMax", [],
                () => () => world.SceneInfoDic.Values.Concat(world.dormInfoList).SelectMany(facility => facility.upgradeInfoList).All(item => item.IsMax())),
            ("btnRefreshEquip", [], () => Then(Stock(world), was => !Stock(world).Intersect(was).Any())),
            ("Appoint/btnClearDayCount", [], () =>
            {
                // Uses up part of the day's appointments, so the button has a count to clear; this
                // row comes before the two that finish and clear appointments.
                roster.AddAppointGladiator(roster.CreateSpGladiatorInfo(), needNotice: false);
                return () => roster.saveData.todayAppointCount == 0;
            }),
            ("Appoint/btnImmGet", [], () => () => roster.saveData.appointDic.ToDictionary().Keys.All(id => roster.GetSpGladiatorCutdown(id) <= 0)),
            ("Appoint/btnClearAppoint", [], () => () => countdowns.GetCutDownTime($"GladiatorSpAppointCD_{world.WorldIndex}") <= 0),
            ("btnBossTime", [], () =>
            {
                // A lost hunt starts the waiting time that the button has to end.
                hunt.BattleFail();
                return () => hunt.GetFailCD() <= 0 && hunt.State != BossChallengeState.NO_FailCD;
            }),
            ("btnNextBossBattle", [], () => () => world.ArenaMgr.saveData.BossBattleCD == 0),
            ("UnActive/escape", [], () => TestMode.IsEscapeQuickly),
            ("AD/closeAD", [], () => TestMode.IsCloseAD),
            ("AD/selectSkill", [], () => TestMode.IsAlwaysGetSkill),
        };

        foreach (var (button, typed, expect) in cheats)
        {
            // Has to run before the click, because this is where a row notes the old value or sets
            // up its situation. The function it returns is called after the click.
            Func<bool> holds = expect();
            Cheat(game, button, typed);
            // The button's path is the failure message and tells which row broke.
            Assert.True(holds(), button);
        }
    }

    /// <summary>
    /// The first pass takes the dialog's dismissing button and nothing may be deleted; the second
    /// takes the other button and the save goes.
    /// </summary>
    [Fact]
    public void WipingTheSaveAsksFirstAndThenWritesNothingMoreNotEvenThePlayTime()
    {
        using var game = Open("Debug", Preset.Early);
        var tip = TipWindow.Instance;
        Cheat(game, "btnDeleteKey");
        game.Click<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/Btn");
        game.PassUntil(() => !tip.hasOpen, 1);
        Assert.False(SaveMgr.Instance.IsDeleteKey);

        game.Click(game.Stage.FindShown("TestButtons")!.Child("Debug"));
        Cheat(game, "btnDeleteKey");
        game.Click<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/OtherBtn");
        Assert.True(SaveMgr.Instance.IsDeleteKey);
        // Writes finish in the background, so the folder is read after they are done. A new
        // SettingsStore reads what is on disk instead of what the game holds in memory.
        game.Stage.Store.WaitForWrites();
        Assert.Empty(new SettingsStore(game.SaveFolder).Keys);

        // The counters of play time count on in memory, and the minute's save comes round, but nothing reaches the disk.
        game.Pass(150);
        // Shows that the play-time counter really ran; without it an empty folder would prove
        // nothing.
        Assert.True(LocalSave.HasKey("CountMinute"));
        // Quitting is one more occasion to save, and it must leave the folder empty as well.
        game.Stage.Quit();
        Assert.Empty(new SettingsStore(game.SaveFolder).Keys);

        game.Restart();
        // With no save left the game begins anew, without a gladiator.
        Assert.Equal(0, WorldInfo.Current.GladiatorMgr.GetGladiatorCount());
    }

    [Fact]
    public void TheLeaguePageResetsTheDayAndKeepsTheRankInItsTiers()
    {
        using var game = Open("Debug", Preset.Late);
        game.Click<DebugWindow>("BG/btnClose");
        game.EnterLeague();
        game.Click(game.Stage.FindShown("TestButtons")!.Child("Debug"));
        // The same button shows another page of the window once the league is open.
        Assert.Equal((false, true), (DebugWindow.Instance.Node.Child("BG/Content").IsShown, DebugWindow.Instance.Node.Child("BG/PVP").IsShown));

        var (league, rewards) = (PvpMgr.Instance, PvpRewardMgr.Instance);
        // Uses up the day's matches, so that entry is refused until the tool resets it.
        for (int match = 0; match < PvpMgr.DAY_MAX_PVP_Count; match++) league.PVPStart();
        league.PVPOver();
        Assert.False(league.CanEnterPVP());
        game.Click<DebugWindow>("BG/PVP/pvpTime/btnClearTime");
        Assert.True(league.CanEnterPVP());

        // Pairs of typed text and resulting rank: 8 is held at 6, 0 is raised to 1, 3 stands, and
        // text that isn't a number gives 1.
        foreach (var (typed, rank) in new[] { ("8", 6), ("0", 1), ("3", 3), ("three", 1) })
        {
            game.Type(DebugWindow.Instance.Node.Child("BG/PVP/Rank/inputSetRank"), typed);
            game.Click<DebugWindow>("BG/PVP/Rank/btnSetRank");
            Assert.Equal(rank, PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Rank);
        }

        // The reward window looks at the calendar as it opens; the rewards that the tool made due stay due until they are claimed.
        static PvpBaseReward[] All(PvpRewardMgr rewards) => [rewards.DailyReward, rewards.WeeklyReward, rewards.SeasonalReward];
        // The daily reward is claimed beforehand, so the tool has to make even a claimed reward
        // due again.
        rewards.DailyReward.MakeDue();
        rewards.DailyReward.Claim(PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Rank);
        game.Click<DebugWindow>("BG/PVP/pvpTime/btnCanGetAllReward");
        rewards.RefreshState();
        Assert.All(All(rewards), reward => Assert.Equal(PvpRewardState.CanGet, reward.State));
        rewards.WeeklyReward.Claim(PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData.Rank);
        game.Restart();
        PvpRewardMgr.Instance.RefreshState();
        // After the restart the daily and seasonal rewards are still due, while the weekly one,
        // claimed in between, stays claimed.
        Assert.Equal([PvpRewardState.CanGet, PvpRewardState.Claimed, PvpRewardState.CanGet], All(PvpRewardMgr.Instance).Select(reward => reward.State));
    }

    /// <summary>
    /// The tools aren't added here. With the four switches on, the queries must still answer false,
    /// because they depend on the test mode as well.
    /// </summary>
    [Fact]
    public void WithoutTheTestModeTheSwitchesDoNothing()
    {
        using var game = GameDriver.Start(Preset.Early);
        TestMode.Switches.InjuredQuickly = TestMode.Switches.EscapeQuickly = TestMode.Switches.CloseAD = TestMode.Switches.AlwaysGetSkill = true;
        Assert.False(TestMode.IsInjuredQuickly() || TestMode.IsEscapeQuickly() || TestMode.IsCloseAD() || TestMode.IsAlwaysGetSkill());
        Assert.Null(game.Stage.FindShown("TestButtons"));
    }

    /// <summary>
    /// A jump to level 9 must yield a stage with a reward and a beast with health and attack,
    /// although the levels before it weren't played.
    /// </summary>
    [Fact]
    public void AStageReachedByAJumpHasABeastToFight()
    {
        using var game = Open("Debug", Preset.Late);
        Cheat(game, "Boss/btnChangeLevel", ("Boss/inputLevel", "9"));
        game.Click<DebugWindow>("BG/btnClose");
        Assert.True(HuntScene.Hunt.GetCurBossWorldInfo().RewardMoney > 0);
        BossWorldInfo stage = game.Challenge();

        Assert.Equal(9, stage.BossWorldLevel);
        Assert.True(stage.BossInfo.saveData is { Hp: > 0, Atk: > 0 });

        game.PassUntil(() => HuntScene.Phase == BossBattleState.Battle);
        game.Click(game.Stage.FindShown("TestButtons")!.Child("Debug"));
        // The buttons disappear in the frame after the debug window opens.
        game.Step();
        Assert.Null(game.Stage.FindShown("TestButtons"));
        Cheat(game, "Boss/btnChangeLevel", ("Boss/inputLevel", "3"));
        Cheat(game, "btnKillBoss");
        // The final level of 10 shows two things: the jump to 3 during the battle was ignored, and
        // the win moved the hunt on from 9.
        Assert.Equal((BossBattleState.BattleOver, true, 10), (HuntScene.Phase, BossBattleStateMgr.Instance.GladiatorIsWin, HuntScene.Hunt.saveData.Level));
    }

    /// <summary>
    /// Two screen shapes are tried, one rather wide and one narrow and tall. Each needs two games,
    /// one for the main screen with income pop-ups and a fresh one for the trainer's words; the
    /// first is disposed before the second starts.
    /// </summary>
    [Theory]
    [InlineData(750, 1072)]
    [InlineData(540, 1260)]
    public void TheButtonsCoverNoIncomePopUpNoControlOfTheMainScreenAndNoWordOfTheTrainer(int width, int height)
    {
        var setup = new DriverSetup { ViewportSize = new Vector2(width, height) };
        using (var game = GameDriver.Start(Preset.Late, setup))
        {
            DeveloperTools.Add(game.Stage.Root);
            for (int i = 0; i < 5; i++) WorldInfo.Current.AddCoin(100, "PROFITS", needShowUI: true);
            game.Pass(1);
            var covered = MainWindow.Instance.Node.Subtree().Where(node => node.IsShown
                && (node.Get<Button>() is not null || node.Name == "Cell_AddCoin")).ToList();
            // Confirms that the five pop-ups are really on screen before their areas are compared.
            Assert.Equal(5, covered.Count(node => node.Name == "Cell_AddCoin"));
            AssertClear(game, covered);
        }

        using (var game = GameDriver.Start(Preset.Fresh, setup))
        {
            DeveloperTools.Add(game.Stage.Root);
            Node words = HandWindow.Instance.Node.Child("Root/Hints/Hint01/hintBg/Text");
            game.PassUntil(() => words.IsShown);
            // The words are measured once the dialog has grown in.
            game.Pass(1);
            AssertClear(game, [words]);
        }

        static void AssertClear(GameDriver game, List<Node> covered)
        {
            // Areas are taken in screen coordinates, so nodes from different windows can be
            // compared. The intersection of each button with each node must be empty, and the
            // node's path names the one that is covered.
            var buttons = game.Stage.FindShown("TestButtons")!.Children.Select(button => button.Require<UiRect>().ScreenArea).ToList();
            Assert.All(covered, node => Assert.All(buttons, button => Assert.True(button.Within(node.Require<UiRect>().ScreenArea).IsEmpty, node.Path)));
        }
    }

    [Fact]
    public void AHiddenObjectComesBackByItsRow()
    {
        using var game = Open("HideObj", Preset.Early);
        Node decoy = new("Decoy"), list = HideObjWindow.Instance.Node.Child("BG/Content");
        // The decoy must hang in the stage for the search by name to find it.
        game.Stage.Root.With(decoy);
        game.Type(HideObjWindow.Instance.Node.Child("BG/Search/InputObj"), "Decoy");
        game.Click<HideObjWindow>("BG/Search/btnHideMesh");
        // The decoy has no mesh, so the mesh button hides nothing and adds no row.
        Assert.Equal(0, list.ChildCount);

        game.Click<HideObjWindow>("BG/Search/btnHideObj");
        Assert.False(decoy.Active);
        // The click on the row shows the object again and removes the row.
        game.Click(list[0]);
        Assert.Equal((true, 0), (decoy.Active, list.ChildCount));
    }

    /// <summary>
    /// Builds a separate stage for each skill and presses S at frame 10, after which exactly one
    /// unit of the own side must be in a skill. The 200 frames cover about 6.7 seconds. Nothing is
    /// asserted after frame 10, so the rest of the run passes as long as nothing throws.
    /// </summary>
    [Fact]
    public void EverySkillPlaysOutOnTheSparringGround()
    {
        using var game = GameDriver.Start();
        // The ids are copied into an array first, so the loop doesn't enumerate the manager's
        // collection while scenes are built.
        foreach (int id in SkillMgr.Instance.AllSkills.Select(skill => skill.RefSkill.SkillID).ToArray())
        {
            using var ground = new Stage(new StageSetup { Catalog = GameContent.CreateCatalog() });
            SkillTestScene.Build(id);
            for (int frame = 0; frame < 200; frame++)
            {
                if (frame == 10) ground.Input.Strike(Key.S);
                ground.Step(1f / 30);
                if (frame == 10) Assert.Single(BattleItemCtrl.Instance.GetLiving(PVPTeamType.Own), unit => unit.IsInSkill);
            }
        }
    }

    private static GameDriver Open(string tool, Preset preset)
    {
        var game = GameDriver.Start(preset);
        DeveloperTools.Add(game.Stage.Root);
        game.Pass(1);
        game.Click(game.Stage.FindShown("TestButtons")!.Child(tool));
        return game;
    }

    /// <summary>
    /// OfType also drops null entries, so empty places in the shop don't disturb the comparison.
    /// </summary>
    private static int[] Stock(WorldInfo world) => [.. world.EquipShopMgr.saveData.shopEquip.OfType<Equip>().Select(item => item.EquipID)];

    /// <summary>
    /// The argument is evaluated when Then is called, which fixes the old value before the click;
    /// the comparison runs when the returned function is called.
    /// </summary>
    private static Func<bool> Then<T>(T before, Func<T, bool> after) => () => after(before);

    /// <summary>
    /// The debug window must already be open. Fields that aren't typed into keep their text from an
    /// earlier call.
    /// </summary>
    private static void Cheat(GameDriver game, string button, params (string Path, string Text)[] inputs)
    {
        foreach (var (path, text) in inputs) game.Type(DebugWindow.Instance.Node.Child($"BG/Content/{path}"), text);
        game.Click<DebugWindow>($"BG/Content/{button}");
    }
}
