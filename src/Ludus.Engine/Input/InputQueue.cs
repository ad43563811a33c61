namespace Ludus.Engine;

/// <summary>What the player has done since the last frame, in pixels of the game area from its bottom left.</summary>
/// <remarks>A frame takes at most one press or release of the primary pointer, so the quickest click still spans two frames.</remarks>
public sealed class InputQueue
{
    /// <summary>The touch that the mouse's left button makes.</summary>
    public const long Mouse = -1;

    private readonly Queue<PointerEvent> pointerEvents = [];
    private readonly List<KeyStroke> postedStrokes = [];
    private float postedWheel;
    private long? primary;

    private enum Change { Move, Press, Release, Cancel }

    /// <summary>Reads the system's clipboard; the window replaces it.</summary>
    public Func<string> ReadClipboard { get; set; } = () => "";

    public Action<string> WriteClipboard { get; set; } = _ => { };

    /// <summary>Whether a text field is being edited, and so the window should ask the system for text.</summary>
    public bool WantsText { get; set; }

    /// <summary>Where the edited text is, so that the system can put its candidate list beside it.</summary>
    public Bounds TextArea { get; set; }

    /// <summary>Whether posted events still wait for a frame.</summary>
    public bool HasPending => pointerEvents.Count > 0 || postedStrokes.Count > 0;

    internal Vector2 Position { get; private set; } = new(-1, -1);

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal bool Held => primary is not null;

    internal float Wheel { get; private set; }

    internal List<Touch> Touches { get; } = [];

    internal List<KeyStroke> Strokes { get; } = [];

    internal bool IsOverUi { get; set; }

    internal bool IsOverClickable { get; set; }

    public void Move(Vector2 position, long touch = Mouse) => pointerEvents.Enqueue(new(Change.Move, position, touch));

    public void Press(Vector2 position, long touch = Mouse) => pointerEvents.Enqueue(new(Change.Press, position, touch));

    public void Release(Vector2 position, long touch = Mouse) => pointerEvents.Enqueue(new(Change.Release, position, touch));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => postedWheel += notches;

    public void Strike(Key key, KeyModifiers modifiers = KeyModifiers.None) => postedStrokes.Add(new(key, modifiers));

    public void Type(string text) => postedStrokes.Add(new(Key.Text, Text: text));

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    public void Compose(string text) => postedStrokes.Add(new(Key.Composition, Text: text));

    internal void BeginFrame()
    {
        (Wheel, postedWheel) = (postedWheel, 0);
        Strokes.Clear();
        Strokes.AddRange(postedStrokes);
        postedStrokes.Clear();

        Pressed = Released = IsOverClickable = false;
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = default };
        bool wasHeld = Held;
        while (Held == wasHeld && pointerEvents.TryDequeue(out var next)) Apply(next);
    }

    /// <summary>Ends every touch without a click: their releases would go to another program.</summary>
    internal void LetGo()
    {
        pointerEvents.Clear();
        foreach (var touch in Touches) pointerEvents.Enqueue(new(Change.Cancel, touch.Position, touch.Id));
    }

    private void Apply(PointerEvent e)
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

    private readonly record struct PointerEvent(Change Change, Vector2 Position, long Touch);
}
