/*
 * Drives the game through its windows to check the hunt: when it opens, how its map shows
 * progress, and which beasts come and how strong they are. The tests prepare gladiators or a
 * level, let game time pass, then read labels, colours and positions back from the live window
 * tree. Map and Tiles look that tree up on every read, OpenMap brings the map up without the main
 * screen's button, and AssertCurrentTile holds the rule that one current stage stands between
 * cleared and locked ones.
 */
namespace Ludus.Game.Tests.Arena;

/// <summary>The ladder of stages and its map.</summary>
public sealed class StageTests : HuntTest
{
    private static Node Map => FieldWindow.Instance.Node.Child("Root");

    /// <summary>
    /// Builds a new list on every read, in child order, so index 0 is the first stage on the page
    /// now shown. A list kept across a page turn could go stale.
    /// </summary>
    private static List<Node> Tiles => [.. Map.Child("BG/Cur/Content").Children];

    [Fact]
    public void TheFifthGladiatorOpensTheHuntForGood()
    {
        HireMany(4);
        Assert.Equal("4 / 5", ButtonText);
        // The fifth gladiator is let go at once, so only four remain after the restart. The map
        // must still open, which shows that the unlock is kept and not counted again.
        Roster.RemoveGladiator(Hire());
        Restart();
        Game.Pass(1);

        Game.Click<MainWindow>("Root/Right/Btn_Boss");
        Game.PassUntil(() => FieldWindow.Instance.IsOpen, 2);
        Assert.Equal(["1-1", "1-2", "1-3", "1-4", "1-5", "1-6"], Tiles.Select(tile => tile.Control<Label>("Text").Text));
        Assert.Equal(4, Tiles.FindIndex(tile => tile.Require<Picture>().Color == Color.Hex("#FF5151")));
        Assert.Equal(AcNumMgr.ACNum(World.PersecondIcome * 105), TextOf<FieldWindow>("Root/Tip_incom/Image/Text"));
        AssertCurrentTile(0);
    }

    [Fact]
    public void AMapLeftOpenUnderTheStoreGoesWithTheMainScreenAndTheHuntButtonOpensItAgain()
    {
        HireMany(5);
        Game.Click<MainWindow>("Root/Right/Btn_Boss");
        Game.PassUntil(() => FieldWindow.Instance.IsOpen, 2);
        // As from the offer that meets a player coming back.
        StoreWindow.Instance.OpenWindow(false, 0);
        Game.Pass(1);
        WindowMgr.Instance.CloseWindow<StoreWindow>();
        Game.Pass(1);
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.openList);

