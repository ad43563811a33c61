namespace Ludus.Game.Pvp;

/// <summary>What has been claimed and not yet handed over.</summary>
public sealed class PvpRewardMgrSaveData : BaseSaveData
{
    /// <summary>Reward gladiators for whom no world has been chosen.</summary>
    public int UnassignedGladiatorCount;
}

/// <summary>The three rank rewards, and the gladiators won with them until each has a world.</summary>
public sealed class PvpRewardMgr : Singleton<PvpRewardMgr>
{
    private PvpRewardMgrSaveData saveData = null!;

    public DailyReward DailyReward { get; } = new();
    public WeeklyReward WeeklyReward { get; } = new();
    public SeasonalReward SeasonalReward { get; } = new();

    private List<PvpBaseReward> Rewards => [DailyReward, WeeklyReward, SeasonalReward];

    /// <summary>A world keeps one reward gladiator waiting at a time.</summary>
    public bool CanAssignGladiator(WorldInfo world) => world.IsUnlock && !world.GladiatorMgr.saveData.HasOutPvpReward;

    public void Init()
    {
        saveData = SaveMgr.Instance.AddData<PvpRewardMgrSaveData>(SaveMgr.GlobalSlot, "PvpRewardMgr");
        foreach (var reward in Rewards)
        {
            reward.Load();
            reward.InitRewardData();
        }
    }

    public void RefreshState() => Rewards.ForEach(reward => reward.RefreshState());

    public bool CanGetReward() => Rewards.Exists(reward => reward.State == PvpRewardState.CanGet);

    public void TestCanGetAllReward() => Rewards.ForEach(reward => reward.MakeDue());

    /// <summary>Opens the world chooser if a gladiator is without a world. It cannot be left without a choice, so there has to be one.</summary>
    public void OfferGladiator()
    {
        if (saveData.UnassignedGladiatorCount > 0 && WorldMgr.Instance.GetAllWorldInfo().Any(CanAssignGladiator))
            WindowMgr.Instance.OpenWindow<MapTipWindow>();
    }

    /// <summary>The chooser's answer: sends a gladiator to a world, and asks again for the next one.</summary>
    public void AssignGladiator(WorldInfo world)
    {
        if (saveData.UnassignedGladiatorCount == 0 || !CanAssignGladiator(world))
            return;
        saveData.UnassignedGladiatorCount--;
        world.AddPVPGladiatorRewardToWorld();
        WindowMgr.Instance.CloseWindow<MapTipWindow>();
        OfferGladiator();
    }

    internal void AddGladiator()
    {
        saveData.UnassignedGladiatorCount++;
        OfferGladiator();
    }
}
