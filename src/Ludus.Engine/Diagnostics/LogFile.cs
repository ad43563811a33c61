/*
 * Appends each logged message to a file as a timestamped line, from construction until disposal or
 * the first failed write. The file is opened only when the first message comes. One lock covers
 * writing, swapping files and closing, so messages from several threads don't mix.
 */
namespace Ludus.Engine;

/// <summary>Writes the log to "ludus.log" in a folder. A full file becomes "ludus.old.log", so two files' worth is all that is kept.</summary>
public sealed class LogFile : IDisposable
{
    private readonly string path;
    private readonly long maxBytes;
    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string folder, long maxBytes = 1 << 20)
    {
        path = Path.Combine(folder, "ludus.log");
        this.maxBytes = maxBytes;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                writer ??= Open();
                // Checked before writing, so the last line may run past the limit. Appending means
                // that earlier runs' bytes count too.
                if (writer.BaseStream.Length >= maxBytes)
                {
                    // Closed first, as Windows won't rename a file held open without delete
                    // sharing.
                    writer.Dispose();
                    File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
                    writer = Open();
                }
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // One failure ends file logging for this instance, rather than failing again on
                // each message.
                Log.Written -= Write;
                writer = null;
                Console.Error.WriteLine($"The log '{path}' cannot be written: {exception.Message}");
            }
        }
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }
}
