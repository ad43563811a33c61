namespace Ludus.Game.Worlds;

/// <summary>A place for one user of an item. Whoever takes it also releases it.</summary>
public sealed class UserPoint(CanUseProxy owner, Node node)
{
    public bool IsUsing { get; private set; }

    public CanUseProxy canUseProxy { get; } = owner;

    public Node point { get; } = node;

    public void SetUse(bool isUse) => IsUsing = isUse;

    public Node Getpoint() => point;
}
