using System.Diagnostics;
using System.Runtime;
using Ludus.Driver;
using Ludus.Game.Arena;
using Ludus.Game.Core;
using Ludus.Game.Gladiators;
using Ludus.Game.Pvp;
using Ludus.Game.UiMain;
using Ludus.Game.Worlds;

namespace Ludus.Workbench;

/// <summary>Measures the game on a prepared save, in a real window. Figures go to standard output and remarks to standard error.</summary>
internal sealed class Benchmark(GameDriver game, DesktopWindow window, Display display, DayTrace? trace)
{
    private const float Frame = 1f / 60;
    private const int BoutFrames = 180;
    private static readonly Vector2 WindowSize = new(540, 960);

    // An opening is watched for as long as its animation takes.
    private const int OpeningFrames = 4;
    private const float OpeningFrame = 0.1f;

    private readonly List<(string Name, double Time)> openings = [];
    private readonly MemoryPeaks peaks = new();

    // What the main thread allocates while drawing, and in how many frames.
    private long drawnBytes;
    private int drawnFrames;

    /// <param name="startedAt">The timestamp at which this process was asked for.</param>
    /// <param name="trace">Tells the long updates of the day apart, on standard error.</param>
    public static void Run(string saveFolder, long startedAt, bool trace)
    {
        // Listening to the runtime from here on costs the start a little, and only when its collections are asked for.
        using var dayTrace = trace ? new DayTrace() : null;
        // As the game does, it begins while the window opens.
        GameDriver? early = null;
        var steps = new StartSteps(startedAt);
        var setup = new DriverSetup { SaveFolder = saveFolder, ViewportSize = WindowSize, Preloads = true };
        var earlyFrames = EarlyFrames.Start(() => early = new GameDriver(setup), seconds =>
        {
            early!.FrameSeconds = seconds;
            early.Step();
            steps.Follow();
        });
        using var window = new DesktopWindow("Ludus Workbench", ((int)WindowSize.X, (int)WindowSize.Y));
        using var display = new Display(window.Gl, isLive: true);
        steps.Reach("start_window_ms");
        earlyFrames.Stop();
        using var game = early!;
        game.Stage.ViewportSize = window.GameSize;
        var benchmark = new Benchmark(game, window, display, dayTrace);
        benchmark.MeasureStart(startedAt, steps);
        benchmark.MeasureBout();
        benchmark.MeasureDay();
        benchmark.MeasureStillCamera();
        benchmark.MeasureWindows();
        benchmark.PlayOn();
        benchmark.PrintWindows();
        benchmark.PrintMemory();
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

    /// <summary>
    /// Until the main screen has been shown, with frames that last as long as they really take, painted and paced as the game's
    /// window does them.
    /// </summary>
    private void MeasureStart(long startedAt, StartSteps steps)
    {
        var loading = new LoadingPicture();
        while (!WindowMgr.Instance.IsOpen<MainWindow>())
        {
            long frameStart = Stopwatch.GetTimestamp();
            game.Step();
            steps.Follow();
            if (loading.Draw(game.Stage, display) is { } picture)
            {
                window.Present(picture);
                window.Gl.Finish();
                steps.Reach("start_first_frame_ms");
                SpinWait.SpinUntil(() => Since(frameStart) >= Frame * 1000);
            }
            game.FrameSeconds = loading.IsWaiting ? Frame : (float)Since(frameStart) / 1000;
        }
        Print("start_ms", Since(startedAt));
        trace?.StartOver();
        steps.Print();
        // Counted from the process's start.
        Print("start_full_collections", GC.CollectionCount(GC.MaxGeneration));
        Print("start_collections", GC.CollectionCount(0));
        Print("start_collector_pause_ms", GC.GetTotalPauseDuration().TotalMilliseconds);
        Print("start_allocated_mb", GC.GetTotalAllocatedBytes() / (1024.0 * 1024));
        // What the runtime compiled itself, the image ahead of time lacking it, on any thread: it competes with the start for the processor.
        Print("start_compiled_methods", JitInfo.GetCompiledMethodCount());
        Print("start_compile_ms", JitInfo.GetCompilationTime().TotalMilliseconds);
        Print("start_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        peaks.Begin();
        game.FrameSeconds = Frame;
    }

    /// <summary>
    /// Whole frames of a bout, at the zoom that the game starts with. The counts are those of the middle frame, as the time is: in a
    /// frame where a still mesh joins or leaves the batches, as a dummy stops rocking, or the view slides onto new ground, those still
    /// shadows are drawn again, a few calls and up to a sixth more triangles. Which of those fall within the bout is chance, as the start
    /// runs on the clock and so begins the bout at a moment that differs a little from run to run. The busiest frame is named beside them.
    /// </summary>
    private void MeasureBout()
    {
        game.PassUntil(() => WorldMgr.Instance.IsAllLoadOver && !LoadingWindow.Instance.Node.IsShown);
        game.Begin(GladiatorScheduleState.ARENA);
        Messages.CameraLookPos.Send(WorldView.Current.ArenaCtrl.ItemGO.Position);
        try
        {
            game.PassUntil(() => SchoolScene.Roster.Exists(gladiator => gladiator.ArenaInfo.IsStartBattle));
        }
        catch (TimeoutException)
        {
            Console.Error.WriteLine(DescribeArena());
            throw;
        }
        // The renderer catches up with all that has happened undrawn.
        for (int i = 0; i < 60; i++) WholeFrame();

        List<double> times = [];
        List<double> calls = [], triangles = [];
        (drawnBytes, drawnFrames) = (0, 0);
        var processorBefore = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < BoutFrames; i++)
        {
            times.Add(WholeFrame());
            calls.Add(display.Counts.DrawCalls);
            triangles.Add(display.Counts.Triangles);
        }
        drawnFrames = BoutFrames;
        // The processor time of all threads, which a loaded machine stretches less than the time on the clock.
        double processor = (Process.GetCurrentProcess().TotalProcessorTime - processorBefore).TotalMilliseconds / BoutFrames;
        Print("draw_calls", Percentile(calls, 0.5));
        Print("triangles", Percentile(triangles, 0.5));
        Console.Error.WriteLine(FormattableString.Invariant($"The busiest frame of the bout: {calls.Max()} draw calls, {triangles.Max()} triangles"));
        Print("frame_ms", Percentile(times, 0.5));
        Print("frame_cpu_ms", processor);
        peaks.End("bout");
    }

    /// <summary>Where the school stands when its bout does not begin: the hour, the kind of bout, and what its gladiators are doing.</summary>
    private static string DescribeArena()
    {
        var arena = WorldInfo.Current.ArenaMgr;
        var doing = SchoolScene.Roster
            .GroupBy(gladiator =>
                $"{gladiator.State} then {gladiator.NextState}, {gladiator.ScheduleState}{(gladiator.scheduleCheck.CurScheduleIsComplete() ? " done" : "")}")
            .Select(group => $"{group.Count()} {group.Key}");
        return FormattableString.Invariant(
            $"No bout began by {GameTimeMgr.Instance.DayHour}h (beast bout {arena.CurIsBossBattle()}, due {arena.IsBoutDue()}): {string.Join("; ", doing)}");
    }

    /// <summary>
    /// Whole frames of the school at the hour of the bout, the camera at rest over the training ground as it is most of the time
    /// that the game is played, with the people of the school about: the renderer may keep what stands still from frame to frame.
    /// </summary>
    private void MeasureStillCamera()
    {
        Messages.CameraLookPos.Send(WorldView.Current.GetScenePos("TRAINING"));
        for (int i = 0; i < 60; i++) WholeFrame();
        List<double> times = [];
        var processorBefore = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < BoutFrames; i++) times.Add(WholeFrame());
        Print("still_camera_frame_ms", Percentile(times, 0.5));
        Print("still_camera_frame_cpu_ms", (Process.GetCurrentProcess().TotalProcessorTime - processorBefore).TotalMilliseconds / BoutFrames);
        peaks.End("still_camera");
    }

