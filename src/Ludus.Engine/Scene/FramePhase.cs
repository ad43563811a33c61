namespace Ludus.Engine;

/// <summary>The steps of a frame, in order. Within a phase behaviours run first, then the stage's systems.</summary>
public enum FramePhase
{
    /// <summary>Pointer and key events reach the interface.</summary>
    Input,

    /// <summary>Presses reach 3D colliders, once it is known whether the interface took them.</summary>
    Picking,
    Frame,
    Routines,
    Tweens,
    Motion,
    Animation,
    Late,
    Contacts,
    Effects,
    Layout,
    EndOfFrame,
}
