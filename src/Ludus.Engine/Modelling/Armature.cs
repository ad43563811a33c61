namespace Ludus.Engine.Modelling;

/// <summary>A plan of bones at rest, parents first, each placed in the model's space and unturned. Shapes are tied to it by bone name.</summary>
public sealed class Armature(params (string Name, string? Parent, Vector3 At)[] bones)
{
    private readonly Matrix4x4[] restToBone = Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-bone.At));

    public Vector3 this[string bone] => bones[IndexOf(bone)].At;

    /// <summary>Makes a shape follow one bone.</summary>
    public Shape Tie(Shape shape, string bone) => Tie(shape, _ => (bone, bone, 0));

    /// <summary>Makes a shape follow two bones; the second's share, from 0 to 1, depends on the point.</summary>
    public Shape Tie(Shape shape, string bone, string second, Func<Vector3, float> share) => Tie(shape, point => (bone, second, share(point)));

    /// <summary>Makes each point of a shape follow two bones of its own.</summary>
    public Shape Tie(Shape shape, Func<Vector3, (string Bone, string Second, float Share)> rule) => shape.EachPoint(point =>
    {
        var (bone, second, share) = rule(point.Position);
        return point with { Bone = IndexOf(bone), SecondBone = IndexOf(second), SecondWeight = (byte)(Maths.Clamp01(share) * byte.MaxValue) };
    });

    /// <summary>Makes the bones as nodes below a model's node.</summary>
    public Skeleton Build(Node model)
    {
        var nodes = new Node[bones.Length];
        foreach (var (index, (name, parent, at)) in bones.Index())
        {
            nodes[index] = new Node(name).At(parent is null ? at : at - this[parent]);
            (parent is null ? model : nodes[IndexOf(parent)]).With(nodes[index]);
        }

        return new Skeleton(this, nodes);
    }

    private byte IndexOf(string name)
    {
        for (byte index = 0; index < bones.Length; index++)
        {
            if (bones[index].Name == name) return index;
        }

        throw new ArgumentException($"The armature has no bone '{name}'.", nameof(name));
    }

    /// <summary>The bones of one model.</summary>
    public sealed class Skeleton(Armature armature, Node[] nodes)
    {
        public Node this[string bone] => nodes[armature.IndexOf(bone)];

        /// <summary>A visual for a mesh that was tied to the armature. It belongs on a node that lies at the model's origin.</summary>
        public SkinnedVisual Wear(Lazy<Mesh> mesh, Material? material = null) =>
            new(mesh, nodes, armature.restToBone) { Material = material ?? Material.Plain };

        /// <summary>Hangs a node, placed in the model's space, on a bone.</summary>
        public Node Attach(string bone, Node node)
        {
            this[bone].With(node.At(node.LocalPosition - armature[bone]));
            return node;
        }
    }
}
