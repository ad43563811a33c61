namespace Ludus.Game.Core;

/// <summary>Hands out the pooled views of a class.</summary>
public static class ComponentPoolMgr<T> where T : ComponentItem, new()
{
    public static BaseComponentPool<T> GetPool() => Stage.Current.Local<BaseComponentPool<T>>();

    public static T Get() => GetPool().Get();

    /// <summary>An item with its node, which is made from the template when the item is new.</summary>
    public static T GetWithGO(string? path, string name, Node? parent = null)
    {
        var item = Get();
        parent ??= ObjectPool.Instance.poolTrans;
        if (!item.HasGO)
        {
            item.SetGO(ObjectPool.Instance.Get(path, name, parent, false));
        }

        item.ItemGO.MoveUnder(parent);
        return item;
    }

    public static void Recylce(T item) => GetPool().Recycle(item);
}
