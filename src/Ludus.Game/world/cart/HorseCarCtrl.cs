/*
 * Runs the recruit cart's visit as a small state machine. Messages, or the schedule check in
 * Enable, pick a state, and SwitchState starts the matching drive, wait or clean-up. The ends of
 * drives, door tweens and timed delays then carry the visit on from step to step. SetData must
 * come before Enable, because the paths and the roster are reached through the world view. While
 * the cart is in Come or Out, m_Update feeds the sampled distance to both the horse's gait and the
 * wheels.
 */
namespace Ludus.Game.Worlds;

/// <summary>Where the recruit cart is in its daily visit.</summary>
public enum HorseCarState
{
    /// <summary>
    /// Held before the first Enable on an ordinary visit and again after Disable; SwitchState has
    /// no case for it.
    /// </summary>
    None,
    Come,
    Wait,
    Out,
    Clear,
}

/// <summary>The cart that brings candidates: it drives in, lets them down, waits and takes the rest away.</summary>
public sealed class HorseCarCtrl
{
    private const string Model = "horse";

    private const float in_speed = 12;
    private const float out_speed = 12;
    /// <summary>
    /// AnimProxy.Pace takes 0.5 moved in one sample as full speed, so changing this interval
    /// changes gait and wheel speed too. A sample of 0.25 gives pace 0.5, and the wheels turn at
    /// 275 degrees a second.
    /// </summary>
    private const float SampleSeconds = 0.1f;
    private const float StopToDoorSeconds = 0.5f;
    private const float DoorOpenSeconds = 0.8f;
    /// <summary>
    /// This delay and the next both count from the end of the door's opening, not from each other:
    /// recruiting opens 4 seconds after the candidates are told to step down.
    /// </summary>
    private const float DoorToStepDownSeconds = 0.5f;
    private const float DoorToRecruitSeconds = 4.5f;
    private const float BoardingSeconds = 4;
    private const float DoorCloseSeconds = 0.7f;
    /// <summary>
    /// Counted from the start of the closing, so it must stay above DoorCloseSeconds: at 1 against
    /// 0.7 the door has been shut for 0.3 seconds when the cart leaves.
    /// </summary>
    private const float DoorToLeaveSeconds = 1;

    /// <summary>The cart of this look, built of the school's own stuff; the old town's keeps the plain name.</summary>
    public static string ModelName(int look) => look == 0 ? Model : $"{Model}_{look}";

    private static readonly Vector3 DoorOpenAngle = new(0, 90, 0);

    /// <summary>The share of the road after which the cart brakes, by look.</summary>
    private static readonly float[] BrakeFrom = [0.41f, 0.6f, 0.41f];

    private readonly MoveProxy moveProxy;
    private readonly MoveDisProxy moveDisProxy;
    private readonly AnimProxy animProxy;
    private readonly HorseCarWheel wheel;
    /// <summary>
    /// On only while the cart stands: PullUp and SetHorseCarWait enable it, and it is off before
    /// either drive starts.
    /// </summary>
    private readonly WalkObstacle meshCut;
    private readonly Node gladiatorRoot;
    private readonly Node cageDoor;
    private WorldView worldView = null!;
    private Tween? doorTW;
    private Routine? settlingIn;

    public HorseCarCtrl(Node cart)
    {
        ItemGO = cart;
        moveProxy = cart.GetOrAdd<MoveProxy>();
        moveDisProxy = cart.GetOrAdd<MoveDisProxy>();
        moveDisProxy.SetInterval(SampleSeconds);
        animProxy = new AnimProxy(cart.Child("horse03/Horse_GRP").Require<Animator>());
        wheel = new HorseCarWheel(cart.Child("horse03/Cart/wheel"));
        gladiatorRoot = cart.Child("horse03/Cart/cage02/GladiatorRoot");
        cageDoor = cart.Child("horse03/Cart/cage02/cage_door001");
        meshCut = cart.GetBelow<WalkObstacle>()!;
        meshCut.Enabled = false;
        cart.GetOrAdd<ClickObjectProxy>().SetData(ClickHorseCarEvent);
    }

