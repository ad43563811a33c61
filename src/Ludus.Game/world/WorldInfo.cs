namespace Ludus.Game.Worlds;

/// <summary>One world: its record, its managers, its facilities and its dormitories.</summary>
public sealed partial class WorldInfo(int worldIndex)
{
    private const double UnlockPrice = 5_000_000;
    private const int InfirmaryWorldDay = 6;

    /// <summary>Players who come from this version never had a later world's free gladiator counted by its missions.</summary>
    private const string UncountedGladiatorVersion = "0.0.7";

    private bool isSetData;
    private bool isEnabled;

    /// <summary>The current world. It exists from the loading of the level on.</summary>
    public static WorldInfo Current =>
        WorldMgr.Instance.GetCurWorldInfo() ?? throw new InvalidOperationException("The worlds are not loaded yet.");

    public int WorldIndex { get; } = worldIndex;

    public RefWorld refWorld { get; } = RefWorld.Require(worldIndex);

    public WorldInfoSaveData saveData { get; private set; } = new();

    public bool isLoad { get; private set; }

    public bool IsUnlock => saveData.IsUnlock;

    /// <summary>The world's scene, from its first visit on.</summary>
    public WorldView WorldView { get; private set; } = null!;

    // A locked world has no managers: they are made when it is unlocked.
    public Dictionary<EmployeeType, EmployeeMgr> EmployeeMgrDic { get; } = [];

    public MissionMgr MissionMgr { get; private set; } = null!;

    public EquipShopMgr EquipShopMgr { get; private set; } = null!;

    public GladiatorEquipMgr GladiatorEquipMgr { get; private set; } = null!;

    public GladiatorMgr GladiatorMgr { get; private set; } = null!;

    public BossWorldMgr BossWorldMgr { get; private set; } = null!;

    public BossCageMgr BossCageMgr { get; private set; } = null!;

    public BossMgr BossMgr { get; private set; } = null!;

    public ArenaMgr ArenaMgr { get; private set; } = null!;

    public GladiatorSkillMgr GladiatorSkillMgr { get; private set; } = null!;

    public GladiatorPieceMgr GladiatorPieceMgr { get; private set; } = null!;

    internal SaveGameData Slot => SaveMgr.Instance.GetWorldData(WorldIndex)!;

    /// <summary>The world's look, not its index.</summary>
    public int GetWorldIndex() => WorldIndex % WorldMgr.WORLD_TYPE_COUNT;

    public EmployeeMgr GetEmployeeMgr(EmployeeType employeeType) => EmployeeMgrDic[employeeType];

    public void SetView(WorldView view) => WorldView = view;

    public void LoadWorldSaveData()
    {
        if (isLoad)
        {
            return;
        }

        isLoad = true;
        saveData = SaveMgr.Instance.AddData<WorldInfoSaveData>(WorldIndex, $"World{WorldIndex}");
        if (saveData.DecorSeed < 0)
            saveData.DecorSeed = Dice.Range(0, int.MaxValue);
        if (WorldIndex == 0)
        {
            saveData.IsUnlock = true;
            SDKEvent();
        }

        if (IsUnlock)
        {
            SetData();
        }
    }

    public double UnlockCost() => UnlockPrice;

    /// <summary>Opens the world at the expense of the one before it.</summary>
    public void Unlock()
    {
        WorldInfo payer = WorldMgr.Instance.GetAllWorldInfo()[WorldIndex - 1];
        payer.MinusCoin(UnlockCost());
        saveData.IsUnlock = true;
        SetData();
        SDKEvent();
        CountFreeGladiator();

        // Neither has to be the current world, which is the only one the autosave writes.
        SaveMgr.Instance.Save(payer.Slot, Slot);
    }

    public void Enable()
    {
        isEnabled = true;
        ArenaMgr.InitMsg();
        MissionMgr.InitMsg();
        BossWorldMgr.InitMsg();
        GladiatorEquipMgr.InitMsg();
        ArenaMgr.Enable();
        foreach (EmployeeMgr staff in EmployeeMgrDic.Values)
        {
            staff.Enable();
        }

        GladiatorMgr.Enable();
        RefreshIncome();
        MissionMgr.Enable();
        EquipShopMgr.Enable();
        if (GameTimeMgr.Instance.Day != saveData.NewWolrdDay)
        {
            NewDay();
        }
    }

    /// <summary>Ends what is under way in the arena before the world is switched off, so that it pays what it would have paid.</summary>
    public void SettleUnderway()
    {
        ArenaMgr.SettleBossBattle();
        GladiatorMgr.SettleDuels();
    }

