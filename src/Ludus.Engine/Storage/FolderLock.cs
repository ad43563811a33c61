namespace Ludus.Engine;

/// <summary>Keeps a second copy of the game out of a save folder. The system lets go of it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>Null when another process holds the folder. One that cannot be written at all is left for the store to report.</summary>
    public static FolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{folder}' could not be locked: {exception.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
