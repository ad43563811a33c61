/*
 * Runs a world's hunt as a ladder of levels, of which one page of six stages is held in infoList.
 * SetData loads the save, builds the page, works out whether a challenge is allowed and settles an
 * unfinished capture. OpenBattleWorld puts up the field and starts BossBattleStateMgr, which
 * reports the outcome through BattleWin or BattleFail; CloseBattleWorld takes the field down. A
 * win moves the level on at once, while the capture still belongs to the stage before.
 */
namespace Ludus.Game.Arena;

/// <summary>Whether a hunt can start, or why not.</summary>
public enum BossChallengeState
{
    None,
    NO_GladiatorDontEnough,
    NO_FailCD,
    NO_WinCD,
    YES_CanChallenge,
}

/// <summary>One world's beast hunt: its ladder of stages, the rests between fights, and the way onto the field and off it.</summary>
public sealed class BossWorldMgr
{
    public const int OPEN_GLADIATOR_COUNT = 5;

    /// <summary>Stages on a page of the map.</summary>
    public const int max_info_count = 6;

    private const double WinRestSeconds = 864;
    private const double FailRestSeconds = 180;

    private readonly List<BossWorldInfo> infoList = [];
    private WorldInfo WorldInfo = null!;
    private string saveKey = "";
    private string winRestKey = "";
    private string failRestKey = "";

    /// <summary>The stage just won, on which a capture takes place.</summary>
    private BossWorldInfo? preBossWorldInfo;

    /// <summary>Whether any hunting field is open.</summary>
    public static bool IsInBattleBoss
    {
        // Kept with the current Stage instead of in this object, so the managers of different
        // worlds read the same flag.
        get => Stage.Current.Local<OpenField>().IsOpen;
        set => Stage.Current.Local<OpenField>().IsOpen = value;
    }

    public BossWorldMgrSaveData saveData { get; private set; } = null!;

    public BossChallengeState State { get; private set; }

    /// <summary>The page just left, until the map has shown it being turned.</summary>
    public List<BossWorldInfo> preInfoList { get; } = [];

    public BossWorldView? curBossWorldView { get; private set; }

    private static RealTimeCutdown Rests => RealTimeCutdown.Instance;

    /// <summary>
    /// Index of the current level in infoList: on a page from 7 to 12, level 9 gives 2. SetLevel
    /// turns the page when this leaves the range 0 to 5.
    /// </summary>
    private int LevelOnPage => saveData.Level - infoList[0].BossWorldLevel;

    public void SetData(WorldInfo world)
    {
        WorldInfo = world;
        saveKey = BossWorldMgrSaveData.Key(world.WorldIndex);
        winRestKey = $"BossWorld_{world.WorldIndex}_WinCD";
        failRestKey = $"BossWorld_{world.WorldIndex}_FailCD";
        saveData = SaveMgr.Instance.AddData<BossWorldMgrSaveData>(world.WorldIndex, saveKey);
        RefreshInfoList();
        RefreshChallengeState();
        // Needs the world's kinds and cages set up already, since it may put a beast into a cage.
        CageCaptureCutShort();
    }

    public void InitMsg() => Messages.GladiatorCountChange.Listen(OnGladiatorCountChange);

    public void ClearMsg() => Messages.GladiatorCountChange.Unlisten(OnGladiatorCountChange);

    public void m_Update()
    {
        // During a capture only the stage just won is updated, so that its clock runs; the one
        // that is now current waits.
        bool isCapturing = BossBattleStateMgr.Instance.State == BossBattleState.CaptureBoss;
        (isCapturing ? preBossWorldInfo : GetCurBossWorldInfo())?.m_Update();
        curBossWorldView?.m_Update();
        // Only the rests end by the passing of time. The other states change through calls that
        // refresh the state themselves.
        if (State is BossChallengeState.NO_FailCD or BossChallengeState.NO_WinCD)
            RefreshChallengeState();
    }

    public BossWorldInfo GetCurBossWorldInfo() => infoList[LevelOnPage];

