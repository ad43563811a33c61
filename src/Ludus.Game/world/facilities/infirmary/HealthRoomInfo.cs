namespace Ludus.Game.Worlds;

/// <summary>Whether the infirmary may be opened, and whether it has been.</summary>
public sealed class HealthRoomInfoSaveData : BaseSaveData
{
    public bool IsUnlock;
    public bool CanUnlock;
}

/// <summary>The infirmary, which opens for nothing once the school is old or large enough.</summary>
public sealed class HealthRoomInfo : BaseSceneInfo
{
    /// <summary>A duel in a school with this many active gladiators lets the infirmary open.</summary>
    public const int UNLOCK_GLADIATOR_COUNT = 6;

    public HealthRoomInfo()
        : base("INFIRMARY")
    {
        AddFamily(UpgradeItemType.HealthRoomBed, slot => new HealthRoomBedInfo(slot));
        AddFamily(UpgradeItemType.HealthRoomTable, slot => new HealthRoomDeskInfo(slot));
        AddFamily(UpgradeItemType.HealthRoomStool, slot => new HealthRoomStoolInfo(slot));
        AddFamily(UpgradeItemType.HealthRoomCup, slot => new HealthRoomCupInfo(slot));
    }

    public HealthRoomInfoSaveData saveData { get; private set; } = new();

    public bool CanUnlock => saveData.CanUnlock;

    public override string GetSaveKey() => $"HealthRoom_WolrdInfo_{WorldInfo.WorldIndex}";

    public override void SetData(WorldInfo world)
    {
        base.SetData(world);
        saveData = SaveMgr.Instance.AddData<HealthRoomInfoSaveData>(world.WorldIndex, GetSaveKey());
    }

    public override bool IsUnlock() => saveData.IsUnlock;

    public override void TestAllMax()
    {
        SetCanUnlock();
        Unlock();
        base.TestAllMax();
    }

    public void SetCanUnlock() => saveData.CanUnlock = true;

    public void Unlock()
    {
        if (IsUnlock())
        {
            return;
        }

        saveData.IsUnlock = true;
        View?.Unlock();
        WorldInfo.GetEmployeeMgr(EmployeeType.Doctor).TryToHire(true);
        GuideMgr.Instance.TryToCompleteGuide(GuideType.UnlockHealthRoom);
        WorldInfo.GladiatorMgr.hurtGladiatorInfoList.FirstOrDefault()?.SwitchState(GladiatorState.WaitToHealthRoom, GladiatorState.NoNext);
    }
}
