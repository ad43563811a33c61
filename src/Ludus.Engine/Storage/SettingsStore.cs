namespace Ludus.Engine;

/// <summary>Whole numbers, floats and texts by key. Changes reach the disk only with <see cref="Flush"/>.</summary>
/// <remarks>A key holds one value; asking for another kind gives the fallback.</remarks>
public sealed class SettingsStore
{
    private readonly StoreFile? file;
    private readonly Queue<StoreTrouble> troubles = [];
    private Dictionary<string, object> values = [];
    private bool changed;
    private bool toldOfFailedWrite;

    /// <summary>A store that lives in memory only.</summary>
    public SettingsStore() { }

    /// <summary>Loads the store kept in a folder. A damaged file is set aside and its backup used.</summary>
    public SettingsStore(string folder)
    {
        file = new StoreFile(folder);
        if (file.Read() is { } stored) values = stored;
        else if (file.Exists) Recover(_ => true);
        else values = file.ReadBackup() ?? [];
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes every change, all or none. False when that failed; the old file then stands.</summary>
    public bool Flush()
    {
        if (file is null || !changed) return true;
        try
        {
            file.Write(values);
            changed = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The saved game could not be written", exception);
            if (!toldOfFailedWrite) troubles.Enqueue(StoreTrouble.WriteFailed);
            toldOfFailedWrite = true;
            return false;
        }
    }

    /// <summary>For values that turn out to be damaged: sets the file aside and goes back to the backup, if that is sound.</summary>
    /// <returns>Whether the backup was taken. If not, the values stay as they are.</returns>
    public bool Recover(Func<SettingsStore, bool> isSound)
    {
        var backup = file?.ReadBackup();
        bool restored = backup is not null && isSound(new SettingsStore { values = backup });
        if (restored) values = backup!;
        file?.SetAside(backupToo: !restored);
        changed = true;
        troubles.Enqueue(restored ? StoreTrouble.BackupLoaded : StoreTrouble.Damaged);
        Flush();
        return restored;
    }

    /// <summary>The next thing that the player has yet to be told.</summary>
    public bool TryTakeTrouble(out StoreTrouble trouble) => troubles.TryDequeue(out trouble);

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}

public enum StoreTrouble
{
    /// <summary>The file was damaged and set aside; the one before it was loaded.</summary>
    BackupLoaded,

    /// <summary>The file was damaged and set aside, and there was no sound backup.</summary>
    Damaged,
    WriteFailed,
}
