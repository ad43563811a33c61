namespace Ludus.Engine;

/// <summary>A recipe for a node tree.</summary>
public sealed class Template(string name, Func<Node> build)
{
    // A tree begun ahead on another thread, which the next build hands out instead of making its own.
    private Task<Node>? ahead;

    public string Name => name;

    /// <summary>A new tree with the template's name, still detached: none of its hooks has run.</summary>
    public Node Build()
    {
        if (Interlocked.Exchange(ref ahead, null) is { } task)
        {
            ((Task)task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            // A tree that failed ahead is made again here, where its failure is the caller's.
            if (task.IsCompletedSuccessfully) return task.Result;
        }
        return BuildNew();
    }

    /// <summary>
    /// Begins a tree on another thread, for the next <see cref="Build"/> to hand out, waiting for it if need be. A large tree
    /// whose making the start waits for is thus made once, while the start does other things.
    /// </summary>
    /// <param name="look">Reads the tree on that thread before it can be handed out. It must change nothing and keep nothing.</param>
    public void BuildAhead(Action<Node> look)
    {
        if (Volatile.Read(ref ahead) is not null) return;
        Volatile.Write(ref ahead, Task.Run(() =>
        {
            var node = BuildNew();
            look(node);
            return node;
        }));
    }

    /// <summary>A new tree under a parent (the stage when null), with its authored local placement.</summary>
    public Node Create(Node? parent = null)
    {
        var node = Build();
        node.MoveUnder(parent, keepWorld: false);
        return node;
    }

    private Node BuildNew()
    {
        var node = build();
        node.Name = name;
        return node;
    }
}