    /// <summary>
    /// Every frame until the clock shows the same time again, saves included. Drawing them all would take many minutes, so the
    /// allocation of a whole frame adds to the day's updates what the bout's frames allocated in drawing.
    /// </summary>
    private void MeasureDay()
    {
        List<double> times = new(60_000);
        (double Clock, double Processor) longest = (0, 0);
        int end = Minutes() + GameTimeMgr.MinutesPerDay;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        while (Minutes() < end)
        {
            trace?.Begin();
            double processor = DayTrace.ThreadProcessorMilliseconds();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            times.Add(Since(start));
            if (times[^1] > longest.Clock) longest = (times[^1], DayTrace.ThreadProcessorMilliseconds() - processor);
            trace?.End(times.Count, GameTimeMgr.Instance.GetCurTime_Min(), times[^1]);
        }
        // A busy machine makes more updates long, and telling of them allocates too.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore - (trace?.OwnBytes ?? 0);
        trace?.DayOver();
        Print("update_ms_mean", times.Average());
        Print("update_ms_p99", Percentile(times, 0.99));

        // The day's saves stall a frame or two, which no percentile shows. Beside the longest on the clock, the game thread's own
        // processor time in it: far less tells of a frame that the machine set aside, which no change to the game shortens.
        Print("update_ms_max", times.Max());
        Print("update_ms_max_cpu", longest.Processor);
        Print("alloc_bytes_per_update", allocated / times.Count);
        Print("alloc_bytes_per_draw", drawnBytes / drawnFrames);
        Print("alloc_bytes_per_frame", allocated / times.Count + drawnBytes / drawnFrames);
        peaks.End("day");

        static int Minutes() => GameTimeMgr.Instance.Day * GameTimeMgr.MinutesPerDay + GameTimeMgr.Instance.GetCurTime_Min();
    }

