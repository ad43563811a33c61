namespace Ludus.Game.Arena;

/// <summary>One world's arena battles: which of them are boss battles, how long those last and who is beaten in them.</summary>
public sealed class ArenaMgr
{
    private const int bossBattleCD = 5;
    private const float bossBattleTime = 25;

    /// <summary>The beast's first attack that can beat somebody.</summary>
    private const int bossAttackHurtCount = 4;
    private const float DefeatRoll = 0.5f;
    private const int FightersSpared = 3;

    /// <summary>Nobody is beaten with this few game minutes of the battle left.</summary>
    private const int SafeMinutes = 15;

    private readonly List<GladiatorInfo> bossBattleGliadorList = [];

    /// <summary>The unbeaten fighters, weakest first.</summary>
    private readonly List<GladiatorInfo> defRank = [];
    private WorldInfo WorldInfo = null!;
    private int curBattleHurtCount;
    private int bossAttackCount;
    private float bossBattleTimer;

    public ArenaMgrSaveData saveData { get; private set; } = null!;
    public bool IsInBossBattle { get; private set; }
    public bool isStartBossBattle { get; private set; }

    private static GladiatorSchedule? RunningBattle =>
        ScheduleMgr.Instance.GetCurGladiatorSchedule() is { } entry && IsBattle(entry) ? entry : null;

    public void SetData(WorldInfo world)
    {
        WorldInfo = world;
        saveData = SaveMgr.Instance.AddData<ArenaMgrSaveData>(world.WorldIndex, ArenaMgrSaveData.Key(world.WorldIndex));
    }

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.OpenArena, OnOpenArena)
        .On(Messages.CloseArena, OnCloseArena)
        .On(Messages.SetBossCanAttack, OnSetBossCanAttack)
        .On(Messages.AddBossAttackCount, OnAddBossAttackCount);

    public void InitMsg()
    {
        Heard.Listen();
    }

    public void ClearMsg()
    {
        Heard.Unlisten();
    }

    /// <summary>Counts a battle that closed while the player was in another world.</summary>
    public void Enable()
    {
        if (RunningBattle is { } entry && saveData.PreBattleArenaID != "" && saveData.PreBattleArenaID != GetBattleID(entry))
            ReduceBossBattleCD();
    }

    /// <summary>Drops a boss battle that nobody has joined yet: it begins again when the world is current again.</summary>
    public void Disable() => IsInBossBattle = isStartBossBattle = false;

    /// <summary>
    /// Ends a boss battle that fighters have joined, as if its time had run out, before the world is switched off. They went
    /// through the gates for it and will not come back, so the beast would otherwise stand alone until the evening.
    /// </summary>
    public void SettleBossBattle()
    {
        if (IsInBossBattle && bossBattleGliadorList.Count > 0)
            BossBattleOver();
    }

    public void m_Update()
    {
        if (IsInBossBattle && isStartBossBattle && Interval.Elapsed(ref bossBattleTimer, bossBattleTime))
            BossBattleOver();
    }

    public string GetBattleID(GladiatorSchedule entry) => $"BattleID_{WorldInfo.WorldIndex}_{GameTimeMgr.Instance.Day}_{entry.refSchedule.ItemId}";

    public bool NextIsBossBattle() => saveData.BossBattleCD <= 0 && HasCagedBeast();

    /// <summary>The beast is to be brought out: a boss battle is due, and the battle now running has not been held as an ordinary one.</summary>
    public bool IsBoutDue() =>
        NextIsBossBattle() && !(RunningBattle is { } entry && GetBattleID(entry) == saveData.PreBattleArenaID && !CurIsBossBattle());

    public bool CurIsBossBattle() => saveData.CurBattleType == ArenaBattleType.BossBattle;

    public void AddBossBattleGladiator(GladiatorInfo gladiator)
    {
        bossBattleGliadorList.Add(gladiator);
        defRank.Add(gladiator);
        defRank.Sort((a, b) => a.GladiatorData.ToBattleHp().CompareTo(b.GladiatorData.ToBattleHp()));
    }

    public void AddHurtGladiatorCount() => curBattleHurtCount++;

    public int GetCurBattleHurtGladiatorCount() => curBattleHurtCount;

    public void TestSetNextBossBattle() => saveData.BossBattleCD = 0;

    private static bool IsBattle(GladiatorSchedule entry) => entry.refSchedule.Name == nameof(GladiatorScheduleState.ARENA);

    private bool HasCagedBeast() => WorldInfo.BossCageMgr.GetCaptureBossCount() > 0;

    private void OnOpenArena(GladiatorSchedule entry)
    {
        if (IsBattle(entry))
            StartArenaBattle(entry);
    }

    private void OnCloseArena(GladiatorSchedule entry)
    {
        Disable();
        if (GetBattleID(entry) == saveData.PreBattleArenaID)
            ReduceBossBattleCD();
    }

    private void OnSetBossCanAttack() => isStartBossBattle = true;

    private void OnAddBossAttackCount()
    {
        bossAttackCount++;
        if (Dice.Value > DefeatRoll
            && bossAttackCount >= bossAttackHurtCount
            && defRank.Count > FightersSpared
            && RunningBattle?.GetCurScheduleResideTime() > SafeMinutes
            && WorldInfo.GladiatorMgr.GetActiveGladiatorCount() > FightersSpared)
        {
            defRank[0].ArenaInfo.SetBossBattleWin(false);
            defRank.RemoveAt(0);
        }
    }

    private void StartArenaBattle(GladiatorSchedule entry)
    {
        string battleID = GetBattleID(entry);
        if (battleID != saveData.PreBattleArenaID)
            SetBattleType();
        saveData.PreBattleArenaID = battleID;

        curBattleHurtCount = bossAttackCount = 0;
        bossBattleTimer = 0;
        isStartBossBattle = false;
        IsInBossBattle = CurIsBossBattle();
        ForgetFighters();
    }

    private void SetBattleType()
    {
        saveData.CurBattleType = NextIsBossBattle() ? ArenaBattleType.BossBattle : ArenaBattleType.Normal;
        if (CurIsBossBattle())
            Messages.ShowBossBattleButton.Send(true);
    }

    private void BossBattleOver()
    {
        Disable();
        foreach (GladiatorInfo fighter in bossBattleGliadorList.Where(WorldInfo.GladiatorMgr.HasTheGladiator))
            fighter.ArenaInfo.BattleComplete();
        ForgetFighters();

        // The beast has had its bout: the rest of the battle, also after a trip away or a restart, is an ordinary one.
        saveData.CurBattleType = ArenaBattleType.Normal;
        Messages.BattleBossDown.Send();
        WorldInfo.BossCageMgr.SetNextBattleBoss();
        Messages.ShowBossBattleButton.Send(false);
    }

    private void ForgetFighters()
    {
        bossBattleGliadorList.Clear();
        defRank.Clear();
    }

    /// <summary>Counts the battle last begun, once.</summary>
    private void ReduceBossBattleCD()
    {
        saveData.PreBattleArenaID = "";
        if (saveData.BossBattleCD <= 0)
            saveData.BossBattleCD = bossBattleCD;
        else if (HasCagedBeast())
            saveData.BossBattleCD--;
    }
}
