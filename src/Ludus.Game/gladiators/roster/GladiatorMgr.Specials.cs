namespace Ludus.Game.Gladiators;

// The named five-star gladiators: offered one at a time, reserved, and claimed a real day later.
public sealed partial class GladiatorMgr
{
    private const int SP_GLADIATOR_COUNT = 4;
    private const int PER_DAY_MAX_COUNT = 2;
    private const int SpecialStars = 5;
    private const int NoticesPerWorld = 100;

    /// <summary>Days from a reservation to its claim.</summary>
    private const int PICK_UP_TIME = 1;

    // Seconds.
    private const int APPOINT_INTERVAL = 1200;
    private const int REFRESH_APPOINT_CD = 1200;
    private const float checkCanGetInterval = 60;

    private const string ArrivalNotice = "The gladiator you reserved has arrived,come and claim your exclusive special five-star gladiator!";

    private static readonly int[] spGladiatorOrderArray = [4, 1, 6, 8, 3, 5, 2, 7];

    // Starts full, so that the first check runs at once.
    private float checkCanGetTimer = checkCanGetInterval;
    private string appointKey = "";
    private string declineKey = "";

    /// <summary>The gladiator that the offer window may still be showing.</summary>
    private int? lastOfferID;

    /// <summary>Some reservation is due.</summary>
    public bool HasCanGetSpGladiator { get; private set; }

    private static RealTimeCutdown Countdowns => RealTimeCutdown.Instance;

    private static long Now => TimeMgr.Instance.GetTimeStampNow(true);

    private OrderedDictionary<int, (int SpID, long DueTime)> Reservations => saveData.appointDic.ToDictionary();

    private void InitSpGladiatorAppoint()
    {
        int today = WallClock.Now.DayOfYear;
        if (today != saveData.appointDay)
        {
            saveData.appointDay = today;
            saveData.todayAppointCount = 0;
            EndWaits();
        }
        if (saveData.NextSpGladiatorID == 0)
            RefreshNextSpGlaidatorID(toNext: false);
    }

    public bool CanAppointGladiator() =>
        saveData is { CanAppointSpGladiator: true, NextSpGladiatorID: not 0, todayAppointCount: < PER_DAY_MAX_COUNT }
        && Countdowns.IsComplete(appointKey);

    public bool IsInClickAppointGuide() => !GuideMgr.Instance.IsComplete(GuideType.ClickSpGldiator) && CanAppointGladiator();

    // Asking whether the countdown is complete would use up the expiry that moves the offer on.
    public bool IsInRefreshCD() => GetRefreshAppointCutdown() > 0;

    public float GetRefreshAppointCutdown() => Countdowns.GetCutDownTime(declineKey);

    /// <summary>Rolls the special gladiator on offer; it belongs to no list until it is reserved.</summary>
    public GladiatorInfo CreateSpGladiatorInfo()
    {
        var info = CreateRandomGladiatorInfo(SpecialStars, saveData.NextSpGladiatorID);
        info.SwitchState(GladiatorState.WaitAppoint);
        lastOfferID = info.GameID;
        return info;
    }

    /// <summary>Declines the offer, which moves on after a wait.</summary>
    public void CancelAppoint()
    {
        if (!IsInRefreshCD())
            Countdowns.Start(declineKey, REFRESH_APPOINT_CD);
    }

    public void AddAppointGladiator(GladiatorInfo spInfo, bool needNotice)
    {
        var due = WallClock.Now.AddDays(PICK_UP_TIME);
        Reservations[spInfo.GameID] = (spInfo.GladiatorData.saveData.SpID, TimeMgr.Instance.GetTimeStamp(due, true));
        spInfo.SwitchState(GladiatorState.Appointing);
        saveData.todayAppointCount++;
        if (needNotice)
            NoticeArrival(spInfo);

        Messages.RefreshBottomTip.Send();
        Countdowns.Start(appointKey, APPOINT_INTERVAL);
        RefreshNextSpGlaidatorID(toNext: true);
    }

