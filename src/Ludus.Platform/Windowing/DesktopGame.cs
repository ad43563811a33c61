using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ludus.Platform;

/// <summary>Runs a game in a desktop window until it is closed.</summary>
/// <param name="Folder">Where its saved game and log are kept.</param>
/// <param name="Start">Puts the first scene on the current stage.</param>
public sealed record DesktopGame(string Title, string Folder, Func<Catalog> CreateCatalog, Action Start)
{
    /// <summary>How long a game without focus sleeps before it looks whether a signal has come.</summary>
    private const int IdleMilliseconds = 200;

    /// <summary>The game's size until its window has opened and told it.</summary>
    private static readonly Vector2 ProvisionalSize = new(540, 960);

    /// <summary>Begins reading the stored game on other threads, as soon as its store is loaded and before the content is made.</summary>
    public Action<SettingsStore>? ReadAhead { get; init; }

    /// <summary>The folder of a game under the user's local application data.</summary>
    public static string UserFolder(string title) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), title);

    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        using var folderLock = FolderLock.TryTake(Folder);
        if (folderLock is null) return Refuse($"{Title} is already running.");
        using var log = new LogFile(Folder);
        try
        {
            Play();
            return 0;
        }
        catch (PlatformException exception)
        {
            Log.Error(exception.Message);
            return Refuse(exception.Message);
        }
    }

    private void Play()
    {
        // The loading begins while the window opens: the first frames need no picture, and the window takes as long.
        string language = PreferredLanguage();
        Stage? early = null;
        var earlyFrames = EarlyFrames.Start(() =>
        {
            early = Begin(language);
            Start();
        }, seconds => early!.Step(seconds));
        DesktopWindow? window = null;
        Display? display = null;
        try
        {
            window = new DesktopWindow(Title);
            display = new Display(window.Gl, isLive: true);
        }
        catch
        {
            window?.Dispose();
            earlyFrames.Stop();
            early?.Dispose();
            throw;
        }
        using var windowInUse = window;
        using var displayInUse = display;
        earlyFrames.Stop();
        using var stage = early!;
        stage.ViewportSize = window.GameSize;
        using var audio = new AudioOutput(stage.Mixer);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, stage);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, stage);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, stage);
        var events = new EventPump(window, stage);
        X11WindowWatch.Watch(window, onDisplayLost: stage.Quit);

        var loading = new LoadingPicture();
        long frameStart = Stopwatch.GetTimestamp();
        while (!stage.WantsToQuit && !X11WindowWatch.WindowLost)
        {
            bool wasAway = !stage.HasFocus;
            bool repaint = events.Pump(wasAway ? IdleMilliseconds : 0);
            var shortestFrame = TimeSpan.FromSeconds(1.0 / stage.FrameCap);
            long now = Stopwatch.GetTimestamp();
            bool isShort = wasAway || loading.IsWaiting;
            stage.Step((float)(isShort ? shortestFrame : Stopwatch.GetElapsedTime(frameStart, now)).TotalSeconds);
            frameStart = now;
            events.FollowStage();
            bool isPainted = (stage.HasFocus || repaint) && !X11WindowWatch.WindowLost && Paint(window, display, stage, loading, repaint);
            if (stage.HasFocus && isPainted) WaitOutFrame(frameStart, shortestFrame);
        }
        stage.Quit();
    }

    // Making the content and loading the store need nothing of each other, and the saves can be read as soon as the store is.
    private Stage Begin(string language)
    {
        var catalog = Task.Run(CreateCatalog);
        var store = new SettingsStore(Folder);
        ReadAhead?.Invoke(store);
        return new Stage(new StageSetup { Catalog = catalog.GetAwaiter().GetResult(), Store = store, Language = language, ViewportSize = ProvisionalSize });
    }

    /// <returns>Whether a picture was shown.</returns>
    private static bool Paint(DesktopWindow window, Display display, Stage stage, LoadingPicture loading, bool isAsked)
    {
        try
        {
            if (loading.Draw(stage, display, isAsked) is not { } picture) return false;
            window.Present(picture);
        }
        catch (Exception exception) when (exception is not PlatformException)
        {
            Log.Error("Drawing the frame failed", exception);
        }
        return true;
    }

    // Vertical sync alone would let a fast display run the game beyond its frame cap.
    private static void WaitOutFrame(long frameStart, TimeSpan length)
    {
        var left = length - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero) SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = stage.WantsToQuit = true);

    private static unsafe string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "en";
        string language = Marshal.PtrToStringUTF8((nint)locales[0].language)!;
        return Marshal.PtrToStringUTF8((nint)locales[0].country) is { } country ? $"{language}-{country}" : language;
    }

    // Whoever started the game from an icon has no terminal to read. Without a display the box cannot be shown and the
    // game ends at once; with one it ends when the box is answered.
    private unsafe int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null))
            Console.Error.WriteLine($"The message could not be shown in a box: {SDL_GetError()}");
        return 1;
    }
}
