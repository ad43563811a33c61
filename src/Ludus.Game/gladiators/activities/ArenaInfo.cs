namespace Ludus.Game.Gladiators;

/// <summary>A gladiator's arena duel: it times and pays the fight, decides win and injury, and keeps the record.</summary>
public sealed class ArenaInfo() : ActionBaseInfo(GladiatorState.Battle, allowOutOrder: false, StepSeconds)
{
    public const float BATTLE_TIME = 20;

    private const float TutorialBattleTime = 8;
    private const float UpsetChance = 0.3f;
    private const float InjuryChanceOfWin = 0.06f;
    private const float InjuryChanceOfLoss = 0.1f;
    private const float SpecialInjuryChance = 0.2f;
    private const int ActiveNeededForInjury = 4;
    private const int MostInjuriesPerBattle = 2;
    private const int LastEarlyHour = 17;
    private const int DaysKept = 2;

    private static readonly float[] StepSeconds = [BATTLE_TIME];

    /// <summary>How long each step takes, by which a stored progress is judged.</summary>
    public static IReadOnlyList<float> Steps => StepSeconds;

    /// <summary>Some duel of the current world's school has ended since the player last opened the fight record there.</summary>
    public static bool HasNewResult => Stage.Current.Local<ResultNews>().Unseen.Contains(WorldMgr.Instance.LogWorldIndex);

    /// <summary>Both fighters stand at the battle point, or the gladiator has joined a boss battle.</summary>
    public bool IsStartBattle { get; private set; }

    /// <summary>Holds in a boss battle until the beast fells the gladiator.</summary>
    public bool bossBattleIsWin { get; private set; }

    public ArenaInfoSaveData saveData { get; private set; } = null!;

    private static bool IsTutorialDuel => !GuideMgr.Instance.IsComplete(GuideType.FollowGladiatorBattle);

    private ArenaMgr Arena => Info.WorldInfo.ArenaMgr;

    /// <summary>Marks the current world's results seen, or not.</summary>
    public static void SetHasNewResult(bool value) => SetHasNewResult(WorldMgr.Instance.LogWorldIndex, value);

    // Each school has its own: the record lists only the current world's fights, and a duel settled as its school is left
    // ends after the next one has become current.
    private static void SetHasNewResult(int worldIndex, bool value)
    {
        var unseen = Stage.Current.Local<ResultNews>().Unseen;
        if (value) unseen.Add(worldIndex);
        else unseen.Remove(worldIndex);
        Messages.RefreshBottomTip.Send();
    }

    /// <summary>Whether a fighter needs no more blows to fell its opponent than the opponent needs.</summary>
    public static bool Outlasts(GladiatorData fighter, GladiatorData opponent) => BlowsToFell(fighter, opponent) <= BlowsToFell(opponent, fighter);

    private static float BlowsToFell(GladiatorData attacker, GladiatorData target) =>
        (float)target.TotalHP() / Math.Max(attacker.TotalATK() - target.TotalDEF(), 1);

    public void Load()
    {
        int worldIndex = Info.WorldInfo.WorldIndex;
        saveData = SaveMgr.Instance.AddData<ArenaInfoSaveData>(worldIndex, ArenaInfoSaveData.Key(Info.GameID, worldIndex));
    }

    public override void EnterAction()
    {
        base.EnterAction();
        IsStartBattle = false;
    }

    public void SetStartBattle(bool isStart)
    {
        IsStartBattle = isStart;
        if (isStart && Arena.CurIsBossBattle())
        {
            Arena.AddBossBattleGladiator(Info);
            bossBattleIsWin = true;
        }
    }

    public void SetBossBattleWin(bool isWin) => bossBattleIsWin = isWin;

    /// <summary>A duel has begun at the gate and not yet ended: its opponent is on the sand, or the fight runs.</summary>
    public bool IsInDuel => !Arena.CurIsBossBattle() && (IsStartBattle || Info.GladiatorView?.GetOpponent() is not null);

    /// <summary>
    /// Ends a duel that leaving the world cuts short, with the payments of the time it had left. The gladiator went through
    /// the gate for it, so the timetable will not send it again.
    /// </summary>
    public void SettleDuel()
    {
        if (!IsInDuel)
            return;
        PayTicksLeft(isShown: false);
        RunStepOut();
    }

    // The walk to the sand was cut short and the entry is over: the duel is fought in the books, with all its ticks.
    // A beast's bout that nobody joined stays due, and is held at the next arena entry.
    protected override void Settle()
    {
        if (!StepsLeft.Any() || Arena.CurIsBossBattle())
            return;
        PayTicksLeft(isShown: true);
        Progress.stepSeconds = 0;
        MarkAllDone();
        EndFight(canBeHurt: false, BaseSchedule.LastHourOf(RefSchedule.Require(Progress.underwayEntry)));
    }

    private void PayTicksLeft(bool isShown)
    {
        float interval = Info.GetBattleIncomeInterval();
        float unpaid = Progress.incomeSeconds + StepTimeLeft;
        int ticksLeft = (int)(unpaid / interval);
        Progress.incomeSeconds = unpaid - ticksLeft * interval;
        if (ticksLeft > 0)
            Info.AddBattleCoin(ticksLeft, isShown);
    }

