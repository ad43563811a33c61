namespace Ludus.Game.Pvp;

/// <summary>Whether the league can be entered.</summary>
public enum PVPOpenState { None, NO_GladiatorDontEnough, NO_DayCountOver, Yes_CanOpenPvp }

/// <summary>The stored unlock and the day's match count.</summary>
public sealed class PvpMgrSaveData : BaseSaveData
{
    public bool CanOpenPvp;
    public int todayPvpCount;

    /// <summary>The day of the year that the count belongs to.</summary>
    public int lastRefreshDay;
}

/// <summary>The gate of the league: its unlock, the day's allowance of matches, and the way into its scene and back.</summary>
public sealed class PvpMgr : Singleton<PvpMgr>
{
    public const int OPEN_PVP_COUNT = 7;
    public const int DAY_MAX_PVP_Count = 5;

    private const string CooldownKey = "PVP_CD";
    private const string HubMusic = SoundNames.LeagueMusic;
    private const float PollInterval = 1;

    /// <summary>Seconds to wait after each of the day's matches but the last.</summary>
    private static readonly float[] pvpCD = [180, 300, 480, 900];

    private PvpMgrSaveData saveData = null!;
    private float checkEnterTimer;

    public PVPOpenState State { get; private set; }
    public bool IsInit { get; private set; }

    /// <summary>From the click that opens the hub to the click that closes it.</summary>
    public bool IsInPVP { get; private set; }

    private static PVPBattleAreaCtrl Area => PVPBattleAreaCtrl.Instance;
    private static RealTimeCutdown Countdowns => RealTimeCutdown.Instance;
    private bool HasMatchesLeft => saveData.todayPvpCount < DAY_MAX_PVP_Count;

    /// <summary>Starts the whole league. Every world must be loaded.</summary>
    public void Init()
    {
        saveData = SaveMgr.Instance.AddData<PvpMgrSaveData>(SaveMgr.GlobalSlot, "PvpMgr");
        Area.Init();
        PvpPlayerMgr.Instance.InitPvpPlayerInfo();
        RankMgr.Instance.InitRankInfo();
        PvpRewardMgr.Instance.Init();
        Messages.GladiatorCountChange.Listen(RefreshPVPOpenState);
        RenewAllowance();
        RefreshPVPOpenState();
        IsInit = true;
        Messages.RefreshPVPFXLight.Send();
    }

    public void m_Update()
    {
        Area.m_Update();
        if (!IsInit || !Interval.Elapsed(ref checkEnterTimer, PollInterval))
            return;
        bool isRested = Countdowns.HasCutDownTime(CooldownKey) && Countdowns.IsComplete(CooldownKey);
        if (RenewAllowance() || isRested)
        {
            Messages.RefreshPVPFXLight.Send();
            Messages.RefreshCutdownShow.Send();
        }
    }

    public bool CanEnterPVP() => HasMatchesLeft && Countdowns.IsComplete(CooldownKey);

    /// <summary>Seconds until the next match is allowed.</summary>
    public float GetRefreshTime() => HasMatchesLeft ? Countdowns.GetCutDownTime(CooldownKey) : LeagueCalendar.SecondsToNextDay;

    public void PVPStart() => saveData.todayPvpCount++;

    public void PVPOver()
    {
        if (HasMatchesLeft)
            Countdowns.Start(CooldownKey, pvpCD[Math.Max(saveData.todayPvpCount - 1, 0)]);
    }

    /// <summary>For developers: gives back the day's matches and ends the wait.</summary>
    public void ClearPVPTime()
    {
        saveData.todayPvpCount = 0;
        Countdowns.ImmComplete(CooldownKey);
        Messages.RefreshCutdownShow.Send();
    }

    public void OpenPVP()
    {
        IsInPVP = true;
        SwitchWindow.Instance.OpenWindow(EnterHub);
    }

    /// <param name="then">What follows once the school is back on screen.</param>
    public void ClosePVP(Action? then = null)
    {
        IsInPVP = false;
        SwitchWindow.Instance.OpenWindow(LeaveHub, then);
    }

    /// <summary>Clears the field after a match and puts the own team back on its board.</summary>
    public void ResetPVP()
    {
        StrikeScene();
        SetScene();
        SoundMgr.Instance.PlayMusic(HubMusic);
    }

    private static void EnterHub()
    {
        WindowMgr.Instance.CloseWindow<MainWindow>();
        SetScene();
        WorldMgr.Instance.ClearCurWorld();
        // The school is kept while the league shows, but not its meshes: they are made again behind the cover that brings it back.
        WorldView.Current.LetGoOfMeshes();
        Messages.OpenMainCamera.Send(false);
        WindowMgr.Instance.OpenWindow<PvpWindow>();
        Launch.Instance.RescanPaths();
        SoundMgr.Instance.PlayMusic(HubMusic);
        PvpRewardMgr.Instance.OfferGladiator();
    }

    private static void LeaveHub()
    {
        StrikeScene();
        // The field is kept for the next visit, but not its meshes: they are made again behind the cover that opens it.
        MeshVisual.LetGoOfMeshesBelow(Area.worldView.ItemGO);
        WindowMgr.Instance.CloseWindow<PvpWindow>();
        WindowMgr.Instance.CloseWindow<PvpBattleWindow>();
        WindowMgr.Instance.OpenWindow<MainWindow>();
        WorldMgr.Instance.ReLoadWorld(WorldMgr.Instance.LogWorldIndex);
        Messages.OpenMainCamera.Send(true);
    }

    private static void SetScene()
    {
        var player = PvpPlayerMgr.Instance.GetMyPlayer();
        Area.OpenPVPScene();
        Area.PreSaveData();
        player.Info.Team.CheckPlayerHasGladiator();
        player.LoadView();
        Area.InitPVPData();
    }

    private static void StrikeScene()
    {
        BattleItemCtrl.Instance.Clear();
        Area.Clear();
        Area.ClosePVPScene();
    }

    /// <summary>True when a new day has begun.</summary>
    private bool RenewAllowance()
    {
        if (saveData.lastRefreshDay == LeagueCalendar.Day)
            return false;
        saveData.lastRefreshDay = LeagueCalendar.Day;
        saveData.todayPvpCount = 0;
        return true;
    }

    private void CheckCanOpenPVP()
    {
        if (saveData.CanOpenPvp || WorldMgr.Instance.GetAllGladiatorCount() < OPEN_PVP_COUNT)
            return;
        saveData.CanOpenPvp = true;
        PvpPlayerInfo.ReportRank(PvpPlayerInfo.FirstRank);
    }

    private void RefreshPVPOpenState()
    {
        CheckCanOpenPVP();
        var state = saveData.CanOpenPvp ? PVPOpenState.Yes_CanOpenPvp : PVPOpenState.NO_GladiatorDontEnough;
        if (state != State)
        {
            State = state;
            Messages.PVPOpenStateChange.Send(state);
        }
        if (!saveData.CanOpenPvp)
            Messages.RefreshPVPBtnText.Send();
    }
}
