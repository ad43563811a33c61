using Ludus.Game.DevTools;

namespace Ludus.Game.Tests.Services;

public sealed class DeveloperToolTests
{
    [Fact]
    public void TheCheatPanelClampsOrIgnoresWhatIsOutOfRange()
    {
        using var game = Open("Debug", Preset.Early);
        var (world, clock) = (WorldInfo.Current, GameTimeMgr.Instance);
        Cheat(game, "TimeScale/btnAddTimeScale", ("TimeScale/inputAddTimeScale", "0"));
        Cheat(game, "Money/btnClearMoney");
        foreach (string amount in new[] { "250", "NaN", "1e999", "much" }) Cheat(game, "Money/btnAddMoney", ("Money/inputAddMoney", amount));
        Assert.Equal(250, world.Gold);

        Cheat(game, "TimeScale/btnAddTimeScale", ("TimeScale/inputAddTimeScale", "-2"));
        Cheat(game, "Time/btnSetTime", ("Time/inputHour", "13"), ("Time/inputMin", "5"));
        Cheat(game, "Time/btnSetTime", ("Time/inputHour", "24"));
        Cheat(game, "btnKillBoss");
        Assert.Equal((0, 13, 5), (FrameClock.Scale, clock.DayHour, clock.DayMin));

        Cheat(game, "Gladiator/btnAddGladiator", ("Gladiator/inputLevel", "9"));
        Assert.Equal(5, SchoolScene.Roster[^1].GladiatorData.saveData.starLevel);
        Cheat(game, "UnActive/injured");
        Assert.True(TestMode.IsInjuredQuickly());
    }

    [Fact]
    public void AStageReachedByAJumpHasABeastToFight()
    {
        using var game = Open("Debug", Preset.Late);
        Cheat(game, "Boss/btnChangeLevel", ("Boss/inputLevel", "9"));
        game.Click<DebugWindow>("BG/btnClose");
        BossWorldInfo stage = game.Challenge();

        Assert.Equal(9, stage.BossWorldLevel);
        Assert.True(stage.BossInfo.saveData is { Hp: > 0, Atk: > 0 });
    }

    [Fact]
    public void AHiddenObjectComesBackByItsRow()
    {
        using var game = Open("HideObj", Preset.Early);
        Node decoy = new("Decoy"), list = HideObjWindow.Instance.Node.Child("BG/Content");
        game.Stage.Root.With(decoy);
        game.Type(HideObjWindow.Instance.Node.Child("BG/Search/InputObj"), "Decoy");
        game.Click<HideObjWindow>("BG/Search/btnHideMesh");
        Assert.Equal(0, list.ChildCount);

        game.Click<HideObjWindow>("BG/Search/btnHideObj");
        Assert.False(decoy.Active);
        game.Click(list[0]);
        Assert.Equal((true, 0), (decoy.Active, list.ChildCount));
    }

    [Fact]
    public void EverySkillPlaysOutOnTheSparringGround()
    {
        using var game = GameDriver.Start();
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
        game.Stage.Root.With(new Node("TestMode").With<TestMode>());
        game.Pass(1);
        game.Click(game.Stage.FindShown("TestButtons")!.Child(tool));
        return game;
    }

    private static void Cheat(GameDriver game, string button, params (string Path, string Text)[] inputs)
    {
        foreach (var (path, text) in inputs) game.Type(DebugWindow.Instance.Node.Child($"BG/Content/{path}"), text);
        game.Click<DebugWindow>($"BG/Content/{button}");
    }
}
