/*
 * Checks the daily, weekly and seasonal rewards for rank: when each can be claimed, what a claim
 * pays, and what their windows say. The tests set the clock or call TestCanGetAllReward to make a
 * reward claimable, claim it, and often kill and restart the game to see that the outcome was
 * saved. Gold and fragments go to the worlds, while a reward gladiator waits until it is assigned
 * to one.
 */
namespace Ludus.Game.Tests.Pvp;

public sealed class RankRewardTests : LeagueTest
{
    private const PvpRewardState Wait = PvpRewardState.Wait, CanGet = PvpRewardState.CanGet, Claimed = PvpRewardState.Claimed;
    private const int TopRank = 6;

    private static PvpRewardMgr Rewards => PvpRewardMgr.Instance;

    // The game starts on Wednesday, 11 March.
    [Fact]
    public void EachRewardFollowsItsOwnCalendar()
    {
        Assert.Equal((CanGet, Wait, Wait), StatesOn(3, 11));
        // From Wednesday noon it is 3.5 days to the midnight that begins Sunday, and 20.5 days to
        // the first of the next month.
        Assert.Equal(TimeSpan.FromDays(3.5).TotalSeconds, Rewards.WeeklyReward.GetRefreshTime());
        Assert.Equal(TimeSpan.FromDays(20.5).TotalSeconds, Rewards.SeasonalReward.GetRefreshTime());
        ClaimAll();
        // A claim made while a reward is still waiting has no effect, so only the daily one has
        // changed.
        Assert.Equal((Claimed, Wait, Wait), StatesOn(3, 11));
        Assert.Equal((CanGet, Wait, Wait), StatesOn(3, 14));
        Assert.Equal((CanGet, CanGet, Wait), StatesOn(3, 15));
        ClaimAll();
        Assert.Equal((CanGet, Claimed, Wait), StatesOn(3, 21));
        Assert.Equal((CanGet, CanGet, CanGet), StatesOn(4, 7));
        // The seasonal reward is open for the first seven days of a month. Left unclaimed, it goes
        // back to waiting on the eighth.
        Assert.Equal((CanGet, CanGet, Wait), StatesOn(4, 8));
        Assert.Equal((CanGet, CanGet, CanGet), StatesOn(5, 1));
        ClaimAll();
        // Once claimed, it stays claimed even after those seven days are over.
        Assert.Equal((CanGet, CanGet, Claimed), StatesOn(5, 20));

        (PvpRewardState, PvpRewardState, PvpRewardState) StatesOn(int month, int day)
        {
            Game.Clock.SetUtcNow(new DateTimeOffset(2026, month, day, 12, 0, 0, TimeSpan.Zero));
            Rewards.RefreshState();
            return (Rewards.DailyReward.State, Rewards.WeeklyReward.State, Rewards.SeasonalReward.State);
        }

        static void ClaimAll()
        {
            foreach (var reward in (PvpBaseReward[])[Rewards.DailyReward, Rewards.WeeklyReward, Rewards.SeasonalReward]) reward.Claim(1);
        }
    }

    [Fact]
    public void AClaimPaysEveryWorldOnceAndOutlivesACrash()
    {
        var row = RefPVPReward.Require(200 + TopRank);
        // ToList works the sums out before the claim. Left lazy, they would start from holdings
        // that already include the reward.
        var expected = Worlds
            .Select(world => Holdings(world, Math.Max(world.PersecondIcome, 0) * row.GoldReward, row.PieceReward, row.EquipRewardDic.Count))
            .ToList();
        double diamonds = CurrencyMgr.Instance.Diamond;
        Rewards.TestCanGetAllReward();
        Rewards.WeeklyReward.RefreshAllReward();
        Rewards.WeeklyReward.Claim(TopRank);
        Rewards.WeeklyReward.Claim(TopRank);

        Game.KillAndRestart();
        Assert.Equal(expected, Worlds.Select(world => Holdings(world)));
        Assert.Equal((Claimed, diamonds + row.DiamondReward), (Rewards.WeeklyReward.State, CurrencyMgr.Instance.Diamond));

        // The added amounts default to 0, so the same function gives both the expected and the
        // actual holdings.
        static (double, double, int) Holdings(WorldInfo world, double gold = 0, int pieces = 0, int items = 0) =>
            (world.Gold + gold, world.GladiatorPieceMgr.GetGladiatorPieceCount() + pieces, world.GladiatorEquipMgr.ownEquipList.Count + items);
    }

    [Fact]
    public void TheListsOfRewardsNameEachRankInThePlayersLanguage()
    {
        WindowMgr.Instance.OpenWindow<PvpDailyRewardWindow>();
        Game.Pass(1);
        var name = PvpDailyRewardWindow.Instance.Node.Child("Root/tip_DailyRewards/Mask/RewardBox")[0].Control<Label>("Btn_name/Text");
        Assert.Equal("Novice", name.Text);

        // The list is open when the language changes, and follows it as every other caption does.
        SettingsMgr.CurLang = Language.Russian;
        Game.Step(2);
        string russian = name.Text;
        // The setting is static, so it is put back before the check: a failure must not leave
        // later tests in Russian.
        SettingsMgr.CurLang = Language.English;
        Assert.Equal("Новичок", russian);
    }

    [Fact]
    public void TheRewardWindowsSayThatTheirGoldAndFragmentsAreTheTotalOfTheWorlds()
    {
        Assert.Equal("Gold and fragments are shared among your 3 worlds.", NoteOf<PvpRewardWindow>("Root/RewardBox/txtShared"));
        Assert.Equal("Gold and fragments are shared among your 3 worlds.", NoteOf<PvpWeeklyRewardWindow>("Root/tip_WeeklyRewards/txtShared"));

        foreach (var world in Worlds.Skip(1)) world.saveData.IsUnlock = false;
        Assert.Null(NoteOf<PvpRewardWindow>("Root/RewardBox/txtShared"));

        string? NoteOf<T>(string path) where T : BaseWindowWrapper<T>
        {
            // Closes and reopens the window, so the note is made for the worlds unlocked at this
            // moment.
            WindowMgr.Instance.CloseWindow<T>();
            Game.Pass(0.5f);
            WindowMgr.Instance.OpenWindow<T>();
            Game.Pass(1);
            var note = BaseWindowWrapper<T>.Instance.Node.Child(path);
            return note.IsShown ? note.Require<Label>().Text : null;
        }
    }

    [Fact]
    public void ARewardGladiatorWaitsUntilAWorldCanTakeIt()
    {
        Worlds[1].AddPVPGladiatorRewardToWorld();
        Rewards.TestCanGetAllReward();
        Rewards.SeasonalReward.Claim(TopRank);
        Assert.True(MapTipWindow.Instance.hasOpen);

        Game.KillAndRestart();
        Enter();
        // This world already has a reward gladiator, so it must refuse, and the window stays open
        // for another choice.
        Rewards.AssignGladiator(Worlds[1]);
        Assert.True(MapTipWindow.Instance.hasOpen);
        Rewards.AssignGladiator(Worlds[2]);

        Game.KillAndRestart();
        Enter();
        Assert.False(MapTipWindow.Instance.hasOpen);
        Assert.Equal([false, true, true], Worlds.Select(world => world.GladiatorMgr.saveData.HasOutPvpReward));
    }
}