    public BossWorldInfo? GetBossWorldInfo(int pageIndex)
    {
        BossWorldInfo? stage = infoList.ElementAtOrDefault(pageIndex);
        if (stage is null)
            Log.Error("索引超出");
        return stage;
    }

    /// <summary>
    /// The cast drops the fraction, so 0.9 reads as 0; State tells whether the rest is really over.
    /// </summary>
    public int GetWinCD() => (int)Rests.GetCutDownTime(winRestKey);

    public int GetFailCD() => (int)Rests.GetCutDownTime(failRestKey);

    public void OpenBattleWorld()
    {
        IsInBattleBoss = true;
        BossWorldInfo stage = GetCurBossWorldInfo();
        curBossWorldView = new BossWorldView(ObjectPool.Instance.Get("World", "BossScene", false), stage);
        Launch.Instance.RescanPaths();
        // Init sends ShowBattleGladiator at once, and the view starts listening in its
        // constructor, so the view has to exist by now.
        BossBattleStateMgr.Instance.Init();
        stage.CanRecoverGladiator = true;
        ReportFirstEntry();
        preBossWorldInfo = null;
        SoundMgr.Instance.PlayMusic(SoundNames.HuntMusic);
    }

    public void CloseBattleWorld()
    {
        curBossWorldView?.Clear();
        curBossWorldView = null;
        IsInBattleBoss = false;
    }

    public void BattleWin()
    {
        // Raised before SetBossData below, which multiplies the next beast's extra hit points by
        // this streak.
        saveData.WinCount++;
        saveData.LoseCount = 0;
        // Held on to before the level moves, because the reward, the booking and the next beast's
        // measure all come from this stage.
        BossWorldInfo won = preBossWorldInfo = GetCurBossWorldInfo();
        WorldInfo.AddCoin(won.RewardMoney, "KILL BOSS", true);
        CurrencyMgr.Instance.AddDiamond(BossWorldInfo.RewardDimond);
        won.BookCapture();
        won.BossGladiatorMgr.GladiatorBattleWin();
        Rests.Start(winRestKey, WinRestSeconds);
        RefreshChallengeState();
        // Has to precede the next line, which sets the strength of whichever stage is then
        // current. After level 6 it also turns the page, so that stage is a newly built one.
        SetLevel(saveData.Level + 1);
        GetCurBossWorldInfo().BossInfo.SetBossData(won.BossGladiatorMgr, needUpgrade: true);
    }

    public void BattleFail()
    {
        // The level is left alone, so the same stage is fought again after the rest.
        saveData.WinCount = 0;
        saveData.LoseCount++;
        Rests.Start(failRestKey, FailRestSeconds);
        RefreshChallengeState();
        SDKBundle.TrackCustomEvent("Boss", "BossFail", WorldInfo.WorldIndex, saveData.Level, saveData.LoseCount);
    }

    /// <summary>For developers. No victory has priced the stage jumped to, so the map would offer nothing for it.</summary>
    public void JumpLevel(int level)
    {
        SetLevel(Math.Max(1, level));
        saveData.WinCount = saveData.LoseCount = 0;
        // Fills in a price only where there is none. A beast without hit points gets its strength
        // when the field is opened.
        GetCurBossWorldInfo().BossInfo.SetReward();
    }

    public void TestClearBossTime()
    {
        Rests.ImmComplete(winRestKey);
        Rests.ImmComplete(failRestKey);
        RefreshChallengeState();
    }

    /// <summary>
    /// A capture that a quit cut off, on the victory screen or at the ropes, ends as the one that a retry would have won. It was already paid for:
    /// the gold, diamonds and level came with the victory, and a retry with its video.
    /// </summary>
    private void CageCaptureCutShort()
    {
        if (saveData.CaptureDueBossID == BossWorldMgrSaveData.NoCaptureDue)
            return;
        // BeCapture does nothing for a beast that is caged already, and the debt is struck off
        // either way.
        WorldInfo.BossMgr.GetBossTypeInfoWithID(saveData.CaptureDueBossID).BeCapture();
        saveData.CaptureDueBossID = BossWorldMgrSaveData.NoCaptureDue;
    }

