namespace Ludus.Game.Core;

/// <summary>A window's title or close button, or the part that its toasts speak of: what a toast that comes up over the window leaves clear.</summary>
public sealed class WindowHead : Behaviour;
