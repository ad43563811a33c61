namespace Ludus.Game.Gladiators;

// Injury and the infirmary, escape and the cage, and the ways back from them.
public sealed partial class GladiatorInfo
{
    /// <summary>Seconds of frame time in which the player must act once a window has shown the trouble.</summary>
    private const float TimeToLoss = 180;

    // Real seconds: one and two game days.
    private const float CageStay = 432.00003f;
    private const float HealthRoomStay = 864.00006f;
    private const float StayCutPerDoctor = 0.08f;

    private string? inHealthRoomKey;
    private string? inCageKey;

    private static RealTimeCutdown Countdowns => RealTimeCutdown.Instance;

    public bool IsHurt() =>
        State is GladiatorState.CarryHurt or GladiatorState.Hurt or GladiatorState.WaitToHealthRoom or GladiatorState.InHealthRoom;

    public bool IsEscape() => State == GladiatorState.Escape;

    public bool IsInCage() => State == GladiatorState.InCage;

    public bool IsActive() => !IsHurt() && !IsInCage() && !IsEscape();

    public void StartInjuredTimer() => Stats.startInjuredTimer = Stats.injuredTime > 0;

    public void StartEscapeTimer() => Stats.startEscapeTimer = Stats.escapeTime > 0;

    public float GetMaxInHealthRootTime() =>
        HealthRoomStay * (1 - StayCutPerDoctor * WorldInfo.GetEmployeeMgr(EmployeeType.Doctor).EmployeeCount());

    public float GetMaxInCageTime() => CageStay;

    public float GetInHealthRoomProgress() => Progress(GetInHealthRoomKey(), GetMaxInHealthRootTime());

    public float GetInCageProgress() => Progress(GetInCageKey(), GetMaxInCageTime());

    public string GetInHealthRoomKey() => inHealthRoomKey ??= InHealthRoomKey(GameID, WorldInfo.WorldIndex);

    public string GetInCageKey() => inCageKey ??= InCageKey(GameID, WorldInfo.WorldIndex);

    /// <summary>Takes an escaped gladiator back, into a cage.</summary>
    public void Recover()
    {
        GladiatorView?.Recover();
        SwitchState(GladiatorState.InCage);
    }

    /// <summary>Ends whatever keeps the gladiator away, at once.</summary>
    public void UnactiveReturn()
    {
        switch (State)
        {
            case GladiatorState.Hurt: HurtReturn(); break;
            case GladiatorState.InHealthRoom: InHealthRootReturn(); break;
            case GladiatorState.Escape: EscapeReturn(); break;
            case GladiatorState.InCage: CageReturn(); break;
        }
    }

    public void HurtReturn()
    {
        Stats.injuredTime = 0;
        Stats.startInjuredTimer = false;
        GladiatorView?.ImmHurtReturn();
        Roster.AddHurtReturnGladiator(this);
        GoHome();
    }

    public void EscapeReturn()
    {
        Stats.escapeTime = 0;
        Stats.startEscapeTimer = false;
        GladiatorView?.ImmEscapeReturn();
        Roster.AddEscapeReturnGladiator(this);
        GoHome();
    }

    // A stay that is cut short leaves no countdown behind, or the next stay would inherit it.
    private void InHealthRootReturn()
    {
        Countdowns.RemoveCutDownTime(GetInHealthRoomKey());
        Roster.AddHurtReturnGladiator(this);
        GoHome();
    }

    private void CageReturn()
    {
        Countdowns.RemoveCutDownTime(GetInCageKey());
        Roster.AddEscapeReturnGladiator(this);
        GoHome();
    }

    private void EnterCarryHurt()
    {
        LeaveTimetable();
        Strip();
        Report("GladiatorHurt", 1);
    }

    private void EnterHurt()
    {
        Stats.startInjuredTimer = false;
        Roster.AddHurtGldiator(this);
        if (Stats.injuredTime <= 0)
            Stats.injuredTime = TimeToLoss;
    }

    private void EnterHealthRoom()
    {
        Stats.injuredTime = 0;
        BeginStay(GetInHealthRoomKey(), GetMaxInHealthRootTime(), TestMode.IsInjuredQuickly());
    }

    private void UpdateHealthRoom()
    {
        string key = GetInHealthRoomKey();
        float stay = GetMaxInHealthRootTime();

        // A doctor hired meanwhile shortens the stay. The countdown keeps whole seconds, hence the ceiling.
        if (Countdowns.GetCutDownTime(key) > MathF.Ceiling(stay))
            Countdowns.Start(key, stay);
        if (Countdowns.IsComplete(key))
            InHealthRootReturn();
    }

    private void EnterEscape()
    {
        LeaveTimetable();
        Stats.startEscapeTimer = false;
        Roster.AddEscapeGladiator(this);

        // Time left means that this escape is resumed from a save.
        if (Stats.escapeTime > 0)
            return;
        Stats.escapeTime = TimeToLoss;
        Strip();
        Report("GladiatorEscape", 1);
    }

    private void EnterCage()
    {
        Stats.escapeTime = 0;
        BeginStay(GetInCageKey(), CageStay, TestMode.IsEscapeQuickly());
    }

    // A stay lasts whole game days, so a kept timetable state would pass for the entry the gladiator returns to.
    private void LeaveTimetable()
    {
        ArenaInfo.SetStartBattle(false);
        SwitchScheduleState(GladiatorScheduleState.None);
    }

    private void Strip()
    {
        GladiatorData.UnfixAllEquip();
        View?.RefreshEquip();
    }

    private void CountDownToLoss(ref float secondsLeft, ref bool isRunning)
    {
        if (!isRunning)
            return;
        secondsLeft -= FrameClock.Delta;
        if (secondsLeft > 0)
            return;

        Roster.RemoveGladiator(this);
        secondsLeft = 0;
        isRunning = false;
    }

    private static void BeginStay(string key, float seconds, bool skip)
    {
        if (!Countdowns.HasCutDownTime(key))
            Countdowns.Start(key, seconds);
        if (skip)
            Countdowns.ImmComplete(key);
    }

    private static float Progress(string key, float stay) => (stay - Countdowns.GetCutDownTime(key)) / stay;

    private static string InHealthRoomKey(int gameID, int worldIndex) => $"GladiatorInHealthRoom_{gameID}_{worldIndex}";

    private static string InCageKey(int gameID, int worldIndex) => $"GladiatorInCage_{gameID}_{worldIndex}";
}
