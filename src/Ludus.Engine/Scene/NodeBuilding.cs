/*
 * Builds a node tree as one nested expression: arguments are evaluated first, so children are set
 * up before the parent takes them. Calls act at once and in order. While the tree is detached,
 * OnReparented is the only behaviour hook they can set off.
 */
namespace Ludus.Engine;

/// <summary>The words in which a template describes a node tree. Each returns the node it was given.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        // The child's local placement is kept, so an At or Turned applied before this call now
        // counts from the new parent.
        foreach (var child in children) child.MoveUnder(node, keepWorld: false);
        return node;
    }

    public static Node With(this Node node, Behaviour behaviour)
    {
        node.Add(behaviour);
        return node;
    }

    public static Node With<T>(this Node node) where T : Behaviour, new() => node.With(new T());

    public static Node At(this Node node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 position)
    {
        node.LocalPosition = position;
        return node;
    }

    public static Node Turned(this Node node, float yaw) => node.Turned(0, yaw, 0);

    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.LocalEuler = new Vector3(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    public static Node Scaled(this Node node, float x, float y, float z)
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node OnLayer(this Node node, string layer)
    {
        // Reaches only the nodes already below, so children added later keep their own layer, and
        // an outer call overwrites inner ones.
        node.SetLayerDeep(Layers.Of(layer));
        return node;
    }

    public static Node Hidden(this Node node)
    {
        // Behaviours here and below get no OnCreated until the node is activated under a shown
        // parent.
        node.Active = false;
        return node;
    }
}
