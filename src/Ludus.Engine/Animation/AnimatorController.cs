namespace Ludus.Engine;

/// <summary>A named motion, with the float that scales its playback if it has one.</summary>
public sealed record AnimatorState(string Name, Motion Motion, string? RateParameter);

/// <summary>The states that an animator can be in and the ways between them. Built once, then shared; the first state is the default.</summary>
public sealed class AnimatorController
{
    /// <summary>Seconds.</summary>
    public const float DefaultFade = 0.15f;

    private readonly List<AnimatorState> states = [];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, float> parameters = [];

    private enum Cause
    {
        End,
        Trigger,
        True,
        False,
    }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The clip of layer 1.</summary>
    public Clip? OverlayClip { get; private set; }

    /// <summary>A controller that only plays one motion.</summary>
    public static AnimatorController Playing(Motion motion) => new AnimatorController().State("Default", motion);

    /// <summary>Adds a state. The float named by rate, 1 until it is set, scales its playback.</summary>
    public AnimatorController State(string name, Motion motion, string? rate = null)
    {
        states.Add(new(name, motion, rate));
        foreach (var parameter in motion.Parameters)
        {
            parameters.TryAdd(parameter, 0);
        }

        if (rate is not null)
        {
            parameters[rate] = 1;
        }

        return this;
    }

    /// <summary>Adds a state that plays once and then returns to the default state.</summary>
    public AnimatorController Action(string name, Motion motion, string? rate = null) => State(name, motion, rate).After(name, states[0].Name);

    /// <summary>Goes on to another state when one has played through.</summary>
    public AnimatorController After(string state, string next, float fade = DefaultFade) => Add(new(Cause.End, "", [state], next, fade));

    /// <summary>
    /// A trigger leads to a state (by default the one of its own name) from the states listed, or from any. In that state already,
    /// it starts an action over and is otherwise just used up. It stays set until a transition uses it.
    /// </summary>
    public AnimatorController On(string trigger, string? state = null, float fade = DefaultFade, string[]? from = null) =>
        Add(new(Cause.Trigger, trigger, from, state ?? trigger, fade));

    /// <summary>While a bool is on, a state is entered from those listed, or from any; when it falls, the default state returns.</summary>
    public AnimatorController While(string flag, string state, float fade = DefaultFade, string[]? from = null) =>
        Add(new(Cause.True, flag, from, state, fade)).Add(new(Cause.False, flag, [state], states[0].Name, fade));

    /// <summary>Sets layer 1: a loop that replaces the joints it names, by the layer's weight.</summary>
    public AnimatorController Overlay(Clip clip)
    {
        OverlayClip = clip;
        return this;
    }

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    public AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    internal float DefaultOf(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>The first transition that is due, using up its trigger.</summary>
    internal (string State, float Fade)? TakeTransition(Animator animator, string current, bool hasEnded)
    {
        foreach (var (cause, parameter, from, to, fade) in transitions)
        {
            var isDue = (from is null || Array.IndexOf(from, current) >= 0) && cause switch
            {
                Cause.End => hasEnded,
                Cause.Trigger => animator.TakeTrigger(parameter) && (to != current || EndsByItself(current)),
                Cause.True => animator.GetBool(parameter) && to != current,
                _ => !animator.GetBool(parameter),
            };
            if (isDue)
            {
                return (to, fade);
            }
        }

        return null;
    }

    private bool EndsByItself(string state)
    {
        foreach (var transition in transitions)
        {
            if (transition is { Cause: Cause.End, From: [var from] } && from == state)
            {
                return true;
            }
        }

        return false;
    }

    private AnimatorController Add(Transition transition)
    {
        transitions.Add(transition);
        if (transition.Cause != Cause.End)
        {
            parameters.TryAdd(transition.Parameter, 0);
        }

        return this;
    }

    private sealed record Transition(Cause Cause, string Parameter, string[]? From, string To, float Fade);
}
