namespace Ludus.Game.Core;

/// <summary>The canvas that a window lives on, from the lowest up.</summary>
public enum WindowType { Normal, Modal, Tips, System }

/// <summary>How a window opens or closes.</summary>
public enum OpenAnimType { None, Position, Scale, Alpha, ScaleAndAlpha, Custom }

/// <summary>The settings of a window, given by its template.</summary>
public sealed class WindowInfo : Behaviour
{
    public WindowType windowType { get; init; }

    public OpenAnimType openAnimType { get; init; }

    public OpenAnimType closeAnimType { get; init; }

    /// <summary>Real seconds.</summary>
    public float animTime { get; init; } = 0.3f;

    /// <summary>A tap outside the window's content closes it.</summary>
    public bool closeOnEmpty { get; init; }

    /// <summary>Everything beneath the window is dimmed.</summary>
    public bool mask { get; init; }

    /// <summary>Where a sliding window comes from and goes back to.</summary>
    public Vector3 defaultPos { get; init; }

    public Vector3 openPos { get; init; }

    /// <summary>Opening a window closes the others of its group, unless that is 0.</summary>
    public int group { get; init; }

    /// <summary>The main screen, which nothing of its layer may lie beneath.</summary>
    public bool isHome { get; init; }

    /// <summary>Takes the screen from the main screen once it has opened; the main screen comes back when the last page closes.</summary>
    public bool isPage { get; init; }
}
