namespace Ludus.Game.Core;

/// <summary>
/// What a window shows off, such as the face of the gladiator on its pedestal: the tutorial's trainer never stands over it. A mark
/// that is only <see cref="WhereThereIsRoom"/>, such as a window's title and close button, he leaves clear whenever some place for
/// him does.
/// </summary>
public sealed class KeepInSight : Behaviour
{
    public bool WhereThereIsRoom { get; init; }
}
