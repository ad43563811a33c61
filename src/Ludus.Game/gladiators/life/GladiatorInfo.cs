/*
 * Ties a gladiator's saved records, dormitory and activities to its state machine. SetData gives
 * it a world and loads the records, after which InitGladiatorState picks the state to resume. From
 * then on m_Update runs the timetable first and the current state second. SwitchState runs the
 * hooks and then stores the outcome in saveData, so a real change of state needs SetData to have
 * run before it.
 */
namespace Ludus.Game.Gladiators;

/// <summary>A gladiator of the player's school: its dormitory, its activities and the rules of its states.</summary>
public sealed partial class GladiatorInfo : BaseGladiatorInfo
{
    public GladiatorInfo()
    {
        // The base constructor hooks up the state machine; the timetable has a machine of its own,
        // hooked up here.
        ScheduleStateMachine.stateEnter += ScheduleStateEnter;
        ScheduleStateMachine.stateExit += ScheduleStateExit;
    }

    /// <summary>Its seat on the cart while it is a candidate.</summary>
    public int HorseIndex { get; set; }

    public bool IsRecruited { get; private set; }

    /// <summary>
    /// Null until SetDorm runs, and again after Clear.
    /// </summary>
    public DormInfo? DormInfo { get; private set; }

    public GladiatorInfoSaveData saveData { get; private set; } = null!;

    public GladiatorView? GladiatorView => (GladiatorView?)View;

    private GladiatorMgr Roster => WorldInfo.GladiatorMgr;

    private GladiatorSaveData Stats => GladiatorData.saveData;

    public override void Init(int gameID)
    {
        base.Init(gameID);
        IsRecruited = false;
    }

    public override void SetData(WorldInfo world, int saveIndex)
    {
        // Comes first, because the save keys and the activities below depend on the world that it
        // sets.
        base.SetData(world, saveIndex);
        scheduleCheck.SetData(this);
        ShowerInfo.SetData(this);
        MealInfo.SetData(this);
        TrainInfo.SetData(this);
        ArenaInfo.SetData(this);
        Load();
        // A stored price is taken over as it is: 250 stays 250, and only the marker -1 leads to a
        // new one.
        if (saveData.offeredCost == GladiatorInfoSaveData.NoOffer) RefreshRecruitCost();
        else recruitCost = saveData.offeredCost;
    }

    private void Load()
    {
        saveData = SaveMgr.Instance.AddData<GladiatorInfoSaveData>(WorldInfo.WorldIndex, GetSaveKey());
        // With no stored index, or one for which the world has no dormitory, DormInfo stays null.
        if (saveData.dormIndex != GladiatorInfoSaveData.NoDorm && WorldInfo.GetDormInfo(saveData.dormIndex) is { } dorm)
            SetDorm(dorm);
        ArenaInfo.Load();
        // One record holds the progress of all four activities, and each activity is bound to its
        // own part of it.
        var progress = SaveMgr.Instance.AddData<GladiatorActivitySaveData>(WorldInfo.WorldIndex, GladiatorActivitySaveData.Key(GameID, WorldInfo.WorldIndex));
        ShowerInfo.Bind(progress.shower);
        MealInfo.Bind(progress.meal);
        TrainInfo.Bind(progress.training);
        ArenaInfo.Bind(progress.arena);
    }

    public string GetSaveKey() => GladiatorInfoSaveData.Key(GameID, WorldInfo.WorldIndex);

    /// <summary>Deletes the records and countdowns of a gladiator that will never be loaded again.</summary>
    public static void DeleteSaved(int gameID, int worldIndex)
    {
        var saves = SaveMgr.Instance;
        saves.RemoveData(worldIndex, GladiatorSaveData.Key(gameID, worldIndex));
        saves.RemoveData(worldIndex, GladiatorInfoSaveData.Key(gameID, worldIndex));
        saves.RemoveData(worldIndex, GladiatorScheduleCheckSaveData.Key(gameID, worldIndex));
        saves.RemoveData(worldIndex, ArenaInfoSaveData.Key(gameID, worldIndex));
        saves.RemoveData(worldIndex, GladiatorActivitySaveData.Key(gameID, worldIndex));
        // The global slot is shared by the worlds, so this key carries the world index along with
        // the number.
        saves.RemoveData(SaveMgr.GlobalSlot, PVPGladiatorInfoSaveData.Key(new GladiatorKey(gameID, worldIndex)));
        // Countdowns are kept apart from the save records and have to be removed by their own
        // keys.
        Countdowns.RemoveCutDownTime(InCageKey(gameID, worldIndex));
        Countdowns.RemoveCutDownTime(InHealthRoomKey(gameID, worldIndex));
    }

    public void SetDorm(DormInfo dorm)
    {
        DormInfo = dorm;
        dorm.SetUsing(true);
        // Load finds the dormitory again by this index, so it has to change together with
        // DormInfo.
        saveData.dormIndex = dorm.Index;
    }

