using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Ludus.Driver;

/// <summary>Runs the real game with the real content on a scratch save, frame by frame, with no window.</summary>
/// <remarks>A logged error fails the run at the end of its frame, unless it happens inside <see cref="ErrorsOf"/>.</remarks>
public sealed partial class GameDriver : IDisposable
{
    private const float StartTimeout = 10;

    private readonly DriverSetup setup;
    private readonly List<string> errors = [];
    // Every stage that this driver has run, old ones included: their tasks may still report. Other drivers' are not ours.
    private readonly ConditionalWeakTable<Stage, GameDriver> stages = [];
    private bool expectsErrors;
    private int runs;

    /// <summary>Puts the start scene on a new stage. No frame has run yet.</summary>
    public GameDriver(DriverSetup? setup = null)
        : this(setup ?? new DriverSetup(), null)
    {
    }

    // A game on a prepared save goes on as the one that prepared it did after its restart: at the moment that one was closed,
    // and with the dice of a second run.
    private GameDriver(DriverSetup setup, PreparedSave? prepared)
    {
        this.setup = setup;
        FrameSeconds = setup.FrameSeconds;
        SaveFolder = setup.SaveFolder ?? Directory.CreateTempSubdirectory("ludus").FullName;
        Clock = new FakeTimeProvider(prepared?.ClosedAt ?? setup.StartTime);
        prepared?.CopyTo(SaveFolder);
        runs = prepared is null ? 0 : 1;
        Log.Written += Record;
        Boot();
    }

    public Stage Stage { get; private set; } = null!;

    /// <summary>The wall clock. It runs on with the frames, and can be put forward.</summary>
    public FakeTimeProvider Clock { get; }

    public string SaveFolder { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Runs after each frame that the driver steps, such as to draw it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Starts a game in a prepared state and runs it to the main screen.</summary>
    /// <remarks>
    /// A preset is played once for each setup, and every later start copies its save. A setup that names its own folder, which
    /// may hold a save already, plays the preset there.
    /// </remarks>
    public static GameDriver Start(Preset preset = Preset.Fresh, DriverSetup? setup = null)
    {
        setup ??= new DriverSetup();
        bool shared = preset != Preset.Fresh && setup.SaveFolder is null;
        var driver = new GameDriver(setup, shared ? PreparedSave.For(preset, setup) : null);
        try
        {
            driver.RunToMainScreen();
            if (preset != Preset.Fresh && !shared)
            {
                Presets.Prepare(preset, driver);
                driver.Restart();
            }
            if (preset != Preset.Fresh) Presets.Settle(driver);
            return driver;
        }
        catch
        {
            driver.Close();
            throw;
        }
    }

    public void RunToMainScreen() => PassUntil(() => GameStateMgr.Instance.curState == GameState.Main, StartTimeout);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stage.Step(FrameSeconds);
            FailOnErrors();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs so many seconds of real time.</summary>
    public void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until something holds, and fails when that takes longer than the timeout in seconds.</summary>
    public void PassUntil(Func<bool> condition, float timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = (int)(timeout / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0) throw new TimeoutException($"Still false after {timeout} s: {what}");
            Step();
        }
    }

    /// <summary>Switches to another program for a while, and back.</summary>
    public void StayAway(TimeSpan absence)
    {
        Stage.SetFocus(false);
        Clock.Advance(absence);
        Stage.SetFocus(true);
        Step();
    }

    /// <summary>Closes the game as a player would and starts it again on the same save.</summary>
    /// <param name="absence">How long it stays closed.</param>
    /// <param name="meanwhile">Runs while it is closed.</param>
    public void Restart(TimeSpan absence = default, Action? meanwhile = null)
    {
        Stage.Quit();
        KillAndRestart(absence, meanwhile);
    }

    /// <summary>Ends the game with no chance to save and starts it again.</summary>
    public void KillAndRestart(TimeSpan absence = default, Action? meanwhile = null)
    {
        Drop();
        Clock.Advance(absence);
        meanwhile?.Invoke();
        Boot();
        RunToMainScreen();
    }

    /// <summary>Starts the game again on the same save. No frame has run yet.</summary>
    public void Relaunch()
    {
        Drop();
        Boot();
    }

    /// <summary>The errors that something logs; they do not fail the run.</summary>
    public List<string> ErrorsOf(Action action)
    {
        FailOnErrors();
        expectsErrors = true;
        try
        {
            action();
            lock (errors) return [.. errors];
        }
        finally
        {
            expectsErrors = false;
            lock (errors) errors.Clear();
        }
    }

    public void Dispose()
    {
        Close();
        FailOnErrors();
    }

    private void Boot()
    {
        var catalog = setup.Preloads ? Task.Run(GameContent.CreateCatalog) : null;
        var store = new SettingsStore(SaveFolder);
        if (setup.Preloads) Preloader.ReadSaves(store);
        Stage = new Stage(new StageSetup
        {
            Catalog = catalog?.GetAwaiter().GetResult() ?? GameContent.CreateCatalog(),
            Store = store,
            Time = Clock,
            Seed = setup.Seed + runs++,
            Language = setup.Language,
            ViewportSize = setup.ViewportSize,
        });
        stages.Add(Stage, this);
        StartScene.Build();
        if (setup.Preloads) Preloader.Start();
    }

    private void Close()
    {
        Log.Written -= Record;
        Drop();
        if (setup.SaveFolder is null) Directory.Delete(SaveFolder, recursive: true);
    }

    // A write that had begun when the process died either finished or left the old file; waiting for it is the first of the two.
    private void Drop()
    {
        Stage.Store.WaitForWrites();
        Stage.Dispose();
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error) return;
        // A message from no stage at all cannot be placed, so every driver that hears it fails.
        if (Stage.CurrentOrNone is { } running && !stages.TryGetValue(running, out _)) return;
        lock (errors) errors.Add(message);
    }

    private void FailOnErrors()
    {
        string report;
        lock (errors)
        {
            if (expectsErrors || errors.Count == 0) return;
            report = string.Join(Environment.NewLine, errors.Distinct());
            errors.Clear();
        }

        throw new InvalidOperationException($"The game logged an error:{Environment.NewLine}{report}");
    }
}
