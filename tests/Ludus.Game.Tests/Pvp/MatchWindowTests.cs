/*
 * Drives the league's windows as a player would, from the hub over the choice of an opponent and
 * the placing of units to the match, its result and back. ReachTheBoard goes as far as the board,
 * and StartAMatch goes on from there by tapping one card per skill and attacking. The tests act
 * through clicks, drags and changes of the viewport, let game time pass so that windows and camera
 * can follow, and then compare labels and nodes with the state held by the managers.
 */
using System.Globalization;
namespace Ludus.Game.Tests.Pvp;

/// <summary>From the hub through a match and back.</summary>
public sealed class MatchWindowTests : LeagueWindowTest
{
    private const string Battle = "Root/bottomPVP/Btn_battle";

    private static IReadOnlyList<PVPGladiatorInfo> Units => PVPBattleAreaCtrl.Instance.Roster.GetAllOwnGladiator();

    private static string Count => TextOf<PvpBattleSelectWindow>("Root/win/Text_Tittle/Text");

    private static ListView<Node> FightCards => Part<PvpBattleWindow>("Root/win/Content/box").Children;

    [Fact]
    public void EveryOpeningDrawsAnewAndAChoiceIsFinal()
    {
        LeagueScene.Teach(100);
        Game.EnterLeague();
        Game.DrawOpponents();
        string[] names = Column("txtName");
        // No team has been chosen yet, so the power shown for the player is that of the strongest
        // MAX_COUNT units, not that of a formation.
        float best = Units.Select(unit => unit.PVPData.GetTotalPower()).OrderDescending().Take(PVPGladiatorTeam.MAX_COUNT).Sum();
        Assert.Empty(Me.Info.Team.GetInfoList());
        Assert.Equal(AcNumMgr.ACNum(best), TextOf<PvpOpponentWindow>("Root/BG/Player/txtPower"));
        Assert.All(Column("txtPower").Zip([800, 1000, 1200]),
            card => Assert.InRange(double.Parse(card.First, CultureInfo.InvariantCulture), card.Second - 10, card.Second));
        // Each further card stands farther ahead of the player: 35 to 44 places for the first, 70
        // to 89 for the second, 105 to 134 for the third.
        Assert.All(Column("txtRanking").Index(), card =>
            Assert.InRange(Me.Info.saveData.Rank_All - int.Parse(card.Item, CultureInfo.InvariantCulture), 35 * (card.Index + 1), 45 * (card.Index + 1) - 1));

        Press<PvpOpponentWindow>("Root/BG/Btn_Closed");
        Game.DrawOpponents();
        Assert.NotEqual(names, Column("txtName"));

        Game.Click(LeagueScene.OpponentCards[0].Child("Btn_battle"));
        // The first choice holds. Neither a click on another card nor the close button may change
        // it, so opponent 0 has units on the field and opponent 2 has none.
        Game.Click(LeagueScene.OpponentCards[2].Child("Btn_battle"));
        Press<PvpOpponentWindow>("Root/BG/Btn_Closed");
        Assert.Equal([nameof(PvpBattleSelectWindow)], WindowMgr.Instance.openList);
        Assert.NotEmpty(Fielded(PvpPlayerMgr.Instance.GetOpponent(0)!));
        Assert.Empty(Fielded(PvpPlayerMgr.Instance.GetOpponent(2)!));

        static string[] Column(string label) => [.. LeagueScene.OpponentCards.Select(card => card.Control<Label>(label).Text)];
    }

