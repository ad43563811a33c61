namespace Ludus.Engine;

/// <summary>This frame's state of the primary pointer: the mouse's left button, or the first finger down.</summary>
public static class Pointer
{
    /// <summary>Pixels from the bottom left of the game area.</summary>
    public static Vector2 Position => Stage.Current.Input.Position;

    /// <summary>It went down this frame.</summary>
    public static bool Pressed => Stage.Current.Input.Pressed;

    /// <summary>It is down, also in the frame of the press.</summary>
    public static bool Held => Stage.Current.Input.Held;

    /// <summary>The player let it up this frame. A press that a loss of focus cuts short only stops being held.</summary>
    public static bool Released => Stage.Current.Input.Released;

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel => Stage.Current.Input.Wheel;

    /// <summary>Every finger that is down or was lifted this frame. The pressed mouse counts as one.</summary>
    public static ListView<Touch> Touches => new(Stage.Current.Input.Touches);

    /// <summary>The interface would take a press here.</summary>
    public static bool IsOverUi => Stage.Current.Input.IsOverUi;

    /// <summary>A click here would do something, so the pointer is shown as a hand.</summary>
    public static bool IsOverClickable => Stage.Current.Input.IsOverClickable;
}

/// <summary>One finger, with how far it moved this frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum TouchPhase { Began, Moved, Still, Ended }
