/*
 * Checks the league's rules for match waits, drawn opponents, the daily top nine and ranks,
 * calling the managers directly and using windows only to see that the world comes back. Matches
 * are settled at once through PlayMatch, and waits pass by advancing the game's clock. Restarts
 * show which results are saved and which are drawn anew.
 */
namespace Ludus.Game.Tests.Pvp;

public sealed class LadderTests : LeagueTest
{
    /// <summary>
    /// Evaluated again at each use, so it always reads the latest draw.
    /// </summary>
    private static IEnumerable<PvpPlayerInfo> Opponents => Enumerable.Range(0, 3).Select(index => Players.GetOpponent(index)!.Info);
    private static List<PvpPlayerInfo> TopPlayers => [.. Enumerable.Range(0, 9).Select(place => RankMgr.Instance.GetTopRankInfo(place)!.GetPlayerInfo())];

    [Fact]
    public void TheHubStopsTheClockAndGivesTheWorldBack()
    {
        League.OpenPVP();
        int minute = GameTimeMgr.Instance.GetCurTime_Min();
        Game.Pass(10);
        Assert.Same(Area.worldView.PVPCamera.m_Camera, Camera.Main);
        // While the hub is open the school's scene holds no gladiators; all ten return on leaving.
        Assert.Equal((minute, 0), (GameTimeMgr.Instance.GetCurTime_Min(), SchoolScene.Roster.Count));

        Leave();
        Assert.Same(CameraMgr.Instance.m_camera, Camera.Main);
        Assert.Equal(10, SchoolScene.Roster.Count);
        Assert.True(MainWindow.Instance.hasOpen);
    }

    [Fact]
    public void FiveMatchesADayWithGrowingWaitsAndMidnightRenewsThem()
    {
        Enter();
        Place(Units[0]);
        // The first four matches are followed by these waits in seconds, and the fifth by a wait
        // until midnight, which a restart does not shorten. The range below allows up to 4 seconds
        // for closing the result.
        foreach (int wait in (int[])[180, 300, 480, 900])
        {
            PlayMatch(isWin: true);
            Assert.InRange(League.GetRefreshTime(), wait - 4, wait);
            Assert.False(League.CanEnterPVP());
            Assert.Equal(1, AnnouncementsAfter(TimeSpan.FromSeconds(wait)));
            Assert.True(League.CanEnterPVP());
        }
        PlayMatch(isWin: false);
        Game.Restart();
        Assert.False(League.CanEnterPVP());
        Assert.Equal((WallClock.Now.Date.AddDays(1) - WallClock.Now).TotalSeconds, League.GetRefreshTime(), 1.0);
        Assert.Equal(1, AnnouncementsAfter(TimeSpan.FromSeconds(League.GetRefreshTime())));
        Assert.True(League.CanEnterPVP());

        int AnnouncementsAfter(TimeSpan time)
        {
            int count = 0;
            // Each call counts in its own local, so handlers registered by earlier calls do not
            // add to this count.
            Send.RegisterMsg(SendType.RefreshCutdownShow, _ => count++);
            Game.Clock.Advance(time);
            Game.Pass(3);
            return count;
        }
    }

    [Fact]
    public void OpponentsAreDrawnAroundThePlayerAndLeaveNoUnitsBehind()
    {
        Enter();
        Assert.Equal(("You", 1), (Me.saveData.PlayerName, Me.saveData.Rank));
        Assert.InRange(Me.saveData.Rank_All, 10000, 10999);
        for (int draw = 0; draw < 30; draw++)
        {
            Players.RefreshOppentPlayer();
            Assert.Equal(3, Opponents.DistinctBy(opponent => opponent.PlayerID).Count());
            foreach (var (i, opponent) in Opponents.Index())
            {
                // The bands step with the opponent's index. For i = 2 the power lies between 1195
                // and 1205, the place 105 to 134 ahead of the player, and the score for a win
                // between 55 and 65.
                Assert.InRange(opponent.GetPower(), 795 + 200 * i, 805 + 200 * i);
                Assert.InRange(Me.saveData.Rank_All - opponent.saveData.Rank_All, 35 * (i + 1), 45 * (i + 1) - 1);
                Assert.InRange(opponent.BeatedScore, 35 + 10 * i, 45 + 10 * i);
                Assert.Equal(5, opponent.Team.GetInfoList().DistinctBy(unit => unit.gridInfo).Count());
            }
        }
        // Nine top players and three opponents with five units each make 60 saved units; thirty
        // draws without clearing would leave far more.
        Assert.Equal((9 + 3) * 5, GeneratedUnits());

        Me.SetRank_All(60);
        Players.RefreshOppentPlayer();
        // From place 60 the second and third opponents would be at least 70 and 105 places ahead,
        // past the first place, so they are held at 13 and 12. The first still falls in the normal
        // range and is skipped as random.
        Assert.Equal([13, 12], Opponents.Skip(1).Select(opponent => opponent.saveData.Rank_All));

        // The next run draws its own opponents, so the last ones go.
        Game.Restart();
        Game.PassUntil(() => League.IsInit);
        Assert.Equal(9 * 5, GeneratedUnits());

        static int GeneratedUnits()
        {
            var slot = SaveMgr.Instance.GetWorldData(SaveMgr.GlobalSlot)!;
            // Generated units are saved under negative numbers, so counting the entries from -1 to
            // -1000 finds them.
            return Enumerable.Range(1, 1000).Count(id => slot.GetSaveData(PVPGladiatorInfoAISaveData.Key(-id)) is not null);
        }
    }

    [Fact]
    public void TheTopNineStayForADayWithTheirArchersAtTheBack()
    {
        var scores = TopPlayers.ConvertAll(player => player.saveData.Score);
        Assert.Equal(scores.Distinct().OrderDescending(), scores);
        var archers = TopPlayers.Select(player => player.Team.GetInfoList().FirstOrDefault(unit => unit.IsArcher)).OfType<PVPGladiatorInfo>().ToList();
        Assert.NotEmpty(archers);
        Assert.All(archers, archer => Assert.Equal(2, archer.gridInfo!.GridData.GridX));

        var today = Lineup();
        Game.Restart();
        Assert.Equal(today, Lineup());
        Game.Restart(TimeSpan.FromDays(1));
        Assert.Empty(today.Intersect(Lineup()));

        static List<(int, GladiatorKey, PVPGridData)> Lineup() =>
            [.. TopPlayers.SelectMany(player => player.Team.GetInfoList().Select(unit => (player.PlayerID, unit.Key, unit.gridInfo!.GridData)))];
    }

    [Fact]
    public void RanksRiseTierByTierAndRunsOfResultsMoveTheOpponents()
    {
        int changes = 0;
        Send.RegisterMsg(SendType.PlayerRankChange, _ => changes++);
        Me.AddScore(RefRank.Require(3).NeedScore);
        // From rank 1 to rank 3 the change is announced once for each rank gained, hence two
        // messages for one addition of score.
        Assert.Equal((3, 2), (Me.saveData.Rank, changes));

        Enter();
        Place(Units[4]);
        float own = Me.GetPower();
        (bool IsWin, float Power)[] run =
            [(true, 1000), (false, 1000), (true, 1000), (true, own + 1000), (true, own + 1000), (true, own + 2500), (false, own + 2500), (false, own + 500)];
        foreach (var (isWin, power) in run)
        {
            PlayMatch(isWin);
            Assert.Equal(power, Area.GetOpponentPower());
        }
    }
}
