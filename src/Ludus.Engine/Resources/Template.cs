namespace Ludus.Engine;

/// <summary>A recipe for a node tree.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A new tree with the template's name, still detached: none of its hooks has run.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>A new tree under a parent (the stage when null), with its authored local placement.</summary>
    public Node Create(Node? parent = null)
    {
        var node = Build();
        node.MoveUnder(parent, keepWorld: false);
        return node;
    }
}