    /// <summary>Has the player reminded when a reserved gladiator arrives.</summary>
    public void NoticeArrival(GladiatorInfo spInfo)
    {
        if (!Reservations.ContainsKey(spInfo.GameID))
            return;
        int id = saveData.noticeID++ + worldInfo.WorldIndex * NoticesPerWorld;
        NoticeMgr.Instance.NotificationMessage(id, RefLanguage.GetValue(ArrivalNotice), WallClock.Now.AddSeconds(GetSpGladiatorCutdown(spInfo.GameID)));
    }

    /// <summary>The special id reserved under a gladiator number, or -1.</summary>
    public int GetAppointSpGladiatorID(int gameID) => Reservations.TryGetValue(gameID, out var reserved) ? reserved.SpID : -1;

    /// <summary>Seconds until a reservation is due; negative afterwards.</summary>
    public long GetSpGladiatorCutdown(int gameID) => Reservations.TryGetValue(gameID, out var reserved) ? reserved.DueTime - Now : 0;

    /// <summary>The reserved gladiator, once it is due.</summary>
    public GladiatorInfo? CanGetSpGladiator(int gameID) =>
        Reservations.TryGetValue(gameID, out var reserved) && reserved.DueTime <= Now ? LoadGladiatorInfo(gameID) : null;

    /// <summary>Claims a gladiator that is due. A dormitory must be free.</summary>
    public void GetSpGladiator(GladiatorInfo spInfo)
    {
        spInfo.BeRecruit(isFree: true);
        CreateGradiatorView(spInfo).SetSpGladiatorPos();
        spInfo.SwitchState(GladiatorState.WatiTakeToDorm);
        Reservations.Remove(spInfo.GameID);
        CheckReservations();
    }

    private bool HasTheSpGladiator(int spID) =>
        Reservations.Values.Any(reserved => reserved.SpID == spID) || infoList.Exists(info => info.GladiatorData.saveData.SpID == spID);

    /// <summary>Offers the first free special gladiator from the current one, or the one after it, round the order.</summary>
    private void RefreshNextSpGlaidatorID(bool toNext)
    {
        int from = Math.Max(Array.IndexOf(spGladiatorOrderArray, saveData.NextSpGladiatorID), 0) + (toNext ? 1 : 0);
        saveData.NextSpGladiatorID = spGladiatorOrderArray.Skip(from).Concat(spGladiatorOrderArray.Take(from))
            .FirstOrDefault(spID => !HasTheSpGladiator(spID));
    }

    private void CheckeHasCanGetSpGladiatorUpdate()
    {
        if (Interval.Elapsed(ref checkCanGetTimer, checkCanGetInterval))
            CheckReservations();
    }

    private void CheckReservations()
    {
        HasCanGetSpGladiator = Reservations.Values.Any(static reserved => reserved.DueTime <= Now);
        Messages.RefreshBottomTip.Send();
    }

    private void RefreshAppointCutdownUpdpate()
    {
        if (Countdowns.HasCutDownTime(declineKey) && Countdowns.IsComplete(declineKey))
            RefreshNextSpGlaidatorID(toNext: true);
    }

    private void EndWaits()
    {
        Countdowns.ImmComplete(appointKey);
        Countdowns.ImmComplete(declineKey);
    }

    /// <summary>Developer tool: ends both waits; a declined offer then moves on.</summary>
    public void TestClearAppoint()
    {
        EndWaits();
        RefreshAppointCutdownUpdpate();
    }

    public void TestClearDayAppointCount() => saveData.todayAppointCount = 0;

    /// <summary>Developer tool: makes every reservation due.</summary>
    public void TestImmGetAppoint()
    {
        foreach (var (gameID, reserved) in Reservations.ToArray())
            Reservations[gameID] = (reserved.SpID, 0);
    }
}
