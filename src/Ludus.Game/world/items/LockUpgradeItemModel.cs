namespace Ludus.Game.Worlds;

/// <summary>The placeholder that marks where an item can be bought.</summary>
internal sealed class LockUpgradeItemModel(Node node)
{
    private readonly Node addGO = node.Child("add");

    public void SetPos(Vector3 position) => node.Position = position;

    /// <summary>The sign marks the item that is next in its family.</summary>
    public void ShowAdd(bool isShow) => addGO.Active = isShow;

    public void Show(bool isShow) => node.Active = isShow;

    public void Clear() => ObjectPool.Instance.Recycle(node, true);
}