    [Fact]
    public void TapsFillTheTeamUpToFiveAndTheFormationOutlastsARestart()
    {
        ReachTheBoard(100, 101, 102, 103, 200, 201);
        Game.Attack();
        Assert.Equal(("0/5", PVPBattleState.Prepare, PvpBattleSelectWindow.EmptyBoard), (Count, PVPBattleAreaCtrl.Instance.State,
            TextOf<QVMsgTipWindow>("Root/imgBG/txtTitle")));

        // The sixth tap finds the team full: it brings up a message, and its card gets no cancel
        // button.
        for (int card = 0; card < 6; card++) Game.TapCard(card);
        Assert.Equal("5/5", Count);
        Assert.True(QVMsgTipWindow.Instance.hasOpen);
        Assert.Equal([true, true, true, true, true, false], LeagueScene.SelectCards.Select(card => card.Child("Btn_cancel").Active));

        Game.Pass(4);
        Game.TapCard(1);
        Assert.Equal("4/5", Count);
        Assert.False(LeagueScene.SelectCards[1].Child("Btn_cancel").Active);

        // A list of ids and cells made now, so that it can be compared with the one read from the
        // units that are there after the restart.
        var formation = Formation();
        Game.Restart();
        Game.EnterLeague();
        Assert.Equal(formation, Formation());
        Assert.False(Part<PvpWindow>("Root/bottomPVP/Hint").Active);

        static List<(int, PVPGridData)> Formation() => [.. Fielded(Me).Select(view => (view.Unit.GameID, view.Unit.gridInfo!.GridData))];
    }

    // A machine that draws four frames a second: the frame that receives a tap is as long as a hold.
    [Fact]
    public void OnASlowMachineATapStillPlacesAndAHoldStillLifts()
    {
        ReachTheBoard(100, 101);
        Game.FrameSeconds = 0.25f;
        Game.TapCard(0);
        Assert.Equal("1/5", Count);
        Assert.NotNull(Units[0].gridInfo);

        var grid = PVPBattleAreaCtrl.Instance.worldView.GetTeamGrid(PVPTeamType.Own);
        PVPGridData cell = new(2, 0);
        Vector2 from = GameDriver.ScreenPointOf(LeagueScene.SelectCards[1]), to = Camera.Main!.WorldToScreen(grid.GetGridView(cell)!.ItemGO.Position).XY();
        // At 0.25 s a frame the hold of 1 s is four frames long. The check names the cell, so a
        // unit that was merely put on some free cell, as after a tap, does not pass.
        Game.Drag(from, to, seconds: 2, holdFirst: 1);
        Game.Pass(1);
        Assert.Equal(("2/5", cell), (Count, Units[1].gridInfo?.GridData));
    }

    [Fact]
    public void BothBoardsFitAnUprightScreenWhilePlacingAndWhileACardIsCarried()
    {
        ReachTheBoard(100);
        AssertCellsInView(Enum.GetValues<PVPTeamType>());
        var placing = Camera.Main!.Node.Parent!.Position;
        Game.Press(GameDriver.ScreenPointOf(LeagueScene.SelectCards[0]));
        Game.Pass(1);
        // The camera must stay put while a card is carried, or the cells would slide away from
        // under the finger.
        Assert.Equal(placing, Camera.Main!.Node.Parent!.Position);
        AssertCellsInView(Enum.GetValues<PVPTeamType>());

        // Also once the window has been turned upright from a wide one while the boards are up.
        Game.Stage.ViewportSize = new Vector2(1280, 800);
        Game.Pass(1);
        Game.Stage.ViewportSize = new Vector2(540, 1260);
        Game.Pass(1);
        AssertCellsInView(Enum.GetValues<PVPTeamType>());
    }

