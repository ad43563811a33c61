/*
 * Hands pooled runners to units that follow a spline and takes them back afterwards.
 */
namespace Ludus.Game.Gladiators;

/// <summary>Lends out spline followers.</summary>
public sealed class FollowObjectMgr : Singleton<FollowObjectMgr>
{
    private readonly BaseComponentPool<FollowObject> followObjectPool = new();

    public FollowObject GetFollowObject(Node parent)
    {
        FollowObject followObject = followObjectPool.Get();
        // Only a runner without a node gets a new one; otherwise it just moves under the new
        // parent.
        if (!followObject.HasGO)
            followObject.SetGO(new Node(nameof(FollowObject)));
        followObject.SetParent(parent);
        return followObject;
    }

    public void RecycleFollowObject(FollowObject followObject) => followObjectPool.Recycle(followObject);
}
