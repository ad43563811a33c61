namespace Ludus.Game.Core;

/// <summary>
/// Reuses the nodes made from templates. A node is filed under its name, which is its template's, whatever the folder:
/// it must keep that name while it is out.
/// </summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private readonly Dictionary<string, Template> GODic = [];
    private readonly Dictionary<string, Vector3> authoredScales = [];
    private readonly IdleNodes poolDic = new();
    private readonly IdleNodes UIGODic = new();
    private readonly IdleNodes UIGOOriginDic = new();
    // Kept trees that have not been out yet: they take their authored place under their first parent.
    private readonly HashSet<Node> unplaced = [];

    /// <summary>The parent of what is given no other.</summary>
    public Node poolTrans { get; private set; } = null!;

    public void Init()
    {
        poolTrans = new Node("Pool");
        poolTrans.MoveUnder(Stage.Current.Root);
    }

    public Node Get(string name, bool isResetPos) => Get(null, name, poolTrans, isResetPos);

    public Node Get(string name, Node parent, bool isResetPos) => Get(null, name, parent, isResetPos);

    public Node Get(string? path, string name, bool isResetPos) => Get(path, name, poolTrans, isResetPos);

    /// <summary>An active node under the parent: the one that has been idle longest, or a new one.</summary>
    public Node Get(string? path, string name, Node parent, bool isResetPos) =>
        HandOut(poolDic.Take(name) ?? Make(path, name), parent, isResetPos);

    /// <summary>
    /// Files a tree built ahead of need, still detached and named after its template, as an idle node: the request that comes
    /// first takes it as it would a new one, and builds nothing. It is shown once, between two frames, so that the hooks of its
    /// first showing make what they keep now rather than in the frame that shows it.
    /// </summary>
    public void Keep(Node tree)
    {
        authoredScales.TryAdd(tree.Name, tree.LocalScale);
        tree.Active = false;
        tree.MoveUnder(poolTrans, keepWorld: false);
        tree.Active = true;
        tree.Active = false;
        unplaced.Add(tree);
        poolDic.Put(tree);
    }

    /// <summary>How many nodes of a name wait to be handed out, those that were destroyed with their last parent included.</summary>
    public int IdleCount(string name) => poolDic.Count(name);

    /// <summary>Hides a node and keeps it for the next request. Recycling it twice does no harm.</summary>
    public void Recycle(Node node, bool isResetParent) => Shelve(poolDic, node, isResetParent);

    /// <summary>A model to show in a window: it neither walks nor shows its effects.</summary>
    public Node GetUIGO(string? path, string name, Node parent, bool isResetPos, bool isOrigin) =>
        HandOut(UIPool(isOrigin).Take(name) ?? PrepareForUI(Make(path, name)), parent, isResetPos);

    public void RecycleUIGO(Node node, bool isReset, bool isOrigin) => Shelve(UIPool(isOrigin), node, isReset);

    private IdleNodes UIPool(bool isOrigin) => isOrigin ? UIGOOriginDic : UIGODic;

    // A missing template has been reported; an empty node stands in, so that the rule that wanted it can finish.
    private Node Make(string? path, string name)
    {
        var template = GODic.GetValueOrDefault(name) ?? LocalAssetMgr.Instance.Load_Prefab(string.IsNullOrEmpty(path) ? name : $"{path}/{name}");
        if (template == null)
        {
            return new Node(name);
        }

        GODic[name] = template;
        var node = template.Build();
        node.Name = name;
        authoredScales[name] = node.LocalScale;
        return node;
    }

    private static Node PrepareForUI(Node model)
    {
        model.SetLayerDeep(Layers.Ui);
        model.Get<PathAgent>()?.Remove();
        foreach (var effect in model.AllBelow<Particles>())
        {
            effect.Node.Active = false;
        }

        return model;
    }

    private Node HandOut(Node node, Node parent, bool isResetPos)
    {
        // A new node takes its authored place under this one.
        bool isReused = node.Parent != null && !unplaced.Remove(node);
        node.Active = false;
        node.MoveUnder(parent, keepWorld: isReused);

        // Whatever its last parents did to its size, it comes out like a new one.
        node.LocalScale = authoredScales.GetValueOrDefault(node.Name, Vector3.One);
        if (isResetPos)
        {
            node.SetLocal(Vector3.Zero, Quaternion.Identity, node.LocalScale);
        }

        node.Active = true;
        return node;
    }

    private void Shelve(IdleNodes pool, Node node, bool isResetParent)
    {
        node.Active = false;
        if (isResetParent)
        {
            node.MoveUnder(poolTrans);
        }

        pool.Put(node);
    }

    private sealed class IdleNodes
    {
        private readonly Dictionary<string, Queue<Node>> byName = [];

        public void Put(Node node)
        {
            if (!byName.TryGetValue(node.Name, out var queue))
            {
                byName[node.Name] = queue = [];
            }

            if (!queue.Contains(node))
            {
                queue.Enqueue(node);
            }
        }

        public int Count(string name) => byName.TryGetValue(name, out var queue) ? queue.Count : 0;

        public Node? Take(string name)
        {
            // One that was left under its last parent may have been destroyed with it.
            while (byName.TryGetValue(name, out var queue) && queue.TryDequeue(out var node))
            {
                if (!node.IsDestroyed)
                {
                    return node;
                }
            }

            return null;
        }
    }
}
