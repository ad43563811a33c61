namespace Ludus.Game.Core;

/// <summary>One save slot: its records by key, kept in the settings store as two texts.</summary>
public sealed class SaveGameData(int saveIndex)
{
    private readonly OrderedDictionary<string, BaseSaveData> saveDataDic = [];

    public int SaveIndex { get; } = saveIndex;

    private string RecordsKey => $"SaveGameData_{SaveIndex}";

    private string TypesKey => $"SaveGameData_TypeData_{SaveIndex}";

    /// <summary>Reads the slot's texts from a store, and builds all its records.</summary>
    public SlotReading Read(SettingsStore store) =>
        SlotFormat.Read(store.GetText(RecordsKey), store.GetText(TypesKey), SaveMgr.RequiredKeys(SaveIndex));

    /// <summary>Takes the records that were read, so that no later write can miss one.</summary>
    public void Take(SlotReading reading)
    {
        saveDataDic.Clear();
        reading.Records?.ForEach(AddSaveData);
    }

    public (string Records, string Types) StoredTexts(SettingsStore store) => (store.GetText(RecordsKey), store.GetText(TypesKey));

    /// <summary>Puts the slot's texts as they stand in another store in place of its own.</summary>
    public void CopyTexts(SettingsStore from, SettingsStore to)
    {
        to.CopyFrom(from, RecordsKey);
        to.CopyFrom(from, TypesKey);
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
        var store = Stage.Current.Store;
        SlotFormat.Write(saveDataDic.Values, records => store.SetText(RecordsKey, records), types => store.SetText(TypesKey, types));
    }
}
