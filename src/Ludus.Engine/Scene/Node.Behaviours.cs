namespace Ludus.Engine;

public sealed partial class Node
{
    private readonly List<Behaviour> behaviours = [];

    public ListView<Behaviour> Behaviours => new(behaviours);

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    /// <summary>Attaches a behaviour. On a shown node it is created and shown before this returns.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match) return match;
        }
        return null;
    }

    /// <summary>A behaviour that has to be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>The first on this node or below it, depth first. With <paramref name="activeOnly"/> inactive children are passed over.</summary>
    public T? GetBelow<T>(bool activeOnly = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((child.active || !activeOnly) && child.GetBelow<T>(activeOnly) is { } found) return found;
        }
        return null;
    }

    /// <summary>All on this node and below it, depth first. With <paramref name="activeOnly"/> inactive children are passed over.</summary>
    public List<T> AllBelow<T>(bool activeOnly = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, activeOnly);
        return found;
    }

    /// <summary>As <see cref="AllBelow{T}"/>, into a list of the caller's.</summary>
    public void CollectBelow<T>(List<T> found, bool activeOnly = false) where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match) found.Add(match);
        }
        foreach (var child in children)
        {
            if (child.active || !activeOnly) child.CollectBelow(found, activeOnly);
        }
    }

    /// <summary>The nearest on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Copies the live subtree under a parent (the stage when null), with the same local placement.</summary>
    public Node Copy(Node? parent = null)
    {
        var copy = new SubtreeCopier().Copy(this);
        copy.MoveUnder(parent, keepWorld: false);
        return copy;
    }

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);
}