    public override float GetStepTime() => IsTutorialDuel ? TutorialBattleTime : BATTLE_TIME;

    public override void Underway()
    {
        if (!IsStartBattle)
            return;

        base.Underway();
        if (Interval.Elapsed(ref Progress.incomeSeconds, Info.GetBattleIncomeInterval()))
            Info.AddBattleCoin();
    }

    // The activity stays under way, so that the gladiator is not sent out again in the same entry.
    protected override void Complete() => BattleComplete();

    /// <summary>
    /// Ends the fight, and with it the gladiator's arena entry for the day. Until then a restart sends it back to the arena,
    /// so that a fight cut short by quitting is fought again rather than lost.
    /// </summary>
    public void BattleComplete() => EndFight(canBeHurt: true, GameTimeMgr.Instance.DayHour);

    /// <param name="canBeHurt">False for a fight settled while the gladiator is not in the scene, where nobody could carry it off.</param>
    /// <param name="hour">The hour of the day at which the fight ended, which decides its half of the day's record.</param>
    private void EndFight(bool canBeHurt, int hour)
    {
        IsStartBattle = false;
        Info.scheduleCheck.CompleteCurSchedule();
        bool isWin = IsTutorialDuel || WinsOnMerit() || Dice.Value > 1 - UpsetChance;
        bool isHurt = canBeHurt && RollInjury(isWin ? InjuryChanceOfWin : InjuryChanceOfLoss);
        if (isHurt)
            Arena.AddHurtGladiatorCount();

        Info.GladiatorView?.BattleOver(isWin, isHurt);
        GenerateBattleResults(isWin, isHurt, hour);
        SetHasNewResult(Info.WorldInfo.WorldIndex, true);
    }

    private bool WinsOnMerit()
    {
        if (Arena.CurIsBossBattle())
            return bossBattleIsWin;
        return Info.GladiatorView?.GetOpponent()?.Info is not { } opponent || Outlasts(Info.GladiatorData, opponent.GladiatorData);
    }

    private bool RollInjury(float chance)
    {
        var infirmary = Info.WorldInfo.GetSceneInfo<HealthRoomInfo>(ActionAreaType.HealthRoom);
        int active = Info.WorldInfo.GladiatorMgr.GetActiveGladiatorCount();
        bool isAtRisk = Dice.Value > 1 - chance && infirmary.IsUnlock();

        // A school that has outgrown doing without an infirmary is shown why it needs one.
        if (!infirmary.IsUnlock() && active >= HealthRoomInfo.UNLOCK_GLADIATOR_COUNT)
        {
            infirmary.SetCanUnlock();
            isAtRisk = true;
        }

        bool isStruck = isAtRisk
            && Info.GladiatorView?.IsOnHorse() != true
            && active >= ActiveNeededForInjury
            && Arena.GetCurBattleHurtGladiatorCount() < MostInjuriesPerBattle
            && !Arena.CurIsBossBattle();
        if (!isStruck && !TestMode.IsInjuredQuickly())
            return false;
        return !Info.HasSkill() && (!Info.GladiatorData.saveData.isSp || Dice.Value <= SpecialInjuryChance);
    }

    private void GenerateBattleResults(bool isWin, bool isHurt, int hour)
    {
        var data = Info.GladiatorData;
        var result = new GladiatorBattleResultInfo
        {
            IsFight = true,
            GladiatorGameId = Info.GameID,
            IsWin = isWin,
            IsHurt = isHurt,
            Name = data.saveData.name,
            Atk = data.TotalATK(),
            Def = data.TotalDEF(),
            HP = data.TotalHP(),
            WinNum = data.saveData.winCount,
            AddWinNum = isWin ? 1 : 0,
            AddGold = Arena.CurIsBossBattle() ? Info.GetBossBattleResultIncome(isWin) : Info.GetBattleResultIncome(isWin),
            AddPiece = isWin ? 2 : 1,
        };
        AddFightResult(result, hour);
        data.saveData.winCount += result.AddWinNum;
        Info.WorldInfo.AddArenaGold(result.AddGold);
        Info.WorldInfo.AddArenaPiece(result.AddPiece);
    }

    private void AddFightResult(GladiatorBattleResultInfo result, int hour)
    {
        if (saveData.resultList.Count == 0)
            NewDay();
        result.IsAM = hour <= LastEarlyHour;
        saveData.resultList[0].DayResult[result.IsAM ? 0 : 1] = result;
    }

    public void NewDay()
    {
        saveData.resultList.Insert(0, new DayBattleResult());
        if (saveData.resultList.Count > DaysKept)
            saveData.resultList.RemoveAt(DaysKept);
    }

    /// <summary>Shared by all gladiators for one run of the game.</summary>
    private sealed class ResultNews
    {
        /// <summary>The worlds whose record holds a result not yet seen.</summary>
        public HashSet<int> Unseen { get; } = [];
    }
}
