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

    /// <summary>The slot of the world being played, which the worlds keep up to date.</summary>
    /// <remarks>The timed saves write this slot and the global one: the room for their texts is readied ahead.</remarks>
    public int CurrentWorldSlot
    {
        get;
        set
        {
            field = value;
            Store.MakeRoomToSave([.. SaveGameData.KeysOf(GlobalSlot), .. SaveGameData.KeysOf(value)]);
        }
    }

    /// <summary>Runs as focus goes, before the save it brings: what is half done ends here, so that the file holds it whole.</summary>
    public event Action? Leaving;

    /// <summary>Set once the store was wiped: nothing is written again in this run.</summary>
    public bool IsDeleteKey { get; private set; }

    private static SettingsStore Store => Stage.Current.Store;

    /// <summary>
    /// Reads every slot. A slot that is damaged, in its text or in any record, is taken from the backup when that holds it sound;
    /// the store is then set aside and the player told. What neither can restore starts from its defaults.
    /// </summary>
    public void InitSaveDic()
    {
        LoadSlots([.. Enumerable.Range(0, RefWorld.cacheMap.Count), GlobalSlot]);
        var texts = saveDataDic.Values.Select(slot => slot.StoredTexts(Store)).ToList();
        Task.Run(() => SlotFormat.Rehearse(texts));
        // The rehearsal may still be reading when the first save comes, which would then make the writing's helpers in its frame.
        Task.Run(RecordTexts.MakeHelpers);
    }

    /// <summary>What every slot that holds anything holds, whatever else, and of which kind.</summary>
    public static (string Key, string Kind)[] RequiredKeys(int index) => GameRecords.Required(index);

    /// <summary>The record under a key, made with its defaults when there is none. It is saved with its slot from then on.</summary>
    public T AddData<T>(int worldIndex, string saveKey) where T : BaseSaveData, new()
    {
        if (!saveDataDic.ContainsKey(worldIndex))
        {
            LoadSlots(worldIndex);
        }

        var slot = saveDataDic[worldIndex];
        switch (slot.GetSaveData(saveKey))
        {
            case T stored:
                return stored;
            case { } other:
                // Both maps agree on a kind that its owner does not keep there.
                Log.Warning($"'{saveKey}' of slot {worldIndex} is a {other.TypeStr}, not a {typeof(T).Name}.");
                slot.RemoveSaveData(saveKey);
                Store.SetAsideDamaged(restoredFromBackup: false);
                break;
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
        Save(saveDataDic.Values.Where(slot => isSaveAllWorld || slot.SaveIndex == GlobalSlot || slot.SaveIndex == CurrentWorldSlot));

    /// <summary>
    /// Writes slots through to the disk, all or none. The records are turned into text here, where they agree with each other;
    /// the file is written behind the game's back.
    /// </summary>
    public void Save(params IEnumerable<SaveGameData> slots)
    {
        if (IsDeleteKey)
        {
            return;
        }

        foreach (var slot in slots)
        {
            slot.WriteTexts();
        }

        LocalSave.SaveAll();
    }

    /// <summary>Deletes every stored key and writes that, then nothing more in this run: the next start begins a new game.</summary>
    public void DeleteEverything()
    {
        LocalSave.DeleteAll();
        Store.StopWriting();
        IsDeleteKey = true;
    }

    protected override void OnFrame()
    {
        if (!isQuit && Interval.Elapsed(ref saveTimer, saveInterval))
        {
            SaveData(false);
        }
    }

    // Quitting always begins with a loss of focus. A player who leaves may switch the machine off: the file must be whole by then.
    protected override void OnFocus(bool focused)
    {
        isQuit = !focused;
        if (isQuit)
        {
            Leaving?.Invoke();
            SaveData(false);
            Store.WaitForWrites();
        }
    }

    protected override void OnQuit() => Store.WaitForWrites();

    private void LoadSlots(params int[] indices)
    {
        var slots = Array.ConvertAll(indices, index => new SaveGameData(index));
        var readings = Array.ConvertAll(slots, slot => SlotReadAhead.Take(slot.SaveIndex, slot.StoredTexts(Store)) ?? slot.Read(Store));
        if (Array.Exists(readings, reading => !reading.IsSound))
        {
            var backup = Store.ReadBackup();
            bool restored = true;
            for (int i = 0; i < slots.Length; i++)
            {
                if (readings[i].IsSound) continue;
                Log.Warning($"Save slot {slots[i].SaveIndex} is damaged: {string.Join("; ", readings[i].Faults)}");

                // A backup that never held the slot restores nothing: the sound records of the damaged one are worth more.
                if (backup is not null && slots[i].Read(backup) is { IsSound: true, IsEmpty: false } before)
                {
                    slots[i].CopyTexts(backup, Store);
                    readings[i] = before;
                }
                else restored = false;
            }
            Store.SetAsideDamaged(restored);
        }

        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Take(readings[i]);
            saveDataDic[slots[i].SaveIndex] = slots[i];
        }
    }
}