    private void MeasureWindows()
    {
        game.FrameSeconds = OpeningFrame;
        WindowTour.Run(game, open => openings.Add(TimeOpening(open)), peaks.End);
    }

    /// <summary>
    /// Leaves the league for a hunt with a capture, then travels to the second world, drawing every frame: what a long game holds.
    /// The windows that open on their own for the first time are timed as the tour's are, but for those behind a change of scene.
    /// </summary>
    private void PlayOn()
    {
        var seen = openings.Select(opening => opening.Name).Concat(WindowMgr.Instance.openList).ToHashSet();
        (string Name, int Frames, double Longest) watched = ("", 0, 0);
        long frameStart = Stopwatch.GetTimestamp();
        game.AfterFrame = () =>
        {
            Draw();
            double whole = Since(frameStart);
            bool covered = SwitchWindow.Instance.hasOpen || LoadingWindow.Instance.Node.IsShown;
            foreach (string name in WindowMgr.Instance.openList)
            {
                if (seen.Add(name) && !covered && watched.Frames == 0) watched = (name, OpeningFrames, 0);
            }
            if (watched.Frames > 0)
            {
                long start = Stopwatch.GetTimestamp();
                Draw();
                watched = (watched.Name, watched.Frames - 1, covered ? watched.Longest : Math.Max(watched.Longest, whole - Since(start)));
                if (watched.Frames == 0) openings.Add((watched.Name, watched.Longest));
            }
            frameStart = Stopwatch.GetTimestamp();
        };

        PvpMgr.Instance.ClosePVP();
        WaitForScene();
        peaks.End("school_again");
        game.Challenge();
        game.FellAndCatch();
        peaks.End("hunt");

        SwitchWindow.Instance.OpenWindow(() => Messages.ChangeWorld.Send(1));
        WaitForScene();
        game.Pass(5);
        game.AfterFrame = null;
        peaks.End("second_world");
    }

    private void WaitForScene() =>
        game.PassUntil(() => !SwitchWindow.Instance.hasOpen && WorldMgr.Instance.IsAllLoadOver && !LoadingWindow.Instance.Node.IsShown);

    /// <summary>The whole run's high water, and that of each stretch, which tells the moment that sets it.</summary>
    private void PrintMemory()
    {
        peaks.Print();
        Print("rss_mb", peaks.Highest);
    }

    private void PrintWindows()
    {
        openings.Sort((a, b) => b.Time.CompareTo(a.Time));
        Print("window_open_ms_max", openings[0].Time);
        string slowest = string.Join(", ", openings.Take(8).Select(opening => $"{opening.Name} {opening.Time:0}"));
        Console.Error.WriteLine($"The slowest of {openings.Count} windows: {slowest}");
    }

    /// <summary>The most that opening adds to a frame: building, layout and first rasters, less the cost of drawing that frame again.</summary>
    private (string Name, double Time) TimeOpening(Action open)
    {
        WholeFrame();
        string[] before = [.. WindowMgr.Instance.openList];
        string name = "";
        double longest = 0;
        for (int i = 0; i < OpeningFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            // Named before its first frame, in which a window with nothing to offer may close itself again.
            if (i == 0)
            {
                open();
                name = WindowMgr.Instance.openList.Except(before).First();
            }
            WholeFrame();
            double first = Since(start);
            start = Stopwatch.GetTimestamp();
            Draw();
            longest = Math.Max(longest, first - Since(start));
        }
        return (name, longest);
    }

    private double WholeFrame()
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        Draw();
        return Since(start);
    }

    private void Draw()
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        window.Present(display.Draw());
        window.Gl.Finish();
        drawnBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    }
}