    /// <summary>
    /// Resumes an injury, an escape or a stay after loading; anything else starts over at the dormitory, once what the gladiator
    /// was doing in a timetable entry that ended meanwhile is settled.
    /// </summary>
    public void InitGladiatorState()
    {
        if (!IsRecruited)
            return;

        // Passing states fold into the one they lead to: a stored CarryHurt resumes as Hurt,
        // WaitToHealthRoom as InHealthRoom, while Train falls through to StayInDorm.
        var state = saveData.gladiatorState switch
        {
            GladiatorState.Hurt or GladiatorState.CarryHurt => GladiatorState.Hurt,
            GladiatorState.InHealthRoom or GladiatorState.WaitToHealthRoom => GladiatorState.InHealthRoom,
            GladiatorState.InCage => GladiatorState.InCage,
            GladiatorState.Escape => GladiatorState.Escape,
            _ => GladiatorState.StayInDorm,
        };
        // Has to run before SwitchState, which overwrites the stored state that tells whether the
        // gladiator was asleep.
        if (state == GladiatorState.StayInDorm)
            SettleLeftActivities(wasAsleep: saveData.gladiatorState == GladiatorState.Sleep);
        SwitchState(state);
    }

    public override void SwitchState(GladiatorState state, GladiatorState nextState = GladiatorState.NoNext)
    {
        // The same test as in the base method, so that a switch without effect leaves the record
        // alone. Move passes, as a new walk may have another next state.
        if (state == State && state != GladiatorState.Move)
            return;

        base.SwitchState(state, nextState);

        // An enter hook may have switched again; what is stored is where the gladiator ended up.
        saveData.gladiatorState = State;
        saveData.gladiatorNextState = NextState;
    }

    protected override void StateEnter(GladiatorState state)
    {
        switch (state)
        {
            case GladiatorState.OnHorseCar: OfferAtCart(); break;
            case GladiatorState.WatiTakeToDorm: CallEscort(); break;
            case GladiatorState.CarryHurt: EnterCarryHurt(); break;
            case GladiatorState.Hurt: EnterHurt(); break;
            case GladiatorState.InHealthRoom: EnterHealthRoom(); break;
            case GladiatorState.Escape: EnterEscape(); break;
            case GladiatorState.InCage: EnterCage(); break;
            // Without a view or its model the tag is null, so no message is sent, but the state is
            // still entered.
            case GladiatorState.Battle when View?.ItemGO?.Tag == "Gladiator":
                Messages.GladiatorBattle.Send(this);
                break;
        }
        base.StateEnter(state);
    }

    protected override void StateUpdate(GladiatorState state)
    {
        // The view follows the state only in the world that matches LogWorldIndex; the countdowns
        // and activities below go on in the other worlds too.
        if (WorldInfo.WorldIndex == WorldMgr.Instance.LogWorldIndex)
            base.StateUpdate(state);

        switch (state)
        {
            // The timer fields are passed by reference, so the countdown works directly on the
            // saved stats.
            case GladiatorState.Hurt: CountDownToLoss(ref Stats.injuredTime, ref Stats.startInjuredTimer); break;
            case GladiatorState.Escape: CountDownToLoss(ref Stats.escapeTime, ref Stats.startEscapeTimer); break;
            case GladiatorState.InHealthRoom: UpdateHealthRoom(); break;
            case GladiatorState.InCage when Countdowns.IsComplete(GetInCageKey()): CageReturn(); break;
            case GladiatorState.Shower: ShowerInfo.Underway(); break;
            case GladiatorState.Eat: MealInfo.Underway(); break;
            case GladiatorState.Train: TrainInfo.Underway(); break;
            case GladiatorState.Battle: ArenaInfo.Underway(); break;
        }
    }

    protected override void StateExit(GladiatorState state)
    {
        // Done on exit, so the roster's list is right whichever state comes next, recovery or loss
        // alike.
        if (state == GladiatorState.Escape)
            Roster.RemoveEscapeGladiator(this);
        else if (state == GladiatorState.Hurt)
            Roster.RemoveHurtGladiator(this);
        base.StateExit(state);
    }

    public override void m_Update()
    {
        // The timetable goes first: if it switches the state, the base update already runs the new
        // one in the same pass.
        scheduleCheck.m_Update();
        ScheduleStateUpdate(ScheduleState);
        base.m_Update();
    }

    public override void Clear()
    {
        // Drops the view before switching to None, so the exit hook still updates the roster but
        // reaches no view. The switch also stores None as the state.
        base.Clear();
        DormInfo?.SetUsing(false);
        DormInfo = null;
        saveData.dormIndex = GladiatorInfoSaveData.NoDorm;
        SwitchScheduleState(GladiatorScheduleState.None);
    }

    private void Report(string what, int count) => SDKBundle.TrackCustomEvent("Gladiator", what, WorldInfo.WorldIndex, count);
}
