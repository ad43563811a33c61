namespace Ludus.Game.Worlds;

/// <summary>The record of something that gladiators use.</summary>
public interface ICanUseInfo
{
    bool IsUnlock();
}

/// <summary>The view of something that gladiators use.</summary>
public interface ICanUse
{
    CanUseProxy GetCanUseProxy();
}

/// <summary>The places at which an item is used, and which of them are free.</summary>
public sealed class CanUseProxy
{
    private readonly List<UserPoint> userPointList;

    /// <param name="node">The one place, or the parent of several.</param>
    /// <param name="isRoot">Whether the places are the node's children.</param>
    public CanUseProxy(Node node, bool isRoot) =>
        userPointList = isRoot ? [.. node.Children.Select(point => new UserPoint(this, point))] : [new UserPoint(this, node)];

    /// <summary>The item's number over all stages, which is also its position among its facility's items.</summary>
    public int AllIndex { get; private set; }

    public ICanUseInfo? info { get; private set; }

    public void SetInfo(ICanUseInfo item) => info = item;

    public void SetIndex(int index) => AllIndex = index;

    public bool CanUse() => GetUserPoint(true) is not null;

    /// <summary>The first place, or the first free one; none while the item is not bought.</summary>
    public UserPoint? GetUserPoint(bool needNoUse)
    {
        if (info?.IsUnlock() != true)
        {
            return null;
        }

        return needNoUse ? userPointList.Find(static point => !point.IsUsing) : userPointList.FirstOrDefault();
    }
}
