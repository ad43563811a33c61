namespace Ludus.Game.Pvp;

/// <summary>Where a periodic reward stands in its current period.</summary>
public enum PvpRewardState { None, Wait, CanGet, Claimed }

/// <summary>The stored period of a reward. Each kind uses its own fields.</summary>
public sealed class PvpBaseRewardSaveData : BaseSaveData
{
    public int RefreshDay = -1;
    public int RefreshWeek = -1;
    public int RefreshMonth = -1;

    // Periods seen so far.
    public int RefreshWeekCount;
    public int RefreshMonthCount;

    public bool IsClaimed;

    /// <summary>Made due by the developer tools: claimable whatever the calendar says, until it is claimed.</summary>
    public bool IsMadeDue;
}

/// <summary>A reward that can be claimed once a period, and grows with the player's rank.</summary>
/// <param name="rowOffset">What is added to a rank to find its row in the reward table.</param>
public abstract class PvpBaseReward(string saveKey, int rowOffset)
{
    private Dictionary<int, PvpRewardData> rewardDataDic = [];

    public PvpRewardState State { get; private set; }

    protected PvpBaseRewardSaveData saveData { get; private set; } = null!;

    /// <summary>Seconds until the next period.</summary>
    public abstract float GetRefreshTime();

    /// <summary>Looks at the calendar. Between two looks the state stays, also across midnight.</summary>
    public abstract void RefreshState();

    public void Load()
    {
        saveData = SaveMgr.Instance.AddData<PvpBaseRewardSaveData>(SaveMgr.GlobalSlot, saveKey);
        RefreshState();
    }

    public void InitRewardData() => rewardDataDic = RefRank.cacheMap.Keys.ToDictionary(rank => rank, rank => new PvpRewardData(GetRefPVPReward(rank)));

    public PvpRewardData GetRewardData(int rank) => rewardDataDic[rank];

    public void RefreshAllReward()
    {
        foreach (var bundle in rewardDataDic.Values)
            bundle.RefreshReward();
    }

    public void SwitchState(PvpRewardState state)
    {
        if (state == State)
            return;
        State = state;
        saveData.IsClaimed |= state == PvpRewardState.Claimed;
        saveData.IsMadeDue &= state != PvpRewardState.Claimed;
        Messages.RefreshRewardTipShow.Send();
        Messages.RefreshRewardButtonShow.Send();
    }

    public void Claim(int rank)
    {
        if (State != PvpRewardState.CanGet)
            return;
        var bundle = GetRewardData(rank);
        bundle.Pay();
        if (bundle.HasGladiatorReward())
            PvpRewardMgr.Instance.AddGladiator();
        SwitchState(PvpRewardState.Claimed);
        WorldPayout.SaveWorlds();
        Messages.GetPVPReward.Send(bundle.GetAllPieceRewardValue(), bundle.GetDiamondReward());
    }

    /// <summary>Takes up the current period. True when it is a new one, whose reward is still to be had.</summary>
    protected bool Renew(ref int storedPeriod, int period)
    {
        if (storedPeriod == period)
            return false;
        storedPeriod = period;
        saveData.IsClaimed = false;
        return true;
    }

    /// <summary>Makes the reward claimable now, and keeps it so when the calendar is looked at again, until it is claimed.</summary>
    public void MakeDue()
    {
        saveData.IsClaimed = false;
        saveData.IsMadeDue = true;
        SwitchState(PvpRewardState.CanGet);
    }

    protected void Offer(bool isDue) =>
        SwitchState(saveData.IsMadeDue ? PvpRewardState.CanGet
            : saveData.IsClaimed ? PvpRewardState.Claimed
            : isDue ? PvpRewardState.CanGet
            : PvpRewardState.Wait);

    private RefPVPReward GetRefPVPReward(int rank) => RefPVPReward.Require(rank + rowOffset);
}
