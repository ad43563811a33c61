using System.Text;

namespace Ludus.Engine;

/// <summary>Whole numbers, floats and texts by key. Changes reach the disk only with <see cref="Flush"/>.</summary>
/// <remarks>
/// A key holds one value; asking for another kind gives the fallback. The store is used from one thread; only the writing of its
/// file happens on another, from a copy of the values taken at the flush. A text that is handed over as UTF-8 is kept so, in a
/// buffer that is used again once the store and every write have let go of it.
/// </remarks>
public sealed class SettingsStore
{
    private readonly StoreFile? file;
    private readonly StoreWriter? writer;
    private readonly Queue<StoreTrouble> troubles = [];
    private Dictionary<string, object> values = [];
    private bool changed;
    private bool stopped;
    private bool toldOfFailedWrite;

    /// <summary>A store that lives in memory only.</summary>
    public SettingsStore() { }

    /// <summary>Loads the store kept in a folder. A damaged file is set aside and its backup used.</summary>
    public SettingsStore(string folder)
    {
        file = new StoreFile(folder);
        writer = new StoreWriter(file);
        if (file.Read() is { } stored) values = stored;
        else if (file.Exists)
        {
            var backup = file.ReadBackup();
            values = backup ?? [];
            SetAsideDamaged(restoredFromBackup: backup is not null);
        }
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

    /// <summary>Keeps a copy of a text given as UTF-8: read back, it is the same as the text that those bytes encode.</summary>
    public void SetText(string key, ReadOnlySpan<byte> utf8)
    {
        if (values.GetValueOrDefault(key) is PooledText same && same.Bytes.SequenceEqual(utf8)) return;
        Put(key, PooledText.Copy(utf8));
        changed = true;
    }

    /// <summary>
    /// Readies, on another thread, the buffers that the next two saves of each of these texts will be copied into, so that the frames
    /// that save make none: a long text is copied into a buffer of its own, and the one that it replaces is let go of only afterwards.
    /// A text read from the file takes two buffers so, one already held by the store one more.
    /// </summary>
    public Task MakeRoomToSave(params IEnumerable<string> keys)
    {
        List<int> lengths = [];
        foreach (var key in keys)
        {
            switch (values.GetValueOrDefault(key))
            {
                case string text:
                    int length = Encoding.UTF8.GetByteCount(text);
                    lengths.AddRange([length, length]);
                    break;
                case PooledText text:
                    lengths.Add(text.Length);
                    break;
            }
        }
        return lengths.Count == 0 ? Task.CompletedTask : Task.Run(() => PooledText.Reserve(lengths));
    }

    public void Delete(string key)
    {
        if (!values.Remove(key, out var gone)) return;
        (gone as PooledText)?.Release();
        changed = true;
    }

    public void DeleteAll()
    {
        foreach (var value in values.Values) (value as PooledText)?.Release();
        values.Clear();
        changed = true;
    }

    /// <summary>
    /// Hands every change to the writer, which writes it all or none while the game goes on. A write that fails leaves the old file,
    /// is logged here at the next flush or look for trouble, and is tried again by the next flush.
    /// </summary>
    public void Flush()
    {
        ReportWrites();
        if (writer is null || stopped || !changed && !writer.HasFailed) return;
        var taken = new Dictionary<string, object>(values);
        foreach (var value in taken.Values) (value as PooledText)?.Hold();
        writer.Write(taken);
        changed = false;
    }

    /// <summary>Waits until the writer has written, or failed to write, everything handed to it.</summary>
    public void WaitForWrites()
    {
        writer?.Wait();
        ReportWrites();
    }

    /// <summary>Writes the flushes so far, then nothing more in this run.</summary>
    public void StopWriting()
    {
        Flush();
        WaitForWrites();
        stopped = true;
    }

    /// <summary>The values of the backup file, or null when there is none or it is damaged too. Nothing is changed.</summary>
    public SettingsStore? ReadBackup() => file?.ReadBackup() is { } backup ? new SettingsStore { values = backup } : null;

    /// <summary>Takes a value as it stands in another store, or removes it when that store lacks it.</summary>
    public void CopyFrom(SettingsStore other, string key)
    {
        if (other.values.TryGetValue(key, out var value))
        {
            (value as PooledText)?.Hold();
            Put(key, value);
        }
        else if (values.Remove(key, out var gone)) (gone as PooledText)?.Release();
        changed = true;
    }

    /// <summary>
    /// For values that turn out to be damaged: the file is set aside, never to be overwritten, and the player is told. Unless the
    /// backup restored all that was damaged, it is set aside too, so that no save built from defaults ever takes its place.
    /// </summary>
    public void SetAsideDamaged(bool restoredFromBackup)
    {
        writer?.Wait();
        file?.SetAside(backupToo: !restoredFromBackup);
        changed = true;
        if (restoredFromBackup) troubles.Enqueue(StoreTrouble.BackupLoaded);
        else
        {
            // The worse news says all that the better would.
            var others = troubles.Where(trouble => trouble != StoreTrouble.BackupLoaded).ToList();
            troubles.Clear();
            others.ForEach(troubles.Enqueue);
            troubles.Enqueue(StoreTrouble.Damaged);
        }

        // What could be kept must be on the disk before anything else can go wrong.
        Flush();
        WaitForWrites();
    }

    /// <summary>The next thing that the player has yet to be told.</summary>
    public bool TryTakeTrouble(out StoreTrouble trouble)
    {
        ReportWrites();
        return troubles.TryDequeue(out trouble);
    }

    private void ReportWrites()
    {
        if (writer?.TakeFailure() is not { } failure) return;
        Log.Error("The saved game could not be written", failure);
        if (!toldOfFailedWrite) troubles.Enqueue(StoreTrouble.WriteFailed);
        toldOfFailedWrite = true;
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) switch
    {
        T value => value,
        PooledText text when typeof(T) == typeof(string) => (T)(object)text.ToString(),
        _ => fallback,
    };

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        Put(key, value);
    }

    private void Put(string key, object value)
    {
        if (values.GetValueOrDefault(key) is PooledText old) old.Release();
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
