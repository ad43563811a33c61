namespace Ludus.Engine;

/// <summary>A scene object: a name, a placement, ordered children and the behaviours that act on it.</summary>
/// <remarks>A new node is detached. No hook runs until it is moved under the stage, so a template can build freely.</remarks>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private bool active = true;
    private bool isStageRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>One of the <see cref="Layers"/>; cameras, lights and picks filter by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The live list of children, inactive ones included.</summary>
    public ListView<Node> Children => new(children);

    public int ChildCount => children.Count;

    /// <summary>Active, and under the stage with every ancestor active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Hooks of the whole subtree run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshShown();
        }
    }

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the stage down to this node, for messages.</summary>
    public string Path => Parent is null || Parent.isStageRoot ? Name : $"{Parent.Path}/{Name}";

    public Node this[int index] => children[index];

    internal static Node CreateStageRoot() => new("Stage") { isStageRoot = true, IsShown = true };

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names joined by '/', active or not; null when there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? default : path[(slash + 1)..];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(rest) is { } found) return found;
        }
        return null;
    }

    /// <summary>The descendant at a path that has to exist.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor) return true;
        }
        return false;
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerDeep(layer);
    }

    /// <summary>Makes this the last child of a parent, or of the stage when that is null. Under the same parent nothing changes.</summary>
    public void MoveUnder(Node? parent, bool keepWorld = true)
    {
        parent ??= Stage.Current.Root;
        if (parent == Parent) return;
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed.");
        if (parent.IsWithin(this)) throw new InvalidOperationException($"'{Path}' cannot be moved under itself.");

        bool keptWorld = keepWorld && TryRebaseOnto(parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        for (int i = 0; i < behaviours.Count; i++) behaviours[i].NotifyReparented(keptWorld);
        RefreshShown();
    }

    /// <summary>Removes the subtree at once. Its behaviours are hidden, then destroyed.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var doomed = Subtree().ToList();
        foreach (var node in doomed) node.IsDestroyed = true;
        RefreshShown();
        foreach (var node in doomed)
        {
            for (int i = 0; i < node.behaviours.Count; i++) node.behaviours[i].Dispose();
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    // Every flag is set before any hook runs, so that a hook sees the subtree in its final state.
    private void RefreshShown()
    {
        if (IsShown == ShouldBeShown) return;
        var affected = ListPool<Behaviour>.Rent();
        SpreadShown(affected);
        foreach (var behaviour in affected) behaviour.Sync();
        ListPool<Behaviour>.Return(affected);
    }

    private bool ShouldBeShown => active && !IsDestroyed && (Parent?.IsShown ?? isStageRoot);

    private void SpreadShown(List<Behaviour> affected)
    {
        if (IsShown == ShouldBeShown) return;
        IsShown = !IsShown;
        affected.AddRange(behaviours);
        foreach (var child in children) child.SpreadShown(affected);
    }
}