    // From the narrowest shape the window keeps its picture in to the widest, past the step at twice as high as wide, and a stage
    // narrower still; each entered in that shape, and reached from the other end of the range.
    [Theory]
    [InlineData(480, 1400)]
    [InlineData(540, 1260)]
    [InlineData(620, 1240)]
    [InlineData(700, 1300)]
    [InlineData(750, 1334)]
    [InlineData(900, 1200)]
    public void BothBoardsFitEveryShapeOfWindowWhilePlacing(int width, int height)
    {
        Game.Stage.ViewportSize = new Vector2(width, height);
        ReachTheBoard(100);
        Game.Pass(1);
        AssertCellsInView(Enum.GetValues<PVPTeamType>());

        // Goes to the other end of the range and comes back, so the fit is reached by resizing as
        // well as on entry: 480 returns from 900, and 750 from 540. The second that passes after
        // each change gives the camera time to follow.
        Game.Stage.ViewportSize = new Vector2(width < 700 ? 900 : 540, 1260);
        Game.Pass(1);
        Game.Stage.ViewportSize = new Vector2(width, height);
        Game.Pass(1);
        AssertCellsInView(Enum.GetValues<PVPTeamType>());
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheHubShowsEveryCellOfTheBoardInEveryShapeOfWindow(int width, int height)
    {
        Game.Stage.ViewportSize = new Vector2(width, height);
        Game.EnterLeague();
        AssertCellsInView([PVPTeamType.Own]);

        // A window made narrower while the hub is up shows the whole board too.
        Game.Stage.ViewportSize = new Vector2(480, 1400);
        Game.Pass(1);
        AssertCellsInView([PVPTeamType.Own]);
    }

    private static void AssertCellsInView(PVPTeamType[] sides)
    {
        // Projects every vertex of the cells' meshes, not just the cells' centres, so a single
        // corner beyond the left, right or bottom edge fails the test. Screen Y grows downwards,
        // which makes the greatest Y the lowest corner.
        var corners = sides.SelectMany(side => PVPBattleAreaCtrl.Instance.worldView.GetTeamGrid(side).ItemGO.AllBelow<MeshVisual>())
            .SelectMany(mark => mark.Mesh.Vertices.ToArray().Select(vertex => Camera.Main!.WorldToScreen(mark.Node.ToWorld(vertex.Position)))).ToList();
        Assert.InRange(corners.Min(corner => corner.X), 0, Viewport.Width);
        Assert.InRange(corners.Max(corner => corner.X), 0, Viewport.Width);
        Assert.InRange(corners.Max(corner => corner.Y), 0, Viewport.Height);
    }

    [Fact]
    public void AHeldCardIsDraggedOntoACellWhereUnitsSwapOrReplaceEachOther()
    {
        ReachTheBoard(100, 101, 102);
        PVPGridData front = new(0, 1), back = new(2, 0);
        var panel = Part<PvpBattleSelectWindow>("Root/win").Require<UiRect>();
        var rig = Camera.Main!.Node.Parent!;
        var still = (panel.AnchoredPosition, rig.Position);

        Carry(Card(0), back, () => Assert.Equal(still, (panel.AnchoredPosition, rig.Position)));
        Assert.Equal((still, "1/5"), ((panel.AnchoredPosition, rig.Position), Count));
        Carry(Card(1), front);
        // Picks unit 1 up by its body, a little above its feet, and drops it on the cell of unit
        // 0. Both have a cell, so they swap: unit 0 goes to the front and unit 1 to the back.
        Carry(Camera.Main!.WorldToScreen(Units[1].PVPGladiatorView!.ItemGO.Position + Vector3.UnitY).XY(), back);
        Assert.Equal([front, back, null], Units.Select(unit => unit.gridInfo?.GridData));

        // Unit 2 comes from its card and has no cell to give in return, so unit 0 leaves the board
        // and its card loses the cancel button.
        Carry(Card(2), front);
        Assert.Equal([null, back, front], Units.Select(unit => unit.gridInfo?.GridData));
        Assert.Equal([false, true, true], LeagueScene.SelectCards.Select(card => card.Child("Btn_cancel").Active));

        static Vector2 Card(int index) => GameDriver.ScreenPointOf(LeagueScene.SelectCards[index]);

        // The player aims at the cell as it stands before the hold, keeps still until the unit is lifted and then drags slowly; the cell
        // that will take the unit is lit while it is carried there, and none once it is let go.
        void Carry(Vector2 from, PVPGridData cell, Action? midway = null)
        {
            var grid = PVPBattleAreaCtrl.Instance.worldView.GetTeamGrid(PVPTeamType.Own);
            var to = Camera.Main!.WorldToScreen(grid.GetGridView(cell)!.ItemGO.Position).XY();
            Game.Press(from);
            // The finger has to rest long enough for the press to count as a hold and not a tap.
            // The midway check then runs twice, once after the lift and once over the target cell.
            Game.Pass(0.8f);
            midway?.Invoke();
            // One move a frame in 30 equal steps. The last one lands exactly on the target, so the
            // release adds no further movement.
            for (int frame = 1; frame <= 30; frame++)
            {
                Game.Stage.Input.Move(Vector2.Lerp(from, to, frame / 30f));
                Game.Step();
            }
            midway?.Invoke();
            Assert.Equal([cell], Lit(grid));
            Game.Release(to);
            Game.Pass(1);
            Assert.Empty(Lit(grid));
        }

        // The array holds the number of cells in each line: a 3 at index 0 would stand for (0, 0),
        // (0, 1) and (0, 2). Asking every cell also catches a second one that is lit.
        static PVPGridData[] Lit(PVPTeamGrid grid) =>
            [.. PVPWorldInfo.teamLineGridCount.SelectMany((cells, line) => Enumerable.Range(0, cells).Select(place => new PVPGridData(line, place)))
                .Where(address => grid.GetGridView(address)!.IsAimedAt)];
    }

    [Fact]
    public void ACardCastsCountsDownAndShowsItsUnitsFate()
    {
        StartAMatch(402, 301);
        Node card = FightCards[0], skill = card.Child("Btn_Skill/bg/bg");
        Assert.False(skill.Child("maskCD/txtCD").Active);

        Game.Click(skill);
        Game.Pass(2.3f);
        // The fill agrees with the share of the waiting time that is left: with 2.3 s gone and
        // about 11 to go, 11 / 13.3 is 0.83.
        Assert.Equal("11", skill.Control<Label>("maskCD/txtCD").Text);
        Assert.InRange(skill.Control<Picture>("maskCD").Fill, 0.8f, 0.9f);

        var unit = Units[0].PVPGladiatorView!;
        SkillEffect_Buff.SetBuff(unit, PVPBuffType.Dizziness, 1);
        Assert.Equal([true, false], FightCards.Select(each => each.Child("Btn_Skill/bg/bg/noSkill").Active));
        Game.PassUntil(() => !skill.Child("noSkill").Active, 6);

        // Damage as high as the full health fells the unit whatever it had left. Only its own card
        // may be masked.
        unit.GetDamage(unit.MaxHP, false);
        Assert.Equal([true, false], FightCards.Select(each => each.Child("OutMask").Active));
    }

    [Fact]
    public void TheResultsButtonStaysOnScreenAndClearOfItsRowsWhenEveryRowShows()
    {
        StartAMatch(100, 301, 103, 400, 202);
        // ToList lets the loop run over a copy, so it does not depend on what a fall does to the
        // team's list.
        foreach (var loser in Fielded(PvpPlayerMgr.Instance.GetOpponent(0)!).ToList()) loser.GetDamage(loser.MaxHP, false);
        Game.AwaitResult();
        // No match pays fragments and diamonds together yet, but the window has a row for each and must hold them all.
        var rows = Part<PvpOverWindow>("Root/Content/reward");
        foreach (string row in (string[])["fragment", "diamond"]) rows.Child(row).Active = true;
        Game.Pass(1);

        Assert.Equal(5, Part<PvpOverWindow>("Root/Content/gladiator").Children.Count(card => card.Active));
        Area ok = Part<PvpOverWindow>("Root/Content/Btn_ok").Require<UiRect>().ScreenArea;
        // Within gives the part that two areas share. If that is the whole button, the button lies
        // inside the view; if it is empty, as asked of each row below, the two do not touch.
        Assert.Equal(ok, ok.Within(new Area(Vector2.Zero, Viewport.Size)));
        Assert.All(rows.Children.Where(row => row.Active), row => Assert.True(ok.Within(row.Require<UiRect>().ScreenArea).IsEmpty, row.Name));
    }

    [Fact]
    public void FiveMatchesADayWithGrowingWaitsAndAResultForEach()
    {
        StartAMatch(100, 300);
        Game.Click<PvpBattleWindow>("Root/win/Btn_AutoSkill");
        // The waits expected after each match, as patterns in which a dot stands for the last
        // digit. "02:5." accepts 02:50 to 02:59, a wait of just under three minutes. After the
        // fifth match the label has three groups, as the wait then runs to hours.
        foreach (var (index, wait) in ((string[])["02:5.", "04:5.", "07:5.", "14:5.", @"\d\d:\d\d:\d\d"]).Index())
        {
            // Only the second match is lost, so the result window is seen both with and without
            // its score row, and the waits must grow after a defeat too.
            bool wins = index != 1;
            var before = (Me.Info.saveData.Score, Me.Info.saveData.Rank_All);
            Assert.True(Part<PvpBattleWindow>("Root/win/Btn_AutoSkill/select/icon").IsShown);
            foreach (var loser in Fielded(wins ? PvpPlayerMgr.Instance.GetOpponent(0)! : Me).ToList()) loser.GetDamage(loser.MaxHP, false);
            Game.AwaitResult();

            // The result stands alone, with no card of the match showing through under its button.
            Assert.False(Part<PvpBattleWindow>("Root/win").IsShown);
            Assert.Equal((wins, !wins), (Part<PvpOverWindow>("Root/win_victory").Active, Part<PvpOverWindow>("Root/win_defeat").Active));
            Assert.Equal(2, Part<PvpOverWindow>("Root/Content/gladiator").Children.Count(card => card.Active));

            // A card's figures are marked by what they count, not by the stats whose rows they borrow.
            var figures = Part<PvpOverWindow>("Root/Content/gladiator")[0].Child("CombatInformation").Children;
            Assert.Equal(["league_dealt", "league_healed", "league_taken"], figures.Select(row => row.Control<Picture>("icon").Sprite!.Name));
            Assert.Equal(wins ? ["score", "gold", "rank", "txtShared"] : ["gold", "rank", "txtShared"],
                Part<PvpOverWindow>("Root/Content/reward").Children.Where(row => row.Active).Select(row => row.Name));
            Assert.Equal($"{Me.Info.saveData.Score - before.Score}", TextOf<PvpOverWindow>("Root/Content/reward/score/Text"));
            Assert.Equal($"{before.Rank_All} {Me.Info.saveData.Rank_All}",
                $"{TextOf<PvpOverWindow>("Root/Content/reward/rank/pre")} {TextOf<PvpOverWindow>("Root/Content/reward/rank/cur")}");

            Press<PvpOverWindow>("Root/Content/Btn_ok", 0.4f);
            // Both units stand again once the result is closed, even after the match in which they
            // were felled.
            Assert.Equal(2, Fielded(Me).Count(view => !view.IsDead));
            Assert.StartsWith($"{Me.Info.saveData.Score}/", TextOf<PvpWindow>("Root/Top/RankProgress/Slider/txtProgress"));
            Assert.Matches($"^{wait}$", TextOf<PvpWindow>($"{Battle}/time/Text"));
            Game.Click<PvpWindow>(Battle);
            Assert.StartsWith("You can challenge again after ", Tip);
            DismissTip();

            // Moves the clock by exactly the time left, and the hub gets up to 3 s to take the
            // countdown away. The formation is still in place, so the next match starts without
            // any taps on cards.
            Game.Clock.Advance(TimeSpan.FromSeconds(PvpMgr.Instance.GetRefreshTime()));
            Game.PassUntil(() => !Part<PvpWindow>($"{Battle}/time").Active, 3);
            Game.DrawOpponents();
            Game.PickOpponent();
            Game.Attack();
        }
    }

    private static IReadOnlyList<PVPGladiatorView> Fielded(PvpPlayer player) => player.View.TeamView.GetTeamGladiatorViewList();

    /// <summary>
    /// The order is fixed: the skills are taught before the league is entered, and an opponent has
    /// to be picked before the board takes any units.
    /// </summary>
    private void ReachTheBoard(params int[] skills)
    {
        LeagueScene.Teach(skills);
        Game.EnterLeague();
        Game.DrawOpponents();
        Game.PickOpponent();
    }

    /// <summary>
    /// Taps as many cards as there are skills, so it expects a card for each. The board takes five
    /// units, so more skills than that would leave the last ones unplaced.
    /// </summary>
    private void StartAMatch(params int[] skills)
    {
        ReachTheBoard(skills);
        for (int card = 0; card < skills.Length; card++) Game.TapCard(card);
        Game.Attack();
        Game.Step();
    }
}
