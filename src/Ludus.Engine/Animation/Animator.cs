namespace Ludus.Engine;

/// <summary>
/// Plays a controller's states on the nodes below its own. Parameters that the controller does not know are kept but do nothing.
/// Hiding it resets its state, parameters and layer weight.
/// </summary>
public sealed class Animator(AnimatorController controller) : Behaviour
{
    /// <summary>Seconds that layer 1 takes to follow its weight.</summary>
    private const float OverlayFade = 0.15f;

    private readonly List<(Clip Clip, float Weight)> mix = [];
    private Dictionary<string, float> values = [];
    private AnimatorController controller = controller;
    private AnimatorState state = controller.States[0];
    private Puppet? puppet;
    private float fade = 1;
    private float fadeSeconds;
    private float overlayTarget;
    private float overlayWeight;
    private float overlayPhase;

    /// <summary>Counts the starts of states, so that a step can tell when a listener has started another.</summary>
    private int starts;

    /// <summary>A swap keeps the parameters, and the state too where the new controller has one of that name.</summary>
    public AnimatorController Controller
    {
        get => controller;
        set
        {
            if (value == controller)
            {
                return;
            }

            controller = value;
            var kept = value.Find(state.Name);
            Enter(kept ?? value.States[0], AnimatorController.DefaultFade, kept is null ? 0 : NormalizedTime);
        }
    }

    /// <summary>The state that plays or is being faded to.</summary>
    public string State => state.Name;

    /// <summary>How many times the state has played through; it keeps growing past 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Seconds that the state takes to play through once; 0 before it has begun.</summary>
    public float StateLength => CyclesPerSecond() is > 0 and var cycles ? 1 / cycles : 0;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Starts its default loop at a moment of its own, so that a crowd does not move as one.</summary>
    public bool IsStaggered { get; init; }

    protected internal override FramePhase Phase => FramePhase.Animation;

    public float GetFloat(string name) => values.TryGetValue(name, out var value) ? value : controller.DefaultOf(name);

    public void SetFloat(string name, float value) => values[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    /// <summary>Takes effect at once where it can, so that a state played later in the same frame has the last word.</summary>
    public void SetTrigger(string name)
    {
        SetBool(name, true);
        FollowTransition(hasEnded: false);
    }

    public void SetLayerWeight(int layer, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 1);
        overlayTarget = weight;
    }

    /// <summary>Cuts to a state, even if it is the current one.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Require(name) is { } next)
        {
            Enter(next, 0, normalizedTime);
        }
    }

    /// <summary>Fades to the start of a state. A loop that is already playing just goes on.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (Require(name) is { } next && !(next == state && CollectMix().Loops))
        {
            Enter(next, seconds, 0);
        }
    }

    /// <summary>Starts over: the default state, default parameters, no layer 1.</summary>
    public void Rebind()
    {
        values.Clear();
        overlayTarget = overlayWeight = 0;
        Enter(controller.States[0], 0, 0);
    }

    /// <summary>Moves time on and poses the nodes, as every frame does.</summary>
    public void Advance(float seconds)
    {
        FollowTransition(hasEnded: false);

        var lead = CollectMix();
        var before = NormalizedTime;
        NormalizedTime += seconds * CyclesPerSecond();
        fade = fade < 1 ? MathF.Min(1, fade + seconds / fadeSeconds) : 1;
        overlayWeight += Math.Clamp(overlayTarget - overlayWeight, -seconds / OverlayFade, seconds / OverlayFade);
        overlayPhase = (overlayPhase + seconds / (controller.OverlayClip?.Length ?? 1)) % 1;
        PoseNodes(lead.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1));

        RaiseEvents(lead, before, NormalizedTime);
        if (NormalizedTime >= 1)
        {
            FollowTransition(hasEnded: true);
        }
    }

    internal bool TakeTrigger(string name) => values.Remove(name);

    protected override void OnShown()
    {
        if (IsStaggered && state == controller.States[0]) NormalizedTime = Stage.Current.Local<Stagger>().Next();
        Advance(0);
    }

    protected override void OnFrame() => Advance(Unscaled ? FrameClock.RealDelta : FrameClock.Delta);

    protected override void OnHidden() => Rebind();

    protected override void OnCopied()
    {
        values = [];
        puppet = puppet?.CopyFor(Node);
        Rebind();
    }

    private AnimatorState? Require(string name)
    {
        var found = controller.Find(name);
        if (found is null)
        {
            Log.Error($"The animator of '{Node.Name}' has no state '{name}'.");
        }

        return found;
    }

    private void FollowTransition(bool hasEnded)
    {
        if (controller.TakeTransition(this, state.Name, hasEnded) is { } transition && Require(transition.State) is { } next)
        {
            Enter(next, transition.Fade, 0);
        }
    }

    private void Enter(AnimatorState next, float seconds, float normalizedTime)
    {
        state = next;
        starts++;
        NormalizedTime = normalizedTime;
        fadeSeconds = seconds;
        fade = seconds > 0 && IsRunning ? 0 : 1;
        puppet?.StartFade();
    }

    /// <summary>Fills the mix and gives its heaviest clip, whose events and looping count.</summary>
    private Clip CollectMix()
    {
        mix.Clear();
        state.Motion.Collect(this, 1, mix);
        var lead = mix[0];
        foreach (var entry in mix)
        {
            lead = entry.Weight > lead.Weight ? entry : lead;
        }

        return lead.Clip;
    }

    private float CyclesPerSecond()
    {
        var cycles = 0f;
        foreach (var (clip, weight) in mix)
        {
            cycles += weight / clip.Length;
        }

        return state.RateParameter is { } rate ? cycles * GetFloat(rate) : cycles;
    }

    private void PoseNodes(float phase)
    {
        puppet ??= new Puppet(Node);
        puppet.Pose(mix, phase, float.Lerp(fade * fade, fade * (2 - fade), fade), overlayWeight > 0 ? controller.OverlayClip : null, overlayPhase,
            overlayWeight, whenTouched: !Stage.Current.IsDrawn);
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        var run = starts;
        var lastCycle = clip.Loops ? (int)to : 0;
        for (var cycle = (int)from; cycle <= lastCycle; cycle++)
        {
            for (var i = 0; i < clip.Events.Count && run == starts; i++)
            {
                var moment = cycle + clip.Events[i].Time / clip.Length;
                if (moment >= from && moment < to)
                {
                    Node.Get<IClipListener>()?.OnClipEvent(clip.Events[i].Name, clip.Events[i].Value);
                }
            }
        }
    }

    /// <summary>Hands out phases that spread evenly however many are taken, without drawing on the game's dice.</summary>
    private sealed class Stagger
    {
        private const float GoldenSection = 0.618034f;

        private float phase;

        public float Next() => phase = (phase + GoldenSection) % 1;
    }
}
