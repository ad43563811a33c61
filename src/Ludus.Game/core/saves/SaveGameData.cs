namespace Ludus.Game.Core;

/// <summary>One save slot: its records by key, kept in the settings store as two texts.</summary>
public sealed class SaveGameData(int saveIndex)
{
    private readonly OrderedDictionary<string, BaseSaveData> saveDataDic = [];

    public int SaveIndex { get; } = saveIndex;

    private string RecordsKey => $"SaveGameData_{SaveIndex}";

    private string TypesKey => $"SaveGameData_TypeData_{SaveIndex}";

    /// <summary>Builds all the slot's records, so that no later write can miss one. False, and empty, when its texts are damaged.</summary>
    public bool Load(SettingsStore store)
    {
        var records = SlotFormat.Read(store.GetText(RecordsKey), store.GetText(TypesKey));
        saveDataDic.Clear();
        records?.ForEach(AddSaveData);
        return records != null;
    }

    /// <summary>The keys of the slot's records, in the order they were added.</summary>
    public IReadOnlyList<string> Keys => saveDataDic.Keys;

    public BaseSaveData? GetSaveData(string saveKey) => saveDataDic.GetValueOrDefault(saveKey);

    /// <summary>Does nothing when the key is taken.</summary>
    public void AddSaveData(BaseSaveData record) => saveDataDic.TryAdd(record.saveKey, record);

    public void RemoveSaveData(string saveKey) => saveDataDic.Remove(saveKey);

    /// <summary>Writes this slot through to the disk.</summary>
    public void Save() => SaveMgr.Instance.Save(this);

    internal void WriteTexts()
    {
        var (records, types) = SlotFormat.Write(saveDataDic.Values);
        LocalSave.SetString(RecordsKey, records);
        LocalSave.SetString(TypesKey, types);
    }
}
