/*
 * Stores objects by position in a cube that divides into octants, and searches them by skipping
 * cubes that lie too far away. Adding goes down from the cube that holds the position to one with
 * room; removing goes down until the object is found and merges sparse octants on the way back up.
 * A node can hold objects of its own and have children too, so searches and removal look at both.
 * The tree replaces its root with the result of GrowTowards or ShrinkIfPossible.
 */
namespace Ludus.Game.Core;

/// <summary>A cube of a <see cref="PointOctree{T}"/>, which splits into eight when it holds too much.</summary>
internal sealed class PointOctreeNode<T>(Vector3 center, float sideLength, float minSize)
{
    private const int NUM_OBJECTS_ALLOWED = 8;
    private const int Octants = 8;

    private readonly List<OctreeObject> objects = [];
    private PointOctreeNode<T>[] children = [];

    private bool HasAnyObjects => objects.Count > 0 || children.Any(child => child.HasAnyObjects);

    /// <summary>
    /// Merging needs children without children of their own and at most 8 objects in all: 3 here
    /// and 5 in the octants merge, 3 and 6 do not. A node without children can pass this test too,
    /// and Merge then changes nothing.
    /// </summary>
    private bool ShouldMerge => children.All(child => child.children.Length == 0)
        && objects.Count + children.Sum(child => child.objects.Count) <= NUM_OBJECTS_ALLOWED;

    /// <summary>False when the position lies outside this cube.</summary>
    public bool Add(T obj, Vector3 pos)
    {
        if (!Encapsulates(pos, margin: 0))
        {
            return false;
        }

        SubAdd(new OctreeObject(obj, pos));
        return true;
    }

    /// <summary>
    /// Takes out one matching entry, looking in this node before its octants; Any stops at the
    /// first octant that succeeds. Each level tests for a merge after its child has done so, so
    /// merging can travel upwards.
    /// </summary>
    public bool Remove(T obj)
    {
        int index = objects.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.Obj, obj));
        if (index >= 0)
        {
            objects.RemoveAt(index);
        }
        else if (!children.Any(child => child.Remove(obj)))
        {
            return false;
        }

        if (ShouldMerge)
        {
            Merge();
        }

        return true;
    }

    public void GetNear(Vector3 startPos, ref float best, ref T? result)
    {
        // The cube widened by the best distance so far must contain the start, or nothing inside
        // can be nearer. The shared best shrinks as objects are found, which rules out more of the
        // later octants.
        if (!Encapsulates(startPos, margin: best))
        {
            return;
        }

        foreach (var entry in objects)
        {
            float distance = Vector3.Distance(entry.Pos, startPos);
            if (distance <= best)
            {
                best = distance;
                result = entry.Obj;
            }
        }

        foreach (var child in children)
        {
            child.GetNear(startPos, ref best, ref result);
        }
    }

    public void GetNearby(Ray ray, float maxDistance, List<T> found)
    {
        if (!Bounds.Around(center, new Vector3(sideLength)).Grown(maxDistance).IsHitBy(ray, out _))
        {
            return;
        }

        foreach (var entry in objects)
        {
            // For a direction of length 1, the length of this cross product is the distance from
            // the point to the ray's line.
            if (Vector3.Cross(ray.Direction, entry.Pos - ray.Origin).Length() <= maxDistance)
            {
                found.Add(entry.Obj);
            }
        }

        foreach (var child in children)
        {
            child.GetNearby(ray, maxDistance, found);
        }
    }

    /// <summary>A cube of twice the side that has this one as an octant.</summary>
    public PointOctreeNode<T> GrowTowards(Vector3 pos)
    {
        // The new centre is the corner of this cube that faces the position. With centre 0, side
        // 10 and a position at 12 on an axis, the new cube has centre 5 and side 20, so it spans
        // -5 to 15 and keeps the old -5 to 5 as one octant.
        var direction = new Vector3(pos.X >= center.X ? 1 : -1, pos.Y >= center.Y ? 1 : -1, pos.Z >= center.Z ? 1 : -1);
        var root = new PointOctreeNode<T>(center + direction * sideLength / 2, sideLength * 2, minSize);
        root.Split();
        root.children[root.BestFitChild(center)] = this;
        return root;
    }

    /// <summary>The one octant that holds everything, if there is one and it is large enough; else this cube.</summary>
    public PointOctreeNode<T> ShrinkIfPossible(float minLength) =>
        sideLength >= 2 * minLength && objects.Count == 0 && Array.FindAll(children, child => child.HasAnyObjects) is [var only]
            ? only
            : this;

    private void SubAdd(OctreeObject entry)
    {
        // A full cube still takes objects when its halves would be smaller than minSize. This ends
        // the splitting even if many objects share one point.
        if (objects.Count < NUM_OBJECTS_ALLOWED || sideLength / 2 < minSize)
        {
            objects.Add(entry);
            return;
        }

        if (children.Length == 0)
        {
            Split();
            for (int i = objects.Count - 1; i >= 0; i--)
            {
                children[BestFitChild(objects[i].Pos)].SubAdd(objects[i]);
            }

            objects.Clear();
        }

        children[BestFitChild(entry.Pos)].SubAdd(entry);
    }

    private void Split()
    {
        children = new PointOctreeNode<T>[Octants];
        for (int i = 0; i < Octants; i++)
        {
            // Bit 1 means the upper x half, bit 2 the upper z half and bit 4 the lower y half.
            // BestFitChild must use the same code: an offset of (3, -2, -1) gives 1 + 4 = 5, the
            // octant at (+, -, -).
            var side = new Vector3((i & 1) != 0 ? 1 : -1, (i & 4) != 0 ? -1 : 1, (i & 2) != 0 ? 1 : -1);
            children[i] = new PointOctreeNode<T>(center + side * sideLength / 4, sideLength / 2, minSize);
        }
    }

    private void Merge()
    {
        objects.AddRange(children.SelectMany(child => Enumerable.Reverse(child.objects)));
        children = [];
    }

    private int BestFitChild(Vector3 pos) => (pos.X > center.X ? 1 : 0) + (pos.Z > center.Z ? 2 : 0) + (pos.Y < center.Y ? 4 : 0);

    /// <summary>
    /// Compares the largest offset on any axis with half the side, so a position right on a face
    /// counts as inside.
    /// </summary>
    private bool Encapsulates(Vector3 pos, float margin)
    {
        var offset = Vector3.Abs(pos - center);
        return MathF.Max(offset.X, MathF.Max(offset.Y, offset.Z)) - margin <= sideLength / 2;
    }

    private readonly record struct OctreeObject(T Obj, Vector3 Pos);
}
