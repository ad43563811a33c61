namespace Ludus.Game.Arena;

/// <summary>Which beast guards a stage, and on which field.</summary>
public sealed class BossWorldInfoSaveData : BaseSaveData
{
    public const int NoBoss = -1;

    /// <summary>The hunting fields that a stage can be fought on.</summary>
    public const int FieldCount = 6;

    public int BossID = NoBoss;
    public int SceneID = 1;

    public override string? Inspect() =>
        BossID is not NoBoss and (< 1 or > BossMgr.BossTypeCount) ? $"{nameof(BossID)} {BossID} names no kind of beast"
        : SceneID is < 1 or > FieldCount ? $"{nameof(SceneID)} {SceneID} names no field"
        : null;
}

/// <summary>One stage of the hunt: its beast, its party and the capture that may follow a victory.</summary>
public sealed class BossWorldInfo
{
    public const int RewardDimond = 3;

    private const int LevelsPerChapter = 10;
    private const float captureTime = 5;
    private const float CaptureRoll = 0.5f;

    private int CaptureCount;
    private float captureTimer;
    private bool isInCapture;

    public BossWorldInfo(int level, WorldInfo world)
    {
        BossWorldLevel = level;
        WorldInfo = world;
        saveData = SaveMgr.Instance.AddData<BossWorldInfoSaveData>(world.WorldIndex, $"BossWorldInfo_{level}_WorldInfo_{world.WorldIndex}");
        BossInfo = new BossInfo(this);
        BossGladiatorMgr = new BossGladiatorMgr(this);
    }

    public int BossWorldLevel { get; }

    public WorldInfo WorldInfo { get; }

    public BossWorldInfoSaveData saveData { get; }

    public BossInfo BossInfo { get; }

    public BossGladiatorMgr BossGladiatorMgr { get; }

    /// <summary>The field, from the first fight on this stage on.</summary>
    public BossWorldView View { get; set; } = null!;

    /// <summary>The party's one revival is still to be had.</summary>
    public bool CanRecoverGladiator { get; set; }

    public double RewardMoney => BossInfo.GetReward();

    public bool IsClear => BossWorldLevel < Progress.Level;

    public bool IsCurrent => BossWorldLevel == Progress.Level;

    private BossWorldMgrSaveData Progress => WorldInfo.BossWorldMgr.saveData;

    public void SetBossID(int id) => (saveData.BossID, saveData.SceneID) = (id, ToolMgr.Instance.RangeWithMax(1, BossWorldInfoSaveData.FieldCount));

    public BossTypeInfo GetBossTypeInfo() => WorldInfo.BossMgr.GetBossTypeInfoWithID(saveData.BossID);

    public string GetBossName() => GetBossTypeInfo().GetBossName();

    public string GetLevelStr() => $"{(BossWorldLevel - 1) / LevelsPerChapter + 1}-{(BossWorldLevel - 1) % LevelsPerChapter + 1}";

    /// <summary>Notes in the hunt's record that this stage's beast is owed a capture, unless it is caged already.</summary>
    public void BookCapture()
    {
        if (!GetBossTypeInfo().saveData.IsBeCapture)
            Progress.CaptureDueBossID = saveData.BossID;
    }

    public void StartCapture()
    {
        BookCapture();
        captureTimer = 0;
        BossGladiatorMgr.CaptureBoss();
    }

    /// <summary>Somebody pulls, so the capture's clock runs.</summary>
    public void OpenRope() => isInCapture = BossBattleStateMgr.Instance.State == BossBattleState.CaptureBoss;

    public void m_Update()
    {
        BossGladiatorMgr.m_Update();
        if (!isInCapture)
            return;
        if (Interval.Elapsed(ref captureTimer, captureTime))
            CaptureOver();
        Messages.RefreshCaptureProgress.Send(captureTimer / captureTime);
    }

    private void CaptureOver()
    {
        isInCapture = false;
        BossBattleStateMgr.Instance.SwitchState(BossBattleState.CaptureOver);
        bool isCaught = RollCapture();
        Progress.CaptureDueBossID = BossWorldMgrSaveData.NoCaptureDue;
        if (isCaught)
        {
            GetBossTypeInfo().BeCapture();
            View.GetBoss().BeCapture();
            SDKBundle.TrackCustomEvent("Boss", "CaptureSuccess", WorldInfo.WorldIndex, BossWorldLevel);
        }
        HuntWindow.Instance.OpenWindow(GetBossTypeInfo(), isCaught);
    }

    /// <summary>The first beast and every retry succeed. Of the other attempts, each toss of the coin is followed by its opposite.</summary>
    private bool RollCapture()
    {
        if (++CaptureCount > 1)
            return true;
        NextCaptureResult due = BossWorldLevel == 1 ? NextCaptureResult.Success : Progress.NextCaptureResult;
        if (due != NextCaptureResult.Random)
        {
            Progress.NextCaptureResult = NextCaptureResult.Random;
            return due == NextCaptureResult.Success;
        }
        bool isLucky = Dice.Value > CaptureRoll;
        Progress.NextCaptureResult = isLucky ? NextCaptureResult.Fail : NextCaptureResult.Success;
        return isLucky;
    }
}
