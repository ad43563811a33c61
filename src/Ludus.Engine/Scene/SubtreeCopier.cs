using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ludus.Engine;

/// <summary>Copies a node tree with its behaviours, field by field.</summary>
/// <remarks>
/// References into the tree are pointed at the copies; lists and arrays are duplicated; delegates that act on something
/// (listeners) are dropped; anything else is shared. A behaviour mends the rest in <c>OnCopied</c>.
/// </remarks>
// What the publish warns of here is reflection over behaviours and the lists that they hold: the behaviours are the engine's
// and the game's own classes, whose assemblies the publish keeps whole, and the directives keep the framework's lists'
// constructors.
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Behaviours and their lists are kept whole.")]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Behaviours and their lists are kept whole.")]
internal sealed class SubtreeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Behaviour> copiedBehaviours = [];

    public Node Copy(Node original)
    {
        var copy = CopyTree(original);
        foreach (var behaviour in copiedBehaviours) Relink(behaviour);
        foreach (var behaviour in copiedBehaviours) behaviour.NotifyCopied();
        return copy;
    }

    private Node CopyTree(Node original)
    {
        var copy = new Node(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.SetLocal(original.LocalPosition, original.LocalRotation, original.LocalScale);
        twins[original] = copy;
        foreach (var child in original.Children) copy.With(CopyTree(child));
        foreach (var behaviour in original.Behaviours)
        {
            var twin = copy.Add(behaviour.CloneUnattached());
            twins[behaviour] = twin;
            copiedBehaviours.Add(twin);
        }
        return copy;
    }

    private void Relink(Behaviour behaviour)
    {
        for (var type = behaviour.GetType(); type != typeof(Behaviour); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                if (!field.FieldType.IsValueType) field.SetValue(behaviour, Twin(field.GetValue(behaviour)));
            }
        }
    }

    private object? Twin(object? value) => value switch
    {
        null => null,
        _ when twins.TryGetValue(value, out object? twin) => twin,
        Delegate or Routine or Tween => null,
        Array { Rank: 1 } array => Relinked((Array)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            Relinked((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    private IList Relinked(IList list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is Delegate && !list.IsFixedSize) list.RemoveAt(i);
            else list[i] = Twin(list[i]);
        }
        return list;
    }
}