    public Node ItemGO { get; }

    public HorseCarState State { get; private set; }

    private static bool IsFirstVisit => !GuideMgr.Instance.IsComplete(GuideType.FollowHorseCar);

    private GladiatorMgr Roster => worldView.WorldInfo.GladiatorMgr;

    private Spline InPath => worldView.PathCtrl.GetPath("HorseInPath");

    public void SetData(WorldView view)
    {
        worldView = view;
        moveProxy.SetSplinePos(InPath, 0);
    }

    private MessageSet? heard;

    // What this hears while it is on, declared once, so that every handler that it takes on it also takes off.
    private MessageSet Heard => heard ??= new MessageSet()
        .On(Messages.HorseCarOut, OnHorseCarOut)
        .On(Messages.HorseCarCome, OnHorseCarCome)
        .On(Messages.SetHorseCarWait, OnHorseCarWait);

    public void Enable()
    {
        // On the first visit this does nothing, and the cart stays in None until a message moves
        // it.
        CheckState();
        Heard.Listen();
    }

    public void Disable()
    {
        Heard.Unlisten();
        // Back to None, so that actions still held by WhileWaiting do nothing and the next Enable
        // can enter Wait or Clear again instead of being turned away as a repeat.
        State = HorseCarState.None;
        moveProxy.Clear();
        doorTW?.Kill();
        settlingIn?.Stop();

        // Hidden, not pooled: the next new world would take it for its own.
        ItemGO.Active = false;
    }

    public void m_Update()
    {
        if (State is HorseCarState.Come or HorseCarState.Out)
        {
            float distance = moveDisProxy.GetIntervalDis();
            animProxy.SetMove(distance);
            wheel.SetMove(distance);
            wheel.m_Update();
        }
    }

    /// <summary>A candidate's seat.</summary>
    public Node GetGladiatorPoint(int index) => gladiatorRoot[index];

    /// <summary>
    /// A request for the current state is ignored, so a repeated message can't restart a drive.
    /// State is set before the step runs, because callbacks such as MoveArriveEvent read it.
    /// </summary>
    public void SwitchState(HorseCarState state)
    {
        if (state == State)
        {
            return;
        }

        State = state;
        switch (state)
        {
            case HorseCarState.Come:
                SetHorseCarCome();
                break;
            case HorseCarState.Wait:
                settlingIn = CoDelegator.Coroutine(SetHorseCarWait());
                break;
            case HorseCarState.Out:
                SetHorseCarOut();
                break;
            case HorseCarState.Clear:
                SetClearState();
                break;
        }
    }

    private static void ClickHorseCarEvent() => WindowMgr.Instance.OpenWindow<RecruitWindow>();

    /// <summary>A delay that is dropped when the world is left.</summary>
    private static void After(float seconds, Action action) => TimeDelayCtrl.Instance.AddDelay(seconds, action, true);

    private void CheckState()
    {
        if (!IsFirstVisit)
        {
            SwitchState(ScheduleMgr.Instance.GetSchedule(ScheduleMgr.HorseCarId).IsDue() ? HorseCarState.Wait : HorseCarState.Clear);
        }
    }

    private void SetHorseCarCome()
    {
        ItemGO.Active = true;
        cageDoor.LocalEuler = Vector3.Zero;
        // The old candidates are cleared before new ones are generated; the other way round, the
        // new ones would go too.
        Messages.ClearAllHorseCarGladiator.Send();
        Messages.GenerateHorseCarGladiator.Send();
        moveProxy.SetSplinePos(InPath, 0);
        moveProxy.StartMoveBySpline(InPath, in_speed, Vector3.Zero, MoveArriveEvent, false, true);
        // The world index picks the braking point, so it must be 0 to 2; a further world needs its
        // own entry in BrakeFrom.
        moveProxy.SetSlowDown_Spline(true, BrakeFrom[worldView.WorldInfo.GetWorldIndex()]);
        meshCut.Enabled = false;
    }

