namespace Ludus.Engine;

/// <summary>Writes the store's file on a thread of its own, one write at a time; of the values that wait, only the newest are written.</summary>
/// <remarks>Writing with its flush to the disk takes milliseconds, which a frame cannot spare.</remarks>
internal sealed class StoreWriter(StoreFile file)
{
    private readonly Lock gate = new();
    private Dictionary<string, object>? waiting;
    private Task running = Task.CompletedTask;
    private bool isRunning;
    private bool lastFailed;
    private Exception? unreported;

    /// <summary>The last write failed, so the file on the disk is older than the last values handed over.</summary>
    public bool HasFailed
    {
        get
        {
            lock (gate) return lastFailed;
        }
    }

    /// <summary>Takes values to write. They must not change from now on; their pooled texts are let go once written or passed over.</summary>
    public void Write(Dictionary<string, object> values)
    {
        lock (gate)
        {
            // Newer values came before these were written: they never will be.
            if (waiting is not null) LetGo(waiting);
            waiting = values;
            if (isRunning) return;
            isRunning = true;
            running = Task.Run(WriteAll);
        }
    }

    /// <summary>Until everything handed over is written, or has failed.</summary>
    public void Wait()
    {
        Task task;
        lock (gate) task = running;
        task.Wait();
    }

    /// <summary>The failure of a write since the last call, once.</summary>
    public Exception? TakeFailure()
    {
        lock (gate)
        {
            var failure = unreported;
            unreported = null;
            return failure;
        }
    }

    private static void LetGo(Dictionary<string, object> values)
    {
        foreach (var value in values.Values) (value as PooledText)?.Release();
    }

    private void WriteAll()
    {
        while (true)
        {
            Dictionary<string, object> values;
            lock (gate)
            {
                if (waiting is null)
                {
                    isRunning = false;
                    return;
                }
                (values, waiting) = (waiting, null);
            }

            Exception? failure = null;
            try
            {
                file.Write(values);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failure = exception;
            }
            finally
            {
                LetGo(values);
            }

            lock (gate)
            {
                lastFailed = failure is not null;
                unreported = failure ?? unreported;
            }
        }
    }
}
