namespace Ludus.Game.Worlds;

/// <summary>Owns the worlds: loads them, switches between them and passes the clock's news to the current one.</summary>
public sealed class WorldMgr : Singleton<WorldMgr>
{
    /// <summary>How many looks there are; worlds take them in turn.</summary>
    public const int WORLD_TYPE_COUNT = 3;

    private const string CUR_SELECT_WORLD = "CurSelectWorld";
    private const string SavedAllWorldsKey = "IsSaveAllWorld";

    private static readonly string[] MusicByLook = [SoundNames.TownMusic, SoundNames.TribeMusic, SoundNames.DesertMusic];

    private readonly List<WorldInfo> infoList = [];
    private readonly Dictionary<int, WorldView> viewDic = [];

    /// <summary>The current world's index. It stays while the PvP hub or the hunting field has the world switched off.</summary>
    public int LogWorldIndex
    {
        get;
        private set
        {
            field = SaveMgr.Instance.CurrentWorldSlot = value;
            LocalSave.SetInt(CUR_SELECT_WORLD, value);
        }
    }

    /// <summary>The world in which the game was left.</summary>
    public static int SavedWorldIndex => LocalSave.GetInt(CUR_SELECT_WORLD, 0);

    public bool IsAllLoadOver { get; private set; }

    /// <summary>Goes up each time the current world is switched off, so that what was shown for a stay can tell that it is over.</summary>
    public int Stay { get; private set; }

    public void Init()
    {
        Messages.NewDay.Listen(OnNewDay);
        Messages.ChangeWorld.Listen(OnChangeWorld);
        Messages.SettleIncome.Listen(OnSettleIncome);
    }

    /// <summary>Loads the current world at once and the others one a frame.</summary>
    public void LoadWorldData()
    {
        LogWorldIndex = SavedWorldIndex;
        for (int index = 0; index < RefWorld.cacheMap.Count; index++)
        {
            infoList.Add(new WorldInfo(index));
        }

        WorldInfo current = OpenCurrentWorld(GetWorldInfo(LogWorldIndex));
        CoDelegator.Coroutine(LoadOtherWorlds());
        current.Enable();
    }

    /// <summary>Shows a world's scene, making it on the first visit.</summary>
    public void LoadWorld(int worldIndex)
    {
        if (!viewDic.TryGetValue(worldIndex, out WorldView? view))
        {
            WorldInfo world = infoList[worldIndex];
            view = new WorldView(ObjectPool.Instance.Get("World", $"World_{world.GetWorldIndex()}", false), world.GetWorldIndex());

            // Entered first: while they bind, the facilities ask for the current view.
            viewDic.Add(worldIndex, view);
            view.SetData(world);
        }

        view.Enable();
    }

    public void m_Update()
    {
        GetCurWorldInfo()?.m_Update();
        GetCurWorldView()?.m_Update();
    }

    public WorldInfo? GetCurWorldInfo() => GetWorldInfo(LogWorldIndex);

    public WorldInfo? GetWorldInfo(int worldIndex) => worldIndex >= 0 && worldIndex < infoList.Count ? infoList[worldIndex] : null;

    public WorldView? GetCurWorldView() => viewDic.GetValueOrDefault(LogWorldIndex);

    public IReadOnlyList<WorldInfo> GetAllWorldInfo() => infoList;

    /// <summary>The current world's look, not its index.</summary>
    public int GetWorldIndex() => LogWorldIndex % WORLD_TYPE_COUNT;

    /// <summary>The first locked world, or the unlocked one before it; null once every world is unlocked.</summary>
    public WorldInfo? GetLastWorld(bool needUnlock)
    {
        int firstLocked = infoList.FindIndex(1, world => !world.IsUnlock);
        return firstLocked < 0 ? null : infoList[needUnlock ? firstLocked - 1 : firstLocked];
    }

    public int GetAllGladiatorCount() =>
        infoList.TakeWhile(world => world.IsUnlock).Sum(world => world.GladiatorMgr.GetGladiatorCount_Out());

    /// <summary>Leaves the current world for another. The scene left is kept, but not its meshes, which are made again on return.</summary>
    public void ChangeWorld(int worldIndex)
    {
        WorldView left = WorldView.Current;
        ClearCurWorld();
        left.LetGoOfMeshes();
        ReLoadWorld(worldIndex);
    }

    /// <summary>Settles what is under way in the current world, saves it and switches it off.</summary>
    public void ClearCurWorld()
    {
        WorldInfo.Current.SettleUnderway();
        Stay++;
        SaveMgr.Instance.SaveData(false);
        TimeDelayCtrl.Instance.ChangeWorldAllStop();
        WorldView.Current.Disable();
        WorldInfo.Current.Disable();
    }

    /// <summary>Makes a world current and switches it on.</summary>
    public void ReLoadWorld(int worldIndex)
    {
        LogWorldIndex = worldIndex;
        WorldInfo.Current.Enable();
        LoadWorld(worldIndex);
        Launch.Instance.RescanPaths();
        ChangeWorldRefresh();
        PlayWorldBGM();
    }

    public void PlayWorldBGM() => SoundMgr.Instance.PlayMusic(MusicByLook[GetWorldIndex()]);

    private static void ChangeWorldRefresh()
    {
        ScheduleMgr.Instance.ChangeWorldRefreshSchedule();
        Messages.RefreshBottomTip.Send();
        Messages.RefreshShowBrazier.Send();
        Messages.WorldChangeOver.Send();
    }

    // A damaged store may name a world that does not exist or whose record lost its unlock: the game then starts in the first.
    private WorldInfo OpenCurrentWorld(WorldInfo? saved)
    {
        saved?.LoadWorldSaveData();
        if (saved is not { IsUnlock: true })
        {
            Log.Warning($"The world {LogWorldIndex} cannot be entered; the game starts in the first.");
            saved = infoList[0];
            saved.LoadWorldSaveData();
            LogWorldIndex = 0;
        }

        return saved;
    }

    private IEnumerator<Wait> LoadOtherWorlds()
    {
        foreach (WorldInfo world in infoList.Where(world => !world.isLoad))
        {
            world.LoadWorldSaveData();
            yield return Wait.NextFrame;
        }

        IsAllLoadOver = true;
        VersionMgr.Instance.VersionSettingOver();
        if (!LocalSave.GetBool(SavedAllWorldsKey, false))
        {
            SaveMgr.Instance.SaveData(true);
            LocalSave.SetBool(SavedAllWorldsKey, true);
        }

        PvpMgr.Instance.Init();
    }

    private void OnNewDay() => WorldInfo.Current.NewDay();

    private void OnSettleIncome() => WorldInfo.Current.SettleIncome();

    private void OnChangeWorld(int worldIndex)
    {
        if (worldIndex != LogWorldIndex)
        {
            ChangeWorld(worldIndex);
        }
    }
}
