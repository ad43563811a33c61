/*
 * Builds the store's items from the RefStore table, grouped by type, and grants purchases that
 * arrive by message.
 */
namespace Ludus.Game.Services;

/// <summary>The store's catalogue.</summary>
public sealed class StoreMgr : Singleton<StoreMgr>
{
    /// <summary>The items of each group, in table order.</summary>
    public Dictionary<StoreType, List<StoreItemInfo>> storeItemDic { get; } = [];

    public void Init()
    {
        InitStoreItem();
        Messages.PurchaseReward.Listen(OnPurchaseReward);
    }

    private void InitStoreItem()
    {
        foreach (var group in RefStore.cacheMap.Values.GroupBy(row => row.StoreType))
        {
            storeItemDic[group.Key] = [.. group.Select(row => new StoreItemInfo(row))];
        }
    }

    private void OnPurchaseReward(IAPData record, int count)
    {
        // A type name that does not parse is ignored.
        if (!Enum.TryParse(record.rewardType, out StoreType type)) return;
        // Records are compared by reference, so only the object given to the item's SetIAP
        // matches; an equal copy grants nothing.
        if (storeItemDic.GetValueOrDefault(type)?.Find(item => item.iAPData == record) is not { } bought) return;
        for (int i = 0; i < count; i++) bought.GetReward();
    }
}
