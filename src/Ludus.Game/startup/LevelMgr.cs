namespace Ludus.Game.Startup;

/// <summary>Loads the level: the surroundings, the clock, the worlds, the timetable, the diamonds and the camera.</summary>
public sealed class LevelMgr : Singleton<LevelMgr>
{
    private const string LEVEL = "LEVEL";
    private const string LOG_LEVEL = "LogLevel";
    private const int MAX_LEVEL = 10;

    public Node? EnvTF { get; private set; }

    public int Level
    {
        get => LocalSave.GetInt(LEVEL, 1);
        set => LocalSave.SetInt(LEVEL, value > MAX_LEVEL ? 1 : value);
    }

    public int LogLevel
    {
        get => LocalSave.GetInt(LOG_LEVEL, 1);
        set => LocalSave.SetInt(LOG_LEVEL, value);
    }

    public void Init()
    {
        EnvTF = ObjectPool.Instance.Get("Env", isResetPos: true);

        // Written back, so that the keys exist and a level out of range is mended.
        (Level, LogLevel) = (Level, LogLevel);
        LoadLevel();
    }

    private static void LoadLevel()
    {
        var worlds = WorldMgr.Instance;
        GameTimeMgr.Instance.LoadData();
        worlds.LoadWorldData();
        ScheduleMgr.Instance.InitSchedule();
        CurrencyMgr.Instance.LoadData();
        worlds.LoadWorld(worlds.LogWorldIndex);
        CameraMgr.Instance.InitCamera();
    }
}
