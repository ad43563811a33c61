namespace Ludus.Game.UiMain;

/// <summary>
/// What a figure tells, for counting more blows into it: figures of one <paramref name="Kind"/>, such as blows of one size on one foe, add
/// up; <paramref name="Figure"/> is the one that shows this sum.
/// </summary>
public sealed record Tally(object Kind, object Figure);