    /// <summary>
    /// Both drives end here, and State tells them apart: Out leads to Clear, Come to PullUp, and
    /// any other state ignores the arrival.
    /// </summary>
    private void MoveArriveEvent()
    {
        if (State == HorseCarState.Out)
        {
            SwitchState(HorseCarState.Clear);
        }
        else if (State == HorseCarState.Come)
        {
            PullUp();
        }
    }

    private void PullUp()
    {
        // Set directly, not through SwitchState, which would start SetHorseCarWait and place the
        // cart as if the world had just been entered.
        State = HorseCarState.Wait;
        // m_Update stops feeding the gait once State is Wait, so the horse would keep its last
        // pace without this.
        animProxy.SetMove(0);
        After(StopToDoorSeconds, OpenCageDoor);
        meshCut.Enabled = true;
        if (IsFirstVisit)
        {
            WorldMgr.Instance.PlayWorldBGM();
        }
    }

    private void OpenCageDoor()
    {
        cageDoor.LocalEuler = Vector3.Zero;
        doorTW = cageDoor.TweenLocalEuler(DoorOpenAngle, DoorOpenSeconds).Eased(Ease.OutBack).Then(() =>
        {
            WhileWaiting(DoorToStepDownSeconds, Roster.HorseCarGladiatorDown);
            WhileWaiting(DoorToRecruitSeconds, AllowRecruiting);
        });
    }

    // In a world entered just before closing time the cart may be leaving by then.
    private void WhileWaiting(float seconds, Action action) => After(seconds, () =>
    {
        if (State == HorseCarState.Wait)
        {
            action();
        }
    });

    private static void AllowRecruiting()
    {
        Messages.SetCanRecruitGladiator.Send(true);
        // Once this guide is complete, IsFirstVisit turns false and later Enable calls go by the
        // schedule.
        GuideMgr.Instance.TryToCompleteGuide(GuideType.FollowHorseCar);
    }

    /// <summary>The world was entered in the middle of a visit: the cart is already there.</summary>
    private IEnumerator<Wait> SetHorseCarWait()
    {
        ItemGO.Active = true;
        moveProxy.SetSplinePos(InPath, 1);
        animProxy.SetMove(0);
        meshCut.Enabled = true;
        yield return Wait.NextFrame;

        // Saved candidates are loaded as they were; with none saved, new ones are generated and
        // the door opens as after a drive in.
        if (Roster.saveData.horseCarInfoSaveList.Count > 0)
        {
            // They are back where they stood, in front of the cart, so its door is open already.
            cageDoor.LocalEuler = DoorOpenAngle;
            Roster.LoadHorseCarGladiator();
        }
        else
        {
            Messages.GenerateHorseCarGladiator.Send();
            OpenCageDoor();
        }

        // Loaded candidates skip OpenCageDoor, and with it AllowRecruiting, so recruiting is
        // switched on here.
        Messages.SetCanRecruitGladiator.Send(true);
    }

    /// <summary>
    /// Recruiting stops first, then the candidates board for 4 seconds, the door starts to close,
    /// and the cart drives off 1 second later, 5 seconds in all.
    /// </summary>
    private void SetHorseCarOut()
    {
        Messages.SetCanRecruitGladiator.Send(false);
        Roster.HorseCarGladiatorUp();
        After(BoardingSeconds, () =>
        {
            doorTW = cageDoor.TweenLocalEuler(Vector3.Zero, DoorCloseSeconds);
            After(DoorToLeaveSeconds, DriveOff);
        });
    }

    private void DriveOff()
    {
        meshCut.Enabled = false;
        Spline road = worldView.PathCtrl.GetPath("HorseOutPath");
        moveProxy.StartMoveBySpline(road, out_speed, Vector3.Zero, MoveArriveEvent, true, true);
    }

    /// <summary>
    /// Reached when the drive out ends, or from Enable when no visit is due.
    /// </summary>
    private void SetClearState()
    {
        animProxy.SetMove(0);
        Roster.ClearAllHorseCarGladiator();
        ItemGO.Active = false;
    }

    private void OnHorseCarCome() => SwitchState(HorseCarState.Come);

    private void OnHorseCarWait() => SwitchState(HorseCarState.Wait);

    private void OnHorseCarOut() => SwitchState(HorseCarState.Out);
}
