namespace Ludus.Engine.UI;

/// <summary>
/// A small mark that hangs over a corner of its parent: a padlock, a dot that asks for attention. A row that it sits on keeps
/// its labels clear of it, so that it never hides a letter.
/// </summary>
public sealed class CornerMark : Behaviour;