        Game.Click<MainWindow>("Root/Right/Btn_Boss");
        Game.PassUntil(() => FieldWindow.Instance.IsOpen, 2);
        Assert.Equal(nameof(FieldWindow), WindowMgr.Instance.openList[^1]);
    }

    [Fact]
    public void EveryKindComesOnceBeforeAnyComesAgain()
    {
        List<int> kinds = [];
        for (int level = 1; level <= 30; level++)
        {
            Hunt.JumpLevel(level);
            kinds.Add(Hunt.GetCurBossWorldInfo().saveData.BossID);
            if (level == 8)
                Restart();
        }

        // Chunks of 15 cover levels 1 to 15 and 16 to 30, and are sorted because past the first
        // five only the set of kinds matters. The restart at level 8 falls inside the first round,
        // so the seven kinds still to come must survive it.
        Assert.Equal([1, 2, 3, 4, 5], kinds.Take(5));
        Assert.All(kinds.Chunk(15), round => Assert.Equal(Enumerable.Range(1, 15), round.Order()));
    }

    [Theory]
    [InlineData(1, 0, 2, 0.9f)]
    [InlineData(3, 2, 2, 1)]
    [InlineData(5, 4, 3.5f, 1 / 1.2f)]
    public void ABeastIsMadeToMeasure(int level, int wins, float cooldown, float ease)
    {
        var data = Hire(3).GladiatorData;
        Hunt.JumpLevel(level);
        Hunt.saveData.WinCount = wins;
        var stage = Hunt.GetCurBossWorldInfo();
        stage.BossGladiatorMgr.LoadData();

        stage.BossInfo.SetBossData(stage.BossGladiatorMgr, needUpgrade: true);

        Assert.Equal(data.ToBattleHp() / 10f * ease, stage.BossInfo.saveData.Atk, 0.01f);
        // For level 3 with 2 wins this is 9 * 2 * (900 * 2 + 0.88 * attack) * 1. With 0 wins the
        // level term drops out and only the gladiator's attack counts.
        Assert.Equal(9 * cooldown * ((level * 100 + 600) * wins + 0.88f * data.TotalATK()) * ease, stage.BossInfo.saveData.Hp, 0.5f);
    }

    [Fact]
    public void WinningTheLastStageTurnsThePageOnce()
    {
        FightHarmlessBeast(level: 6);
        LeaveCapture(WinAndPull());

        OpenMap();
        Assert.False(Shows<FieldWindow>("Root/Btn_challenge"));
        // Right after opening, the new page is still outside the screen; the pass below gives it
        // time to arrive.
        Assert.True(GameDriver.ScreenPointOf(Tiles[0]).Y > Viewport.Height);
        Game.Pass(2.5f);
        Assert.Equal(["1-7", "1-8", "1-9", "1-10", "2-1", "2-2"], Tiles.Select(tile => tile.Control<Label>("Text").Text));
        AssertCurrentTile(0);

        Game.Click<FieldWindow>("Root/Btn_back");
        Game.PassUntil(() => !FieldWindow.Instance.IsOpen, 2);
        // No time is passed after this second opening, so a page turn played again would leave
        // tile 0 off screen and fail the range check in AssertCurrentTile.
        OpenMap();
        AssertCurrentTile(0);
    }

    [Fact]
    public void NobodySetsOutWithoutAFitGladiator()
    {
        Game.Injure(Hire());
        OpenMap();

        Game.Click<FieldWindow>("Root/Btn_challenge");

        Assert.True(QVMsgTipWindow.Instance.hasOpen);
        Assert.False(SwitchWindow.Instance.hasOpen);
    }

    // On the second stage the first is cleared and the third lies ahead: only a stage ahead has anything to explain.
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "")]
    [InlineData(2, BossLevelView.BeatInOrder)]
    [InlineData(5, BossLevelView.BeatInOrder)]
    public void ATapOnAStageAheadSaysWhyItCannotBeFoughtYet(int tile, string tip)
    {
        Hunt.JumpLevel(2);
        OpenMap();

        Game.Click(Tiles[tile]);

        Assert.Equal(tip, QVMsgTipWindow.Instance.hasOpen ? TextOf<QVMsgTipWindow>("Root/imgBG/txtTitle") : "");
        Assert.True(FieldWindow.Instance.IsOpen);
    }

    private static void AssertCurrentTile(int index)
    {
        Assert.Equal([index], Tiles.Index().Where(tile => tile.Item.Child("incom").Active).Select(tile => tile.Index));
        // For index 2 the expected marks are Pass, Pass, none, Lock, Lock, Lock. Pass is tested
        // first, so a tile showing both reads as Pass.
        Assert.Equal(Tiles.Index().Select(tile => tile.Index < index ? "Pass" : tile.Index > index ? "Lock" : ""),
            Tiles.Select(tile => tile.Child("Pass").Active ? "Pass" : tile.Child("Lock").Active ? "Lock" : ""));
        Assert.InRange(GameDriver.ScreenPointOf(Tiles[index]).Y, 0, Viewport.Height);
        Assert.Equal(0.07f, Vector3.Distance(Tiles[index].Position, Map.Child("Sword").Position), 0.005f);
    }

    private void OpenMap()
    {
        WindowMgr.Instance.OpenWindow<FieldWindow>();
        Game.PassUntil(() => FieldWindow.Instance.IsOpen, 2);
        Game.Step();
    }
}
