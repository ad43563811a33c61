namespace Ludus.Game.Worlds;

/// <summary>Takes a facility from plot to site to building. Its callers check that the player can pay.</summary>
public sealed class BuildProxy(IBuild iBuild)
{
    public BuildProxySaveData saveData { get; private set; } = new();

    public bool IsBuilding => saveData.State == BuildState.Building;

    /// <summary>The whole build time until building starts.</summary>
    public float SecondsLeft => saveData.State == BuildState.Lock ? iBuild.BuildTime() : saveData.buildTime;

    public float Progress => 1 - SecondsLeft / iBuild.BuildTime();

    public void SetData(int worldIndex) => saveData = SaveMgr.Instance.AddData<BuildProxySaveData>(worldIndex, $"Build_{iBuild.GetSaveKey()}");

    public bool IsUnlock() => saveData.State == BuildState.Unlock;

    public void StartBuild()
    {
        saveData.State = BuildState.Building;
        saveData.buildTime = iBuild.BuildTime();
        iBuild.Build();
    }

    /// <summary>Finishes for diamonds. Takes none if the countdown got there first.</summary>
    public void FinishBuild()
    {
        if (IsBuilding)
        {
            CurrencyMgr.Instance.MinusDiamond(iBuild.FinishCost());
            Unlock();
        }
    }

    public void Unlock()
    {
        if (!IsUnlock())
        {
            saveData.State = BuildState.Unlock;
            saveData.buildTime = 0;
            iBuild.Unlock();
        }
    }

    public void m_Update()
    {
        if (IsBuilding && (saveData.buildTime -= FrameClock.Delta) <= 0)
        {
            Unlock();
        }
    }
}