    public void Disable()
    {
        isEnabled = false;
        foreach (EmployeeMgr staff in EmployeeMgrDic.Values)
        {
            staff.Disable();
        }

        ArenaMgr.Disable();
        ArenaMgr.ClearMsg();
        MissionMgr.ClearMsg();
        GladiatorMgr.Disable();
        EquipShopMgr.Disable();
        BossWorldMgr.ClearMsg();
        GladiatorEquipMgr.ClearMsg();
    }

    /// <summary>Also runs while the current world is switched off: the boss hunt is ticked through it.</summary>
    public void m_Update()
    {
        SceneInfoDic[ActionAreaType.Stable].m_Update();
        GladiatorMgr.m_Update();
        EquipShopMgr.m_Update();
        BossCageMgr.m_Update();
        ArenaMgr.m_Update();
        GladiatorSkillMgr.m_Update();
        foreach (EmployeeMgr staff in EmployeeMgrDic.Values)
        {
            staff.m_Update();
        }

        foreach (DormInfo dorm in dormInfoList)
        {
            dorm.m_Update();
        }

        BossWorldMgr.m_Update();
    }

    public void NewDay()
    {
        GladiatorMgr.NewDay();
        saveData.NewWolrdDay = GameTimeMgr.Instance.Day;
    }

    public void AddWorldDay(int addDay)
    {
        saveData.WorldDay += addDay;
        if (saveData.WorldDay >= InfirmaryWorldDay)
        {
            HealthRoom.SetCanUnlock();
        }
    }

    /// <summary>Writes the world together with the league's record of having paid it.</summary>
    public void AddPvPRewardOver() => SaveMgr.Instance.Save(Slot, SaveMgr.Instance.GetWorldData(SaveMgr.GlobalSlot)!);

    public void AddPVPGladiatorRewardToWorld()
    {
        GladiatorMgr.AddOutPvpReward();
        AddPvPRewardOver();
    }

    private void SetData()
    {
        if (isSetData)
        {
            return;
        }

        CreateManagers();
        CreateFacilities();
        BindRecords();
        isSetData = true;
        RefreshDormCanUnlock();

        // A world earns PvP rewards by its income even if it is not visited in this run.
        RefreshIncome();
        if (VersionMgr.AppVersion == UncountedGladiatorVersion && WorldIndex > 0
            && VersionMgr.Instance.IsVeteranPlayerFirstPlay(ZAVAVUvov.Instance.m_countMinutes))
        {
            CountFreeGladiator();
        }
    }

    private void CreateManagers()
    {
        foreach (EmployeeType type in Enum.GetValues<EmployeeType>())
        {
            EmployeeMgrDic.Add(type, new EmployeeMgr(type));
        }

        MissionMgr = new MissionMgr();
        EquipShopMgr = new EquipShopMgr();
        GladiatorEquipMgr = new GladiatorEquipMgr();
        GladiatorMgr = new GladiatorMgr();
        BossWorldMgr = new BossWorldMgr();
        BossCageMgr = new BossCageMgr();
        BossMgr = new BossMgr();
        ArenaMgr = new ArenaMgr();
        GladiatorSkillMgr = new GladiatorSkillMgr();
        GladiatorPieceMgr = new GladiatorPieceMgr();
    }

    // In this order: horses look for their equipment, facilities report to the missions, gladiators live in dormitories.
    private void BindRecords()
    {
        GladiatorEquipMgr.SetData(this);
        MissionMgr.SetData(this);
        EquipShopMgr.SetData(this);
        BossCageMgr.SetData(this);
        BossMgr.SetData(this);
        ArenaMgr.SetData(this);
        GladiatorPieceMgr.SetData(this);
        GladiatorSkillMgr.SetData(this);
        foreach (BaseSceneInfo facility in FacilitiesAndDorms)
        {
            facility.SetData(this);
        }

        GladiatorMgr.SetData(this);
        BossWorldMgr.SetData(this);
        foreach (EmployeeMgr staff in EmployeeMgrDic.Values)
        {
            staff.SetData(this);
        }
    }

    private void CountFreeGladiator() => MissionMgr.MissionValueAdd(MissionType.Gladiator, 1, MissionMgr.NoTarget);

    private void SDKEvent()
    {
        string reportedKey = $"WorldUnlock_{WorldIndex}";
        if (!LocalSave.GetBool(reportedKey, false))
        {
            SDKBundle.TrackCustomEvent("Unlock", "WorldUnlock", WorldIndex);
            LocalSave.SetBool(reportedKey, true);
        }
    }
}
