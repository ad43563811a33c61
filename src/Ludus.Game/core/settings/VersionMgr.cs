namespace Ludus.Game.Core;

/// <summary>The version of the game that last finished starting up.</summary>
public sealed class VersionMgrSaveData : BaseSaveData
{
    public const string Never = "0";

    public string PreVersion = Never;
}

/// <summary>Tells the first run of a new version from a fresh install.</summary>
public sealed class VersionMgr : Singleton<VersionMgr>
{
    private VersionMgrSaveData saveData = null!;

    public static string AppVersion { get; } = typeof(VersionMgr).Assembly.GetName().Version!.ToString(3);

    public bool curVersionIsFirstPlay { get; private set; }

    public void Init()
    {
        saveData = SaveMgr.Instance.AddData<VersionMgrSaveData>(SaveMgr.GlobalSlot, "GameVersion");
        curVersionIsFirstPlay = saveData.PreVersion != AppVersion;
    }

    /// <summary>This version runs for the first time, for someone who has played before.</summary>
    /// <param name="minutesPlayed">What the service layer's play-time counter has counted.</param>
    public bool IsVeteranPlayerFirstPlay(int minutesPlayed) =>
        curVersionIsFirstPlay && (saveData.PreVersion != VersionMgrSaveData.Never || minutesPlayed > 0);

    public void VersionSettingOver()
    {
        saveData.PreVersion = AppVersion;
        curVersionIsFirstPlay = false;
    }
}
