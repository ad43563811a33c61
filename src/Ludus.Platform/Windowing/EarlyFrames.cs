using System.Diagnostics;
using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Ludus.Platform;

/// <summary>
/// Runs a game's first frames on a thread of their own while the window and its drawing open. They go undrawn, so no display
/// paces them: the loading that the game spreads over frames, to keep a drawn screen moving, is done by the time the window is.
/// <see cref="Stop"/> hands the game to the thread that asks.
/// </summary>
public sealed class EarlyFrames
{
    private readonly Thread thread;
    private volatile bool isStopping;
    private ExceptionDispatchInfo? failure;
    private ExecutionContext? handover;

    /// <param name="begin">Makes the stage and puts its first scene on it.</param>
    /// <param name="step">Runs one frame of so many seconds.</param>
    private EarlyFrames(Action begin, Action<float> step)
    {
        thread = new Thread(() =>
        {
            try
            {
                begin();
                long frameStart = Stopwatch.GetTimestamp();
                while (!isStopping)
                {
                    long now = Stopwatch.GetTimestamp();
                    step((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
                    frameStart = now;
                }

                // What the frames' flow holds, such as the current stage, goes on with the thread that takes over.
                handover = ExecutionContext.Capture();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { Name = "Early frames", IsBackground = true };
        thread.Start();
    }

    public static EarlyFrames Start(Action begin, Action<float> step) => new(begin, step);

    /// <summary>Waits for the frame under way to end, and lets the calling thread go on with the game, in the culture that the game set.</summary>
    public void Stop()
    {
        isStopping = true;
        thread.Join();
        failure?.Throw();
        if (handover is not null) ExecutionContext.Restore(handover);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture ?? CultureInfo.CurrentCulture;
        CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentUICulture ?? CultureInfo.CurrentUICulture;
    }
}
