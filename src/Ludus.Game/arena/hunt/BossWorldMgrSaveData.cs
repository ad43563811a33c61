namespace Ludus.Game.Arena;

/// <summary>How the next first attempt at a capture ends: luck in one direction is paid back at once.</summary>
public enum NextCaptureResult
{
    Random,
    Success,
    Fail,
}

/// <summary>How far a world's hunt has come.</summary>
public sealed class BossWorldMgrSaveData : BaseSaveData
{
    /// <summary>Far beyond any hunt: a stage a day would take some three thousand years to reach it.</summary>
    public const int MostLevel = 1_000_000;

    public const int NoCaptureDue = 0;

    public int Level = 1;

    // Both count in a row.
    public int WinCount;
    public int LoseCount;

    public NextCaptureResult NextCaptureResult;
    public bool CanChallangeBoss;

    /// <summary>
    /// The kind of beast that a victory, or a paid retry, has earned a capture of, until the ropes decide it; <see cref="NoCaptureDue"/> when none.
    /// Kept with the victory's gold and level, so that a game quit before the ropes are pulled still cages the beast when it starts again.
    /// </summary>
    public int CaptureDueBossID = NoCaptureDue;

    /// <summary>The kinds of beast that the coming stages get, in order.</summary>
    public List<int> NextBossIDList = [];

    // Only part of the stored format: the rests run on the wall clock.
    public float WinCDTimer;
    public float FailCDTimer;

    public static string Key(int worldIndex) => $"BossWorld_WorldInfo_{worldIndex}";

    public override string? Inspect() =>
        Level is < 1 or > MostLevel ? $"{nameof(Level)} of {Level} is a stage that no hunt reaches"
        : NextBossIDList.FindIndex(static id => id < 1 || id > BossMgr.BossTypeCount) is var at and >= 0
            ? $"{nameof(NextBossIDList)} holds {NextBossIDList[at]}, which names no kind of beast"
        : CaptureDueBossID is not NoCaptureDue and (< 1 or > BossMgr.BossTypeCount) ? $"{nameof(CaptureDueBossID)} {CaptureDueBossID} names no kind of beast"
        : null;
}
