namespace Ludus.Engine;

/// <summary>This frame's keys and typed text.</summary>
public static class Keyboard
{
    public static ListView<KeyStroke> Strokes => new(Stage.Current.Input.Strokes);

    public static bool WasStruck(Key key)
    {
        foreach (var stroke in Strokes)
        {
            if (stroke.Key == key) return true;
        }
        return false;
    }
}

/// <summary>A key going down or repeating, or text from the system's input method.</summary>
public readonly record struct KeyStroke(Key Key, KeyModifiers Modifiers = KeyModifiers.None, string Text = "");

public enum Key { Text, Composition, Left, Right, Home, End, Backspace, Delete, Enter, Escape, A, C, S, V, X }

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or the command key where that is the habit.</summary>
    Command = 2,
}
