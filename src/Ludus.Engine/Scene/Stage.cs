namespace Ludus.Engine;

/// <summary>One run of a game: the node tree, its clocks, input and resources. Nothing outlives it but the settings store.</summary>
public sealed class Stage : IDisposable
{
    // Each thread and task sees the stage of the flow that made it, so that runs side by side, as tests do, keep apart.
    private static readonly AsyncLocal<Stage?> current = new();
    private static int localCount;

    private object?[] locals = new object?[64];

    /// <summary>Makes a stage and makes it the current one.</summary>
    public Stage(StageSetup? setup = null)
    {
        setup ??= new StageSetup();
        Catalog = setup.Catalog;
        Store = setup.Store;
        Time = setup.Time;
        Language = setup.Language;
        ViewportSize = setup.ViewportSize;
        Mixer = setup.Mixer;
        Random = new Random(setup.Seed);
        current.Value = this;
    }

    public static Stage Current => current.Value ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The stage of this flow, if there is one, such as for a listener that keeps to its own run's messages.</summary>
    public static Stage? CurrentOrNone => current.Value;

    public Node Root { get; } = Node.CreateStageRoot();

    public Catalog Catalog { get; }

    public SettingsStore Store { get; }

    public Mixer Mixer { get; }

    /// <summary>Where the window, or a test, posts what the player does.</summary>
    public InputQueue Input { get; } = new();

    public string Language { get; }

    /// <summary>The game area in pixels.</summary>
    public Vector2 ViewportSize { get; set; }

    /// <summary>The most frames a second that the game wants; a slower display sets the pace itself.</summary>
    public int FrameCap { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Set by whatever draws the stage. While nothing does, animators leave their poses to be worked out when a node's placement
    /// is touched: most of a pose is only ever read by the eye.
    /// </summary>
    public bool IsDrawn { get; set; }

    /// <summary>Set by the game to have the window close.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>
    /// Set by the game while it loads behind a picture that does not change. Whatever draws the stage shows that picture once,
    /// whole, and draws nothing more until the loading is over, so that the loading's frames are neither drawn nor paced.
    /// </summary>
    public bool IsLoadingBehindPicture { get; set; }

    /// <summary>
    /// Raised when a cover hides the whole screen while the scene changes behind it: whatever draws the stage may let go of the
    /// pictures that it can make again, as the next scene needs others.
    /// </summary>
    public event Action? Covered;

    /// <summary>Raised when the scene behind a cover has been made anew, before the cover lifts.</summary>
    public event Action? Remade;

    internal TimeProvider Time { get; }

    internal Random Random { get; }

    internal FrameTime Clock { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>This stage's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.</summary>
    public T Local<T>() where T : class, new()
    {
        int index = LocalSlot<T>.Index;
        if (index < locals.Length && locals[index] is T existing) return existing;

        var made = new T();
        if (index >= locals.Length) Array.Resize(ref locals, index * 2);
        locals[index] = made;
        if (made is StageSystem system) Scheduler.Add(system);
        return made;
    }

    public T System<T>() where T : StageSystem, new() => Local<T>();

    /// <summary>The first such behaviour on a shown node.</summary>
    public T? FindShown<T>() where T : class => Root.GetBelow<T>(activeOnly: true);

    /// <summary>The first shown node of that name.</summary>
    public Node? FindShown(string name) => Root.Subtree().FirstOrDefault(node => node.IsShown && node.Name == name);

    /// <summary>Runs one frame. Without focus the stage stands still.</summary>
    public void Step(float realSeconds)
    {
        if (!HasFocus) return;
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Scheduler.RunFrame();
    }

    /// <summary>Says that the whole screen is covered; see <see cref="Covered"/>.</summary>
    public void SayCovered() => Covered?.Invoke();

    /// <summary>Says that the scene behind the cover is made; see <see cref="Remade"/>.</summary>
    public void SayRemade() => Remade?.Invoke();

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        Mixer.Paused = !focused;
        if (!focused) Input.LetGo();
        Broadcast(focused ? Behaviour.Hook.FocusGained : Behaviour.Hook.FocusLost);
    }

    /// <summary>Tells the game that it ends: a focus loss, then the quit hook.</summary>
    public void Quit()
    {
        SetFocus(false);
        Broadcast(Behaviour.Hook.Quit);
    }

    /// <summary>Drops the stage without running any hook, as the end of the process would.</summary>
    public void Dispose()
    {
        Mixer.StopAll();
        if (current.Value == this) current.Value = null;
    }

    private void Broadcast(Behaviour.Hook hook)
    {
        foreach (var behaviour in Root.AllBelow<Behaviour>(activeOnly: true))
        {
            if (behaviour.IsRunning) behaviour.Invoke(hook);
        }
    }

    private static class LocalSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref localCount);
    }
}
