namespace Ludus.Engine;

/// <summary>Code on a node. Its hooks run synchronously; an exception in one is logged and the frame goes on.</summary>
public abstract class Behaviour
{
    private bool enabled = true;
    private Life life;

    public Node Node { get; private set; } = null!;

    /// <summary>The behaviour's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) Sync();
        }
    }

    /// <summary>Enabled on a shown node: between <see cref="OnShown"/> and <see cref="OnHidden"/>.</summary>
    public bool IsRunning => life.Running;

    public bool IsDestroyed => life.Destroyed;

    /// <summary>The phase in which <see cref="OnFrame"/> runs.</summary>
    protected internal virtual FramePhase Phase => FramePhase.Frame;

    internal ref int FrameSlot => ref life.FrameSlot;

    internal ref int LateSlot => ref life.LateSlot;

    internal bool HadFirstFrame => life.HadFirstFrame;

    /// <summary>Takes the behaviour off its node at once, also from inside one of its own hooks.</summary>
    public void Remove()
    {
        Node.Detach(this);
        Dispose();
    }

    /// <summary>Starts a routine that ends when the node is hidden or the behaviour destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Stops every routine begun with <see cref="Run"/>.</summary>
    public void StopRoutines()
    {
        if (life.OwnsRoutines) Stage.Current.System<RoutineRunner>().StopAllOf(this);
        life.OwnsRoutines = false;
    }

    /// <summary>Once, when the node is first shown, even if the behaviour is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens, movement and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnHidden() { }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The node has a new parent, and has kept its world or else its local placement. Also runs on hidden and detached nodes.</summary>
    protected virtual void OnReparented(bool keptWorld) { }

    /// <summary>This is a fresh copy made by <see cref="Node.Copy"/>: let go of state that must not be shared.</summary>
    protected virtual void OnCopied() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"{GetType().Name} is already on '{Node.Path}'.");
        Node = node;
        Sync();
    }

    internal void NoteRoutine() => life.OwnsRoutines = true;

    internal void NotifyReparented(bool keptWorld) => OnReparented(keptWorld);

    internal void NotifyCopied() => OnCopied();

    internal Behaviour CloneUnattached()
    {
        var clone = (Behaviour)MemberwiseClone();
        clone.Node = null!;
        clone.life = default;
        return clone;
    }

    /// <summary>Runs whichever hooks bring the behaviour in line with its node.</summary>
    internal void Sync()
    {
        if (!life.Created && !life.Destroyed && Node.IsShown)
        {
            life.Created = true;
            Invoke(Hook.Created);
        }
        if (!Node.IsShown) StopRoutines();

        bool shouldRun = enabled && Node.IsShown && !life.Destroyed;
        if (life.Running == shouldRun) return;
        life.Running = shouldRun;
        if (shouldRun) Stage.Current.Scheduler.Enlist(this);
        else Stage.Current.Scheduler.Delist(this);
        Invoke(shouldRun ? Hook.Shown : Hook.Hidden);
    }

    internal void Dispose()
    {
        if (life.Destroyed) return;
        life.Destroyed = true;
        StopRoutines();
        Sync();
        if (life.Created) Invoke(Hook.Destroyed);
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Shown: OnShown(); break;
                case Hook.FirstFrame: life.HadFirstFrame = true; OnFirstFrame(); break;
                case Hook.Hidden: OnHidden(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on '{Node.Path}' failed in its {hook} hook", exception);
        }
    }

    internal enum Hook { Created, Shown, FirstFrame, Frame, LateFrame, Hidden, Destroyed, FocusGained, FocusLost, Quit }

    private struct Life
    {
        public bool Created, Running, HadFirstFrame, Destroyed, OwnsRoutines;
        public int FrameSlot, LateSlot;
    }
}
