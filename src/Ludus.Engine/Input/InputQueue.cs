namespace Ludus.Engine;

/// <summary>What the player has done since the last frame, in pixels of the game area from its bottom left.</summary>
/// <remarks>
/// A frame takes at most one press or release of the primary pointer, so the quickest click still spans two frames.
/// Keys and pointer are taken in the order they came: a press waits for the next frame behind keys struck before it,
/// which the field that had the focus then still receives.
/// </remarks>
public sealed class InputQueue
{
    /// <summary>The touch that the mouse's left button makes.</summary>
    public const long Mouse = -1;

    private readonly Queue<InputEvent> posted = [];
    private float postedWheel;
    private long? primary;

    private enum Change { Move, Press, Release, Cancel, Stroke }

    /// <summary>Reads the system's clipboard; the window replaces it.</summary>
    public Func<string> ReadClipboard { get; set; } = () => "";

    public Action<string> WriteClipboard { get; set; } = _ => { };

    /// <summary>Whether a text field is being edited, and so the window should ask the system for text.</summary>
    public bool WantsText { get; set; }

    /// <summary>Where the edited text is, so that the system can put its candidate list beside it.</summary>
    public Bounds TextArea { get; set; }

    /// <summary>Whether posted events still wait for a frame.</summary>
    public bool HasPending => posted.Count > 0;

    internal Vector2 Position { get; private set; } = new(-1, -1);

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal bool Held => primary is not null;

    internal float Wheel { get; private set; }

    internal List<Touch> Touches { get; } = [];

    internal List<KeyStroke> Strokes { get; } = [];

    internal bool IsOverUi { get; set; }

    internal bool IsOverClickable { get; set; }

    public void Move(Vector2 position, long touch = Mouse) => posted.Enqueue(new(Change.Move, position, touch));

    public void Press(Vector2 position, long touch = Mouse) => posted.Enqueue(new(Change.Press, position, touch));

    public void Release(Vector2 position, long touch = Mouse) => posted.Enqueue(new(Change.Release, position, touch));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => postedWheel += notches;

    public void Strike(Key key, KeyModifiers modifiers = KeyModifiers.None) => posted.Enqueue(new(new KeyStroke(key, modifiers)));

    public void Type(string text) => posted.Enqueue(new(new KeyStroke(Key.Text, Text: text)));

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    public void Compose(string text) => posted.Enqueue(new(new KeyStroke(Key.Composition, Text: text)));

    internal void BeginFrame()
    {
        (Wheel, postedWheel) = (postedWheel, 0);
        Strokes.Clear();

        Pressed = Released = IsOverClickable = false;
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = default };

        // The pointer is routed before anything reads keys, so keys may follow this frame's press or release but not
        // come before it, and nothing of the pointer follows its press or release.
        bool wasHeld = Held;
        while (posted.TryPeek(out var next))
        {
            if (next.Change == Change.Stroke) Strokes.Add(next.Stroke);
            else if (Held != wasHeld || (Strokes.Count > 0 && next.Change is not Change.Move)) break;
            else Apply(next);
            posted.Dequeue();
        }
    }

    /// <summary>Ends every touch without a click: their releases would go to another program. Keys still count.</summary>
    internal void LetGo()
    {
        var keys = posted.Where(static e => e.Change == Change.Stroke).ToList();
        posted.Clear();
        foreach (var touch in Touches) posted.Enqueue(new(Change.Cancel, touch.Position, touch.Id));
        foreach (var key in keys) posted.Enqueue(key);
    }

    private void Apply(InputEvent e)
    {
        bool ends = e.Change is Change.Release or Change.Cancel;
        int index = Touches.Count - 1;
        while (index >= 0 && (Touches[index].Id != e.Touch || Touches[index].Phase == TouchPhase.Ended)) index--;

        if (index >= 0)
        {
            var touch = Touches[index];
            var phase = ends ? TouchPhase.Ended : touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
            Touches[index] = new Touch(e.Touch, e.Position, touch.Delta + e.Position - touch.Position, phase);
        }
        else if (e.Change == Change.Press)
        {
            Touches.Add(new Touch(e.Touch, e.Position, default, TouchPhase.Began));
            if (primary is null) (primary, Pressed) = (e.Touch, true);
        }

        if (e.Touch == (primary ?? Mouse)) Position = e.Position;
        if (ends && e.Touch == primary) (primary, Released) = (null, e.Change == Change.Release);
    }

    private readonly record struct InputEvent(Change Change, Vector2 Position, long Touch, KeyStroke Stroke = default)
    {
        public InputEvent(KeyStroke stroke) : this(Change.Stroke, default, 0, stroke) { }
    }
}
