namespace Ludus.Game.Core;

/// <summary>Owns the save slots, hands out their records, and writes them every minute, on losing focus and on quitting.</summary>
public sealed class SaveMgr : SceneSingleton<SaveMgr>
{
    /// <summary>The slot of what belongs to no world; slot n is world n's.</summary>
    public const int GlobalSlot = -1;

    private const float saveInterval = 60;

    private readonly Dictionary<int, SaveGameData> saveDataDic = [];
    private bool isQuit;
    private float saveTimer;

    /// <summary>Set after the store was wiped: nothing is written again in this run.</summary>
    public bool IsDeleteKey { get; set; }

    private static SettingsStore Store => Stage.Current.Store;

    /// <summary>Reads every slot. If one is damaged the store is set aside, and its backup is used when that is sound.</summary>
    public void InitSaveDic()
    {
        int[] indices = [.. Enumerable.Range(0, RefWorld.cacheMap.Count), GlobalSlot];
        if (!LoadSlots(indices) && Store.Recover(backup => indices.All(index => new SaveGameData(index).Load(backup))))
        {
            LoadSlots(indices);
        }
    }

    /// <summary>The record under a key, made with its defaults when there is none. It is saved with its slot from then on.</summary>
    public T AddData<T>(int worldIndex, string saveKey) where T : BaseSaveData, new()
    {
        if (!saveDataDic.ContainsKey(worldIndex))
        {
            LoadSlots(worldIndex);
        }

        var slot = saveDataDic[worldIndex];
        if (slot.GetSaveData(saveKey) is { } stored)
        {
            return (T)stored;
        }

        var record = new T();
        record.Init(saveKey);
        slot.AddSaveData(record);
        return record;
    }

    public void RemoveData(int worldIndex, string saveKey) => GetWorldData(worldIndex)?.RemoveSaveData(saveKey);

    public SaveGameData? GetWorldData(int index) => saveDataDic.GetValueOrDefault(index);

    /// <summary>Writes every slot, or else the global one and the current world's.</summary>
    public void SaveData(bool isSaveAllWorld) =>
        Save(saveDataDic.Values.Where(slot => isSaveAllWorld || slot.SaveIndex == GlobalSlot || slot.SaveIndex == WorldMgr.Instance.LogWorldIndex));

    /// <summary>Writes slots through to the disk, all or none.</summary>
    public void Save(params IEnumerable<SaveGameData> slots)
    {
        if (!IsDeleteKey)
        {
            foreach (var slot in slots)
            {
                slot.WriteTexts();
            }
        }

        LocalSave.SaveAll();
    }

    protected override void OnFrame()
    {
        if (!isQuit && Interval.Elapsed(ref saveTimer, saveInterval))
        {
            SaveData(false);
        }
    }

    // Quitting always begins with a loss of focus.
    protected override void OnFocus(bool focused)
    {
        isQuit = !focused;
        if (isQuit)
        {
            SaveData(false);
        }
    }

    private bool LoadSlots(params int[] indices)
    {
        bool allSound = true;
        foreach (int index in indices)
        {
            saveDataDic[index] = new SaveGameData(index);
            allSound &= saveDataDic[index].Load(Store);
        }

        return allSound;
    }
}
