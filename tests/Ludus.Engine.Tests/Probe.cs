/*
 * Records each lifecycle hook as a short word, so that a test can compare the whole sequence as
 * one string. Every override goes through Note, which also hands the word to During, where a test
 * can throw or remove the behaviour from inside the hook.
 */
namespace Ludus.Engine.Tests;

/// <summary>A behaviour that writes down its hooks and can act inside them.</summary>
internal sealed class Probe : Behaviour
{
    private readonly List<string> calls = [];

    public Action<string>? During { get; set; }

    public Node? Link { get; set; }

    /// <summary>The hooks since the last asking.</summary>
    public string TakeCalls()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnShown() => Note("shown");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // Written down before During runs, so a hook that throws there is still on the list.
        calls.Add(hook);
        During?.Invoke(hook);
    }
}
