namespace Ludus.Engine;

/// <summary>Writes the store's file on a thread of its own, one write at a time; of the values that wait, only the newest are written.</summary>
/// <remarks>
/// Writing with its flush to the disk takes milliseconds, which a frame cannot spare. The thread is kept for the whole run, and serves
/// every store: the framework's pool lets its idle threads go after some seconds, and a save each minute would then make one anew in
/// the frame that saves.
/// </remarks>
internal sealed class StoreWriter
{
    private static readonly object LineGate = new();
    private static readonly Queue<StoreWriter> Line = [];
    private static Thread? thread;

    private readonly StoreFile file;
    private readonly object gate = new();
    private Dictionary<string, object>? waiting;
    private bool isRunning;
    private bool lastFailed;
    private Exception? unreported;

    // The thread is made with the first store, as the game starts: made at the first save, it would take that frame a millisecond.
    public StoreWriter(StoreFile file)
    {
        this.file = file;
        lock (LineGate)
        {
            if (thread is not null) return;
            thread = new Thread(Serve) { IsBackground = true, Name = "Store writer" };
            thread.Start();
        }
    }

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
        }

        lock (LineGate)
        {
            Line.Enqueue(this);
            Monitor.Pulse(LineGate);
        }
    }

    /// <summary>Until everything handed over is written, or has failed.</summary>
    public void Wait()
    {
        lock (gate)
        {
            while (isRunning) Monitor.Wait(gate);
        }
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

    private static void Serve()
    {
        while (true)
        {
            StoreWriter writer;
            lock (LineGate)
            {
                while (Line.Count == 0) Monitor.Wait(LineGate);
                writer = Line.Dequeue();
            }
            writer.WriteAll();
        }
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
                    Monitor.PulseAll(gate);
                    return;
                }
                (values, waiting) = (waiting, null);
            }

            Exception? failure = null;
            try
            {
                file.Write(values);
            }
            // Whatever else a write throws is a failed write too: on the writer's thread it would end the process.
            catch (Exception exception)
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
