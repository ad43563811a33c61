using System.Globalization;

namespace Ludus.Game.Startup;

/// <summary>The game's entry point: starts everything in order, then ticks the managers every frame.</summary>
public sealed class Launch : SceneSingleton<Launch>
{
    /// <summary>How long the world runs behind the loading window before the main screen opens.</summary>
    private const float SettleSeconds = 0.6f;

    public bool isInitOver { get; private set; }

    private static bool IsInMain => GameStateMgr.Instance.curState == GameState.Main;

    /// <summary>To be called whenever the walkable ground has changed.</summary>
    public void RescanPaths() => WalkGrid.Current.Scan();

    protected override void OnCreated()
    {
        base.OnCreated();
        Log.Info(" VAZovezEdez Version:0.2.6");
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        Node.GetOrAdd<CoDelegator>();
        Node.GetOrAdd<SoundMgr>().IsFightInFocus = static () => PvpMgr.Instance.IsInPVP || BossWorldMgr.IsInBattleBoss;
    }

    protected override void OnFirstFrame() => CoDelegator.Coroutine(InitClient());

    protected override void OnFrame()
    {
        if (!isInitOver) return;
        WorldMgr.Instance.m_Update();
        LightMgr.Instance.m_Update();
        TimeMgr.Instance.m_Update();
        BuffMgr.Instance.m_Update();
        GuideMgr.Instance.m_Update();
        PvpMgr.Instance.m_Update();
        GameTimeMgr.Instance.m_Update();
        RealTimeCutdown.Instance.m_Update();
        GladiatorHorseMgr.Instance.m_Update();
        if (IsInMain) StoreTroubleNotice.ShowNext();
    }

    protected override void OnLateFrame()
    {
        if (isInitOver) CameraMgr.Instance.m_LateUpdate();
    }

    // Quitting needs no hook of its own: it always begins with a loss of focus.
    protected override void OnFocus(bool focused) => OfflineMgr.Instance.OnPause(!focused);

    private IEnumerator<Wait> InitClient()
    {
        RefDataMgr.Instance.InitBasic();
        GameStateMgr.Instance.SwitchState(GameState.Loading);
        // A table takes a frame, and drawn and paced at the screen's rate each would cost more than the reading: the window shows
        // the title picture once and runs them unpaced behind it. The hourglass bobs again once the world is made.
        Stage.Current.IsLoadingBehindPicture = true;
        yield return CoDelegator.Coroutine(RefDataMgr.Instance.Init());

        // The saves are read on other threads meanwhile, and the logic stage begins by taking them.
        if (!SlotReadAhead.IsDone) yield return Wait.Until(() => SlotReadAhead.IsDone);
        yield return CoDelegator.Coroutine(InitLogic());
    }

    private IEnumerator<Wait> InitLogic()
    {
        InitManagers();
        RescanPaths();
        isInitOver = true;
        Stage.Current.IsLoadingBehindPicture = false;
        // What the start made without collections lies scattered among its scratch: one compacting collection, behind the title,
        // packs what lives together before the first frames are drawn from it.
        StartCollections.Release();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        yield return Wait.Seconds(SettleSeconds);

        GameStateMgr.Instance.SwitchState(GameState.Main);
        CoreMessages.TryRefresh.Send();
        if (GuideMgr.Instance.IsComplete(GuideType.FollowHorseCar)) WorldMgr.Instance.PlayWorldBGM();
        else SoundMgr.Instance.PlayMusic(SoundNames.CartTune);
    }

    private static void InitManagers()
    {
        SaveMgr.Instance.InitSaveDic();
        // A night being skipped ends first, or the file would keep the clock halfway and the morning's reward unpaid.
        SaveMgr.Instance.Leaving += static () => GameTimeMgr.Instance.FinishSkip();

        // The records' maps by entry and by need are first used at midnight or at a bonus, long after the start: they are
        // compiled now, while the game loads, beside the rehearsal of the first save.
        CollectionsAhead.StartOnce();
        NoticeMgr.Instance.Init();
        RealTimeCutdown.Instance.Init();
        VersionMgr.Instance.Init();
        ObjectPool.Instance.Init();
        GradeMgr.Instance.Init();
        ScoreMgr.Instance.Init();
        StoreMgr.Instance.Init();
        ShopMgr.Instance.Init();
        ShopMgr.Instance.ShopOpened = static () => WorldInfo.Current.EquipShopMgr.SetHasNewEquip(false);
        TaskMgr.Instance.Init();
        SignMgr.Instance.Init();
        EquipMgr.Instance.Init();
        BuffMgr.Instance.Init();
        GuideMgr.Instance.Init();
        OfflineMgr.Instance.Init();
        ScheduleMgr.Instance.Init();
        SettingsMgr.Instance.Init();
        CameraMgr.Instance.Init();
        SkillMgr.Instance.Init();
        WorldMgr.Instance.Init();
        NotAdsMgr.Instance.Init();
        MyAdManager.Instance.Init();
        LevelMgr.Instance.Init();
    }
}
