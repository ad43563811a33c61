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
    /// Files trees built ahead of need, each still detached and named after its template, as idle nodes: the requests that
    /// come first take them, as they would a new one, and build nothing.
    /// </summary>
    public void Keep(IEnumerable<Node> trees)
    {
        foreach (Node tree in trees)
        {
            authoredScales.TryAdd(tree.Name, tree.LocalScale);
            poolDic.Put(tree);
        }
    }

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
        // A new node has no parent yet, and takes its authored place under this one.
        bool isReused = node.Parent != null;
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
