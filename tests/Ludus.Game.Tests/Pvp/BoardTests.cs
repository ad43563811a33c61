/*
 * Checks how units get on, around and off the team's board in the league: by taps, by held drags,
 * by drops from a card, and when a member is sold. Each test starts inside the league, because the
 * constructor enters it once the base class has started the game. After acting, the tests compare
 * the team's list with the cells and models on the field through AssertBoardShowsTeam.
 */
namespace Ludus.Game.Tests.Pvp;

public sealed class BoardTests : LeagueTest
{
    private static readonly Vector2 Nowhere = new(375, 1000);

    public BoardTests() => Enter();

    private static PVPTeamGrid Board => Area.worldView.GetTeamGrid(PVPTeamType.Own);
    private static List<(GladiatorKey, PVPGridData)> Formation => [.. Me.Team.GetInfoList().Select(unit => (unit.Key, unit.gridInfo!.GridData))];

    [Fact]
    public void TapsFillTheBoardUpToFiveAndTheFormationIsKept()
    {
        Assert.Equal(7, Units.Count);
        // Six of the seven units are offered. The first five fill the board line by line, three
        // places to a line, and the sixth only raises the tip.
        Place(Units.Take(6));
        Assert.True(QVMsgTipWindow.Instance.hasOpen);
        Assert.Equal([new(0, 0), new(0, 1), new(0, 2), new(1, 0), new(1, 1)], Me.Team.GetInfoList().Select(unit => unit.gridInfo!.GridData));

        var formation = Formation;
        Game.Restart();
        Enter();
        Assert.Equal(formation, Formation);
        AssertBoardShowsTeam();
    }

    [Fact]
    public void AHeldUnitMovesSwapsOrLeaves()
    {
        var (first, second) = (Units[0], Units[1]);
        Place(first, second);

        // A quick drag of 0.05 seconds must not lift the unit; Carry holds still for 0.3 seconds
        // first, and that does.
        Game.Drag(BodyOf(first), Cell(2, 2), seconds: 0.05f);
        Assert.Equal(new(0, 0), first.gridInfo!.GridData);

        Carry(first, Cell(2, 2));
        Assert.Equal(new(2, 2), first.gridInfo!.GridData);

        Carry(first, Cell(0, 1));
        Assert.Equal((new(0, 1), new(2, 2)), (first.gridInfo!.GridData, second.gridInfo!.GridData));

        Carry(first, Nowhere);
        Assert.Equal([second], Me.Team.GetInfoList());

        void Carry(PVPGladiatorInfo unit, Vector2 to)
        {
            Game.Drag(BodyOf(unit), to, holdFirst: 0.3f);
            AssertBoardShowsTeam();
        }
    }

    [Fact]
    public void AUnitFromACardReplacesButNeverMakesASixth()
    {
        Place(Units.Take(5));
        var formation = Formation;
        Drop(Units[5], Nowhere);
        Drop(Units[5], Cell(2, 0));
        Assert.Equal(formation, Formation);

        Drop(Units[5], Cell(0, 0));
        // The replaced member drops out of the front of the list, and the newcomer joins at its
        // end on the freed cell (0, 0).
        Assert.Equal([.. formation[1..], (Units[5].Key, new(0, 0))], Formation);

        void Drop(PVPGladiatorInfo unit, Vector2 at)
        {
            Game.Press(Nowhere);
            Messages.DragPvpGladiator.Send(unit, null);
            Game.Release(at);
            AssertBoardShowsTeam();
        }
    }

    [Fact]
    public void ASoldMemberLeavesTheTeamThoughAnotherWorldHasItsNumber()
    {
        var (sold, kept) = (Units[0].Key, Units[1].Key);
        Place(Units.Take(2));
        Leave();
        WorldMgr.Instance.ChangeWorld(1);
        Game.Step(2);
        // World 1 holds a gladiator with the same GameID, so a lookup by number alone would still
        // find the sold one; membership has to go by the whole key.
        Assert.Contains(sold.GameID, WorldInfo.Current.GladiatorMgr.GetAllGladiatorGameID());
        WorldMgr.Instance.ChangeWorld(0);
        Game.Step(2);
        SchoolScene.Roster[1].GladiatorData.SetSkill(0);
        WorldInfo.Current.GladiatorMgr.RemoveGladiator(SchoolScene.Roster[0]);

        Enter();
        Assert.Equal([kept], Me.Team.GetInfoList().Select(unit => unit.Key));
        AssertBoardShowsTeam();
    }

    private static Vector2 Cell(int line, int place) => Camera.Main!.WorldToScreen(Board.GetGridView(new(line, place))!.ItemGO.Position).XY();

    private static Vector2 BodyOf(PVPGladiatorInfo unit) => Camera.Main!.WorldToScreen(unit.View!.GetPos() + Vector3.UnitY).XY();

    /// <summary>
    /// Comparing sets leaves the order free, yet a cell still in use or a visible model without a
    /// member fails.
    /// </summary>
    private static void AssertBoardShowsTeam()
    {
        var members = Me.Team.GetInfoList();
        Assert.Equal(members.Select(unit => unit.gridInfo).ToHashSet(), [.. Area.worldInfo.GetGrids(PVPTeamType.Own).Where(cell => cell.IsUsing)]);
        Assert.Equal(members.Select(unit => unit.View!.ItemGO).ToHashSet(), [.. Area.worldView.GladiatorRoot.Children.Where(model => model.Active)]);
        Assert.All(members, unit => Assert.Equal(0, Board.GetGridView(unit.gridInfo!.GridData)!.DistanceTo(unit.View!.GetPos()), 0.01));
    }
}
