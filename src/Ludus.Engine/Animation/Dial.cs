namespace Ludus.Engine;

/// <summary>A number on a node that clips can drive besides its placement, such as an opacity.</summary>
/// <param name="Apply">Writes the number to the node.</param>
/// <param name="Rest">The number wherever a pose does not set it.</param>
public sealed record Dial(Action<Node, float> Apply, float Rest);
