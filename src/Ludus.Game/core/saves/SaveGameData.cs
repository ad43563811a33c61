namespace Ludus.Game.Core;

/// <summary>One save slot: its records by key, kept in the settings store as two texts.</summary>
/// <remarks>
/// The slot keeps the map of its records' kinds beside the records, so that a save reads no record to make it, and writes it only
/// when a record has come or gone: a record's key and kind are set once, as it is made or read.
/// </remarks>
public sealed class SaveGameData(int saveIndex)
{
    private readonly OrderedDictionary<string, BaseSaveData> saveDataDic = [];
    private readonly SerializationDic<string, string> kinds = new();
    private bool kindsChanged = true;

    public int SaveIndex { get; } = saveIndex;

    private readonly string[] keys = KeysOf(saveIndex);

    private string RecordsKey => keys[0];

    private string TypesKey => keys[1];

    /// <summary>The store's keys of a slot's records and of their kinds.</summary>
    public static string[] KeysOf(int slot) => [$"SaveGameData_{slot}", $"SaveGameData_TypeData_{slot}"];

    /// <summary>Reads the slot's texts from a store, and builds all its records.</summary>
    public SlotReading Read(SettingsStore store) =>
        SlotFormat.Read(store.GetText(RecordsKey), store.GetText(TypesKey), SaveMgr.RequiredKeys(SaveIndex), SaveIndex);

    /// <summary>Takes the records that were read, so that no later write can miss one.</summary>
    public void Take(SlotReading reading)
    {
        saveDataDic.Clear();
        kinds.ToDictionary().Clear();
        kindsChanged = true;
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
    public void AddSaveData(BaseSaveData record)
    {
        if (!saveDataDic.TryAdd(record.saveKey, record)) return;
        kinds.Add(record.saveKey, record.TypeStr);
        kindsChanged = true;
    }

    public void RemoveSaveData(string saveKey)
    {
        if (!saveDataDic.Remove(saveKey)) return;
        kinds.Remove(saveKey);
        kindsChanged = true;
    }

    /// <summary>Writes this slot through to the disk.</summary>
    public void Save() => SaveMgr.Instance.Save(this);

    // The records' text first: should a record fail to be written, the store keeps both texts as they were.
    internal void WriteTexts()
    {
        var store = Stage.Current.Store;
        SlotFormat.WriteRecords(saveDataDic.Values, records => store.SetText(RecordsKey, records));
        if (!kindsChanged) return;
        SlotFormat.WriteKinds(kinds, types => store.SetText(TypesKey, types));
        kindsChanged = false;
    }
}