    private void SetLevel(int level)
    {
        saveData.Level = level;
        // Measured against the page still loaded: from a page of 1 to 6, level 7 gives 6 and turns
        // it, and a jump to a level before the page gives a negative index.
        if (LevelOnPage is < 0 or >= max_info_count)
            ToNewStage();
    }

    private void ToNewStage()
    {
        // Copied first, because RefreshInfoList empties and refills the same infoList.
        preInfoList.Clear();
        preInfoList.AddRange(infoList);
        RefreshInfoList();
    }

    private void RefreshInfoList()
    {
        infoList.Clear();
        // First level of the page that holds the current one: for level 9 it is 9 - 8 % 6 = 7.
        int firstLevel = saveData.Level - (saveData.Level - 1) % max_info_count;
        foreach (int level in Enumerable.Range(firstLevel, max_info_count))
        {
            var stage = new BossWorldInfo(level, WorldInfo);
            // A beast once drawn is kept in the stage's save data, so building the page again does
            // not take another from the queue.
            if (stage.saveData.BossID == BossWorldInfoSaveData.NoBoss)
                stage.SetBossID(TakeBossID(level));
            infoList.Add(stage);
        }
    }

    /// <summary>The first stages have the look's own beasts, in order; the later ones take the next in the queue.</summary>
    private int TakeBossID(int level)
    {
        if (saveData.NextBossIDList.Count == 0)
            ResetBossIDList();
        // Levels 1 to 5 take their own number as id and strike it from the queue as well, so it
        // does not come up again before a refill. Level 6 and up take the head.
        int id = level <= BossMgr.SPECIAL_BOSS_COUNT ? level : saveData.NextBossIDList[0];
        saveData.NextBossIDList.Remove(id);
        return id;
    }

    private void ResetBossIDList()
    {
        List<int> ids = [.. Enumerable.Range(1, BossMgr.BossTypeCount)];
        // Draws until no id is left, so each kind comes up once in a round, in random order.
        while (ids.Count > 0)
            saveData.NextBossIDList.Add(ToolMgr.Instance.RandomAndRemove(ids));
    }

    private void OnGladiatorCountChange()
    {
        // The flag is only ever added to here, so a hunt opened by five gladiators stays open if
        // their number falls again.
        saveData.CanChallangeBoss |= WorldInfo.GladiatorMgr.GetGladiatorCount() >= OPEN_GLADIATOR_COUNT;
        RefreshChallengeState();
    }

    private void RefreshChallengeState()
    {
        BossChallengeState before = State;
        // The first match wins: a hunt not yet opened hides any rest, and the rest after a defeat
        // is named before the one after a victory.
        State = !saveData.CanChallangeBoss ? BossChallengeState.NO_GladiatorDontEnough
            : !Rests.IsComplete(failRestKey) ? BossChallengeState.NO_FailCD
            : !Rests.IsComplete(winRestKey) ? BossChallengeState.NO_WinCD
            : BossChallengeState.YES_CanChallenge;
        // Sent on a change only, because this runs on every update during a rest.
        if (State != before)
            Messages.ChallengeStateChange.Send(State);
        // Sent even if the state is the same, so that each change in the number of gladiators
        // reaches the text until the hunt opens.
        if (!saveData.CanChallangeBoss)
            Messages.RefreshChallengeText.Send();
    }

    private void ReportFirstEntry()
    {
        // The key includes the level, so a retry of the same stage is not reported again.
        string reportedKey = $"EnterWorld_{saveKey}_BossLevel_{saveData.Level}";
        if (LocalSave.GetInt(reportedKey, 0) == 1)
            return;
        SDKBundle.TrackCustomEvent("Boss", "BossEnter", WorldInfo.WorldIndex, saveData.Level);
        LocalSave.SetInt(reportedKey, 1);
    }

    private sealed class OpenField
    {
        public bool IsOpen { get; set; }
    }
}
