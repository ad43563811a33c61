/*
 * Plays the league's hub as a player does, by clicking node paths in its windows and reading the
 * labels that result. The tests cover the hint and refusal shown without a skilled gladiator, the
 * ranking and its view of other teams, the player's name, the rewards and the way back to the main
 * screen. Most enter with Game.EnterLeague, press buttons through the base class, which waits for
 * windows to settle, and then compare labels, open windows or the worlds' gold. Those that need a
 * fielded team first go through ComeBackWithATeamOfOne.
 */
using System.Globalization;
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.Pvp;

/// <summary>The way into the league, and the windows that open over its hub.</summary>
public sealed class HubWindowTests : LeagueWindowTest
{
    private const string Close = "Root/Btn_Closed";
    private const string Rewards = "Root/bottomPVP/Btn_reward";
    private const string Panels = "Root/RewardBox";

    private static List<WorldInfo> Worlds => [.. WorldMgr.Instance.GetAllWorldInfo()];

    [Fact]
    public void TheClockStandsInTheHubAndBattleNeedsASkill()
    {
        Game.Click(MainWindow.Instance.Node.GetBelow<PvpButtonProxy>()!.Node);
        // The minute is read just after the click that enters the league and again after the waits
        // and the refused battle; an equal value shows that game time stood still throughout.
        var time = GameTimeMgr.Instance.GetCurTime_Min();
        Game.Pass(4);
        Assert.Equal("0/200", TextOf<PvpWindow>("Root/Top/RankProgress/Slider/txtProgress"));
        Assert.Equal(("Novice", $"{Me.Info.saveData.Rank_All}"),
            (TextOf<PvpWindow>("Root/Top/Standing/badge/name/Text"), TextOf<PvpWindow>("Root/Top/Standing/Figures/place/Text")));
        Assert.Matches(@"^\d+d \d+h$", TextOf<PvpWindow>("Root/Top/Standing/Figures/season/Text"));
        Assert.True(Part<PvpWindow>("Root/bottomPVP/Hint").Active);
        Assert.Contains("level 6", TextOf<PvpWindow>("Root/bottomPVP/Hint/Text"));

        Game.Click<PvpWindow>("Root/bottomPVP/Btn_battle");
        Assert.Equal("At least one skilled gladiator is required!", Tip);
        DismissTip();
        Assert.Equal(time, GameTimeMgr.Instance.GetCurTime_Min());

        Press<PvpWindow>(Close, 4);
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.openList);
    }

    [Fact]
    public void OverAnEmptyBoardTheStandingIsTheHeadlineInTheMiddleAndOverATeamItGoesBackUp()
    {
        Game.EnterLeague();
        Game.Pass(1);
        // It comes down from the top towards the middle, but no further than just over the board's cells, which it would hide.
        Area title = Seen("Root/Top/Title"), progress = Seen("Root/Top/RankProgress");
        var camera = CameraMgr.Instance.ActiveCamera;
        // Finds the highest screen y that any cell of the board reaches. The three bits of each
        // number from 0 to 7 choose the low or high side of the mesh's bounds on x, y and z: 5 is
        // binary 101 and gives (1, 0, 1), the corner at high x, low y and high z. All eight are
        // projected because the one that is highest on the screen depends on the camera's angle.
        float board = PVPBattleAreaCtrl.Instance.worldView.GetTeamGrid(PVPTeamType.Own).ItemGO.AllBelow<MeshVisual>().Max(cell =>
            Enumerable.Range(0, 8).Select(corner => new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1))
                .Max(share => camera.WorldToScreen(Vector3.Transform(cell.Mesh.Bounds.Min + (cell.Mesh.Bounds.Max - cell.Mesh.Bounds.Min) * share,
                    cell.Node.WorldMatrix)).Y));
        Assert.True(progress.Min.Y > board, $"the standing reaches {board - progress.Min.Y:0} px down over the board");
        // Over an empty board the title keeps more than 5% of the view's height above it; with a
        // team on the board, further down, it must be within 3% of the top.
        Assert.True(Viewport.Height - title.Max.Y > 0.05f * Viewport.Height, $"{Viewport.Height - title.Max.Y:0} px over the standing");

        Press<PvpWindow>(Close, 4);
        ComeBackWithATeamOfOne();
        Game.Pass(1);
        Assert.False(Part<PvpWindow>("Root/bottomPVP/Hint").Active);
        Assert.InRange(Viewport.Height - Seen("Root/Top/Title").Max.Y, 0, 0.03f * Viewport.Height);

        static Area Seen(string path) => Part<PvpWindow>(path).Require<UiRect>().ScreenArea;
    }

    [Fact]
    public void WithoutASkilledGladiatorTheHubAndItsRefusalLeadToTheOneNearestASkill()
    {
        var roster = WorldInfo.Current.GladiatorMgr.infoList;
        var pupil = roster[^1];
        // Skills come at level 6, so the first gladiator at level 5 falls one short and only the
        // last, at level 7, can learn one. Putting him at the end of the roster means that simply
        // taking the first gladiator would fail.
        foreach (var gladiator in roster) gladiator.GladiatorData.saveData.Level = 1;
        roster[0].GladiatorData.saveData.Level = GladiatorInfo.SkillNeedLevel - 1;
        pupil.GladiatorData.saveData.Level = GladiatorInfo.SkillNeedLevel + 1;
        Game.EnterLeague();
        Game.Pass(1);
        string ready = "Only gladiators who know a skill fight in the league. "
            + $"{pupil.GladiatorData.saveData.name} has reached level 7 and can learn one: tap here.";
        Assert.Equal(ready, TextOf<PvpWindow>("Root/bottomPVP/Hint/Text"));
        Assert.True(Part<PvpWindow>("Root/bottomPVP/Hint/Arrow").Active);

        Game.Click<PvpWindow>("Root/bottomPVP/Btn_battle");
        Game.Pass(0.5f);
        // The refusal has to offer its second button, which leads to the same pupil as the hint
        // does.
        Assert.True(Part<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/OtherBtn").Active);
        Press<TipWindow>("Root/Tip_win/Content_Dismiss/BtnLayout/OtherBtn", 5);
        Assert.Contains(nameof(ShowWindow), WindowMgr.Instance.openList);
        Assert.Equal(pupil.GameID, ShowWindow.Instance.modleView.GetCurShowGladiator()?.GameID);
    }

    [Fact]
    public void BelowTheLevelOfASkillTheHintLeadsToTheLevelUpOfTheHighest()
    {
        var roster = WorldInfo.Current.GladiatorMgr.infoList;
        var pupil = roster[^1];
        foreach (var gladiator in roster) gladiator.GladiatorData.saveData.Level = 1;
        // At level 4 he is still two short of a skill but above the rest at level 1, so the hint
        // names him and speaks of raising his level instead of learning.
        pupil.GladiatorData.saveData.Level = GladiatorInfo.SkillNeedLevel - 2;
        Game.EnterLeague();
        Game.Pass(1);
        string climb = $"Only gladiators who know a skill fight in the league, and skills come at level 6. Tap here to raise "
            + $"{pupil.GladiatorData.saveData.name} from level 4 with gold and fragments.";
        Assert.Equal(climb, TextOf<PvpWindow>("Root/bottomPVP/Hint/Text"));

        Press<PvpWindow>("Root/bottomPVP/Hint", 5);
        // The order matters: the upgrade window must lie on top of the window that shows the
        // gladiator, with the pupil already selected there.
        Assert.Equal([nameof(ShowWindow), nameof(GladiatorUpgradeWindow)], WindowMgr.Instance.openList.TakeLast(2));
        Assert.Equal(pupil.GameID, ShowWindow.Instance.modleView.GetCurShowGladiator()?.GameID);
        Assert.Equal("Level 4", TextOf<GladiatorUpgradeWindow>("Root/win/level/Text"));
    }

    [Fact]
    public void AStoreOpenedInTheHubClosesBackToTheHubAndTheHubToTheMainScreen()
    {
        Game.EnterLeague();

        // As from the offer that meets a player coming back.
        StoreWindow.Instance.OpenWindow(false, 0);
        Game.Pass(1);
        Game.Click<StoreWindow>("Root/win/Btn_Closed");
        Game.Pass(1);
        Assert.Equal([nameof(PvpWindow)], WindowMgr.Instance.openList);

        Press<PvpWindow>(Close, 4);
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.openList);
    }

    [Fact]
    public void ATopFormationCanBeViewedTwiceAndTheCloseButtonStepsBack()
    {
        ComeBackWithATeamOfOne();
        // The player's own model is kept from before the visits, so that the loop can see it
        // hidden while another team is on view and shown again afterwards.
        Node own = Me.View.TeamView.GetTeamGladiatorViewList()[0].ItemGO;
        Press<PvpWindow>("Root/bottomPVP/Btn_ranking");
        var rows = Part<PvpRankingWindow>("Root/Ranking/TopRank").Children;
        var scores = rows.Select(row => float.Parse(row.Control<Label>("txtScore").Text, CultureInfo.InvariantCulture)).ToList();
        // Removing duplicates before sorting makes the check strict: two equal scores would
        // shorten the expected list and fail, as would a wrong order.
        Assert.Equal(scores.Distinct().OrderDescending(), scores);
        Assert.Equal($"{Me.Info.saveData.Rank_All}", TextOf<PvpRankingWindow>("Root/Ranking/MyRank/icon/Text"));

        // Places count from zero here, so 3 is the fourth player and matches rows[3], the row
        // clicked below.
        var team = PvpPlayerMgr.Instance.GetTopPlayer(3)!.View.TeamView;
        // The second round shows that the first left nothing behind: the first row is selected
        // again, and the viewed team goes from 0 units to 5 and back to 0 once more.
        for (int visit = 0; visit < 2; visit++)
        {
            Assert.Same(rows[0], rows.Single(row => row.Child("select").Active));
            Game.Click(rows[3]);
            Press<PvpRankingWindow>("Root/Btn");
            Assert.Equal((5, false, false), (team.GetTeamGladiatorViewList().Count, own.IsShown, Part<PvpWindow>("Root/bottomPVP").Active));

            Press<PvpWindow>(Close);
            Assert.Equal((0, true, true), (team.GetTeamGladiatorViewList().Count, own.IsShown, PvpRankingWindow.Instance.hasOpen));
        }
    }

    [Fact]
    public void TheRankingShowsTheLastNameTypedInTheSettings()
    {
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        Game.Pass(1);
        // The empty text is typed last and must not replace the stored name; after the restart the
        // ranking still reads Livia.
        foreach (string typed in (string[])["Livia", ""])
            Game.Type(Part<SettingWindow>("Root/BG/Layout/name/inputName"), typed);

        Game.Restart();
        Game.EnterLeague();
        Press<PvpWindow>("Root/bottomPVP/Btn_ranking");
        Assert.Equal("Livia", TextOf<PvpRankingWindow>("Root/Ranking/MyRank/name"));
    }

    [Fact]
    public void AnUnchosenNameReadsInTheGamesLanguageAndStaysStoredInEnglish()
    {
        SettingsMgr.CurLang = Language.Russian;
        try
        {
            LeagueScene.Teach(100);
            Game.EnterLeague();
            Game.DrawOpponents();
            string facingTheRivals = TextOf<PvpOpponentWindow>("Root/BG/Player/name/Text");
            Press<PvpOpponentWindow>("Root/BG/Btn_Closed");
            Press<PvpWindow>("Root/bottomPVP/Btn_ranking");

            // Both windows translate the default name as they show it, while the saved name stays
            // "You", so a later change of language can translate it again.
            Assert.Equal(("Вы", "Вы", "You"), (facingTheRivals, TextOf<PvpRankingWindow>("Root/Ranking/MyRank/name"), Me.Info.saveData.PlayerName));
        }
        finally
        {
            // The language is static and would outlive this test, so it is put back even when an
            // assertion fails.
            SettingsMgr.CurLang = Language.English;
        }
    }

    [Fact]
    public void AnAbsenceThatEndsInTheLeagueIsNotOffered()
    {
        Game.EnterLeague();
        Game.StayAway(TimeSpan.FromMinutes(30));

        Assert.False(OfflineWindow.Instance.hasOpen);
    }

    [Fact]
    public void OnTheFirstDayOnlyTheDailyRewardIsPaidAndItReachesEveryWorld()
    {
        Game.EnterLeague();
        Assert.True(Part<PvpWindow>($"{Rewards}/Icon_tip").Active);
        Press<PvpWindow>(Rewards);
        // Unactive is the grey state of a panel's button: off for the daily reward, which can be
        // taken, and on for the weekly and seasonal ones.
        Assert.Equal([false, true, true],
            ((string[])["DailyRewards", "WeeklyRewards", "SeasonalRewards"])
                .Select(panel => Part<PvpRewardWindow>($"{Panels}/{panel}/Btn_get/Unactive").Active));
        Assert.Equal("Refresh: 3d13h", TextOf<PvpRewardWindow>($"{Panels}/WeeklyRewards/txtRefresh"));
        var before = Worlds.ConvertAll(world => world.Gold);

        // The weekly reward is not due: its grey button pays nothing and says when it will.
        Press<PvpRewardWindow>($"{Panels}/WeeklyRewards/Btn_get", 0.1f);
        Assert.Equal(before, Worlds.ConvertAll(world => world.Gold));
        Assert.Equal((true, PvpBaseRewardPanel.NotYet), (QVMsgTipWindow.Instance.hasOpen, TextOf<QVMsgTipWindow>("Root/imgBG/txtTitle")));
        Press<PvpRewardWindow>($"{Panels}/DailyRewards/Btn_get", 0.1f);
        var after = Worlds.ConvertAll(world => world.Gold);
        // The panel's figure is the sum of what all the worlds gained, so the gold is added up
        // across them and put into the game's short number format before it is compared with the
        // label.
        Assert.Equal(AcNumMgr.ACNum(after.Sum() - before.Sum()), TextOf<PvpRewardWindow>($"{Panels}/DailyRewards/RewardsOne/one/Text"));
        Assert.Equal(["collect_1"], PlayingEffects());
        Assert.True(Part<PvpRewardWindow>($"{Panels}/DailyRewards/Btn_Claimed").Active);
        Assert.False(Part<PvpWindow>($"{Rewards}/Icon_tip").Active);

        // The reward must already be in the save when the game is killed. Only the worlds after
        // the first are compared here.
        Game.KillAndRestart();
        Assert.Equal(after[1..], Worlds.ConvertAll(world => world.Gold)[1..]);
    }

    [Fact]
    public void TheListOfRanksFollowsTheIncomeLikeThePanel()
    {
        string first = ListedGold();
        WorldInfo.Current.GladiatorMgr.RemoveGladiatorImm();
        Game.Pass(1);

        // Each call of ListedGold enters the league afresh and leaves it again, so the second
        // reading is made after the roster has changed. Within each call, the first row of the
        // list must also agree with the weekly panel.
        Assert.NotEqual(first, ListedGold());

        string ListedGold()
        {
            Game.EnterLeague();
            Press<PvpWindow>(Rewards);
            Press<PvpRewardWindow>($"{Panels}/WeeklyRewards/Btn_all rewards");
            string gold = Part<PvpWeeklyRewardWindow>("Root/tip_WeeklyRewards/Mask/RewardBox")[0].Control<Label>("Rewards/gold/Text").Text;
            Assert.Equal(TextOf<PvpRewardWindow>($"{Panels}/WeeklyRewards/Rewards/gold/Text"), gold);
            Press<PvpWeeklyRewardWindow>("Root/tip_WeeklyRewards/bottome/Btn_back", 0.5f);
            Press<PvpRewardWindow>(Close, 0.5f);
            Press<PvpWindow>(Close, 4);
            return gold;
        }
    }

    [Fact]
    public void ASeasonsGladiatorWaitsForAWorldThatHasNoneWaiting()
    {
        // At the last rank of the table there is no next one to climb to, so the progress bar is
        // hidden.
        Me.Info.SetRank(RefRank.cacheMap.Count);
        // World 1 already has a reward gladiator waiting, which is why choosing it below is turned
        // down and the choice stays open, while world 0 accepts and closes it.
        Worlds[1].AddPVPGladiatorRewardToWorld();
        Game.EnterLeague();
        Assert.False(Part<PvpWindow>("Root/Top/RankProgress").Active);
        // The seasonal reward is not due on the first day; 23 days later it can be taken.
        Game.Clock.Advance(TimeSpan.FromDays(23));
        Press<PvpWindow>(Rewards);
        Press<PvpRewardWindow>($"{Panels}/SeasonalRewards/Btn_get", 0.1f);
        Assert.Equal(["collect_3"], PlayingEffects());

        // The restart comes between taking the reward and choosing its world, so the pending
        // choice has to survive in the save and be offered again on the next visit.
        Game.Restart();
        Game.EnterLeague();
        Game.Pass(1);
        Choose(1);
        Assert.True(MapTipWindow.Instance.hasOpen);
        Choose(0);
        Assert.False(MapTipWindow.Instance.hasOpen);

        Press<PvpWindow>(Close, 4);
        WorldInfo.Current.GladiatorMgr.RemoveGladiatorImm();
        WindowMgr.Instance.OpenWindow<RecruitWindow>();
        Game.Pass(1.5f);
        Game.Click(RecruitWindow.Instance.Node.AllBelow<Button>().Single(button => button.Node.Name == "PvpRewardOut").Node);
        Assert.Equal("Augusta", SchoolScene.Roster[^1].GladiatorData.saveData.name);

        void Choose(int world)
        {
            Game.Click(Part<MapTipWindow>("Root/BG/Content/Scroll")[world].Child("BtnChoose"));
            Game.Pass(0.5f);
        }
    }

    /// <summary>
    /// The query is lazy and looks at the particles when the assertion enumerates it; an effect
    /// counts as playing while it has at least one living particle.
    /// </summary>
    private static IEnumerable<string> PlayingEffects() =>
        Part<PvpRewardWindow>("Root/collect").Children.Where(effect => effect.Require<Particles>().Living.Length > 0).Select(effect => effect.Name);

    /// <summary>Teaches the first gladiator a skill, places him on the board and comes back to the league after a restart.</summary>
    private void ComeBackWithATeamOfOne()
    {
        LeagueScene.Teach(100);
        Game.EnterLeague();
        // The gladiators' cards are tapped once an opponent has been picked. No attack follows, so
        // the restart brings the player back with a team but without a match played.
        Game.DrawOpponents();
        Game.PickOpponent();
        Game.TapCard(0);
        Game.Restart();
        Game.EnterLeague();
    }
}
