using Ludus.Game.Tests.Arena;

namespace Ludus.Game.Tests.UiMain;

/// <summary>What the main screen shows for one stay in a school ends when the school is left.</summary>
public sealed class LeftBehindTests : HuntTest
{
    /// <summary>The ways of switching the school off and on again while the game runs.</summary>
    public enum Way { Travel, TravelAndBack, League, Hunt }

    private static bool FightDot => MainWindow.Instance.Node.Child("Root/bottom/Btn_fight/Icon_tip").IsShown;

    private static List<Node> PopUps => [.. MainWindow.Instance.Node.Child("Root/LeftIncom").Children.Where(popUp => popUp.IsShown)];

    [Theory]
    [InlineData(Way.Travel)]
    [InlineData(Way.TravelAndBack)]
    [InlineData(Way.League)]
    [InlineData(Way.Hunt)]
    public void TheIncomePopUpsOfASchoolLeftDoNotComeUpAfterIt(Way way)
    {
        var worlds = WorldMgr.Instance.GetAllWorldInfo();
        worlds[0].Gold += worlds[1].UnlockCost();
        worlds[1].Unlock();
        World.AddCoin(445, "PROFITS", true);
        World.AddCoin(-90, "SALARY", true);
        Run(0.5f);
        Assert.Equal(2, PopUps.Count);

        // Each way closes the main screen, and the pop-ups on it stand still until it opens again. The hour may strike as the
        // player goes, so the league and the hunt are left with pop-ups that come up until the screen closes.
        switch (way)
        {
            case Way.Travel or Way.TravelAndBack:
                WindowMgr.Instance.OpenWindow<MapWindow>();
                Run(0.5f);
                Send.SendMsg(SendType.ChangeWorld, 1);
                WindowMgr.Instance.CloseWindow<MapWindow>();
                if (way == Way.TravelAndBack)
                {
                    Run(0.5f);
                    WindowMgr.Instance.OpenWindow<MapWindow>();
                    Send.SendMsg(SendType.ChangeWorld, 0);
                    WindowMgr.Instance.CloseWindow<MapWindow>();
                }

                break;
            case Way.League:
                RunUntil(() => PvpMgr.Instance.IsInit);
                PvpMgr.Instance.OpenPVP();
                PayUntilTheScreenCloses();
                Game.PassUntil(() => PvpWindow.Instance.hasOpen && !SwitchWindow.Instance.Node.IsShown);
                Game.Click<PvpWindow>("Root/Btn_Closed");
                RunUntil(() => !PvpMgr.Instance.IsInPVP && !SwitchWindow.Instance.hasOpen);
                break;
            case Way.Hunt:
                HireMany(5);
                Hunt.GetCurBossWorldInfo().GetBossTypeInfo().BeCapture();
                WindowMgr.Instance.OpenWindow<FieldWindow>();
                Game.ClickWhenReady<FieldWindow>("Root/Btn_challenge");
                PayUntilTheScreenCloses();
                Game.FellBeast();
                Game.ClickWhenReady<FieldOverWindow>("Root/Btn_OK");
                Game.WaitUntilHome();
                break;
        }

        Assert.True(MainWindow.Instance.hasOpen);
        Game.Step(1);
        Assert.Empty(PopUps);

        // The column still takes the new school's gold.
        World.AddCoin(5, "REWARD", true);
        Game.Step(1);
        Assert.Equal("REWARD", Assert.Single(PopUps).Control<Label>("Text (1)").Text);
    }

    /// <summary>The fight button's dot tells of results that the record opened here would show for the first time.</summary>
    [Fact]
    public void TheFightDotTellsOfTheResultsOfTheSchoolShown()
    {
        var worlds = WorldMgr.Instance.GetAllWorldInfo();
        worlds[0].Gold += worlds[1].UnlockCost();
        worlds[1].Unlock();
        HireMany(3);
        SkipTo("ARENA");
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == GladiatorState.Battle));
        Assert.False(FightDot);

        // The duels are settled as the school is left, and the next school's record has nothing of them.
        Travel(1);
        Assert.True(MainWindow.Instance.hasOpen);
        Assert.False(FightDot);
        OpenAndCloseTheRecord();
        Assert.False(FightDot);

        Travel(0);
        Assert.True(FightDot);
        OpenAndCloseTheRecord();
        Assert.False(FightDot);
    }

    private void Travel(int worldIndex)
    {
        Send.SendMsg(SendType.ChangeWorld, worldIndex);
        Run(0.5f);
    }

    private void OpenAndCloseTheRecord()
    {
        Game.Click<MainWindow>("Root/bottom/Btn_fight");
        RunUntil(() => RecordWindow.Instance.IsOpen);
        Run(0.5f);
        RecordWindow.Instance.CloseWindow();
        Run(0.5f);
    }

    private void PayUntilTheScreenCloses() => RunUntil(() =>
    {
        if (!MainWindow.Instance.hasOpen) return true;
        World.AddCoin(445, "PROFITS", true);
        return false;
    }, 5);
}
