namespace Ludus.Game.Core;

/// <summary>Keeps objects at points and finds those near a position or a ray. It grows to hold whatever is added.</summary>
public sealed class PointOctree<T>
{
    private const int MaxGrowths = 20;

    private readonly float initialSize;
    private PointOctreeNode<T> rootNode;

    public PointOctree(float initialWorldSize, Vector3 initialWorldPos, float minNodeSize)
    {
        if (initialWorldSize < minNodeSize)
        {
            Log.Warning($"Minimum node size must be at least as big as the initial world size. Was: {minNodeSize} Adjusted to: {initialWorldSize}");
            minNodeSize = initialWorldSize;
        }

        initialSize = initialWorldSize;
        rootNode = new PointOctreeNode<T>(initialWorldPos, initialWorldSize, minNodeSize);
    }

    public int Count { get; private set; }

    public void Add(T obj, Vector3 objPos)
    {
        for (int growths = 1; !rootNode.Add(obj, objPos); growths++)
        {
            rootNode = rootNode.GrowTowards(objPos);
            if (growths > MaxGrowths)
            {
                Log.Error($"Aborted Add operation as it seemed to be going on forever ({MaxGrowths}) attempts at growing the octree.");
                return;
            }
        }

        Count++;
    }

    public bool Remove(T obj)
    {
        if (!rootNode.Remove(obj))
        {
            return false;
        }

        Count--;
        rootNode = rootNode.ShrinkIfPossible(initialSize);
        return true;
    }

    /// <summary>Sets <paramref name="result"/> to the nearest object; an empty tree leaves it alone.</summary>
    public void GetNear(Vector3 startPos, ref T? result)
    {
        float distance = float.MaxValue;
        rootNode.GetNear(startPos, ref distance, ref result);
    }

    /// <summary>The objects within a distance of a ray's line.</summary>
    public T[] GetNearby(Ray ray, float maxDistance)
    {
        var found = new List<T>();
        rootNode.GetNearby(ray, maxDistance, found);
        return [.. found];
    }
}
