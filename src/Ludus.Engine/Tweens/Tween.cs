namespace Ludus.Engine;

/// <summary>A value animation. It first steps in the coming tween phase and lands exactly on its end value.</summary>
/// <remarks>
/// Tweens run in the order of their making, so of two on one value the later wins. They go on while their target is
/// hidden and end when it is destroyed. Something that tweens a value often keeps one tween for it and plays it <see cref="Again"/>,
/// instead of making a tween and its steps anew each time.
/// </remarks>
public sealed class Tween
{
    private float duration;
    private readonly Action<float> apply;
    private Action? begin;
    private bool begun;
    private Action? stepped;
    private Action? completed;
    private Ease ease;
    private float elapsed;
    private bool unscaled;

    private Tween(float seconds, Action<float> apply) => (duration, this.apply) = (seconds, apply);

    public bool IsRunning { get; private set; } = true;

    internal object? Target { get; private set; }

    /// <summary>The runner that steps the tween, until it has let go of it.</summary>
    internal TweenRunner? Runner { get; set; }

    internal string? Id { get; private set; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress, last with exactly 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply)
    {
        var tween = new Tween(seconds, apply);
        Stage.Current.System<TweenRunner>().Add(tween);
        return tween;
    }

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Progress(seconds, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(double from, double to, float seconds, Action<double> set) =>
        Progress(seconds, t => set(t == 1 ? to : from + (to - from) * t));

    /// <summary>Whole numbers, rounded to the nearest.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> set) =>
        Progress(seconds, t => set((int)Math.Round(from + (to - (double)from) * t)));

    /// <summary>From whatever the value is when the tween begins.</summary>
    public static Tween To(Func<float> get, float to, float seconds, Action<float> set) => To(get, to, seconds, set, float.Lerp);

    public static Tween To(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) => To(get, to, seconds, set, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) => To(get, to, seconds, set, Vector3.Lerp);

    public static Tween To(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) => To(get, to, seconds, set, Quaternion.Slerp);

    public static Tween To(Func<Color> get, Color to, float seconds, Action<Color> set) => To(get, to, seconds, set, Color.Mix);

    /// <summary>Kills every tween whose target is this object.</summary>
    public static void KillOn(object target) => Stage.Current.System<TweenRunner>().KillOn(target);

    public static void KillNamed(string id) => Stage.Current.System<TweenRunner>().KillNamed(id);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs on real frame time, whatever the time scale.</summary>
    public Tween Unscaled(bool isUnscaled = true)
    {
        unscaled = isUnscaled;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Names the object for <see cref="KillOn"/>. When it is a node or behaviour, its destruction kills the tween.</summary>
    public Tween On(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs once a play, when the delay is over and before the first value is set.</summary>
    public Tween OnBegin(Action callback)
    {
        begin += callback;
        return this;
    }

    public Tween OnStep(Action? callback)
    {
        stepped += callback;
        return this;
    }

    /// <summary>Runs at the end, unless the tween is killed first.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end at once, as if its time had passed: the last value is set and the end runs.</summary>
    public void Finish()
    {
        if (!IsRunning) return;
        elapsed = Math.Max(elapsed, duration);
        Advance();
    }

    /// <summary>
    /// Plays a kept tween of <paramref name="apply"/> again over a new time, as a fresh one made now would play: after every tween
    /// made before it. While a runner still steps its last play, that play is killed and a fresh tween is made in its place. The
    /// steps are the kept tween's own, given once as it was made, so that playing it again makes nothing; its curve and target
    /// stay until they are set again.
    /// </summary>
    public static Tween Replay(Tween? kept, float seconds, Action<float> apply, Action begin)
    {
        if (kept is { Runner: null })
        {
            kept.duration = seconds;
            return kept.Again();
        }
        kept?.Kill();
        return Progress(seconds, apply).OnBegin(begin);
    }

    /// <summary>
    /// Plays the tween once more from its start, with no delay, running its begin again and keeping its curve and callbacks. One
    /// still running starts over, in its place among the others.
    /// </summary>
    public Tween Again()
    {
        (elapsed, begun, IsRunning) = (0, false, true);
        var runner = Stage.Current.System<TweenRunner>();
        if (Runner != runner) runner.Add(this);
        return this;
    }

    internal void Step(FrameTime clock)
    {
        if (Target is Node { IsDestroyed: true } or Behaviour { IsDestroyed: true }) Kill();
        if (!IsRunning) return;

        // Stopped time sets no value, so a paused tween does not fight whatever else writes it.
        float delta = unscaled ? clock.RealDelta : clock.Delta;
        elapsed += delta;
        if (elapsed < 0 || (delta == 0 && duration > 0)) return;

        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error($"A tween on '{Target ?? Id}' failed", exception);
        }
    }

    private static Tween To<T>(Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> mix)
    {
        var from = to;
        return Progress(seconds, t => set(t == 1 ? to : mix(from, to, t))).OnBegin(() => from = get());
    }

    private void Advance()
    {
        if (!begun)
        {
            begun = true;
            begin?.Invoke();
        }

        bool finished = elapsed >= duration;
        float t = finished ? 1 : elapsed / duration;
        apply(t is 0 or 1 ? t : ease.Apply(t));
        stepped?.Invoke();

        if (!finished || !IsRunning) return;
        Kill();
        completed?.Invoke();
    }
}
